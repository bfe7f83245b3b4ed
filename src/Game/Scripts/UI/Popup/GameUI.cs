using System.Collections;
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The home screen: the girl in her outfit in her furnished room, the HUD, the room upgrade arrows, the bottom bar and
/// the side controls. It answers each experience tap, shows the idle hint, and hides what the early chapters do not
/// have yet. Opened once at start and kept open under every other screen until the game ends.
/// </summary>
public sealed partial class GameUI : Popup
{
    /// <summary>The bottom buttons and side controls; the story finds the stall and chapter-list buttons by name.</summary>
    public List<GameObject> btnsObj = [];

    /// <summary>The bottom button bar.</summary>
    public GameObject bottomObj = null!;

    /// <summary>The profile panel.</summary>
    public GameObject profileObj = null!;

    /// <summary>The rubbish pieces of the messy room.</summary>
    public List<GameObject> rubbishsObj = [];

    /// <summary>The brooms of the sweeping step.</summary>
    public GameObject broomObj = null!;

    /// <summary>The hint finger that slides toward the brooms.</summary>
    public GameObject broomFingerObj = null!;

    /// <summary>Parent of the four room upgrade arrows; each child's name tells its room part.</summary>
    public GameObject upgradeObj = null!;

    /// <summary>The idle hint that invites the player to tap.</summary>
    public GameObject clickTip = null!;

    /// <summary>The number that rises on each experience tap.</summary>
    public Template clickNumber = null!;

    private FloatingNumberPool? expNumbers;

    /// <summary>The area the rising numbers are placed in.</summary>
    public RectTransform rectParent = null!;

    /// <summary>Experience within the level and experience needed.</summary>
    public Text exp = null!;

    /// <summary>The experience bar.</summary>
    public Image expProgressImage = null!;

    /// <summary>The player level.</summary>
    public Text level = null!;

    /// <summary>The player's money.</summary>
    public Text money = null!;

    /// <summary>The girl in her worn outfit.</summary>
    public Image girl = null!;

    /// <summary>The room's window.</summary>
    public Image scene_window = null!;

    /// <summary>The room's bed.</summary>
    public Image scene_bed = null!;

    /// <summary>The room's cupboard.</summary>
    public Image scene_cupboard = null!;

    /// <summary>The room's floor.</summary>
    public Image scene_floor = null!;

    /// <summary>The hint dot on the outfit button.</summary>
    public GameObject clothTip = null!;

    /// <summary>Rubbish pieces still to sweep.</summary>
    public int rubbishLeft;

    /// <summary>Seconds since the last accepted experience tap, counted from chapter 6 on.</summary>
    public int idleSeconds;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Listen(DataController.onExpTap, OnExpTap);
        Listen(DataController.onExpChanged, RefreshHud);
        Listen(DataController.onMoneyChanged, RefreshHud);
        Listen(DataController.onClothChanged, RefreshLooks);
        Listen(DataController.onSceneChanged, RefreshLooks);
        Listen(DataController.onMainScreenRefresh, RefreshScreen);

        // The outfit dot follows what can change it: money (outfits are bought), experience (levels) and the outfit itself.
        Listen(DataController.onMoneyChanged, RefreshClothTip);
        Listen(DataController.onExpChanged, RefreshClothTip);
        Listen(DataController.onClothChanged, RefreshClothTip);
        Listen(DataController.onWardrobeSeen, RefreshClothTip);

