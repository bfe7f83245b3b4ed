using PancakeStall.Engine.Logging;

namespace PancakeStall.Game.Data.Validation;

/// <summary>Where the checks report: an error stops at once with one message, a warning is logged and the checks go on.</summary>
internal sealed class ValidationReport
{
    public void Error(string entry, string rule) => throw new GameSettingsException(entry, rule);

    public void Warning(string entry, string rule) => Log.Warning($"{GameSettingsLoader.FileName}: {entry}: {rule}");

    public void Require(bool ok, string entry, string rule)
    {
        if (!ok)
        {
            Error(entry, rule);
        }
    }

    public void Advise(bool ok, string entry, string rule)
    {
        if (!ok)
        {
            Warning(entry, rule);
        }
    }
}
