using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The pancake race against one rival. After the start button, each tap on Mia's griddle moves her pancake one stage
/// and adds her tap money to her score; every <c>clickDelay</c> seconds the rival moves its pancake one stage and adds
/// its pace. The first side whose score reaches the target wins, and the result opens over the race. The scores are
/// no money, and nothing of the race is saved but the story step of the rivals' chapter.
/// </summary>
public sealed class ChallengeUI : Popup
{
    /// <summary>Local x where the markers start and end: they run over twice this.</summary>
    public const float MarkerReach = 120f;

    /// <summary>The start cover over both lanes; the start button lies on it.</summary>
    public GameObject lockImage = null!;

    /// <summary>Mia's five stage pictures.</summary>
    public List<GameObject> pancakeListPlayer = [];

    /// <summary>Mia's stack slots.</summary>
    public List<GameObject> pancakePoolListPlayer = [];

    /// <summary>Mia's progress bar.</summary>
    public Image progressImagePlayer = null!;

    /// <summary>Mia's marker on her bar.</summary>
    public RectTransform progressIconPlayer = null!;

    /// <summary>Mia's pace.</summary>
    public Text capacityTextPlayer = null!;

    /// <summary>The rival's picture.</summary>
    public Image matchImage = null!;

    /// <summary>The rival's five stage pictures.</summary>
    public List<GameObject> pancakeListMatch = [];

    /// <summary>The rival's stack slots.</summary>
    public List<GameObject> pancakePoolListMatch = [];

    /// <summary>The rival's progress bar.</summary>
    public Image progressImageMatch = null!;

    /// <summary>The rival's marker on its bar.</summary>
    public RectTransform progressIconMatch = null!;

    /// <summary>The rival's pace.</summary>
    public Text capacityTextMatch = null!;

    /// <summary>The burst played at the start and at Mia's win.</summary>
    public UIParticles particle = null!;

    /// <summary>The target line; optional.</summary>
    public Text? goalText;

    /// <summary>The rival's name; optional.</summary>
    public Text? matchNameText;

    /// <summary>The rival being raced.</summary>
    public ChallengeData challengeData = null!;

    /// <summary>A finished pancake; loaded when the race is created.</summary>
    public Template pancakePrefab = null!;

    /// <summary>The music pauses when this falls below 0.</summary>
    public float musicPauseTimer;

    /// <summary>Below 0 the next tap starts the music over.</summary>
    public float musicRestartTimer;

    /// <summary>Seconds since the rival's last step.</summary>
    public float matchTickTimer;

    /// <summary>What Mia has made so far.</summary>
    public double playerTotal;

    /// <summary>What the rival has made so far.</summary>
    public double matchTotal;

    private PancakeLane player = null!;
    private PancakeLane match = null!;
    private bool startedHere;

    /// <summary>Mia's pancake stage, 0 to 4.</summary>
    public int playerStage => player.Stage;

    /// <summary>The rival's pancake stage, 0 to 4.</summary>
    public int matchStage => match.Stage;

    /// <summary>Mia's finished pancakes on her stack.</summary>
    public List<GameObject> playerStackedPancakes => player.Stacked;

    /// <summary>The rival's finished pancakes on its stack.</summary>
    public List<GameObject> matchStackedPancakes => match.Stacked;

    /// <summary>Mia's stack has used every slot once.</summary>
    public bool playerPoolFull => player.PoolFull;

    /// <summary>The rival's stack has used every slot once.</summary>
    public bool matchPoolFull => match.PoolFull;

    /// <summary>Mia's next stack slot.</summary>
    public int playerPoolIndex => player.PoolIndex;

