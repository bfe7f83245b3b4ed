namespace PancakeStall.Engine.Tweening;

/// <summary>
/// Types a line: at progress p the text is the first ⌊p·n⌋ UTF-16 units of the line of length n. The text is written
/// only when it changes, so a frame without a new character allocates nothing.
/// </summary>
internal sealed class TypingTween : Tween
{
    // Absorbs float noise, so that a progress meant to be exactly k/n shows k characters, not k - 1.
    private const double CountTolerance = 1e-4;

    private readonly string line;
    private readonly Action<string> write;
    private int shown = -1;

    public TypingTween(TweenRunner runner, object target, string line, Action<string> write, float duration)
        : base(runner, target, duration, Ease.Linear)
    {
        this.line = line;
        this.write = write;
    }

    private protected override void Apply(float eased, long completedCycles)
    {
        var count = (int)Math.Floor((Math.Clamp(eased, 0f, 1f) * (double)line.Length) + CountTolerance);
        count = Math.Clamp(count, 0, line.Length);
        if (count == shown)
        {
            return;
        }
        shown = count;
        write(line.Substring(0, count));
    }
}
