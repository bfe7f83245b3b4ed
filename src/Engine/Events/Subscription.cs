namespace PancakeStall.Engine.Events;

/// <summary>
/// One handler's place on a <see cref="GameEvent"/> or <see cref="GameEvent{T}"/>. Disposing it removes the handler;
/// disposing twice does nothing.
/// </summary>
public sealed class Subscription : IDisposable
{
    private Action? release;

    internal Subscription(Action release) => this.release = release;

    /// <summary>Whether the handler is still subscribed.</summary>
    public bool IsActive => release is not null;

    /// <summary>Removes the handler. A raise already under way still calls it (the raise works on the list it started with).</summary>
    public void Dispose()
    {
        var action = release;
        release = null;
        action?.Invoke();
    }
}
