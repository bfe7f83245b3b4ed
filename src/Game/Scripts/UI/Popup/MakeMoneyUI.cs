using System.Collections;
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The pancake stall, where the player earns money by tapping: every counted tap moves the pancake on one of its five
/// stages, stacks each finished pancake, floats the tap money, fills the red envelope and keeps the stall music going.
/// It shows the stall's panel, sells the next stall level, flies the drop money once a minute and floats the
/// assistants' money every second. Opened from the home screen by a control of its template; destroyed when closed.
/// </summary>
public sealed partial class MakeMoneyUI : Popup
{
    /// <summary>The taps the red envelope needs.</summary>
    public const int RedEnvelopeTaps = 50;

    /// <summary>How many taps' money the full envelope pays.</summary>
    public const float RedEnvelopePayout = 20f;

    /// <summary>Seconds of triple-money time that fill the gauge (what one boost grants).</summary>
    public const float TripleMoneyFullSeconds = 180f;

    /// <summary>Seconds the drop money takes to cross the street.</summary>
    public const float DropMoneyFlightSeconds = 20f;

    /// <summary>The name the drop-money loop runs under.</summary>
    public const string DropMoneyLoopName = "timer";

    /// <summary>The tap hint on the stall; hidden by the first counted tap and each time the screen is shown.</summary>
    public GameObject clickTip = null!;

    /// <summary>The buttons the story reveals and highlights, found by object name.</summary>
    public List<GameObject> btns = [];

    /// <summary>The stall's name card; hidden before chapter 2 step 2.</summary>
    public GameObject profile = null!;

    /// <summary>The money pot; hidden before chapter 2 step 2.</summary>
    public GameObject pot = null!;

    /// <summary>The income panel; hidden before chapter 2 step 2.</summary>
    public GameObject pl = null!;

    /// <summary>The girl at the counter, in the outfit she wears at home.</summary>
    public Image cook = null!;

    /// <summary>Auntie Pan, the stall's first owner, shown until chapter 2 step 5.</summary>
    public GameObject pancakeAunt = null!;

    /// <summary>The lucky-pot presentation's panel, covering the stall.</summary>
    public GameObject showPotPanel = null!;

    /// <summary>The light that turns behind the pot.</summary>
    public GameObject showPotLightObj = null!;

    /// <summary>The pot that drops onto its light.</summary>
    public GameObject showPotObj = null!;

    /// <summary>The tip under the pot that asks for a tap; it pulses once the pot has landed.</summary>
    public GameObject showPotTip = null!;

    /// <summary>The number that rises on each counted tap.</summary>
    public Template clickNumber = null!;

    /// <summary>Spawn point of the tap numbers and parent of every spawned number.</summary>
    public RectTransform rectParent = null!;

    /// <summary>The per-second income number.</summary>
    public Template secNumber = null!;

    /// <summary>Spawn point of the per-second income number.</summary>
    public RectTransform secNumberParent = null!;

    /// <summary>The five pancake stages, batter first; the last is the finished pancake.</summary>
    public List<GameObject> pancakeList = [];

    /// <summary>The stack slots for finished pancakes, in filling order.</summary>
    public List<GameObject> pancakePoolList = [];

    /// <summary>The stall's title, by its level.</summary>
    public Text nameText = null!;

    /// <summary>The red envelope's gauge: the taps gathered toward its payout.</summary>
    public Image hbProgress = null!;

    /// <summary>The player's money.</summary>
    public Text moneyText = null!;

    /// <summary>The sum of the tap-money bonuses, in percent.</summary>
    public Text totalAddText = null!;

    /// <summary>The stall's level.</summary>
    public Text levelText = null!;

    /// <summary>The level the upgrade goes from and to.</summary>
    public Text upgradeLevelText = null!;

    /// <summary>The price of the stall's next level.</summary>
    public Text upgradeCostText = null!;

    /// <summary>The red envelope; interactable exactly while it is full.</summary>
    public Button hb = null!;

    /// <summary>The money of one tap with every bonus.</summary>
    public Text clickMoneyCountText = null!;

    /// <summary>The assistants' money per second.</summary>
    public Text secondMoneyCountText = null!;

    /// <summary>Where the hired assistants stand.</summary>
    public RectTransform secParent = null!;

    /// <summary>The triple-money gauge: the time left of the boost.</summary>
    public Image tripleMoneyTimer = null!;

