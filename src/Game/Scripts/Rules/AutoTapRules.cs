namespace PancakeStall.Game.Rules;

/// <summary>The period of the automatic taps.</summary>
public static class AutoTapRules
{
    /// <summary>Seconds between automatic taps: 0 when off, 2.0 at level 1, 0.2 less per level.</summary>
    public static float GetAutoTime(int level)
    {
        if (level <= 0)
        {
            return 0f;
        }

        return 2.0f + (level - 1) * -0.2f;
    }
}
