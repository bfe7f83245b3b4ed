/*
 * Drives the story steps that run on the stall screen, from what its opening shows to what a tap,
 * an upgrade or a closed menu leads to. A test starts a quiet game, sets chapter and step with At,
 * adds what the player owns, and calls StallScreen.Open, which runs the first story check;
 * RaiseMenuClosed runs a further one. The state sits in static members of DataController,
 * GameController and Story, so what the opening check should see must be set after QuietGame.Start
 * and before the stall opens. Position is the step in play and SavedPosition the one in the save,
 * and they are compared separately.
 */
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>The story on the stall: its checks, the pot, the tap and upgrade steps, the savings bar and the gate.</summary>
public sealed class StallStoryTests
{
    /// <summary>What the player already has when the stall opens.</summary>
    public enum Given
    {
        /// <summary>
        /// Have has no case for this value, so the player keeps what a newly started game gives.
        /// </summary>
        Nothing,
        NoMoney,
        /// <summary>
        /// One below the amount at which chapter 5 step 1 lights up the car shop; Money3000 meets
        /// it exactly.
        /// </summary>
        Money2999,
        Money3000,
        Car1,
        Car2,
        House1,
        House2,
        Target14,
        Target15,
        Target16,
        Target19,
        /// <summary>
        /// One level short of the chapter 18 reward; Level500 is the first that earns it.
        /// </summary>
        Level499,
        Level500,
        Everything,
    }

    /// <summary>
    /// One row per case of the stall's check: the position and what the player has when the stall opens; what opens
    /// (nothing, a dialog by index "dialog:N", the chapter reward, or "highlight:NAME"); the position after the player
    /// has read the dialog or collected the reward; whether that position is saved.
    /// </summary>
    public static TheoryData<int, int, Given, string, int, int, bool> CheckRows() => new()
    {
        { 2, 3, Given.Nothing, "highlight:btn_upgrade", 2, 3, false },
        { 2, 4, Given.Nothing, "highlight:btn_assistants", 2, 4, false },
        { 4, 1, Given.Nothing, "highlight:btn_race", 4, 1, false },
        { 4, 3, Given.Nothing, "reward", 5, 0, true },
        { 5, 0, Given.Nothing, "dialog:0", 5, 1, true },
        { 5, 1, Given.Money2999, "nothing", 5, 1, false },
        { 5, 1, Given.Money3000, "highlight:btn_cars", 5, 1, false },
        { 5, 2, Given.Nothing, "nothing", 5, 2, false },
        { 5, 2, Given.Car1, "dialog:1", 5, 3, true },
        { 5, 3, Given.NoMoney, "nothing", 5, 3, false },
        { 5, 3, Given.Money3000, "highlight:btn_assistants", 5, 3, false },
        { 5, 4, Given.Nothing, "reward", 5, 5, true },
        { 5, 5, Given.Nothing, "highlight:btn_home", 5, 5, false },
        { 8, 1, Given.Nothing, "highlight:btn_houses", 8, 1, false },
        { 8, 2, Given.Nothing, "nothing", 8, 2, false },
        { 8, 2, Given.House1, "reward", 9, 0, true },
        { 11, 1, Given.Nothing, "highlight:btn_cars", 11, 1, false },
        { 11, 2, Given.Car1, "nothing", 11, 2, false },
        { 11, 2, Given.Car2, "reward", 12, 0, true },
        { 12, 1, Given.Nothing, "highlight:btn_houses", 12, 1, false },
        { 12, 2, Given.House1, "nothing", 12, 2, false },
        { 12, 2, Given.House2, "reward", 13, 0, true },
        { 14, 1, Given.Nothing, "nothing", 14, 1, false },
        { 14, 1, Given.Target14, "reward", 15, 0, true },
        { 15, 0, Given.Target14, "nothing", 15, 0, false },
        { 15, 0, Given.Target15, "reward", 16, 0, true },
        { 16, 0, Given.Target15, "nothing", 16, 0, false },
        { 16, 0, Given.Target16, "reward", 17, 0, true },
        { 18, 0, Given.Level499, "nothing", 18, 0, false },
        { 18, 0, Given.Level500, "reward", 19, 0, true },
        { 19, 0, Given.Nothing, "nothing", 19, 0, false },
        { 19, 0, Given.Target19, "reward", 20, 0, true },
        // Positions without a stall row do nothing, whatever the player owns.
        { 3, 0, Given.Everything, "nothing", 3, 0, false },
        { 14, 0, Given.Everything, "nothing", 14, 0, false },
        { 17, 0, Given.Everything, "nothing", 17, 0, false },
        { 20, 0, Given.Everything, "nothing", 20, 0, false },
    };

