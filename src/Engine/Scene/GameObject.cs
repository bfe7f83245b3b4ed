using System.Numerics;

namespace PancakeStall.Engine.Scene;

/// <summary>
/// A node of the scene tree: a name, a tag, an own active flag, a rectangle and components. Children are drawn in
/// order after their parent, so the last child is drawn on top and hit first. A new object starts outside any scene;
/// putting it under an object of a scene brings its whole subtree in and runs the lifecycle hooks of every component
/// that is then active in the hierarchy.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes a new, active object outside any scene.</summary>
    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new RectTransform(this);
    }

    /// <summary>The object's name, used to find it and compared by the game's code.</summary>
    public string Name { get; set; }

    /// <summary>One tag text, compared ordinally by the game's code. Empty by default.</summary>
    public string Tag { get; set; } = string.Empty;

    /// <summary>The object's rectangle.</summary>
    public RectTransform Transform { get; }

    /// <summary>The parent, or null for a scene root or a detached object.</summary>
    public GameObject? Parent { get; private set; }

    /// <summary>The scene this object belongs to, or null.</summary>
    public SceneWorld? World { get; private set; }

    /// <summary>The own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o.activeSelf)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>True once the object has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the destroy request until the destruction (and after).</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>The children in drawing order.</summary>
    public IReadOnlyList<GameObject> Children => children;

    internal List<GameObject> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>The number of children.</summary>
    public int ChildCount => children.Count;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True when <paramref name="obj"/> is not null and not destroyed.</summary>
    public static bool IsAlive(GameObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>The child at <paramref name="index"/> in drawing order.</summary>
    public GameObject GetChild(int index) => children[index];

    /// <summary>This object's position among its parent's children (0 when it has no parent).</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            var list = Parent.children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    /// <summary>Moves this object first among its siblings, drawn beneath them.</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves this object last among its siblings, drawn above them.</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Shows or hides the object. Showing runs <see cref="Component.OnCreated"/> (first time) and
    /// <see cref="Component.OnShown"/> for every component that becomes active in the hierarchy, in tree order;
    /// hiding runs <see cref="Component.OnHidden"/> and stops their routines.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (World is null || wasActive == isActive)
        {
            return;
        }

        if (isActive)
        {
            ActivateTree(this);
        }
        else
        {
            DeactivateTree(this);
        }
    }

    /// <summary>
    /// Puts this object under <paramref name="parent"/> as its last child (or makes it a root when null).
    /// With <paramref name="keepWorldPosition"/> the object keeps its place on screen; otherwise its local
    /// position, scale and rotation are kept relative to the new parent.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself or its own descendant.");
        }

        Vector3 worldPosition = default;
        var worldRotation = 0f;
        Vector2 worldScale = default;
        if (keepWorldPosition)
        {
            worldPosition = Transform.Position;
            worldRotation = WorldRotation(this);
            worldScale = WorldScale(this);
        }

        var wasActive = World is not null && ActiveInHierarchy;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);

        if (keepWorldPosition)
        {
            var parentRotation = parent is null ? 0f : WorldRotation(parent);
            var parentScale = parent is null ? Vector2.One : WorldScale(parent);
            Transform.LocalRotation = worldRotation - parentRotation;
            Transform.LocalScale = new Vector3(
                parentScale.X == 0 ? 1 : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? 1 : worldScale.Y / parentScale.Y,
                Transform.LocalScale.Z);
            Transform.Position = worldPosition;
        }

        var newWorld = parent?.World;
        if (newWorld != World)
        {
            if (World is not null && wasActive)
            {
                DeactivateTree(this);
            }

            SetWorld(this, newWorld);
            if (newWorld is not null && ActiveInHierarchy)
            {
                ActivateTree(this);
            }

            return;
        }

        if (World is null)
        {
            return;
        }

        var isActive = ActiveInHierarchy;
        if (isActive && !wasActive)
        {
            ActivateTree(this);
        }
        else if (!isActive && wasActive)
        {
            DeactivateTree(this);
        }
    }

    /// <summary>Adds a component. In an active object of a scene it is created and shown at once.</summary>
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Adds an already built component (used by templates to set fields before the hooks run).</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.GameObject = this;
        component.CreationOrder = SceneWorld.NextCreationOrder();
        components.Add(component);
        if (World is not null && ActiveInHierarchy && !IsDestroying)
        {
            World.CreateComponent(component);
            if (component.Enabled && !component.IsDestroyed)
            {
                component.SafeCall(component.OnShown);
            }
        }

        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component of that type, added when missing.</summary>
    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.
    /// Only active objects are searched unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        return FindInChildren<T>(this, includeInactive);
    }

    /// <summary>Every component of type <typeparamref name="T"/> in this subtree, in tree order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInChildren(this, includeInactive, found);
        }

        return found;
    }

    /// <summary>The first component of that type on this object or its nearest ancestor; inactive objects included.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds a descendant by a path of names separated by '/', each step among the children of the previous one.
    /// Returns null when any step is missing.
    /// </summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current.children)
            {
                if (child.Name == part && !child.IsDestroying)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Whether <paramref name="ancestor"/> is this object's parent, grandparent, and so on.</summary>
    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var o = Parent; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The names from the root down to this object, joined with '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <inheritdoc/>
    public override string ToString() => Path;

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsDestroying = true;
    }

    internal void EnterWorldAsRoot(SceneWorld world)
    {
        SetWorld(this, world);
        if (ActiveInHierarchy)
        {
            ActivateTree(this);
        }
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private static float WorldRotation(GameObject o)
    {
        var sum = 0f;
        for (var p = o; p is not null; p = p.Parent)
        {
            sum += p.Transform.LocalRotation;
        }

        return sum;
    }

    private static Vector2 WorldScale(GameObject o)
    {
        var scale = Vector2.One;
        for (var p = o; p is not null; p = p.Parent)
        {
            scale *= new Vector2(p.Transform.LocalScale.X, p.Transform.LocalScale.Y);
        }

        return scale;
    }

    private static void SetWorld(GameObject root, SceneWorld? world)
    {
        root.World = world;
        foreach (var child in root.children)
        {
            SetWorld(child, world);
        }
    }

    private static void ActivateTree(GameObject root)
    {
        var world = root.World!;
        // Copy the lists: hooks may add children or components while the tree is being shown.
        foreach (var component in root.components.ToArray())
        {
            if (root.IsDestroying || !root.ActiveInHierarchy)
            {
                return;
            }

            if (!component.IsCreated)
            {
                world.CreateComponent(component);
            }

            if (component.Enabled && root.ActiveInHierarchy)
            {
                component.SafeCall(component.OnShown);
            }
        }

        foreach (var child in root.children.ToArray())
        {
            if (child.activeSelf && child.Parent == root && root.ActiveInHierarchy)
            {
                ActivateTree(child);
            }
        }
    }

    private static void DeactivateTree(GameObject root)
    {
        var world = root.World;
        foreach (var component in root.components.ToArray())
        {
            if (component.IsCreated)
            {
                world?.Scheduler.StopAll(component);
                if (component.Enabled)
                {
                    component.SafeCall(component.OnHidden);
                }
            }
        }

        foreach (var child in root.children.ToArray())
        {
            if (child.activeSelf)
            {
                DeactivateTree(child);
            }
        }
    }

    private static T? FindInChildren<T>(GameObject o, bool includeInactive)
        where T : class
    {
        var own = o.GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in o.children)
        {
            if (!includeInactive && !child.activeSelf)
            {
                continue;
            }

            var found = FindInChildren<T>(child, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectInChildren<T>(GameObject o, bool includeInactive, List<T> found)
        where T : class
    {
        foreach (var c in o.components)
        {
            if (c is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in o.children)
        {
            if (includeInactive || child.activeSelf)
            {
                CollectInChildren(child, includeInactive, found);
            }
        }
    }
}
