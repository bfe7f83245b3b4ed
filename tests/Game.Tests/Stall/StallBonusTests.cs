/*
 * Plays three extras of the stall in the running game: an envelope that fills with taps and pays
 * out, money that flies past about once a minute, and a number that floats up while assistants
 * earn. Each test starts its own game, sets static fields of DataController, opens the stall
 * through StallScreen and lets taps and simulated seconds do the rest. Opening already uses 0.4 s
 * of game time, which the timed tests have to count in.
 */
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Tweening;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>The red envelope, the flying drop money and the per-second number, in the running game.</summary>
public sealed class StallBonusTests
{
    [Fact]
    public void The_49th_tap_leaves_the_envelope_closed_and_the_50th_opens_it_and_starts_the_shake()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        // The first tap makes 49 of 50, a fill of 0.98, and the second reaches the full 50.
        DataController.makeMoneyInfo.clickCount = 48;
        var stall = StallScreen.Open(game);
        var hb = stall.Screen.hb;

        stall.TapStall();
        Assert.Equal(0.98f, stall.Screen.hbProgress.FillAmount, 3);
        Assert.False(hb.Interactable);
        var money = DataController.playerInfo.money;
        game.Driver.Tap(MakeMoneyTemplate.RedEnvelopeName);
        Assert.Equal(money, DataController.playerInfo.money);
        Assert.Null(game.Host.World.FindComponent<RewardUI>());

        stall.TapStall();
        Assert.Equal(1f, stall.Screen.hbProgress.FillAmount);
        Assert.True(hb.Interactable);
        game.Driver.Seconds(0.3);
        Assert.NotEqual(0f, hb.Transform.LocalRotation);