    /// <summary>
    /// What opened is recorded first and only then read or collected, because finishing a popup
    /// moves the step and could bring up the next thing. The position and the save are compared
    /// last, after that move.
    /// </summary>
    [Theory]
    [MemberData(nameof(CheckRows))]
    public void Each_check_row_opens_its_popup_or_highlight_and_leads_on(
        int chapter, int step, Given given, string opens, int nextChapter, int nextStep, bool saved)
    {
        using var game = QuietGame.Start();
        At(chapter, step);
        Have(given);
        // Read after the position and the belongings are set, so that a row with saved false can
        // show that the stall wrote no new position.
        var savedBefore = SavedPosition(game);
        var money = DataController.playerInfo.money;

        StallScreen.Open(game);

        var dialog = OpenDialog(game);
        var rewards = AllOpen<PlotRewardUI>(game, "PlotRewardUI");
        // Distinct is needed because a repeated check queues the same button again; the row asks
        // which buttons light up, not how often.
        var highlighted = GameController.Instance.Highlights.Select(h => "highlight:" + h.GameObject.Name).Distinct().ToList();
        if (opens.StartsWith("dialog:", StringComparison.Ordinal))
        {
            // The part after the prefix is the dialog's index in its chapter: "dialog:1" at
            // chapter 5 leaves "1" and so picks plotData[5].dialogs[1].
            var index = int.Parse(opens["dialog:".Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(GameController.Settings.plotData[chapter].dialogs[index].dialog[0], ReadFirstLine(game));
            Assert.True(FinishDialog(game));
        }
        else
        {
            Assert.Null(dialog);
        }

        if (opens == "reward")
        {
            var reward = Assert.Single(rewards);
            // The reward must belong to the chapter being left, not the one it leads to, so it is
            // matched with the row's starting chapter.
            Assert.Same(GameController.Settings.plotData[chapter], reward.Plot);
            Assert.True(CollectChapterReward(game));
            // The sum starts from the money held after Have, so a Given that changes the money
            // does not upset it. Amounts are doubles and are compared to three decimals.
            Assert.Equal(money + GameController.Settings.plotData[chapter].reward, DataController.playerInfo.money, 3);
        }
        else
        {
            Assert.Empty(rewards);
        }

        // The whole list is compared, so a dialog or reward row also fails if some button is
        // highlighted beside the popup, and a highlight row fails if a second button joins it.
        Assert.Equal(opens.StartsWith("highlight:", StringComparison.Ordinal) ? [opens] : [], highlighted);
        Assert.Equal((nextChapter, nextStep), Position);
        // For a row that saves, the save must hold the new position; for the others it must still
        // hold what it held before the stall opened.
        Assert.Equal(saved ? (nextChapter, nextStep) : savedBefore, SavedPosition(game));
    }

    /// <summary>
    /// These are the reward rows that end in another chapter. Chapter 5 step 4 is left out because
    /// its reward stays in chapter 5 and only moves to step 5.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(8, 2, 9)]
    [InlineData(11, 2, 12)]
    [InlineData(12, 2, 13)]
    [InlineData(14, 1, 15)]
    [InlineData(15, 0, 16)]
    [InlineData(16, 0, 17)]
    [InlineData(18, 0, 19)]
    [InlineData(19, 0, 20)]
    public void A_chapter_reward_that_moves_to_a_new_chapter_shows_the_new_chapters_banner(int chapter, int step, int next)
    {
        using var game = QuietGame.Start();
        At(chapter, step);
        // Owning everything meets the condition of whichever row runs, so one setup serves them
        // all.
        Have(Given.Everything);
        StallScreen.Open(game);
        // No banner may exist yet, or the one found below could not be put down to the collected
        // reward.
        Assert.Null(game.Host.World.FindComponent<MissionTipUI>());

        CollectChapterReward(game);

        Assert.Equal((next, 0), SavedPosition(game));
        var banner = game.Host.World.FindComponent<MissionTipUI>();
        Assert.NotNull(banner);
        // The title names the chapter being entered, while the reward just collected belonged to
        // the one before.
        Assert.Equal(GameController.Settings.plotData[next].name, banner.title.Content);
    }

    [Fact]
    public void After_the_race_chapter_reward_chapter_5_begins_at_once_with_its_first_dialog()
    {
        using var game = QuietGame.Start();
        At(4, 3);
        StallScreen.Open(game);

        CollectChapterReward(game);

        // The step is still 0 while the dialog is up; reading it to the end is what moves it to 1
        // and saves that.
        Assert.Equal((5, 0), Position);
        Assert.Equal(GameController.Settings.plotData[5].dialogs[0].dialog[0], ReadFirstLine(game));
        FinishDialog(game);
        Assert.Equal((5, 1), SavedPosition(game));
    }

    [Fact]
    public void After_the_chapter_14_reward_an_owned_chapter_15_target_waits_for_the_next_check()
    {
        using var game = QuietGame.Start();
        At(14, 1);
        // The target of chapter 15 is owned from the start, so only the timing of the check
        // decides when the second reward appears.
        Have(Given.Everything);
        StallScreen.Open(game);

        CollectChapterReward(game);
        Assert.Equal((15, 0), Position);
        // Collecting a reward does not open the following one by itself, even though the condition
        // for it is already met.
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));

        // Closing a menu runs the check again, and this time it finds chapter 15 step 0 with its
        // target owned.
        DataController.RaiseMenuClosed();
        Assert.Single(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
        CollectChapterReward(game);
        Assert.Equal((16, 0), SavedPosition(game));
    }

    [Fact]
    public void The_upgrade_that_raises_the_stall_to_the_legend_level_opens_the_chapter_reward_on_the_stall()
    {
        using var game = QuietGame.Start();
        At(18, 0);
        Have(Given.Level499);
        StallScreen.Open(game);
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));

