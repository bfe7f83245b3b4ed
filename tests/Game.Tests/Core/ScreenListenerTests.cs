/*
 * Checks that destroying a screen takes its handlers off the static events of DataController. The
 * theory opens an extra copy of one of three screens, compares the handler counts per event
 * before, during and after the copy's life, then raises the events it had joined and reads a money
 * text of the destroyed copy. Reflection finds the events, and the field name is the key that
 * links the counts, the list of joined events and the raising.
 */
using System.Reflection;
using PancakeStall.Engine.Events;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Core;

/// <summary>A screen that is gone can no longer be reached from the game's events.</summary>
public sealed class ScreenListenerTests
{
    public static TheoryData<string> Screens => new() { "home", "stall", "assistants" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_destroyed_screen_no_longer_hears_any_game_event(string which)
    {
        // At the end of the story no step acts, so the copy below only listens and shows.
        using var game = StartAt(20, 0, money: 5000.0);
        game.Driver.Seconds(1);
        // The screens of the running game are counted here too, so a later rise in a count belongs
        // to the copy.
        var before = HandlerCounts();

        var screen = OpenCopy(game, which);
        game.Driver.Frames(1);
        var listened = HandlerCounts().Where(e => e.Value > before[e.Key]).Select(e => e.Key).ToList();
        Assert.NotEmpty(listened);
        var shownMoney = MoneyText(screen);
        // The text object is held past the destruction of its screen, so a handler left behind
        // would show as changed content.
        var moneyBefore = shownMoney.Content;

        game.Host.World.Destroy(screen.GameObject);
        game.Driver.Frames(1);
        Assert.Equal(before, HandlerCounts());

        // Raise everything it listened to: the live screens answer, the destroyed one does not.
        DataController.playerInfo.money = 123456;
        DataController.makeMoneyInfo.secAddIncome = 789;
        foreach (var name in listened)
        {
            Raise(name);
        }

        game.Driver.Frames(1);
        Assert.Equal(moneyBefore, shownMoney.Content);
    }

    private static Popup OpenCopy(GameHarness game, string which)
    {
        var path = which switch
        {
            "home" => Paths.StartScreen,
            "stall" => Paths.MakeMoneyUI,
            _ => Paths.RecruitShopUI,
        };
        var template = game.Host.World.Service<ResourceLibrary>().LoadTemplate(path)
            ?? throw new InvalidOperationException($"'{path}' is not registered.");
        var copy = template.Instantiate(GameController.Instance.PopupRoot);
        copy.SetActive(true);
        var screen = copy.GetComponent<Popup>()!;
        screen.OpenWithoutSfx();
        return screen;
    }

    // A text each screen keeps in step with the money (directly or through the assistants' totals).
    private static Text MoneyText(Popup screen) => screen switch
    {
        GameUI home => home.money,
        MakeMoneyUI stall => stall.moneyText,
        RecruitShopUI shop => shop.secondIncomeText,
        _ => throw new ArgumentException(screen.GetType().Name),
    };

    /// <summary>
    /// Both shapes of event field are taken: the plain GameEvent and any closed form of
    /// GameEvent&lt;&gt;. A public static event field added to DataController is covered without a
    /// change here.
    /// </summary>
    private static IEnumerable<FieldInfo> Events() =>
        typeof(DataController).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(GameEvent) || f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(GameEvent<>));

    /// <summary>
    /// The property name comes from the plain GameEvent but is looked up on the field's own type,
    /// so the generic event must keep a HandlerCount of the same name.
    /// </summary>
    private static Dictionary<string, int> HandlerCounts() =>
        Events().ToDictionary(f => f.Name, f => (int)f.FieldType.GetProperty(nameof(GameEvent.HandlerCount))!.GetValue(f.GetValue(null))!);

    private static void Raise(string name)
    {
        var field = Events().Single(f => f.Name == name);
        var evt = field.GetValue(null)!;
        if (evt is GameEvent plain)
        {
            plain.Raise();
        }
        else
        {
            var value = field.FieldType.GetGenericArguments()[0];
            // Invoke needs one argument for the payload: a value type gets its default, such as 0
            // for an int, and a reference type gets null.
            field.FieldType.GetMethod(nameof(GameEvent.Raise))!.Invoke(evt, [value.IsValueType ? Activator.CreateInstance(value) : null]);
        }
    }
}
