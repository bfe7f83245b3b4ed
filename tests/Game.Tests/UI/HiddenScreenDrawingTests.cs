using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.UI;

/// <summary>
/// A screen hidden under another that fills the canvas opaquely is not drawn, and the picture stays what it would be
/// with everything drawn: the draws left out are exactly those under the covering picture, the rest are unchanged
/// and in the same order.
/// </summary>
public sealed class HiddenScreenDrawingTests
{
    [Fact]
    public void The_home_screen_is_not_drawn_under_the_stall_and_the_picture_is_unchanged()
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = 3;
        game.Host.RunFrames(2);
        Assert.Contains(Texts.HomeLevelCaption, game.Host.Renderer.Texts);

        StallScreen.Open(game);
        game.Host.RunSeconds(1);
        var (all, shown) = DrawBothWays(game);

        Assert.DoesNotContain(shown, d => d.Text?.Text == Texts.HomeLevelCaption);
        Assert.Contains(shown, d => d.Text?.Text == Texts.StallBtnHomeCaption);
        Assert.True(shown.Count < all.Count * 0.8, $"{shown.Count} of {all.Count} draws were made under the stall.");
        AssertSamePicture(all, shown);
    }

    [Fact]
    public void A_see_through_dialog_leaves_the_screen_under_it_drawn()
    {
        using var game = GameHarness.Start();
        game.Host.RunSeconds(2);
        Assert.NotNull(game.Driver.TryFind("DialogUI"));

        var (all, shown) = DrawBothWays(game);

        Assert.Contains(shown, d => d.Text?.Text == Texts.HomeLevelCaption);
        AssertSamePicture(all, shown);
    }

    // Draws the current frame once with everything and once as the game does, without moving time.
    private static (List<DrawRecord> All, List<DrawRecord> Shown) DrawBothWays(GameHarness game)
    {
        var renderer = game.Host.Renderer;
        var pass = game.Host.Host.Loop.Render;
        renderer.RecordDraws = true;
        try
        {
            pass.SkipsHidden = false;
            pass.Run(game.Host.World);
            var all = renderer.Draws.ToList();
            pass.SkipsHidden = true;
            pass.Run(game.Host.World);
            return (all, renderer.Draws.ToList());
        }
        finally
        {
            pass.SkipsHidden = true;
            renderer.RecordDraws = false;
        }
    }

    // Every draw kept is drawn as before and in the same order; every draw left out comes before a full-canvas,
    // square, fully opaque quad of an opaque texture (or plain colour), or lies wholly off the canvas.
    private static void AssertSamePicture(List<DrawRecord> all, List<DrawRecord> shown)
    {
        var lastCover = all.FindLastIndex(d => d.Quad is { } q && Covers(q));
        var next = 0;
        for (var i = 0; i < all.Count; i++)
        {
            if (next < shown.Count && shown[next] == all[i])
            {
                next++;
                continue;
            }

            Assert.True(i < lastCover || OffCanvas(all[i]), $"Draw {i} ({all[i]}) was left out though it shows.");
        }

        Assert.Equal(shown.Count, next);
    }

    private static bool Covers(PancakeStall.Engine.Rendering.Quad q) =>
        q.Rotation == 0f && q.Color.A >= 1f && q.CornerRadius == 0f && (q.Texture is null || q.Texture.IsOpaque)
        && q.Position.X + (q.LocalMin.X * q.Scale.X) <= 0f && q.Position.Y + (q.LocalMin.Y * q.Scale.Y) <= 0f
        && q.Position.X + (q.LocalMax.X * q.Scale.X) >= Canvas.ReferenceSize.X
        && q.Position.Y + (q.LocalMax.Y * q.Scale.Y) >= Canvas.ReferenceSize.Y;

    private static bool OffCanvas(DrawRecord draw)
    {
        if (draw.Quad is not { } q)
        {
            return false;
        }

        var reach = (MathF.Abs(q.LocalMin.X) + MathF.Abs(q.LocalMax.X) + MathF.Abs(q.LocalMin.Y) + MathF.Abs(q.LocalMax.Y)) * MathF.Max(q.Scale.X, q.Scale.Y);
        return q.Position.X + reach < 0f || q.Position.Y + reach < 0f
            || q.Position.X - reach > Canvas.ReferenceSize.X || q.Position.Y - reach > Canvas.ReferenceSize.Y
            || Vector2.Zero == q.Scale;
    }
}
