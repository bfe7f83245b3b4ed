/*
 * Checks the race itself: how taps and rival steps add up, how pancakes stack, who wins, and what
 * happens to the music and the shared race flag. The tests open a race through RaceScreens, mostly
 * against a rival too slow to matter, then tap the griddle or let time pass and read the fields of
 * ChallengeUI directly. DataController.isChallenging is static and tells the rest of the game that
 * a race is on, so several tests check that it is cleared when a race ends, closes or is cut off
 * by a restart.
 */
using PancakeStall.Engine.Audio;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Race.RaceScreens;

namespace PancakeStall.Game.Tests.Race;

/// <summary>The pancake race, opened from the stall's race button and the rivals' list, played by taps on Mia's griddle.</summary>
public sealed class RaceTests
{
    /// <summary>
    /// Worth of one tap on the level 1 stall that StartAt sets up. Totals and targets below are
    /// multiples of it, so a change to that stall's base income has to be followed here.
    /// </summary>
    private const double Tap = 50.0;

    // A rival that never gets far: one step a minute.
    private static Action<List<ChallengeData>> Slow(double target = 1e6) => rivals =>
    {
        // At the default target of 1e6 Mia herself would need 20,000 taps, so neither side can end
        // the race during a test. A test that wants her to win passes a small target, such as 5 x
        // 50 = 250.
        rivals[0].clickDelay = 60f;
        rivals[0].capacity = 1;
        rivals[0].endTarget = target;
    };

    [Fact]
    public void Before_the_start_button_taps_and_time_change_nothing()
    {
        using var game = StartAt(4, 2);
        var race = OpenRace(game);

        // The race is still behind its cover here, so these taps must not count, and two seconds
        // of waiting must not give the rival a step.
        TapGriddle(game, 3);
        game.Driver.Seconds(2);

        Assert.Equal((0, 0.0, 0, 0.0), (race.playerStage, race.playerTotal, race.matchStage, race.matchTotal));
        Assert.Equal(0f, race.progressImagePlayer.FillAmount);
        Assert.False(DataController.isChallenging);
        Assert.True(race.lockImage.ActiveSelf);
        Assert.Equal("Speedy Sam", race.matchNameText!.Content);
        // Mia's pace is already shown before the start; it is the money of one tap, not something
        // measured during the race.
        Assert.Equal(string.Format(Texts.PaceFormat, "50"), race.capacityTextPlayer.Content);
    }

    [Fact]
    public void Mias_taps_cook_her_pancake_stage_by_stage_and_stack_it_until_the_plate_is_cleared()
    {
        using var game = StartAt(4, 2, rivals: Slow());
        var race = StartRace(game);
        // The number of places on the plate is read from the race, so the counts below hold for
        // any size of plate.
        var slots = race.pancakePoolListPlayer.Count;

        TapGriddle(game, 4);
        Assert.Equal((4, 0), (race.playerStage, race.playerStackedPancakes.Count));
        // The first active picture is the one at index 4, matching stage 4: the picture shown
        // follows the stage.
        Assert.Equal(4, race.pancakeListPlayer.FindIndex(p => p.ActiveSelf));

        // The fifth tap finishes the pancake: it goes on the first slot and a new one starts.
        TapGriddle(game);
        Assert.Equal((0, 1, 1), (race.playerStage, race.playerStackedPancakes.Count, race.playerPoolIndex));
        Assert.Same(race.pancakePoolListPlayer[0], race.playerStackedPancakes[0].Parent);
        Assert.Equal(0.8f, race.playerStackedPancakes[0].Transform.LocalScale.X);

        // Every slot used once: the index wraps and the stack is full.
        TapGriddle(game, 5 * (slots - 1));
        Assert.Equal((slots, true, 0), (race.playerStackedPancakes.Count, race.playerPoolFull, race.playerPoolIndex));
        // A copy is needed, because the race changes its own list when it clears the plate and the
        // old pancakes could not be found there afterwards.
        var old = race.playerStackedPancakes.ToList();

        // The next finished pancake clears the plate first and starts again at the first slot.
        TapGriddle(game, 5);
        // Runs one frame so that the removed pancakes are really destroyed before they are
        // checked.
        game.Driver.Frames(1);
        Assert.All(old, p => Assert.True(p.IsDestroyed));
        Assert.Equal((1, false, 1), (race.playerStackedPancakes.Count, race.playerPoolFull, race.playerPoolIndex));
        // All taps count towards the total, including those whose pancakes were cleared. With 10
        // places it would be 50 x 5 x 11 = 2750.
        Assert.Equal(Tap * 5 * (slots + 1), race.playerTotal);
        // Taps in a race add to the race's total only; the player's money stays at the 1000 she
        // started with.
        Assert.Equal(0.0, DataController.playerInfo.money - 1000.0);
    }

