using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>What an outfit's row offers.</summary>
public enum ClothRowState
{
    /// <summary>She is wearing it: only the worn mark.</summary>
    Worn,

    /// <summary>It can be worn: the wear button.</summary>
    Wear,

    /// <summary>Her level is too low: the level button and the lock.</summary>
    LevelLocked,

    /// <summary>More videos are needed: the video button, the count and the lock.</summary>
    VideoLocked,

    /// <summary>An outfit of no known kind: nothing.</summary>
    None,
}

/// <summary>Which outfits she can wear.</summary>
public static class ClothRules
{
    /// <summary>The row of <paramref name="cloth"/> for the worn outfit, the player level and the videos watched for it.</summary>
    public static ClothRowState StateOf(ClothData cloth, bool worn, int playerLevel, int videosWatched)
    {
        if (worn)
        {
            return ClothRowState.Worn;
        }

        return cloth.clothType switch
        {
            UnlockType.Unlock => ClothRowState.Wear,
            UnlockType.Level => playerLevel < cloth.unlockValue ? ClothRowState.LevelLocked : ClothRowState.Wear,
            UnlockType.Video => videosWatched < cloth.unlockValue ? ClothRowState.VideoLocked : ClothRowState.Wear,
            _ => ClothRowState.None,
        };
    }
}
