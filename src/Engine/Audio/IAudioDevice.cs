namespace PancakeStall.Engine.Audio;

/// <summary>The two mixer channels: background music and sound effects.</summary>
public enum AudioChannelKind
{
    /// <summary>The music channel.</summary>
    Music,
    /// <summary>The sound-effect channel.</summary>
    Effects,
}

/// <summary>A sound effect loaded by an <see cref="IAudioDevice"/>; only meaningful to the device that made it.</summary>
public readonly record struct SoundHandle(int Id);

/// <summary>A music stream loaded by an <see cref="IAudioDevice"/>; only meaningful to the device that made it.</summary>
public readonly record struct MusicHandle(int Id);

/// <summary>
/// The sound backend: loads files and plays them, nothing more. The rules of what plays when live in
/// <see cref="AudioSystem"/>. Called on the main thread only. Disposing closes the device and frees everything it loaded.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when sound really reaches a speaker; false for a silent device or a backend that found no sound card.</summary>
    bool IsAvailable { get; }

    /// <summary>Loads a sound effect from a file. Returns null when the file is missing or cannot be decoded; the caller reports it.</summary>
    SoundHandle? LoadSound(string path);

    /// <summary>Plays a loaded effect from its start at the effect channel's volume. A second call while the first is
    /// still sounding plays a second, overlapping copy.</summary>
    void PlaySound(SoundHandle sound);

    /// <summary>Opens a music stream on a file, stopped at its start and not looping. Returns null when the file is missing
    /// or cannot be decoded; the caller reports it.</summary>
    MusicHandle? LoadMusic(string path);

    /// <summary>Closes a music stream; the handle is invalid afterwards.</summary>
    void UnloadMusic(MusicHandle music);

    /// <summary>Starts or continues a stream from its current position, unpaused.</summary>
    void PlayMusic(MusicHandle music);

    /// <summary>Stops a stream and rewinds it to its start.</summary>
    void StopMusic(MusicHandle music);

    /// <summary>Holds a playing stream at its position. Does nothing to a stopped stream.</summary>
    void PauseMusic(MusicHandle music);

    /// <summary>Continues a paused stream from where it was held. Does nothing to a stream that is not paused.</summary>
    void ResumeMusic(MusicHandle music);

    /// <summary>Chooses whether a stream starts again from its beginning when it reaches its end.</summary>
    void SetMusicLooping(MusicHandle music, bool looping);

    /// <summary>Sets a channel's volume, 0 (silent) to 1 (full). Applies at once to music that is sounding and to
    /// effects played afterwards.</summary>
    void SetChannelVolume(AudioChannelKind channel, float volume);

    /// <summary>Feeds the playing music streams; call once per frame.</summary>
    void Update();
}