    /// <summary>The money of one tap before bonuses.</summary>
    public Text clickMoneyText = null!;

    /// <summary>The flying drop money.</summary>
    public GameObject dropMoneyObj = null!;

    /// <summary>The parent whose children, in order, mark the drop money's path.</summary>
    public RectTransform dropMoneyPoint = null!;

    /// <summary>The car shop button's dot: the next car is affordable.</summary>
    public GameObject carTip = null!;

    /// <summary>The house shop button's dot: the next house is affordable.</summary>
    public GameObject houseTip = null!;

    /// <summary>The assistant shop button's dot: the next assistant is affordable.</summary>
    public GameObject secTip = null!;

    /// <summary>World positions of the drop money's path, taken when the screen is created.</summary>
    public List<Vector3> dropPathPoints = [];

    /// <summary>The finished pancakes now on the stack.</summary>
    public List<GameObject> stackedPancakes = [];

    /// <summary>A finished pancake on the stack.</summary>
    public Template pancakePrefab = null!;

    /// <summary>A hired assistant standing at the stall.</summary>
    public Template secFigurePrefab = null!;

    /// <summary>The last slot is filled: the next finished pancake clears the stack first.</summary>
    public bool stackFull;

    /// <summary>Index of the slot for the next finished pancake.</summary>
    public int stackSlot;

    /// <summary>Below 0 the stall music pauses.</summary>
    public float musicPauseTimer;

    /// <summary>Below 0 the next tap restarts the stall music from its start.</summary>
    public float musicRestartTimer;

    /// <summary>Seconds between two drop-money flights.</summary>
    public int dropMoneyInterval = 60;

    /// <summary>The drop money is flying.</summary>
    public bool dropMoneyShowing;

