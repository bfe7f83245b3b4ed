namespace PancakeStall.Engine.Audio;

/// <summary>
/// The game's sound: a <see cref="Music"/> player and an <see cref="Effects"/> player over one device and one library.
/// Both channels start unmuted. The host calls <see cref="Update"/> once per frame. Main thread only. Disposing frees
/// the music streams this system opened; the host still owns and disposes the device.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly IAudioDevice device;

    /// <param name="device">The backend that makes the sound.</param>
    /// <param name="library">The sounds by name.</param>
    /// <param name="groupChooser">Chooses the clip of an effect group; when null, a group always plays its first clip.</param>
    public AudioSystem(IAudioDevice device, AudioLibrary library, Random? groupChooser = null)
    {
        this.device = device;
        Library = library;
        var warnings = new MissingSoundWarnings();
        Music = new MusicChannel(device, library, warnings);
        Effects = new EffectChannel(device, library, warnings, groupChooser);
    }

    /// <summary>The sounds by name.</summary>
    public AudioLibrary Library { get; }

    /// <summary>The background music player.</summary>
    public MusicChannel Music { get; }

    /// <summary>The sound-effect player.</summary>
    public EffectChannel Effects { get; }

    /// <summary>True when sound really reaches a speaker.</summary>
    public bool IsAvailable => device.IsAvailable;

    /// <summary>Feeds the music stream; call once per frame.</summary>
    public void Update() => device.Update();

    /// <inheritdoc/>
    public void Dispose() => Music.Unload();
}
