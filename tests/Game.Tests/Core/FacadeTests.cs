/*
 * Checks AdManager and AudioController inside a running game, with scripted videos and an audio
 * backend that records what it is told to play. Video tests queue an outcome, request a video with
 * a callback and run frames, then look at whether and when the callback ran and what was logged. A
 * reward is paid 0.2 seconds after its event, so these tests wait longer than that before they
 * count payments. Sound tests read the played files, the channel volumes and the state of the
 * music. LogRecorder gathers info lines for the tests that need them.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Core;

/// <summary>The sound and rewarded-video facades, in the running game.</summary>
public sealed class FacadeTests
{
    /// <summary>
    /// Ends right before the event's details, which follow as text starting with a brace.
    /// </summary>
    private const string ScriptedFailure = "Ad failed: code=scripted-fail msg=The scripted video failed to play. info=";

    /// <summary>
    /// Takes its rows from the enum itself, so a new SfxType value is tested at once and needs a
    /// sound file of its name.
    /// </summary>
    public static TheoryData<SfxType> Effects() => new(Enum.GetValues<SfxType>());

    [Fact]
    public void Of_two_requests_before_one_reward_only_the_second_callback_runs_0_2_seconds_after_it()
    {
        using var game = GameHarness.Start();
        using var log = new LogRecorder();
        // One outcome for each request, in order: the first video is closed, the second pays.
        game.Ads.Enqueue(AdOutcome.Close, AdOutcome.Reward);
        var ran = new List<string>();
        double? rewardedAt = null;
        double? paidAt = null;

        AdManager.Instance.ShowRewadAd(() => ran.Add("first"));
        // Replaces the callback of the first request, so that one must never run.
        AdManager.Instance.ShowRewadAd(() =>
        {
            ran.Add("second");
            paidAt = game.Host.World.Time.Now;
        });
        // Steps frame by frame to catch the times of the reward and the payment. It gives up after
        // 60 frames, and the check on the list then fails because no callback ran.
        for (var frame = 0; frame < 60 && paidAt is null; frame++)
        {
            game.Driver.Frames(1);
            if (rewardedAt is null && log.Infos.Any(l => l.StartsWith(Texts.AdRewardLogPrefix, StringComparison.Ordinal)))
            {
                rewardedAt = game.Host.World.Time.Now;
            }
        }

        Assert.Equal(["second"], ran);
        Assert.NotNull(rewardedAt);
        // The payment falls on the first frame at or after 0.2 seconds, so it may come up to one
        // frame of 1/60 second later: about 0.2 to 0.217, with a small allowance for rounding.
        Assert.InRange(paidAt!.Value - rewardedAt.Value, 0.2 - 1e-4, 0.2 + (1.0 / 60.0) + 1e-4);
        Assert.False(AdManager.Instance.HasPendingCallback);
    }

    [Fact]
    public void A_failed_video_runs_no_callback_and_logs_the_failure()
    {
        using var game = GameHarness.Start();
        game.Host.ExpectLog(LogLevel.Error, ScriptedFailure);
        game.Ads.Enqueue(AdOutcome.Fail);
        var paid = 0;

        AdManager.Instance.ShowRewadAd(() => paid++);
        // Far longer than the 0.2 second delay, so a callback wrongly scheduled by the failure
        // would have run by now.
        game.Driver.Seconds(1);

        Assert.Equal(0, paid);
        var error = Assert.Single(game.Host.Problems, p => p.Level == LogLevel.Error);
        Assert.StartsWith(ScriptedFailure + "{", error.Message, StringComparison.Ordinal);
        Assert.Contains("\"result\":\"failed\"", error.Message, StringComparison.Ordinal);
        // A failure also ends the request; a callback still held could be paid by a later reward
        // event.
        Assert.False(AdManager.Instance.HasPendingCallback);
    }

    [Fact]
    public void A_failed_load_of_the_next_video_does_not_cancel_the_reward_on_its_way()
    {
        using var game = GameHarness.Start();
        game.Host.ExpectLog(LogLevel.Error, "Ad failed: code=load-fail");
        game.Ads.Enqueue(AdOutcome.Reward);
        var paid = 0;
        AdManager.Instance.ShowRewadAd(() => paid++);
        // One frame brings the reward event but is too short for the delayed payment, which opens
        // the gap this test needs.
        game.Driver.Frames(1);
        Assert.Equal(0, paid); // rewarded, the payment waits its 0.2 s

        // A load failure concerns the next video, so it may be logged but must leave the payment
        // under way alone.
        game.Ads.PostLoadFailed("load-fail", "No fill.", new Dictionary<string, object> { ["result"] = "failed" });
        game.Driver.Seconds(0.5);

        Assert.Equal(1, paid);
        Assert.Single(game.Host.Problems, p => p.Level == LogLevel.Error);
    }

    /// <summary>
    /// The second value is the total after both stray events. A paid video stays at 1, a failed one
    /// at 0, and a closed one goes from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Reward, 1)]
    [InlineData(AdOutcome.Fail, 0)]
    [InlineData(AdOutcome.Close, 1)]
    public void A_stray_reward_event_after_a_video_pays_nothing_more(AdOutcome outcome, int paysAfterStray)
    {
        using var game = GameHarness.Start();
        // Announced for every row, though only the failed video is expected to log it.
        game.Host.ExpectLog(LogLevel.Error, ScriptedFailure);
        game.Ads.Enqueue(outcome);
        var paid = 0;
        AdManager.Instance.ShowRewadAd(() => paid++);
        game.Driver.Seconds(0.5);
        // Kept before the stray events, to tell what the video itself paid from what came later.
        var paidByVideo = paid;

        game.Ads.PostRewarded(new Dictionary<string, object> { ["result"] = "rewarded" });
        game.Driver.Seconds(0.5);
        // The second stray event shows that the waiting request of a closed video is used up by
        // the first and not paid again.
        game.Ads.PostRewarded(new Dictionary<string, object> { ["result"] = "rewarded" });
        game.Driver.Seconds(0.5);

        Assert.Equal(outcome == AdOutcome.Reward ? 1 : 0, paidByVideo);
        // A closed video leaves its request waiting: the late reward pays it, once; a paid or failed one is done.
        Assert.Equal(paysAfterStray, paid);
    }

    [Fact]
    public void The_reward_log_line_carries_neither_the_app_id_nor_the_key_nor_the_placement_id()
    {
        using var game = GameHarness.Start();
        using var log = new LogRecorder();
        // Posted without a video request, as only the log line matters here. The placement id goes
        // in under two names, so dropping just one of them would not keep it out of the line.
        game.Ads.PostRewarded(new Dictionary<string, object>
        {
            ["app_id"] = Ad.AppId,
            ["app_key"] = Ad.AppKey,
            ["placement_id"] = Ad.PlacementId,
            ["placement"] = Ad.PlacementId,
            ["result"] = "rewarded",
            ["reward_name"] = "coins",
            ["reward_amount"] = 5,
        });
        game.Driver.Seconds(0.5);

        var line = Assert.Single(log.Infos, l => l.StartsWith(Texts.AdRewardLogPrefix, StringComparison.Ordinal));
        Assert.DoesNotContain(Ad.AppId, line, StringComparison.Ordinal);
        Assert.DoesNotContain(Ad.AppKey, line, StringComparison.Ordinal);
        Assert.DoesNotContain(Ad.PlacementId, line, StringComparison.Ordinal);
        // The harmless details must remain, so leaving out the whole event would fail as well.
        Assert.Contains("\"result\":\"rewarded\"", line, StringComparison.Ordinal);
        Assert.Contains("\"reward_name\":\"coins\"", line, StringComparison.Ordinal);
        Assert.Contains("\"reward_amount\":5", line, StringComparison.Ordinal);

        // Looks through all recorded info lines, not only the reward line, for the key.
        Assert.DoesNotContain(log.Infos, l => l.Contains(Ad.AppKey, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_the_library_sound_of_its_name(SfxType effect)
    {
        using var game = GameHarness.Start();
        // Clears whatever the start of the game has played, so that the single entry found below
        // belongs to this call.
        game.Host.Audio.ClearPlayedEffects();

        AudioController.Instance.PlaySFX(effect);

        var played = Assert.Single(game.Host.Audio.PlayedEffects);
        // The file name must equal the enum value's name exactly, including its case.
        Assert.Equal(effect.ToString() + ".wav", Path.GetFileName(played));
    }

    [Fact]
    public void The_level_up_effect_plays_one_clip_of_its_group()
    {
        using var game = GameHarness.Start();
        game.Host.Audio.ClearPlayedEffects();

        GameController.Instance.PlayLevelUpEffect();

        var played = Assert.Single(game.Host.Audio.PlayedEffects);
        // Which clip of the group plays is left open: the test checks the folder the file lies in,
        // not its name.
        Assert.Equal(Names.LevelUpEffect, Path.GetFileName(Path.GetDirectoryName(played)));
    }

    [Fact]
    public void The_home_music_plays_from_the_start()
    {
        using var game = GameHarness.Start();

        Assert.Equal(Names.BgmTrack + ".wav", Path.GetFileName(game.Host.Audio.CurrentMusic));
        Assert.Equal(SilentMusicState.Playing, game.Host.Audio.MusicState);
        Assert.True(game.Host.Audio.MusicLooping);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_saved_sound_settings_mute_each_channel_at_start(bool musicOn, bool effectsOn)
    {
        using var game = GameHarness.Start();
        if (!musicOn)
        {
            // SetMusicOn takes no value: called once on a setting that starts on, it leaves the
            // music off. SetAudioOn does the same for the effects below.
            DataController.SetMusicOn();
        }

        if (!effectsOn)
        {
            DataController.SetAudioOn();
        }

        // The volumes are read only after a restart, so they must come from the saved settings and
        // not from the calls above.
        game.Restart();

        Assert.Equal(musicOn ? 1f : 0f, game.Host.Audio.Volume(AudioChannelKind.Music));
        Assert.Equal(effectsOn ? 1f : 0f, game.Host.Audio.Volume(AudioChannelKind.Effects));
        // Muted music still runs, so unmuting it later is heard at once.
        Assert.Equal(SilentMusicState.Playing, game.Host.Audio.MusicState);
    }

    /// <summary>Collects the info lines logged while it lives.</summary>
    private sealed class LogRecorder : IDisposable
    {
        /// <summary>
        /// Guarded by locking the list itself, both when a line is added and when the lines are
        /// read.
        /// </summary>
        private readonly List<string> infos = [];

        /// <summary>
        /// Records from construction on, so a test has to create it before the action whose lines
        /// it wants.
        /// </summary>
        public LogRecorder() => Log.Logged += OnLogged;

        public IReadOnlyList<string> Infos
        {
            get
            {
                lock (infos)
                {
                    // Returns a copy, so a test can go through the lines while further ones are
                    // being logged.
                    return infos.ToArray();
                }
            }
        }

        /// <summary>
        /// Log.Logged is a static event: without this the recorder would stay attached and go on
        /// collecting during later tests.
        /// </summary>
        public void Dispose() => Log.Logged -= OnLogged;

        private void OnLogged(LogLine line)
        {
            // Other levels are dropped here; tests look for errors in the host's Problems instead.
            if (line.Level == LogLevel.Info)
            {
                lock (infos)
                {
                    infos.Add(line.Message);
                }
            }
        }
    }
}
