/*
 * Plays the stall through the running game and checks both what DataController holds and what the
 * screen shows. Each test starts a fresh game, puts the story, level or money where it needs them,
 * opens the stall through StallScreen and then taps or lets simulated time pass. Values that
 * opening must draw are set before it; those a running stall must react to are changed afterwards,
 * usually followed by a frame or two. Chapter 3 is the usual setting because every stall button is
 * shown there and taps count.
 */
using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>The stall played through the running game: stages, stack, tap money, panel, upgrade, dots and music.</summary>
public sealed class StallTests
{
    [Fact]
    public void A_tap_moves_stage_3_to_4_and_the_next_finishes_the_pancake_onto_the_stack()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        // Set before opening, so the stall has to show the stage it was left at. Stages run from 0
        // to 4: a tap at 3 only moves on, and a tap at 4 goes back to 0 and puts the finished
        // pancake on the stack.
        DataController.makeMoneyInfo.currentSetp = 3;
        var stall = StallScreen.Open(game);
        Assert.Equal(3, stall.ShownStage);

        stall.TapStall();
        Assert.Equal(4, DataController.makeMoneyInfo.currentSetp);
        Assert.Equal(4, stall.ShownStage);
        Assert.Equal(0, stall.Stack.Sum());

        stall.TapStall();
        Assert.Equal(0, DataController.makeMoneyInfo.currentSetp);
        Assert.Equal(0, stall.ShownStage);
        Assert.Equal(1, stall.Stack[0]);
        Assert.Single(stall.Screen.stackedPancakes);
    }

    [Fact]
    public void Three_slots_fill_in_order_then_the_fourth_pancake_clears_them_and_lies_alone_in_slot_0()
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        // Cut down to three slots, so that the stack is full after three pancakes and the fourth
        // one shows the clearing.
        stall.Screen.pancakePoolList = [.. stall.Screen.pancakePoolList.Take(3)];

        int[][] expected = [[1, 0, 0], [1, 1, 0], [1, 1, 1], [1, 0, 0], [1, 1, 0]];
        foreach (var stack in expected)
        {
            // Stage 4 is the last one, so each single tap finishes one pancake.
            DataController.makeMoneyInfo.currentSetp = 4;
            stall.TapStall();
            Assert.Equal(stack, stall.Stack);
        }

        // Of five pancakes the first three were cleared away; the fourth and fifth lie in slots 0
        // and 1, and slot 2 is next.
        Assert.Equal(2, stall.Screen.stackedPancakes.Count);
        Assert.False(stall.Screen.stackFull);
        Assert.Equal(2, stall.Screen.stackSlot);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Before_chapter_2_a_tap_changes_nothing_on_the_stall(int chapter)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = chapter;
        var stall = StallScreen.Open(game);
        var money = DataController.playerInfo.money;

        stall.TapStall(3);

        Assert.Equal(0, DataController.makeMoneyInfo.currentSetp);
        Assert.Equal(0, DataController.makeMoneyInfo.clickCount);
        Assert.Equal(money, DataController.playerInfo.money);
        Assert.Equal(0, stall.RisingNumbers);
        // In later chapters a tap also starts the stall's track, so the music too must show that
        // the tap was ignored.
        Assert.NotEqual(Names.StallTrack, game.Host.World.Service<AudioSystem>().Music.CurrentTrack);
    }

    [Fact]
    public void With_double_money_level_2_one_touch_moves_two_stages_counts_two_taps_and_floats_two_numbers()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        // Level 2 makes one touch count as two whole taps: the stage goes from 0 to 2, and the tap
        // money is paid twice and shown as two separate numbers, not as one doubled sum.
        DataController.playerInfo.doubleMoneyLevel = 2;
        var stall = StallScreen.Open(game);
        var money = DataController.playerInfo.money;

        stall.TapStall();

        Assert.Equal(2, DataController.makeMoneyInfo.currentSetp);
        Assert.Equal(2, DataController.makeMoneyInfo.clickCount);
        Assert.Equal(2, stall.RisingNumbers);
        Assert.Equal(money + (2 * DataController.ClickMoneyCount()), DataController.playerInfo.money, 3);
        Assert.Contains("+" + DataController.GetMoneyText(DataController.ClickMoneyCount()), game.Driver.ShownTexts());
    }

    /// <summary>
    /// Money equal to the price buys nothing; one more than the price does, and then just that 1 is
    /// left. A refused purchase leaves the money untouched and shows the message instead.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(1.0, true)]
    public void The_upgrade_needs_more_money_than_its_price(double above, bool bought)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        var cost = DataController.GetUpgradeMoneyCost();
        DataController.playerInfo.money = cost + above;

        game.Driver.Tap(Names.StallBtnUpgrade);
        game.Driver.Frames(2);

        Assert.Equal(bought ? 2 : 1, DataController.makeMoneyInfo.level);
        Assert.Equal(bought ? above : cost, DataController.playerInfo.money, 6);
        Assert.Equal(!bought, game.Driver.ShownTexts().Contains(Texts.NotEnoughMoney));
        if (bought)
        {
            // The price is worked out again here, at level 2, so the label must already show what
            // the next upgrade costs.
            Assert.Equal(DataController.GetMoneyText(DataController.GetUpgradeMoneyCost()), game.Driver.TextOf("UpgradeCost"));
            Assert.Equal(Texts.StallLevelPrefix + "2", game.Driver.TextOf("StallLevel"));
            Assert.Equal(2, game.Store.Load(Keys.Stall, new Model.MakeMoneyInfo(1)).level);
        }
    }

    /// <summary>
    /// The levels stand on both sides of the steps at 100, 300 and 1000. Title 4 is already reached
    /// at 999, so title 3 begins and ends somewhere between 300 and that level.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(999, 4)]
    [InlineData(1000, 5)]
    public void The_stall_title_follows_the_level(int level, int title)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        DataController.makeMoneyInfo.level = level;
        StallScreen.Open(game);

        Assert.Equal(Texts.StallTitles[title], game.Driver.TextOf("StallName"));
        Assert.Equal(Texts.StallLevelPrefix + level, game.Driver.TextOf("StallLevel"));
    }

    /// <summary>
    /// The fill is seconds / 180 held between 0 and 1: 90 gives 0.5, -5 gives 0 and not a negative
    /// fill, and 200, which would be 1.11, gives 1.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5f)]
    [InlineData(0, 0f)]
    [InlineData(-5, 0f)]
    [InlineData(200, 1f)]
    public void The_triple_money_gauge_shows_the_time_left_of_180_seconds(int seconds, float fill)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        DataController.tripleMoneyTime = seconds;

        game.Driver.Frames(1);

        Assert.Equal(fill, stall.Screen.tripleMoneyTimer.FillAmount, 2);
    }

    [Theory]
    [InlineData(600.0, true)]
    [InlineData(499.0, false)]
    public void The_car_dot_passes_over_a_car_above_the_stall_level(double money, bool shown)
    {
        using var game = GameHarness.Start(settings =>
        {
            // The cheaper car comes first but needs level 50, while the stall is at level 1. With
            // 600 the dot must look past it to the second car; with 499 the locked car is the only
            // one the money covers, so no dot is shown.
            settings.carData =
            [
                new CarData { id = "car_scooter", name = "Far car", price = 100, unlocklevel = 50, addIncome = 0.1f },
                new CarData { id = "car_tuktuk", name = "Near car", price = 500, unlocklevel = 1, addIncome = 0.1f },
            ];
        });
        DataController.playerInfo.currentPlot = 3;
        DataController.playerInfo.money = money;
        var stall = StallScreen.Open(game);

        Assert.Equal(shown, stall.Screen.carTip.ActiveSelf);
    }

    [Fact]
    public void The_dots_skip_owned_items_and_are_redrawn_when_shown_and_after_an_upgrade_not_by_money_alone()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        // The first assistant is owned; the next one needs stall level 10, so no assistant is within reach.
        DataController.Unlock(GameController.Settings.secData[0].id);
        DataController.playerInfo.money = 0;
        var stall = StallScreen.Open(game);
        Assert.False(stall.Screen.carTip.ActiveSelf);
        Assert.False(stall.Screen.secTip.ActiveSelf);
        Assert.False(stall.Screen.houseTip.ActiveSelf);

        // Written straight to the field. The dots are not worked out again each frame, so even
        // this much money changes nothing until the upgrade redraws them.
        DataController.playerInfo.money = 1e9;
        game.Driver.Frames(2);
        Assert.False(stall.Screen.carTip.ActiveSelf);

        game.Driver.Tap(Names.StallBtnUpgrade);
        game.Driver.Frames(1);

        Assert.Equal(2, DataController.makeMoneyInfo.level);
        Assert.True(stall.Screen.carTip.ActiveSelf);
        // The next assistant needs level 10 and the stall is only at 2, so money alone does not
        // bring this dot out.
        Assert.False(stall.Screen.secTip.ActiveSelf);
        Assert.False(stall.Screen.houseTip.ActiveSelf);
    }

    [Fact]
    public void A_tap_half_a_second_after_the_last_resumes_the_music_and_one_after_a_second_and_a_half_restarts_it()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        var music = game.Host.World.Service<AudioSystem>().Music;
        Assert.Null(music.CurrentTrack);

        stall.TapStall();
        Assert.Equal(Names.StallTrack, music.CurrentTrack);
        Assert.True(music.IsPlaying);
        // A stall left untapped pauses its music by itself within 0.4 s. The position is noted
        // here so that the next tap can be seen to go on from it.
        game.Driver.Seconds(0.4);
        Assert.True(music.IsPaused);
        var heldAt = game.Host.Audio.MusicPosition;

        game.Driver.Seconds(0.1);
        stall.TapStall();
        Assert.True(music.IsPlaying);
        Assert.True(game.Host.Audio.MusicPosition >= heldAt, "resumed where it paused");

        game.Driver.Seconds(1.5);
        // The music has been paused for most of the 1.5 s, so this is the place it stopped at. A
        // resumed track would stand here or later; one that started over stands earlier.
        var before = game.Host.Audio.MusicPosition;
        stall.TapStall();
        Assert.True(music.IsPlaying);
        Assert.True(game.Host.Audio.MusicPosition < before, "restarted from its beginning");
    }

    [Fact]
    public void While_a_race_runs_the_music_timers_stand_still_and_the_stall_never_pauses_the_music()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        stall.TapStall();
        DataController.isChallenging = true;
        var pause = stall.Screen.musicPauseTimer;
        var restart = stall.Screen.musicRestartTimer;

        // Without a race, 0.4 s is enough to pause the music and 1.5 s to make the next tap
        // restart it, so two seconds would change both timers.
        game.Driver.Seconds(2);

        Assert.True(game.Host.World.Service<AudioSystem>().Music.IsPlaying);
        Assert.Equal(pause, stall.Screen.musicPauseTimer);
        Assert.Equal(restart, stall.Screen.musicRestartTimer);
        // The flag is static and does not belong to this game object, so the test puts it back
        // itself.
        DataController.isChallenging = false;
    }

    [Fact]
    public void Opening_stops_the_home_music_and_going_home_plays_it_again_and_refreshes_the_home_screen()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var music = game.Host.World.Service<AudioSystem>().Music;
        Assert.Equal(Names.BgmTrack, music.CurrentTrack);
        var stall = StallScreen.Open(game);
        Assert.Null(music.CurrentTrack);
        stall.TapStall();
        // Long enough for the stall's own music to have paused, so going home must start playback
        // again and not just change the track.
        game.Driver.Seconds(0.5);
        var refreshes = 0;
        // Subscribed only around the way home, so refreshes raised earlier are not counted;
        // exactly one is expected.
        using (DataController.onMainScreenRefresh.Subscribe(Count))
        {
            game.Driver.Tap(Names.StallBtnHome);
            game.Driver.Seconds(1);
        }

        Assert.Equal(1, refreshes);
        Assert.Null(game.Host.World.FindComponent<MakeMoneyUI>());
        Assert.Equal(Names.BgmTrack, music.CurrentTrack);
        Assert.True(music.IsPlaying);

        void Count() => refreshes++;
    }

    /// <summary>
    /// In chapter 2 the stall opens up step by step: the panels at step 2, the upgrade from 3, the
    /// assistants from 4 and every button from 5. From chapter 3 on everything is there, even at
    /// step 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 2, true, false)]
    [InlineData(2, 4, true, false)]
    [InlineData(2, 5, true, true)]
    [InlineData(3, 0, true, true)]
    public void The_story_position_decides_what_the_stall_shows(int chapter, int step, bool panels, bool allButtons)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        var stall = StallScreen.Open(game);
        var screen = stall.Screen;

        Assert.Equal(panels, screen.profile.ActiveSelf && screen.pot.ActiveSelf && screen.pl.ActiveSelf);
        Assert.Equal(allButtons, screen.btns.All(b => b.ActiveSelf));
        // && binds before ||, so this reads as (chapter 2 and step 3 or later) or all buttons. At
        // chapter 2, step 4 both this button and the assistants' one are shown although the full
        // set is not.
        Assert.Equal(chapter == 2 && step >= 3 || allButtons, screen.btns.Single(b => b.Name == Names.StallBtnUpgrade).ActiveSelf);
        Assert.Equal(chapter == 2 && step >= 4 || allButtons, screen.btns.Single(b => b.Name == Names.StallBtnAssistants).ActiveSelf);
        Assert.Equal(!allButtons, screen.pancakeAunt.ActiveSelf);
        // The tap hint is the story's invitation to the first taps.
        Assert.Equal(chapter == 2 && step == 2, screen.clickTip.ActiveSelf);
        Assert.False(screen.dropMoneyObj.ActiveSelf);
    }

    [Fact]
    public void Hired_assistants_stand_at_the_stall_only_from_chapter_2_step_5()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 2;
        DataController.playerInfo.currentPlotStep = 4;
        var secs = GameController.Settings.secData;
        // The assistant is owned already, so the story step is the only thing that keeps the place
        // empty at step 4.
        DataController.Unlock(secs[1].id);
        var stall = StallScreen.Open(game);
        Assert.Equal(0, stall.Screen.secParent.GameObject.ChildCount);

        DataController.playerInfo.currentPlotStep = 5;
        // Changing the step redraws nothing by itself; this event makes the stall build its
        // figures again.
        DataController.RaiseSecListChanged();
        game.Driver.Frames(1);

        var standing = stall.Screen.secParent.GameObject.Children.Where(c => !c.IsDestroying).ToList();
        // An assistant counts as hired when bought or when the settings give it unlocked from the
        // start. The list keeps the order of the settings, and the figures are compared in that
        // order.
        var expected = secs.Where(s => DataController.IsUnlock(s.id) || s.secType == UnlockType.Unlock).Select(s => s.id).ToList();
        Assert.Equal(expected.Count, standing.Count);
        Assert.Equal(
            expected.Select(id => Paths.SecFigurePrefix + id + Paths.SecFigureSuffix),
            standing.Select(f => f.GetComponent<PancakeStall.Engine.UI.Image>()!.Sprite!.Path));
    }

    [Fact]
    public void The_girl_at_the_counter_wears_the_outfit_worn_when_the_stall_is_shown()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var sprites = game.Host.World.Service<ResourceLibrary>();
        // Assert.Same works here because the library hands out the same sprite object for the same
        // path.
        Assert.Same(sprites.LoadSprite(Paths.ClothFolder + Ids.DefaultCloth), StallScreen.Open(game).Screen.cook.Sprite);
        game.Driver.Tap(Names.StallBtnHome);
        game.Driver.Seconds(1);

        // A copy made before the outfit changes still shows the outfit worn when it is shown.
        var copy = sprites.LoadTemplate(Paths.MakeMoneyUI)!.Instantiate(GameController.Instance.PopupRoot);
        // Hidden before the outfit changes, so it is the switch back to active, without a call to
        // Open, that has to read the worn outfit again.
        copy.SetActive(false);
        DataController.Save(Keys.WornCloth, "cloth_party");
        copy.SetActive(true);
        Assert.Same(sprites.LoadSprite(Paths.ClothFolder + "cloth_party"), copy.GetComponent<MakeMoneyUI>()!.cook.Sprite);
    }

    /// <summary>
    /// The aunt is looked for at step 4 because she leaves once all buttons are shown, and the
    /// assistant's figure in chapter 3 because none stands there before chapter 2, step 5.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "Cook")]
    [InlineData(2, 4, "PancakeAunt")]
    [InlineData(3, 0, "SecFigure")]
    public void The_figures_at_the_stall_breathe(int chapter, int step, string figure)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        StallScreen.Open(game);
        var transform = game.Driver.Find(figure).Transform;

        // A breath of 0.6 s each way, by one percent around the drawn size.
        var seen = new List<float>();
        for (var i = 0; i < 90; i++)
        {
            game.Driver.Frames(1);
            seen.Add(transform.LocalScale.X);
        }

        // The smallest size is the drawn size itself, so the figures only grow by one percent and
        // never shrink below it.
        Assert.Equal(1f, seen.Min(), 3);
        Assert.Equal(1.01f, seen.Max(), 3);
    }

    [Fact]
    public void A_money_tap_writes_nothing_to_the_store()
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.currentPlot = 3;
        // Puts a count of 0 into the store first. Four taps then raise the count in memory to 4,
        // and a stored 0 shows that none of them was written.
        DataController.SaveAll();
        var stall = StallScreen.Open(game);

        stall.TapStall(4);

        Assert.Equal(0, game.Store.Load(Keys.Stall, new Model.MakeMoneyInfo(1)).clickCount);
        Assert.Equal(4, DataController.makeMoneyInfo.clickCount);
    }

    [Fact]
    public void A_story_chapter_missing_from_the_settings_is_reported_and_the_stall_still_opens()
    {
        using var game = GameHarness.Start();
        // Announced before the stall opens, so the error is already expected when the missing
        // chapter is looked up.
        game.Host.ExpectLog(LogLevel.Error, "no chapter 99");
        DataController.playerInfo.currentPlot = 99;
        var stall = StallScreen.Open(game);

        stall.TapStall();

        // Chapter 99 still counts as past chapter 2, so the tap works as usual and moves the stage
        // from 0 to 1.
        Assert.Equal(1, DataController.makeMoneyInfo.currentSetp);
    }
}
