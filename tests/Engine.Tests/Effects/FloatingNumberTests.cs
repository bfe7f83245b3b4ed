/*
 * Follows floating numbers through their life: spawned at a world point, rising and fading frame
 * by frame, then destroyed, or hidden for reuse when a pool owns them. The tests build a small
 * template in code, spawn from it on a Stage and step time by hand with RunFrames or RunSeconds.
 * Nothing moves between those calls, so values read straight after a spawn are the starting ones.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Effects;

public class FloatingNumberTests
{
    /// <summary>
    /// The template holds a builder function, so the objects are made when it runs. The "+0" text
    /// is what a number shows when the spawn gives it none.
    /// </summary>
    private static Template NumberTemplate() => new("Number", () =>
    {
        var root = new GameObject("Number");
        root.Transform.SizeDelta = new Vector2(240f, 90f);
        // A backing image that would take taps if the effect did not switch them off.
        root.AddComponent(new Image { Color = Color(0.2f) });
        var label = new GameObject("Label");
        label.Transform.SizeDelta = new Vector2(240f, 90f);
        label.AddComponent(new Text { Content = "+0" });
        label.SetParent(root);
        return root;
    });

    private static PancakeStall.Engine.Rendering.Color Color(float a) => new(0f, 0f, 0f, a);

    /// <summary>
    /// The number is placed by world point but rises in its parent's units, so an offset and a
    /// scaled parent are both tried.
    /// </summary>
    public static TheoryData<string, Vector2, float> Parents => new()
    {
        { "canvas", Vector2.Zero, 1f },
        { "moved parent", new Vector2(-200f, 350f), 1f },
        { "scaled parent", new Vector2(100f, -50f), 2f },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void A_number_appears_at_its_world_point_rises_about_150_fades_and_is_gone_after_0_8_s(string parentCase, Vector2 parentOffset, float parentScale)
    {
        using var stage = new Stage();
        var parent = new GameObject("RectParent");
        parent.Transform.LocalPosition = new Vector3(parentOffset, 0f);
        parent.SetParent(stage.Canvas);
        var start = new Vector2(400f, 700f);
        // Scale is applied only to the local rise; the check below is in the parent's units.
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);

        var number = FloatingNumber.Spawn(NumberTemplate(), parent, start, "+25");
        var obj = number.GameObject;
        var group = obj.GetComponent<CanvasGroup>()!;

        Assert.Equal("+25", number.Label!.Content);
        // The same world point is expected under each parent, so the spawn has to allow for the
        // parent's offset and scale.
        Assert.Equal(start.X, obj.Transform.Position.X, 2);
        Assert.Equal(start.Y, obj.Transform.Position.Y, 2);
        Assert.Same(parent, obj.Parent);

        // Measured locally, so the rise is about 150 at scale 2 as well, where it covers twice
        // that distance outside the parent.
        var startLocalY = obj.Transform.LocalPosition.Y;
        var alphas = new List<float>();
        var rises = new List<float>();
        var frames = 0;
        // The limit of 200 frames ends the loop if the number never goes away; the first assert
        // after it then fails with the case's name.
        while (!obj.IsDestroyed && frames < 200)
        {
            stage.Host.RunFrames(1);
            frames++;
            alphas.Add(group.Alpha);
            rises.Add(obj.Transform.LocalPosition.Y - startLocalY);
        }

        Assert.True(obj.IsDestroyed, parentCase);
        // Created in one frame, first update the next: 0.8 s is 48 frames, plus the frame of creation.
        Assert.InRange(frames, 48, 50);
        // The small excess over 150 allows for float rounding. The lower bound leaves room for the
        // last step, as the top may not be seen on a frame.
        Assert.InRange(rises.Max(), 140f, 150.01f);
        Assert.Equal(1f, alphas[0]);
        // The last entry was read after the frame that destroyed the number, so the one before it
        // is the last look at a living one.
        Assert.True(alphas[^2] < 0.1f, $"almost transparent at the end, was {alphas[^2]}");
        // Equal to its own sorted copy means the alpha never goes up from one frame to the next;
        // equal neighbours are allowed. The rise is checked the same way in the other direction.
        Assert.Equal(alphas.OrderByDescending(a => a), alphas);
        Assert.Equal(rises.OrderBy(r => r), rises);
    }

    [Fact]
    public void A_number_over_a_button_lets_its_taps_through()
    {
        using var stage = new Stage();
        var point = new Vector2(540f, 900f);
        // The button and the number share one point and the tap goes there too, so a number that
        // caught taps would leave the click count at 0.
        stage.AddButton("btn_stall", point, new Vector2(600f, 600f));
        FloatingNumber.Spawn(NumberTemplate(), stage.Canvas, point, "+1");

        stage.Driver.TapAt(point);

        Assert.Equal(1, stage.ClicksOf("btn_stall"));
    }

    [Fact]
    public void A_pooled_number_that_finished_is_shown_again_as_the_template_built_it_on_top_of_the_others()
    {
        using var stage = new Stage();
        var parent = new GameObject("RectParent");
        parent.SetParent(stage.Canvas);
        var pool = new FloatingNumberPool(NumberTemplate(), parent);

        var first = pool.Spawn(new Vector2(100f, 100f), "+1");
        // Changed on purpose, to see below that reuse brings back the template's 150.
        first.Rise = 500f;
        // One second outlasts the 0.8 s life, so the number has finished and, being pooled, is
        // switched off but not destroyed.
        stage.Host.RunSeconds(1);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.False(first.GameObject.IsDestroyed);
        var other = pool.Spawn(new Vector2(300f, 300f), "+2");
        // The only idle number was just taken for "+2" and is still showing, so the pool has to
        // build a second one.
        var again = pool.Spawn(new Vector2(200f, 400f), "+3");

        Assert.Same(first, other);
        Assert.NotSame(first, again);
        // Two children after three spawns: the reused object was not added twice, and the later
        // spawn comes last.
        Assert.Equal(["+2", "+3"], parent.Children.Select(c => c.GetComponent<FloatingNumber>()!.Label!.Content));
        Assert.Equal(150f, other.Rise);
        Assert.Equal(0f, other.Elapsed);
        Assert.Equal(1f, other.GameObject.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(300f, other.GameObject.Transform.Position.X, 2);
        Assert.Equal(300f, other.GameObject.Transform.Position.Y, 2);

        // Retired early, the newer one is the next shown again; its text stays the template's when none is given.
        again.Retire();
        // "+2" has not been retired, so the number just given back is the only idle one. Its old
        // "+3" must not show through.
        var third = pool.Spawn(new Vector2(0f, 0f));
        Assert.Same(again, third);
        Assert.Equal("+0", third.Label!.Content);
        Assert.Same(third.GameObject, parent.Children[^1]);
    }

    [Fact]
    public void A_number_outside_a_pool_is_destroyed_when_retired()
    {
        using var stage = new Stage();
        var number = FloatingNumber.Spawn(NumberTemplate(), stage.Canvas, Vector2.Zero, "+1");

        number.Retire();
        // The check waits for a frame, so the test does not require Retire to destroy the object
        // on the spot.
        stage.Host.RunFrames(1);

        Assert.True(number.GameObject.IsDestroyed);
    }
}
