using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Resources;

/// <summary>
/// A screen or element template: a builder that makes a fresh object tree with its fields wired. Instantiating it puts
/// the copy under a parent as its last child (drawn on top, hit first) and, when the copy is active there, runs the
/// created and shown hooks of every component before returning.
/// </summary>
public sealed class Template(string path, Func<GameObject> build)
{
    /// <summary>The path the template is registered under.</summary>
    public string Path { get; } = path;

    /// <summary>Builds a fresh copy under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public GameObject Instantiate(GameObject parent)
    {
        var copy = build();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Builds a fresh copy and returns its root's component of type <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(GameObject parent)
        where T : class
    {
        var copy = Instantiate(parent);
        return copy.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{Path}' has no {typeof(T).Name} on its root.");
    }
}
