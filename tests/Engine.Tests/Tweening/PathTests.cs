/*
 * Checks movement along a path through given points: that it reaches them all, keeps an even speed
 * and copes with an empty list. The tests play a path in short frames, record the position after
 * each one and then measure that trail. Linear easing is set wherever the trail is measured,
 * because another ease would change the speed by itself.
 */
using System.Numerics;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Tests.Tweening;

public class PathTests
{
    /// <summary>
    /// The flag says whether the object starts on the first point; otherwise it starts elsewhere
    /// and has to travel there first. The last set repeats neighbouring points, which gives
    /// segments of zero length.
    /// </summary>
    public static TheoryData<Vector2[], bool> Paths() => new()
    {
        { [new(0f, 0f), new(100f, 200f), new(300f, 150f), new(250f, -100f)], true },
        { [new(50f, 50f), new(60f, 400f), new(-200f, 410f)], false },
        { [new(0f, 0f), new(0f, 0f), new(10f, 0f), new(10f, 0f), new(10f, 30f)], true },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_path_passes_through_every_point_and_ends_at_the_last(Vector2[] points, bool startsOnFirstPoint)
    {
        var runner = Knob.Runner();
        var money = new Knob { Position = startsOnFirstPoint ? points[0] : new Vector2(-50f, -50f) };
        var start = money.Position;
        var trail = new List<Vector2> { start };
        runner.Path(money, () => money.Position, p => money.Position = p, points, 20f, 10).SetEase(Ease.Linear);

        for (var frame = 0; frame < 20 * 200; frame++)
        {
            runner.Advance(1f / 200f);
            trail.Add(money.Position);
        }

        Assert.Equal(points[^1], money.Position);
        // A point may fall between two frames, so the longest step taken serves as the tolerance
        // for having passed through it.
        var longestStep = Enumerable.Range(1, trail.Count - 1).Max(i => Vector2.Distance(trail[i - 1], trail[i]));
        foreach (var point in points)
        {
            Assert.True(trail.Min(p => Vector2.Distance(p, point)) <= longestStep, $"missed {point}");
        }
    }

    [Fact]
    public void The_path_is_walked_at_constant_speed()
    {
        var runner = Knob.Runner();
        var money = new Knob();
        // Segments of very different lengths: a walk by spline parameter would reach each point after the same time.
        Vector2[] points = [new(50f, 20f), new(400f, 60f), new(450f, 100f), new(800f, 200f)];
        runner.Path(money, () => money.Position, p => money.Position = p, points, 10f, 10).SetEase(Ease.Linear);
        var steps = new List<float>();
        // Distance travelled up to each frame. It starts with one entry, as the trail does, so
        // that one index means the same moment in both.
        var walked = new List<float> { 0f };
        var trail = new List<Vector2> { money.Position };

        // Short frames, so that the straight step between two frames is close to the arc it cuts.
        for (var frame = 0; frame < 1000; frame++)
        {
            runner.Advance(0.01f);
            steps.Add(Vector2.Distance(trail[^1], money.Position));
            walked.Add(walked[^1] + steps[^1]);
            trail.Add(money.Position);
        }

        // Between two arc samples the speed ripples a little (ten samples per segment); over the path it is even.
        var mean = steps.Average();
        Assert.All(steps, step => Assert.InRange(step, mean * 0.8f, mean * 1.2f));
        foreach (var point in points)
        {
            var frameAtPoint = Enumerable.Range(0, trail.Count).MinBy(i => Vector2.Distance(trail[i], point));
            // Compares the share of the distance with the share of the time at the frame nearest
            // the point. At constant speed, a point 30% along the way is reached near frame 300 of
            // 1000.
            Assert.Equal(walked[frameAtPoint] / walked[^1], frameAtPoint / 1000f, 0.01f);
        }
    }

    [Fact]
    public void A_path_without_points_stays_where_it_is()
    {
        var runner = Knob.Runner();
        var money = new Knob { Position = new(3f, 4f) };
        var path = runner.Path(money, () => money.Position, p => money.Position = p, [], 1f, 10);

        runner.Advance(2f);

        Assert.Equal(new Vector2(3f, 4f), money.Position);
        // An empty path still ends like any other tween and does not play on forever.
        Assert.False(path.IsPlaying);
    }
}
