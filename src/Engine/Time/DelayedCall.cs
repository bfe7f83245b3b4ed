using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Time;

/// <summary>The state of a delayed call.</summary>
public enum DelayedCallState
{
    /// <summary>Waiting for its time.</summary>
    Pending,

    /// <summary>Its action ran.</summary>
    Ran,

    /// <summary>Cancelled by name or by handle, or dropped with its component's object; its action never runs.</summary>
    Cancelled,
}

/// <summary>Handle of one call requested with <see cref="Component.Invoke"/>.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Component owner, string name, float delay, Action action)
    {
        Owner = owner;
        Name = name;
        Delay = delay;
        Action = action;
    }

    /// <summary>The component that asked for the call.</summary>
    public Component Owner { get; }

    /// <summary>The name the call was requested under.</summary>
    public string Name { get; }

    /// <summary>Where the call stands.</summary>
    public DelayedCallState State { get; internal set; } = DelayedCallState.Pending;

    internal float Delay { get; }

    internal Action Action { get; }

    internal double DueAt { get; set; }

    internal long RequestedFrame { get; set; }

    /// <summary>Cancels the call if it has not run yet; harmless afterwards.</summary>
    public void Cancel()
    {
        if (State == DelayedCallState.Pending)
        {
            State = DelayedCallState.Cancelled;
        }
    }
}
