namespace PancakeStall.Engine.Scene;

/// <summary>
/// A component of which the scene holds one, reached from anywhere as <see cref="Instance"/>: the one created last,
/// or, once that one is destroyed, the first such component of the current scene. A derived class that overrides
/// <see cref="OnCreated"/> calls the base first, so that it is the instance before its own set-up runs.
/// </summary>
/// <typeparam name="T">The derived component itself.</typeparam>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? instance;

    /// <summary>The scene's one <typeparamref name="T"/>. Throws when the current scene has none.</summary>
    public static T Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed)
            {
                instance = SceneWorld.Current?.FindComponent<T>();
            }

            return instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
        }
    }

    /// <summary>Whether the instance is still in its scene (components ask while the game shuts down).</summary>
    public static bool Exists => instance is { IsDestroyed: false };

    /// <inheritdoc/>
    protected internal override void OnCreated() => instance = (T)this;
}
