namespace PancakeStall.Game.Data;

/// <summary>Item ids the code and the story refer to. Read through <see cref="Ids"/>.</summary>
public sealed class IdTable
{
    public string DefaultCloth = "";

    /// <summary>The furnishing shown when a room part has none chosen, in <see cref="SceneType"/> order.</summary>
    [Count(4)] public List<string> DefaultRoom = new();

    public string StoryAssistant = "";
    public string StoryCar1 = "";
    public string StoryCar2 = "";
    public string StoryHouse1 = "";
    public string StoryHouse2 = "";
    public string Target14 = "";
    public string Target15 = "";
    public string Target16 = "";
    public string Target19 = "";
    [Count(4)] public List<string> Unlock7 = new();
    [Count(4)] public List<string> Unlock10 = new();
    [Count(4)] public List<string> Unlock17 = new();
}
