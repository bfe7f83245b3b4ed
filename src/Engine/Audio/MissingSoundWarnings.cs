using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.Audio;

/// <summary>Logs one warning per sound that cannot be played, however often the game asks for it, so a missing
/// file called every frame does not flood the log.</summary>
internal sealed class MissingSoundWarnings
{
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public void Warn(string kind, string name, string reason)
    {
        if (warned.Add(kind + "\n" + name))
        {
            Log.Warning("Audio: " + kind + " '" + name + "' " + reason + "; it plays nothing.");
        }
    }
}
