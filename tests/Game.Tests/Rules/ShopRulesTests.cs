using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Tests.Rules;

public class ShopRulesTests
{
    private static readonly HouseData House = new()
    {
        id = "house_test", priceBase = 300000, priceAdd = 100000, incomeBase = 200, incomeAdd = 100, unlocklevel = 5,
    };

    [Theory]
    [InlineData(false, 1, 200.0, 300000.0)] // never bought: level 1, the base income, the purchase price
    [InlineData(true, 1, 200.0, 400000.0)] // bought: still level 1, the first upgrade costs one step more
    [InlineData(true, 3, 400.0, 600000.0)] // from level 3: priceBase + 3 steps; income base + 2 steps
    [InlineData(true, 4, 500.0, 700000.0)]
    [InlineData(true, 1_000_000, 200.0 + (100.0 * 999_999), 300000.0 + (100000.0 * 1_000_000))] // no cap, no wrap
    public void House_income_and_next_price(bool owned, int level, double income, double price)
    {
        Assert.Equal(income, HouseRules.Income(House, level));
        Assert.Equal(price, HouseRules.Price(House, owned, level));
    }

    private static readonly SceneData[] Beds =
    [
        new() { id = "bed_0", addIncome = 0f },
        new() { id = "bed_1", addIncome = 0.02f },
        new() { id = "bed_2", addIncome = 0.04f },
    ];

    [Theory]
    [InlineData("", 0, "bed_1", 0f, false)] // nothing saved: the starting one, the second is offered
    [InlineData("bed_1", 1, "bed_2", 0.02f, false)]
    [InlineData("bed_2", 2, "bed_2", 0.04f, true)] // the last: maxed, with its own bonus
    [InlineData("bed_gone", -1, "bed_0", 0f, false)] // not in the list: before it, the first is offered
    public void Room_part_position_and_offer(string saved, int index, string offered, float currentBonus, bool maxed)
    {
        var at = RoomRules.CurrentIndex(Beds, saved);
        var offer = RoomRules.Offer(Beds, at);

        Assert.Equal(index, at);
        Assert.Equal(offered, offer.Item.id);
        Assert.Equal(currentBonus, offer.CurrentBonus);
        Assert.Equal(maxed, offer.Maxed);
    }

    [Fact]
    public void A_part_with_one_furnishing_is_maxed_from_the_start()
    {
        SceneData[] one = [new() { id = "only", addIncome = 0.1f }];

        Assert.Equal(new RoomOffer(one[0], 0.1f, true), RoomRules.Offer(one, RoomRules.CurrentIndex(one, "")));
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1, 1.1f)]
    [InlineData(4, 1.4f)]
    [InlineData(5, 1.5f)]
    [InlineData(10, 2.0f)]
    [InlineData(15, 2.5f)]
    public void Study_multiplier_in_single_precision(int expLevel, float multiplier)
    {
        Assert.Equal(multiplier, ExpUpgradeRules.Multiplier(expLevel));
    }

    [Theory]
    [InlineData(UnlockType.Unlock, 0, true, 1, 0, ClothRowState.Worn)] // the worn one shows its mark, whatever its kind
    [InlineData(UnlockType.Level, 6, true, 1, 0, ClothRowState.Worn)]
    [InlineData(UnlockType.Unlock, 0, false, 1, 0, ClothRowState.Wear)]
    [InlineData(UnlockType.Level, 6, false, 5, 0, ClothRowState.LevelLocked)]
    [InlineData(UnlockType.Level, 6, false, 6, 0, ClothRowState.Wear)] // exactly the level
    [InlineData(UnlockType.Video, 3, false, 99, 2, ClothRowState.VideoLocked)]
    [InlineData(UnlockType.Video, 3, false, 1, 3, ClothRowState.Wear)]
    [InlineData((UnlockType)7, 0, false, 99, 99, ClothRowState.None)]
    public void Outfit_row_state(UnlockType kind, int unlockValue, bool worn, int playerLevel, int videos, ClothRowState state)
    {
        var cloth = new ClothData { id = "cloth_test", clothType = kind, unlockValue = unlockValue };

        Assert.Equal(state, ClothRules.StateOf(cloth, worn, playerLevel, videos));
    }
}
