/*
 * Checks when a particle burst starts, how it plays out and that it leaves taps alone. MakeEffect
 * puts an effect of 20 pieces on a fresh stage, and the tests then advance the headless clock and
 * read the effect's counters or the pieces' images.
 */
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Tests.Effects;

public class UIParticlesTests
{
    /// <summary>
    /// The active state is set before the object joins the canvas, so an effect that starts hidden
    /// is not shown, and plays no burst, on entering the scene. The caller must dispose the
    /// returned stage.
    /// </summary>
    private static (Stage Stage, GameObject Obj, UIParticles Effect) MakeEffect(bool startActive)
    {
        var stage = new Stage();
        var obj = new GameObject("WinParticles");
        obj.Transform.LocalPosition = new Vector3(0f, 200f, 0f);
        var effect = obj.AddComponent(new UIParticles { Count = 20 });
        obj.SetActive(startActive);
        obj.SetParent(stage.Canvas);
        return (stage, obj, effect);
    }

    /// <summary>
    /// An effect that starts active has already burst once on being shown, so Play or a hide and
    /// show makes 2. Play on a hidden one adds none, and its first show makes 1.
    /// </summary>
    [Theory]
    [InlineData("play while active", true, 2)]
    [InlineData("shown again", true, 2)]
    [InlineData("play while inactive", false, 0)]
    [InlineData("first shown", false, 1)]
    public void A_burst_plays_on_Play_and_on_show_and_Play_on_an_inactive_object_does_nothing(string action, bool startActive, int expectedBursts)
    {
        var (stage, obj, effect) = MakeEffect(startActive);
        using var _ = stage;
        stage.Host.RunFrames(1);

        switch (action)
        {
            case "play while active":
            case "play while inactive":
                effect.Play();
                break;
            case "shown again":
                obj.SetActive(false);
                obj.SetActive(true);
                break;
            case "first shown":
                obj.SetActive(true);
                break;
        }

        stage.Host.RunFrames(2);
        Assert.Equal(expectedBursts, effect.BurstCount);
        Assert.Equal(expectedBursts > 0, effect.IsPlaying);
        // Still 20 after two bursts, as a new burst reuses the pieces instead of adding more.
        Assert.Equal(expectedBursts > 0 ? 20 : 0, effect.VisiblePieces);
    }

    [Fact]
    public void A_burst_flies_out_falls_fades_and_ends()
    {
        var (stage, obj, effect) = MakeEffect(startActive: true);
        using var _ = stage;
        var pieces = obj.GetComponentsInChildren<PancakeStall.Engine.UI.Image>();
        Assert.Equal(20, pieces.Count);

        stage.Host.RunSeconds(0.3);
        var spread = pieces.Max(p => p.Transform.LocalPosition.Length());
        Assert.True(spread > 50f, $"pieces flew out, spread {spread}");
        var midAlpha = pieces.Average(p => p.Color.A);

        stage.Host.RunSeconds(0.7);
        Assert.True(pieces.Average(p => p.Color.A) < midAlpha, "pieces fade");
        // By now 1.3 seconds have run in all, past the end of the burst.
        stage.Host.RunSeconds(0.3);

        Assert.False(effect.IsPlaying);
        Assert.Equal(0, effect.VisiblePieces);
    }

    [Fact]
    public void Pieces_take_no_taps()
    {
        var (stage, obj, effect) = MakeEffect(startActive: false);
        using var _ = stage;
        // The canvas centre (540, 960) plus the effect's local offset of 200 upwards, so the tap
        // lands where the burst starts.
        var point = new Vector2(540f, 1160f);
        stage.AddButton("btn_under", point, new Vector2(900f, 900f));
        obj.SetParent(stage.Canvas);
        obj.SetActive(true);
        stage.Host.RunFrames(1);

        stage.Driver.TapAt(point);

        // Without a burst in progress the click below would prove nothing.
        Assert.True(effect.IsPlaying);
        Assert.Equal(1, stage.ClicksOf("btn_under"));
    }
}
