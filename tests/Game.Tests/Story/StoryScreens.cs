using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Story;

/// <summary>Opens the story screens in a running game as their openers do, and finds them again.</summary>
internal static class StoryScreens
{
    /// <summary>A point on the backdrop, clear of every control of the story screens.</summary>
    public static readonly Vector2 EmptySpot = new(100f, 1700f);

    /// <summary>Puts the player at a story position.</summary>
    public static void At(int chapter, int step = 0)
    {
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
    }

    /// <summary>Opens the chapter list as its button's opener does.</summary>
    public static PlotListUI OpenPlotList(GameHarness game)
    {
        var template = game.Host.World.Service<ResourceLibrary>().LoadTemplate(Paths.PlotListUI)!;
        var copy = template.Instantiate(GameController.Instance.PopupRoot);
        copy.SetActive(true);
        var list = copy.GetComponent<PlotListUI>()!;
        list.Open();
        game.Driver.Frames(1);
        return list;
    }

    /// <summary>A dialog of one speaker.</summary>
    public static PlotDialogData Dialog(PlotDialogType type, params string[] lines) => new() { type = type, dialog = [.. lines] };

    /// <summary>The one dialog screen that is open and not closing, or null.</summary>
    public static DialogUI? OpenDialog(GameHarness game) => Open<DialogUI>(game, "DialogUI");

    /// <summary>Every screen of that name that is open and not closing (a closing screen is no longer interactable).</summary>
    public static List<T> AllOpen<T>(GameHarness game, string name)
        where T : Component =>
        game.Driver.FindAll(name)
            .Where(o => !o.IsDestroying && o.GetComponent<CanvasGroup>()?.Interactable != false)
            .Select(o => o.GetComponent<T>())
            .OfType<T>()
            .ToList();

    /// <summary>A control that opens a dialog when clicked, as the story's buttons do.</summary>
    public static GameObject DialogButton(PlotDialogData data, Action? callback)
    {
        var obj = new GameObject("TestDialogButton");
        obj.Transform.SizeDelta = new Vector2(300f, 200f);
        obj.Transform.LocalPosition = new Vector3(0f, 700f, 0f);
        obj.AddComponent<Image>().TakesTaps = true;
        obj.AddComponent<Button>().OnClick.AddListener(() => GameController.Instance.ShowDialogUI(data, callback));
        obj.SetParent(GameController.Instance.PopupRoot);
        return obj;
    }

    private static T? Open<T>(GameHarness game, string name)
        where T : Component =>
        AllOpen<T>(game, name).SingleOrDefault();
}
