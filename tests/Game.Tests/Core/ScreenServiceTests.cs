/*
 * Runs the game in a harness and checks the services that lie over its screens: popups with their
 * backdrop, alert messages and the tutorial highlight. A test starts its own game, builds small
 * popups or buttons under the controller's PopupRoot, acts through the controller, the popup or a
 * tap, and lets the driver advance time before it looks again. Many waits are chosen just before
 * or just after the end of a timed step, so a changed duration in the game needs changed waits
 * here. NewPopup and NewButton supply the controls, and PlayedCount reads the sounds the audio
 * host has recorded.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Core;

/// <summary>Popups and their backdrop, the floating alerts and the tutorial highlight, in the running game.</summary>
public sealed class ScreenServiceTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void An_opened_popup_fades_its_backdrop_in_directly_behind_it()
    {
        using var game = GameHarness.Start();
        var popup = NewPopup(game);

        popup.Open();

        var backdrop = popup.Backdrop!;
        var image = backdrop.GetComponent<Image>()!;
        Assert.Equal(Names.Backdrop, backdrop.Name);
        Assert.Same(GameController.Instance.PopupRoot, backdrop.Parent);
        // One sibling place lower puts the backdrop under its own popup but over the screens
        // opened earlier.
        Assert.Equal(popup.GameObject.SiblingIndex - 1, backdrop.SiblingIndex);
        Assert.Equal(Canvas.ReferenceSize, backdrop.Transform.SizeDelta);
        Assert.Equal(0f, image.Color.A);

        // After 0.2 s the alpha is 0.3, half of the final 0.6, which fits an even fade of 0.4 s.
        // The next wait ends at 0.45 s, just past that end, where the colour must match exactly.
        game.Driver.Seconds(0.2);
        Assert.Equal(0.3f, image.Color.A, 0.02f);

        game.Driver.Seconds(0.25);
        Assert.Equal(popup.backgroundColor, image.Color);
        Assert.Equal(new[] { 10f / 255f, 10f / 255f, 10f / 255f, 0.6f }, new[] { image.Color.R, image.Color.G, image.Color.B, image.Color.A });
    }

    [Fact]
    public void The_backdrop_takes_the_taps_meant_for_the_screens_below()
    {
        using var game = GameHarness.Start();
        var below = NewButton(GameController.Instance.PopupRoot, "ButtonBelow", Vector2.Zero);
        var clicks = 0;
        below.OnClick.AddListener(() => clicks++);
        // This tap shows that the button can be reached while nothing covers it; without it the
        // unchanged count at the end would mean little.
        game.Driver.Tap(below.GameObject);
        Assert.Equal(1, clicks);

        NewPopup(game).Open();
        // One tap comes at once, while the backdrop is still transparent, and one after the fade
        // has ended. The backdrop must hold back both, so blocking cannot depend on its alpha.
        game.Driver.Tap(below.GameObject);
        game.Driver.Seconds(0.5);
        game.Driver.Tap(below.GameObject);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Closing_plays_the_closing_state_fades_the_backdrop_and_destroys_both_after_half_a_second()
    {
        using var game = GameHarness.Start();
        var popup = NewPopup(game);
        popup.Open();
        // The opening must have ended before Close, because the assertions below start from the
        // opened state and the full alpha of 0.6.
        game.Driver.Seconds(0.5);
        var backdrop = popup.Backdrop!;
        var image = backdrop.GetComponent<Image>()!;
        var animator = popup.GetComponent<PopupAnimator>()!;
        Assert.Equal(Names.AnimOpened, animator.CurrentState);

        popup.Close();

        Assert.False(popup.GetComponent<CanvasGroup>()!.Interactable);
        Assert.Equal(Names.AnimClosing, animator.CurrentState);
        // The fade out takes half as long as the fade in: 0.3 is left after 0.1 s, and nothing
        // after 0.22 s.
        game.Driver.Seconds(0.1);
        Assert.Equal(0.3f, image.Color.A, 0.03f);
        game.Driver.Seconds(0.12);
        Assert.Equal(0f, image.Color.A);
        // The waits add up to 0.47 s here and to 0.52 s after the next one, which encloses the
        // half second. Popup and backdrop must both outlive the fade and then go together.
        game.Driver.Seconds(0.25);
        Assert.False(popup.GameObject.IsDestroyed);
        Assert.False(backdrop.IsDestroyed);
        game.Driver.Seconds(0.05);
        Assert.True(popup.GameObject.IsDestroyed);
        Assert.True(backdrop.IsDestroyed);
    }

    [Fact]
    public void A_closing_popup_takes_no_clicks_on_its_own_buttons()
    {
        using var game = GameHarness.Start();
        var popup = NewPopup(game);
        var button = NewButton(popup.GameObject, "PopupButton", Vector2.Zero);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        popup.Open();
        game.Driver.Seconds(0.5);

        popup.Close();
        // The tap follows Close without a frame between, while the popup and its button still
        // exist, so the block must take hold inside Close itself.
        game.Driver.Tap(button.GameObject);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Closing_a_popup_that_never_reached_its_opened_state_still_fades_and_is_destroyed()
    {
        using var game = GameHarness.Start();
        var popup = NewPopup(game);
        popup.Open();
        var animator = popup.GetComponent<PopupAnimator>()!;
        // Playing the closing state by hand puts the animator there without Close having run, so
        // Close meets a popup whose state is not the opened one.
        animator.Play(Names.AnimClosing);
        game.Driver.Seconds(0.3);
        var scale = popup.Transform.LocalScale.X;

        popup.Close();
        // A single frame is enough to see a restart, since a restarted motion would set the scale
        // away from the value noted before Close.
        game.Driver.Frames(1);

        // The closing motion was not started over.
        Assert.Equal(scale, popup.Transform.LocalScale.X);
        game.Driver.Seconds(0.5);
        Assert.True(popup.GameObject.IsDestroyed);
        Assert.True(popup.Backdrop!.IsDestroyed);
    }

    [Fact]
    public void Closing_twice_within_the_close_time_is_gone_after_the_first_close_time()
    {
        using var game = QuietGame.Start();
        var popup = NewPopup(game);
        popup.Open();
        game.Driver.Seconds(0.5);
        var backdrop = popup.Backdrop!;

        popup.Close();
        // The second Close comes at 0.3 s. The check at 0.52 s lies past the first close time but
        // well before 0.8 s, where a timer started over by the second call would end.
        game.Driver.Seconds(0.3);
        popup.Close();
        game.Driver.Seconds(0.22);

        Assert.True(popup.GameObject.IsDestroyed);
        Assert.True(backdrop.IsDestroyed);
        // This wait runs past 0.8 s as well, so anything the second Close had scheduled would have
        // acted by now. The one backdrop left is that of the start screen.
        game.Driver.Seconds(0.6);
        Assert.Null(game.Driver.TryFind("TestPopup"));
        Assert.Single(game.Driver.FindAll(Names.Backdrop));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 0, false)]
    public void Open_plays_the_click_and_makes_the_screen_interactable_while_open_without_sound_keeps_the_template_state(
        bool withSound, int clicks, bool interactable)
    {
        using var game = GameHarness.Start();
        var popup = NewPopup(game);
        // The flag is turned off by hand so the two ways of opening can be told apart: Open must
        // turn it on, and OpenWithoutSfx must leave it as it was.
        popup.GetComponent<CanvasGroup>()!.Interactable = false;
        // Sounds played while the game started would otherwise be counted with those of the popup.
        game.Host.Audio.ClearPlayedEffects();

        if (withSound)
        {
            popup.Open();
        }
        else
        {
            popup.OpenWithoutSfx();
        }

        Assert.Equal(clicks, PlayedCount(game, "click"));
        Assert.Equal(interactable, popup.GetComponent<CanvasGroup>()!.Interactable);
        Assert.NotNull(popup.Backdrop);
    }

    [Fact]
    public void The_start_screen_opens_without_the_click_over_its_backdrop()
    {
        using var game = QuietGame.Start();

        Assert.Equal(0, PlayedCount(game, "click"));
        var start = game.Driver.Find("GameUI");
        Assert.NotNull(start.GetComponent<Popup>()!.Backdrop);
        Assert.Same(GameController.Instance.PopupRoot, start.Parent);
    }

    [Fact]
    public void A_second_alert_takes_the_place_of_the_first_and_runs_the_whole_animation()
    {
        using var game = GameHarness.Start();
        game.Host.Audio.ClearPlayedEffects();

        GameController.Instance.OnAlertMessage("first");
        // The first alert is replaced 0.1 s into its run, while it is still on show.
        game.Driver.Seconds(0.1);
        var first = Assert.Single(game.Driver.FindAll("Alert"));
        GameController.Instance.OnAlertMessage("second");
        game.Driver.Frames(1);

        // Two alerts never lie over each other: the first goes at once.
        Assert.True(first.IsDestroyed);
        var second = Assert.Single(game.Driver.FindAll("Alert"));
        Assert.Equal("second", second.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(2, PlayedCount(game, "message"));

        // 0.15 s: still sliding; 1.1 s: slid in and rising; 3.1 s: at y 200 and half faded; 4.3 s: gone.
        game.Driver.Seconds(0.1);
        // A negative x means the alert is still left of its resting place at x 0; the range leaves
        // out both the resting place and anything at -1000 or beyond.
        Assert.InRange(second.Transform.LocalPosition.X, -999f, -1f);
        game.Driver.Seconds(0.95);
        Assert.Equal(0f, second.Transform.LocalPosition.X, 0.01f);
        Assert.InRange(second.Transform.LocalPosition.Y, 50f, 150f);
        game.Driver.Seconds(2.0);
        Assert.Equal(200f, second.Transform.LocalPosition.Y, 0.01f);
        // The fades run on the default ease (out-quad): a quarter to a third is left after half their time.
        Assert.InRange(second.GetComponentInChildren<Text>()!.Color.A, 0.15f, 0.45f);
        game.Driver.Seconds(1.2);
        Assert.True(second.IsDestroyed);
        Assert.Empty(game.Driver.FindAll("Alert"));
    }

    /// <summary>
    /// The highlights form a queue, and a tap on a highlighted control removes the head of it,
    /// whichever control was tapped. With first and second queued, a tap on second therefore drops
    /// first, and second needs another tap to end its own highlight.
    /// </summary>
    [Fact]
    public void A_tap_on_the_second_of_two_highlights_takes_the_oldest_off_the_queue()
    {
        using var game = GameHarness.Start();
        var controller = GameController.Instance;
        var first = NewButton(controller.PopupRoot, "FirstControl", new Vector2(-300f, 0f));
        var second = NewButton(controller.PopupRoot, "SecondControl", new Vector2(300f, 0f));

        controller.SetHighLight(first.GameObject);
        controller.SetHighLight(second.GameObject);
        Assert.Equal(2, controller.Highlights.Count);
        // The finger rests on the control highlighted last, not on the head of the queue.
        Assert.Equal(GameController.FingerRestOn(second.GameObject), controller.tutorialFinger.Position);

        game.Driver.Tap(second.GameObject);

        var left = Assert.Single(controller.Highlights);
        Assert.Same(second.GameObject, left.GameObject);
        Assert.True(left.Enabled);
        Assert.False(first.GetComponent<TutorialHighlight>()!.Enabled);
        Assert.True(controller.tutorialBG.GameObject.ActiveSelf);
        Assert.True(controller.tutorialFinger.GameObject.ActiveSelf);
        Assert.Equal(GameController.FingerRestOn(second.GameObject), controller.tutorialFinger.Position);
        // The highlight's own listener must leave the button together with the highlight. This has
        // to be checked before the test adds a listener of its own below.
        Assert.Equal(0, first.OnClick.ListenerCount);

        // The first control is dimmed again: a tap there lands on the fade.
        var firstClicks = 0;
        first.OnClick.AddListener(() => firstClicks++);
        game.Driver.Tap(first.GameObject);
        Assert.Equal(0, firstClicks);

        game.Driver.Tap(second.GameObject);
        Assert.Empty(controller.Highlights);
        Assert.False(controller.tutorialBG.GameObject.ActiveSelf);
        Assert.False(controller.tutorialFinger.GameObject.ActiveSelf);
        // With the queue empty the finger is back under the fade, so it is hidden with it and no
        // longer hangs on a control that may be destroyed.
        Assert.Same(controller.tutorialBG.GameObject, controller.tutorialFinger.GameObject.Parent);
    }

    [Fact]
    public void A_highlight_sharpens_its_edge_from_0_6_to_0_02_over_0_6_seconds()
    {
        using var game = GameHarness.Start();
        var controller = GameController.Instance;
        var control = NewButton(controller.PopupRoot, "Control", Vector2.Zero);

        controller.SetHighLight(control.GameObject);
        Assert.Equal(0.6f, controller.tutorialBG.Smoothness, 0.001f);
        // Halfway through the 0.6 s the value is the middle of the two ends, (0.6 + 0.02) / 2 =
        // 0.31, so the change is even. The next wait ends at 0.65 s, just past the end.
        game.Driver.Seconds(0.3);
        Assert.Equal(0.31f, controller.tutorialBG.Smoothness, 0.02f);
        game.Driver.Seconds(0.35);
        Assert.Equal(0.02f, controller.tutorialBG.Smoothness, 0.001f);
    }

    /// <summary>
    /// Three ways for a control to vanish must have the same result: its highlight leaves the
    /// queue, the finger moves to the control that remains, and the fade goes when none is left.
    /// The finger is one shared object, so losing it with a control would break later highlights.
    /// </summary>
    [Theory]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    [InlineData("its screen closed")]
    public void A_highlighted_control_that_goes_away_drops_out_and_the_finger_survives(string how)
    {
        using var game = GameHarness.Start();
        var controller = GameController.Instance;
        // The two buttons sit in separate popups, so closing the popup of one leaves the other in
        // place.
        var first = NewButton(NewPopup(game).GameObject, "FirstControl", new Vector2(-300f, 0f));
        var second = NewButton(NewPopup(game).GameObject, "SecondControl", new Vector2(300f, 0f));
        controller.SetHighLight(first.GameObject);
        controller.SetHighLight(second.GameObject);

        Remove(second.GameObject);

        var left = Assert.Single(controller.Highlights);
        Assert.Same(first.GameObject, left.GameObject);
        Assert.True(controller.tutorialBG.GameObject.ActiveSelf);
        Assert.False(controller.tutorialFinger.GameObject.IsDestroyed);
        Assert.True(controller.tutorialFinger.GameObject.ActiveInHierarchy);
        Assert.Equal(GameController.FingerRestOn(first.GameObject), controller.tutorialFinger.Position);

        Remove(first.GameObject);

        Assert.Empty(controller.Highlights);
        Assert.False(controller.tutorialBG.GameObject.ActiveSelf);
        Assert.False(controller.tutorialFinger.GameObject.IsDestroyed);
        Assert.Same(controller.tutorialBG.GameObject, controller.tutorialFinger.GameObject.Parent);

        // The tutorial still works afterwards, and the finger follows its control.
        var third = NewButton(controller.PopupRoot, "ThirdControl", Vector2.Zero);
        controller.SetHighLight(third.GameObject);
        // The control is moved after it was highlighted, so the finger can match only if its
        // position is worked out again while the highlight lasts.
        third.Transform.LocalPosition = new Vector3(100f, -200f, 0f);
        game.Driver.Frames(1);
        Assert.True(controller.tutorialFinger.GameObject.ActiveInHierarchy);
        Assert.Equal(GameController.FingerRestOn(third.GameObject), controller.tutorialFinger.Position);
        game.Driver.Tap(third.GameObject);
        Assert.Empty(controller.Highlights);
        Assert.False(controller.tutorialBG.GameObject.ActiveSelf);

        void Remove(GameObject control)
        {
            switch (how)
            {
                case "destroyed":
                    game.Host.World.Destroy(control);
                    break;
                case "hidden":
                    control.SetActive(false);
                    break;
                default:
                    control.Parent!.GetComponent<Popup>()!.Close();
                    break;
            }

            // Closing destroys the popup only after half a second, so 0.6 s lets the slowest of
            // the three ways finish before the queue is looked at.
            game.Driver.Seconds(0.6);
        }
    }

    /// <summary>
    /// Effects are recorded as paths, so folder and extension are dropped before the comparison: a
    /// path ending in "click.wav" counts as "click". The comparison is case-sensitive, and an
    /// effect played twice counts twice.
    /// </summary>
    internal static int PlayedCount(GameHarness game, string effect) =>
        game.Host.Audio.PlayedEffects.Count(path => Path.GetFileNameWithoutExtension(path) == effect);

    /// <summary>
    /// Builds a popup with its chrome and places it active under PopupRoot, but does not open it,
    /// so it has no backdrop until the test calls Open or OpenWithoutSfx. The name "TestPopup" is
    /// what a test searches for after closing.
    /// </summary>
    private static Popup NewPopup(GameHarness game)
    {
        var ui = new Ui(game.Host.Host.Resources);
        var root = ui.Screen("TestPopup");
        var popup = PopupChrome.Attach(root, new Popup());
        root.SetParent(GameController.Instance.PopupRoot);
        root.SetActive(true);
        return popup;
    }

    /// <summary>
    /// Makes a square button of 200 units with an image that takes taps, which lets the driver's
    /// tap land on it. Two of them at x -300 and 300 lie 600 apart and do not overlap, so a tap on
    /// one cannot hit the other.
    /// </summary>
    private static Button NewButton(GameObject parent, string name, Vector2 position)
    {
        var obj = new GameObject(name);
        obj.Transform.SizeDelta = new Vector2(200f, 200f);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.AddComponent<Image>().TakesTaps = true;
        var button = obj.AddComponent<Button>();
        obj.SetParent(parent);
        return button;
    }
}
