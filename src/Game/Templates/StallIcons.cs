namespace PancakeStall.Game.Templates;

/// <summary>Pictures of the stall screen's own look (the street, the booth, its controls); the outfits and assistants come from the data.</summary>
public static class StallIcons
{
    /// <summary>The sunny street behind everything.</summary>
    public const string Background = "Sprites/Stall/Background";

    /// <summary>The booth with its griddle: the picture the player taps.</summary>
    public const string Booth = "Sprites/Stall/Booth";

    /// <summary>The pancake's five stages on the griddle, numbered from 0.</summary>
    public const string StagePrefix = "Sprites/Stall/Stage";

    /// <summary>A finished pancake on the stack.</summary>
    public const string Pancake = "Sprites/Stall/Pancake";

    /// <summary>The plate the stack stands on.</summary>
    public const string Plate = "Sprites/Stall/Plate";

    /// <summary>The red envelope.</summary>
    public const string RedEnvelope = "Sprites/Stall/RedEnvelope";

    /// <summary>The money that flies across the street.</summary>
    public const string DropMoney = "Sprites/Stall/DropMoney";

    /// <summary>The lucky pot.</summary>
    public const string Pot = "Sprites/Stall/Pot";

    /// <summary>The light that turns behind the lucky pot.</summary>
    public const string PotLight = "Sprites/Stall/PotLight";

    /// <summary>Auntie Pan, the stall's first owner.</summary>
    public const string Auntie = "Sprites/Figures/Auntie";

    /// <summary>The mission banner button.</summary>
    public const string Mission = "Sprites/UI/BtnMission";

    /// <summary>The automatic money taps' boost.</summary>
    public const string AutoMoney = "Sprites/UI/IconAutoMoney";

    /// <summary>The doubled money taps' boost.</summary>
    public const string DoubleMoney = "Sprites/UI/IconDoubleMoney";

    /// <summary>The upgrade bar's arrow.</summary>
    public const string Upgrade = "Sprites/UI/BtnUpgrade";

    /// <summary>Shop button: the assistants.</summary>
    public const string Assistants = "Sprites/UI/BtnAssistants";

    /// <summary>Shop button: the cars.</summary>
    public const string Cars = "Sprites/UI/BtnCars";

    /// <summary>Shop button: the houses.</summary>
    public const string Houses = "Sprites/UI/BtnHouses";

    /// <summary>Shop button: the race.</summary>
    public const string Race = "Sprites/UI/BtnRace";

    /// <summary>Shop button: back home.</summary>
    public const string Home = "Sprites/UI/BtnHome";
}