        StartRoutine(nameof(timer), timer());
    }

    /// <inheritdoc/>
    protected override void OnShown() => RefreshScreen();

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        StopRoutine(nameof(timer));
    }

    /// <summary>
    /// The full refresh: hides what the current chapter does not have yet (it never shows anything back, the story
    /// does), refreshes the HUD, the looks and the outfit dot, then runs this screen's story step.
    /// </summary>
    public void RefreshScreen()
    {
        broomObj.SetActive(false);
        clickTip.SetActive(false);
        foreach (var piece in rubbishsObj)
        {
            piece.SetActive(Story.Before(2, 0));
        }

        if (Story.Before(2, 2))
        {
            bottomObj.SetActive(false);
        }

        if (Story.Before(7, 1))
        {
            upgradeObj.SetActive(false);
        }

        if (Story.Before(3, 0))
        {
            foreach (var button in btnsObj)
            {
                button.SetActive(false);
            }

            profileObj.SetActive(false);
            if (Story.AtOrAfter(2, 1))
            {
                StallButton?.SetActive(true);
            }
        }

        RefreshHud();
        RefreshLooks();
        RefreshClothTip();
        CheckPlot();
    }

    /// <summary>Experience text and bar, level and money.</summary>
    public void RefreshHud()
    {
        var playerLevel = DataController.PlayerLevel;
        var curve = DataController.Settings.expdata;
        var needed = curve.LevelExpBase + (curve.LevelExpAdd * (playerLevel - 1));
        var gathered = DataController.levelExp;
        exp.Content = string.Format(CultureInfo.InvariantCulture, Texts.ExpFormat,
            gathered.ToString(Texts.LevelExpNumber, CultureInfo.InvariantCulture), needed);
        expProgressImage.FillAmount = needed > 0f ? Math.Clamp(gathered / needed, 0f, 1f) : 1f;
        level.Content = playerLevel.ToString(CultureInfo.InvariantCulture);
        money.Content = DataController.GetMoneyText(DataController.playerInfo.money);
    }

    /// <summary>The girl in her worn outfit and the four room parts as furnished, then the arrows.</summary>
    public void RefreshLooks()
    {
        ShowSprite(girl, Paths.ClothFolder + DataController.WornCloth, Paths.ClothFolder + Ids.DefaultCloth);
        Image[] parts = [scene_window, scene_bed, scene_cupboard, scene_floor];
        for (var i = 0; i < parts.Length; i++)
        {
            var type = (SceneType)i;
            ShowSprite(parts[i], Paths.RoomFolder + DataController.RoomPicture(type), Paths.RoomFolder + Ids.DefaultRoomOf(type));
        }

        RefreshUpgradeArrows();
    }

    /// <summary>Each arrow shows the affordable sprite when its part has a next item the player can pay for.</summary>
    public void RefreshUpgradeArrows()
    {
        var resources = Resources();
        var affordable = resources?.LoadSprite(Paths.ArrowAffordable);
        var plain = resources?.LoadSprite(Paths.ArrowPlain);
        foreach (var child in upgradeObj.Children)
        {
            var image = child.GetComponent<Image>();
            if (image is null)
            {
                continue;
            }

            var part = PartOf(child.Name);
            var items = DataController.RoomPart(part);
            var index = DataController.RoomIndex(part);
            var hasNext = index + 1 < items.Count;
            image.Sprite = hasNext && DataController.playerInfo.money >= items[index + 1].price ? affordable : plain;
        }
    }

    /// <summary>Shows the outfit dot exactly when some outfit is still locked and its value is at or below the player level.</summary>
    public void RefreshClothTip()
    {
        // Runs on every money change: a plain loop over the outfits (the store answers unlock flags from memory).
        var playerLevel = DataController.PlayerLevel;
        var waiting = false;
        foreach (var cloth in DataController.Settings.clothData)
        {
            if (cloth.unlockValue <= playerLevel && !DataController.IsUnlock(cloth.id))
            {
                waiting = true;
                break;
            }
        }

        clothTip.SetActive(waiting);
    }

    /// <summary>Runs after the game controller has applied an experience tap; shows its feedback when the tap was accepted.</summary>
    public void OnExpTap()
    {
        // Tested again with the money after the tap: the tap that spent the last affordable amount shows nothing.
        if (DataController.CanAddExp())
        {
            ShowExpTapEffect();
        }
    }

    /// <summary>The number at the pointer, the squash of the experience text, the sound, and the idle hint's reset.</summary>
    public void ShowExpTapEffect()
    {
        var label = string.Format(CultureInfo.InvariantCulture, Texts.ExpTapNumberFormat,
            DataController.AddExpCount(), DataController.GetMoneyText(DataController.AddExpCost()));
        var pointer = World?.GetService<InputSystem>()?.PrimaryPosition ?? Vector2.Zero;
        expNumbers ??= new FloatingNumberPool(clickNumber, rectParent.GameObject);
        expNumbers.Spawn(pointer, label);

        exp.GameObject.KillTweens();
        exp.Transform.LocalScale = Vector3.One;
        exp.Transform.TweenScaleY(1.4f, 0.1f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);

        AudioController.Instance.PlaySFX(SfxType.exp);
        idleSeconds = 0;
        if (clickTip.ActiveSelf)
        {
            clickTip.SetActive(false);
        }
    }

    /// <summary>Opens the mission banner.</summary>
    public void OnMissionClick() => GameController.Instance.ShowMissionTip();

    /// <summary>Opens the room upgrade for a part: 0 window, 1 bed, 2 cupboard, 3 floor.</summary>
    public void ShowSceneUpgrade(int sceneType) => GameController.Instance.ShowSceneUpgrade(sceneType);

    private GameObject? StallButton => btnsObj.FirstOrDefault(b => b.Name == Names.HomeBtnStall);

    private GameObject? ChaptersButton => btnsObj.FirstOrDefault(b => b.Name == Names.HomeBtnChapters);

    private static SceneType PartOf(string objectName)
    {
        var names = Names.Arrow;
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == objectName)
            {
                return (SceneType)i;
            }
        }

        return SceneType.Window;
    }

    private ResourceLibrary? Resources() => World?.GetService<ResourceLibrary>();

    // Pictures stand by their bottom centre and are drawn at their own size, so every outfit and furnishing keeps its place.
    // An item without a picture (an unknown id, a missing file) shows the default one; without that either the picture
    // shown so far stays. The girl carries the experience tap, so she must never go.
    private void ShowSprite(Image image, string path, string fallback)
    {
        var resources = Resources();
        var sprite = resources?.LoadSprite(path) ?? resources?.LoadSprite(fallback);
        if (sprite is null)
        {
            return;
        }

        image.Sprite = sprite;
        image.Enabled = true;
        image.SetNativeSize();
    }

    // The idle hint: from chapter 6 on, shown after 11 s without an accepted experience tap.
    private IEnumerator timer()
    {
        idleSeconds = 0;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (Story.AtOrAfter(6, 0))
            {
                idleSeconds += 1;
                if (idleSeconds > 10)
                {
                    idleSeconds = 0;
                    if (!clickTip.ActiveSelf)
                    {
                        clickTip.SetActive(true);
                    }
                }
            }
        }
    }
}
