namespace PancakeStall.Game.Data;

/// <summary>Item ids the code and the story refer to. Read as <c>Ids.X</c> through <see cref="Authored"/>.</summary>
public sealed class IdTable
{
    public string DefaultCloth = null!;

    /// <summary>The furnishing shown when a room part has none chosen, in <see cref="SceneType"/> order.</summary>
    [Count(4)] public List<string> DefaultRoom = null!;

    public string StoryAssistant = null!;
    public string StoryCar1 = null!;
    public string StoryCar2 = null!;
    public string StoryHouse1 = null!;
    public string StoryHouse2 = null!;
    public string Target14 = null!;
    public string Target15 = null!;
    public string Target16 = null!;
    public string Target19 = null!;
    [Count(4)] public List<string> Unlock7 = null!;
    [Count(4)] public List<string> Unlock10 = null!;
    [Count(4)] public List<string> Unlock17 = null!;

    /// <summary>The furnishing the home screen shows for a room part with nothing chosen.</summary>
    public string DefaultRoomOf(SceneType type) => DefaultRoom[(int)type];
}
