namespace PancakeStall.Engine.Audio;

/// <summary>
/// The background music player: one track at a time, always looped. The rules:
/// <list type="bullet">
/// <item><see cref="Play"/> does nothing when that track is current and playing; otherwise it starts the track from
/// its beginning, looped and unpaused (a paused current track starts over too).</item>
/// <item><see cref="Restart"/> always starts the track from its beginning, audible, even when the player was paused.</item>
/// <item><see cref="Pause"/> holds a playing track; it is harmless when repeated or when nothing plays.</item>
/// <item><see cref="Resume"/> continues a paused track where it was held and does nothing otherwise.</item>
/// <item><see cref="Stop"/> silences the player; it is not paused afterwards.</item>
/// </list>
/// A track name missing from the library, or a file that cannot be opened, plays nothing, leaves the player as it was
/// and logs one warning per name. <see cref="Muted"/> changes only what is heard. Main thread only.
/// </summary>
public sealed class MusicChannel
{
    private enum PlayerState
    {
        Stopped,
        Playing,
        Paused,
    }

    private readonly IAudioDevice device;
    private readonly AudioLibrary library;
    private readonly MissingSoundWarnings warnings;
    private readonly Dictionary<string, MusicHandle> streams = new(StringComparer.Ordinal);
    private PlayerState state;
    private string? current;
    private MusicHandle currentStream;
    private bool muted;

    internal MusicChannel(IAudioDevice device, AudioLibrary library, MissingSoundWarnings warnings)
    {
        this.device = device;
        this.library = library;
        this.warnings = warnings;
    }

    /// <summary>The track that is playing or paused; null when the player is stopped.</summary>
    public string? CurrentTrack => state == PlayerState.Stopped ? null : current;

    /// <summary>True while a track plays (audible unless muted); false when stopped or paused.</summary>
    public bool IsPlaying => state == PlayerState.Playing;

    /// <summary>True only while a track is paused.</summary>
    public bool IsPaused => state == PlayerState.Paused;

    /// <summary>Silences the music without stopping, pausing or rewinding it; unmuting makes the track heard where it now is.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            device.SetChannelVolume(AudioChannelKind.Music, value ? 0f : 1f);
        }
    }

    /// <summary>Plays <paramref name="track"/> looped: nothing happens when it is current and playing; otherwise it
    /// starts from its beginning, unpaused, in place of whatever was current.</summary>
    public void Play(string track)
    {
        if (state == PlayerState.Playing && current == track)
        {
            return;
        }

        Start(track);
    }

    /// <summary>Starts <paramref name="track"/> from its beginning, looped and unpaused, whatever the player was doing.</summary>
    public void Restart(string track) => Start(track);

    /// <summary>Holds the playing track at its position; does nothing when stopped or already paused.</summary>
    public void Pause()
    {
        if (state != PlayerState.Playing)
        {
            return;
        }

        device.PauseMusic(currentStream);
        state = PlayerState.Paused;
    }

    /// <summary>Continues a paused track from where it was held; does nothing when the player is not paused.</summary>
    public void Resume()
    {
        if (state != PlayerState.Paused)
        {
            return;
        }

        device.ResumeMusic(currentStream);
        state = PlayerState.Playing;
    }

    /// <summary>Stops the current track; the player is silent and not paused. Does nothing when already stopped.</summary>
    public void Stop()
    {
        if (state == PlayerState.Stopped)
        {
            return;
        }

        device.StopMusic(currentStream);
        state = PlayerState.Stopped;
    }

    internal void Unload()
    {
        foreach (var stream in streams.Values)
        {
            device.UnloadMusic(stream);
        }

        streams.Clear();
        state = PlayerState.Stopped;
    }

    private void Start(string track)
    {
        if (!TryOpen(track, out var stream))
        {
            return;
        }

        if (state != PlayerState.Stopped)
        {
            // Rewinds the old stream as well, so a switch back later starts it fresh.
            device.StopMusic(currentStream);
        }

        // Stopping rewinds, so the track always starts at its beginning, whether it was playing, paused or new.
        device.StopMusic(stream);
        device.SetMusicLooping(stream, true);
        device.PlayMusic(stream);
        current = track;
        currentStream = stream;
        state = PlayerState.Playing;
    }

    private bool TryOpen(string track, out MusicHandle stream)
    {
        if (streams.TryGetValue(track, out stream))
        {
            return true;
        }

        var path = library.MusicPath(track);
        if (path is null)
        {
            warnings.Warn("music track", track, "is not in the library");
            return false;
        }

        var opened = device.LoadMusic(path);
        if (opened is null)
        {
            warnings.Warn("music track", track, "could not be opened from " + path);
            return false;
        }

        stream = opened.Value;
        streams[track] = stream;
        return true;
    }
}
