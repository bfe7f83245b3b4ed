namespace PancakeStall.Engine.Events;

/// <summary>
/// A notification without data. Handlers run in subscription order; raising without handlers does nothing. A handler
/// added or released while the event is being raised takes effect from the next raise. Components subscribe through
/// <see cref="Scene.Component.Listen(GameEvent, Action)"/>, which releases the handler when their object is destroyed.
/// </summary>
public sealed class GameEvent
{
    private readonly HandlerList<Action> handlers = new();

    /// <summary>Adds <paramref name="handler"/>; the returned subscription removes it again.</summary>
    public Subscription Subscribe(Action handler) => handlers.Add(handler);

    /// <summary>Calls every handler subscribed when the raise starts, in subscription order.</summary>
    public void Raise()
    {
        foreach (var handler in handlers.Current)
        {
            handler();
        }
    }

    /// <summary>How many handlers are subscribed.</summary>
    public int HandlerCount => handlers.Current.Length;
}

/// <summary>A notification that carries a value; otherwise as <see cref="GameEvent"/>.</summary>
/// <typeparam name="T">The value's type.</typeparam>
public sealed class GameEvent<T>
{
    private readonly HandlerList<Action<T>> handlers = new();

    /// <summary>Adds <paramref name="handler"/>; the returned subscription removes it again.</summary>
    public Subscription Subscribe(Action<T> handler) => handlers.Add(handler);

    /// <summary>Calls every handler subscribed when the raise starts with <paramref name="value"/>, in subscription order.</summary>
    public void Raise(T value)
    {
        foreach (var handler in handlers.Current)
        {
            handler(value);
        }
    }

    /// <summary>How many handlers are subscribed.</summary>
    public int HandlerCount => handlers.Current.Length;
}
