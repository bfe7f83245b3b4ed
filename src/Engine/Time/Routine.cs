using System.Collections;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Time;

/// <summary>The state of a timed routine.</summary>
public enum RoutineState
{
    /// <summary>Waiting for its next resumption.</summary>
    Running,

    /// <summary>Its body ran to the end.</summary>
    Finished,

    /// <summary>Stopped by name, by deactivation or by the destruction of its object.</summary>
    Stopped,
}

/// <summary>Handle of one timed routine, started by name on a component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, string name, IEnumerator body, long order)
    {
        Owner = owner;
        Name = name;
        Body = body;
        Order = order;
    }

    /// <summary>The component that runs it.</summary>
    public Component Owner { get; }

    /// <summary>The name it was started under.</summary>
    public string Name { get; }

    /// <summary>Where the routine stands.</summary>
    public RoutineState State { get; internal set; } = RoutineState.Running;

    internal IEnumerator Body { get; }

    internal long Order { get; }

    internal Wait? Waiting { get; set; }

    internal double WaitStartedAt { get; set; }

    internal long WaitStartedFrame { get; set; }

    internal long WaitStartedFixedStep { get; set; }
}
