using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Tests.Support;

/// <summary>Starts the player's state on the shipped settings and a fresh in-memory store, with a clock the test moves.</summary>
internal sealed class GameState
{
    public GameState(Action<GameSettings>? tune = null)
    {
        Settings = ShippedSettings.Load();
        tune?.Invoke(Settings);
        DataController.Feedback = NoFeedback.Instance;
        Restart();
    }

    public GameSettings Settings { get; }

    public InMemorySaveStore Store { get; } = new();

    public DateTime Now { get; set; } = new(2027, 3, 14, 9, 30, 0, DateTimeKind.Local);

    /// <summary>Loads the state again from the same store, as a new run of the game would.</summary>
    public void Restart() => DataController.Init(Settings, Store, () => Now);
}
