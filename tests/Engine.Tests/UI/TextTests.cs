/*
 * Tests how a text component breaks its content into lines and picks its font size. Make builds a
 * label of a given size without running a frame, the test sets wrapping or shrinking, and a frame
 * then lays the text out. The expected values follow from the measurer's fixed glyph width, so
 * they can be worked out by hand.
 */
using System.Numerics;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.UI;

// The headless measurer makes every glyph 0.55 of the font size wide: at size 20 a glyph is 11 units.
public class TextTests
{
    /// <summary>
    /// At 160 wide, Fresh pancakes takes 14 × 11 = 154 and fits, but adding every would make 220.
    /// At 100, every day takes 99 and just fits. A word without spaces stays whole even when it is
    /// too wide.
    /// </summary>
    [Theory]
    [InlineData("Fresh pancakes every day", false, 1000f, new[] { "Fresh pancakes every day" })]
    [InlineData("Fresh pancakes every day", true, 1000f, new[] { "Fresh pancakes every day" })]
    [InlineData("Fresh pancakes every day", true, 160f, new[] { "Fresh pancakes", "every day" })]
    [InlineData("Fresh pancakes every day", true, 100f, new[] { "Fresh", "pancakes", "every day" })]
    [InlineData("Unbelievably", true, 50f, new[] { "Unbelievably" })]
    [InlineData("Two\nlines here", true, 1000f, new[] { "Two", "lines here" })]
    [InlineData("Fresh pancakes every day", false, 100f, new[] { "Fresh pancakes every day" })]
    public void Wrapping_breaks_lines_at_spaces_to_the_width(string content, bool wrap, float width, string[] lines)
    {
        using var scene = new HeadlessScene();
        var text = Make(scene, content, width, 400f, 20f);
        text.Wrap = wrap;

        scene.Host.RunFrames(1);

        Assert.Equal(lines, text.Lines);
        // The renderer must receive the same lines, one text for each.
        Assert.Equal(lines, scene.Host.Renderer.Texts);
    }

    // The size goes down in steps of 2 to the largest that fits (lines of 1.2 times the size), stopping at half.
    [Theory]
    [InlineData("Pancakes", 200f, 100f, 44f, 44f)]
    [InlineData("Pancakes", 200f, 40f, 44f, 32f)]
    [InlineData("Pancakes", 8 * 11f, 100f, 21f, 19f)]
    [InlineData("Pancakes", 8 * 11f, 100f, 44f, 22f)]
    [InlineData("Pancakes for everyone", 165f, 200f, 40f, 36f)]
    [InlineData("Unfittable text", 10f, 10f, 45f, 22.5f)]
    public void Shrink_to_fit_lowers_the_size_until_the_text_fits_but_never_below_half(string content, float width, float height, float size, float fitted)
    {
        using var scene = new HeadlessScene();
        var text = Make(scene, content, width, height, size);
        text.ShrinkToFit = true;
        text.Wrap = true;

        scene.Host.RunFrames(1);

        // Pancakes at 19 is 8 × 0.55 × 19 = 83.6 wide and fits 88, while 21 needs 92.4. From 45
        // the steps reach 23, and the next is held at the half, 22.5.
        Assert.Equal(fitted, text.LaidOutFontSize, 3);
    }

    [Fact]
    public void Resizing_the_rectangle_or_switching_wrap_lays_the_same_text_out_again()
    {
        using var scene = new HeadlessScene();
        var text = Make(scene, "Fresh pancakes every day", 1000f, 100f, 20f);
        text.ShrinkToFit = true;
        scene.Host.RunFrames(1);
        Assert.Equal(20f, text.LaidOutFontSize);

        // A line at size 10 is 12 high, which just fits.
        text.Transform.SizeDelta = new Vector2(1000f, 12f);
        scene.Host.RunFrames(1);
        Assert.Equal(10f, text.LaidOutFontSize);

        text.Transform.SizeDelta = new Vector2(160f, 400f);
        text.Wrap = true;
        scene.Host.RunFrames(1);
        // Two lines show that the size rose again: at 10 the whole text is 24 × 5.5 = 132 wide and
        // would fit on one.
        Assert.Equal(["Fresh pancakes", "every day"], text.Lines);
    }

    private static Text Make(HeadlessScene scene, string content, float width, float height, float size)
    {
        var obj = scene.Rect("label", size: new(width, height));
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        return text;
    }
}
