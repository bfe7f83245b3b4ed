using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>
/// The experience arithmetic: the level reached by a total of experience, the price and gain of an experience tap
/// and the price of the experience-per-tap upgrade. Computes in 32-bit floats like the curves it reads; the
/// integer surcharges are 64-bit so that high levels cannot wrap them negative.
/// </summary>
public static class ExpRules
{
    /// <summary>The level reached with <paramref name="exp"/> in total, and the experience gathered inside that level.</summary>
    public static int Level(float exp, ExpData curve, out float levelExp)
    {
        var rest = exp;
        var level = 1;
        var need = curve.LevelExpBase + curve.LevelExpAdd * 0;
        while (rest >= need)
        {
            var after = rest - need;
            var nextNeed = curve.LevelExpBase + curve.LevelExpAdd * level;
            if (after == rest && nextNeed == need)
            {
                // Neither the rest nor the need changes any more (the need is lost in the float's precision and
                // does not grow): the count could never end. While the need still grows the count goes on.
                break;
            }

            rest = after;
            need = nextNeed;
            level++;
        }

        levelExp = rest;
        return level;
    }

    /// <summary>
    /// The highest player level a save may hold. Far beyond any play, it keeps the level's count short: the count takes
    /// one step a level, and the level is read several times a tap.
    /// </summary>
    public const int TopLevel = 10_000;

    /// <summary>The total experience that reaches <see cref="TopLevel"/>, summed in double precision.</summary>
    public static double ExpOfTopLevel(ExpData curve)
    {
        var levels = (double)(TopLevel - 1);
        return (levels * curve.LevelExpBase) + (curve.LevelExpAdd * levels * (levels - 1) / 2.0);
    }

    /// <summary>Experience needed to go from <paramref name="level"/> to the next level.</summary>
    public static float Need(int level, ExpData curve) => curve.LevelExpBase + curve.LevelExpAdd * (level - 1);

    /// <summary>Money price of one experience tap at a player level; from level 11 on a surcharge of 800 a level applies.</summary>
    public static double TapCost(int level, ExpData curve)
    {
        var cost = curve.ClickCostBase + curve.ClickCostAdd * (level - 1);
        if (level >= 11)
        {
            cost += (float)(800L * level - 8000L);
        }

        return cost;
    }

    /// <summary>Experience gained by one experience tap at an experience-per-tap upgrade level.</summary>
    public static float TapGain(int expLevel, ExpData curve) => curve.ClickAddExpBase + curve.ClickAddExpAdd * expLevel;

    /// <summary>
    /// Price of the next experience-per-tap upgrade. The surcharge is 0 up to level 10, 100000 a level above 10
    /// and, from level 101, 1000000 a level above 100 (so it dips at 101).
    /// </summary>
    public static double UpgradeCost(int expLevel, ExpData curve)
    {
        var cost = curve.ExpUpgradeBase + curve.ExpUpgradeAdd * expLevel;
        if (expLevel >= 101)
        {
            cost += (float)(1000000L * expLevel - 100000000L);
        }
        else if (expLevel >= 11)
        {
            cost += (float)(100000L * expLevel - 1000000L);
        }

        return cost;
    }
}
