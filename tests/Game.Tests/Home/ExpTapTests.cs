/*
 * Drives the home screen through real taps and simulated time, then checks the saved player data,
 * the texts and the objects shown. Each test begins with StartAt, which writes the story position
 * and money, saves and restarts, so the screen is built from a save. The driver then presses,
 * releases or lets frames pass, and the asserts read the static DataController and the GameUI
 * fields. Time matters here: the squash and the idle hint are checked at chosen moments, so
 * changing a wait changes what is proved.
 */
using System.Globalization;
using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Home.HomeScreen;

namespace PancakeStall.Game.Tests.Home;

/// <summary>Tapping the girl: the experience it buys, the feedback, the idle hint and the level-up refresh.</summary>
public sealed class ExpTapTests
{
    /// <summary>
    /// Chapter 5 step 4 refuses the tap despite ample money and step 5 accepts it, so the step
    /// decides there. The last two rows bracket the price: 199 buys nothing and 200 buys one tap.
    /// Feedback needs enough for another tap afterwards, so 1000 shows it and 200 does not.
    /// </summary>
    public static TheoryData<int, int, double, bool, bool> TapCases => new()
    {
        // chapter, step, money, experience gained, feedback shown
        { 5, 4, 1000.0, false, false },
        { 5, 5, 1000.0, true, true },
        { 6, 0, 1000.0, true, true },
        // The tap that spends the last affordable amount counts but shows nothing.
        { 6, 0, 200.0, true, false },
        { 6, 0, 199.0, false, false },
    };

    [Theory]
    [MemberData(nameof(TapCases))]
    public void A_tap_on_the_girl_shows_its_feedback_only_when_the_next_one_is_affordable_too(int chapter, int step, double money, bool gained, bool feedback)
    {
        using var game = StartAt(chapter, step, money);
        var home = Of(game);
        // Sounds played while the game started must not count as feedback of the tap.
        game.Host.Audio.ClearPlayedEffects();
        var girl = game.Driver.Find("Girl");

        game.Driver.Tap(girl);

        // StartAt leaves experience alone and a new game has none, so anything above zero came
        // from this tap.
        Assert.Equal(gained, DataController.playerInfo.exp > 0f);
        var numbers = home.rectParent.GameObject.GetComponentsInChildren<FloatingNumber>();
        Assert.Equal(feedback ? 1 : 0, numbers.Count);
        // Accepts the sound's path with or without a file extension.
        Assert.Equal(feedback, game.Host.Audio.PlayedEffects.Any(p => p.EndsWith("/exp", StringComparison.Ordinal) || p.Contains("/exp.", StringComparison.Ordinal)));
        if (feedback)
        {
            var expected = string.Format(CultureInfo.InvariantCulture, Texts.ExpTapNumberFormat,
                DataController.AddExpCount(), DataController.GetMoneyText(DataController.AddExpCost()));
            Assert.Equal(expected, numbers[0].Label!.Content);
            // It rises from where the finger was.
            var start = new Vector2(numbers[0].Transform.Position.X, numbers[0].Transform.Position.Y);
            var tapped = HeadlessHost.CentreOf(girl);
            Assert.InRange(start.X, tapped.X - 1f, tapped.X + 1f);
            // The range is lopsided because the number may already have climbed by the time it is
            // measured.
            Assert.InRange(start.Y, tapped.Y - 1f, tapped.Y + 160f);
        }
    }

    [Fact]
    public void The_experience_text_squashes_on_each_tap_and_settles_back()
    {
        using var game = StartAt(6, 0, 10000.0);
        var exp = Of(game).exp.Transform;

        // The finger is pressed and held so that the scale can be read two frames into the squash,
        // before it settles.
        game.Driver.Press(HeadlessHost.CentreOf(game.Driver.Find("Girl")));
        game.Driver.Frames(2);
        Assert.True(exp.LocalScale.Y > 1.05f, $"scale {exp.LocalScale.Y}");
        Assert.Equal(1f, exp.LocalScale.X);
        game.Driver.Release();
        game.Driver.Seconds(0.5);

        Assert.Equal(1f, exp.LocalScale.Y, 3);
        // Press, hold and release together count as one tap, worth 10 experience.
        Assert.Equal("10/100", game.Driver.TextOf("exp"));
    }

    [Fact]
    public void A_level_up_reruns_the_whole_refresh()
    {
        var curve = ShippedSettings.Load().expdata;
        // One point short of level 2, so a single tap is enough to cross the boundary.
        using var game = StartAt(6, 0, 10000.0, () => DataController.playerInfo.exp = curve.LevelExpBase - 1f);
        var home = Of(game);
        // Both objects are switched on by hand, so that finding them hidden later proves the
        // refresh ran.
        home.clickTip.SetActive(true);
        home.broomObj.SetActive(true);

        game.Driver.Tap("Girl");

        Assert.Equal("2", game.Driver.TextOf("level"));
        // Experience beyond the level carries over: with a base of 100 and 10 a tap, 99 + 10 - 100
        // leaves 9. The next level needs the base plus one LevelExpAdd.
        var gathered = curve.LevelExpBase - 1f + curve.ClickAddExpBase - curve.LevelExpBase;
        var needed = curve.LevelExpBase + curve.LevelExpAdd;
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", gathered, needed), game.Driver.TextOf("exp"));
        Assert.Equal(gathered / needed, home.expProgressImage.FillAmount, 3);
        // Only the full refresh hides the brooms.
        Assert.False(home.broomObj.ActiveSelf);
        Assert.False(home.clickTip.ActiveSelf);
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Texts.LevelUpFormat, 2), game.Driver.ShownTexts());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_idle_hint_counts_only_from_chapter_6(int chapter, bool counts)
    {
        using var game = StartAt(chapter, 0, 0.0);
        var home = Of(game);

        // Half a second past the tenth count keeps the check away from the tick itself. One more
        // second brings the eleventh, which shows the hint and puts the count back to 0.
        game.Driver.Seconds(10.5);
        Assert.False(home.clickTip.ActiveSelf);
        Assert.Equal(counts ? 10 : 0, home.idleSeconds);

        game.Driver.Seconds(1.0);
        Assert.Equal(counts, home.clickTip.ActiveSelf);
        Assert.Equal(0, home.idleSeconds);
        Assert.Equal(counts, game.Driver.TryFind("ClickTip") is not null);
    }

    [Fact]
    public void An_accepted_tap_hides_the_idle_hint_and_starts_the_count_again()
    {
        using var game = StartAt(6, 0, 10000.0);
        var home = Of(game);
        game.Driver.Seconds(11.5);
        Assert.True(home.clickTip.ActiveSelf);

        game.Driver.Seconds(8.0);
        game.Driver.Tap("Girl");
        Assert.False(home.clickTip.ActiveSelf);
        Assert.Equal(0, home.idleSeconds);

        // Ten seconds stay short of the eleventh count, so a count carried over from before the
        // tap would show the hint too early here. The further 1.5 seconds pass it.
        game.Driver.Seconds(10.0);
        Assert.False(home.clickTip.ActiveSelf);
        game.Driver.Seconds(1.5);
        Assert.True(home.clickTip.ActiveSelf);
    }
}
