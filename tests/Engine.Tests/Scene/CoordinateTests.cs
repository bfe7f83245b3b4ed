/*
 * Checks the transform maths behind placement and hit testing: screen to local conversion,
 * containment, world positions, re-parenting and sibling order. Each test builds a few rectangles
 * in its own HeadlessScene, or a bare GameObject, and compares results with numbers worked out by
 * hand or through a matrix. HeadlessScene.Screen turns canvas-local coordinates, which start at
 * the canvas centre, into screen points; that centre is (540, 960) on screen and y grows upwards.
 */
using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;

namespace PancakeStall.Engine.Tests.Scene;

public class CoordinateTests
{
    /// <summary>
    /// The expected point is the offset from (100, 200) with the rotation undone first and the
    /// scale second. "scaled": (30, -20) divided by (2, 0.5) is (15, -40). "rotated and scaled":
    /// (-40, 0) turned back by 180 degrees is (40, 0), and halved is (20, 0).
    /// </summary>
    public static TheoryData<string, float, Vector2, Vector2, Vector2> LocalPoints => new()
    {
        // case, rotation, scale, screen point, expected local point; the rectangle sits at canvas-local (100, 200).
        { "plain", 0f, Vector2.One, HeadlessScene.Screen(130, 180), new(30, -20) },
        { "canvas centre", 0f, Vector2.One, new(540, 960), new(-100, -200) },
        { "scaled", 0f, new(2, 0.5f), HeadlessScene.Screen(130, 180), new(15, -40) },
        { "rotated a quarter turn", 90f, Vector2.One, HeadlessScene.Screen(100, 230), new(30, 0) },
        { "rotated and scaled", 180f, new(2, 2), HeadlessScene.Screen(60, 200), new(20, 0) },
    };

    [Theory]
    [MemberData(nameof(LocalPoints))]
    public void A_screen_point_converts_to_the_rectangle_s_local_space_and_back(string name, float rotation, Vector2 scale, Vector2 screen, Vector2 local)
    {
        _ = name;
        using var scene = new HeadlessScene();
        var rect = scene.Rect("slot", at: new(100, 200), size: new(100, 60));
        rect.Transform.LocalRotation = rotation;
        rect.Transform.LocalScale = new Vector3(scale, 1f);

        Assert.True(rect.Transform.ScreenPointToLocal(screen, out var found));

        Assert.Equal(local.X, found.X, 3);
        Assert.Equal(local.Y, found.Y, 3);
        // Going forward through LocalToWorld must land on the starting point, which shows that
        // both directions use the same matrix and that world units here are screen units.
        var back = Vector2.Transform(found, rect.Transform.LocalToWorld);
        Assert.Equal(screen.X, back.X, 3);
        Assert.Equal(screen.Y, back.Y, 3);
    }

    /// <summary>
    /// Each case flattens a single axis, on the rectangle itself or on its parent. That is enough
    /// to leave the combined matrix without an inverse, so there is no local point to return.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 1f, 0f)]
    public void The_conversion_fails_when_the_rectangle_or_a_parent_has_a_zero_scale(float own, float parentX, float parentY)
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent");
        parent.Transform.LocalScale = new Vector3(parentX, parentY, 1f);
        var rect = scene.Rect("slot", parent);
        rect.Transform.LocalScale = new Vector3(own, 1f, 1f);

