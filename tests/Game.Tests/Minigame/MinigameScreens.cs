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
    /// <summary>
    /// Opens the game registered under <paramref name="path"/> as a card's popup opener does (a control carrying the
    /// opener, clicked) and lets its opening motion end.
    /// </summary>
    public static T Open<T>(GameHarness game, string path)
        where T : Popup
    {
        // A stand-in for the games hub's card: a button carrying the opener, tapped by the player.
        var card = new PancakeStall.Engine.Scene.GameObject("GameCard");
        card.Transform.SizeDelta = new System.Numerics.Vector2(200f, 200f);
        card.SetParent(GameController.Instance.PopupRoot);
        card.AddComponent<Image>().TakesTaps = true;
        card.AddComponent<Button>();
        card.AddComponent(new PopupOpener { TemplatePath = path });
        game.Driver.Frames(1);
        game.Driver.Tap(card);
        game.Host.World.Destroy(card);
        var copy = GameController.Instance.PopupRoot.Children.LastOrDefault(c => c.GetComponent<T>() is not null)
            ?? throw new InvalidOperationException($"'{path}' did not open.");
        game.Driver.Seconds(0.4);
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
