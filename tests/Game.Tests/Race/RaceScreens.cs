using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Race;

/// <summary>Starts a game at a story position with rivals of the test's choosing and plays the race as the player does.</summary>
internal static class RaceScreens
{
    /// <summary>The rivals' ids, in list order.</summary>
    public static readonly string[] RivalIds = ["rival_kid", "rival_granny", "rival_chef", "rival_robot"];

    /// <summary>
    /// A returning player at a position, with a stall of level 1 (50 a tap) and <paramref name="beaten"/> rivals
    /// beaten; <paramref name="rivals"/> changes the rivals.
    /// </summary>
    public static GameHarness StartAt(int chapter, int step, int beaten = 0, Action<List<ChallengeData>>? rivals = null, double money = 1000.0) =>
        HomeScreen.StartAt(chapter, step, money, () =>
        {
            DataController.makeMoneyInfo.level = 1;
            DataController.makeMoneyInfo.challengeIndex = beaten;
        }, tune: settings => rivals?.Invoke(settings.challengeData));

    /// <summary>Opens the stall and taps its race button; returns the list.</summary>
    public static ChallengeListUI OpenList(GameHarness game)
    {
        if (game.Host.World.FindComponent<MakeMoneyUI>() is null)
        {
            StallScreen.Open(game);
        }

        return Screens.Open<ChallengeListUI>(game, Names.StallBtnRace, 0.5);
    }

    /// <summary>Opens the list and taps the race button of rival <paramref name="index"/>; returns the race behind its cover.</summary>
    public static ChallengeUI OpenRace(GameHarness game, int index = 0)
    {
        if (game.Host.World.FindComponent<ChallengeListUI>() is not { IsDestroyed: false })
        {
            OpenList(game);
        }

        game.Driver.Tap(RivalIds[index] + "/" + ChallengeListTemplate.RaceButton);
        game.Driver.Seconds(0.5);
        return OpenedRace(game) ?? throw new InvalidOperationException("The race did not open.");
    }

    /// <summary>Opens a race and presses its start button.</summary>
    public static ChallengeUI StartRace(GameHarness game, int index = 0)
    {
        var race = OpenRace(game, index);
        game.Driver.Tap(ChallengeTemplate.StartButton);
        return race;
    }

    /// <summary>Taps Mia's griddle.</summary>
    public static void TapGriddle(GameHarness game, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Driver.Tap(ChallengeTemplate.GriddleName);
        }
    }

    /// <summary>The open race, or null.</summary>
    public static ChallengeUI? OpenedRace(GameHarness game) => Open<ChallengeUI>(game).LastOrDefault();

    /// <summary>The results open now (closing ones left out).</summary>
    public static List<ChallengeResultUI> Results(GameHarness game) => Open<ChallengeResultUI>(game);

    /// <summary>Screens of a type that are open and not closing, oldest first.</summary>
    public static List<T> Open<T>(GameHarness game)
        where T : Popup =>
        [.. GameController.Instance.PopupRoot.Children
            .Where(o => !o.IsDestroying && o.GetComponent<CanvasGroup>()?.Interactable != false)
            .Select(o => o.GetComponent<T>())
            .OfType<T>()];

    /// <summary>A seed of the scene's random whose first draw of 0 to 9999 pays <paramref name="multiplier"/> (5 or 7) times; any seed for another multiplier.</summary>
    public static int SeedPaying(int multiplier)
    {
        if (multiplier is not (5 or 7))
        {
            return 0;
        }

        for (var seed = 0; ; seed++)
        {
            if (PlotRewardUI.VideoMultiplier(new Random(seed).Next(0, 10000)) == multiplier)
            {
                return seed;
            }
        }
    }
}
