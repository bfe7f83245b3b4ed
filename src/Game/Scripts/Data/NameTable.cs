namespace PancakeStall.Game.Data;

/// <summary>Names the code looks things up by: animator states, objects, music tracks, effects, loops. Read as <c>Names.X</c> through <see cref="Authored"/>.</summary>
public sealed class NameTable
{
    public string AnimOpened = null!;
    public string AnimClosing = null!;
    public string Backdrop = null!;
    public string BgmTrack = null!;
    public string StallTrack = null!;
    public string LevelUpEffect = null!;
    public string StallBtnUpgrade = null!;
    public string StallBtnAssistants = null!;
    public string StallBtnCars = null!;
    public string StallBtnHouses = null!;
    public string StallBtnRace = null!;
    public string StallBtnHome = null!;
    public string HomeBtnStall = null!;
    public string HomeBtnChapters = null!;

    /// <summary>Object names of the four room-upgrade arrows, in <see cref="SceneType"/> order.</summary>
    [Count(4)] public List<string> Arrow = null!;

    public string QuizTimerLoop = null!;

    /// <summary>The object name of the room-upgrade arrow of a room part.</summary>
    public string ArrowOf(SceneType type) => Arrow[(int)type];
}
