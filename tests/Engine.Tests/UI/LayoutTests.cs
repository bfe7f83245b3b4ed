/*
 * Tests the vertical list, the grid and the scroll view by the positions and sizes they give to
 * real objects. Each test builds rectangles in a HeadlessScene, adds the layout component, and
 * runs a frame so that the layout is applied before anything is read. Positions are measured from
 * the parent's centre with y pointing up, so the top edge of a parent 400 high lies at 200.
 */
using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The top edge is at 200 and a row is 100 high, so the first centre is 150. With padding 20 it
    /// is 200 - 20 - 50 = 130, and with spacing 10 each further row lies 110 lower: 20, then -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, new[] { 150f, 50f, -50f })]
    [InlineData(10f, 20f, new[] { 130f, 20f, -90f })]
    public void A_vertical_list_places_its_active_children_top_down(float spacing, float paddingTop, float[] centresY)
    {
        using var scene = new HeadlessScene();
        var list = scene.Rect("list", size: new(400, 400));
        var layout = list.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.PaddingTop = paddingTop;
        var rows = new List<GameObject>();
        for (var i = 0; i < 4; i++)
        {
            rows.Add(scene.Rect($"row {i}", list, size: new(300, 100)));
        }

        // The hidden row must take up no room, so the third row moves into second place.
        rows[1].SetActive(false);
        scene.Host.RunFrames(1);

        var laidOut = new[] { rows[0], rows[2], rows[3] };
        Assert.Equal(centresY, laidOut.Select(r => r.Transform.LocalPosition.Y));
        Assert.All(laidOut, r => Assert.Equal(0f, r.Transform.LocalPosition.X));
    }

    [Fact]
    public void Clearing_and_rebuilding_a_list_in_one_call_lays_out_only_the_new_rows()
    {
        using var scene = new HeadlessScene();
        var list = scene.Rect("list", size: new(400, 600));
        var layout = list.AddComponent<VerticalLayout>();
        layout.FitContent = true;
        for (var i = 0; i < 5; i++)
        {
            scene.Rect($"old {i}", list, size: new(300, 100));
        }

        scene.Host.RunFrames(1);
        var rebuilder = scene.Probe("rebuilder");
        rebuilder.RecordUpdates = false;
        var fresh = new List<GameObject>();
        rebuilder.WhenUpdated = () =>
        {
            // The callback runs on each update, so this guard limits the rebuild to the first one.
            if (fresh.Count > 0)
            {
                return;
            }

            foreach (var child in list.Children)
            {
                scene.World.Destroy(child);
            }

            // The new rows are added in the same call that destroys the old ones, so the layout
            // must already leave the destroyed rows out.
            for (var i = 0; i < 2; i++)
            {
                fresh.Add(scene.Rect($"new {i}", list, size: new(300, 100)));
            }
        };

        scene.Host.RunFrames(1);

        // Two rows of 100 make 200. Had the five old rows still counted, the height would be 700.
        Assert.Equal(200f, list.Transform.Size.Y);
        Assert.Equal([50f, -50f], fresh.Select(r => r.Transform.LocalPosition.Y));
        Assert.Equal(fresh, list.Children);
    }

    [Theory]
    [InlineData(2, 250f, 375f, 0f)]
    [InlineData(4, 125f, 187.5f, 0f)]
    [InlineData(3, 100f, 100f, 10f)]
    public void A_grid_fills_cells_of_its_size_left_to_right_then_top_down(int columns, float cellWidth, float cellHeight, float gap)
    {
        using var scene = new HeadlessScene();
        var picture = scene.Rect("pic", size: new(500, 750));
        var grid = picture.AddComponent<GridLayout>();
        grid.Columns = columns;
        grid.CellSize = new Vector2(cellWidth, cellHeight);
        grid.Spacing = gap;
        grid.ColumnSpacing = gap;
        var cells = new List<GameObject>();
        // One cell more than the columns makes the last one start a second row. The size of 7 by 7
        // differs from the cell size, so the check shows that the grid resizes its children.
        for (var i = 0; i < columns + 1; i++)
        {
            cells.Add(scene.Rect($"cell {i}", picture, size: new(7, 7)));
        }

        scene.Host.RunFrames(1);

        var left = -250f + (cellWidth / 2f);
        var top = 375f - (cellHeight / 2f);
        for (var i = 0; i < cells.Count; i++)
        {
            var t = cells[i].Transform;
            Assert.Equal(new Vector2(cellWidth, cellHeight), t.Size);
            // The remainder gives the column and the whole-number division the row. With 3 columns
            // of 100 and a gap of 10, cell 3 is in column 0 of row 1, at x -200 and y 325 - 110 =
            // 215.
            var expected = new Vector2(left + ((i % columns) * (cellWidth + gap)), top - ((i / columns) * (cellHeight + gap)));
            Assert.Equal(expected.X, t.LocalPosition.X, 3);
            Assert.Equal(expected.Y, t.LocalPosition.Y, 3);
        }
    }

    /// <summary>
    /// Six rows of 100 in a viewport 300 high leave 600 - 300 = 300 to scroll, so offsets are held
    /// between 0 and 300.
    /// </summary>
    [Theory]
    [InlineData(-50f, 0f)]
    [InlineData(120f, 120f)]
    [InlineData(5000f, 300f)]
    public void A_scroll_view_keeps_its_content_within_range(float wanted, float expected)
    {
        using var scene = new HeadlessScene();
        var viewport = scene.Rect("list", size: new(400, 300));
        var scroll = viewport.AddComponent<ScrollView>();
        var content = scene.Rect("content", viewport, size: new(400, 0));
        // With the pivot on the top edge, the content's y is that edge: 150 at rest, plus the
        // offset when scrolled.
        content.Transform.Pivot = new(0.5f, 1f);
        content.AddComponent<VerticalLayout>().FitContent = true;
        scroll.Content = content.Transform;
        for (var i = 0; i < 6; i++)
        {
            scene.Rect($"row {i}", content, size: new(400, 100));
        }

        // The content starts with height 0, so a frame is run to let it grow to its rows before
        // the offset is set.
        scene.Host.RunFrames(1);
        scroll.Offset = wanted;
        scene.Host.RunFrames(1);

        Assert.Equal(expected, scroll.Offset, 3);
        Assert.Equal(150f + expected, content.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_scroll_view_whose_content_shrinks_is_pulled_back_into_range()
    {
        using var scene = new HeadlessScene();
        var viewport = scene.Rect("list", size: new(400, 300));
        var scroll = viewport.AddComponent<ScrollView>();
        var content = scene.Rect("content", viewport, size: new(400, 0));
        content.Transform.Pivot = new(0.5f, 1f);
        content.AddComponent<VerticalLayout>().FitContent = true;
        scroll.Content = content.Transform;
        // ToList creates the rows here and once; a lazy sequence would create them again each time
        // it is read.
        var rows = Enumerable.Range(0, 6).Select(i => scene.Rect($"row {i}", content, size: new(400, 100))).ToList();
        scene.Host.RunFrames(1);
        scroll.Offset = 300f;

        // Three rows of 100 just fill the viewport, which leaves nothing to scroll and brings the
        // offset of 300 back to 0.
        foreach (var row in rows.Skip(3))
        {
            scene.World.Destroy(row);
        }

        scene.Host.RunFrames(1);

        Assert.Equal(0f, scroll.Offset, 3);
    }
}
