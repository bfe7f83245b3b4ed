/*
 * Checks that a sound which is unknown by name, or whose file will not load, stays silent and is
 * warned about once however often it is asked for. LogCapture listens for the warnings, while the
 * silent device shows that nothing played. BrokenFileDevice wraps that device and returns null
 * from the load methods for chosen paths, passing other calls straight on. The Play helper turns a
 * row's kind into the matching call.
 */
using PancakeStall.Engine.Audio;

namespace PancakeStall.Engine.Tests.Audio;

public class MissingSoundTests
{
    /// <summary>Refuses to load any file whose path contains "broken", as a real device does with a corrupt file.</summary>
    private sealed class BrokenFileDevice : IAudioDevice
    {
        /// <summary>
        /// Open to the tests so they can read what was played; a refused load never reaches it.
        /// </summary>
        public SilentAudioDevice Inner { get; } = new();
        public bool IsAvailable => false;
        /// <summary>
        /// Null is how a failed load is reported, and no exception is thrown. The search is on the
        /// path, so sfx/broken/1.wav is refused because of its folder.
        /// </summary>
        public SoundHandle? LoadSound(string path) => path.Contains("broken", StringComparison.Ordinal) ? null : Inner.LoadSound(path);
        public void PlaySound(SoundHandle sound) => Inner.PlaySound(sound);
        public MusicHandle? LoadMusic(string path) => path.Contains("broken", StringComparison.Ordinal) ? null : Inner.LoadMusic(path);
        public void UnloadMusic(MusicHandle music) => Inner.UnloadMusic(music);
        public void PlayMusic(MusicHandle music) => Inner.PlayMusic(music);
        public void StopMusic(MusicHandle music) => Inner.StopMusic(music);
        public void PauseMusic(MusicHandle music) => Inner.PauseMusic(music);
        public void ResumeMusic(MusicHandle music) => Inner.ResumeMusic(music);
        public void SetMusicLooping(MusicHandle music, bool looping) => Inner.SetMusicLooping(music, looping);
        public void SetChannelVolume(AudioChannelKind channel, float volume) => Inner.SetChannelVolume(channel, volume);
        public void Update() => Inner.Update();
        public void Dispose() => Inner.Dispose();
    }

    /// <summary>
    /// The device sees only paths, while the warnings are counted by name, so each broken entry has
    /// a name of its own to search for.
    /// </summary>
    private static AudioLibrary Library() => new AudioLibrary.Builder()
        .AddMusic("home", "music/home.wav")
        .AddMusic("music_broken_file", "music/broken.wav")
        .AddEffect("effect_broken_file", "sfx/broken.wav")
        .AddGroup("group_broken_file", ["sfx/broken/1.wav"])
        .Build();

    /// <summary>
    /// The first four rows fail at the name lookup, the last four at loading the file.
    /// music_broken_file appears in two rows, each with a new AudioSystem and each expecting a
    /// warning, so the memory of past warnings must not outlive one system.
    /// </summary>
    [Theory]
    [InlineData("music", "music_absent_name")]
    [InlineData("restart", "restart_absent_name")]
    [InlineData("effect", "effect_absent_name")]
    [InlineData("group", "group_absent_name")]
    [InlineData("music", "music_broken_file")]
    [InlineData("restart", "music_broken_file")]
    [InlineData("effect", "effect_broken_file")]
    [InlineData("group", "group_broken_file")]
    public void A_sound_that_cannot_play_plays_nothing_and_warns_once(string kind, string name)
    {
        // Created first and so disposed last, which lets it hear warnings from the whole life of
        // the audio system.
        using var log = new LogCapture();
        using var device = new BrokenFileDevice();
        using var audio = new AudioSystem(device, Library());

        // Three tries, so a warning on each try would count 3 and not 1.
        for (var i = 0; i < 3; i++)
        {
            Play(audio, kind, name);
        }

        // The quotes are part of the search, so a longer name that contains this one is not
        // counted.
        Assert.Equal(1, log.WarningsAbout("'" + name + "'"));
        Assert.Empty(device.Inner.PlayedEffects);
        Assert.Null(device.Inner.CurrentMusic);
        // A failed start must not leave the name behind as the current track.
        Assert.Null(audio.Music.CurrentTrack);
    }

    [Fact]
    public void Each_missing_name_gets_its_own_warning()
    {
        using var log = new LogCapture();
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        audio.Effects.Play("first_absent_effect");
        audio.Effects.Play("second_absent_effect");
        // Comes after another missing name, so remembering only the latest warning would warn
        // again here and give 2.
        audio.Effects.Play("first_absent_effect");

        Assert.Equal(1, log.WarningsAbout("'first_absent_effect'"));
        Assert.Equal(1, log.WarningsAbout("'second_absent_effect'"));
    }

    private static void Play(AudioSystem audio, string kind, string name)
    {
        switch (kind)
        {
            case "music": audio.Music.Play(name); break;
            case "restart": audio.Music.Restart(name); break;
            case "effect": audio.Effects.Play(name); break;
            case "group": audio.Effects.PlayGroup(name); break;
            // Names the bad kind at once, where doing nothing would only show up as a missing
            // warning.
            default: throw new ArgumentException(kind);
        }
    }
}
