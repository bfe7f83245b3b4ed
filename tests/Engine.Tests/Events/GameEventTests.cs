/*
 * Checks the order, lifetime and re-entrancy of event subscriptions by having handlers write to a
 * list and comparing it after several raises. The last test ties subscriptions to a scene
 * component and destroys its object.
 */
using PancakeStall.Engine.Events;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;

namespace PancakeStall.Engine.Tests.Events;

public class GameEventTests
{
    [Fact]
    public void Handlers_run_in_subscription_order_and_a_disposed_one_no_longer_runs()
    {
        var calls = new List<string>();
        var changed = new GameEvent();
        var first = changed.Subscribe(() => calls.Add("first"));
        changed.Subscribe(() => calls.Add("second"));
        // Writes the same text as the first handler but is a subscription of its own, so it
        // outlives the disposal of that one.
        changed.Subscribe(() => calls.Add("first"));

        changed.Raise();
        first.Dispose();
        // Disposing twice must change nothing more: two handlers remain.
        first.Dispose();
        changed.Raise();

        Assert.Equal(["first", "second", "first", "second", "first"], calls);
        Assert.False(first.IsActive);
        Assert.Equal(2, changed.HandlerCount);
    }

    [Fact]
    public void A_raise_keeps_the_handlers_it_started_with()
    {
        var calls = new List<string>();
        var found = new GameEvent<int>();
        Subscription? late = null;
        Subscription? second = null;
        found.Subscribe(id =>
        {
            calls.Add("first " + id);
            // The variable is filled after this handler is subscribed but before the first raise,
            // so it is set by the time this runs.
            second!.Dispose();
            late ??= found.Subscribe(i => calls.Add("late " + i));
        });
        second = found.Subscribe(id => calls.Add("second " + id));

        found.Raise(1);
        found.Raise(2);

        // Raise 1 still calls the handler disposed during it and skips the one added during it;
        // raise 2 shows both changes.
        Assert.Equal(["first 1", "second 1", "first 2", "late 2"], calls);
    }

    [Fact]
    public void A_listening_component_is_released_when_its_object_is_destroyed()
    {
        using var scene = new HeadlessScene();
        var changed = new GameEvent();
        var found = new GameEvent<int>();
        var screen = scene.Rect("Screen");
        var listener = screen.AddComponent(new Listener(changed, found));
        changed.Raise();
        found.Raise(3);

        scene.World.Destroy(screen);
        // The destruction is carried out within a frame, so one must run before the handlers are
        // gone.
        scene.Driver.Frames(1);
        changed.Raise();
        found.Raise(4);

        Assert.Equal(["changed", "found 3"], listener.Calls);
        Assert.Equal(0, changed.HandlerCount);
        Assert.Equal(0, found.HandlerCount);
    }

    /// <summary>
    /// Subscribes through Listen and keeps no subscription to dispose, so the release has to come
    /// from the component's own destruction.
    /// </summary>
    private sealed class Listener(GameEvent changed, GameEvent<int> found) : Component
    {
        public List<string> Calls { get; } = [];

        protected internal override void OnCreated()
        {
            Listen(changed, () => Calls.Add("changed"));
            Listen(found, id => Calls.Add("found " + id));
        }
    }
}
