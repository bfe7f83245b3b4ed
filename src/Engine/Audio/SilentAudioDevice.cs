namespace PancakeStall.Engine.Audio;

/// <summary>What a music stream of a <see cref="SilentAudioDevice"/> is doing.</summary>
public enum SilentMusicState
{
    /// <summary>No music plays.</summary>
    Stopped,
    /// <summary>A track plays.</summary>
    Playing,
    /// <summary>A track is paused where it stopped.</summary>
    Paused,
}

/// <summary>
/// An <see cref="IAudioDevice"/> that makes no sound but keeps the state a real device would have, for the headless
/// host and for machines without a sound card. Loading always succeeds without reading the file, so tests may use any
/// text as a path. It records what was played so that tests can assert on it. A stream's position is counted in
/// <see cref="Update"/> calls made while it plays.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<string> soundPaths = [];
    private readonly Dictionary<int, SilentMusicStream> streams = [];
    private readonly List<string> playedEffects = [];
    private int nextMusicId;
    private float musicVolume = 1f;
    private float effectsVolume = 1f;

    /// <summary>Always false: nothing reaches a speaker.</summary>
    public bool IsAvailable => false;

    /// <summary>The paths of the effects played so far, in the order of the calls, one entry per play.</summary>
    public IReadOnlyList<string> PlayedEffects => playedEffects;

    /// <summary>The path of the stream that is playing or paused, or null when every stream is stopped.</summary>
    public string? CurrentMusic => ActiveStream()?.Path;

    /// <summary>The state of the stream that is playing or paused; <see cref="SilentMusicState.Stopped"/> when there is none.</summary>
    public SilentMusicState MusicState => ActiveStream()?.State ?? SilentMusicState.Stopped;

    /// <summary>The position of the playing or paused stream, in updates since its start; 0 when there is none.</summary>
    public int MusicPosition => ActiveStream()?.Position ?? 0;

    /// <summary>Whether the playing or paused stream loops; false when there is none.</summary>
    public bool MusicLooping => ActiveStream()?.Looping ?? false;

    /// <summary>The volume last set for a channel; 1 until set.</summary>
    public float Volume(AudioChannelKind channel) => channel == AudioChannelKind.Music ? musicVolume : effectsVolume;

    /// <summary>Forgets the recorded effect plays.</summary>
    public void ClearPlayedEffects() => playedEffects.Clear();

    /// <inheritdoc/>
    public SoundHandle? LoadSound(string path)
    {
        soundPaths.Add(path);
        return new SoundHandle(soundPaths.Count - 1);
    }

    /// <inheritdoc/>
    public void PlaySound(SoundHandle sound) => playedEffects.Add(soundPaths[sound.Id]);

    /// <inheritdoc/>
    public MusicHandle? LoadMusic(string path)
    {
        var id = nextMusicId++;
        streams[id] = new SilentMusicStream(path);
        return new MusicHandle(id);
    }

    /// <inheritdoc/>
    public void UnloadMusic(MusicHandle music) => streams.Remove(music.Id);

    /// <inheritdoc/>
    public void PlayMusic(MusicHandle music) => Stream(music).State = SilentMusicState.Playing;

    /// <inheritdoc/>
    public void StopMusic(MusicHandle music)
    {
        var stream = Stream(music);
        stream.State = SilentMusicState.Stopped;
        stream.Position = 0;
    }

    /// <inheritdoc/>
    public void PauseMusic(MusicHandle music)
    {
        var stream = Stream(music);
        if (stream.State == SilentMusicState.Playing)
        {
            stream.State = SilentMusicState.Paused;
        }
    }

    /// <inheritdoc/>
    public void ResumeMusic(MusicHandle music)
    {
        var stream = Stream(music);
        if (stream.State == SilentMusicState.Paused)
        {
            stream.State = SilentMusicState.Playing;
        }
    }

    /// <inheritdoc/>
    public void SetMusicLooping(MusicHandle music, bool looping) => Stream(music).Looping = looping;

    /// <inheritdoc/>
    public void SetChannelVolume(AudioChannelKind channel, float volume)
    {
        var clamped = Math.Clamp(volume, 0f, 1f);
        if (channel == AudioChannelKind.Music)
        {
            musicVolume = clamped;
        }
        else
        {
            effectsVolume = clamped;
        }
    }

    /// <inheritdoc/>
    public void Update()
    {
        foreach (var stream in streams.Values)
        {
            if (stream.State == SilentMusicState.Playing)
            {
                stream.Position++;
            }
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        streams.Clear();
        soundPaths.Clear();
    }

    private SilentMusicStream Stream(MusicHandle music) =>
        streams.TryGetValue(music.Id, out var stream)
            ? stream
            : throw new ArgumentException("Unknown or unloaded music stream " + music.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), nameof(music));

    // Several streams may exist but the music channel keeps at most one of them going; the lowest id breaks ties
    // so the answer never depends on dictionary order.
    private SilentMusicStream? ActiveStream() =>
        streams.OrderBy(pair => pair.Key).Select(pair => pair.Value).FirstOrDefault(stream => stream.State != SilentMusicState.Stopped);

    private sealed class SilentMusicStream(string path)
    {
        public string Path { get; } = path;
        public SilentMusicState State { get; set; }
        public int Position { get; set; }
        public bool Looping { get; set; }
    }
}
