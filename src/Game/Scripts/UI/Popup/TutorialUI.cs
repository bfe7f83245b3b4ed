using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// A shell for a guided tutorial of its own: a fade with a finger over it. Nothing in the game opens it yet; the story's
/// guidance runs on the game controller's highlight instead.
/// </summary>
public sealed class TutorialUI : Popup
{
    /// <summary>The pointing finger.</summary>
    public RectTransform tutorialFinger = null!;

    /// <summary>The control's highlight; not set by the code.</summary>
    public TutorialHighlight? highlight;

    /// <summary>The fade, taken from the screen's own object when it is created.</summary>
    public TutorialFade? fadeImage;

    /// <inheritdoc/>
    protected override void OnCreated() => fadeImage = GetComponent<TutorialFade>();
}
