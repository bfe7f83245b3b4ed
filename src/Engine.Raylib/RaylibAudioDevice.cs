using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Logging;
using Raylib_cs;

namespace PancakeStall.Engine.RaylibBackend;

/// <summary>
/// Sound through Raylib's audio device. Music is streamed from its file and must be fed by <see cref="Update"/> every
/// frame. Each effect keeps a small pool of voices (the loaded sound and aliases sharing its samples) so that one
/// effect can overlap itself. Open one per process with <see cref="Open"/>; disposing frees every sound and closes
/// the device. Main thread only.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    // Enough for a burst of taps on one button; beyond it the oldest voice of that effect starts over.
    private const int MaxVoicesPerEffect = 8;

    private readonly List<EffectVoices> effects = [];
    private readonly Dictionary<int, Music> streams = [];
    private int nextMusicId;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;
    private bool disposed;

    private RaylibAudioDevice()
    {
    }

    /// <summary>True: a device that could not open sound is never handed out (see <see cref="Open"/>).</summary>
    public bool IsAvailable => true;

    /// <summary>
    /// Opens the system's sound output. Where there is none (no sound card, a CI machine), logs one info line and
    /// returns a <see cref="SilentAudioDevice"/> instead, so the game runs on with the same music and effect state.
    /// </summary>
    public static IAudioDevice Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new RaylibAudioDevice();
        }

        // Raylib has already released what it opened when the device failed; closing again only warns.
        Log.Info("Audio: no sound device is available, so the game runs without sound.");
        return new SilentAudioDevice();
    }

    public SoundHandle? LoadSound(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var sound = Raylib.LoadSound(path);
        if (!Raylib.IsSoundValid(sound))
        {
            return null;
        }

        effects.Add(new EffectVoices(sound));
        return new SoundHandle(effects.Count - 1);
    }

    public void PlaySound(SoundHandle sound)
    {
        var voice = effects[sound.Id].NextVoice();
        Raylib.SetSoundVolume(voice, effectsVolume);
        Raylib.PlaySound(voice);
    }

    public MusicHandle? LoadMusic(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(music))
        {
            return null;
        }

        music.Looping = false;
        Raylib.SetMusicVolume(music, musicVolume);
        var id = nextMusicId++;
        streams[id] = music;
        return new MusicHandle(id);
    }

    public void UnloadMusic(MusicHandle music)
    {
        if (streams.Remove(music.Id, out var stream))
        {
            Raylib.StopMusicStream(stream);
            Raylib.UnloadMusicStream(stream);
        }
    }

    public void PlayMusic(MusicHandle music) => Raylib.PlayMusicStream(Stream(music));

    // Raylib's stop also seeks the decoder back to the first frame.
    public void StopMusic(MusicHandle music) => Raylib.StopMusicStream(Stream(music));

    public void PauseMusic(MusicHandle music) => Raylib.PauseMusicStream(Stream(music));

    public void ResumeMusic(MusicHandle music) => Raylib.ResumeMusicStream(Stream(music));

    public void SetMusicLooping(MusicHandle music, bool looping)
    {
        // Music is a value type: the flag lives in our stored copy, which is what every later call passes to Raylib.
        var stream = Stream(music);
        stream.Looping = looping;
        streams[music.Id] = stream;
    }

    public void SetChannelVolume(AudioChannelKind channel, float volume)
    {
        var clamped = Math.Clamp(volume, 0f, 1f);
        if (channel == AudioChannelKind.Music)
        {
            musicVolume = clamped;
            foreach (var stream in streams.Values)
            {
                Raylib.SetMusicVolume(stream, clamped);
            }

            return;
        }

        effectsVolume = clamped;
        foreach (var effect in effects)
        {
            effect.SetVolume(clamped);
        }
    }

    public void Update()
    {
        foreach (var stream in streams.Values)
        {
            Raylib.UpdateMusicStream(stream);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var stream in streams.Values)
        {
            Raylib.StopMusicStream(stream);
            Raylib.UnloadMusicStream(stream);
        }

        streams.Clear();
        foreach (var effect in effects)
        {
            effect.Unload();
        }

        effects.Clear();
        Raylib.CloseAudioDevice();
    }

    private Music Stream(MusicHandle music) =>
        streams.TryGetValue(music.Id, out var stream)
            ? stream
            : throw new ArgumentException("Unknown or unloaded music stream.", nameof(music));

    /// <summary>One effect's voices: the loaded sound first, then aliases made as overlapping plays need them.</summary>
    private sealed class EffectVoices(Sound sound)
    {
        private readonly List<Sound> voices = [sound];
        private int oldest;

        public Sound NextVoice()
        {
            foreach (var voice in voices)
            {
                if (!Raylib.IsSoundPlaying(voice))
                {
                    return voice;
                }
            }

            if (voices.Count < MaxVoicesPerEffect)
            {
                var alias = Raylib.LoadSoundAlias(voices[0]);
                voices.Add(alias);
                return alias;
            }

            // Every voice is busy: the voices start over in turn, so the most recent plays are kept.
            var reused = voices[oldest];
            oldest = (oldest + 1) % voices.Count;
            Raylib.StopSound(reused);
            return reused;
        }

        public void SetVolume(float volume)
        {
            foreach (var voice in voices)
            {
                Raylib.SetSoundVolume(voice, volume);
            }
        }

        public void Unload()
        {
            // Aliases share the samples of the first voice, so they go before it.
            for (var i = voices.Count - 1; i > 0; i--)
            {
                Raylib.StopSound(voices[i]);
                Raylib.UnloadSoundAlias(voices[i]);
            }

            Raylib.StopSound(voices[0]);
            Raylib.UnloadSound(voices[0]);
            voices.Clear();
        }
    }
}
