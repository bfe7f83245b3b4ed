using PancakeStall.Engine.Input;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Time;

namespace PancakeStall.Engine.Hosting;

/// <summary>
/// The frame, written once. Each frame, in this order: application pause and resume notifications; fixed steps of
/// exactly 0.02 s from an accumulator; input dispatch; start hooks; per-frame updates; due routines, delayed calls
/// and delayed destroys; tweens; layout and drawing; end-of-frame routines; destruction. While the application is
/// paused, or an overlay holds the game, game time stands still and only drawing goes on.
/// </summary>
public sealed class FrameLoop
{
    private const int MaxFixedStepsPerFrame = 17;
    private readonly SceneWorld world;
    private readonly IClock clock;
    private readonly IApplicationState application;
    private readonly IPointerSource pointers;
    private readonly InputSystem input;
    private readonly RenderPass render;
    private readonly List<Action<float>> tweenPasses = [];
    private readonly List<Action> audioPasses = [];
    private readonly List<IFrameOverlay> overlays = [];
    private double lastClock = double.NaN;
    private double fixedAccumulator;
    private bool paused;

    internal FrameLoop(SceneWorld world, IClock clock, IApplicationState application, IPointerSource pointers, InputSystem input, RenderPass render)
    {
        this.world = world;
        this.clock = clock;
        this.application = application;
        this.pointers = pointers;
        this.input = input;
        this.render = render;
    }

    /// <summary>The drawing pass.</summary>
    internal RenderPass Render => render;

    /// <summary>Whether the last frame found the application paused.</summary>
    public bool IsPaused => paused;

    /// <summary>Adds a pass that advances tweens by the frame's game time.</summary>
    public void AddTweenPass(Action<float> pass) => tweenPasses.Add(pass);

    /// <summary>Adds a pass that feeds the audio streams once per frame.</summary>
    public void AddAudioPass(Action pass) => audioPasses.Add(pass);

    /// <summary>Adds an overlay that can hold the game still.</summary>
    public void AddOverlay(IFrameOverlay overlay) => overlays.Add(overlay);

    /// <summary>Runs one frame.</summary>
    public void RunFrame()
    {
        var now = clock.Seconds;
        var real = double.IsNaN(lastClock) ? 0.0 : Math.Max(0.0, now - lastClock);
        lastClock = now;

        var pausedNow = application.IsPaused;
        if (!pausedNow && !AnyOverlayActive())
        {
            // Calls requested since the last routine pass count their delay from the time they were asked for,
            // not from this frame's time.
            world.Scheduler.DrainIncoming();

            // The frame number moves before the resume notification, so that whatever the notification creates or
            // starts counts as new in this frame and first runs in the next.
            world.Time.Frame++;
        }

        // 1. Application pause and resume.
        if (pausedNow != paused)
        {
            paused = pausedNow;
            if (paused)
            {
                input.ReleaseAll();
            }

            world.NotifyApplicationPause(paused);
        }

        if (paused)
        {
            Draw();
            return;
        }

        var held = false;
        foreach (var overlay in overlays)
        {
            if (overlay.IsActive)
            {
                overlay.Advance((float)Math.Min(real, GameTime.MaxDeltaTime));
                held = true;
            }
        }

        if (held)
        {
            input.Process(pointers);
            Draw();
            world.RunDestruction();
            return;
        }

        var time = world.Time;
        var delta = (float)Math.Min(real, GameTime.MaxDeltaTime);
        time.DeltaTime = delta;
        time.Now += delta;

        // 2. Fixed steps.
        fixedAccumulator += delta;
        var steps = 0;
        while (fixedAccumulator >= GameTime.FixedDeltaTime - 1e-7 && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= GameTime.FixedDeltaTime;
            time.FixedSteps++;
            steps++;
            world.Scheduler.RunFixedStep();
        }

        if (steps == MaxFixedStepsPerFrame)
        {
            fixedAccumulator = Math.Min(fixedAccumulator, GameTime.FixedDeltaTime);
        }

        // 3. Input.
        input.Process(pointers);

        // 4. and 5. Start hooks, then updates.
        world.RunStarts();
        world.RunUpdates();

        // 6. Routines, delayed calls, delayed destroys.
        world.Scheduler.RunDue();

        // 7. Tweens.
        foreach (var pass in tweenPasses)
        {
            pass(delta);
        }

        // 8. Layout and draw.
        Draw();

        // 9. End-of-frame routines.
        world.Scheduler.RunEndOfFrame();

        // 10. Destruction.
        world.RunDestruction();
    }

    private bool AnyOverlayActive()
    {
        foreach (var overlay in overlays)
        {
            if (overlay.IsActive)
            {
                return true;
            }
        }

        return false;
    }

    private void Draw()
    {
        foreach (var pass in audioPasses)
        {
            pass();
        }

        LayoutPass.Run(world);
        render.Run(world);
    }
}