        Assert.False(rect.Transform.ScreenPointToLocal(new Vector2(540, 960), out _));
        // The point is the rectangle's own centre, so the false result comes from the failed
        // conversion and not from a miss.
        Assert.False(rect.Transform.ContainsScreenPoint(new Vector2(540, 960)));
    }

    [Fact]
    public void A_zero_z_scale_changes_nothing()
    {
        using var scene = new HeadlessScene();
        var rect = scene.Rect("pancake", size: new(100, 100));
        // Z takes no part in the 2D matrix, so a zero there must not count as a flattened
        // rectangle.
        rect.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0f);

        Assert.True(rect.Transform.ScreenPointToLocal(new Vector2(550, 970), out var local));
        // The point is 10 units from the centre on each axis, and dividing by the scale of 0.5
        // gives 20.
        Assert.Equal(new Vector2(20, 20), local);
        // An offset of 20 becomes 40 in local units, within the half size of 50.
        Assert.True(rect.Transform.ContainsScreenPoint(new Vector2(560, 980)));
    }

    /// <summary>
    /// Half-open edges mean that two rectangles side by side cannot both claim a point on their
    /// shared edge. Here x 50 and y 170 are in, while x 150 and y 230 are out.
    /// </summary>
    [Theory]
    // The rectangle spans canvas-local x -50..50 and y -30..30 around (100, 200).
    [InlineData(50f, 170f, true)]
    [InlineData(149.99f, 229.99f, true)]
    [InlineData(150f, 200f, false)]
    [InlineData(100f, 230f, false)]
    [InlineData(49.99f, 200f, false)]
    [InlineData(100f, 169.99f, false)]
    public void Contains_counts_the_min_edges_in_and_the_max_edges_out(float x, float y, bool inside)
    {
        using var scene = new HeadlessScene();
        var rect = scene.Rect("slot", at: new(100, 200), size: new(100, 60));

        Assert.Equal(inside, rect.Transform.ContainsScreenPoint(HeadlessScene.Screen(x, y)));
    }

    /// <summary>
    /// The points are picked to fail if a step is skipped. Without the rotation, y 260 would be out
    /// and x 160 would be in; without the parent's scale the height would end at y 250, and y 260
    /// would again be out.
    /// </summary>
    [Theory]
    [InlineData(100f, 260f, true)]
    [InlineData(100f, 265f, false)]
    [InlineData(100f, 149f, true)]
    [InlineData(160f, 200f, false)]
    [InlineData(40f, 200f, false)]
    public void Contains_tests_in_the_rectangle_s_own_rotated_and_scaled_space_ignoring_active_flags(float x, float y, bool inside)
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent", at: new(100, 200));
        parent.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1f);
        var rect = scene.Rect("slot", parent, size: new(100, 48));
        rect.Transform.LocalRotation = 90f;
        // An inactive parent must not change the answer: containment is pure geometry, and callers
        // that care about visibility have to check it themselves.
        parent.SetActive(false);

        // Turned a quarter and scaled by 1.25, it spans x 70..130 and y 137.5..262.5 around (100, 200) on the canvas.
        Assert.Equal(inside, rect.Transform.ContainsScreenPoint(HeadlessScene.Screen(x, y)));
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(30f, 2f, 120f, -80f)]
    [InlineData(-135f, 0.5f, -40f, 300f)]
    public void The_world_position_round_trips_under_a_rotated_scaled_parent(float rotation, float scale, float x, float y)
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("parent", at: new(-200, 300));
        parent.Transform.LocalRotation = rotation;
        parent.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var child = scene.Rect("pancake", parent, at: new(10, 20));
        var world = new Vector3(540 + x, 960 + y, 0);

        // The setter has to turn the world point into the parent's space and store it as the local
        // position. In the first case the parent sits at (340, 1260) on screen, so a world point
        // of (540, 960) becomes local (200, -300).
        child.Transform.Position = world;

        AssertNear(world, child.Transform.Position);
        // Works out the local position separately from the setter, so a getter and setter that
        // share the same mistake would still be caught.
        var expectedLocal = Vector2.Transform(new Vector2(world.X, world.Y), Inverse(parent.Transform.LocalToWorld));
        Assert.Equal(expectedLocal.X, child.Transform.LocalPosition.X, 3);
        Assert.Equal(expectedLocal.Y, child.Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Set_parent_keeps_the_world_placement_or_the_local_one(bool keepWorld)
    {
        using var scene = new HeadlessScene();
        var bar = scene.Rect("bar", at: new(-200, -600));
        bar.Transform.LocalRotation = 20f;
        bar.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var icon = scene.Rect("icon", bar, at: new(40, 10), size: new(80, 80));
        var activity = scene.Rect("activity", at: new(100, 100));
        activity.Transform.LocalRotation = -45f;
        activity.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Span<Vector2> before = stackalloc Vector2[4];
        // Must be read before the move, since afterwards the old parent's matrix no longer applies
        // to the icon.
        icon.Transform.GetWorldCorners(before);
        var local = icon.Transform.LocalPosition;

        icon.SetParent(activity, keepWorld);

        Assert.Same(activity, icon.Parent);
        // The moved object becomes the last child of its new parent.
        Assert.Equal(activity.ChildCount - 1, icon.SiblingIndex);
        if (keepWorld)
        {
            Span<Vector2> after = stackalloc Vector2[4];
            icon.Transform.GetWorldCorners(after);
            // Comparing all four corners covers position, rotation and scale at once. To stay in
            // place the icon needs a local rotation of 65 degrees (20 plus 45) and a scale of 3
            // (1.5 divided by 0.5).
            for (var i = 0; i < 4; i++)
            {
                AssertNear(new Vector3(before[i], 0), new Vector3(after[i], 0));
            }
        }
        else
        {
            // The local values stay as they were, so the icon visibly jumps to wherever the new
            // parent puts them.
            Assert.Equal(local, icon.Transform.LocalPosition);
            Assert.Equal(Vector3.One, icon.Transform.LocalScale);
            Assert.Equal(0f, icon.Transform.LocalRotation);
        }
    }

    [Fact]
    public void Anchored_position_is_the_local_x_and_y()
    {
        var obj = new GameObject("piece");
        obj.Transform.LocalPosition = new Vector3(12, -34, 5);
        Assert.Equal(new Vector2(12, -34), obj.Transform.AnchoredPosition);

        obj.Transform.AnchoredPosition = new Vector2(0, 500);
        // Setting the two-dimensional position leaves the depth of 5 alone.
        Assert.Equal(new Vector3(0, 500, 5), obj.Transform.LocalPosition);
    }

    /// <summary>
    /// The children start as a, moved, b, c. The index is the final place in the list, counted with
    /// the moved object taken out first: 2 puts it after b. An index past the end, such as 99,
    /// means last.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "moved", "a", "b", "c" })]
    [InlineData(2, new[] { "a", "b", "moved", "c" })]
    [InlineData(99, new[] { "a", "b", "c", "moved" })]
    public void Setting_a_sibling_index_inserts_there_and_shifts_the_others(int index, string[] order)
    {
        using var scene = new HeadlessScene();
        var parent = scene.Rect("root");
        scene.Rect("a", parent);
        var moved = scene.Rect("moved", parent);
        scene.Rect("b", parent);
        scene.Rect("c", parent);

        moved.SiblingIndex = index;

        Assert.Equal(order, parent.Children.Select(c => c.Name));
    }

    /// <summary>
    /// Invert returns false for a matrix without an inverse; the assert stops the test there
    /// instead of comparing against meaningless numbers.
    /// </summary>
    private static Matrix3x2 Inverse(Matrix3x2 m)
    {
        Assert.True(Matrix3x2.Invert(m, out var inverse));
        return inverse;
    }

    /// <summary>
    /// Compares x and y to two decimals, which leaves room for float error from rotations and
    /// inverse matrices. Z is left out of the comparison.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