        // The money must be above the cost, as exactly the cost does not buy an upgrade. It is set
        // after the stall has opened without a reward, so the reward below can only come from the
        // upgrade.
        DataController.playerInfo.money = DataController.GetUpgradeMoneyCost() * 2;
        game.Driver.Tap(Names.StallBtnUpgrade);
        game.Driver.Seconds(0.5);

        Assert.Equal(MakeMoneyUI.LegendLevel, DataController.makeMoneyInfo.level);
        Assert.Single(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
        CollectChapterReward(game);
        Assert.Equal((19, 0), SavedPosition(game));
    }

    [Fact]
    public void Closing_a_menu_after_buying_the_story_house_leads_straight_to_the_chapter_reward()
    {
        using var game = QuietGame.Start();
        At(8, 2);
        StallScreen.Open(game);
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));

        // The house is unlocked directly, without going through its shop, so the menu-closed event
        // has to be raised by hand to make the stall look again.
        DataController.Unlock(Ids.StoryHouse1);
        DataController.RaiseMenuClosed();

        Assert.Single(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
    }

    /// <summary>
    /// The pot panel belongs to step 1 alone, the tap tip to step 2, the stall's own panels appear
    /// from step 2 on, and the aunt is gone once step 5 is reached.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, false, false, true)]
    [InlineData(2, 1, true, false, false, true)]
    [InlineData(2, 2, false, true, true, true)]
    [InlineData(2, 4, false, false, true, true)]
    [InlineData(2, 5, false, false, true, false)]
    [InlineData(3, 0, false, false, true, false)]
    public void What_the_stall_shows_at_the_steps_of_its_first_chapter(int chapter, int step, bool potPanel, bool tapTip, bool panels, bool auntie)
    {
        using var game = QuietGame.Start();
        At(chapter, step);
        var stall = StallScreen.Open(game).Screen;

        Assert.Equal(potPanel, stall.showPotPanel.ActiveSelf);
        Assert.Equal(tapTip, stall.clickTip.ActiveSelf);
        // True needs all three panels at once; false is met as soon as one of them is hidden.
        Assert.Equal(panels, stall.pot.ActiveSelf && stall.pl.ActiveSelf && stall.profile.ActiveSelf);
        Assert.Equal(auntie, stall.pancakeAunt.ActiveSelf);
    }

    [Fact]
    public void The_pot_falls_onto_its_turning_light_then_rings_and_its_tip_pulses()
    {
        using var game = QuietGame.Start();
        At(2, 1);
        // Clearing the list first makes the counts below start from zero, whatever sounded while
        // the game was starting.
        game.Host.Audio.ClearPlayedEffects();
        var stall = StallScreen.Open(game).Screen;
        var pot = stall.showPotObj.Transform;

        Assert.True(stall.showPotPanel.ActiveSelf);
        Assert.False(stall.showPotTip.ActiveSelf);
        // Straight after opening the pot is still falling: the tip and the ring both wait for it
        // to land.
        Assert.Equal(0, ScreenServiceTests.PlayedCount(game, "pot"));

        game.Driver.Seconds(0.2);
        // The pot rests at height -100 in the middle of the panel, compared to one decimal.
        Assert.Equal(-100f, pot.LocalPosition.Y, 1);
        Assert.Equal(0f, pot.LocalPosition.X, 1);
        Assert.True(stall.showPotTip.ActiveSelf);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "pot"));

        // Half a turn a second, without end: read over a whole second from here.
        var turned = stall.showPotLightObj.Transform.LocalRotation;
        game.Driver.Seconds(1.0);
        // Half a turn is 180 degrees, with three to spare on either side. Taking the difference
        // leaves out whatever the light had turned before the reading.
        Assert.InRange(stall.showPotLightObj.Transform.LocalRotation - turned, 177f, 183f);
        var tip = stall.showPotTip.GetComponent<Text>()!;
        // An alpha below full shows that the pulse is running; a tip that was merely switched on
        // would stand at 1.
        Assert.InRange(tip.Color.A, 0.5f, 0.99f);
        game.Driver.Seconds(0.6);
        // More than a second and a half after landing the count is still one, so the ring is not
        // repeated along with the pulse.
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "pot"));
    }

    [Fact]
    public void The_pot_starts_from_above_the_screen()
    {
        using var game = QuietGame.Start();
        At(2, 1);
        // Without settling, the pot can be read near its starting height, before the fall has
        // carried it down.
        var stall = StallScreen.Open(game, settle: false).Screen;

        Assert.InRange(stall.showPotObj.Transform.LocalPosition.Y, 600f, 1000f);
    }

    [Fact]
    public void The_pot_panel_takes_the_stall_taps_and_its_reward_leads_to_dialog_1_and_step_2()
    {
        using var game = QuietGame.Start();
        At(2, 1);
        var money = DataController.playerInfo.money;
        var stall = StallScreen.Open(game);
        // Long enough for the pot to land, so this covers the pick at rest; the pick during the
        // fall has its own test.
        game.Driver.Seconds(0.5);

        // The player aims at the stall: the pot panel lies over it, so the tap is the pot's, not a money tap.
        stall.TapStall();

        Assert.Equal(0, DataController.makeMoneyInfo.clickCount);
        Assert.Equal(money, DataController.playerInfo.money);
        Assert.False(stall.Screen.showPotPanel.ActiveSelf);
        var shown = Assert.Single(AllOpen<RewardUI>(game, "RewardUI"));
        Assert.Equal(Texts.PotRewardName, shown.rewardText.Content);
        Assert.Contains(Texts.PotRewardGift, game.Driver.ShownTexts());
        Assert.Null(OpenDialog(game));

        DismissReward(game);

        // The pot is a gift without money, so dismissing its reward leaves the balance alone and
        // only brings up the dialog.
        Assert.Equal(money, DataController.playerInfo.money);
        Assert.Equal(GameController.Settings.plotData[2].dialogs[1].dialog[0], ReadFirstLine(game));
        // Neither picking the pot nor dismissing the reward moves the step. It moves when dialog 1
        // has been read, and that is also when the new position is saved.
        Assert.Equal((2, 1), Position);
        FinishDialog(game);
        Assert.Equal((2, 2), Position);
        Assert.Equal((2, 2), SavedPosition(game));
        Assert.True(stall.Screen.pot.ActiveSelf && stall.Screen.pl.ActiveSelf && stall.Screen.profile.ActiveSelf);
        Assert.True(stall.Screen.clickTip.ActiveSelf);

        // Now the stall takes taps; the first one hides the tip.
        stall.TapStall();
        Assert.Equal(1, DataController.makeMoneyInfo.clickCount);
        Assert.False(stall.Screen.clickTip.ActiveSelf);
    }

    [Fact]
    public void Picking_the_pot_before_it_lands_ends_its_fall_without_the_ring()
    {
        using var game = QuietGame.Start();
        At(2, 1);
        game.Host.Audio.ClearPlayedEffects();
        var stall = StallScreen.Open(game);
        // A height above -100 proves that the pot is still in the air when it is tapped; once
        // landed, the test would show nothing about a broken-off fall.
        Assert.True(stall.Screen.showPotObj.Transform.LocalPosition.Y > -100f);

        stall.TapStall();
        // A second is longer than the whole fall, so a ring still waiting for the landing would
        // have sounded by now.
        game.Driver.Seconds(1);

        Assert.Equal(0, ScreenServiceTests.PlayedCount(game, "pot"));
        // The tip's own switch may be on as long as the panel around it is off, since a hidden
        // panel hides what it contains.
        Assert.False(stall.Screen.showPotTip.ActiveSelf && stall.Screen.showPotPanel.ActiveSelf);
        Assert.Single(AllOpen<RewardUI>(game, "RewardUI"));
    }

    /// <summary>
    /// From 8, one touch at level 1 stops at 9 and opens nothing, while a second touch, or one
    /// touch at level 2, reaches ten. The rows from 9 and 7 can run past ten within a single touch
    /// and must still open just one dialog.
    /// </summary>
    [Theory]
    // Each counted tap is one money-tap event; with double money a touch raises several, each counting on its own.
    [InlineData(8, 1, 1, false)]
    [InlineData(8, 2, 1, true)]
    [InlineData(8, 1, 2, true)]
    [InlineData(9, 1, 2, true)]
    [InlineData(7, 1, 5, true)]
    // Taps past the tenth were saved by a game closed with the dialog open: it opens again, or the step would never end.
    [InlineData(11, 1, 1, true)]
    public void At_step_2_the_tenth_counted_tap_opens_dialog_2_once(int clicksBefore, int touches, int doubleLevel, bool opens)
    {
        using var game = QuietGame.Start();
        At(2, 2);
        DataController.makeMoneyInfo.clickCount = clicksBefore;
        DataController.playerInfo.doubleMoneyLevel = doubleLevel;
        var stall = StallScreen.Open(game);

        stall.TapStall(touches);

        var dialogs = AllOpen<DialogUI>(game, "DialogUI");
        // The number of dialogs is compared, not just whether there is one, because counted taps
        // after the tenth must not add a copy.
        Assert.Equal(opens ? 1 : 0, dialogs.Count);
        if (opens)
        {
            Assert.Equal(GameController.Settings.plotData[2].dialogs[2].dialog[0], ReadFirstLine(game));
            FinishDialog(game);
            Assert.Equal((2, 3), SavedPosition(game));
            // The highlight of step 3 follows from reading the dialog; no menu has to close and
            // the stall need not be reopened.
            Assert.True(IsHighlighted(Names.StallBtnUpgrade));
            Assert.Empty(AllOpen<DialogUI>(game, "DialogUI"));
        }
        else
        {
            Assert.Equal((2, 2), Position);
        }
    }

    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(2, 5, false)]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, false)]
    public void A_paid_first_upgrade_at_step_3_opens_dialog_3(int chapter, int step, bool opens)
    {
        using var game = QuietGame.Start();
        At(chapter, step);
        StallScreen.Open(game);
        // One more than the cost, because a balance equal to the cost is refused. The cost depends
        // on the stall's level, so it is asked for rather than written down.
        DataController.playerInfo.money = DataController.GetUpgradeMoneyCost() + 1;
        game.Driver.Frames(1);

        game.Driver.Tap(Names.StallBtnUpgrade);

        // The upgrade itself goes through in all the rows; only the story's answer to it depends
        // on the step.
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.Equal(opens, OpenDialog(game) is not null);
        if (opens)
        {
            Assert.Equal(GameController.Settings.plotData[2].dialogs[3].dialog[0], ReadFirstLine(game));
            FinishDialog(game);
            Assert.Equal((2, 4), SavedPosition(game));
            Assert.True(game.Driver.Find(Names.StallBtnAssistants).ActiveSelf);
        }
        else
        {
            Assert.Equal((chapter, step), Position);
        }
    }

    [Fact]
    public void An_upgrade_that_is_not_paid_moves_no_step()
    {
        using var game = QuietGame.Start();
        At(2, 3);
        StallScreen.Open(game);
        // The exact cost is the edge case: the upgrade needs more money than it costs, so the
        // level stays at 1 and the player is told the money is short.
        DataController.playerInfo.money = DataController.GetUpgradeMoneyCost();

        game.Driver.Tap(Names.StallBtnUpgrade);

        Assert.Equal(1, DataController.makeMoneyInfo.level);
        Assert.Null(OpenDialog(game));
        Assert.Contains(Texts.NotEnoughMoney, game.Driver.ShownTexts());
    }

    [Fact]
    public void A_game_closed_during_dialog_3_goes_on_from_that_dialog_with_the_money_left()
    {
        using var game = QuietGame.Start();
        At(2, 3);
        DataController.playerInfo.money = DataController.GetUpgradeMoneyCost() + 1;
        // Puts the starting step and the money into the save, so the restart below has them to
        // load.
        DataController.SaveAll();
        StallScreen.Open(game);
        game.Driver.Tap(Names.StallBtnUpgrade);
        Assert.NotNull(OpenDialog(game));

        // The game ends with the dialog unread. The higher level has been kept but the step has
        // not moved, so the two are out of pace when the game comes back.
        game.Restart();

        // The upgrade is done: its dialog opens again, and nothing asks for a second upgrade.
        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.Equal((2, 3), Position);
        StallScreen.Open(game);
        // At step 3 the level decides what the check does: at level 1 it points to the upgrade
        // button, at level 2 it goes to the dialog that follows the upgrade.
        Assert.False(IsHighlighted(Names.StallBtnUpgrade));
        Assert.True(FinishDialog(game));
        Assert.Equal((2, 4), SavedPosition(game));
        Assert.Equal(2, DataController.makeMoneyInfo.level);

        // The first assistant is out of reach: the stall picture stays open to earn it, and the shop lights up when
        // the money is there.
        var price = GameController.Settings.secData.Single(s => s.id == Ids.StoryAssistant).priceBase;
        // Without this the loop could end before its first tap, and the highlight would say
        // nothing about earning the money.
        Assert.True(DataController.playerInfo.money < price);
        Assert.False(IsHighlighted(Names.StallBtnAssistants));
        // Tapping goes on until the price is reached. The counter caps it, so a picture that pays
        // nothing fails the test instead of hanging it.
        for (var taps = 0; DataController.playerInfo.money < price; taps++)
        {
            Assert.True(taps < 500, "The stall picture earned nothing.");
            game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
        }

        Assert.True(IsHighlighted(Names.StallBtnAssistants));
        HireTheStoryAssistant(game);
        Assert.Equal((2, 5), SavedPosition(game));
    }

    /// <summary>
    /// The third value is how far the balance stays below the price after the tap: 1.0 leaves it
    /// one short and nothing lights up, 0.0 lands on the price exactly, which is enough.
    /// </summary>
    [Theory]
    [InlineData(1, "btn_cars", 1.0, false)]
    [InlineData(1, "btn_cars", 0.0, true)]
    [InlineData(3, "btn_assistants", 1.0, false)]
    [InlineData(3, "btn_assistants", 0.0, true)]
    public void In_chapter_5_the_tap_that_reaches_the_next_purchase_highlights_its_shop(int step, string shop, double short_, bool highlighted)
    {
        using var game = QuietGame.Start();
        At(5, step);
        // With no money the opening check cannot highlight the shop, so a highlight seen later is
        // due to the tap.
        DataController.playerInfo.money = 0;
        var stall = StallScreen.Open(game);
        Assert.False(IsHighlighted(shop));
        var helper = GameController.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
        // Step 1 waits for the amount that opens the car shop; step 3 waits for the next level of
        // the assistant, priced as already hired and at its present level.
        var price = step == 1 ? MakeMoneyUI.CarShopMoney : AssistantRules.PriceAt(helper, hired: true, DataController.AssistantLevel(helper));
        var afterTap = price - short_;
        // One tap's earnings are taken off beforehand so that the tap itself lands on the target.
        // With a price of 3000 and short_ at 1, the balance after the tap is 2999.
        DataController.playerInfo.money = afterTap - DataController.ClickMoneyCount();

        stall.TapStall();

        Assert.Equal(afterTap, DataController.playerInfo.money, 3);
        Assert.Equal(highlighted, IsHighlighted(shop));
        // Lighting up the shop leaves the step where it was.
        Assert.Equal((5, step), Position);
    }

    [Fact]
    public void The_savings_bar_is_registered_when_the_stall_opens_up_to_chapter_2_but_not_shown()
    {
        using var game = QuietGame.Start();
        At(2, 4);
        StallScreen.Open(game);
        var bar = game.Host.World.GetService<HudBar>()!;

        // Registering and showing are separate: the bar knows its title from the moment the stall
        // opens, yet stays hidden until a tap at step 5.
        Assert.True(bar.IsRegistered(Texts.MoneyBarTitle));
        Assert.False(bar.IsShown);

        // Taps before step 5 do not show it.
        game.Driver.Tap(MakeMoneyTemplate.StallPictureName);
        game.Driver.Frames(1);
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void From_chapter_3_the_stall_registers_no_savings_bar()
    {
        using var game = QuietGame.Start();
        At(3);
        StallScreen.Open(game);

        Assert.False(game.Host.World.GetService<HudBar>()!.IsRegistered(Texts.MoneyBarTitle));
    }

    /// <summary>
    /// The amounts are balances after the tap. 9999 is the last whole amount that leaves the home
    /// button hidden, and 10000 already shows it.
    /// </summary>
    [Theory]
    [InlineData(8000.0, false)]
    [InlineData(9999.0, false)]
    [InlineData(10000.0, true)]
    [InlineData(12345.6, true)]
    public void At_step_5_each_tap_shows_the_money_on_the_savings_bar_and_10000_highlights_the_home_button(double afterTap, bool home)
    {
        using var game = QuietGame.Start();
        // Opening at step 4 and hiring afterwards brings step 5 about on a stall that is already
        // open, so the bar and the button must respond to the tap rather than to the opening.
        At(2, 4);
        var stall = StallScreen.Open(game);
        var bar = game.Host.World.GetService<HudBar>()!;

        // The story assistant is hired and the shop closes: step 5 on the open stall, its home button still hidden.
        HireTheStoryAssistant(game);
        Assert.Equal((2, 5), Position);
        Assert.False(stall.Screen.btns.Single(b => b.Name == Names.StallBtnHome).ActiveSelf);
        Assert.False(stall.Screen.pancakeAunt.ActiveSelf);
        DataController.playerInfo.money = afterTap - DataController.ClickMoneyCount();

        stall.TapStall();

        Assert.True(bar.IsShown);
        Assert.Equal(Texts.MoneyBarTitle, bar.ShownTitle);
        // The bar drops the fraction: a balance of 12345.6 is shown as 12345.
        Assert.Equal(MathF.Floor((float)afterTap), bar.ValueOf(Texts.MoneyBarTitle));
        Assert.Equal(home, stall.Screen.btns.Single(b => b.Name == Names.StallBtnHome).ActiveSelf);
        Assert.Equal(home, IsHighlighted(Names.StallBtnHome));
        Assert.Equal((2, 5), Position);

        // The bar goes away by itself after its showing time; the extra tenth of a second carries
        // the clock safely past that limit.
        game.Driver.Seconds(HudBar.ShowSeconds + 0.1);
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void With_the_home_button_highlighted_the_player_goes_home_and_the_home_screen_refreshes()
    {
        using var game = QuietGame.Start();
        At(2, 5);
        var stall = StallScreen.Open(game);
        DataController.playerInfo.money = 10000;
        // This tap takes the balance above 10000, which highlights the home button. The count is
        // read after it, so the next tap can be seen to add nothing.
        stall.TapStall();
        var refreshes = 0;
        var taps = DataController.makeMoneyInfo.clickCount;
        // The subscription covers only the way home, so refreshes from the setup are not counted,
        // and it ends with the block.
        using (DataController.onMainScreenRefresh.Subscribe(Count))
        {
            // The highlight lets only the home button through.
            stall.TapStall();
            Assert.Equal(taps, DataController.makeMoneyInfo.clickCount);
            game.Driver.Tap(Names.StallBtnHome);
            game.Driver.Seconds(1);
        }

        Assert.Null(game.Host.World.FindComponent<MakeMoneyUI>());
        Assert.Equal(1, refreshes);
        // Tapping the highlighted button uses the highlight up; one left behind would go on
        // holding back taps elsewhere.
        Assert.Empty(GameController.Instance.Highlights);
        Assert.Equal((2, 5), Position);

        void Count() => refreshes++;
    }

    [Fact]
    public void A_second_check_while_a_story_dialog_is_open_opens_no_second_copy_and_the_step_moves_once()
    {
        using var game = QuietGame.Start();
        At(5, 0);
        StallScreen.Open(game);
        Assert.NotNull(OpenDialog(game));

        // Both checks meet step 0 again, since an unread dialog has not moved it. The open popup
        // holds them back, and they are dropped rather than queued, as no dialog is left after the
        // first is finished.
        DataController.RaiseMenuClosed();
        DataController.RaiseMenuClosed();

        Assert.Single(AllOpen<DialogUI>(game, "DialogUI"));
        FinishDialog(game);
        Assert.Empty(AllOpen<DialogUI>(game, "DialogUI"));
        Assert.Equal((5, 1), Position);
        // Finishing the dialog must also free the gate, or later story popups would be turned
        // away.
        Assert.False(Story.IsOpen);
    }

    [Fact]
    public void A_second_check_while_a_chapter_reward_is_open_opens_no_second_reward_and_pays_once()
    {
        using var game = QuietGame.Start();
        At(8, 2);
        Have(Given.House1);
        var money = DataController.playerInfo.money;
        StallScreen.Open(game);

        DataController.RaiseMenuClosed();

        Assert.Single(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
        CollectChapterReward(game);
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
        Assert.Equal(money + GameController.Settings.plotData[8].reward, DataController.playerInfo.money, 3);
        Assert.Equal((9, 0), SavedPosition(game));
    }

    [Fact]
    public void While_a_home_story_popup_is_open_the_stall_waits_and_meets_its_row_at_the_next_check()
    {
        using var game = QuietGame.Start();
        At(5, 4);
        // The gate is taken before the stall opens, so it is the opening check that gets turned
        // away.
        HoldGateWithAnotherStoryPopup();

        StallScreen.Open(game);
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));

        // Freeing the gate does not run a check; the reward waits until the next event, here a
        // closed menu.
        Story.Release();
        DataController.RaiseMenuClosed();
        Assert.Single(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
    }

    /// <summary>
    /// A highlight opens no popup, so these rows work while the gate is held.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "btn_upgrade")]
    [InlineData(5, 5, "btn_home")]
    [InlineData(8, 1, "btn_houses")]
    public void Highlight_rows_do_not_wait_for_an_open_story_popup(int chapter, int step, string button)
    {
        using var game = QuietGame.Start();
        At(chapter, step);
        HoldGateWithAnotherStoryPopup();

        StallScreen.Open(game);

        Assert.True(IsHighlighted(button));
    }

    [Fact]
    public void A_tap_meeting_the_tenth_count_while_another_story_popup_is_open_opens_nothing()
    {
        using var game = QuietGame.Start();
        At(2, 2);
        DataController.makeMoneyInfo.clickCount = 9;
        var stall = StallScreen.Open(game);
        // Taken after the opening, so that the tap is what meets the closed gate.
        HoldGateWithAnotherStoryPopup();

        stall.TapStall();

        Assert.Null(OpenDialog(game));
        // The step has not moved, so the dialog is not lost: a later tap beyond the tenth can
        // still open it.
        Assert.Equal((2, 2), Position);
    }

    [Fact]
    public void Every_check_queues_its_highlight_again()
    {
        using var game = QuietGame.Start();
        At(4, 1);
        StallScreen.Open(game);

        DataController.RaiseMenuClosed();

        // One entry comes from the opening and one from the closed menu; the list keeps both.
        Assert.Equal(2, GameController.Instance.Highlights.Count(h => h.GameObject.Name == Names.StallBtnRace));
    }

    /// <summary>
    /// 21 lies just past chapter 20, 99 lies far beyond it and -1 lies below the first index.
    /// </summary>
    [Theory]
    [InlineData(21)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_chapter_index_without_an_entry_makes_the_stall_story_do_nothing(int chapter)
    {
        using var game = QuietGame.Start();
        game.Host.ExpectLog(LogLevel.Error, "no chapter");
        At(chapter, 1);
        // With all conditions met, a row that was wrongly matched would show itself as a popup or
        // a highlight.
        Have(Given.Everything);
        var stall = StallScreen.Open(game);
        DataController.playerInfo.money = 1e6;

        stall.TapStall(3);
        // The upgrade button may not be on show at such a position, so it is tapped only when it
        // can be found.
        if (game.Driver.TryFind(Names.StallBtnUpgrade) is { } upgrade)
        {
            game.Driver.Tap(upgrade);
        }

        DataController.RaiseMenuClosed();
        game.Driver.Seconds(1);

        Assert.Equal((chapter, 1), Position);
        Assert.Null(OpenDialog(game));
        Assert.Empty(AllOpen<PlotRewardUI>(game, "PlotRewardUI"));
        Assert.Empty(GameController.Instance.Highlights);
        Assert.False(stall.Screen.showPotPanel.ActiveSelf);
        Assert.False(Story.IsOpen);
    }

    // Another story popup (for example the home screen's) holds the gate.
    private static void HoldGateWithAnotherStoryPopup()
    {
        var other = new PancakeStall.Engine.Scene.GameObject("OtherStoryPopup");
        var popup = other.AddComponent<Popup>();
        other.SetParent(GameController.Instance.PopupRoot);
        // The result must be true: a refusal would mean that something else already held the gate.
        // It stays held until Release is called or the popup goes away.
        Assert.True(Story.TryOpen(() => popup));
    }

    /// <summary>
    /// Writes straight into the game's data without shops or payment, and runs no story check
    /// itself, so call it before the stall opens. Levels and money are set, not added.
    /// </summary>
    private static void Have(Given given)
    {
        switch (given)
        {
            case Given.NoMoney:
                DataController.playerInfo.money = 0;
                break;
            case Given.Money2999:
                DataController.playerInfo.money = 2999;
                break;
            case Given.Money3000:
                DataController.playerInfo.money = 3000;
                break;
            case Given.Car1:
                DataController.Unlock(Ids.StoryCar1);
                break;
            case Given.Car2:
                DataController.Unlock(Ids.StoryCar2);
                break;
            case Given.House1:
                DataController.Unlock(Ids.StoryHouse1);
                break;
            case Given.House2:
                DataController.Unlock(Ids.StoryHouse2);
                break;
            case Given.Target14:
                DataController.Unlock(Ids.Target14);
                break;
            case Given.Target15:
                DataController.Unlock(Ids.Target15);
                break;
            case Given.Target16:
                DataController.Unlock(Ids.Target16);
                break;
            case Given.Target19:
                DataController.Unlock(Ids.Target19);
                break;
            case Given.Level499:
                DataController.makeMoneyInfo.level = 499;
                break;
            case Given.Level500:
                DataController.makeMoneyInfo.level = 500;
                break;
            case Given.Everything:
                // These are the ids that the single cases unlock one at a time; an id added there
                // belongs here too.
                foreach (var id in new[] { Ids.StoryCar1, Ids.StoryCar2, Ids.StoryHouse1, Ids.StoryHouse2, Ids.Target14, Ids.Target15, Ids.Target16, Ids.Target19 })
                {
                    DataController.Unlock(id);
                }

                DataController.makeMoneyInfo.level = 500;
                DataController.playerInfo.money = 5000;
                break;
        }
    }
}
