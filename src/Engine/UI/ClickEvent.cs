using PancakeStall.Engine.Logging;

namespace PancakeStall.Engine.UI;

/// <summary>
/// The click listeners of a button. Actions wired by the template run first, then listeners added by code, in the
/// order they were added. The list is fixed when a click fires: a listener removed during the click still runs in it,
/// and one added twice runs twice. <see cref="RemoveAllListeners"/> removes only the listeners added by code.
/// </summary>
public sealed class ClickEvent
{
    private readonly List<Action> templateActions = [];
    private readonly List<Action> listeners = [];

    /// <summary>Adds an action that belongs to the template; it survives <see cref="RemoveAllListeners"/>.</summary>
    public void AddTemplateAction(Action action) => templateActions.Add(action);

    /// <summary>Adds a listener; adding the same one twice makes it run twice.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes every registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener) => listeners.RemoveAll(l => l == listener);

    /// <summary>Removes every listener added by code; template actions stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Number of listeners added by code.</summary>
    public int ListenerCount => listeners.Count;

    /// <summary>Runs the template actions, then the listeners, as the lists stood when it was called.</summary>
    public void Invoke()
    {
        var snapshot = new Action[templateActions.Count + listeners.Count];
        templateActions.CopyTo(snapshot, 0);
        listeners.CopyTo(snapshot, templateActions.Count);
        foreach (var action in snapshot)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "button click");
            }
        }
    }
}
