namespace PancakeStall.Engine.Hosting;

/// <summary>
/// Something that, while active, holds the game still (no game time, no updates) and runs on real time instead:
/// the simulated rewarded video.
/// </summary>
public interface IFrameOverlay
{
    /// <summary>Whether the overlay holds the game this frame.</summary>
    bool IsActive { get; }

    /// <summary>Advances the overlay by real seconds.</summary>
    void Advance(float realSeconds);
}
