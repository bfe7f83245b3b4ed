using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;

namespace PancakeStall.Engine.Resources;

/// <summary>
/// Finds templates and sprites by logical path (no extension), such as <c>UI/RewardUI</c> or
/// <c>Sprites/UI/IconMoney</c>. Sprites are PNG files under the asset folder, loaded once and cached; a missing sprite
/// reads as null and logs one warning.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly ITextureLoader textures;

    /// <summary>Makes a library over the asset folder.</summary>
    public ResourceLibrary(string assetRoot, ITextureLoader textures)
    {
        AssetRoot = assetRoot;
        this.textures = textures;
    }

    /// <summary>The folder the logical paths are resolved under.</summary>
    public string AssetRoot { get; }

    /// <summary>Registers a template builder under a path; registering a path again replaces it.</summary>
    public void RegisterTemplate(string path, Func<Scene.GameObject> build) => templates[path] = new Template(path, build);

    /// <summary>The template registered under <paramref name="path"/>, or null.</summary>
    public Template? LoadTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>Whether a template is registered under <paramref name="path"/>.</summary>
    public bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>The sprite at <paramref name="path"/>, or null when there is no such PNG.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var cached))
        {
            return cached;
        }

        Sprite? sprite = null;
        if (IsSafeRelative(path))
        {
            var file = System.IO.Path.Combine(AssetRoot, path.Replace('/', System.IO.Path.DirectorySeparatorChar) + ".png");
            var texture = File.Exists(file) ? textures.Load(path, file) : null;
            sprite = texture is null ? null : new Sprite(texture);
        }

        if (sprite is null)
        {
            Log.Warning($"Sprite '{path}' is missing.");
        }

        sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The full file path of an asset given relative to the asset folder.</summary>
    public string FilePath(string relative) =>
        System.IO.Path.Combine(AssetRoot, relative.Replace('/', System.IO.Path.DirectorySeparatorChar));

    // Paths come from the settings file; they must stay inside the asset folder.
    private static bool IsSafeRelative(string path) =>
        path.Length > 0 && !System.IO.Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
}
