using System.Text.Json;
using System.Text.Json.Serialization;

namespace PancakeStall.Game.Data;

/// <summary>Reads and validates <c>GameSettings.json</c>. An unusable file stops with one <see cref="GameSettingsException"/>.</summary>
public static class GameSettingsLoader
{
    public const string FileName = "GameSettings.json";

    /// <summary>Fields by their own names, enumerations by member name only, and no entry the records do not know.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false) },
        TypeInfoResolver = GameSettingsJson.Default,
    };

    /// <summary>Loads the settings file of an asset folder, validates it (resource checks against that folder) and returns it.</summary>
    public static GameSettings Load(string assetRoot)
    {
        string path = Path.Combine(assetRoot, FileName);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new GameSettingsException(path, "cannot be read (" + e.Message + ")", e);
        }

        return Parse(json, assetRoot);
    }

    /// <summary>
    /// Parses and validates settings text. With <paramref name="assetRoot"/> null the resource checks are skipped.
    /// </summary>
    public static GameSettings Parse(string json, string? assetRoot)
    {
        GameSettings? settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(json, Options);
        }
        catch (JsonException e)
        {
            throw new GameSettingsException(e.Path ?? "$", "not readable: " + FirstSentence(e.Message), e);
        }

        if (settings is null)
        {
            throw new GameSettingsException("$", "the file holds no settings object");
        }

        GameSettingsValidator.Validate(settings, assetRoot);
        return settings;
    }

    private static string FirstSentence(string message)
    {
        int cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