    [Fact]
    public void A_rival_quicker_than_a_frame_still_makes_one_step_a_frame_and_a_tenth_step_of_a_tenth_reaches_the_target()
    {
        using var game = StartAt(4, 2, rivals: rivals =>
        {
            // The delay is far shorter than a frame, so a race that caught up on all missed steps
            // would finish at once instead of after ten frames.
            rivals[0].clickDelay = 0.001f;
            // Ten additions of 0.1 in doubles give 0.9999999999999999, just under the target of
            // 1.0. The tenth step must win all the same, so a bare comparison of such a sum with
            // the target would fail this test.
            rivals[0].capacity = 0.1;
            rivals[0].endTarget = 1.0;
        });
        var race = OpenRace(game);
        // Presses and releases by hand instead of using StartRace, because the loop below counts
        // single frames from the release.
        game.Driver.Press(HeadlessHostCentre(game, ChallengeTemplate.StartButton));
        game.Driver.Release();

        // The start's release frame made the first step; each further frame one more.
        for (var step = 1; step < 10; step++)
        {
            // Turns the rival's pancakes back into steps, five to a pancake: after step 7 there is
            // one stacked pancake and stage 2, 1 x 5 + 2.
            Assert.Equal(step, race.matchStackedPancakes.Count * 5 + race.matchStage);
            Assert.Empty(Results(game));
            game.Driver.Frames(1);
        }

        var result = Assert.Single(Results(game));
        Assert.Equal(Texts.LoseTitle, result.titleText.Content);
        Assert.False(DataController.isChallenging);

        // The rival stops bobbing where it was.
        var scale = race.matchImage.Transform.LocalScale;
        game.Driver.Seconds(0.5);
        Assert.Equal(scale, race.matchImage.Transform.LocalScale);
    }

    [Fact]
    public void Mias_winning_tap_in_the_frame_of_the_rivals_winning_step_gives_one_result_and_it_is_hers()
    {
        using var game = StartAt(4, 2, rivals: rivals =>
        {
            rivals[0].clickDelay = 0.5f;
            rivals[0].capacity = 100;
            rivals[0].endTarget = 1000;
        });
        var race = StartRace(game);
        // Sets both sides one move from the target of 1000: Mia at 950 needs one tap of 50, the
        // rival at 900 one step of 100. With 0.49 s of its 0.5 s delay gone, that step falls due
        // within the frames of the tap.
        race.playerTotal = 1000 - Tap;
        race.matchTotal = 900;
        race.matchTickTimer = 0.49f;

        TapGriddle(game);
        game.Driver.Seconds(0.5);

        var result = Assert.Single(Results(game));
        Assert.Equal(Texts.WinTitle, result.titleText.Content);
        // The rival's total is still 900, so its step was not made after Mia had won.
        Assert.Equal(900, race.matchTotal);
        Assert.True(race.particle.GameObject.ActiveSelf);
        Assert.True(race.particle.BurstCount == 2, "bursts: " + race.particle.BurstCount);
    }

