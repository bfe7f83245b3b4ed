namespace PancakeStall.Engine.Events;

// Copy on write: subscribing and releasing are rare, raising is frequent and must not allocate, and a raise keeps
// the handlers it started with even when one of them subscribes or releases.
internal sealed class HandlerList<THandler>
    where THandler : class
{
    // One entry per subscription, so that a handler subscribed twice is released one place at a time.
    private readonly List<object> tokens = new();
    private THandler[] handlers = [];

    public THandler[] Current => handlers;

    public Subscription Add(THandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var token = new object();
        tokens.Add(token);
        handlers = [.. handlers, handler];
        return new Subscription(() => Remove(token));
    }

    private void Remove(object token)
    {
        var index = tokens.IndexOf(token);
        if (index < 0)
        {
            return;
        }

        tokens.RemoveAt(index);
        var next = new THandler[handlers.Length - 1];
        Array.Copy(handlers, 0, next, 0, index);
        Array.Copy(handlers, index + 1, next, index, handlers.Length - index - 1);
        handlers = next;
    }
}
