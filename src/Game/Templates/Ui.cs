using System.Numerics;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.UI;

namespace PancakeStall.Game.Templates;

/// <summary>How a button looks.</summary>
public enum ButtonLook
{
    /// <summary>Coral pill with a white label.</summary>
    Primary,

    /// <summary>Violet pill with the play icon left of the label.</summary>
    Video,

    /// <summary>Green pill, for claiming and buying.</summary>
    Positive,

    /// <summary>Grey pill, for what cannot be done yet.</summary>
    Disabled,

    /// <summary>No face: only the icon or label.</summary>
    Plain,
}

/// <summary>
/// The small builder the screen templates are written with, so that a screen's layout reads top down. Positions are
/// the centre of the new object relative to its parent's centre, in canvas units with y up.
/// </summary>
public sealed class Ui(ResourceLibrary resources)
{
    /// <summary>Sprites and templates.</summary>
    public ResourceLibrary Resources { get; } = resources;

    /// <summary>A sprite by path, or null.</summary>
    public Sprite? Sprite(string path) => Resources.LoadSprite(path);

    /// <summary>An empty object.</summary>
    public GameObject Node(GameObject? parent, string name, Vector2 size, Vector2 position = default)
    {
        var obj = new GameObject(name);
        obj.Transform.SizeDelta = size;
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>
    /// The root of a full-screen popup: an object the size of the canvas with a canvas group, nothing more. The caller
    /// adds the screen component and its elements.
    /// </summary>
    public GameObject Screen(string name)
    {
        var root = new GameObject(name);
        root.Transform.SizeDelta = Canvas.ReferenceSize;
        root.AddComponent<CanvasGroup>();
        return root;
    }

    /// <summary>An image; without a sprite path it is a plain rectangle of <paramref name="color"/>.</summary>
    public Image Image(GameObject parent, string name, string? sprite, Vector2 size, Vector2 position = default, Color? color = null, bool takesTaps = false, bool nativeSize = false)
    {
        var obj = Node(parent, name, size, position);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite is null ? null : Sprite(sprite);
        image.Color = color ?? Color.White;
        image.TakesTaps = takesTaps;
        image.PreserveAspect = image.Sprite is not null && !nativeSize;
        if (nativeSize)
        {
            image.SetNativeSize();
        }

        return image;
    }

    /// <summary>A plain rounded rectangle.</summary>
    public Image Rect(GameObject parent, string name, Vector2 size, Vector2 position, Color color, float radius = 0f, bool takesTaps = false)
    {
        var image = Image(parent, name, null, size, position, color, takesTaps);
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A text in a box of <paramref name="size"/>, in one of the looks of <see cref="Style"/>; it shrinks to fit the box.</summary>
    public Text Text(GameObject parent, string name, string content, Vector2 size, Vector2 position, TextStyle style)
    {
        var obj = Node(parent, name, size, position);
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = style.Size;
        text.Color = style.Color;
        text.Bold = style.Bold;
        text.Align = style.Align;
        text.Wrap = style.Wrap;
        text.Outline = style.Outline;
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>A white panel with rounded corners and a soft shadow; its face takes taps so nothing below gets them.</summary>
    public GameObject Panel(GameObject parent, string name, Vector2 size, Vector2 position = default, Color? color = null)
    {
        var panel = Node(parent, name, size, position);
        Rect(panel, "Shadow", size, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, Style.PanelRadius);
        Rect(panel, "Face", size, Vector2.Zero, color ?? Style.Panel, Style.PanelRadius, takesTaps: true);
        return panel;
    }

    /// <summary>A panel with its title bar and, when <paramref name="onClose"/> is given, a round close button at its top right.</summary>
    public GameObject TitledPanel(GameObject parent, string name, string title, Vector2 size, Vector2 position, Action? onClose)
    {
        var panel = Panel(parent, name, size, position);
        var barHeight = 120f;
        Rect(panel, "TitleBar", new Vector2(size.X, barHeight), new Vector2(0f, (size.Y - barHeight) / 2f), Style.Golden, Style.PanelRadius);
        Text(panel, "Title", title, new Vector2(size.X - 240f, barHeight - 16f), new Vector2(0f, (size.Y - barHeight) / 2f), Style.Title);
        if (onClose is not null)
        {
            CloseButton(panel, new Vector2((size.X / 2f) - 40f, (size.Y / 2f) - 40f), onClose);
        }

        return panel;
    }

    /// <summary>The name of a panel's close button, unless the screen names it otherwise.</summary>
    public const string CloseButtonName = "btn_close";

    /// <summary>A round 96-unit close button with a cross.</summary>
    public Button CloseButton(GameObject parent, Vector2 position, Action onClose, string name = CloseButtonName)
    {
        var obj = Node(parent, name, new Vector2(96f, 96f), position);
        Rect(obj, "Shadow", new Vector2(96f, 96f), new Vector2(0f, -6f), Style.Shadow, 48f);
        var face = Rect(obj, "Face", new Vector2(96f, 96f), Vector2.Zero, Style.Coral, 48f, takesTaps: true);
        var icon = Image(obj, "Icon", Chrome.CloseIcon, new Vector2(52f, 52f));
        if (icon.Sprite is null)
        {
            Text(obj, "X", "×", new Vector2(80f, 80f), Vector2.Zero, Style.Light.Sized(64f));
        }

        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddTemplateAction(onClose);
        return button;
    }

    /// <summary>A pill button with a label, in one of the looks of <see cref="Style"/>; video buttons carry the play icon.</summary>
    public Button Button(GameObject parent, string name, string label, Vector2 size, Vector2 position, ButtonStyle style, Action? onClick)
    {
        var look = style.Look;
        var obj = Node(parent, name, size, position);
        var radius = MathF.Min(size.Y / 2f, 48f);
        Graphic target;
        if (look == ButtonLook.Plain)
        {
            target = Rect(obj, "Face", size, Vector2.Zero, Color.Clear, radius, takesTaps: true);
        }
        else
        {
            Rect(obj, "Shadow", size, new Vector2(0f, -Style.ShadowDrop), Style.Shadow, radius);
            // A flat face over its shadow: a painted-on shine band read as a stripe across the label and icon.
            target = Rect(obj, "Face", size, Vector2.Zero, FaceColor(look), radius, takesTaps: true);
        }

        var labelStyle = new TextStyle(style.LabelSize, look == ButtonLook.Plain ? Style.Cocoa : Color.White);
        if (look == ButtonLook.Video)
        {
            var iconSize = MathF.Min(56f, size.Y * 0.55f);
            Image(obj, "Play", Chrome.PlayIcon, new Vector2(iconSize, iconSize), new Vector2((-size.X / 2f) + 24f + (iconSize / 2f), 0f));
            Text(obj, "Label", label, new Vector2(size.X - iconSize - 56f, size.Y - 12f), new Vector2((iconSize + 8f) / 2f, 0f), labelStyle);
        }
        else
        {
            Text(obj, "Label", label, new Vector2(size.X - 32f, size.Y - 12f), Vector2.Zero, labelStyle);
        }

        var button = obj.AddComponent<Button>();
        button.TargetGraphic = target;
        if (onClick is not null)
        {
            button.OnClick.AddTemplateAction(onClick);
        }

        if (look == ButtonLook.Video)
        {
            obj.AddComponent<VideoButtonDoScale>();
        }

        return button;
    }

    /// <summary>A round icon button with a caption under it (the home bar and the stall's shop buttons).</summary>
    public Button IconButton(GameObject parent, string name, string sprite, string caption, Vector2 position, Action? onClick, float size = 150f)
    {
        var obj = Node(parent, name, new Vector2(size, size + 44f), position);
        Rect(obj, "Shadow", new Vector2(size, size), new Vector2(0f, 22f - Style.ShadowDrop), Style.Shadow, size / 2f);
        var face = Rect(obj, "Face", new Vector2(size, size), new Vector2(0f, 22f), Color.White, size / 2f, takesTaps: true);
        Image(obj, "Icon", sprite, new Vector2(size * 0.78f, size * 0.78f), new Vector2(0f, 22f));
        Text(obj, "Caption", caption, new Vector2(size + 60f, 44f), new Vector2(0f, -(size / 2f) + 8f), Style.IconCaption);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        if (onClick is not null)
        {
            button.OnClick.AddTemplateAction(onClick);
        }

        return button;
    }

    /// <summary>Makes <paramref name="button"/> open the screen registered under <paramref name="templatePath"/> when clicked.</summary>
    public static Button Opens(Button button, string templatePath)
    {
        button.GameObject.AddComponent(new PopupOpener { TemplatePath = templatePath });
        return button;
    }

    /// <summary>A red hint dot at the top right of a control; hidden by default.</summary>
    public GameObject HintDot(GameObject control, Vector2 offset)
    {
        var dot = Node(control, "HintDot", new Vector2(44f, 44f), offset);
        Rect(dot, "Rim", new Vector2(44f, 44f), Vector2.Zero, Color.White, 22f);
        Rect(dot, "Dot", new Vector2(36f, 36f), Vector2.Zero, Style.HintRed, 18f);
        dot.SetActive(false);
        return dot;
    }

    /// <summary>A bar: a rounded track and a fill image that fills from the left.</summary>
    public Image Bar(GameObject parent, string name, Vector2 size, Vector2 position, Color fill, Color? track = null)
    {
        var obj = Node(parent, name, size, position);
        Rect(obj, "Track", size, Vector2.Zero, track ?? new Color(0f, 0f, 0f, 0.15f), size.Y / 2f);
        var image = Rect(obj, "Fill", new Vector2(size.X - 8f, size.Y - 8f), Vector2.Zero, fill, (size.Y - 8f) / 2f);
        image.FillMethod = FillMethod.Horizontal;
        return image;
    }

    /// <summary>A vertical scrolling list; returns the content object, under which rows are created.</summary>
    public GameObject ScrollList(GameObject parent, string name, Vector2 size, Vector2 position, float spacing = 20f)
    {
        var viewport = Node(parent, name, size, position);
        var scroll = viewport.AddComponent<ScrollView>();
        // The viewport takes the taps between rows so that a drag anywhere in it scrolls.
        Rect(viewport, "Hit", size, Vector2.Zero, Color.Clear, 0f, takesTaps: true);
        var content = Node(viewport, "Content", new Vector2(size.X, 0f), new Vector2(0f, size.Y / 2f));
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        var layout = content.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.PaddingTop = 10f;
        layout.PaddingBottom = 10f;
        layout.FitContent = true;
        scroll.Content = content.Transform;
        return content;
    }

    private static Color FaceColor(ButtonLook look) => look switch
    {
        ButtonLook.Video => Style.Violet,
        ButtonLook.Positive => Style.Green,
        ButtonLook.Disabled => Style.Grey,
        _ => Style.Coral,
    };
}
