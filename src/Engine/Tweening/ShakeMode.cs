namespace PancakeStall.Engine.Tweening;

/// <summary>How a shake picks its swings.</summary>
public enum ShakeMode
{
    /// <summary>Swings alternate strictly from one side to the other; randomness only varies how far each one goes.</summary>
    Harmonic,

    /// <summary>The swing direction wanders freely, so two swings in a row may go the same way.</summary>
    Full,
}
