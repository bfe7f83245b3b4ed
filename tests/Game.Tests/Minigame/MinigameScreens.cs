using System.Text.Json;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Minigame;

/// <summary>Opens the small games as their card's opener does, and reads their result as the player sees it.</summary>
internal static class MinigameScreens
{
    /// <summary>The games screen's card of each small game.</summary>
    public static string CardOf(string path) =>
        path == Paths.MinigameIdiomUI ? MoneyTreeTemplate.IdiomCard
        : path == Paths.MinigamePoetryUI ? MoneyTreeTemplate.PoetryCard
        : path == Paths.MinigameRiddeUI ? MoneyTreeTemplate.RiddleCard
        : MoneyTreeTemplate.PuzzleCard;

    /// <summary>
    /// Opens the small game registered under <paramref name="path"/> by its card on the games screen, and lets its
    /// opening motion end. The games screen is opened as the home screen's games button does (that button shows only
    /// from chapter 3): by a control carrying its opener, tapped.
    /// </summary>
    public static T Open<T>(GameHarness game, string path)
        where T : Popup
    {
        if (game.Driver.TryFind("MinigameListUI") is null)
        {
            var button = new PancakeStall.Engine.Scene.GameObject("GamesButton");
            button.Transform.SizeDelta = new System.Numerics.Vector2(200f, 200f);
            button.SetParent(GameController.Instance.PopupRoot);
            button.AddComponent<Image>().TakesTaps = true;
            button.AddComponent<Button>();
            button.AddComponent(new PopupOpener { TemplatePath = Paths.MinigameListUI });
            game.Driver.Frames(1);
            game.Driver.Tap(button);
            game.Host.World.Destroy(button);
            game.Driver.Seconds(0.5);
        }

        game.Driver.Tap(CardOf(path));
        game.Driver.Seconds(0.4);
        var copy = GameController.Instance.PopupRoot.Children.LastOrDefault(c => c.GetComponent<T>() is not null && !c.IsDestroying)
            ?? throw new InvalidOperationException($"'{path}' did not open.");
        return copy.GetComponent<T>()!;
    }

    /// <summary>The results open now (closing ones left out).</summary>
    public static List<MinigameResultUI> Results(GameHarness game) => Race.RaceScreens.Open<MinigameResultUI>(game);

    /// <summary>Which panel of the one open result shows: "win", "lose", "animation" or "none".</summary>
    public static string ResultPanel(GameHarness game)
    {
        var result = Assert.Single(Results(game));
        if (result.winEffectObj.ActiveSelf)
        {
            Assert.False(result.winObj.ActiveSelf || result.loseObj.ActiveSelf || result.bgObj.ActiveSelf, "the animation plays alone");
            return "animation";
        }

        Assert.True(result.bgObj.ActiveSelf, "a panel lies on its background");
        return result.winObj.ActiveSelf ? "win" : result.loseObj.ActiveSelf ? "lose" : "none";
    }

    /// <summary>Lets the win animation end and leaves the result by its leave button.</summary>
    public static void LeaveResult(GameHarness game)
    {
        game.Driver.Seconds(1.2);
        game.Driver.Tap(MinigameResultTemplate.LeaveButton);
        game.Driver.Seconds(0.7);
    }

    /// <summary>The saved records, as text: what a small game must never change.</summary>
    public static string Saved(GameHarness game) =>
        JsonSerializer.Serialize(game.Store.Load(Keys.Player, new PlayerInfo(0, 1, 1)), Options) +
        JsonSerializer.Serialize(game.Store.Load(Keys.Stall, new MakeMoneyInfo(1)), Options);

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
