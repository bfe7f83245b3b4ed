/*
 * Checks a tutorial veil that dims the screen except for holes over highlighted controls, both by
 * what it does to taps and by what it draws. The tap tests build a Tutorial (a stage with a
 * background button, two named buttons and the fade), highlight controls, run a frame so the
 * change settles, tap through the stage's driver and compare click counts. The drawing test
 * instead hands the fade a QuadRecorder and asks how strongly chosen points are dimmed. Each test
 * owns its Tutorial, whose disposal ends the headless host.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Effects;

public class TutorialHighlightTests
{
    /// <summary>
    /// The points sit on a 1080 by 1920 screen. With buttons of 240 by 120, btn_a spans x 180 to
    /// 420 and y 1240 to 1360, and btn_b spans x 680 to 920 and y 440 to 560, so Elsewhere lies
    /// outside both and over the background alone.
    /// </summary>
    private static readonly Vector2 PointA = new(300f, 1300f);
    private static readonly Vector2 PointB = new(800f, 500f);
    private static readonly Vector2 Elsewhere = new(540f, 200f);

    private sealed class Tutorial : IDisposable
    {
        public Tutorial()
        {
            // A full-screen control beneath everything tells whether a tap got past the fade.
            Stage.AddButton("background", new Vector2(540f, 960f), new Vector2(1080f, 1920f));
            A = Stage.AddButton("btn_a", PointA, new Vector2(240f, 120f));
            B = Stage.AddButton("btn_b", PointB, new Vector2(240f, 120f));
            Fade = TutorialFade.Create(Stage.Canvas);
            Stage.Host.RunFrames(1);
        }

        /// <summary>
        /// The initializer runs before the constructor body, which already needs the stage to add
        /// its buttons.
        /// </summary>
        public Stage Stage { get; } = new();

        public GameObject A { get; }

        public GameObject B { get; }

        public TutorialFade Fade { get; }

        /// <summary>
        /// Lights a control and returns its highlight. A second call for the same control reuses
        /// its component, and setting Enabled lights one that was switched off before.
        /// </summary>
        public TutorialHighlight Highlight(GameObject control)
        {
            // The fade is hidden while nothing is highlighted, so it is shown here explicitly
            // before the highlight is added.
            Fade.GameObject.SetActive(true);
            var highlight = control.GetOrAddComponent<TutorialHighlight>();
            highlight.Enabled = true;
            return highlight;
        }

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// Each row gives a label, the controls to highlight, the tap point and the one button that
    /// should be clicked, with "none" where the veil must swallow the tap. The last row highlights
    /// nothing, so the tap at PointB reaches btn_b past the hidden fade.
    /// </summary>
    public static TheoryData<string, string[], Vector2, string> Taps => new()
    {
        { "inside the hole", ["btn_a"], PointA, "btn_a" },
        { "on another control", ["btn_a"], PointB, "none" },
        { "on the background", ["btn_a"], Elsewhere, "none" },
        { "first of two holes", ["btn_a", "btn_b"], PointA, "btn_a" },
        { "second of two holes", ["btn_a", "btn_b"], PointB, "btn_b" },
        { "outside both holes", ["btn_a", "btn_b"], Elsewhere, "none" },
        { "no highlight, fade hidden", [], PointB, "btn_b" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void The_fade_takes_taps_outside_its_holes_and_passes_taps_inside_them(string tapCase, string[] highlighted, Vector2 point, string expected)
    {
        using var t = new Tutorial();
        foreach (var name in highlighted)
        {
            t.Highlight(name == "btn_a" ? t.A : t.B);
        }

        // The highlights were added after the constructor's frame, so another one runs before the
        // tap.
        t.Stage.Host.RunFrames(1);
        t.Stage.Driver.TapAt(point);

        // All three buttons are checked, so a tap that leaked to the background or landed on two
        // controls shows up as an extra name.
        var clicked = new[] { "btn_a", "btn_b", "background" }.Where(n => t.Stage.ClicksOf(n) > 0).ToArray();
        Assert.Equal(expected == "none" ? [] : new[] { expected }, clicked);
        Assert.Equal(highlighted.Length > 0, t.Fade.GameObject.ActiveSelf);
        // The label only names the case in the test results; the discard keeps the parameter used.
        _ = tapCase;
    }

    /// <summary>
    /// The first value is how btn_a is lost, the second whether btn_b stays highlighted meanwhile.
    /// </summary>
    public static TheoryData<string, bool> Losses => new()
    {
        { "destroyed", false },
        { "hidden", false },
        { "destroyed", true },
        { "hidden", true },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_highlight_whose_control_goes_away_drops_out_and_the_fade_hides_when_none_is_left(string loss, bool otherRemains)
    {
        using var t = new Tutorial();
        var highlightA = t.Highlight(t.A);
        var highlightB = otherRemains ? t.Highlight(t.B) : null;
        var highlights = TutorialHighlights.Of(t.Stage.World);
        var dropped = new List<TutorialHighlight>();
        // Subscribed before the loss, so the list holds each drop in order; a repeated drop, or
        // one for btn_b, would make it differ from the single expected entry.
        highlights.Dropped += dropped.Add;
        t.Stage.Host.RunFrames(1);

        if (loss == "destroyed")
        {
            t.Stage.World.Destroy(t.A);
        }
        else
        {
            t.A.SetActive(false);
        }

        // Destruction is carried out at the end of a frame, so the second frame gives the fade a
        // whole frame with the control gone.
        t.Stage.Host.RunFrames(2);

        Assert.Equal([highlightA], dropped);
        Assert.True(highlightA.WasDropped);
        Assert.False(highlightA.Enabled);
        Assert.Equal(otherRemains ? [highlightB!] : Array.Empty<TutorialHighlight>(), highlights.Live);
        Assert.Equal(otherRemains, t.Fade.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_screen_opened_over_every_highlighted_control_can_be_used_until_it_closes()
    {
        using var t = new Tutorial();
        t.Highlight(t.A);
        var highlightB = t.Highlight(t.B);

        // A screen over the first control only: the second can still be reached, so the veil still holds.
        var cover = t.Stage.AddButton("cover", PointA, new Vector2(600f, 400f));
        // A child of the cover, yet placed at Elsewhere, outside the cover's own box (x 0 to 600,
        // y 1100 to 1500). Destroying the cover later removes it too.
        var close = t.Stage.AddButton("cover_close", Elsewhere, new Vector2(120f, 120f), cover);
        t.Stage.Host.RunFrames(1);
        t.Stage.Driver.TapAt(Elsewhere);
        // btn_b is still lit and uncovered, so the veil swallows the tap although the close button
        // lies right at that point.
        Assert.Equal(0, t.Stage.ClicksOf("cover_close"));

        // Once no highlighted control can be reached, the screen over them takes its taps.
        highlightB.Enabled = false;
        t.Stage.Host.RunFrames(1);
        t.Stage.Driver.TapAt(Elsewhere);
        t.Stage.Driver.TapAt(PointA);
        Assert.Equal(1, t.Stage.ClicksOf("cover_close"));
        Assert.Equal(1, t.Stage.ClicksOf("cover"));
        Assert.Equal(0, t.Stage.ClicksOf("btn_a"));
        // The fade object stays active because btn_a is still highlighted; it only stops holding
        // taps.
        Assert.True(t.Fade.GameObject.ActiveSelf);

        // The screen gone, the veil holds again and the lit control takes its tap.
        t.Stage.World.Destroy(cover);
        t.Stage.Host.RunFrames(1);
        t.Stage.Driver.TapAt(PointB);
        t.Stage.Driver.TapAt(PointA);
        // The highlight of btn_b is still disabled from the step above, so PointB is now veiled.
        Assert.Equal(0, t.Stage.ClicksOf("btn_b"));
        // The count is 1, not 2, because the earlier tap at PointA went to the cover.
        Assert.Equal(1, t.Stage.ClicksOf("btn_a"));
        _ = close;
    }

    [Fact]
    public void A_highlight_with_an_empty_hole_cannot_be_reached_so_the_veil_lets_taps_through()
    {
        using var t = new Tutorial();
        var empty = t.Stage.AddButton("btn_empty", PointB, Vector2.Zero);
        // A control of zero size with no padding leaves a hole without any area.
        t.Highlight(empty).Padding = 0f;
        t.Stage.Host.RunFrames(1);

        // Finding whether the empty hole's control can be reached asks the veil itself again, at a point outside
        // every hole; no tap can reach that control, so, as for one covered by a screen, the veil holds nothing.
        t.Stage.Driver.TapAt(Elsewhere);
        t.Stage.Driver.TapAt(PointA);

        Assert.Equal(1, t.Stage.ClicksOf("background"));
        // btn_a was never highlighted, so its click shows that the veil lets through taps
        // anywhere, not just at holes.
        Assert.Equal(1, t.Stage.ClicksOf("btn_a"));
    }

    [Fact]
    public void Disabling_a_highlight_removes_its_hole_without_dropping_it()
    {
        using var t = new Tutorial();
        var highlightA = t.Highlight(t.A);
        t.Highlight(t.B);
        var dropped = 0;
        TutorialHighlights.Of(t.Stage.World).Dropped += _ => dropped++;

        // Switching a highlight off by hand is not a loss: the hole closes and PointA is veiled,
        // but Dropped must stay silent, unlike when the control is destroyed or hidden.
        highlightA.Enabled = false;
        t.Stage.Host.RunFrames(1);
        t.Stage.Driver.TapAt(PointA);
        t.Stage.Driver.TapAt(PointB);

        Assert.Equal(0, t.Stage.ClicksOf("btn_a"));
        Assert.Equal(1, t.Stage.ClicksOf("btn_b"));
        Assert.Equal(0, dropped);
        Assert.True(t.Fade.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hole_follows_its_control_when_it_moves()
    {
        using var t = new Tutorial();
        t.Highlight(t.A);
        // Had the hole stayed at PointA, the veil would swallow the tap at the control's new
        // place.
        t.A.Transform.Position = new Vector3(Elsewhere, 0f);
        t.Stage.Host.RunFrames(1);

        t.Stage.Driver.TapAt(Elsewhere);

        Assert.Equal(1, t.Stage.ClicksOf("btn_a"));
    }

    /// <summary>
    /// Zero is included because it must still give a clean hole, with no soft band to rely on.
    /// </summary>
    public static TheoryData<float> Smoothness => new() { 0f, 0.02f, 0.3f, 0.6f };

    [Theory]
    [MemberData(nameof(Smoothness))]
    public void The_fade_is_drawn_once_everywhere_clear_in_the_holes_full_far_away_and_soft_between(float smoothness)
    {
        using var t = new Tutorial();
        t.Highlight(t.A);
        t.Highlight(t.B);
        t.Fade.Smoothness = smoothness;
        var renderer = new QuadRecorder();

        // The fade is drawn directly, with no frame run since the highlights were added, so the
        // recorder holds the fade's quads and nothing else from the scene.
        t.Fade.Draw(new DrawContext(renderer, new PancakeStall.Engine.Hosting.FixedWidthTextMeasurer()));

        // Sample a grid: quads never overlap, so every point is dimmed by at most one.
        for (var x = 2f; x < 1080f; x += 37f)
        {
            // Steps of 37 and 41 give 30 columns by 47 rows, 1410 sample points. Two quads over
            // one point would dim it twice and show as a darker seam.
            for (var y = 3f; y < 1920f; y += 41f)
            {
                Assert.True(renderer.CoverCount(new Vector2(x, y)) <= 1, $"overlap at {x},{y}");
            }
        }

        Assert.Equal(0f, renderer.AlphaAt(PointA));
        Assert.Equal(0f, renderer.AlphaAt(PointB));
        // The full strength of the veil, compared to three decimals.
        Assert.Equal(0.65f, renderer.AlphaAt(Elsewhere), 3);
        var (_, max, _) = t.A.GetComponent<TutorialHighlight>()!.Hole;
        // Half an edge width beyond the hole's top, in the middle of the soft band, where the
        // alpha should lie between the clear 0 and the full 0.65.
        var rim = new Vector2(PointA.X, max.Y + (t.Fade.EdgeWidth / 2f));
        if (t.Fade.EdgeWidth >= 8f)
        {
            Assert.InRange(renderer.AlphaAt(rim), 0.05f, 0.6f);
        }

        // Just inside a rounded corner of the hole's box, the veil still dims.
        var corner = new Vector2(PointA.X - 120f - 15f, max.Y - 3f);
        // The sample is at x = 300 - 120 - 15 = 165, 3 units below the top of the hole's box;
        // square corners would leave it at alpha 0.
        Assert.True(renderer.AlphaAt(corner) > 0f, "the corner of the hole is rounded");
    }

    /// <summary>
    /// Stands in for a renderer by keeping each quad and answering questions about single points.
    /// Text and clipping are ignored, so a quad counts with its whole rectangle even inside a clip.
    /// </summary>
    private sealed class QuadRecorder : IRenderer
    {
        private readonly List<Quad> quads = [];

        public int CoverCount(Vector2 p) => quads.Count(q => Covers(q, p));

        /// <summary>
        /// Alphas are added up, so the result is the veil's true strength only where at most one
        /// quad covers the point; with none it is 0.
        /// </summary>
        public float AlphaAt(Vector2 p) => quads.Where(q => Covers(q, p)).Sum(q => q.Color.A);

        public void BeginFrame(Color clear) => quads.Clear();

        public void Draw(in Quad quad) => quads.Add(quad);

        public void Draw(in TextRun text)
        {
        }

        public void PushClip(Vector2 min, Vector2 max)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame()
        {
        }

        /// <summary>
        /// The lower edges belong to the quad and the upper ones do not, so neighbours that merely
        /// touch never count as overlapping: for spans 0 to 10 and 10 to 20, x = 10 is in the
        /// second alone.
        /// </summary>
        private static bool Covers(Quad q, Vector2 p)
        {
            var min = q.Position + q.LocalMin;
            var max = q.Position + q.LocalMax;
            return p.X >= min.X && p.X < max.X && p.Y >= min.Y && p.Y < max.Y;
        }
    }
}
