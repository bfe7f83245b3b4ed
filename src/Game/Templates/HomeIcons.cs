namespace PancakeStall.Game.Templates;

/// <summary>Pictures of the home screen's own look (its controls and story props); the room and outfits come from the data.</summary>
public static class HomeIcons
{
    /// <summary>The room's wall, behind every furnishing.</summary>
    public const string Wall = "Sprites/Room/Wall";

    /// <summary>The arrow a room part shows before the first refresh.</summary>
    public const string ArrowPlain = "Sprites/UI/ArrowPlain";

    /// <summary>The pointing finger of the hints.</summary>
    public const string Finger = "Sprites/UI/Finger";

    /// <summary>The girl's head and shoulders, in the profile panel.</summary>
    public const string Portrait = "Sprites/Portrait/girl";

    /// <summary>A broom of the sweeping chapter.</summary>
    public const string Broom = "Sprites/Story/Broom";

    /// <summary>The rubbish pieces, numbered from 1.</summary>
    public const string RubbishPrefix = "Sprites/Story/Rubbish";

    /// <summary>Bottom bar: the stall.</summary>
    public const string Stall = "Sprites/UI/BtnStall";

    /// <summary>Bottom bar: the chapter list.</summary>
    public const string Chapters = "Sprites/UI/BtnChapters";

    /// <summary>Bottom bar: the outfits.</summary>
    public const string Outfits = "Sprites/UI/BtnCloth";

    /// <summary>Bottom bar: the printer.</summary>
    public const string Printer = "Sprites/UI/BtnPrinter";

    /// <summary>Side column: the experience upgrade.</summary>
    public const string Study = "Sprites/UI/BtnExpUp";

    /// <summary>Side column: automatic taps.</summary>
    public const string Boost = "Sprites/UI/BtnBoosts";

    /// <summary>Side column: the money tree.</summary>
    public const string MoneyTree = "Sprites/UI/BtnMoneyTree";

    /// <summary>Side column: the online-time gifts.</summary>
    public const string Online = "Sprites/UI/BtnOnline";

    /// <summary>The mission banner button.</summary>
    public const string Mission = "Sprites/UI/BtnMission";

    /// <summary>The settings gear.</summary>
    public const string Settings = "Sprites/UI/BtnSettings";
}
