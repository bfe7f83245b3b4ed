namespace PancakeStall.Engine.Hosting;

/// <summary>The one source of time: read once per frame by the frame loop.</summary>
public interface IClock
{
    /// <summary>Seconds on a monotonic clock.</summary>
    double Seconds { get; }

    /// <summary>The local date and time of day, for the day keys of the save store.</summary>
    DateTime LocalNow { get; }
}

/// <summary>What the window tells the game about the application.</summary>
public interface IApplicationState
{
    /// <summary>True while the window is minimised or out of focus: the game is paused.</summary>
    bool IsPaused { get; }

    /// <summary>True once the player closed the window or the OS asked the game to end.</summary>
    bool QuitRequested { get; }
}
