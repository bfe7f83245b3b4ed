/*
 * Checks ImageClickDetector by putting a tagged picture under the popup root of a running game and
 * counting the raises of DataController's static events. Each test starts the game first, because
 * Picture needs GameController.Instance, and subscribes through Count before it taps, because
 * earlier raises are not counted. Input comes through the host's pointers, the driver or direct
 * handler calls. The multipliers live in DataController.playerInfo and are set after the start and
 * before the tap.
 */
using System.Numerics;
using PancakeStall.Engine.Events;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;

namespace PancakeStall.Game.Tests.UI;

/// <summary>The tap relay: one tap per touch however many fingers, raised as often as the player's multiplier says.</summary>
public sealed class TapRelayTests
{
    [Fact]
    public void One_touch_gives_one_tap_however_many_fingers_join_and_leave()
    {
        using var game = QuietGame.Start();
        // With a multiplier of 1, each tap is one raise, so the count equals the number of
        // touches.
        DataController.playerInfo.doubleMoneyLevel = 1;
        var picture = Picture(Tags.Money);
        var taps = Count(game, nameof(DataController.onMoneyTap));
        var at = picture.Transform.WorldCentre;

        // (what the fingers do, taps counted so far)
        (Action Act, int Taps)[] steps =
        [
            (() => game.Host.Pointers.Hold(1, at), 1),
            (() => game.Host.Pointers.Hold(2, at + new Vector2(30, 0)), 1),
            (() => game.Host.Pointers.Lift(1), 1),
            (() => game.Host.Pointers.Hold(3, at - new Vector2(30, 0)), 1),
            (() => { game.Host.Pointers.Lift(2); game.Host.Pointers.Lift(3); }, 1),
            (() => game.Host.Pointers.Hold(4, at), 2),
            (() => game.Host.Pointers.Lift(4), 2),
        ];

        // The total stays at 1 while any finger is down, even after finger 1, which began the
        // touch, has left. Only when 2 and 3 are both up does finger 4 begin a second touch.
        foreach (var (act, expected) in steps)
        {
            act();
            game.Driver.Frames(1);
            Assert.Equal(expected, taps());
        }

        Assert.Empty(picture.GetComponent<ImageClickDetector>()!.ActivePointers);
    }

    /// <summary>
    /// Calls the handlers directly, so no frame has to run. The multiplier stays as the started
    /// game has it, and the expected counts rely on it being 1.
    /// </summary>
    [Fact]
    public void A_repeated_down_and_a_stray_up_change_nothing()
    {
        using var game = QuietGame.Start();
        var relay = Picture(Tags.Money).GetComponent<ImageClickDetector>()!;
        var taps = Count(game, nameof(DataController.onMoneyTap));

        relay.OnPointerDown(Event(1));
        relay.OnPointerDown(Event(1));
        relay.OnPointerUp(Event(7));
        relay.OnPointerDown(Event(2));

        Assert.Equal(1, taps());
        // The repeated down of 1 is held once, and the up of 7, which was never down, removes
        // nothing.
        Assert.Equal([1, 2], relay.ActivePointers);

        relay.OnPointerUp(Event(1));
        relay.OnPointerUp(Event(2));
        relay.OnPointerDown(Event(3));
        Assert.Equal(2, taps());
    }

    /// <summary>
    /// Zero and negative multipliers raise nothing: -2 gives 0 raises, not an error.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void A_money_tap_is_raised_as_often_as_the_multiplier(int doubleMoneyLevel, int expected)
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.doubleMoneyLevel = doubleMoneyLevel;
        var picture = Picture(Tags.Money);
        var taps = Count(game, nameof(DataController.onMoneyTap));

        game.Driver.Tap(picture);

        Assert.Equal(expected, taps());
    }

    /// <summary>
    /// The multipliers differ, 2 for exp and 3 for money, so using the wrong one changes the count.
    /// Race and printer taps are raised once whatever the multipliers are, and an unknown tag
    /// raises none of the four events.
    /// </summary>
    [Theory]
    [InlineData("exp", nameof(DataController.onExpTap), 2)]
    [InlineData("money", nameof(DataController.onMoneyTap), 3)]
    [InlineData("race", nameof(DataController.onChallengeTap), 1)]
    [InlineData("printer", nameof(DataController.onPrinterTap), 1)]
    [InlineData("nothing", nameof(DataController.onMoneyTap), 0)]
    public void Each_tag_raises_its_own_event(string tag, string raised, int expected)
    {
        using var game = QuietGame.Start();
        DataController.playerInfo.doubleExpLevel = 2;
        DataController.playerInfo.doubleMoneyLevel = 3;
        var picture = Picture(tag switch
        {
            "exp" => Tags.Exp,
            "money" => Tags.Money,
            "race" => Tags.Race,
            "printer" => Tags.Printer,
            _ => "not_a_tap_tag",
        });
        var taps = Count(game, raised);
        // ToList makes the subscriptions happen now. Left lazy, Select would subscribe only inside
        // Assert.All, after the tap, and those counts would be 0 whatever was raised.
        var others = new[] { nameof(DataController.onExpTap), nameof(DataController.onMoneyTap), nameof(DataController.onChallengeTap), nameof(DataController.onPrinterTap) }
            .Where(e => e != raised)
            .Select(e => Count(game, e))
            .ToList();

        game.Driver.Tap(picture);

        Assert.Equal(expected, taps());
        Assert.All(others, count => Assert.Equal(0, count()));
    }

    private static GameObject Picture(string tag)
    {
        var picture = new GameObject("TapPicture") { Tag = tag };
        picture.Transform.SizeDelta = new Vector2(300, 300);
        picture.AddComponent<Image>();
        picture.AddComponent<ImageClickDetector>();
        // Above every screen, so that nothing of the game covers it.
        picture.SetParent(GameController.Instance.PopupRoot);
        return picture;
    }

    /// <summary>
    /// Only the pointer id varies, as these tests tell fingers apart by nothing else.
    /// </summary>
    private static PointerEvent Event(int pointer) => new(pointer, Vector2.Zero, null, null);

    // Counts the raises of one of the player's events for as long as the game runs.
    private static Func<int> Count(GameHarness game, string eventName)
    {
        var count = 0;
        // The field is static, hence the null target. A name that matches no public field fails
        // here with a null reference.
        var gameEvent = (GameEvent)typeof(DataController).GetField(eventName)!.GetValue(null)!;
        var subscription = gameEvent.Subscribe(() => count++);
        // Ties the subscription to an object in this game's world, so destroying that object
        // disposes it.
        game.Host.World.CreateRoot("Unsubscribe").AddComponent(new Unsubscriber(subscription.Dispose));
        // Reads the captured variable at each call, so one counter can be checked repeatedly as
        // taps go on.
        return () => count;
    }

    private sealed class Unsubscriber(Action unsubscribe) : Component
    {
        protected internal override void OnDestroyed() => unsubscribe();
    }
}
