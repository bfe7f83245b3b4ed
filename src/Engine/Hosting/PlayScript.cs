using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Hosting;

/// <summary>One step of a play script.</summary>
public abstract record PlayStep(int Line)
{
    /// <summary>Waits game seconds.</summary>
    public sealed record WaitSeconds(int Line, double Seconds) : PlayStep(Line);

    /// <summary>Taps the centre of the named object, <paramref name="Times"/> times.</summary>
    public sealed record Tap(int Line, string Target, int Times = 1) : PlayStep(Line);

    /// <summary>Drags from the centre of one named object to the centre of another.</summary>
    public sealed record Drag(int Line, string From, string To) : PlayStep(Line);

    /// <summary>Waits until an object of that name is shown (at most ten game seconds).</summary>
    public sealed record Expect(int Line, string Target) : PlayStep(Line);

    /// <summary>Taps the named object again and again (a few frames apart) until it is no longer shown.</summary>
    public sealed record Dismiss(int Line, string Target) : PlayStep(Line);

    /// <summary>Writes the frame to a PNG file.</summary>
    public sealed record Shot(int Line, string File) : PlayStep(Line);
}

/// <summary>
/// A little script that plays the game in its window as a player would, for scripted runs and screenshots. One step a
/// line: <c>wait 1.5</c>, <c>tap btn_stall</c>, <c>tap Stall 10</c> (ten taps), <c>tap sec_helper/btn_sec_hire</c> (a path names an object by the
/// names of its last parents), <c>drag Broom1 Rubbish1</c>, <c>expect DialogUI</c>,
/// <c>dismiss DialogUI</c>, <c>shot home.png</c>; <c>#</c> starts a comment.
/// </summary>
public static class PlayScript
{
    /// <summary>Reads a script; throws <see cref="FormatException"/> naming the line of a bad step.</summary>
    public static IReadOnlyList<PlayStep> Parse(string text)
    {
        var steps = new List<PlayStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            var hash = line.IndexOf('#');
            var words = (hash >= 0 ? line[..hash] : line).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words.Length == 0)
            {
                continue;
            }

            var number = i + 1;
            steps.Add((words[0], words.Length) switch
            {
                ("wait", 2) when double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 =>
                    new PlayStep.WaitSeconds(number, s),
                ("tap", 2) => new PlayStep.Tap(number, words[1]),
                ("tap", 3) when int.TryParse(words[2], NumberStyles.None, CultureInfo.InvariantCulture, out var times) && times > 0 =>
                    new PlayStep.Tap(number, words[1], times),
                ("drag", 3) => new PlayStep.Drag(number, words[1], words[2]),
                ("expect", 2) => new PlayStep.Expect(number, words[1]),
                ("dismiss", 2) => new PlayStep.Dismiss(number, words[1]),
                ("shot", 2) => new PlayStep.Shot(number, words[1]),
                _ => throw new FormatException($"Line {number} of the play script is not a step: '{line.Trim()}'."),
            });
        }

        return steps;
    }
}

/// <summary>
/// Plays a script frame by frame through the real input pipeline: while it runs, its pointer replaces the window's.
/// Call <see cref="BeforeFrame"/> before each frame; it tells when a screenshot is due and when the script is over.
/// </summary>
public sealed class PlayScriptRunner : IPointerSource
{
    private const int DragFrames = 10;
    private const double ExpectTimeout = 10.0;
    private readonly IReadOnlyList<PlayStep> steps;
    private readonly IPointerSource window;
    private SceneWorld? world;
    private int index;
    private int stepFrame;
    private double stepStarted;
    private PointerState? pointer;
    private int tapsDone;
    private Vector2 dragFrom;
    private Vector2 dragTo;

    /// <summary>Makes a runner over the window's own pointers; it plays once <see cref="Attach"/> gives it the scene.</summary>
    public PlayScriptRunner(IReadOnlyList<PlayStep> steps, IPointerSource window)
    {
        this.steps = steps;
        this.window = window;
    }

    /// <summary>Gives the runner the scene whose objects the script names.</summary>
    public void Attach(SceneWorld scene) => world = scene;

    /// <summary>Whether every step has been played.</summary>
    public bool Finished => index >= steps.Count;

    /// <summary>Whether a step could not be played (an object was not found).</summary>
    public bool Failed { get; private set; }

