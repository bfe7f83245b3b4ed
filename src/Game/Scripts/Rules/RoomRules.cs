using PancakeStall.Game.Data;

namespace PancakeStall.Game.Rules;

/// <summary>Where a room part stands on its list of furnishings, and what the room upgrade offers next.</summary>
public static class RoomRules
{
    /// <summary>
    /// The index of the saved furnishing in its part's list: 0 when nothing is saved (the starting one), -1 when the
    /// saved id is not in the list (a damaged save: the first furnishing is then the next one).
    /// </summary>
    public static int CurrentIndex(IReadOnlyList<SceneData> part, string savedId)
    {
        if (savedId.Length == 0)
        {
            return 0;
        }

        for (var i = 0; i < part.Count; i++)
        {
            if (part[i].id == savedId)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// What the room upgrade shows for a part at <paramref name="current"/>: the next furnishing and the bonus held
    /// now (0 before the list), or, at the last one, that one with <see cref="RoomOffer.Maxed"/> set. The list is
    /// never empty (the settings check it).
    /// </summary>
    public static RoomOffer Offer(IReadOnlyList<SceneData> part, int current)
    {
        if (current + 1 < part.Count)
        {
            var bonus = current >= 0 ? part[current].addIncome : 0f;
            return new RoomOffer(part[current + 1], bonus, Maxed: false);
        }

        return new RoomOffer(part[current], part[current].addIncome, Maxed: true);
    }
}

/// <summary>The furnishing the room upgrade shows, the tap bonus of the current one, and whether the part is maxed.</summary>
public readonly record struct RoomOffer(SceneData Item, float CurrentBonus, bool Maxed);
