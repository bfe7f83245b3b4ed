/*
 * Samples the scale of a figure frame by frame and checks the range it moves through. Both tests
 * use ScaleRange, which advances the game itself, so its first call also plays the frame in which
 * a new figure's base is taken.
 */
using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;

namespace PancakeStall.Game.Tests.Home;

/// <summary>The breathing of figures.</summary>
public sealed class HumanEffectTests
{
    [Fact]
    public void The_girl_breathes_by_one_percent_around_her_scale()
    {
        using var game = GameHarness.Start();
        var girl = game.Driver.Find("Girl").Transform;

        var (min, max) = ScaleRange(game, girl, seconds: 1.5);

        Assert.Equal(1f, min, 3);
        Assert.Equal(1.01f, max, 3);
    }

    [Fact]
    public void The_base_is_the_scale_at_the_end_of_the_first_frame_and_later_changes_are_not_followed()
    {
        using var game = GameHarness.Start();
        var figure = new GameObject("Figure");
        figure.AddComponent<HumanEffect>();
        figure.SetParent(GameController.Instance.PopupRoot);
        // Set by code in the frame the figure appears: this is the base.
        figure.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        var (min, max) = ScaleRange(game, figure.Transform, seconds: 1.5);
        Assert.Equal(2f, min, 3);
        Assert.Equal(2.02f, max, 3);

        // Breathing around the new scale would give 3 to 3.03; staying near 2 to 2.02 shows that
        // the first base is kept and the written value replaced.
        figure.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        (min, max) = ScaleRange(game, figure.Transform, seconds: 1.5);
        Assert.InRange(min, 1.999f, 2.021f);
        Assert.InRange(max, 1.999f, 2.021f);
    }

    private static (float Min, float Max) ScaleRange(GameHarness game, RectTransform transform, double seconds)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        // Counts 60 frames to the second, so 1.5 seconds give 90 samples.
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            game.Driver.Frames(1);
            var s = transform.LocalScale;
            // Width and height must match in each frame, which lets X alone stand for the scale.
            Assert.Equal(s.X, s.Y);
            min = MathF.Min(min, s.X);
            max = MathF.Max(max, s.X);
        }

        return (min, max);
    }
}
