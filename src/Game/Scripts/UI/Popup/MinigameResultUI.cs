using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The end of a small game: the lose panel at once, or a one-second win animation and then the win panel. Leaving
/// closes the game with this screen. Nothing is paid or saved.
/// </summary>
public sealed class MinigameResultUI : Popup
{
    /// <summary>Where the win animation's second child starts, in its parent's space.</summary>
    public static readonly Vector3 SlideFrom = new(609f, -500f, 0f);

    /// <summary>The local x where the slide ends.</summary>
    public const float SlideToX = 225f;

    /// <summary>The win panel.</summary>
    public GameObject winObj = null!;

    /// <summary>The lose panel.</summary>
    public GameObject loseObj = null!;

    /// <summary>The panels' background.</summary>
    public GameObject bgObj = null!;

    /// <summary>The win animation: its first child is scaled in, its second slides in.</summary>
    public GameObject winEffectObj = null!;

    /// <summary>The small game, closed together with this screen.</summary>
    public Popup gamePopup = null!;

    private bool left;

    /// <summary>Sets the result up; called once before the screen opens.</summary>
    public void Init(bool win, Popup popup)
    {
        gamePopup = popup;
        if (!win)
        {
            bgObj.SetActive(true);
            winEffectObj.SetActive(false);
            winObj.SetActive(false);
            loseObj.SetActive(true);
            return;
        }

        bgObj.SetActive(false);
        winEffectObj.SetActive(true);
        winObj.SetActive(false);
        loseObj.SetActive(false);
        var badge = winEffectObj.GetChild(0).Transform;
        badge.LocalScale = Vector3.Zero;
        badge.TweenScale(Vector3.One, 1f);
        var slider = winEffectObj.GetChild(1).Transform;
        slider.LocalPosition = SlideFrom;
        slider.TweenLocalX(SlideToX, 1f).OnComplete(ShowWinPanel);
    }

    /// <summary>The win animation is over: the win panel on its background.</summary>
    public void ShowWinPanel()
    {
        bgObj.SetActive(true);
        winObj.SetActive(true);
        loseObj.SetActive(false);
        winEffectObj.SetActive(false);
    }

    /// <summary>Closes the small game, then this screen.</summary>
    public void Leave()
    {
        if (left)
        {
            return;
        }

        left = true;
        gamePopup.Close();
        Close();
    }
}
