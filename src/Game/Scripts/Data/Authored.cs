namespace PancakeStall.Game.Data;

/// <summary>
/// The authored tables of the settings file: every text, resource path, save key, object name, item id, tag and the
/// video service's configuration. Set once when the game's state is initialised; read everywhere as
/// <c>Texts.NotEnoughMoney</c>, <c>Paths.RewardUI</c> and so on (the project imports this class statically). Reading a
/// table before <see cref="Use"/> has run throws.
/// </summary>
public static class Authored
{
    private static GameSettings? settings;

    /// <summary>Every player-visible and log text.</summary>
    public static TextTable Texts => Current.texts;

    /// <summary>Resource paths and template names.</summary>
    public static PathTable Paths => Current.paths;

    /// <summary>Fixed save keys, prefixes and suffixes.</summary>
    public static KeyTable Keys => Current.keys;

    /// <summary>Names the code looks objects, states, tracks and loops up by.</summary>
    public static NameTable Names => Current.names;

    /// <summary>Item ids the code and the story refer to.</summary>
    public static IdTable Ids => Current.ids;

    /// <summary>Tags of the tap pictures.</summary>
    public static TagTable Tags => Current.tags;

    /// <summary>The rewarded-video service's configuration; never logged.</summary>
    public static AdConfig Ad => Current.ad;

    private static GameSettings Current =>
        settings ?? throw new InvalidOperationException("The authored tables are not loaded: the game's state has not been initialised.");

    /// <summary>Makes <paramref name="gameSettings"/> the source of every authored table.</summary>
    public static void Use(GameSettings gameSettings) => settings = gameSettings;
}
