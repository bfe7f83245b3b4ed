using System.Text.Json.Serialization;

namespace PancakeStall.Game.Data;

/// <summary>
/// The settings file's reader, written at build time: reading the file at start-up then needs no reflection over
/// the settings records.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext
{
}
