using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>What a house earns and costs at its level, in doubles.</summary>
public static class HouseRules
{
    /// <summary>Money per second of a house at <paramref name="level"/> (a house never bought shows level 1).</summary>
    public static double Income(HouseData house, int level) => house.incomeBase + (house.incomeAdd * (level - 1.0));

    /// <summary>The next purchase: the house itself when not owned, else the upgrade from <paramref name="level"/> to the next.</summary>
    public static double Price(HouseData house, bool owned, int level) =>
        owned ? house.priceBase + (house.priceAdd * (double)level) : house.priceBase;
}
