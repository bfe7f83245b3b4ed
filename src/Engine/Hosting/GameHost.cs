using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Engine.Hosting;

/// <summary>What a backend gives the host.</summary>
public sealed record HostServices(
    IClock Clock,
    IApplicationState Application,
    IPointerSource Pointers,
    IRenderer Renderer,
    ITextMeasurer TextMeasurer,
    ITextureLoader Textures);

/// <summary>
/// Runs a game on a backend: owns the scene, its input, its resources and the frame loop. The window backend and the
/// headless test host both run the game through this class, so they share one frame order.
/// </summary>
public sealed class GameHost
{
    /// <summary>Makes a host with an empty scene.</summary>
    public GameHost(HostServices services, string assetRoot)
    {
        Services = services;
        World = new SceneWorld();
        Input = new InputSystem(World);
        Resources = new ResourceLibrary(assetRoot, services.Textures);
        Loop = new FrameLoop(World, services.Clock, services.Application, services.Pointers, Input, new RenderPass(services.Renderer, services.TextMeasurer));
        World.SetService(Input);
        World.SetService(Resources);
        World.SetService(services.Clock);
        World.SetService(services.TextMeasurer);
        Tweens = new TweenRunner(SceneTweens.IsAlive, 20270314);
        World.SetService(Tweens);
        Loop.AddTweenPass(Tweens.Advance);
    }

    /// <summary>The tweens of the scene.</summary>
    public TweenRunner Tweens { get; }

    /// <summary>The backend's services.</summary>
    public HostServices Services { get; }

    /// <summary>The scene.</summary>
    public SceneWorld World { get; }

    /// <summary>The input of the scene.</summary>
    public InputSystem Input { get; }

    /// <summary>Templates and sprites.</summary>
    public ResourceLibrary Resources { get; }

    /// <summary>The frame loop.</summary>
    public FrameLoop Loop { get; }

    /// <summary>The music and effect channels, once <see cref="UseAudio"/> has been called.</summary>
    public AudioSystem? Audio { get; private set; }

    /// <summary>
    /// Plays sound through <paramref name="device"/>, with the tracks and effects found under the asset folder's
    /// <c>Audio</c> folder. The host feeds the device once per frame; the caller keeps owning the device.
    /// </summary>
    public AudioSystem UseAudio(IAudioDevice device)
    {
        Audio = new AudioSystem(device, AudioLibrary.FromFolder(Path.Combine(Resources.AssetRoot, "Audio")));
        World.SetService(Audio);
        Loop.AddAudioPass(Audio.Update);
        return Audio;
    }

    /// <summary>Runs one frame; exceptions are logged and never end the game.</summary>
    public void RunFrame()
    {
        try
        {
            Loop.RunFrame();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "frame");
        }
    }

    /// <summary>
    /// Ends the game as a phone would: the pause notification first (so the game saves), then every object is
    /// destroyed and its destroyed hooks run.
    /// </summary>
    public void Quit()
    {
        if (!Loop.IsPaused)
        {
            World.NotifyApplicationPause(true);
        }

        World.DestroyAll();
    }
}
