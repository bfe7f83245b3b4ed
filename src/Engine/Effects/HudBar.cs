using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// A progress bar at the top of the screen for a goal the player is working on: an icon, a title, a description and
/// a bar with "value / maximum". Bars are registered by title (registering a title again replaces its bar) and are
/// not shown at registration. <see cref="Show"/> shows one with a new value for <see cref="ShowSeconds"/> of game
/// time; each show restarts that time. It takes no taps and, each time it shows, moves last among its siblings so
/// that it is drawn above the popups. Make it once with <see cref="Create"/>; the scene finds it with
/// <c>World.GetService&lt;HudBar&gt;()</c>. It outlives every screen.
/// </summary>
public sealed class HudBar : Component
{
    /// <summary>Seconds a bar stays up after the last show.</summary>
    public const float ShowSeconds = 2f;

    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private GameObject? panel;
    private Image? icon;
    private Text? title;
    private Text? description;
    private Text? valueText;
    private Image? fill;
    private double hideAt;

    /// <summary>Whether a bar is showing now.</summary>
    public bool IsShown => panel is { ActiveSelf: true };

    /// <summary>The title of the bar shown now, or null when none is.</summary>
    public string? ShownTitle { get; private set; }

    /// <summary>
    /// Makes the HUD bar under <paramref name="canvasRoot"/> (hidden) and registers it as the scene's
    /// <see cref="HudBar"/> service.
    /// </summary>
    public static HudBar Create(GameObject canvasRoot, string name = "HudBar")
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        var holder = new GameObject(name);
        holder.Transform.StretchToParent();
        var bar = holder.AddComponent(new HudBar());
        holder.SetParent(canvasRoot);
        return bar;
    }

    /// <summary>
    /// Registers the bar of <paramref name="barTitle"/> with its value, maximum, description and icon, replacing an
    /// earlier bar of that title (and what it shows, if it is the one shown). Does not show it.
    /// </summary>
    public void Register(string barTitle, float value, float maximum, string description, Sprite? iconSprite)
    {
        ArgumentNullException.ThrowIfNull(barTitle);
        entries[barTitle] = new Entry(barTitle, value, maximum, description ?? string.Empty, iconSprite);
        if (IsShown && ShownTitle == barTitle)
        {
            Apply(entries[barTitle]);
        }
    }

    /// <summary>Whether a bar of that title is registered.</summary>
    public bool IsRegistered(string barTitle) => entries.ContainsKey(barTitle);

    /// <summary>The value last set for that title, or null when it is not registered.</summary>
    public float? ValueOf(string barTitle) => entries.TryGetValue(barTitle, out var e) ? e.Value : null;

    /// <summary>
    /// Shows the bar of <paramref name="barTitle"/> with <paramref name="value"/> for <see cref="ShowSeconds"/> from
    /// now, replacing whatever bar was up. An unknown title logs a warning and shows nothing.
    /// </summary>
    public void Show(string barTitle, float value)
    {
        if (!entries.TryGetValue(barTitle, out var entry))
        {
            Log.Warning($"HUD bar '{barTitle}' is not registered.");
            return;
        }

        entry.Value = value;
        EnsurePanel();
        Apply(entry);
        ShownTitle = barTitle;
        hideAt = Time.Now + ShowSeconds;
        GameObject.SetAsLastSibling();
        panel!.SetActive(true);
    }

    /// <summary>Hides the bar at once; harmless when none is shown.</summary>
    public void Hide()
    {
        panel?.SetActive(false);
        ShownTitle = null;
    }

    /// <inheritdoc/>
    protected internal override void OnCreated()
    {
        World!.SetService(this);
        EnsurePanel();
    }

    /// <inheritdoc/>
    protected internal override void OnUpdate()
    {
        if (IsShown && Time.Now >= hideAt - 1e-6)
        {
            Hide();
        }
    }

    private void Apply(Entry entry)
    {
        title!.Content = entry.Title;
        description!.Content = entry.Description;
        icon!.Sprite = entry.Icon;
        icon.Color = entry.Icon is null ? Color.Clear : Color.White;
        var max = entry.Maximum;
        fill!.FillAmount = max > 0f ? entry.Value / max : 0f;
        valueText!.Content = Number(entry.Value) + " / " + Number(max);
    }

    private static string Number(float value) =>
        MathF.Abs(value - MathF.Round(value)) < 1e-4f
            ? MathF.Round(value).ToString("0", CultureInfo.InvariantCulture)
            : value.ToString("G7", CultureInfo.InvariantCulture);

    private void EnsurePanel()
    {
        if (panel is not null && !panel.IsDestroying)
        {
            return;
        }

        var cocoa = Color.FromHex("#4A2E1F");
        var top = Canvas.ReferenceSize.Y / 2f;
        panel = new GameObject("Bar");
        panel.SetActive(false);
        panel.SetParent(GameObject);
        panel.Transform.SizeDelta = new Vector2(1040f, 350f);
        panel.Transform.LocalPosition = new Vector3(0f, top - 24f - 175f, 0f);

        var shadow = UiParts.Child(panel, "Shadow", new Vector2(1040f, 350f), new Vector2(0f, -8f));
        UiParts.Panel(shadow, Color.FromHex("#00000026"), 36f);
        UiParts.Panel(UiParts.Child(panel, "Back", new Vector2(1040f, 350f), Vector2.Zero), Color.White, 36f);

        icon = UiParts.Panel(UiParts.Child(panel, "Icon", new Vector2(200f, 200f), new Vector2(-390f, 0f)), Color.Clear);
        icon.PreserveAspect = true;
        // The title starts where the track starts; the value gets the rest of the line, so that a long amount keeps a
        // readable size when it shrinks to fit.
        title = UiParts.Label(UiParts.Child(panel, "Title", new Vector2(380f, 70f), new Vector2(-70f, 95f)), string.Empty, 56f, cocoa, bold: true, HorizontalAlign.Left);
        title.ShrinkToFit = true;
        valueText = UiParts.Label(UiParts.Child(panel, "Value", new Vector2(370f, 70f), new Vector2(315f, 95f)), string.Empty, 48f, cocoa, bold: true, HorizontalAlign.Right);
        valueText.ShrinkToFit = true;

        UiParts.Panel(UiParts.Child(panel, "Track", new Vector2(760f, 56f), new Vector2(120f, 0f)), Color.FromHex("#EFE4D6"), 28f);
        fill = UiParts.Panel(UiParts.Child(panel, "Fill", new Vector2(760f, 56f), new Vector2(120f, 0f)), Color.FromHex("#2DBE6C"), 28f);
        fill.FillMethod = FillMethod.Horizontal;

        description = UiParts.Label(UiParts.Child(panel, "Description", new Vector2(760f, 56f), new Vector2(120f, -95f)), string.Empty, 38f, Color.FromHex("#8A6A55"), align: HorizontalAlign.Left);
        description.ShrinkToFit = true;
    }

    private sealed class Entry(string title, float value, float maximum, string description, Sprite? icon)
    {
        public string Title { get; } = title;

        public float Value { get; set; } = value;

        public float Maximum { get; } = maximum;

        public string Description { get; } = description;

        public Sprite? Icon { get; } = icon;
    }
}
