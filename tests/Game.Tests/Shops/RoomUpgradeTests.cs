/*
 * Tests the room furnishing screen from its offer to the purchase. A run starts the game at a
 * story position through StartAt, with its saved furnishings set in the "more" callback, then
 * opens the screen by tapping a part's arrow in OpenUpgrade. The offer follows from two things:
 * the furnishing id saved for the part and the money held at opening, so both must be in place
 * before the arrow is tapped. Results are read from the screen, from DataController and from the
 * store, because a purchase has to reach the saved records too.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Shops.ShopScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>
/// The room upgrade on the shipped furnishings (the beds: old mattress free, single bed 25000 for +2%, ... royal bed
/// for +10%), opened by the home screen's room arrows.
/// </summary>
public sealed class RoomUpgradeTests
{
    /// <summary>
    /// The three buttons share one place on the panel, and one of them shows at a time: buy when
    /// the money covers the price, no-money when it is short, max when the part already holds its
    /// last furnishing.
    /// </summary>
    private const string Buy = SceneUpgradeTemplate.BuyButton;
    private const string NoMoney = SceneUpgradeTemplate.NoMoneyButton;
    private const string Max = SceneUpgradeTemplate.MaxButton;

    /// <summary>The saved bed (null: none) and the money; then the bed shown, the bonus text and the one button shown.</summary>
    public static IEnumerable<object?[]> OfferCases => new object?[][]
    {
        // Nothing saved: the second bed is offered with the first and second bonuses; equal money shows the buy button.
        [null, 25000.0, "room_bed_1", "Tap income +0% » +2%", Buy],
        [null, 24999.0, "room_bed_1", "Tap income +0% » +2%", NoMoney],
        ["room_bed_2", 1e9, "room_bed_3", "Tap income +4% » +6%", Buy],
        // The last bed: only the maxed mark, with that bed's name, picture and bonus.
        ["room_bed_4", 1e9, "room_bed_4", "Maxed: +10%", Max],
        // A saved bed that is none of the beds counts as before the first one, which is then offered.
        ["room_bed_gone", 0.0, "room_bed_0", "Tap income +0% » +0%", Buy],
    };

    /// <summary>
    /// The saved id fixes the offer: the furnishing after it in the part's list, or the last one
    /// again when there is none after it. With "room_bed_2" saved, the offer is "room_bed_3" and
    /// the text goes from the saved bed's +4% to the offered bed's +6%.
    /// </summary>
    [Theory]
    [MemberData(nameof(OfferCases))]
    public void The_offer_is_the_next_furnishing_of_the_part(string? saved, double money, string offered, string income, string button)
    {
        // The bed is saved while the game is being set up, so the screen finds it when it opens; a
        // null case saves nothing and leaves the key absent.
        using var game = StartAt(7, 1, money, more: () =>
        {
            if (saved is not null)
            {
                DataController.Save(Keys.RoomChoice(SceneType.Bed), saved);
            }
        });
        // An unknown saved id is reported as a warning that names it, so the expectation is set
        // before the screen opens.
        if (saved == "room_bed_gone")
        {
            game.Host.ExpectLog(LogLevel.Warning, "room_bed_gone");
        }

        var screen = OpenUpgrade(game, SceneType.Bed);

        var item = GameController.Settings.sceneData.Single(d => d.id == offered);
        // Same, not Equal: the screen must hand out the settings' own entry and not a copy of it.
        Assert.Same(item, screen.offerItem);
        Assert.Equal(item.name, game.Driver.TextOf("SceneUpgradeUI/Panel/Name"));
        Assert.Equal(income, game.Driver.TextOf("SceneUpgradeUI/Panel/Income"));
        Assert.Same(game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.RoomFolder + offered + Paths.IconSuffix), screen.icon.Sprite);
        Assert.Equal([button], Shown(game, "SceneUpgradeUI/Panel", Buy, NoMoney, Max));
        // With the maxed mark there is nothing left to pay for, so a price is looked up only under
        // the other two buttons.
        if (button != Max)
        {
            Assert.Equal(DataController.GetMoneyText(item.price), game.Driver.TextOf(button + "/Price"));
        }
    }

    [Fact]
    public void A_purchase_saves_the_choice_and_its_flag_adds_the_bonus_tells_the_home_and_closes()
    {
        // Starting from a bonus of 0.5 proves that the purchase adds to the total and does not
        // overwrite it: 0.5 + 0.02 gives 0.52.
        using var game = StartAt(7, 1, 25000, more: () => DataController.playerInfo.sceneAddIncome = 0.5f);
        OpenUpgrade(game, SceneType.Bed);
        var events = new List<string>();
        // Both events write into one list, so their order is checked as well: the scene change has
        // to come before the main screen's refresh.
        using var scene = DataController.onSceneChanged.Subscribe(() => events.Add("scene"));
        using var refresh = DataController.onMainScreenRefresh.Subscribe(() => events.Add("refresh"));

        game.Driver.Tap(Buy);
        game.Driver.Seconds(1);

        Assert.Equal(["scene", "refresh"], events);
        Assert.Null(game.Host.World.FindComponent<SceneUpgradeUI>());
        // Read from the store and not through DataController, to show that the choice itself was
        // written.
        Assert.Equal("room_bed_1", game.Store.Load(Keys.RoomChoice(SceneType.Bed), string.Empty));
        Assert.True(DataController.IsUnlock("room_bed_1"));
        Assert.Equal(0.52f, DataController.playerInfo.sceneAddIncome, 5);
        // The bonus and the money left, 25000 - 25000 = 0, must both be in the saved player
        // record; a record holding only one of them would give the furnishing away or take the
        // money for nothing.
        Assert.Equal((0.52f, 0.0), (SavedPlayer(game).sceneAddIncome, SavedPlayer(game).money));
        var bed = game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.RoomFolder + "room_bed_1");
        Assert.Same(bed, Home.HomeScreen.Of(game).scene_bed.Sprite);

        // The next opening offers the next bed, and its bonus adds to the first one's.
        DataController.playerInfo.money = 200000;
        OpenUpgrade(game, SceneType.Bed);
        game.Driver.Tap(Buy);
        game.Driver.Seconds(1);
        // The second bed brings 4% of its own on top: 0.52 + 0.04 = 0.56. Bonuses add up, so the
        // earlier bed's 2% is not taken back when it is replaced.
        Assert.Equal(0.56f, DataController.playerInfo.sceneAddIncome, 5);
    }

    /// <summary>
    /// A million would pay for the next bed too, so a second purchase would show both in the saved
    /// choice and in the money. No frame is run between the taps, which puts the second one before
    /// the closing has ended.
    /// </summary>
    [Fact]
    public void A_second_tap_on_the_buy_button_while_the_screen_closes_buys_nothing_more()
    {
        using var game = StartAt(7, 1, 1e6);
        OpenUpgrade(game, SceneType.Bed);

        game.Driver.Tap(Buy);
        game.Driver.Tap(Buy);
        game.Driver.Seconds(1);

        Assert.Equal("room_bed_1", DataController.Load(Keys.RoomChoice(SceneType.Bed), string.Empty));
        Assert.Equal(1e6 - 25000, DataController.playerInfo.money);
    }

    [Fact]
    public void Short_money_shows_the_alert_changes_nothing_and_the_screen_stays()
    {
        // One coin below the single bed's price of 25000.
        using var game = StartAt(7, 1, 24999);
        OpenUpgrade(game, SceneType.Bed);

        game.Driver.Tap(NoMoney);
        game.Driver.Frames(2);

        Assert.True(ShowsShortMoney(game));
        Assert.NotNull(game.Host.World.FindComponent<SceneUpgradeUI>());
        Assert.Equal(string.Empty, DataController.Load(Keys.RoomChoice(SceneType.Bed), string.Empty));
        Assert.Equal(24999, DataController.playerInfo.money);
    }

    [Fact]
    public void The_maxed_mark_and_the_close_button_close_the_screen_and_tell_the_home()
    {
        // With "room_floor_4" saved the floor is maxed, so nothing is bought and both rounds of
        // the loop start from the same state.
        using var game = StartAt(7, 1, 0, more: () => DataController.Save(Keys.RoomChoice(SceneType.Floor), "room_floor_4"));
        foreach (var close in new[] { Max, "SceneUpgradeUI/Panel/btn_close" })
        {
            OpenUpgrade(game, SceneType.Floor);
            var told = Count(DataController.onMainScreenRefresh, () =>
            {
                game.Driver.Tap(close);
                game.Driver.Seconds(1);
            });

            // Exactly one: a refresh raised by the tap and again at the end of the closing would
            // count as two.
            Assert.Equal(1, told);
            Assert.Null(game.Host.World.FindComponent<SceneUpgradeUI>());
        }
    }

    [Fact]
    public void A_room_part_that_does_not_exist_opens_nothing()
    {
        using var game = StartAt(7, 1);
        // The controller is called directly with the part number; it must refuse with a logged
        // error and leave no screen behind.
        game.Host.ExpectLog(LogLevel.Error, "room part 4");

        GameController.Instance.ShowSceneUpgrade(4);
        game.Driver.Frames(1);

        Assert.Null(game.Host.World.FindComponent<SceneUpgradeUI>());
    }

    /// <summary>
    /// Tier is an index into the part's list: with tier 1, entry 0 is saved as owned and entry 1
    /// must be the one offered and bought.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 1, 8)]
    [InlineData(10, 1, 2, 11)]
    [InlineData(17, 0, 3, 18)]
    public void The_furnishing_chapters_end_when_the_tier_of_every_part_is_bought_through_the_arrows(int chapter, int step, int tier, int next)
    {
        // Every part already holds the tier below, as the earlier chapters left it.
        using var game = StartAt(chapter, step, 1e8, more: () =>
        {
            foreach (var part in Enum.GetValues<SceneType>())
            {
                DataController.Save(Keys.RoomChoice(part), DataController.RoomPart(part)[tier - 1].id);
            }
        });

        foreach (var part in Enum.GetValues<SceneType>())
        {
            // Checked before each part: no popup may be open yet, so the chapter's reward cannot
            // have come while a part was still missing.
            Assert.Empty(OpenPopups(game));
            Assert.Equal(DataController.RoomPart(part)[tier].id, OpenUpgrade(game, part).offerItem.id);
            game.Driver.Tap(Buy);
            game.Driver.Seconds(1);
        }

        Assert.Equal(["reward"], OpenPopups(game));
        Assert.True(CollectChapterReward(game));
        // Collecting the reward is what moves the story to the next chapter, at its step 0.
        Assert.Equal((next, 0), SavedPosition(game));
    }

    [Fact]
    public void A_game_quit_right_after_a_purchase_keeps_the_furnishing_and_its_price_is_taken_once()
    {
        using var game = StartAt(7, 1, 30000);
        OpenUpgrade(game, SceneType.Window);
        game.Driver.Tap(Buy);

        // No frame runs between the tap and the restart, so the purchase has to be stored within
        // the tap itself. The window costs 20000, which leaves 10000 of the 30000; paying twice or
        // not at all would show here.
        game.Restart();

        Assert.Equal("room_window_1", DataController.Load(Keys.RoomChoice(SceneType.Window), string.Empty));
        Assert.Equal(10000, DataController.playerInfo.money);
        Assert.Equal(0.02f, DataController.playerInfo.sceneAddIncome, 5);
        OpenUpgrade(game, SceneType.Window);
        Assert.Equal("room_window_2", game.Host.World.FindComponent<SceneUpgradeUI>()!.offerItem.id);
    }

    /// <summary>
    /// The arrows are named after the SceneType values, so renaming a value also changes the path
    /// that is tapped here.
    /// </summary>
    private static SceneUpgradeUI OpenUpgrade(GameHarness game, SceneType part) => Screens.Open<SceneUpgradeUI>(game, "UpgradeArrows/" + part);
}
