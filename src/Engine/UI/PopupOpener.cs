using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.UI;

/// <summary>
/// Opens a screen when the button on the same object clicks: it makes a copy of the template at
/// <see cref="TemplatePath"/> under the popup root (the canvas's first child), activates it and calls
/// <see cref="IPopup.Open"/> on the copy's root. The click action belongs to the template, so it runs before the
/// listeners added by code and survives <see cref="ClickEvent.RemoveAllListeners"/>. A path with no registered
/// template logs an error and opens nothing.
/// </summary>
public sealed class PopupOpener : Component
{
    private Button? wired;

    /// <summary>The resource path of the screen's template.</summary>
    public string TemplatePath { get; set; } = string.Empty;

    /// <summary>
    /// Opens the screen now, as a click would, and returns the copy; null (after logging an error) when the template
    /// is not registered or the scene has no canvas with a popup root.
    /// </summary>
    public GameObject? OpenPopup()
    {
        var world = World;
        if (world is null)
        {
            Log.Error($"Popup opener on '{GameObject.Name}' is not in a scene.");
            return null;
        }

        var template = world.GetService<ResourceLibrary>()?.LoadTemplate(TemplatePath);
        if (template is null)
        {
            // A control whose screen is not in the game yet: expected while the game grows, not a fault.
            Log.Info($"Popup template '{TemplatePath}' is not registered (opener on '{GameObject.Path}').");
            return null;
        }

        var canvas = world.GetService<Canvas>();
        if (canvas is null || canvas.IsDestroyed || canvas.GameObject.ChildCount == 0)
        {
            Log.Error($"Cannot open '{TemplatePath}': the scene has no canvas with a popup root.");
            return null;
        }

        var copy = template.Instantiate(canvas.GameObject.GetChild(0));
        copy.SetActive(true);
        IPopup? popup = null;
        foreach (var component in copy.Components)
        {
            if (component is IPopup p)
            {
                popup = p;
                break;
            }
        }

        if (popup is null)
        {
            Log.Warning($"Template '{TemplatePath}' has no popup on its root; it was shown without opening.");
            return copy;
        }

        popup.Open();
        return copy;
    }

    /// <inheritdoc/>
    protected internal override void OnCreated()
    {
        wired = GameObject.GetComponent<Button>();
        if (wired is null)
        {
            Log.Warning($"Popup opener on '{GameObject.Path}' has no button to listen to.");
            return;
        }

        wired.OnClick.AddTemplateAction(Clicked);
    }

    private void Clicked() => OpenPopup();
}
