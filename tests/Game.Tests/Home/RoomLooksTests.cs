/*
 * Checks which pictures the home screen picks for the girl, the room parts and the upgrade arrows,
 * and when the outfit dot shows. Saved choices are written in the callback of StartAt, before its
 * save and restart, so the screen meets them as it starts. Changes made while it is open go
 * through DataController and are followed by a Raise call, after which the asserts read the screen
 * again. Pictures are compared by identity, which relies on ResourceLibrary returning the same
 * sprite object for the same path.
 */
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Home.HomeScreen;

namespace PancakeStall.Game.Tests.Home;

/// <summary>The girl, the room parts, their upgrade arrows and the outfit dot.</summary>
public sealed class RoomLooksTests
{
    /// <summary>
    /// Money equal to the price is enough: 20000 reaches the first window upgrade and 19999 does
    /// not. With item 4 saved even 1e15 leaves the arrow plain, as there is no next item to buy,
    /// while item 3 still has one.
    /// </summary>
    public static TheoryData<string, string?, double, bool> ArrowCases => new()
    {
        // part, saved item (null: none bought), money, affordable arrow
        { "Window", null, 20000.0, true },
        { "Window", null, 19999.0, false },
        { "Bed", "room_bed_1", 200000.0, true },
        { "Bed", "room_bed_1", 199999.99, false },
        { "Cupboard", "room_cupboard_4", 1e15, false },
        { "Floor", "room_floor_4", 1e15, false },
        { "Floor", "room_floor_3", 1e15, true },
    };

    [Theory]
    [MemberData(nameof(ArrowCases))]
    public void An_arrow_is_affordable_when_the_money_reaches_the_next_items_price(string part, string? saved, double money, bool affordable)
    {
        // Chapter 7 step 1 is a position at which the home screen shows the arrows.
        using var game = StartAt(7, 1, money, () =>
        {
            if (saved is not null)
            {
                DataController.Save(Keys.RoomPrefix + part, saved);
            }
        });

        Assert.Same(ArrowSprite(game, affordable), ArrowOf(game, part).Sprite);
    }

    [Fact]
    public void A_saved_item_that_is_not_in_the_list_compares_the_money_with_the_first_item_and_shows_the_starting_one()
    {
        using var game = StartAt(7, 1, 0.0, () => DataController.Save(Keys.RoomPrefix + "Bed", "room_bed_gone"));
        game.Host.ExpectLog(LogLevel.Warning, "room_bed_gone");

        // The first bed costs nothing, so even no money reaches it.
        Assert.Same(ArrowSprite(game, affordable: true), ArrowOf(game, "Bed").Sprite);
        // The window has nothing saved, so its next item costs 20000 and no money leaves its arrow
        // plain. This shows that the bed's arrow is not affordable merely by default.
        Assert.Same(ArrowSprite(game, affordable: false), ArrowOf(game, "Window").Sprite);
        Assert.Same(game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.RoomFolder + Ids.DefaultRoomOf(SceneType.Bed)), Of(game).scene_bed.Sprite);
        Assert.True(Of(game).scene_bed.Enabled);
    }

    [Fact]
    public void A_worn_outfit_without_a_picture_shows_the_default_outfit_and_the_girl_still_takes_experience_taps()
    {
        // Chapter 6 with plenty of money is a position where taps are accepted, so a failed tap
        // would point to the missing picture.
        using var game = StartAt(6, 0, 1e6, () => DataController.Save(Keys.WornCloth, "cloth_gone"));
        game.Host.ExpectLog(LogLevel.Warning, "cloth_gone");
        var girl = Of(game).girl;

        Assert.True(girl.Enabled);
        Assert.Same(game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.ClothFolder + Ids.DefaultCloth), girl.Sprite);
        var exp = DataController.playerInfo.exp;
        game.Driver.Tap(girl.GameObject);
        Assert.True(DataController.playerInfo.exp > exp);
    }

    [Fact]
    public void The_girl_and_the_room_show_what_was_worn_and_bought_and_follow_later_changes()
    {
        using var game = StartAt(7, 1, 1000.0, () => DataController.Save(Keys.RoomPrefix + "Floor", "room_floor_2"));
        var home = Of(game);
        var sprites = game.Host.World.Service<ResourceLibrary>();

        Assert.Same(sprites.LoadSprite(Paths.ClothFolder + Ids.DefaultCloth), home.girl.Sprite);
        Assert.Same(sprites.LoadSprite(Paths.RoomFolder + Ids.DefaultRoom[0]), home.scene_window.Sprite);
        Assert.Same(sprites.LoadSprite(Paths.RoomFolder + "room_floor_2"), home.scene_floor.Sprite);

        // The save stores the choice and the Raise call tells the open screen to show it; clothes
        // and room parts each have their own call.
        DataController.Save(Keys.WornCloth, "cloth_party");
        DataController.RaiseClothChanged();
        DataController.Save(Keys.RoomPrefix + "Window", "room_window_3");
        DataController.RaiseSceneChanged();

        Assert.Same(sprites.LoadSprite(Paths.ClothFolder + "cloth_party"), home.girl.Sprite);
        Assert.Same(sprites.LoadSprite(Paths.RoomFolder + "room_window_3"), home.scene_window.Sprite);
        // Standing by their feet, each picture keeps its own size.
        Assert.Equal(home.girl.Sprite!.PixelSize, home.girl.Transform.Size);
    }

    [Fact]
    public void The_outfit_dot_shows_while_an_outfit_within_the_level_is_still_locked()
    {
        using var game = StartAt(3, 0);
        var home = Of(game);
        var reachable = DataController.Settings.clothData.Where(c => c.unlockValue <= DataController.PlayerLevel).ToList();
        // Without an outfit in reach the dot would have no reason to show and the loop below would
        // unlock nothing.
        Assert.NotEmpty(reachable);
        Assert.True(home.clothTip.ActiveSelf);

        foreach (var cloth in reachable)
        {
            DataController.Unlock(cloth.id);
        }

        DataController.RaiseClothChanged();
        Assert.False(home.clothTip.ActiveSelf);

        // The next level brings the next outfit within reach.
        var next = DataController.Settings.clothData.Where(c => !DataController.IsUnlock(c.id)).Min(c => c.unlockValue);
        var curve = DataController.Settings.expdata;
        // Adds up the cost of each level below the target, since experience is stored as a running
        // total. For level 3 that is LevelExpBase plus LevelExpBase + LevelExpAdd; for level 2 it
        // is LevelExpBase alone.
        DataController.playerInfo.exp = Enumerable.Range(1, next - 1).Sum(l => curve.LevelExpBase + (curve.LevelExpAdd * (l - 1)));
        DataController.RaiseExpChanged();
        // Confirms that the sum above agrees with the game's own level rule before the dot is
        // judged.
        Assert.Equal(next, DataController.PlayerLevel);
        Assert.True(home.clothTip.ActiveSelf);
    }

    /// <summary>
    /// The part name serves both as the object name under UpgradeArrows and as the end of the save
    /// key, so the rows must spell it to fit both.
    /// </summary>
    private static Image ArrowOf(GameHarness game, string part) =>
        game.Driver.Find("UpgradeArrows/" + part).GetComponent<Image>()!;

    private static Engine.Rendering.Sprite? ArrowSprite(GameHarness game, bool affordable) =>
        game.Host.World.Service<ResourceLibrary>().LoadSprite(affordable ? Paths.ArrowAffordable : Paths.ArrowPlain);
}
