/*
 * Checks how a press turns into a drag: the distance that starts one, which object goes on
 * receiving it, how it ends, and how a scroll list uses it. Apart from the list test, each test
 * puts a DragRecorder on an image, moves the pointer through the fixture's Driver, then reads the
 * shared journal for the order of events or the recorder's Events for their details.
 */
using System.Numerics;
using PancakeStall.Engine.Tests.Hosting;

namespace PancakeStall.Engine.Tests.Input;

public class DragTests
{
    [Theory]
    [InlineData(9f, false)]
    [InlineData(9.99f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void A_drag_starts_after_ten_units_and_then_there_is_no_click(float distance, bool drags)
    {
        using var fixture = new InputFixture();
        var tool = fixture.Scene.Image("tool", at: new(0, -500), size: new(200, 200)).GameObject;
        fixture.Scene.Host.RunFrames(1);
        tool.AddComponent(new DragRecorder(fixture.Journal, "tool"));
        var from = fixture.CentreOf("tool");

        fixture.Driver.Press(from);
        // The factors 0.6 and -0.8 form a 3-4-5 triangle, so the straight-line move equals
        // distance: 10 gives (6, -8), of length 10. Neither axis reaches ten alone, so a check per
        // axis would fail the 10 case.
        fixture.Driver.MoveTo(from + new Vector2(distance * 0.6f, -distance * 0.8f));
        fixture.Driver.Release();

        Assert.Equal(
            drags ? ["tool down", "tool begin drag", "tool up", "tool end drag"] : ["tool down", "tool up", "tool click"],
            fixture.Journal);
    }

    [Fact]
    public void A_drag_stays_with_its_handler_when_the_object_is_re_parented_mid_drag()
    {
        using var fixture = new InputFixture();
        var bar = fixture.Scene.Rect("bar", at: new(0, -500), size: new(600, 200));
        var tool = fixture.Scene.Image("tool", bar, new(-200, 0), new(100, 100)).GameObject;
        var dragger = tool.AddComponent(new DragRecorder(fixture.Journal, "tool"));
        var activity = fixture.Scene.Rect("activity", at: new(0, 0), size: new(1080, 1920));
        // Re-parents the object from inside its own begin-drag callback, the moment at which a
        // lost handler would show up as missing drag or end events.
        dragger.WhenDragBegins = () => tool.SetParent(activity, keepWorldPosition: true);
        var from = fixture.CentreOf("tool");
        var to = HeadlessScene.Screen(300, 600);

        fixture.Driver.Drag(from, to, steps: 6);

        Assert.Same(activity, tool.Parent);
        Assert.Equal(["tool down", "tool begin drag", "tool up", "tool end drag"], fixture.Journal);
        // Down, begin, up and end make four, and the six steps add one drag event each. The first
        // step is about 200 units long, so it both begins the drag and counts as a drag.
        Assert.Equal(10, dragger.Events.Count);
        Assert.Equal(to, dragger.Events[^1].Position);
    }

    [Fact]
    public void Losing_focus_mid_drag_ends_the_drag_as_cancelled()
    {
        using var fixture = new InputFixture();
        var tool = fixture.Scene.Image("tool", at: new(0, -500), size: new(200, 200)).GameObject;
        var dragger = tool.AddComponent(new DragRecorder(fixture.Journal, "tool"));
        var from = fixture.CentreOf("tool");
        fixture.Driver.Press(from);
        fixture.Driver.MoveTo(from + new Vector2(50, 0));

        // The pointer is still held here; the pause takes effect in the next frame, which must
        // send both the up and the end of the drag.
        fixture.Scene.Host.Application.IsPaused = true;
        fixture.Scene.Host.RunFrames(1);

        Assert.Equal(["tool down", "tool begin drag", "tool up", "tool end drag"], fixture.Journal);
        Assert.True(dragger.Events[^1].Cancelled);
    }

    [Fact]
    public void A_release_the_player_makes_is_not_cancelled()
    {
        using var fixture = new InputFixture();
        var tool = fixture.Scene.Image("tool", at: new(0, -500), size: new(200, 200)).GameObject;
        var dragger = tool.AddComponent(new DragRecorder(fixture.Journal, "tool"));
        var from = fixture.CentreOf("tool");

        fixture.Driver.Drag(from, from + new Vector2(50, 0), steps: 3);

        Assert.False(dragger.Events[^1].Cancelled);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_range_and_a_row_pressed_for_the_drag_does_not_click()
    {
        using var fixture = new InputFixture();
        var scroll = fixture.Driver.Find("list").GetComponent<PancakeStall.Engine.UI.ScrollView>()!;
        // Six rows of 100 make 600 of content, less the 300 high viewport.
        Assert.Equal(300f, scroll.MaxOffset);
        var from = fixture.CentreOf("row 2");

        fixture.Driver.Drag(from, from + new Vector2(0, 110), steps: 11);
        // Eleven steps of 10 scroll by 100, not 110, because the first ten units go into reaching
        // the drag threshold.
        Assert.Equal(100f, scroll.Offset, 3);
        fixture.Driver.Drag(from, from + new Vector2(0, 900), steps: 9);
        // From 100, a pull of 900 would pass the end, so the offset stops at 300; the pull back
        // stops at 0 in the same way.
        Assert.Equal(300f, scroll.Offset, 3);
        fixture.Driver.Drag(from, from - new Vector2(0, 900), steps: 9);
        Assert.Equal(0f, scroll.Offset, 3);

        Assert.Empty(fixture.Journal);
    }
}
