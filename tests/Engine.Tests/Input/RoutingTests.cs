/*
 * Checks which object receives a press, release or click, and what polling reports about the same
 * pointers. The tests act on the InputFixture screen through its Driver, or through the host's
 * Pointers and pause flag where the window, not the player, ends a press. Results are mostly read
 * from the journal, in which recorders log down, up and click while buttons log clicks alone.
 * PointerRecorder.Events supplies the position, pressed object and cancelled flag that journal
 * lines leave out.
 */
using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Input;

public class RoutingTests
{
    /// <summary>
    /// The cases follow from the fixture's layout. "cover" takes no taps, so the image below gets
    /// them; "label" is a text, so its button is hit; "lock" takes the tap but has no handler on
    /// its way up. Row centres lie at y 100, 0, -100, -200 and so on, and the list ends at -150, so
    /// row 4 and later are clipped.
    /// </summary>
    [Theory]
    [InlineData("front", new[] { "front down", "front up", "front click" })]
    [InlineData("cover", new[] { "under down", "under up", "under click" })]
    [InlineData("label", new[] { "button click" })]
    [InlineData("lock", new string[0])]
    [InlineData("row 1", new[] { "row 1 click" })]
    [InlineData("row 3", new[] { "row 3 click" })]
    [InlineData("row 4", new string[0])]
    [InlineData("row 6", new string[0])]
    public void A_tap_goes_to_the_topmost_element_that_takes_taps_and_bubbles_to_its_nearest_handler(string tapped, string[] expected)
    {
        using var fixture = new InputFixture();

        fixture.Driver.Tap(tapped);

        Assert.Equal(expected, fixture.Journal);
    }

    [Fact]
    public void A_text_takes_no_taps_even_when_asked_to()
    {
        var text = new GameObject("t").AddComponent<Text>();
        // The assignment is accepted without an error but has no effect.
        text.TakesTaps = true;
        Assert.False(text.TakesTaps);
    }

