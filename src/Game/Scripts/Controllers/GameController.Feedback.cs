using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Game.Controllers;

/// <summary>The game controller's answer to a purchase the player made.</summary>
public sealed partial class GameController
{
    /// <summary>Confetti pieces of a purchase's burst.</summary>
    public const int PurchaseBurstPieces = 18;

    private GameObject? shownAlert;

    /// <summary>
    /// Shows what a purchase came to: a refused one the shared alert (<see cref="ShowOutcome"/>); a done one pops
    /// <paramref name="bought"/> (the control or row of what was bought) and throws a burst of confetti from it.
    /// </summary>
    public void ShowPurchase(PurchaseOutcome outcome, GameObject? bought)
    {
        ShowOutcome(outcome);
        if (outcome != PurchaseOutcome.Done || bought is null || bought.IsDestroying || !bought.ActiveInHierarchy)
        {
            return;
        }

        var transform = bought.Transform;
        transform.LocalScale = Vector3.One;
        transform.TweenScale(new Vector3(1.1f, 1.1f, 1f), 0.08f)
            .Then(() => transform.TweenScale(Vector3.One, 0.16f));

        var burst = new GameObject("PurchaseBurst");
        burst.Transform.SizeDelta = new Vector2(10f, 10f);
        // A child of what was bought, so no layout of its parent takes the burst for one of its rows.
        burst.SetParent(bought);
        burst.Transform.LocalPosition = Vector3.Zero;
        var particles = burst.AddComponent<UIParticles>();
        particles.Count = PurchaseBurstPieces;
        particles.Duration = 0.7f;
        particles.SpeedRange = new Vector2(300f, 700f);
        particles.Play();
        World?.Destroy(burst, particles.Duration + 0.1f);
    }
}
