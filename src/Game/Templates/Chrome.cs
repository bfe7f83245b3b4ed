namespace PancakeStall.Game.Templates;

/// <summary>Sprites of the shared screen chrome (not game data: they belong to the look of every screen).</summary>
public static class Chrome
{
    /// <summary>The cross of close buttons.</summary>
    public const string CloseIcon = "Sprites/UI/Close";

    /// <summary>The play triangle of video buttons.</summary>
    public const string PlayIcon = "Sprites/UI/Play";

    /// <summary>The small coin beside money texts.</summary>
    public const string Coin = "Sprites/UI/Coin";

    /// <summary>The tutorial's pointing finger.</summary>
    public const string Finger = "Sprites/UI/Finger";

    /// <summary>The default reward icon (a gift).</summary>
    public const string Gift = "Sprites/UI/IconGift";

    /// <summary>The turning light behind rewards.</summary>
    public const string Light = "Sprites/UI/Light";
}
