/*
 * Tests the assistant shop with three assistants that ThreeAssistants puts in place of the
 * settings' own list, so the prices and incomes in the cases come from there. A run saves an
 * assistant's state, opens the shop from the stall through OpenShop, sets the money and taps a
 * button in the assistant's row. A row shows one button for its state: hire or video before
 * hiring, upgrade up to level 99, star at level 100 and full star at five stars. Other tests
 * follow a hire into the stall panel, the story steps and the saved records.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>The assistant shop over three assistants, one of each kind, opened from the stall and played by taps.</summary>
public sealed class AssistantTests
{
    /// <summary>
    /// The shop names each row after its assistant's id, so a button is reached as id + "/" +
    /// button and a row by the id alone.
    /// </summary>
    private const string Helper = "sec_helper";
    private const string Baker = "sec_baker";
    private const string Cashier = "sec_cashier";
    private const string Hire = RecruitShopTemplate.HireButton;
    private const string Upgrade = RecruitShopTemplate.UpgradeButton;
    private const string Video = RecruitShopTemplate.VideoButton;
    private const string Star = RecruitShopTemplate.StarButton;
    private const string FullStar = RecruitShopTemplate.FullStarButton;

    /// <summary>
    /// The buttons a row can show; the cases look through all of them to prove that exactly one is
    /// there.
    /// </summary>
    private static readonly string[] AllButtons = [Hire, Upgrade, Video, Star, FullStar];

    /// <summary>
    /// One case each: the assistant and its saved state, the player's money and stall level, the button tapped; then
    /// what is saved, the money left, the income and tap bonus added, the one button shown, the alert and the reward.
    /// </summary>
    public static IEnumerable<object?[]> Cases => new object?[][]
    {
        // A row never hired: the money hire needs the price, equal money is enough.
        [Helper, false, 1, 0, 400, 1, Hire, true, 1, 0, 0, 20, 0f, Upgrade, null, true],
        [Helper, false, 1, 0, 399, 1, Hire, false, 1, 0, 399, 0, 0f, Hire, "money", false],
        // A video assistant shows only its video button; the video hires it for nothing.
        [Baker, false, 1, 0, 5, 1, Video, true, 1, 0, 5, 50, 0f, Upgrade, null, true],
        // The lock cover takes the row's taps while the stall level is too low; at the level the hire goes through.
        [Cashier, false, 1, 0, 1e6, 9, Hire, false, 1, 0, 1e6, 0, 0f, Hire, null, false],
        [Cashier, false, 1, 0, 2000, 10, Hire, true, 1, 0, 0, 100, 0f, Upgrade, null, true],
        // Upgrades: 18 to 19 adds income only; 19 to 20 also the tap bonus and its reward; short money changes nothing.
        [Helper, true, 18, 0, 400 + (300 * 18), 1, Upgrade, true, 19, 0, 0, 10, 0f, Upgrade, null, false],
        [Helper, true, 19, 0, 400 + (300 * 19), 1, Upgrade, true, 20, 0, 0, 10, 0.05f, Upgrade, null, true],
        [Helper, true, 19, 0, 400 + (300 * 19) - 1, 1, Upgrade, true, 19, 0, 400 + (300 * 19) - 1, 0, 0f, Upgrade, "money", false],
        [Helper, true, 20, 0, 400 + (300 * 20), 1, Upgrade, true, 21, 0, 0, 10, 0f, Upgrade, null, false],
        // At 99 the upgrade leads to 100, where the star button replaces it.
        [Helper, true, 99, 0, 400 + (300 * 99), 1, Upgrade, true, 100, 0, 0, 10, 0f, Star, null, false],
        // Stars by video add the count held before: 0, 1, 2, 3, 4; the fifth shows the full-star button.
        [Helper, true, 100, 0, 0, 1, Star, true, 100, 1, 0, 0, 0f, Star, null, false],
        [Helper, true, 100, 1, 0, 1, Star, true, 100, 2, 0, 0, 1f, Star, null, false],
        [Helper, true, 100, 2, 0, 1, Star, true, 100, 3, 0, 0, 2f, Star, null, false],
        [Helper, true, 100, 3, 0, 1, Star, true, 100, 4, 0, 0, 3f, Star, null, false],
        [Helper, true, 100, 4, 0, 1, Star, true, 100, 5, 0, 0, 4f, FullStar, null, false],
        [Helper, true, 100, 5, 0, 1, FullStar, true, 100, 5, 0, 0, 0f, FullStar, "stars", false],
    };

    /// <summary>
    /// An upgrade costs the base price plus one step for each level held: for the helper at 18 that
    /// is 400 + 300 * 18 = 5800, and it adds 10 income. Reaching level 20 also adds the assistant's
    /// own tap bonus of 0.05. Stars leave the income alone and raise only the tap bonus.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_assistant_rows_follow_their_rules(
        string id, bool hired, int level, int stars, double money, int stallLevel, string tap,
        bool hiredAfter, int levelAfter, int starsAfter, double moneyAfter, double incomeAdded, float bonusAdded,
        string shown, string? alert, bool reward)
    {
        using var game = GameHarness.Start(ThreeAssistants);
        // Chapter 3 has no step in the shops, so no story highlight or step change mixes into the
        // cases.
        DataController.playerInfo.currentPlot = 3;
        DataController.makeMoneyInfo.level = stallLevel;
        if (hired)
        {
            DataController.Unlock(id);
        }

        // Saved for assistants not yet hired as well, whose cases use level 1 and no stars, the
        // same values the loads below fall back to.
        DataController.Save(id + Keys.LevelSuffix, level);
        DataController.Save(id + Keys.StarSuffix, stars);
        OpenShop(game);
        // Set only after the shop is open, because opening takes time in which income could be
        // paid; the case's amount, often exactly the price, must be untouched at the tap.
        DataController.playerInfo.money = money;
        // Totals from before the tap, so that the checks below measure only what the tap added.
        var income = DataController.makeMoneyInfo.secAddIncome;
        var bonus = DataController.makeMoneyInfo.secClickIncome;

        // The assistants' income keeps being paid while the video's callback is awaited: count it.
        var paidMeanwhile = 0.0;
        // Subscribed just for the tap and the half second after it. Each tick adds the income per
        // second valid at that moment, so a hire made before the tick is counted with its new
        // income.
        using (DataController.onIncomeTick.Subscribe(CountIncome))
        {
            game.Driver.Tap(id + "/" + tap);
            game.Driver.Seconds(0.5);
        }

        Assert.Equal(hiredAfter, DataController.IsUnlock(id));
        Assert.Equal(levelAfter, DataController.Load(id + Keys.LevelSuffix, 1));
        Assert.Equal(starsAfter, DataController.Load(id + Keys.StarSuffix, 0));
        // The case gives the money without running income, so the pay counted meanwhile is added
        // to it.
        Assert.Equal(moneyAfter + paidMeanwhile, DataController.playerInfo.money, 6);
        Assert.Equal(incomeAdded, DataController.makeMoneyInfo.secAddIncome - income, 6);
        Assert.Equal(bonusAdded, DataController.makeMoneyInfo.secClickIncome - bonus, 5);
        // Compared as a whole list: a second button left in the row would fail here just as a
        // missing one would.
        Assert.Equal([shown], AllButtons.Where(b => game.Driver.TryFind(id + "/" + b) is not null));
        var texts = game.Driver.ShownTexts();
        Assert.Equal(alert == "money", texts.Contains(Texts.NotEnoughMoney));
        Assert.Equal(alert == "stars", texts.Contains(Texts.StarsFull));
        Assert.Equal(reward, game.Host.World.FindComponent<RewardUI>() is not null);
        // The stars lit in the row must match the saved count, not only the number in the store.
        Assert.Equal(starsAfter, Row(game, id).stars.Count(s => s.ActiveSelf));

        void CountIncome() => paidMeanwhile += DataController.makeMoneyInfo.secAddIncome;
    }

    /// <summary>
    /// Nothing is saved for the rows here, so they must fall back to level 1 and show the plain
    /// base figures, without any step added.
    /// </summary>
    [Fact]
    public void A_row_never_hired_shows_level_1_its_base_income_and_its_price_and_only_its_kind_of_button()
    {
        using var game = GameHarness.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 3;
        OpenShop(game);

        foreach (var sec in GameController.Settings.secData)
        {
            var row = Row(game, sec.id);
            Assert.Equal(Texts.SecLevelPrefix + "1", row.levelText.Content);
            Assert.Equal(DataController.GetMoneyText(sec.incomeBase), row.incomeText.Content);
            Assert.Equal(DataController.GetMoneyText(sec.priceBase), row.priceText.Content);
            // The button depends on whether the kind is Video; the Unlock and Level kinds both
            // show the money hire.
            Assert.Equal(sec.secType == UnlockType.Video, row.videoBtn.GameObject.ActiveSelf);
            Assert.Equal(sec.secType != UnlockType.Video, row.getBtn.GameObject.ActiveSelf);
            // Strictly below: a stall level equal to the assistant's unlock level takes the cover
            // off, as with the cashier at level 10.
            Assert.Equal(DataController.makeMoneyInfo.level < sec.unlocklevel, row.lockImage.ActiveSelf);
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.LockLevelFormat, sec.unlocklevel), row.lockText.Content);
        }

        // The rows must stand in the order of the settings, with none missing or doubled.
        Assert.Equal(
            GameController.Settings.secData.Select(s => s.id),
            game.Host.World.FindComponent<RecruitShopUI>()!.itemParent.Children.Select(c => c.Name));
    }

    [Fact]
    public void Hiring_updates_the_totals_the_stall_panel_and_puts_the_figure_at_the_stall()
    {
        using var game = QuietGame.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 3;
        var stall = OpenShop(game);
        // Taken before the hire, as the number that the later figure counts are compared with.
        var figures = stall.Screen.secParent.GameObject.ChildCount;
        DataController.playerInfo.money = 1000;

        game.Driver.Tap(Helper + "/" + Hire);
        game.Driver.Frames(1);

        var shop = game.Host.World.FindComponent<RecruitShopUI>()!;
        // The helper's base income of 20 is the whole total so far, and shop and stall panel must
        // agree on it.
        Assert.Equal(DataController.GetMoneyText(20), shop.secondIncomeText.Content);
        Assert.Equal(DataController.GetMoneyText(20), stall.Screen.secondMoneyCountText.Content);
        // The helper was standing already (it comes unlocked); the video baker joins only once hired.
        Assert.Equal(figures, stall.Screen.secParent.GameObject.Children.Count(c => !c.IsDestroying));
        game.Driver.Seconds(1);
        game.Driver.Tap("RecruitShopUI/Panel/Title");
        game.Driver.Seconds(1);

        game.Driver.Tap(Baker + "/" + Video);
        // The video pays out through a callback, so the hire is not there right after the tap.
        game.Driver.Seconds(0.5);
        Assert.Equal(figures + 1, stall.Screen.secParent.GameObject.Children.Count(c => !c.IsDestroying));
        // A video hire raises no income change: the totals catch up with the next money change (the next second's pay).
        game.Driver.Seconds(1.1);
        // The baker's base income of 50 joins the helper's 20.
        Assert.Equal(DataController.GetMoneyText(70), shop.secondIncomeText.Content);
        Assert.True(DataController.IsUnlock(Baker));
        Assert.Equal(70, game.Store.Load(Keys.Stall, new Model.MakeMoneyInfo(1)).secAddIncome);
    }

    /// <summary>
    /// The fraction is shown times 100, rounded enough to hide float noise but not to whole
    /// numbers: 0.125 must read 12.5, not 12 or 13.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "5")]
    [InlineData(0.15f, "15")] // a float sum that reads 15.000001 in full
    [InlineData(1.05f, "105")] // and one that reads 104.99999
    [InlineData(0.125f, "12.5")]
    public void The_tap_bonus_total_shows_the_fraction_in_percent(float fraction, string shown)
    {
        using var game = GameHarness.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 3;
        // Set before the shop opens, so that the opening itself must read and format the stored
        // bonus.
        DataController.makeMoneyInfo.secClickIncome = fraction;
        OpenShop(game);

        Assert.Equal(shown + Texts.SecTapBonusSuffix, game.Driver.TextOf("ClickIncome"));
    }

    /// <summary>
    /// Only the first purchase matters to the story here. No frame runs after the tap, so the step
    /// must be moved and saved, and the highlight taken away, within the tap.
    /// </summary>
    [Fact]
    public void In_chapter_2_step_4_the_story_assistant_is_highlighted_and_hiring_it_moves_the_story_to_step_5()
    {
        using var game = GameHarness.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 2;
        DataController.playerInfo.currentPlotStep = 4;
        OpenShop(game);
        // Kept as an object, because the hired row shows the upgrade button in this one's place,
        // and the last check still has to compare against it.
        var hire = game.Driver.Find(Helper + "/" + Hire);
        Assert.Contains(GameController.Instance.Highlights, h => h.GameObject == hire);
        // Exactly the helper's price, the least that lets the hire through.
        DataController.playerInfo.money = 400;

        game.Driver.Tap(hire);

        Assert.Equal(5, DataController.playerInfo.currentPlotStep);
        Assert.Equal(5, game.Store.Load(Keys.Player, new Model.PlayerInfo(0, 1, 1)).currentPlotStep);
        Assert.DoesNotContain(GameController.Instance.Highlights, h => h.GameObject == hire);
    }

    /// <summary>
    /// Upgrading the cashier first, with money for both, shows that the step depends on which
    /// assistant is upgraded and not on an upgrade as such.
    /// </summary>
    [Fact]
    public void In_chapter_5_step_3_upgrading_the_story_assistant_moves_the_story_to_step_4_and_another_one_does_not()
    {
        using var game = GameHarness.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 5;
        DataController.playerInfo.currentPlotStep = 3;
        // The cashier needs stall level 10; below it the lock cover would take the tap, and the
        // step would stay at 3 without proving anything.
        DataController.makeMoneyInfo.level = 10;
        DataController.Unlock(Helper);
        DataController.Unlock(Cashier);
        OpenShop(game);
        var upgrade = game.Driver.Find(Helper + "/" + Upgrade);
        Assert.Contains(GameController.Instance.Highlights, h => h.GameObject == upgrade);
        DataController.playerInfo.money = 1e6;

        game.Driver.Tap(Cashier + "/" + Upgrade);
        Assert.Equal(3, DataController.playerInfo.currentPlotStep);
        game.Driver.Tap(upgrade);

        Assert.Equal(4, DataController.playerInfo.currentPlotStep);
        Assert.Equal(4, game.Store.Load(Keys.Player, new Model.PlayerInfo(0, 1, 1)).currentPlotStep);
    }

    [Fact]
    public void A_video_that_does_not_pay_out_hires_nothing()
    {
        using var game = GameHarness.Start(ThreeAssistants);
        game.Host.ExpectLog(PancakeStall.Engine.Logging.LogLevel.Error, "Ad failed");
        DataController.playerInfo.currentPlot = 3;
        OpenShop(game);
        // The failed outcome is queued before the tap, so that the video started by it ends
        // without paying out.
        game.Ads.Enqueue(PancakeStall.Engine.Ads.AdOutcome.Fail);

        game.Driver.Tap(Baker + "/" + Video);
        game.Driver.Seconds(1);

        // Neither the hired flag nor the income may change: the hire belongs to the payout and not
        // to the tap.
        Assert.False(DataController.IsUnlock(Baker));
        Assert.Equal(0, DataController.makeMoneyInfo.secAddIncome);
    }

    /// <summary>
    /// The menu event must be raised once, the shop must be gone and the stall below it must stay
    /// open.
    /// </summary>
    [Fact]
    public void Closing_the_shop_tells_the_stall_that_a_menu_closed()
    {
        using var game = GameHarness.Start(ThreeAssistants);
        DataController.playerInfo.currentPlot = 3;
        OpenShop(game);
        var closed = 0;
        using (DataController.onMenuClosed.Subscribe(Count))
        {
            Screens.Close(game, "RecruitShopUI");
        }

        Assert.Equal(1, closed);
        Assert.Null(game.Host.World.FindComponent<RecruitShopUI>());
        Assert.NotNull(game.Host.World.FindComponent<MakeMoneyUI>());

        void Count() => closed++;
    }

    /// <summary>
    /// One assistant of each UnlockType, with round figures that keep the sums traceable. The case
    /// table and the totals of 20 and 70 rest on these numbers, so a change here has to be carried
    /// over to them.
    /// </summary>
    private static void ThreeAssistants(GameSettings settings) => settings.secData =
    [
        new SecData { id = Helper, name = "Lily", priceBase = 400, priceAdd = 300, incomeBase = 20, incomeAdd = 10, secType = UnlockType.Unlock, unlocklevel = 1, addClickIncome = 0.05f },
        new SecData { id = Baker, name = "Ben", priceBase = 1000, priceAdd = 500, incomeBase = 50, incomeAdd = 25, secType = UnlockType.Video, unlocklevel = 1, addClickIncome = 0.1f },
        new SecData { id = Cashier, name = "Coco", priceBase = 2000, priceAdd = 800, incomeBase = 100, incomeAdd = 40, secType = UnlockType.Level, unlocklevel = 10, addClickIncome = 0.2f },
    ];

    /// <summary>
    /// Opens the shop by its stall button and lets the opening motion end before anything is
    /// tapped. The check inside makes a shop that failed to open show up here and not at a later
    /// tap; the stall is returned for tests that read its panel.
    /// </summary>
    private static StallScreen OpenShop(GameHarness game)
    {
        var stall = StallScreen.Open(game);
        game.Driver.Tap(Names.StallBtnAssistants);
        game.Driver.Seconds(0.4);
        Assert.NotNull(game.Host.World.FindComponent<RecruitShopUI>());
        return stall;
    }

    /// <summary>
    /// Gives access to the row's own parts, such as its stars and texts; the shop must be open,
    /// since the rows live inside it.
    /// </summary>
    private static SecItem Row(GameHarness game, string id) => game.Driver.Find(id).GetComponent<SecItem>()!;
}
