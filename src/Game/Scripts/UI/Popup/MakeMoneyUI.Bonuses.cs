using System.Collections;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Time;
using PancakeStall.Engine.Tweening;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The stall's bonuses: the red envelope, the flying drop money and the assistants' per-second number.</summary>
public sealed partial class MakeMoneyUI
{
    /// <summary>The envelope's progress; it becomes collectable, and shakes, while it holds 50 taps or more.</summary>
    public void RefreshRedEnvelope()
    {
        var fill = Math.Clamp(Stall.clickCount / (float)RedEnvelopeTaps, 0f, 1f);
        hbProgress.FillAmount = fill;
        var full = fill >= 1f;
        hb.Interactable = full;

        // The shake follows its own flag, not the button's: the button starts interactable in the template, so an
        // envelope already full when the stall opens (or after a restart) would otherwise never shake.
        if (full == envelopeShaking)
        {
            return;
        }

        envelopeShaking = full;
        hb.GameObject.KillTweens();
        hb.Transform.LocalRotation = 0f;
        if (full)
        {
            hb.Transform.ShakeRotation(1f, 20f, 10, 90f, fadeOut: true, ShakeMode.Harmonic).SetLoops(-1, LoopType.Yoyo);
        }
    }

    private bool envelopeShaking;

    /// <summary>Collects the full envelope: twenty taps' money at today's tap money, shown on the reward screen.</summary>
    public void OnHBClick()
    {
        float payout = DataController.ClickMoneyCount() * RedEnvelopePayout;
        double amount = payout;
        DataController.AddMoney(amount);
        GameController.Instance.Reward(
            new RewardData { RewardType = RewardType.Money, name = Texts.RedEnvelopePrefix + DataController.GetMoneyText(amount) },
            null);
        DataController.makeMoneyInfo.clickCount = 0;
        RefreshRedEnvelope();
        DataController.SaveAll();
    }

    /// <summary>The end of a flight that nobody tapped.</summary>
    public void OnDropMoneyPathEnd()
    {
        dropMoneyShowing = false;
        dropMoneyObj.SetActive(false);
    }

    /// <summary>A tap on the flying money: it stops where it is and goes (the drop-money popup opens from the template).</summary>
    public void OnShowDropMoney()
    {
        dropMoneyObj.KillTweens();
        dropMoneyObj.SetActive(false);
        dropMoneyShowing = false;
    }

    /// <summary>Floats the assistants' money of this second from the stall, when they earn any.</summary>
    public void ShowSecondIncome()
    {
        if (Stall.secAddIncome > 0)
        {
            FloatingNumber.Spawn(secNumber, rectParent.GameObject, Flat(secNumberParent.Position),
                TapNumber(Stall.secAddIncome));
        }
    }

    // The drop-money loop: counts game seconds while no drop money flies and sends one on the 61st.
    private IEnumerator timer()
    {
        var ticks = 0;
        while (true)
        {
            yield return Wait.Seconds(1f);
            if (dropMoneyShowing)
            {
                continue;
            }

            ticks++;
            if (ticks > dropMoneyInterval)
            {
                ticks = 0;
                dropMoneyShowing = true;
                dropMoneyObj.SetActive(true);
                var start = dropMoneyPoint.GameObject.GetChild(0).Transform.Position;
                dropMoneyObj.Transform.Position = start with { Z = dropMoneyObj.Transform.Position.Z };
                dropMoneyObj.Transform.TweenPath([.. dropPathPoints.Select(Flat)], DropMoneyFlightSeconds, 10)
                    .SetEase(Ease.Linear)
                    .OnComplete(OnDropMoneyPathEnd);
            }
        }
    }
}
