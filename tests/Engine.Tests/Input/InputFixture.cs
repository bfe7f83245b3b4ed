/*
 * Sets up the screen that the input tests tap and drag on, and the components that record what
 * reaches an object. The constructor places the objects, fills the list and runs one frame before
 * a test asks for positions. Button listeners and recorders write to the same journal, owned by
 * the HeadlessScene, so its line order is the order in which they ran.
 */
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tests.Hosting;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Tests.Input;

/// <summary>
/// A screen to tap at: two stacked images, an image that takes no taps over another, a button with a text label,
/// a button under a lock overlay, and a masked scroll list of six row buttons of which three show.
/// </summary>
internal sealed class InputFixture : IDisposable
{
    public InputFixture()
    {
        Scene = new HeadlessScene();
        Recorded("back", Scene.Image("back", at: new(-300, 600), size: new(200, 200)).GameObject);
        // Same place and size as "back" but added later, which puts it on top.
        Recorded("front", Scene.Image("front", at: new(-300, 600), size: new(200, 200)).GameObject);

        Recorded("under", Scene.Image("under", at: new(0, 600), size: new(200, 200)).GameObject);
        Scene.Image("cover", at: new(0, 600), size: new(200, 200), takesTaps: false);

        var button = Button("button", Scene.Canvas, new(300, 600), new(300, 120));
        var label = new GameObject("label");
        label.Transform.SizeDelta = new(280, 100);
        label.AddComponent<Text>().Content = "Buy";
        label.SetParent(button);

        Button("locked", Scene.Canvas, new(-300, 200), new(300, 120));
        // Larger than the button by 20 each way, so it covers the button fully. It is a sibling
        // and not a child, so a tap on it cannot bubble to the button.
        Scene.Image("lock", at: new(-300, 200), size: new(320, 140));

        var viewport = Scene.Rect("list", at: new(300, 0), size: new(400, 300));
        var scroll = viewport.AddComponent<ScrollView>();
        var content = new GameObject("content");
        // A pivot at the top middle, placed at y 150, pins the content's top to the top edge of
        // the 300 high viewport, so the content grows downwards as rows are added.
        content.Transform.Pivot = new(0.5f, 1f);
        content.Transform.SizeDelta = new(400, 0);
        content.Transform.LocalPosition = new(0, 150, 0);
        // The height starts at 0 and is fitted to the rows, which gives 600 for six rows of 100.
        // The scroll range depends on this.
        content.AddComponent<VerticalLayout>().FitContent = true;
        content.SetParent(viewport);
        scroll.Content = content.Transform;
        for (var i = 1; i <= 6; i++)
        {
            Button($"row {i}", content, default, new(400, 100));
        }

        // The layout needs a frame to place the rows and size the content; before it, CentreOf
        // would not give usable row positions.
        Scene.Host.RunFrames(1);
    }

    public HeadlessScene Scene { get; }

    public List<string> Journal => Scene.Journal;

    public TestDriver Driver => Scene.Driver;

    public Vector2 CentreOf(string name) => HeadlessHost.CentreOf(Driver.Find(name));

    public GameObject Button(string name, GameObject parent, Vector2 at, Vector2 size)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.SizeDelta = size;
        obj.AddComponent<Image>();
        // A button logs nothing but its click, so a press on it without a click leaves no trace in
        // the journal.
        obj.AddComponent<Button>().OnClick.AddListener(() => Journal.Add($"{name} click"));
        obj.SetParent(parent);
        return obj;
    }

    public PointerRecorder Recorded(string label, GameObject obj) => obj.AddComponent(new PointerRecorder(Journal, label));

    public void Dispose() => Scene.Dispose();
}

/// <summary>Writes every pointer event it gets, with the pointer id when it is not the mouse.</summary>
internal class PointerRecorder(List<string> journal, string label) : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<PointerEvent> Events { get; } = [];

    public void OnPointerDown(PointerEvent e) => Write("down", e);

    public void OnPointerUp(PointerEvent e) => Write("up", e);

    public void OnPointerClick(PointerEvent e) => Write("click", e);

    /// <summary>
    /// Keeps the event itself for checks on position or cancellation, and a line for checks on
    /// order. Pointer 0 gets no suffix: "front up", but "front up #1" for pointer 1.
    /// </summary>
    protected void Write(string what, PointerEvent e)
    {
        Events.Add(e);
        journal.Add(e.PointerId == 0 ? $"{label} {what}" : $"{label} {what} #{e.PointerId}");
    }
}

/// <summary>A pointer recorder that also takes drags.</summary>
internal sealed class DragRecorder(List<string> journal, string label)
    : PointerRecorder(journal, label), IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Action? WhenDragBegins { get; set; }

    public void OnBeginDrag(PointerEvent e)
    {
        Write("begin drag", e);
        // Runs after the begin is recorded, so whatever the callback logs comes after "begin
        // drag".
        WhenDragBegins?.Invoke();
    }

    /// <summary>
    /// Stays out of the journal, so expected journals do not depend on the number of steps in a
    /// drag.
    /// </summary>
    public void OnDrag(PointerEvent e) => Events.Add(e);

    public void OnEndDrag(PointerEvent e) => Write("end drag", e);
}
