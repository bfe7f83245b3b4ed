using System.Globalization;

namespace PancakeStall.Engine.Audio;

/// <summary>
/// The game's sounds by name: music tracks, sound effects, and effect groups (a group is a set of clips of which one
/// plays each time). Names are case-sensitive. Built from an explicit list with <see cref="Builder"/> or from the
/// folder layout of the assets with <see cref="FromFolder"/>.
/// </summary>
public sealed class AudioLibrary
{
    private readonly Dictionary<string, string> music;
    private readonly Dictionary<string, string> effects;
    private readonly Dictionary<string, IReadOnlyList<string>> groups;

    private AudioLibrary(Dictionary<string, string> music, Dictionary<string, string> effects, Dictionary<string, IReadOnlyList<string>> groups)
    {
        this.music = music;
        this.effects = effects;
        this.groups = groups;
    }

    /// <summary>A library with no sounds at all.</summary>
    public static AudioLibrary Empty { get; } = new Builder().Build();

    /// <summary>The music track names, in ordinal order.</summary>
    public IReadOnlyList<string> MusicNames => Sorted(music.Keys);

    /// <summary>The effect names, in ordinal order.</summary>
    public IReadOnlyList<string> EffectNames => Sorted(effects.Keys);

    /// <summary>The effect group names, in ordinal order.</summary>
    public IReadOnlyList<string> GroupNames => Sorted(groups.Keys);

    /// <summary>The file of a music track, or null when there is no track of that name.</summary>
    public string? MusicPath(string name) => music.GetValueOrDefault(name);

    /// <summary>The file of an effect, or null when there is no effect of that name.</summary>
    public string? EffectPath(string name) => effects.GetValueOrDefault(name);

    /// <summary>The files of a group's clips in their authored order, or null when there is no group of that name.</summary>
    public IReadOnlyList<string>? GroupPaths(string name) => groups.GetValueOrDefault(name);

    /// <summary>
    /// Reads the layout under <paramref name="audioFolder"/>: <c>Music/&lt;name&gt;.wav</c> are tracks,
    /// <c>Sfx/&lt;name&gt;.wav</c> are effects and every folder <c>Sfx/&lt;group&gt;/</c> is a group of its
    /// <c>.wav</c> clips, ordered by number when the file names are numbers (<c>1.wav</c>, <c>2.wav</c>, …, <c>10.wav</c>)
    /// and by ordinal name otherwise. A missing folder gives an empty part of the library with no error, so the game
    /// still runs without its sounds.
    /// </summary>
    public static AudioLibrary FromFolder(string audioFolder)
    {
        var builder = new Builder();
        var musicFolder = Path.Combine(audioFolder, "Music");
        var effectFolder = Path.Combine(audioFolder, "Sfx");
        foreach (var file in WaveFiles(musicFolder))
        {
            builder.AddMusic(Path.GetFileNameWithoutExtension(file), file);
        }

        foreach (var file in WaveFiles(effectFolder))
        {
            builder.AddEffect(Path.GetFileNameWithoutExtension(file), file);
        }

        if (Directory.Exists(effectFolder))
        {
            foreach (var folder in Directory.GetDirectories(effectFolder).Order(StringComparer.Ordinal))
            {
                var clips = WaveFiles(folder);
                if (clips.Count > 0)
                {
                    builder.AddGroup(Path.GetFileName(folder), clips);
                }
            }
        }

        return builder.Build();
    }

    private static List<string> WaveFiles(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return Directory.GetFiles(folder)
            .Where(file => string.Equals(Path.GetExtension(file), ".wav", StringComparison.OrdinalIgnoreCase))
            .OrderBy(file => int.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : int.MaxValue)
            .ThenBy(file => Path.GetFileName(file), StringComparer.Ordinal)
            .ToList();
    }

    private static string[] Sorted(IEnumerable<string> names) => names.Order(StringComparer.Ordinal).ToArray();

    /// <summary>Collects entries for a library; a name may be used once per kind.</summary>
    public sealed class Builder
    {
        private readonly Dictionary<string, string> music = new(StringComparer.Ordinal);
        private readonly Dictionary<string, string> effects = new(StringComparer.Ordinal);
        private readonly Dictionary<string, IReadOnlyList<string>> groups = new(StringComparer.Ordinal);

        /// <summary>Adds a music track. Throws when the name is empty or already a track.</summary>
        public Builder AddMusic(string name, string path)
        {
            Add(music, "music track", name, path);
            return this;
        }

        /// <summary>Adds a sound effect. Throws when the name is empty or already an effect.</summary>
        public Builder AddEffect(string name, string path)
        {
            Add(effects, "effect", name, path);
            return this;
        }

        /// <summary>Adds an effect group with its clips in order. Throws when the name is empty or taken, or there are no clips.</summary>
        public Builder AddGroup(string name, IEnumerable<string> paths)
        {
            var clips = paths.ToArray();
            if (clips.Length == 0)
            {
                throw new ArgumentException("The effect group '" + name + "' has no clips.", nameof(paths));
            }

            Add(groups, "effect group", name, clips);
            return this;
        }

        /// <summary>Makes the library; later changes to this builder do not affect it.</summary>
        public AudioLibrary Build() => new(new(music, StringComparer.Ordinal), new(effects, StringComparer.Ordinal), new(groups, StringComparer.Ordinal));

        private static void Add<T>(Dictionary<string, T> entries, string kind, string name, T value)
        {
            if (string.IsNullOrEmpty(name))
            {
                throw new ArgumentException("A " + kind + " needs a name.", nameof(name));
            }

            if (!entries.TryAdd(name, value))
            {
                throw new ArgumentException("The " + kind + " '" + name + "' is listed twice.", nameof(name));
            }
        }
    }
}