    /// <summary>Advances the script by one frame; returns the file of a screenshot to take of this frame, or null.</summary>
    public string? BeforeFrame()
    {
        var world = this.world ?? throw new InvalidOperationException("The play script has no scene yet.");
        while (!Finished)
        {
            var step = steps[index];
            if (stepFrame == 0)
            {
                stepStarted = world.Time.Now;
            }

            switch (step)
            {
                case PlayStep.Shot shot:
                    Next();
                    return shot.File;
                case PlayStep.WaitSeconds wait:
                    if (world.Time.Now - stepStarted + 1e-9 >= wait.Seconds)
                    {
                        Next();
                        continue;
                    }

                    stepFrame++;
                    return null;
                case PlayStep.Expect expect:
                    if (FindShown(expect.Target) is not null)
                    {
                        Next();
                        continue;
                    }

                    if (world.Time.Now - stepStarted > ExpectTimeout)
                    {
                        Fail(step, $"'{expect.Target}' did not show up");
                        return null;
                    }

                    stepFrame++;
                    return null;
                case PlayStep.Tap tap:
                    return PlayTap(tap);
                case PlayStep.Dismiss dismiss:
                    return PlayDismiss(dismiss);
                case PlayStep.Drag drag:
                    return PlayDrag(drag);
            }
        }

        return null;
    }

    /// <inheritdoc/>
    public void Read(List<PointerState> into)
    {
        if (Finished || Failed)
        {
            window.Read(into);
            return;
        }

        if (pointer is { } p)
        {
            into.Add(p);
            if (!p.Down)
            {
                pointer = null;
            }
        }
    }

    private string? PlayTap(PlayStep.Tap tap)
    {
        if (stepFrame == 0)
        {
            var target = FindShown(tap.Target);
            if (target is null)
            {
                Fail(tap, $"nothing named '{tap.Target}' is shown");
                return null;
            }

            pointer = new PointerState(0, target.Transform.WorldCentre, true);
        }
        else if (pointer is { } p)
        {
            pointer = p with { Down = false };
            tapsDone++;
            if (tapsDone >= tap.Times)
            {
                tapsDone = 0;
                Next();
                return null;
            }

            // The next tap of the step starts over, a frame after this release.
            stepFrame = -1;
        }

        stepFrame++;
        return null;
    }

    private string? PlayDismiss(PlayStep.Dismiss dismiss)
    {
        // Press on frame 0, release on frame 1, look again on frame 6: the screen gets time to react to each tap.
        const int FramesPerTap = 6;
        const int MostTaps = 40;
        var phase = stepFrame % FramesPerTap;
        if (phase == 0)
        {
            var target = FindShown(dismiss.Target);
            if (target is null)
            {
                Next();
                return null;
            }

            if (stepFrame >= FramesPerTap * MostTaps)
            {
                Fail(dismiss, $"'{dismiss.Target}' stayed after {MostTaps} taps");
                return null;
            }

            pointer = new PointerState(0, target.Transform.WorldCentre, true);
        }
        else if (phase == 1 && pointer is { } p)
        {
            pointer = p with { Down = false };
        }

        stepFrame++;
        return null;
    }

    private string? PlayDrag(PlayStep.Drag drag)
    {
        if (stepFrame == 0)
        {
            var from = FindShown(drag.From);
            var to = FindShown(drag.To);
            if (from is null || to is null)
            {
                Fail(drag, $"'{drag.From}' or '{drag.To}' is not shown");
                return null;
            }

            dragFrom = from.Transform.WorldCentre;
            dragTo = to.Transform.WorldCentre;
            pointer = new PointerState(0, dragFrom, true);
        }
        else if (stepFrame <= DragFrames)
        {
            pointer = new PointerState(0, Vector2.Lerp(dragFrom, dragTo, stepFrame / (float)DragFrames), true);
        }
        else
        {
            pointer = new PointerState(0, dragTo, false);
            Next();
            return null;
        }

        stepFrame++;
        return null;
    }

    private void Next()
    {
        index++;
        stepFrame = 0;
    }

    private void Fail(PlayStep step, string why)
    {
        Log.Error($"Play script line {step.Line}: {why}.");
        Failed = true;
        index = steps.Count;
    }

    private GameObject? FindShown(string name)
    {
        GameObject? found = null;
        foreach (var root in world!.Roots)
        {
            Walk(root, name, ref found);
        }

        return found;
    }

    private static void Walk(GameObject obj, string name, ref GameObject? found)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        if (name.Contains('/') ? ("/" + obj.Path).EndsWith("/" + name, StringComparison.Ordinal) : obj.Name == name)
        {
            found = obj;
        }

        foreach (var child in obj.Children)
        {
            Walk(child, name, ref found);
        }
    }
}
