/*
 * Keeps player feedback in memory for tests to read back: alert texts in call order, level-up
 * effects as a count.
 */
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.Tests.Support;

internal sealed class RecordingFeedback : IPlayerFeedback
{
    public List<string> Alerts { get; } = new();

    public int LevelUpEffects { get; private set; }

    public void Alert(string message) => Alerts.Add(message);

    public void PlayLevelUpEffect() => LevelUpEffects++;
}
