using System.Collections;
using PancakeStall.Engine.Events;
using PancakeStall.Engine.Time;

namespace PancakeStall.Engine.Scene;

/// <summary>
/// A piece of behaviour on a <see cref="GameObject"/>. Hooks, in the order the scene calls them:
/// <see cref="OnCreated"/> once, when the object first exists and is active in the hierarchy (inside the instantiate
/// call for template copies); <see cref="OnShown"/> right after, and each time the object becomes active again;
/// <see cref="OnStart"/> once, in the frame after creation, before the first <see cref="OnUpdate"/>;
/// <see cref="OnUpdate"/> every frame while active; <see cref="OnHidden"/> when deactivated;
/// <see cref="OnDestroyed"/> once, at the end of the frame in which the object was destroyed (only if created).
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private List<Subscription>? subscriptions;

    /// <summary>The object this component sits on.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The object's rectangle.</summary>
    public RectTransform Transform => GameObject.Transform;

    /// <summary>The scene the object lives in; null while the object is outside any scene.</summary>
    public SceneWorld? World => GameObject.World;

    /// <summary>The game time of the scene. Throws when the object is outside any scene.</summary>
    public GameTime Time => (World ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a scene.")).Time;

    /// <summary>Whether <see cref="OnCreated"/> has run.</summary>
    public bool IsCreated { get; internal set; }

    internal bool IsStarted { get; set; }

    internal long CreatedFrame { get; set; }

    internal long CreationOrder { get; set; }

    internal bool WantsUpdate { get; set; }

    /// <summary>Whether the component's object has been destroyed (or is about to be, at the end of this frame).</summary>
    public bool IsDestroyed => GameObject.IsDestroyed;

    /// <summary>
    /// Enables or disables the component. Enabling a created component whose object is active runs
    /// <see cref="OnShown"/>; disabling runs <see cref="OnHidden"/>.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!IsCreated || !GameObject.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                SafeCall(OnShown);
            }
            else
            {
                SafeCall(OnHidden);
            }
        }
    }

    /// <summary>Runs once when the component first exists in an active object.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Runs each time the component's object becomes active in the hierarchy (first time: right after created).</summary>
    protected internal virtual void OnShown()
    {
    }

    /// <summary>Runs each time the component's object stops being active in the hierarchy.</summary>
    protected internal virtual void OnHidden()
    {
    }

    /// <summary>Runs once, before the first update, in the frame after creation.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while the object is active and the component enabled.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs once when the object is destroyed, at the end of the frame.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>Runs when the application is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>
    /// Starts a timed routine under <paramref name="name"/>. It runs at once up to its first wait; every wait lasts at
    /// least one frame. The routine stops when the object is destroyed or deactivated, or by <see cref="StopRoutine"/>.
    /// Does nothing (returns null) when the object is not active in a scene.
    /// </summary>
    public Routine? StartRoutine(string name, IEnumerator body)
    {
        var world = World;
        if (world is null || !GameObject.ActiveInHierarchy || IsDestroyed)
        {
            return null;
        }

        return world.Scheduler.Start(this, name, body);
    }

    /// <summary>Stops every routine of that name on this component; harmless when none runs.</summary>
    public void StopRoutine(string name) => World?.Scheduler.Stop(this, name);

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delaySeconds"/> of game time. Each request is scheduled on
    /// its own; the call is dropped if this component's object is destroyed first. Safe to call from any thread.
    /// </summary>
    /// <returns>The call's handle: its state, and a way to cancel it.</returns>
    public DelayedCall Invoke(string name, float delaySeconds, Action action)
    {
        var world = World ?? throw new InvalidOperationException($"'{GameObject.Name}' is not in a scene.");
        return world.Scheduler.RequestDelayedCall(this, name, delaySeconds, action);
    }

    /// <summary>Cancels every pending delayed call of that name on this component.</summary>
    public void CancelInvoke(string name) => World?.Scheduler.CancelDelayedCalls(this, name);

    /// <summary>
    /// Subscribes <paramref name="handler"/> to <paramref name="gameEvent"/> for as long as this component's object
    /// lives: the subscription is released when the object is destroyed (after <see cref="OnDestroyed"/>), so a
    /// destroyed component is never reached from the event. Dispose the returned subscription to leave earlier.
    /// </summary>
    public Subscription Listen(GameEvent gameEvent, Action handler) => Keep(gameEvent.Subscribe(handler));

    /// <summary>As <see cref="Listen(GameEvent, Action)"/>, for an event that carries a value.</summary>
    public Subscription Listen<T>(GameEvent<T> gameEvent, Action<T> handler) => Keep(gameEvent.Subscribe(handler));

    internal void ReleaseSubscriptions()
    {
        if (subscriptions is null)
        {
            return;
        }

        foreach (var subscription in subscriptions)
        {
            subscription.Dispose();
        }

        subscriptions = null;
    }

    private Subscription Keep(Subscription subscription)
    {
        (subscriptions ??= new List<Subscription>()).Add(subscription);
        return subscription;
    }

    /// <summary>Component of type <typeparamref name="T"/> on the same object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    internal void SafeCall(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception exception)
        {
            LogHookFailure(exception);
        }
    }

    internal void LogHookFailure(Exception exception) =>
        Logging.Log.Exception(exception, $"{GetType().Name} on '{GameObject.Name}'");
}
