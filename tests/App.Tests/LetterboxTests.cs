/*
 * Checks Letterbox on a canvas of 1080 by 1920 units: first the scale and offset that Fit picks
 * for a window size, then the mapping of points to the window and back.
 */
using System.Numerics;
using PancakeStall.Engine.RaylibBackend;

namespace PancakeStall.App.Tests;

/// <summary>The canvas scaled into the window with bars, and the pointer mapped back.</summary>
public sealed class LetterboxTests
{
    /// <summary>
    /// The smaller of width / 1080 and height / 1920 wins. For 540x1200 that is 0.5 rather than
    /// 0.625, so the canvas is 960 high and each bar is (1200 - 960) / 2 = 120.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(900, 800, 800f / 1920f, 450f - (540f * 800f / 1920f), 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    public void The_canvas_fills_the_window_as_far_as_its_shape_allows_and_is_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.Offset.X, 2);
        Assert.Equal(offsetY, box.Offset.Y, 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1080f, 1920f)]
    [InlineData(540f, 960f)]
    [InlineData(100f, 1800f)]
    public void Canvas_points_go_to_the_window_with_y_flipped_and_come_back(float x, float y)
    {
        // This size gives side bars of 225, so the round trip covers a non-zero offset too.
        var box = Letterbox.Fit(900, 800);
        var canvas = new Vector2(x, y);

        var window = box.ToWindow(canvas);
        var back = box.ToCanvas(window);

        Assert.Equal(canvas.X, back.X, 2);
        Assert.Equal(canvas.Y, back.Y, 2);
        // The canvas's top edge (y 1920) is the window's top.
        Assert.Equal(box.Offset.Y + ((1920f - y) * box.Scale), window.Y, 2);
    }
}
