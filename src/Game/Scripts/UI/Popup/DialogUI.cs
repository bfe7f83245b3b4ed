using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// Tells one speaker's lines: the speaker's portrait and name, each line typed at 15 characters per second. A release
/// of the pointer finishes the line being typed, or, once it is complete, moves on; after the last line the callback
/// runs once and the screen closes.
/// </summary>
public sealed class DialogUI : Popup
{
    /// <summary>Characters typed per second.</summary>
    public const float CharactersPerSecond = 15f;

    /// <summary>Portrait of the girl.</summary>
    public GameObject girlImage = null!;

    /// <summary>Portrait of the girl in her second look.</summary>
    public GameObject girl2Image = null!;

    /// <summary>Portrait of the mother.</summary>
    public GameObject motherImage = null!;

    /// <summary>Portrait of the stall's first owner.</summary>
    public GameObject pancakeImage = null!;

    /// <summary>The speaker's name.</summary>
    public Text nameText = null!;

    /// <summary>The line being typed.</summary>
    public Text dialogText = null!;

    /// <summary>The continue tip, shown only while a line is complete.</summary>
    public Text tipText = null!;

    private Action? onClose;
    private IReadOnlyList<string> lines = [];
    private int lineIndex;
    private Tween? typingTween;
    private bool pressedBeforeShown;

    /// <summary>The index of the line being shown.</summary>
    public int LineIndex => lineIndex;

    /// <summary>Sets the speaker and shows the first line; called once, right after the screen opened.</summary>
    public void Init(PlotDialogData plotDialogData, Action? close)
    {
        onClose = close;
        lineIndex = 0;
        tipText.GameObject.SetActive(false);
        lines = plotDialogData.dialog;

        girlImage.SetActive(false);
        girl2Image.SetActive(false);
        motherImage.SetActive(false);
        pancakeImage.SetActive(false);
        var (portrait, name) = plotDialogData.type switch
        {
            PlotDialogType.girl => (girlImage, Texts.NameGirl),
            PlotDialogType.girl2 => (girl2Image, Texts.NameGirl),
            PlotDialogType.mother => (motherImage, Texts.NameMother),
            PlotDialogType.pancake => (pancakeImage, Texts.NamePancake),
            _ => ((GameObject?)null, (string?)null),
        };
        if (portrait is not null)
        {
            portrait.SetActive(true);
            nameText.Content = name!;
            PlaceNamePlate(portrait);
        }

        ShowLine();
    }

    /// <summary>Types the line at <see cref="LineIndex"/>, or, after the last line, runs the callback and closes.</summary>
    public void ShowLine()
    {
        tipText.GameObject.SetActive(false);
        if (lineIndex >= lines.Count)
        {
            CloseAfter(onClose);
            return;
        }

        var line = lines[lineIndex];
        var typing = new TypingText(this);
        dialogText.Content = typing.Typed;
        typingTween = dialogText
            .TweenTyping(line, line.Length / CharactersPerSecond, typed => typing.Typed = typed)
            .SetEase(Ease.Linear)
            .OnUpdate(typing.WriteOut)
            .OnComplete(OnLineTyped);
    }

    /// <summary>Shows the blinking continue tip once a line is complete.</summary>
    public void OnLineTyped()
    {
        tipText.GameObject.KillTweens();
        tipText.GameObject.SetActive(true);
        tipText.Color = new Color(1f, 1f, 1f, 1f);
        tipText.TweenColor(new Color(1f, 1f, 1f, 0.5f), 1f).SetLoops(-1, LoopType.Yoyo);
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        // A dialog opened by a press (a reward screen goes on the press) must not take that press's release as a
        // tap of its own, or its first line would skip its typing.
        pressedBeforeShown = World?.GetService<InputSystem>()?.PrimaryHeld ?? false;
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        var input = World!.Service<InputSystem>();
        if (pressedBeforeShown && !input.PrimaryHeld && !input.PrimaryReleasedThisFrame)
        {
            pressedBeforeShown = false;
        }

        if (!input.PrimaryReleasedThisFrame)
        {
            return;
        }

        if (pressedBeforeShown)
        {
            pressedBeforeShown = false;
            return;
        }

        if (WentDownOnAnotherScreen(input.PrimaryDownHit))
        {
            return;
        }

        if (tipText.GameObject.ActiveSelf)
        {
            lineIndex++;
            ShowLine();
        }
        else if (typingTween is { IsPlaying: true })
        {
            typingTween.Complete();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => typingTween?.Kill();

    // This screen's backdrop covers every screen below it, so a press on another screen or its backdrop went down on
    // one drawn above (a notice over the story): that tap is the other screen's own.
    private bool WentDownOnAnotherScreen(GameObject? hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o == GameObject || o == Backdrop)
            {
                return false;
            }

            if (o.Name == Names.Backdrop || o.GetComponent<Popup>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    // The name plate (the name's parent) stands on the speaker's side.
    private void PlaceNamePlate(GameObject portrait)
    {
        var plate = nameText.GameObject.Parent?.Transform;
        if (plate is not null)
        {
            plate.LocalPosition = plate.LocalPosition with { X = portrait.Transform.LocalPosition.X };
        }
    }

    // The text typed so far of one line; the tween writes it here and every update shows it.
    private sealed class TypingText(DialogUI owner)
    {
        public string Typed { get; set; } = Texts.Empty;

        public void WriteOut() => owner.dialogText.Content = Typed;
    }
}