        // Still full after more taps: the shake keeps going, it is not started again.
        stall.TapStall(3);
        game.Driver.Seconds(1.5);
        Assert.True(hb.Interactable);
        Assert.Equal(1f, stall.Screen.hbProgress.FillAmount);
    }

    [Fact]
    public void An_envelope_full_when_the_stall_opens_after_a_restart_shakes()
    {
        // The count stands at 50 before the stall opens and no tap follows, so the shake has to
        // come from opening and not from the tap that reaches 50.
        using var game = Home.HomeScreen.StartAt(3, 1, more: () => DataController.makeMoneyInfo.clickCount = 50);

        var stall = StallScreen.Open(game);
        game.Driver.Seconds(0.3);

        Assert.True(stall.Screen.hb.Interactable);
        Assert.NotEqual(0f, stall.Screen.hb.Transform.LocalRotation);
    }

    /// <summary>
    /// Taps beyond 50 add nothing: 73 and 50 both pay twenty taps, and the extra 23 are not carried
    /// over, since the count returns to 0. In the third case triple money makes one tap, and with
    /// it the whole envelope, worth three times the base.
    /// </summary>
    [Theory]
    [InlineData(73, 0)]
    [InlineData(50, 0)]
    [InlineData(73, 100)]
    public void Collecting_pays_twenty_taps_at_todays_tap_money_and_empties_the_envelope(int taps, int tripleSeconds)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        DataController.makeMoneyInfo.level = 3;
        DataController.makeMoneyInfo.clickCount = taps;
        var stall = StallScreen.Open(game);
        DataController.tripleMoneyTime = tripleSeconds;
        var oneTap = DataController.ClickMoneyCount();
        Assert.Equal(tripleSeconds > 0 ? 3f * DataController.BaseClickCount() : DataController.BaseClickCount(), oneTap);
        var money = DataController.playerInfo.money;

        game.Driver.Tap(MakeMoneyTemplate.RedEnvelopeName);
        game.Driver.Frames(2);

        double paid = oneTap * 20f;
        Assert.Equal(money + paid, DataController.playerInfo.money, 3);
        Assert.Equal(0, DataController.makeMoneyInfo.clickCount);
        Assert.Equal(0f, stall.Screen.hbProgress.FillAmount);
        Assert.False(stall.Screen.hb.Interactable);
        Assert.NotNull(game.Host.World.FindComponent<RewardUI>());
        Assert.Contains(Texts.RedEnvelopePrefix + DataController.GetMoneyText(paid), game.Driver.ShownTexts());
        Assert.Equal(0, game.Store.Load(Keys.Stall, new Model.MakeMoneyInfo(1)).clickCount);
        // A running shake would show within 0.3 s, so an angle of exactly 0 means that collecting
        // both stops the shake and leaves the envelope straight.
        game.Driver.Seconds(0.3);
        Assert.Equal(0f, stall.Screen.hb.Transform.LocalRotation);
    }

    [Fact]
    public void A_tap_worth_15_makes_an_envelope_of_300()
    {
        using var game = GameHarness.Start(s =>
        {
            // With nothing added per level a tap is worth 15 and the envelope 15 x 20 = 300, which
            // can be compared exactly.
            s.makeMoneyData.ClickMoneyBase = 15;
            s.makeMoneyData.ClickMoneyAdd = 0;
        });
        DataController.playerInfo.currentPlot = 3;
        DataController.makeMoneyInfo.clickCount = 50;
        StallScreen.Open(game);
        var money = DataController.playerInfo.money;

        game.Driver.Tap(MakeMoneyTemplate.RedEnvelopeName);
        game.Driver.Frames(1);

        Assert.Equal(money + 300, DataController.playerInfo.money);
        Assert.Contains(Texts.RedEnvelopePrefix + DataController.GetMoneyText(300), game.Driver.ShownTexts());
    }

    [Fact]
    public void The_drop_money_first_flies_at_the_61st_second_and_not_before()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);

        // With the 0.4 s of opening this is 60.7 s at the stall, just short of the 61st second;
        // the next wait carries it to 61.7 s.
        game.Driver.Seconds(60.3);
        Assert.False(stall.DropMoney.ActiveSelf);
        Assert.False(stall.Screen.dropMoneyShowing);

        game.Driver.Seconds(1);
        Assert.True(stall.DropMoney.ActiveSelf);
        Assert.True(stall.Screen.dropMoneyShowing);
        var start = stall.DropMoney.Transform.Position;
        game.Driver.Seconds(5);
        Assert.NotEqual(start, stall.DropMoney.Transform.Position);
    }

    [Fact]
    public void A_flight_that_ends_untapped_holds_the_count_and_the_next_one_comes_a_minute_after_it_ended()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        // At about 61.7 s the flight is less than a second old, so it is still in the air 19 s
        // later and over after one second more.
        game.Driver.Seconds(61.3);
        Assert.True(stall.DropMoney.ActiveSelf);

        // The flight lasts 20 s; then it is gone and the count starts again from 0.
        game.Driver.Seconds(19);
        Assert.True(stall.DropMoney.ActiveSelf);
        game.Driver.Seconds(1);
        Assert.False(stall.DropMoney.ActiveSelf);
        Assert.False(stall.Screen.dropMoneyShowing);

        // The loop keeps its one-second beat, so the 61st counted tick falls 60 to 61 s after the flight ended.
        game.Driver.Seconds(57);
        // About 58 s after the flight ended. A count that had run on during the 20 s in the air
        // would have sent the next money some 40 s after the end, well before this check.
        Assert.False(stall.DropMoney.ActiveSelf);
        game.Driver.Seconds(2.5);
        Assert.True(stall.DropMoney.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_drop_money_stops_its_flight_without_the_end_step_and_opens_its_offer()
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        game.Driver.Seconds(64);
        var flight = stall.Screen;
        Assert.True(stall.DropMoney.ActiveSelf);

        game.Driver.Tap(MakeMoneyTemplate.DropMoneyName);

        Assert.False(stall.DropMoney.ActiveSelf);
        Assert.False(flight.dropMoneyShowing);
        Assert.NotNull(game.Host.World.FindComponent<DropMoneyUI>());
        var stoppedAt = stall.DropMoney.Transform.Position;
        // The flight's tween is gone: nothing moves the money on, and nothing would run its end step.
        Assert.Equal(0, stall.DropMoney.KillTweens());
        // Longer than the 17 s or so the flight had left, so an end step still alive would run
        // within this wait.
        game.Driver.Seconds(25);
        Assert.Equal(stoppedAt, stall.DropMoney.Transform.Position);

        // The next one comes about a minute after the tap.
        game.Driver.Seconds(35);
        // 25 + 35 = 60 s after the tap the count is still short of its 61st tick; two seconds
        // later it has passed it.
        Assert.False(stall.DropMoney.ActiveSelf);
        game.Driver.Seconds(2);
        Assert.True(stall.DropMoney.ActiveSelf);
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(7.0, 1)]
    public void The_per_second_number_rises_only_while_assistants_earn(double perSecond, int numbers)
    {
        using var game = GameHarness.Start();
        DataController.playerInfo.currentPlot = 3;
        var stall = StallScreen.Open(game);
        DataController.makeMoneyInfo.secAddIncome = perSecond;
        var seen = new List<string>();
        for (var i = 0; i < 150; i++)
        {
            // Looked at after each frame, because a number rises and vanishes again. The same
            // number is collected many times over, so its text is checked and not how often it was
            // seen.
            game.Driver.Frames(1);
            seen.AddRange(stall.Screen.rectParent.GameObject.GetComponentsInChildren<FloatingNumber>()
                .Select(n => n.Label?.Content ?? string.Empty));
        }

        if (numbers == 0)
        {
            Assert.Empty(seen);
        }
        else
        {
            // Assert.All passes on an empty list, so at least one number has to be proved first.
            Assert.NotEmpty(seen);
            Assert.All(seen, text => Assert.Equal("+" + DataController.GetMoneyText(perSecond), text));
        }
    }
}
