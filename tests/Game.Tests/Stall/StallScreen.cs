using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Tests.Stall;

/// <summary>Opens the stall as the player does and plays it: taps on the stall picture and its controls, by name.</summary>
internal sealed class StallScreen
{
    private readonly GameHarness game;

    private StallScreen(GameHarness game, MakeMoneyUI screen)
    {
        this.game = game;
        Screen = screen;
    }

    public MakeMoneyUI Screen { get; }

    /// <summary>
    /// Opens the stall: by the home screen's stall button when it is there, otherwise as that button's opener does
    /// (a copy of the stall's template under the popup root, shown and opened). Unless told not to settle, it waits
    /// for the opening motion to end.
    /// </summary>
    public static StallScreen Open(GameHarness game, bool settle = true)
    {
        if (game.Driver.TryFind(Names.HomeBtnStall) is { } button)
        {
            game.Driver.Tap(button);
        }
        else
        {
            var template = game.Host.World.Service<ResourceLibrary>().LoadTemplate(Paths.MakeMoneyUI)
                ?? throw new InvalidOperationException("The stall is not registered.");
            var copy = template.Instantiate(GameController.Instance.PopupRoot);
            copy.SetActive(true);
            copy.GetComponent<MakeMoneyUI>()!.Open();
        }

        // Let the opening motion end, so that taps land where the player sees the controls.
        if (settle)
        {
            game.Driver.Seconds(0.4);
        }

        var screen = game.Host.World.FindComponent<MakeMoneyUI>() ?? throw new InvalidOperationException("The stall did not open.");
        return new StallScreen(game, screen);
    }

    /// <summary>Taps the stall picture once.</summary>
    public void TapStall() => game.Driver.Tap(MakeMoneyTemplate.StallPictureName);

    /// <summary>Taps the stall picture <paramref name="times"/> times.</summary>
    public void TapStall(int times)
    {
        for (var i = 0; i < times; i++)
        {
            TapStall();
        }
    }

    /// <summary>The stage picture shown now, or -1.</summary>
    public int ShownStage => Screen.pancakeList.FindIndex(p => p.ActiveSelf);

    /// <summary>How many pancakes lie in each stack slot (those about to be destroyed are gone).</summary>
    public int[] Stack => [.. Screen.pancakePoolList.Select(slot => slot.Children.Count(c => !c.IsDestroying))];

    /// <summary>The floating numbers rising now.</summary>
    public int RisingNumbers => Screen.rectParent.GameObject.GetComponentsInChildren<PancakeStall.Engine.Effects.FloatingNumber>().Count;

    public GameObject DropMoney => Screen.dropMoneyObj;
}
