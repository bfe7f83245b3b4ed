namespace PancakeStall.Engine.Audio;

/// <summary>
/// The sound-effect player. Effects overlap freely: every call plays one more copy, the same effect included.
/// A name missing from the library, or a file that cannot be loaded, plays nothing and logs one warning per name.
/// Files are loaded on first use and kept. Main thread only.
/// </summary>
public sealed class EffectChannel
{
    private readonly IAudioDevice device;
    private readonly AudioLibrary library;
    private readonly MissingSoundWarnings warnings;
    private readonly Random? groupChooser;
    private readonly Dictionary<string, SoundHandle?> sounds = new(StringComparer.Ordinal);
    private bool muted;

    internal EffectChannel(IAudioDevice device, AudioLibrary library, MissingSoundWarnings warnings, Random? groupChooser)
    {
        this.device = device;
        this.library = library;
        this.warnings = warnings;
        this.groupChooser = groupChooser;
    }

    /// <summary>Silences effects played from now on; effects still play (inaudibly), so nothing else changes.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            muted = value;
            device.SetChannelVolume(AudioChannelKind.Effects, value ? 0f : 1f);
        }
    }

    /// <summary>Plays the effect named <paramref name="effect"/> once, on top of anything already sounding.</summary>
    public void Play(string effect)
    {
        var path = library.EffectPath(effect);
        if (path is null)
        {
            warnings.Warn("effect", effect, "is not in the library");
            return;
        }

        PlayFile("effect", effect, path);
    }

    /// <summary>
    /// Plays one clip of the group named <paramref name="group"/>: a clip chosen by the random source given to the
    /// <see cref="AudioSystem"/>, or the group's first clip when none was given.
    /// </summary>
    public void PlayGroup(string group)
    {
        var clips = library.GroupPaths(group);
        if (clips is null)
        {
            warnings.Warn("effect group", group, "is not in the library");
            return;
        }

        var index = groupChooser is null ? 0 : groupChooser.Next(clips.Count);
        PlayFile("effect group", group, clips[index]);
    }

    private void PlayFile(string kind, string name, string path)
    {
        if (!sounds.TryGetValue(path, out var sound))
        {
            sound = device.LoadSound(path);
            sounds[path] = sound;
        }

        if (sound is null)
        {
            warnings.Warn(kind, name, "could not be loaded from " + path);
            return;
        }

        device.PlaySound(sound.Value);
    }
}