    private static MakeMoneyInfo Stall => DataController.makeMoneyInfo;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onMoneyTap, OnMoneyTap);
        Listen(DataController.onMoneyChanged, RefreshMoneyTexts);
        Listen(DataController.onSecListChanged, RebuildSecFigures);
        Listen(DataController.onMenuClosed, CheckPlot);
        Listen(DataController.onIncomeChanged, RefreshPanel);
        Listen(DataController.onIncomeTick, ShowSecondIncome);

        var resources = World!.Service<ResourceLibrary>();
        pancakePrefab = resources.LoadTemplate(Paths.StallPancake)
            ?? throw new InvalidOperationException($"The stall's pancake '{Paths.StallPancake}' is not registered.");
        secFigurePrefab = resources.LoadTemplate(Paths.SecFigure)
            ?? throw new InvalidOperationException($"The assistant figure '{Paths.SecFigure}' is not registered.");
        stackedPancakes = [];
        stackFull = false;
        stackSlot = 0;
        musicPauseTimer = 0f;
        musicRestartTimer = 0f;
        dropMoneyInterval = 60;
        dropMoneyShowing = false;

        AudioController.Instance.StopBgm();
        StartRoutine(DropMoneyLoopName, timer());
        dropPathPoints = [.. dropMoneyPoint.GameObject.Children.Select(point => point.Transform.Position)];
        CreateMoneyBar();
    }

    /// <inheritdoc/>
    protected override void OnShown()
    {
        ShowCookOutfit();
        RefreshScreen();
        RefreshShopTips();
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        tripleMoneyTimer.FillAmount = Math.Clamp(DataController.tripleMoneyTime / TripleMoneyFullSeconds, 0f, 1f);
        if (DataController.isChallenging)
        {
            return;
        }

        musicRestartTimer -= Time.DeltaTime;
        musicPauseTimer -= Time.DeltaTime;
        if (musicPauseTimer < 0f && !AudioController.Instance.IsMusicPaused())
        {
            AudioController.Instance.PauseBGM();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (AudioController.Exists)
        {
            AudioController.Instance.PlayBgm();
            AudioController.Instance.PlayMoneyBGM(false);
        }

        StopRoutine(DropMoneyLoopName);
    }

    /// <summary>Every stage picture is shown exactly when it is the stall's current stage.</summary>
    public void ShowPancakeStage()
    {
        for (var i = 0; i < pancakeList.Count; i++)
        {
            pancakeList[i].SetActive(i == Stall.currentSetp);
        }
    }

    /// <summary>One money-tap event on the stall (the controller has already credited its money).</summary>
    public void OnMoneyTap()
    {
        if (Story.Before(2, 0))
        {
            return;
        }

        if (clickTip.ActiveSelf)
        {
            clickTip.SetActive(false);
        }

        if (Stall.currentSetp == 4)
        {
            StackFinishedPancake();
            DataController.makeMoneyInfo.currentSetp = 0;
        }
        else
        {
            DataController.makeMoneyInfo.currentSetp += 1;
        }

        ShowPancakeStage();
        SpawnTapNumber(TapNumber(DataController.ClickMoneyCount()));
        DataController.makeMoneyInfo.clickCount += 1;
        RefreshRedEnvelope();

        AudioController.Instance.PlayMoneyBGM(musicRestartTimer < 0f);
        musicPauseTimer = 0.3f;
        musicRestartTimer = 1.0f;
        TapRows.Run();
    }

    /// <summary>Dresses the girl at the counter in the outfit she wears at home.</summary>
    public void ShowCookOutfit()
    {
        cook.Sprite = World!.Service<ResourceLibrary>().LoadSprite(Paths.ClothFolder + DataController.WornCloth);
    }

    /// <summary>The title, level, upgrade, tap money and bonus texts, then the money texts, the envelope and the assistants.</summary>
    public void RefreshPanel()
    {
        ShowPancakeStage();
        var level = Stall.level;
        nameText.Content = Texts.StallTitles[TitleIndex(level)];
        levelText.Content = Texts.StallLevelPrefix + level.ToString(CultureInfo.InvariantCulture);
        upgradeLevelText.Content = string.Format(CultureInfo.InvariantCulture, Texts.StallUpgradeLevelFormat, level, level + 1);
        upgradeCostText.Content = DataController.GetMoneyText(DataController.GetUpgradeMoneyCost());
        clickMoneyText.Content = string.Format(CultureInfo.InvariantCulture, Texts.BaseTapMoneyFormat,
            DataController.GetMoneyText(DataController.BaseClickCount()));
        float percent = DataController.TotalAddMult() * 100f;
        totalAddText.Content = string.Format(CultureInfo.InvariantCulture, Texts.TotalBonusFormat, (int)MathF.Floor(percent));
        RefreshMoneyTexts();
        RefreshRedEnvelope();
        RebuildSecFigures();
    }

    /// <summary>The money, the money per tap with every bonus, and the money per second.</summary>
    public void RefreshMoneyTexts()
    {
        moneyText.Content = DataController.GetMoneyText(DataController.playerInfo.money);
        clickMoneyCountText.Content = DataController.GetMoneyText(DataController.ClickMoneyCount());
        secondMoneyCountText.Content = DataController.GetMoneyText(Stall.secAddIncome);
        RefreshUpgradeLook();
    }

    /// <summary>
    /// Puts a figure at the stall for every hired assistant and every one that comes unlocked, in list order. Before
    /// chapter 2 step 5 the figures are left as they are.
    /// </summary>
    public void RebuildSecFigures()
    {
        if (Story.Before(2, 5))
        {
            return;
        }

        foreach (var child in secParent.GameObject.Children.ToArray())
        {
            World?.Destroy(child);
        }

        var resources = World!.Service<ResourceLibrary>();
        var standing = new List<GameObject>();
        foreach (var sec in GameController.Settings.secData)
        {
            if (!DataController.IsUnlock(sec.id) && sec.secType != UnlockType.Unlock)
            {
                continue;
            }

            var figure = secFigurePrefab.Instantiate(secParent.GameObject);
            var image = figure.GetComponent<Image>() ?? figure.GetComponentInChildren<Image>();
            if (image is not null)
            {
                image.Sprite = resources.LoadSprite(Paths.SecFigurePrefix + sec.id + Paths.SecFigureSuffix);
                if (image.Sprite is not null)
                {
                    image.Transform.SizeDelta = image.Sprite.PixelSize;
                }
            }

            standing.Add(figure);
        }

        LineUp(standing);
    }

    /// <summary>
    /// Each shop's dot: shown when the player can pay for the first item, in list order, that is not owned yet and
    /// that the stall level has reached.
    /// </summary>
    public void RefreshShopTips()
    {
        var settings = GameController.Settings;
        var level = Stall.level;
        var money = DataController.playerInfo.money;
        var car = settings.carData.FirstOrDefault(c => !DataController.IsUnlock(c.id) && c.unlocklevel <= level);
        carTip.SetActive(car is not null && money >= car.price);
        var house = settings.houseData.FirstOrDefault(h => !DataController.IsUnlock(h.id) && h.unlocklevel <= level);
        houseTip.SetActive(house is not null && money >= house.priceBase);
        var sec = settings.secData.FirstOrDefault(s => !DataController.IsUnlock(s.id) && s.unlocklevel <= level);
        secTip.SetActive(sec is not null && money >= sec.priceBase);
    }

    /// <summary>Buys the next stall level (<see cref="DataController.UpgradeStall"/>) and shows what it came to.</summary>
    public void OnUpgradeClick()
    {
        var outcome = DataController.UpgradeStall();
        GameController.Instance.ShowPurchase(outcome, Button(Names.StallBtnUpgrade));
        if (outcome != PurchaseOutcome.Done)
        {
            return;
        }

        AudioController.Instance.PlaySFX(SfxType.upgrade);
        RefreshPanel();
        RefreshShopTips();
        UpgradeRows.Run();
    }

    /// <summary>Opens the mission banner.</summary>
    public void OnMissionClick() => GameController.Instance.ShowMissionTip();

    /// <summary>
    /// Back to the home screen: closes the stall and asks the home screen to refresh, so that it picks up what
    /// happened at the stall (a story step, a new level) at once rather than at the next level-up.
    /// </summary>
    public void OnHomeClick()
    {
        Close();
        DataController.RaiseMainScreenRefresh();
    }

    /// <summary>What the screen shows each time it is shown: the controls the story has revealed, then the panel.</summary>
    public void RefreshScreen()
    {
        dropMoneyObj.SetActive(false);
        showPotPanel.SetActive(false);
        clickTip.SetActive(false);
        pancakeAunt.SetActive(false);
        if (Story.Before(2, 2))
        {
            pot.SetActive(false);
            pl.SetActive(false);
            profile.SetActive(false);
        }

        if (Story.Before(2, 5))
        {
            foreach (var button in btns)
            {
                button.SetActive(false);
            }

            if (Story.AtOrAfter(2, 3))
            {
                Button(Names.StallBtnUpgrade)?.SetActive(true);
            }

            if (Story.AtOrAfter(2, 4))
            {
                Button(Names.StallBtnAssistants)?.SetActive(true);
            }

            pancakeAunt.SetActive(true);
        }

        RefreshPanel();
        CheckPlot();
    }

    /// <summary>Which of the six stall titles a level has.</summary>
    public static int TitleIndex(int level) => level switch
    {
        <= 99 => 0,
        <= 299 => 1,
        <= 499 => 2,
        <= 799 => 3,
        <= 999 => 4,
        _ => 5,
    };

    private void StackFinishedPancake()
    {
        if (stackFull)
        {
            foreach (var pancake in stackedPancakes)
            {
                World?.Destroy(pancake);
            }

            stackedPancakes.Clear();
            stackFull = false;
        }

        var slot = pancakePoolList[stackSlot];
        var made = pancakePrefab.Instantiate(slot);
        made.Transform.Position = pancakeList[^1].Transform.Position with { Z = made.Transform.Position.Z };
        made.Transform.TweenLocalPosition(Vector3.Zero, 0.1f);
        stackedPancakes.Add(made);
        if (stackSlot == pancakePoolList.Count - 1)
        {
            stackSlot = 0;
            stackFull = true;
        }
        else
        {
            stackSlot += 1;
        }
    }

    // The figures stand side by side on the pavement, feet on one line, centred under the stall.
    private void LineUp(List<GameObject> figures)
    {
        const float spacing = 20f;
        var total = figures.Sum(f => f.Transform.SizeDelta.X) + (spacing * Math.Max(0, figures.Count - 1));
        var x = -total / 2f;
        foreach (var figure in figures)
        {
            var width = figure.Transform.SizeDelta.X;
            figure.Transform.Pivot = new Vector2(0.5f, 0f);
            figure.Transform.LocalPosition = new Vector3(x + (width / 2f), 0f, 0f);
            x += width + spacing;
        }
    }

    private GameObject? Button(string name) => btns.FirstOrDefault(b => b.Name == name);

    private static string TapNumber(double money) =>
        string.Format(CultureInfo.InvariantCulture, Texts.TapNumberFormat, DataController.GetMoneyText(money));

    // Quick taps would pile their numbers into one unreadable column: each rises from a little to the side.
    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
