using System.Numerics;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.UI;

/// <summary>
/// The open and close animation of a screen, as two named states. Each time its object is shown it enters the
/// opened state: the object scales from 0.85 to 1 with a slight overshoot and its <see cref="CanvasGroup"/> fades
/// from 0 to 1 over <see cref="OpenSeconds"/>. The closing state shrinks it to 0.85 and fades it out over
/// <see cref="CloseSeconds"/>, well within the half second a closing screen lives. The state names are set by the
/// template; <see cref="CurrentState"/> is the name of the state last entered, which stays current after its motion ends.
/// </summary>
public sealed class PopupAnimator : Scene.Component
{
    private const float SmallScale = 0.85f;
    private Tween? scaleTween;
    private Tween? fadeTween;

    /// <summary>Name of the state entered when the screen is shown.</summary>
    public string OpenedState { get; set; } = "Opened";

    /// <summary>Name of the state that closes the screen.</summary>
    public string ClosingState { get; set; } = "Closing";

    /// <summary>Seconds of the opening motion. 0.25 by default.</summary>
    public float OpenSeconds { get; set; } = 0.25f;

    /// <summary>Seconds of the closing motion, at most 0.5. 0.2 by default.</summary>
    public float CloseSeconds { get; set; } = 0.2f;

    /// <summary>The state last entered; empty before the first show.</summary>
    public string CurrentState { get; private set; } = string.Empty;

    /// <summary>Whether the current state is the one named.</summary>
    public bool IsInState(string stateName) => string.Equals(CurrentState, stateName, StringComparison.Ordinal);

    /// <summary>
    /// Enters the named state from the start of its motion, cutting short the motion under way. A name that is neither
    /// state logs a warning and changes nothing; so does a call while the object is outside a scene.
    /// </summary>
    public void Play(string stateName)
    {
        if (stateName == OpenedState)
        {
            Animate(stateName, SmallScale, 1f, 0f, 1f, OpenSeconds, Ease.OutBack);
        }
        else if (stateName == ClosingState)
        {
            Animate(stateName, Transform.LocalScale.X, SmallScale, Group()?.Alpha ?? 1f, 0f, Math.Min(CloseSeconds, 0.5f), Ease.InQuad);
        }
        else
        {
            Log.Warning($"Popup animator on '{GameObject.Name}' has no state '{stateName}'.");
        }
    }

    /// <inheritdoc/>
    protected internal override void OnShown() => Play(OpenedState);

    private CanvasGroup? Group() => GameObject.GetComponent<CanvasGroup>();

    private void Animate(string stateName, float fromScale, float toScale, float fromAlpha, float toAlpha, float seconds, Ease ease)
    {
        if (World?.GetService<TweenRunner>() is null)
        {
            Log.Warning($"Popup animator on '{GameObject.Name}' cannot play '{stateName}' outside a scene with tweens.");
            return;
        }

        scaleTween?.Kill();
        fadeTween?.Kill();
        CurrentState = stateName;
        var t = Transform;
        t.LocalScale = new Vector3(fromScale, fromScale, t.LocalScale.Z);
        scaleTween = t.TweenScale(new Vector3(toScale, toScale, t.LocalScale.Z), seconds).SetEase(ease);
        if (Group() is { } group)
        {
            group.Alpha = fromAlpha;
            fadeTween = group.TweenAlpha(toAlpha, seconds * 0.8f).SetEase(Ease.OutQuad);
        }
    }
}