    [Fact]
    public void Scrolling_the_list_brings_a_clipped_row_into_reach()
    {
        using var fixture = new InputFixture();
        var scroll = fixture.Driver.Find("list").GetComponent<ScrollView>()!;
        // Moves the content up by 300: row 5 goes from y -300 to 0, the middle of the list, and
        // row 1 from 100 to 400, above its top edge at 150. The second tap therefore must not log
        // a click.
        scroll.Offset = 300f;
        // Lets the new offset reach the row positions before the taps look them up.
        fixture.Scene.Host.RunFrames(1);

        fixture.Driver.Tap("row 5");
        fixture.Driver.Tap("row 1");

        Assert.Equal(["row 5 click"], fixture.Journal);
    }

    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "row 5 click" })]
    public void Only_an_enabled_mask_clips_hits(bool maskEnabled, string[] expected)
    {
        using var fixture = new InputFixture();
        var list = fixture.Driver.Find("list");
        // The scroll view clips by itself, so it is switched off to leave the added Mask as the
        // sole thing that could clip row 5, which lies at y -300 below the list's edge.
        list.GetComponent<ScrollView>()!.Enabled = false;
        list.AddComponent<Mask>().Enabled = maskEnabled;
        fixture.Scene.Host.RunFrames(1);

        fixture.Driver.Tap("row 5");

        Assert.Equal(expected, fixture.Journal);
    }

    /// <summary>
    /// The front image is centred at (-300, 600) with half a side of 100, so (-220, 680) is 80 off
    /// on both axes and still inside. The last point is a raw screen position beyond the left and
    /// top edges.
    /// </summary>
    public static TheoryData<string, Vector2, string[]> Releases => new()
    {
        { "over the same object", HeadlessScene.Screen(-300, 600), ["front down", "front up", "front click"] },
        { "over the same object, off centre", HeadlessScene.Screen(-220, 680), ["front down", "front up", "front click"] },
        { "over another handler", HeadlessScene.Screen(0, 600), ["front down", "front up"] },
        { "over nothing", HeadlessScene.Screen(0, -700), ["front down", "front up"] },
        { "outside the window", new Vector2(-50, 2500), ["front down", "front up"] },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void The_up_goes_to_the_pressed_object_wherever_it_is_released_and_clicks_only_over_it(string where, Vector2 releaseAt, string[] expected)
    {
        _ = where;
        using var fixture = new InputFixture();
        var front = fixture.Driver.Find("front").GetComponent<PointerRecorder>()!;

        fixture.Driver.Press(fixture.CentreOf("front"));
        // Leaves the object first, so the click cases also show that coming back over it before
        // the release is enough. The move is far beyond the drag distance, yet the click survives
        // because a plain PointerRecorder handles no drags.
        fixture.Driver.MoveTo(HeadlessScene.Screen(0, -700));
        fixture.Driver.MoveTo(releaseAt);
        fixture.Driver.Release();

        Assert.Equal(expected, fixture.Journal);
        // Index 1 is the up, straight after the down. It carries the place of the release, while
        // Pressed still names the object that took the down.
        Assert.Equal(releaseAt, front.Events[1].Position);
        Assert.Same(front.GameObject, front.Events[1].Pressed);
    }

    [Fact]
    public void A_second_finger_gets_its_own_down_and_up()
    {
        using var fixture = new InputFixture();

        fixture.Driver.Press(fixture.CentreOf("front"), 0);
        fixture.Driver.Press(fixture.CentreOf("under"), 1);
        // Two pointers rest on the same object, 20 units apart, and are released out of order with
        // pointer 0 between them. Each must end in an up and a click under its own id.
        fixture.Driver.Press(fixture.CentreOf("under") + new Vector2(20, 0), 2);
        fixture.Driver.Release(1);
        fixture.Driver.Release(0);
        fixture.Driver.Release(2);

        Assert.Equal(
            ["front down", "under down #1", "under down #2", "under up #1", "under click #1", "front up", "front click", "under up #2", "under click #2"],
            fixture.Journal);
    }

    [Fact]
    public void Losing_focus_synthesises_the_up_without_a_click()
    {
        using var fixture = new InputFixture();
        var host = fixture.Scene.Host;
        fixture.Driver.Press(fixture.CentreOf("front"));
        fixture.Driver.Press(fixture.CentreOf("button"), 1);

        host.Application.IsPaused = true;
        host.RunFrames(1);
        // The held button adds no line, since it logs clicks only and a cancelled press must not
        // click.
        Assert.Equal(["front down", "front up"], fixture.Journal);
        // The fingers are lifted while the application is paused. The ups were already sent, so
        // neither these lifts nor the resume may send them again or leave a pointer counted as
        // held.
        host.Pointers.Lift(0);
        host.Pointers.Lift(1);
        host.RunFrames(1);
        host.Application.IsPaused = false;
        host.RunFrames(2);

        Assert.Equal(["front down", "front up"], fixture.Journal);
        Assert.Equal(0, host.Host.Input.HeldCount);
        Assert.False(host.Host.Input.PrimaryHeld);
    }

    [Fact]
    public void An_up_the_player_made_is_not_cancelled_and_one_the_window_made_is()
    {
        using var fixture = new InputFixture();
        var host = fixture.Scene.Host;
        var front = fixture.Driver.Find("front").GetComponent<PointerRecorder>()!;

        fixture.Driver.Tap("front");
        fixture.Driver.Press(fixture.CentreOf("front"));
        host.Application.IsPaused = true;
        host.RunFrames(1);

        // The tap gives down, up and click, the second press a down, and the pause an up; that
        // fifth event is the cancelled one.
        Assert.Equal([false, false, false, false, true], front.Events.Select(e => e.Cancelled));
    }

    [Fact]
    public void Polling_reports_held_as_a_state_and_released_as_an_edge_ignoring_the_ui()
    {
        using var fixture = new InputFixture();
        var input = fixture.Scene.Host.Host.Input;
        var seen = new List<(bool Held, bool Released)>();
        var poller = fixture.Scene.Probe("dialog");
        poller.RecordUpdates = false;
        // Samples the input once per update, so the list holds one entry for each frame.
        poller.WhenUpdated = () => seen.Add((input.PrimaryHeld, input.PrimaryReleasedThisFrame));
        fixture.Scene.Host.RunFrames(1);
        // Drops the samples taken before the first press.
        seen.Clear();

        fixture.Driver.Press(HeadlessScene.Screen(0, -700));
        fixture.Driver.Frames(2);
        fixture.Driver.Press(HeadlessScene.Screen(0, -650), 1);
        fixture.Driver.Release();
        fixture.Driver.Frames(1);
        fixture.Driver.Release(1);

        // Press and Release each run one frame. The first press, two idle frames and the second
        // press give four held entries; releasing pointer 0 gives one released entry. The last two
        // stay false although pointer 1 is still down and then lifted, since it is not the primary
        // one.
        Assert.Equal(
            [(true, false), (true, false), (true, false), (true, false), (false, true), (false, false), (false, false)],
            seen);
        Assert.Equal(HeadlessScene.Screen(0, -700), input.PrimaryPosition);
    }

    [Fact]
    public void Under_a_non_interactable_canvas_group_buttons_do_not_click_but_raw_handlers_still_get_events()
    {
        using var fixture = new InputFixture();
        var panel = fixture.Scene.Rect("panel", at: new(0, -500), size: new(600, 400));
        var group = panel.AddComponent<CanvasGroup>();
        group.Interactable = false;
        fixture.Button("ok", panel, new(-150, 0), new(200, 100));
        fixture.Recorded("relay", fixture.Scene.Image("relay", panel, new(150, 0), new(200, 100)).GameObject);
        var button = fixture.Driver.Find("ok").GetComponent<Button>()!;

        fixture.Driver.Tap("ok");
        fixture.Driver.Tap("relay");
        // A click made from code is blocked by the group as well; otherwise "ok click" would
        // appear twice in the journal.
        button.Click();
        group.Interactable = true;
        fixture.Driver.Tap("ok");

        Assert.Equal(["relay down", "relay up", "relay click", "ok click"], fixture.Journal);
    }
}
