using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;

namespace PancakeStall.Engine.Ads;

/// <summary>
/// The desktop stand-in for rewarded videos. With <see cref="AdOutcome.Reward"/> a shown video is a full-screen
/// overlay (a dark screen, the title "Video", a violet play badge, a progress bar and a close control) that plays for
/// <see cref="VideoSeconds"/> of real time while game time stands still, then raises the reward and the close and
/// goes away; its close control ends it early with a close and no reward. <see cref="AdOutcome.Fail"/> raises a play
/// failure at once, <see cref="AdOutcome.Close"/> a close without a reward. The overlay is the last root of the
/// scene while it shows, so it is drawn above everything and takes every tap.
/// </summary>
public sealed class DesktopRewardedVideo : RewardedVideoService, IFrameOverlay
{
    /// <summary>Real seconds a video plays.</summary>
    public const float VideoSeconds = 3f;

    private static readonly Color Violet = Color.FromHex("#7B5CFF");

    private SceneWorld? world;
    private GameObject? root;
    private GameObject? screen;
    private Image? progress;
    private Text? countdown;
    private double played;
    private bool showing;

    /// <summary>Makes a service whose videos end as <paramref name="outcome"/> says.</summary>
    public DesktopRewardedVideo(AdOutcome outcome = AdOutcome.Reward)
    {
        Outcome = outcome;
    }

    /// <summary>How every video ends.</summary>
    public AdOutcome Outcome { get; set; }

    /// <inheritdoc/>
    public override bool IsShowing => showing;

    /// <summary>Real seconds the current video has played.</summary>
    public float PlayedSeconds => (float)played;

    /// <inheritdoc/>
    bool IFrameOverlay.IsActive => showing;

    /// <inheritdoc/>
    protected override string NetworkName => "desktop";

    /// <summary>Makes the service, registers it in the host's scene and frame loop, and returns it.</summary>
    public static DesktopRewardedVideo Install(GameHost host, AdOutcome outcome = AdOutcome.Reward)
    {
        ArgumentNullException.ThrowIfNull(host);
        var service = new DesktopRewardedVideo(outcome);
        service.AttachTo(host.World);
        host.Loop.AddOverlay(service);
        return service;
    }

    /// <inheritdoc/>
    public override GameObject AttachTo(SceneWorld scene)
    {
        world = scene;
        root = base.AttachTo(scene);
        root.Transform.SizeDelta = Canvas.ReferenceSize;
        root.Transform.LocalPosition = new Vector3(Canvas.ReferenceSize / 2f, 0f);
        Build(root);
        return root;
    }

    /// <inheritdoc/>
    void IFrameOverlay.Advance(float realSeconds)
    {
        DispatchPending();
        if (!showing)
        {
            return;
        }

        played += Math.Max(0f, realSeconds);
        // Frames of 1/60 s add up to a hair under 3; a microsecond of slack keeps the video at its stated length.
        if (played >= VideoSeconds - 1e-5)
        {
            Finish(rewarded: true);
        }
        else
        {
            UpdateLook();
        }

        DispatchPending();
    }

    /// <summary>Ends the video now without a reward, as the close control does; harmless when none shows.</summary>
    public void CloseVideo()
    {
        if (showing)
        {
            Finish(rewarded: false);
        }
    }

    /// <inheritdoc/>
    protected override void ShowVideo(string placement)
    {
        switch (Outcome)
        {
            case AdOutcome.Fail:
                PostPlayFailed("desktop-fail", "The video failed to play.", Info("failed"));
                return;
            case AdOutcome.Close:
                PostClosed(Info("closed"));
                return;
        }

        if (world is null || root is null || screen is null)
        {
            PostPlayFailed("no-screen", "The video overlay is not attached to a scene.", Info("failed"));
            return;
        }

        played = 0;
        showing = true;
        // The last root is drawn last and hit first: nothing of the game can be tapped while the video shows.
        world.RootList.Remove(root);
        world.RootList.Add(root);
        UpdateLook();
        screen.SetActive(true);
    }

    private void Finish(bool rewarded)
    {
        showing = false;
        screen?.SetActive(false);
        if (rewarded)
        {
            PostRewarded(Info("rewarded"));
        }

        PostClosed(Info(rewarded ? "rewarded" : "closed"));
    }

    private void UpdateLook()
    {
        if (progress is not null)
        {
            progress.FillAmount = (float)(played / VideoSeconds);
        }

        if (countdown is not null)
        {
            var left = (int)Math.Ceiling(Math.Max(0.0, VideoSeconds - played) - 1e-5);
            countdown.Content = "Reward in " + left.ToString(CultureInfo.InvariantCulture) + " s";
        }
    }

    private void Build(GameObject overlayRoot)
    {
        var white = Color.White;
        screen = new GameObject("VideoScreen");
        screen.Transform.StretchToParent();
        screen.SetActive(false);
        screen.SetParent(overlayRoot);
        UiParts.Panel(screen, new Color(0.04f, 0.03f, 0.08f, 0.94f), takesTaps: true);

        UiParts.Label(UiParts.Child(screen, "Title", new Vector2(800f, 100f), new Vector2(0f, 380f)), "Video", 80f, white, bold: true);

        var badge = UiParts.Child(screen, "PlayIcon", new Vector2(280f, 280f), new Vector2(0f, 60f));
        UiParts.Panel(badge, Violet, 140f);
        BuildTriangle(badge, 120f);

        UiParts.Panel(UiParts.Child(screen, "Track", new Vector2(760f, 32f), new Vector2(0f, -220f)), new Color(1f, 1f, 1f, 0.18f), 16f);
        progress = UiParts.Panel(UiParts.Child(screen, "Progress", new Vector2(760f, 32f), new Vector2(0f, -220f)), Violet, 16f);
        progress.FillMethod = FillMethod.Horizontal;
        progress.FillAmount = 0f;
        countdown = UiParts.Label(UiParts.Child(screen, "Countdown", new Vector2(760f, 60f), new Vector2(0f, -300f)), string.Empty, 40f, new Color(1f, 1f, 1f, 0.8f));

        var close = UiParts.Child(screen, "btn_video_close", new Vector2(112f, 112f), new Vector2(540f - 100f, 960f - 110f));
        UiParts.Panel(close, new Color(1f, 1f, 1f, 0.22f), 56f, takesTaps: true);
        close.AddComponent<Button>().OnClick.AddTemplateAction(CloseVideo);
        UiParts.Label(UiParts.Child(close, "Label", new Vector2(112f, 112f), Vector2.Zero), "X", 56f, white, bold: true);
    }

    // A right-pointing play triangle made of thin vertical strips, each shorter than the last.
    private static void BuildTriangle(GameObject badge, float height)
    {
        const int Strips = 16;
        var width = height * 0.87f;
        var stripWidth = width / Strips;
        // Centre the triangle on its centroid, a third of the way in from its flat side.
        var left = -width / 3f;
        for (var i = 0; i < Strips; i++)
        {
            var h = height * (1f - ((i + 0.5f) / Strips));
            var x = left + (stripWidth * (i + 0.5f));
            UiParts.Panel(UiParts.Child(badge, "Play" + i.ToString(CultureInfo.InvariantCulture), new Vector2(stripWidth + 0.5f, h), new Vector2(x, 0f)), Color.White);
        }
    }
}