    /// <summary>The rival's next stack slot.</summary>
    public int matchPoolIndex => match.PoolIndex;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        pancakePrefab = World!.Service<ResourceLibrary>().LoadTemplate(Paths.RacePancake)
            ?? throw new InvalidOperationException($"The race's pancake '{Paths.RacePancake}' is not registered.");
        player = new PancakeLane(pancakeListPlayer, pancakePoolListPlayer, 0.8f);
        match = new PancakeLane(pancakeListMatch, pancakePoolListMatch, 0.5f);
        player.ShowStage();
        match.ShowStage();
        Listen(DataController.onChallengeTap, OnPlayerTap);
    }

    /// <summary>Sets the race up against <paramref name="data"/>; called before the race opens.</summary>
    public void Init(ChallengeData data)
    {
        challengeData = data;
        var resources = World!.Service<ResourceLibrary>();

        progressImagePlayer.FillAmount = 0f;
        progressIconPlayer.LocalPosition = new Vector3(-MarkerReach, 0f, 0f);
        capacityTextPlayer.Content = Pace(DataController.ClickMoneyCount());

        progressImageMatch.FillAmount = 0f;
        progressIconMatch.LocalPosition = new Vector3(MarkerReach, 0f, 0f);
        if (progressIconMatch.GameObject.GetComponent<Image>() is { } marker)
        {
            marker.Sprite = resources.LoadSprite(Paths.OpponentPrefix + data.id + Paths.OpponentMarkerSuffix);
        }

        capacityTextMatch.Content = Pace(data.capacity);
        matchImage.Sprite = resources.LoadSprite(Paths.OpponentPrefix + data.id + Paths.OpponentBodySuffix);
        matchImage.SetNativeSize();
        if (matchNameText is not null)
        {
            matchNameText.Content = data.name;
        }

        if (goalText is not null)
        {
            goalText.Content = string.Format(CultureInfo.InvariantCulture, Texts.RaceGoalFormat, DataController.GetMoneyText(data.endTarget));
        }

        if (Story.At(4, 1))
        {
            Story.Next();
        }
    }

    /// <summary>The start button: the race runs, the rival starts to bob and the start burst plays.</summary>
    public void StartChallenge()
    {
        if (DataController.isChallenging || challengeData is null)
        {
            return;
        }

        DataController.isChallenging = true;
        startedHere = true;
        lockImage.SetActive(false);
        var delay = challengeData.clickDelay;
        matchImage.Transform.ShakeRotation(delay, 20f, 10, 90f, fadeOut: true, ShakeMode.Full).SetLoops(-1, LoopType.Yoyo);
        matchImage.Transform.TweenScale(Vector3.One * 1.1f, delay).SetLoops(-1, LoopType.Yoyo);

        // The burst waits switched off behind the cover (a burst plays whenever its object comes on).
        if (particle.GameObject.ActiveSelf)
        {
            particle.Play();
        }
        else
        {
            particle.GameObject.SetActive(true);
        }

        AudioController.Instance.PlaySFX(SfxType.challenge);
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (!DataController.isChallenging)
        {
            return;
        }

        var dt = Time.DeltaTime;
        musicRestartTimer -= dt;
        musicPauseTimer -= dt;
        if (musicPauseTimer < 0f && !AudioController.Instance.IsMusicPaused())
        {
            AudioController.Instance.PauseBGM();
        }

        matchTickTimer += dt;
        if (matchTickTimer >= challengeData.clickDelay)
        {
            matchTickTimer = 0f;
            MatchTick();
        }
    }

    /// <summary>The rival's step.</summary>
    public void MatchTick()
    {
        if (!DataController.isChallenging)
        {
            return;
        }

        match.Step(pancakePrefab, World!);
        matchTotal += challengeData.capacity;
        var p = Progress(matchTotal);
        if (p >= 1f)
        {
            EndChallenge(false);
            return;
        }

        progressImageMatch.FillAmount = p;
        progressIconMatch.LocalPosition = new Vector3((0.5f - p) * 2f * MarkerReach, 0f, 0f);
    }

    /// <summary>One tap on Mia's griddle.</summary>
    public void OnPlayerTap()
    {
        if (!DataController.isChallenging || !startedHere)
        {
            return;
        }

        player.Step(pancakePrefab, World!);
        AudioController.Instance.PlayMoneyBGM(musicRestartTimer < 0f);
        musicPauseTimer = 0.3f;
        musicRestartTimer = 1f;

        float gain = DataController.ClickMoneyCount();
        playerTotal += gain;
        var p = Progress(playerTotal);
        if (p >= 1f)
        {
            particle.GameObject.SetActive(true);
            particle.Play();
            EndChallenge(true);
            return;
        }

        progressImagePlayer.FillAmount = p;
        progressIconPlayer.LocalPosition = new Vector3((p - 0.5f) * 2f * MarkerReach, 0f, 0f);
    }

    /// <summary>Stops the race and opens its result over it.</summary>
    public void EndChallenge(bool win)
    {
        AudioController.Instance.PlaySFX(SfxType.challengeResult);
        DataController.isChallenging = false;
        startedHere = false;
        matchImage.GameObject.KillTweens();
        GameController.Instance.ShowChallengeResult(win, challengeData, this);
    }

    // A race that goes away while it runs (a quit, a close) must not leave the stall believing a race is on: its
    // music would stand still for the rest of the run.
    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (startedHere)
        {
            DataController.isChallenging = false;
            startedHere = false;
        }
    }

    private float Progress(double total)
    {
        var p = (float)(total / challengeData.endTarget);
        return p < 0f ? 0f : p;
    }

    private static string Pace(double amount) =>
        string.Format(CultureInfo.InvariantCulture, Texts.PaceFormat, DataController.GetMoneyText(amount));
}
