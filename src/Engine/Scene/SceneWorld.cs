using System.Collections.Concurrent;
using PancakeStall.Engine.Time;

namespace PancakeStall.Engine.Scene;

/// <summary>
/// One running scene: its root objects, its game time, its schedule and the bookkeeping of the component lifecycle.
/// The frame loop drives it phase by phase; game code reaches it through <see cref="Component.World"/>.
/// </summary>
public sealed class SceneWorld
{
    private static long creationCounter;
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverrides = new();

    private readonly List<GameObject> roots = [];
    private readonly List<Component> liveComponents = [];
    private readonly List<Component> updatable = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<GameObject> destroyRequests = [];
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Makes an empty scene.</summary>
    public SceneWorld()
    {
        Scheduler = new Scheduler(Time, Destroy);
        Current = this;
    }

    /// <summary>
    /// The scene made last: the running game's. Singletons look themselves up here when their stored instance is
    /// unset or destroyed.
    /// </summary>
    public static SceneWorld? Current { get; private set; }

    /// <summary>The scene's game time.</summary>
    public GameTime Time { get; } = new();

    /// <summary>The scene's random numbers (draws of the game's rules and looks); tests may replace it with a seeded one.</summary>
    public Random Random { get; set; } = new();

    /// <summary>The timed routines, delayed calls and delayed destroys.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>The root objects in creation order.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal List<GameObject> RootList => roots;

    /// <summary>Number of components that have been created and not destroyed.</summary>
    public int LiveComponentCount => liveComponents.Count;

    /// <summary>Makes a new root object in this scene.</summary>
    public GameObject CreateRoot(string name)
    {
        var root = new GameObject(name);
        AttachRoot(root);
        return root;
    }

    /// <summary>Brings a detached object in as a root, running the hooks of its active components.</summary>
    public void AttachRoot(GameObject root)
    {
        if (root.Parent is not null || root.World is not null)
        {
            throw new InvalidOperationException($"'{root.Name}' is already placed.");
        }

        roots.Add(root);
        root.EnterWorldAsRoot(this);
    }

    /// <summary>Registers a shared service of the scene (canvas, input, audio, resources ...), replacing one of the same type.</summary>
    public void SetService<T>(T service)
        where T : class => services[typeof(T)] = service;

    /// <summary>The service of type <typeparamref name="T"/>, or null.</summary>
    public T? GetService<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service of type <typeparamref name="T"/>; throws when it is missing.</summary>
    public T Service<T>()
        where T : class => GetService<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>
    /// The first live component of type <typeparamref name="T"/> in creation order (one being destroyed this frame is
    /// passed over), or null when there is none.
    /// </summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var c in liveComponents)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Destroys the object and its subtree at the end of the frame: destroyed hooks run for created components, and
    /// the object's routines, delayed calls and tweens are dropped without callbacks. A second request is a no-op.
    /// </summary>
    public void Destroy(GameObject target)
    {
        if (target.IsDestroying)
        {
            return;
        }

        target.IsDestroying = true;
        destroyRequests.Add(target);
    }

    /// <summary>Destroys the object after <paramref name="delaySeconds"/> of game time; a no-op if it is gone by then.</summary>
    public void Destroy(GameObject target, float delaySeconds)
    {
        if (delaySeconds <= 0f)
        {
            Destroy(target);
            return;
        }

        Scheduler.DestroyLater(target, delaySeconds);
    }

    internal static long NextCreationOrder() => Interlocked.Increment(ref creationCounter);

    internal void CreateComponent(Component component)
    {
        component.IsCreated = true;
        component.CreatedFrame = Time.Frame;
        liveComponents.Add(component);
        pendingStart.Add(component);
        var type = component.GetType();
        component.WantsUpdate = UpdateOverrides.GetOrAdd(
            type,
            t => t.GetMethod(nameof(Component.OnUpdate), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public)!.DeclaringType != typeof(Component));
        if (component.WantsUpdate)
        {
            updatable.Add(component);
        }

        component.SafeCall(component.OnCreated);
    }

    /// <summary>Runs the start hooks of components created in an earlier frame.</summary>
    internal void RunStarts()
    {
        var count = pendingStart.Count;
        for (var i = 0; i < count; i++)
        {
            var c = pendingStart[i];
            if (c.IsStarted || c.IsDestroyed || c.CreatedFrame >= Time.Frame || !c.Enabled || !c.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            c.IsStarted = true;
            c.SafeCall(c.OnStart);
        }

        pendingStart.RemoveAll(static c => c.IsStarted || c.IsDestroyed);
    }

    /// <summary>Runs the per-frame hooks of components that existed when the pass began.</summary>
    internal void RunUpdates()
    {
        var count = updatable.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updatable[i];
            if (!c.IsStarted || c.IsDestroyed || !c.Enabled || c.CreatedFrame >= Time.Frame || !c.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            // Called directly rather than through SafeCall: a method group would make a new delegate per call.
            try
            {
                c.OnUpdate();
            }
            catch (Exception exception)
            {
                c.LogHookFailure(exception);
            }
        }
    }

    /// <summary>Tells every live component that the application paused or resumed, in creation order.</summary>
    internal void NotifyApplicationPause(bool paused)
    {
        foreach (var c in liveComponents.ToArray())
        {
            if (!c.IsDestroyed)
            {
                c.SafeCall(() => c.OnApplicationPause(paused));
            }
        }
    }

    /// <summary>Destroys everything requested this frame.</summary>
    internal void RunDestruction()
    {
        if (destroyRequests.Count == 0)
        {
            return;
        }

        // Destroy hooks may request more destruction; keep going until the queue is empty.
        while (destroyRequests.Count > 0)
        {
            var batch = destroyRequests.ToArray();
            destroyRequests.Clear();
            foreach (var target in batch)
            {
                if (!target.IsDestroyed)
                {
                    DestroyNow(target);
                }
            }
        }

        liveComponents.RemoveAll(static c => c.IsDestroyed);
        updatable.RemoveAll(static c => c.IsDestroyed);
        pendingStart.RemoveAll(static c => c.IsDestroyed);
    }

    /// <summary>Destroys every object of the scene at once (quitting).</summary>
    internal void DestroyAll()
    {
        foreach (var root in roots.ToArray())
        {
            Destroy(root);
        }

        RunDestruction();
    }

    private void DestroyNow(GameObject target)
    {
        foreach (var child in target.Children.ToArray())
        {
            if (!child.IsDestroyed)
            {
                child.IsDestroying = true;
                DestroyNow(child);
            }
        }

        target.MarkDestroyed();
        foreach (var c in target.Components)
        {
            if (c.IsCreated)
            {
                Scheduler.DropOwnedBy(c);
                c.SafeCall(c.OnDestroyed);
            }

            c.ReleaseSubscriptions();
        }

        if (target.Parent is not null && !target.Parent.IsDestroyed)
        {
            target.DetachFromParent();
        }

        roots.Remove(target);
    }
}
