using PancakeStall.Engine.Audio;

namespace PancakeStall.Engine.Tests.Audio;

public class MusicChannelTests
{
    private static AudioLibrary Library() => new AudioLibrary.Builder()
        .AddMusic("home", "music/home.wav")
        .AddMusic("stall", "music/stall.wav")
        .Build();

    /// <summary>
    /// Each case is a script of calls, then the expected player state. "tick" is one frame's update, which moves a
    /// playing stream on by one; the position shows whether a track started over (0) or carried on.
    /// </summary>
    public static TheoryData<string, string?, bool, bool, int> StateRules => new()
    {
        // script, current track, playing, paused, position
        { "play home", "home", true, false, 0 },
        { "play home; tick; tick; play home", "home", true, false, 2 },                  // current and playing: no-op
        { "play home; tick; tick; pause; play home", "home", true, false, 0 },           // play while paused starts over, unpaused
        { "play home; tick; pause; restart home", "home", true, false, 0 },              // restart while paused: from the start, audible
        { "play home; tick; tick; restart home", "home", true, false, 0 },               // restart while playing
        { "restart home", "home", true, false, 0 },                                      // restart when stopped
        { "play home; tick; tick; pause; tick; resume", "home", true, false, 2 },        // resume continues where it paused
        { "resume", null, false, false, 0 },                                             // resume when stopped: no-op
        { "play home; tick; resume", "home", true, false, 1 },                           // resume while playing: no-op
        { "play home; stop; resume", null, false, false, 0 },                            // resume after stop: no-op
        { "pause", null, false, false, 0 },                                              // pause while stopped: harmless
        { "pause; pause; play home", "home", true, false, 0 },
        { "play home; tick; pause; pause; tick", "home", false, true, 1 },               // pause is idempotent
        { "play home; stop", null, false, false, 0 },
        { "play home; pause; stop", null, false, false, 0 },                             // stop clears paused
        { "play home; stop; pause", null, false, false, 0 },
        { "play home; stop; play home", "home", true, false, 0 },
        { "play home; tick; play stall", "stall", true, false, 0 },
        { "play stall; tick; pause; play home; resume", "home", true, false, 0 },        // leaving the stall: other track, then resume is a no-op
        { "play stall; tick; pause; restart stall; tick", "stall", true, false, 1 },     // a stall tap after a pause
        { "play home; tick; play stall; play home", "home", true, false, 0 },            // switching back starts over
        { "play home; tick; play nothing_here", "home", true, false, 1 },                // a missing track changes nothing
        { "play home; pause; restart nothing_here", "home", false, true, 0 },
    };

    [Theory]
    [MemberData(nameof(StateRules))]
    public void Follows_the_state_rules(string script, string? track, bool playing, bool paused, int position)
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        Run(audio, script);

        Assert.Equal((track, playing, paused), (audio.Music.CurrentTrack, audio.Music.IsPlaying, audio.Music.IsPaused));
        var expectedDeviceState = playing ? SilentMusicState.Playing : paused ? SilentMusicState.Paused : SilentMusicState.Stopped;
        Assert.Equal(expectedDeviceState, device.MusicState);
        Assert.Equal(track is null ? null : audio.Library.MusicPath(track), device.CurrentMusic);
        Assert.Equal(position, device.MusicPosition);
        Assert.Equal(track is not null, device.MusicLooping);
    }

    [Theory]
    [InlineData("play home; tick; mute; tick", "home", true, false, 2)]
    [InlineData("play home; tick; pause; mute; resume; tick", "home", true, false, 2)]
    [InlineData("mute; play home; pause", "home", false, true, 0)]
    [InlineData("play home; mute; stop; unmute", null, false, false, 0)]
    public void Muting_leaves_the_player_state_alone(string script, string? track, bool playing, bool paused, int position)
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        Run(audio, script);

        Assert.Equal((track, playing, paused), (audio.Music.CurrentTrack, audio.Music.IsPlaying, audio.Music.IsPaused));
        Assert.Equal(position, device.MusicPosition);
    }

    [Theory]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 1f, 1f)]
    public void Muting_music_silences_only_the_music_channel(bool muted, float musicVolume, float effectsVolume)
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        audio.Music.Muted = true;
        audio.Music.Muted = muted;

        Assert.Equal(muted, audio.Music.Muted);
        Assert.False(audio.Effects.Muted);
        Assert.Equal(musicVolume, device.Volume(AudioChannelKind.Music));
        Assert.Equal(effectsVolume, device.Volume(AudioChannelKind.Effects));
    }

    [Fact]
    public void Only_one_stream_sounds_after_a_switch_of_tracks()
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        Run(audio, "play home; tick; pause; play stall; tick");

        // The silent device reports the lowest-numbered stream that is not stopped: home must have been stopped.
        Assert.Equal("music/stall.wav", device.CurrentMusic);
        Assert.Equal(SilentMusicState.Playing, device.MusicState);
    }

    internal static void Run(AudioSystem audio, string script)
    {
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = step.Split(' ', 2);
            var argument = parts.Length > 1 ? parts[1] : string.Empty;
            switch (parts[0])
            {
                case "play": audio.Music.Play(argument); break;
                case "restart": audio.Music.Restart(argument); break;
                case "pause": audio.Music.Pause(); break;
                case "resume": audio.Music.Resume(); break;
                case "stop": audio.Music.Stop(); break;
                case "mute": audio.Music.Muted = true; break;
                case "unmute": audio.Music.Muted = false; break;
                case "tick": audio.Update(); break;
                default: throw new ArgumentException("Unknown step " + step);
            }
        }
    }
}
