using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Activities;

/// <summary>Reaches the story's scene activities as a player does: the chapter list's button, then its go button.</summary>
internal static class Activity
{
    /// <summary>Opens the chapter list from the home screen and presses go; returns the list under the activity.</summary>
    public static PlotListUI OpenFromChapterList(GameHarness game)
    {
        var list = Screens.Open<PlotListUI>(game, Names.HomeBtnChapters, 0.8);
        game.Driver.Tap(PlotListTemplate.GoButton);
        game.Driver.Seconds(0.8);
        return list;
    }

    /// <summary>Opens the chapter list, presses go and returns the one scene of that kind it opened.</summary>
    public static T OpenScene<T>(GameHarness game)
        where T : Component => OpenScene<T>(game, out _);

    /// <summary>Opens the chapter list, presses go and returns the one scene of that kind it opened and the list under it.</summary>
    public static T OpenScene<T>(GameHarness game, out PlotListUI list)
        where T : Component
    {
        list = OpenFromChapterList(game);
        return Open<T>(game, typeof(T).Name);
    }

    /// <summary>The one open screen of that kind.</summary>
    public static T Open<T>(GameHarness game, string name)
        where T : Component =>
        Assert.Single(AllOpen<T>(game, name));

    /// <summary>Whether the popup is closing or gone.</summary>
    public static bool Closed(Popup popup) =>
        popup.IsDestroyed || popup.GetComponent<PancakeStall.Engine.UI.CanvasGroup>()?.Interactable == false;

    /// <summary>A game text filled in as the game fills it.</summary>
    public static string Format(string format, params object[] args) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);

    /// <summary>Counts the home refreshes raised while <paramref name="act"/> runs.</summary>
    public static int CountRefreshes(Action act)
    {
        var count = 0;
        void Count() => count++;
        using (DataController.onMainScreenRefresh.Subscribe(Count))
        {
            act();
        }

        return count;
    }
}
