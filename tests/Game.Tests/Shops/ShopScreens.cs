using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>Opens the shops as the player does and reads what they show.</summary>
internal static class ShopScreens
{
    /// <summary>Opens the stall, then the shop behind its button <paramref name="button"/>, and waits for the opening motion to end.</summary>
    public static StallScreen OpenFromStall(GameHarness game, string button)
    {
        var stall = StallScreen.Open(game);
        game.Driver.Tap(button);
        game.Driver.Seconds(0.4);
        return stall;
    }

    /// <summary>Which of the controls under <paramref name="row"/> are shown, in the order given.</summary>
    public static string[] Shown(GameHarness game, string row, params string[] controls) =>
        [.. controls.Where(c => game.Driver.TryFind(row + "/" + c) is { ActiveInHierarchy: true })];

    /// <summary>The player record the store holds.</summary>
    public static PlayerInfo SavedPlayer(GameHarness game) => game.Store.Load(Keys.Player, new PlayerInfo(0, 1, 1));

    /// <summary>The stall record the store holds.</summary>
    public static MakeMoneyInfo SavedStall(GameHarness game) => game.Store.Load(Keys.Stall, new MakeMoneyInfo(1));

    /// <summary>Counts the raises of <paramref name="evt"/> while <paramref name="act"/> runs.</summary>
    public static int Count(PancakeStall.Engine.Events.GameEvent evt, Action act)
    {
        var count = 0;
        using (evt.Subscribe(() => count++))
        {
            act();
        }

        return count;
    }

    /// <summary>Whether the one not-enough-money alert is shown.</summary>
    public static bool ShowsShortMoney(GameHarness game) => game.Driver.ShownTexts().Contains(Texts.NotEnoughMoney);

    /// <summary>Whether a story position is being set, for a test that starts anywhere in the story: chapter 3 has no shop step.</summary>
    public static void OutOfTheStory() => DataController.playerInfo.currentPlot = 3;
}
