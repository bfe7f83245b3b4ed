namespace PancakeStall.Game.Templates;

/// <summary>Sprites of the story's scene activities (the look of the scenes, not game data).</summary>
public static class ActivityArt
{
    /// <summary>Mom standing.</summary>
    public const string Mother = "Sprites/Figures/Mother";

    /// <summary>Mia's portrait, for the icon that brings her in.</summary>
    public const string GirlPortrait = "Sprites/Portrait/girl";

    /// <summary>Mom's portrait, for the icon that brings her in.</summary>
    public const string MotherPortrait = "Sprites/Portrait/mother";

    /// <summary>The pointing finger.</summary>
    public const string Finger = "Sprites/UI/Finger";

    /// <summary>The room's wall.</summary>
    public const string Wall = "Sprites/Room/Wall";

    /// <summary>The room's floor.</summary>
    public const string Floor = "Sprites/Room/room_floor_0";

    /// <summary>Mom's open suitcase.</summary>
    public const string Suitcase = "Sprites/LeaveHome/Suitcase";

    /// <summary>Folder of Mom's things.</summary>
    public const string LeaveHomeFolder = "Sprites/LeaveHome/";

    /// <summary>Folder of the oddities room's furniture.</summary>
    public const string OdditiesFolder = "Sprites/Oddities/";

    /// <summary>The oddities room's window.</summary>
    public const string Window = "Sprites/Room/room_window_0";

    /// <summary>Folder of the dress-up scene's pictures.</summary>
    public const string DressUpFolder = "Sprites/DressUp/";
}
