namespace PancakeStall.Game.Data;

/// <summary>The settings file cannot be used. The message names the entry and the rule it breaks.</summary>
public sealed class GameSettingsException : Exception
{
    public GameSettingsException(string entry, string rule, Exception? inner = null)
        : base($"{GameSettingsLoader.FileName}: {entry}: {rule}", inner)
    {
        Entry = entry;
        Rule = rule;
    }

    /// <summary>The entry at fault, as a path into the file (for example <c>carData[2].price</c>).</summary>
    public string Entry { get; }

    /// <summary>The rule the entry breaks.</summary>
    public string Rule { get; }
}