    [Fact]
    public void The_stall_music_plays_while_Mia_taps_pauses_when_she_stops_and_starts_over_after_a_long_pause()
    {
        using var game = StartAt(4, 2, rivals: Slow());
        StartRace(game);
        var music = game.Host.World.Service<AudioSystem>().Music;

        // Ten taps 0.2 s apart stay below the 0.3 s after which the music pauses. They also let
        // the track play for about two seconds, so that a later start from the beginning can be
        // told from a resume.
        for (var i = 0; i < 10; i++)
        {
            TapGriddle(game);
            game.Driver.Seconds(0.2);
            Assert.True(music.IsPlaying, "taps under 0.3 s apart never pause it");
        }

        Assert.Equal(Names.StallTrack, music.CurrentTrack);
        // The loop ended with a wait of 0.2 s, so this makes 0.5 s since the last tap.
        game.Driver.Seconds(0.3);
        Assert.True(music.IsPaused);
        var heldAt = game.Host.Audio.MusicPosition;

        TapGriddle(game);
        Assert.True(music.IsPlaying);
        Assert.True(game.Host.Audio.MusicPosition >= heldAt, "a tap within a second resumes where it paused");

        game.Driver.Seconds(1.5);
        // Read just before the tap, while the music is paused well into the track; a lower
        // position after the tap can only mean a new start.
        var before = game.Host.Audio.MusicPosition;
        TapGriddle(game);
        Assert.True(game.Host.Audio.MusicPosition < before, "a tap after more than a second starts the track over");
    }

    [Fact]
    public void Mias_pace_follows_her_live_tap_money_so_triple_money_running_out_slows_her_at_once()
    {
        using var game = StartAt(4, 2, rivals: Slow());
        var race = StartRace(game);
        // Set after the race has started: a pace fixed at the start would give 50 for the next tap
        // instead of 150.
        DataController.tripleMoneyTime = 1;

        TapGriddle(game);
        Assert.Equal(3 * Tap, race.playerTotal);

        game.Driver.Seconds(1.5);
        Assert.True(DataController.tripleMoneyTime <= 0);
        TapGriddle(game);
        // 150 from the tripled tap and 50 from the plain one make 200, or 4 x 50; had the bonus
        // lasted, the total would be 300.
        Assert.Equal(4 * Tap, race.playerTotal);
    }

    [Fact]
    public void A_race_that_goes_away_while_it_runs_lets_the_stall_run_its_music_again()
    {
        using var game = StartAt(4, 2, rivals: Slow());
        var race = StartRace(game);
        TapGriddle(game);
        Assert.True(DataController.isChallenging);

        // Closes the race with neither side at the target, so the flag has to be cleared by the
        // closing itself and not by a result.
        race.Close();
        game.Driver.Seconds(1);

        Assert.True(race.IsDestroyed);
        Assert.False(DataController.isChallenging);
        var stall = game.Host.World.FindComponent<MakeMoneyUI>()!;
        var timer = stall.musicPauseTimer;
        game.Driver.Seconds(0.5);
        // The stall's timer counts down only if the stall is running its music again, so a smaller
        // value after half a second proves it.
        Assert.True(stall.musicPauseTimer < timer, "the stall's music timers run again");
    }

    [Fact]
    public void A_quit_mid_race_pays_nothing_keeps_the_story_step_and_the_race_can_be_won_after_the_restart()
    {
        using var game = StartAt(4, 1, rivals: Slow(target: 5 * Tap));
        StallScreen.Open(game);
        StartRace(game);
        // Two of the five taps needed, so the restart hits an undecided race.
        TapGriddle(game, 2);
        Assert.Equal((4, 2), (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep));

        game.Restart();

        // The flag is static and would outlive the screens, so the restart itself has to reset it.
        Assert.False(DataController.isChallenging);
        Assert.Equal((4, 2, 0, 1000.0), (DataController.playerInfo.currentPlot, DataController.playerInfo.currentPlotStep, DataController.makeMoneyInfo.challengeIndex, DataController.playerInfo.money));
        StartRace(game);
        TapGriddle(game, 5);
        game.Driver.Seconds(0.5);
        Assert.Equal(Texts.WinTitle, Assert.Single(Results(game)).titleText.Content);
    }

    /// <summary>
    /// Press takes a point on the screen, while Tap takes a name, so the object's centre is looked
    /// up here.
    /// </summary>
    private static System.Numerics.Vector2 HeadlessHostCentre(GameHarness game, string name) =>
        PancakeStall.Engine.Hosting.HeadlessHost.CentreOf(game.Driver.Find(name));
}
