namespace PancakeStall.Game.Data;

/// <summary>How an outfit or an assistant becomes available.</summary>
public enum UnlockType
{
    /// <summary>After rewarded videos.</summary>
    Video = 0,

    /// <summary>From a level on.</summary>
    Level = 1,

    /// <summary>At once.</summary>
    Unlock = 2,
}
