namespace PancakeStall.Game.Rules;

/// <summary>The experience multiplier the study screen shows for an experience-per-tap level.</summary>
public static class ExpUpgradeRules
{
    /// <summary>1.0 at level 0 and 0.1 more a level, in single precision.</summary>
    public static float Multiplier(int expLevel) => (expLevel * 0.1f) + 1.0f;
}
