using System.Numerics;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Hosting;

/// <summary>
/// Plays a headless game as a player would: it finds controls by name or path, and taps, presses, drags and
/// releases at their place on screen through the real input pipeline, so whatever covers a control gets the tap.
/// </summary>
public sealed class TestDriver
{
    private readonly HeadlessHost host;

    internal TestDriver(HeadlessHost host)
    {
        this.host = host;
    }

    /// <summary>
    /// Finds an active object by name (the last one in drawing order, which is the topmost) or by a path of names
    /// separated by '/' (matched as a suffix of the object's path). Throws when there is none.
    /// </summary>
    public GameObject Find(string nameOrPath) =>
        TryFind(nameOrPath) ?? throw new InvalidOperationException($"No active object named '{nameOrPath}'.");

    /// <summary>Like <see cref="Find"/>, but null when there is none.</summary>
    public GameObject? TryFind(string nameOrPath)
    {
        GameObject? found = null;
        foreach (var root in host.World.Roots)
        {
            Walk(root, nameOrPath, ref found);
        }

        return found;
    }

    /// <summary>Every active object with that name, in drawing order.</summary>
    public List<GameObject> FindAll(string name)
    {
        var list = new List<GameObject>();
        foreach (var root in host.World.Roots)
        {
            Collect(root, name, list);
        }

        return list;
    }

    /// <summary>Taps the centre of the named control: a press in one frame, the release in the next.</summary>
    public void Tap(string nameOrPath) => TapAt(HeadlessHost.CentreOf(Find(nameOrPath)));

    /// <summary>Taps the centre of an object.</summary>
    public void Tap(GameObject obj) => TapAt(HeadlessHost.CentreOf(obj));

    /// <summary>Taps a screen point (canvas units, y up).</summary>
    public void TapAt(Vector2 point, int pointerId = 0)
    {
        Press(point, pointerId);
        Release(pointerId);
    }

    /// <summary>Puts a pointer down at a point and runs a frame.</summary>
    public void Press(Vector2 point, int pointerId = 0)
    {
        host.Pointers.Hold(pointerId, point);
        host.RunFrames(1);
    }

    /// <summary>Moves a held pointer and runs a frame.</summary>
    public void MoveTo(Vector2 point, int pointerId = 0)
    {
        host.Pointers.Hold(pointerId, point);
        host.RunFrames(1);
    }

    /// <summary>Lifts a pointer (where it is, or at <paramref name="at"/>) and runs a frame.</summary>
    public void Release(int pointerId = 0, Vector2? at = null)
    {
        host.Pointers.Lift(pointerId, at);
        host.RunFrames(1);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8, int pointerId = 0)
    {
        Press(from, pointerId);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps), pointerId);
        }

        Release(pointerId);
    }

    /// <summary>Drags the named object onto the centre of another.</summary>
    public void Drag(string fromNameOrPath, string toNameOrPath, int steps = 8) =>
        Drag(HeadlessHost.CentreOf(Find(fromNameOrPath)), HeadlessHost.CentreOf(Find(toNameOrPath)), steps);

    /// <summary>Runs frames.</summary>
    public void Frames(int count) => host.RunFrames(count);

    /// <summary>Lets game seconds pass.</summary>
    public void Seconds(double seconds) => host.RunSeconds(seconds);

    /// <summary>The content of the text on the named object, or of the first active text below it.</summary>
    public string TextOf(string nameOrPath)
    {
        var obj = Find(nameOrPath);
        var text = obj.GetComponent<Text>() ?? obj.GetComponentInChildren<Text>();
        return text?.Content ?? throw new InvalidOperationException($"'{nameOrPath}' shows no text.");
    }

    /// <summary>Every non-empty text shown now by active objects, in drawing order.</summary>
    public List<string> ShownTexts()
    {
        var list = new List<string>();
        foreach (var root in host.World.Roots)
        {
            foreach (var text in root.GetComponentsInChildren<Text>())
            {
                if (text.Enabled && text.Content.Length > 0 && text.Color.A > 0f)
                {
                    list.Add(text.Content);
                }
            }
        }

        return list;
    }

    private static bool Matches(GameObject obj, string nameOrPath) =>
        nameOrPath.Contains('/') ? ("/" + obj.Path).EndsWith("/" + nameOrPath, StringComparison.Ordinal) : obj.Name == nameOrPath;

    private static void Walk(GameObject obj, string nameOrPath, ref GameObject? found)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        if (Matches(obj, nameOrPath))
        {
            found = obj;
        }

        foreach (var child in obj.Children)
        {
            Walk(child, nameOrPath, ref found);
        }
    }

    private static void Collect(GameObject obj, string name, List<GameObject> list)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        if (obj.Name == name)
        {
            list.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, name, list);
        }
    }
}
