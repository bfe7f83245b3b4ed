using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Shows what was just granted: an icon by the reward's kind, its name, and for assistants a speech bubble, over a
/// light that turns without end. A touch after 0.5 s dismisses it once: the callback runs, then the screen closes.
/// </summary>
public sealed class RewardUI : Popup
{
    /// <summary>The assistants' speech lines; one is drawn at random for each assistant reward.</summary>
    public List<string> secDialog = [];

    /// <summary>The light behind the icon.</summary>
    public RectTransform lightObj = null!;

    /// <summary>The reward's icon.</summary>
    public Image rewardIcon = null!;

    /// <summary>The reward's name.</summary>
    public Text rewardText = null!;

    /// <summary>The pulsing hint under the reward.</summary>
    public Text tipText = null!;

    /// <summary>The extra line of an assistant star-up.</summary>
    public Text secAddText = null!;

    /// <summary>The speech bubble's text; its parent is the bubble.</summary>
    public Text secDialogText = null!;

    private readonly float minShowTime = 0.5f;
    private Action? onClose;
    private bool closed;
    private float shownTime;

    /// <summary>Whether the screen has been dismissed.</summary>
    public bool IsDismissed => closed;

    /// <summary>Sets the screen up for one reward; called before the screen is shown.</summary>
    public void ShowReward(RewardData rewardData, Action? action)
    {
        onClose = action;
        lightObj.GameObject.SetActive(true);
        rewardText.GameObject.SetActive(true);
        lightObj.TweenRotateBy(180f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        tipText.TweenColor(new Color(0.5f, 0.5f, 0.5f, 1f), 1f).SetLoops(-1, LoopType.Yoyo);
        rewardText.Content = rewardData.name;
        secAddText.Content = Texts.Empty;
        secDialogText.GameObject.Parent?.SetActive(false);

        var resources = World?.GetService<ResourceLibrary>() ?? SceneWorld.Current?.GetService<ResourceLibrary>();
        switch (rewardData.RewardType)
        {
            case RewardType.Money:
            case RewardType.MakeMoneyCount:
                SetIcon(resources?.LoadSprite(Paths.IconMoney), new Vector2(245f, 217f));
                break;
            case RewardType.ExpLevel:
                SetIcon(resources?.LoadSprite(Paths.IconExp), new Vector2(310f, 215f));
                break;
            case RewardType.Car:
                SetIcon(resources?.LoadSprite(Paths.CarIconPrefix + rewardData.id), new Vector2(540f, 286f));
                break;
            case RewardType.SEC:
                ShowAssistant(resources, rewardData);
                rewardText.Content = Texts.Empty;
                secAddText.Content = Texts.Empty;
                break;
            case RewardType.SECUpgrade:
                ShowAssistant(resources, rewardData);
                rewardText.Content = Texts.Empty;
                secAddText.Content = rewardData.name;
                break;
            case RewardType.Pot:
                SetIcon(resources?.LoadSprite(Paths.IconPot), new Vector2(342f, 266f));
                secAddText.Content = Texts.PotRewardGift;
                break;
            case RewardType.TripleMoneyTime:
                SetIcon(resources?.LoadSprite(Paths.IconTriple), new Vector2(300f, 300f));
                break;
        }

        AudioController.Instance.PlaySFX(SfxType.reward);
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        shownTime += Time.DeltaTime;
        var input = World!.Service<InputSystem>();
        if (shownTime > minShowTime && !closed && input.PrimaryHeld)
        {
            closed = true;
            CloseAfter(onClose);
        }
    }

    private void ShowAssistant(ResourceLibrary? resources, RewardData rewardData)
    {
        var sprite = resources?.LoadSprite(Paths.SecFigurePrefix + rewardData.id + Paths.SecFigureSuffix);
        rewardIcon.Sprite = sprite;
        if (sprite is not null)
        {
            rewardIcon.Transform.Size = sprite.PixelSize;
        }

        secDialogText.GameObject.Parent?.SetActive(true);
        var line = secDialog.Count == 0 ? string.Empty : secDialog[(World?.Random ?? Random.Shared).Next(secDialog.Count)];
        secDialogText.Content = Texts.SecSpeechPrefix + line;
    }

    private void SetIcon(Sprite? sprite, Vector2 size)
    {
        rewardIcon.Sprite = sprite;
        rewardIcon.Transform.Size = size;
    }
}
