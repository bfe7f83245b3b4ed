namespace PancakeStall.Engine.Tweening;

/// <summary>
/// The swings of one shake, drawn once when the shake starts: offsets from the resting value at evenly spaced knots,
/// beginning and ending at 0, joined by straight lines. No offset is larger than the strength.
/// </summary>
internal sealed class ShakeSwings
{
    private readonly float[] knots;

    private ShakeSwings(float[] knots) => this.knots = knots;

    /// <summary>
    /// Draws the swings. <paramref name="vibrato"/> is about the number of swings per second (at least one, and a shake
    /// has at least one swing out and back); <paramref name="randomness"/> (0..180 degrees) spreads the turns between
    /// swings; with <paramref name="fadeOut"/> the swings shrink linearly to nothing over the shake.
    /// </summary>
    public static ShakeSwings Draw(Random random, float duration, float strength, int vibrato, float randomness, bool fadeOut, ShakeMode mode)
    {
        var segments = Math.Max(2, (int)Math.Round(Math.Max(1, vibrato) * (double)duration));
        var amplitude = Math.Abs(strength);
        var spread = Math.Clamp(float.IsNaN(randomness) ? 0f : randomness, 0f, 180f) * Math.PI / 180.0;
        var knots = new float[segments + 1];
        // The shake is the projection on one axis of a direction that turns about half a circle per swing.
        var direction = (random.NextDouble() - 0.5) * spread;
        for (var i = 1; i < segments; i++)
        {
            var size = fadeOut ? amplitude * (1.0 - ((double)i / segments)) : amplitude;
            double swing;
            if (mode == ShakeMode.Harmonic)
            {
                var side = (i & 1) == 1 ? 1.0 : -1.0;
                swing = side * Math.Cos((random.NextDouble() - 0.5) * spread);
            }
            else
            {
                swing = Math.Cos(direction);
                direction += Math.PI + ((random.NextDouble() * 2.0) - 1.0) * spread;
            }
            knots[i] = (float)(size * swing);
        }
        return new ShakeSwings(knots);
    }

    /// <summary>The offset at progress <paramref name="t"/> through the shake; clamped to 0..1, exactly 0 at both ends.</summary>
    public float OffsetAt(float t)
    {
        if (!(t > 0f) || t >= 1f)
        {
            return 0f;
        }
        var position = t * (knots.Length - 1);
        var index = (int)position;
        var fraction = position - index;
        return knots[index] + ((knots[index + 1] - knots[index]) * fraction);
    }
}
