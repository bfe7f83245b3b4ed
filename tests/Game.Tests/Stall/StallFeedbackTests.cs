/*
 * Checks the stall's visible answers to the player: tap numbers that are capped and reused, and an
 * upgrade button that shows whether it can be paid and celebrates when it is. Both tests open the
 * stall through StallScreen, act through taps or DataController, and then read the scene objects
 * directly.
 */
using System.Globalization;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>What the stall shows back to the player's hands: readable tap numbers and an answer to every purchase.</summary>
public sealed class StallFeedbackTests
{
    [Fact]
    public void Fast_tapping_keeps_only_the_newest_numbers_in_the_air_and_shows_the_same_ones_again()
    {
        using var game = QuietGame.Start();
        At(2, 5);
        var stall = StallScreen.Open(game);
        var numbers = stall.Screen.rectParent.GameObject.Children;

        stall.TapStall(20);
        var shown = numbers.Where(c => !c.IsDestroying && c.ActiveSelf).ToList();
        Assert.Equal(MakeMoneyUI.TapNumbersAlive, shown.Count);
        // A copy of the children as they are now. After the second round of taps the parent must
        // hold just these objects again, which proves that spent numbers are switched off and
        // reused, not destroyed and made anew.
        var kept = numbers.ToList();

        game.Driver.Seconds(1);
        Assert.DoesNotContain(numbers, c => c.ActiveSelf);
        stall.TapStall(20);

        Assert.Equal(MakeMoneyUI.TapNumbersAlive, numbers.Count(c => !c.IsDestroying && c.ActiveSelf));
        Assert.Equal(kept.Count, numbers.Count);
        Assert.All(numbers, c => Assert.Contains(c, kept));
        var newest = string.Format(CultureInfo.InvariantCulture, Texts.TapNumberFormat, DataController.GetMoneyText(DataController.ClickMoneyCount()));
        Assert.Equal(newest, numbers[^1].GetComponent<FloatingNumber>()!.Label!.Content);
    }

    [Fact]
    public void The_upgrade_greys_while_out_of_reach_and_a_paid_one_pops_with_a_burst()
    {
        using var game = QuietGame.Start();
        At(2, 5);
        var stall = StallScreen.Open(game);
        var upgrade = game.Driver.Find(Names.StallBtnUpgrade);
        var pill = upgrade.GetComponent<Button>()!.TargetGraphic!;

        // Takes the money to 0. No frame runs before the colour is read, so the button has to
        // change within the AddMoney call itself.
        DataController.AddMoney(-DataController.playerInfo.money);
        Assert.Equal(Style.Grey, pill.Color);

        // The price alone is not enough, the player needs more than it. The 1 left after buying
        // cannot pay for level 3, so the button is grey again.
        DataController.AddMoney(DataController.GetUpgradeMoneyCost() + 1);
        Assert.Equal(Style.Coral, pill.Color);
        game.Driver.Tap(upgrade);

        Assert.Equal(2, DataController.makeMoneyInfo.level);
        var burst = Assert.Single(upgrade.GetComponentsInChildren<UIParticles>());
        Assert.True(burst.IsPlaying);
        Assert.True(upgrade.Transform.LocalScale.X > 1f);
        Assert.Equal(Style.Grey, pill.Color);
        // One second is enough for the burst to be removed and the button to return to its drawn
        // size.
        game.Driver.Seconds(1);
        Assert.Empty(upgrade.GetComponentsInChildren<UIParticles>());
        Assert.Equal(1f, upgrade.Transform.LocalScale.X, 3);
        Assert.Same(stall.Screen, game.Host.World.FindComponent<MakeMoneyUI>());
    }
}
