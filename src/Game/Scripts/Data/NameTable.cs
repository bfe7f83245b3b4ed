namespace PancakeStall.Game.Data;

/// <summary>Names the code looks things up by: animator states, objects, music tracks, effects, loops. Read through <see cref="Names"/>.</summary>
public sealed class NameTable
{
    public string AnimOpened = "";
    public string AnimClosing = "";
    public string Backdrop = "";
    public string BgmTrack = "";
    public string StallTrack = "";
    public string LevelUpEffect = "";
    public string StallBtnUpgrade = "";
    public string StallBtnAssistants = "";
    public string StallBtnCars = "";
    public string StallBtnHouses = "";
    public string StallBtnRace = "";
    public string StallBtnHome = "";
    public string HomeBtnStall = "";
    public string HomeBtnChapters = "";

    /// <summary>Object names of the four room-upgrade arrows, in <see cref="SceneType"/> order.</summary>
    [Count(4)] public List<string> Arrow = new();

    public string QuizTimerLoop = "";
}
