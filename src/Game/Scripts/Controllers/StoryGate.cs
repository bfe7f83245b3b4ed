namespace PancakeStall.Game.Controllers;

/// <summary>
/// Lets one story popup be open at a time. A story check that would open a dialog or a chapter reward does nothing
/// while another one, opened by a story check of the home screen or the stall, is still open; the next check meets
/// its row again. Otherwise a level-up under an open story dialog would open a second copy and move the story twice.
/// The gate is not saved.
/// </summary>
public static class StoryGate
{
    /// <summary>Whether a dialog or chapter reward opened by a story check is open.</summary>
    public static bool IsBusy { get; private set; }

    /// <summary>Called by a story row when it opens its dialog or chapter reward.</summary>
    public static void Enter() => IsBusy = true;

    /// <summary>
    /// Called at the start of the row's last callback, before the callback checks again or opens the next popup, so
    /// that chained rows still flow.
    /// </summary>
    public static void Leave() => IsBusy = false;

    /// <summary>Opens the gate at the start of a game.</summary>
    public static void Reset() => IsBusy = false;
}
