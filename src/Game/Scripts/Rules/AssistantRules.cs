using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>
/// The assistants' arithmetic: what an assistant earns a second at a level, what its next purchase costs, and what a
/// star adds to the tap bonus. Levels run from 1 to <see cref="MaxLevel"/>, stars from 0 to <see cref="MaxStars"/>.
/// </summary>
public static class AssistantRules
{
    /// <summary>The highest level an upgrade reaches.</summary>
    public const int MaxLevel = 100;

    /// <summary>The level whose upgrade adds the assistant's tap bonus.</summary>
    public const int TapBonusLevel = 20;

    /// <summary>The most stars an assistant earns.</summary>
    public const int MaxStars = 5;

    /// <summary>Money per second of <paramref name="sec"/> at <paramref name="level"/>.</summary>
    public static double IncomeAt(SecData sec, int level) => sec.incomeBase + (sec.incomeAdd * (level - 1));

    /// <summary>
    /// What the assistant's next purchase costs: the hire price while not <paramref name="hired"/>, otherwise the
    /// upgrade from <paramref name="level"/> to the next.
    /// </summary>
    public static double PriceAt(SecData sec, bool hired, int level) =>
        hired ? sec.priceBase + (sec.priceAdd * level) : sec.priceBase;

    /// <summary>
    /// The tap-bonus fraction the next star adds when <paramref name="starsBefore"/> are held: the count before it,
    /// so the five stars add 0, 1, 2, 3 and 4.
    /// </summary>
    public static float StarBonus(int starsBefore) => starsBefore;
}
