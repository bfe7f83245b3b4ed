/*
 * Plays the story steps that need a purchase in the car or house shop. A run sets the chapter at
 * step 1, opens the stall, follows the highlighted shop button, buys the item and closes the shop.
 * Two separate things move the story: opening the shop takes it to step 2, and closing the shop
 * with the item owned opens the next dialog or the chapter's reward. The tests therefore check the
 * position between those taps, and also cover an item owned beforehand and a restart in between.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Stall;
using PancakeStall.Game.Tests.Support;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Shops;

/// <summary>The chapters that send the player to the car and house shops, played through the stall and the shops by taps.</summary>
public sealed class ShopStoryTests
{
    /// <summary>The chapter, the shop's button, the shop's close button, the story item and its buy button; then what opens after the shop closes.</summary>
    public static TheoryData<int, string, string, string, string, string> Chapters => new()
    {
        { 5, Names.StallBtnCars, "CarShopUI/Panel/btn_close", "car_scooter", CarShopTemplate.BuyButton, "dialog 1" },
        { 8, Names.StallBtnHouses, "HouseShopUI/Panel/btn_close", "house_studio", HouseShopTemplate.BuyButton, "reward" },
        { 11, Names.StallBtnCars, "CarShopUI/Panel/btn_close", "car_van", CarShopTemplate.BuyButton, "reward" },
        { 12, Names.StallBtnHouses, "HouseShopUI/Panel/btn_close", "house_apartment", HouseShopTemplate.BuyButton, "reward" },
    };

    /// <summary>
    /// The money and the stall level are set high enough for the items of all four chapters, so
    /// neither a short purse nor a lock cover can stop the purchase.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Buying_the_story_item_in_its_shop_leads_the_story_on(int chapter, string shopButton, string close, string item, string buy, string next)
    {
        using var game = QuietGame.Start();
        At(chapter, 1);
        DataController.playerInfo.money = 5e6;
        DataController.makeMoneyInfo.level = 60;
        var money = DataController.playerInfo.money;
        StallScreen.Open(game);
        Assert.True(IsHighlighted(shopButton));

        game.Driver.Tap(shopButton);
        game.Driver.Seconds(0.4);

        // The shop moves the story on as soon as it shows the item, before anything is bought.
        Assert.Equal((chapter, 2), SavedPosition(game));
        // Only chapter 5 points at the buy button inside the shop; the others highlight just the
        // way there.
        Assert.Equal(chapter == 5, IsHighlighted(buy));
        game.Driver.Tap(item + "/" + buy);
        game.Driver.Seconds(0.7);
        // A purchase may bring up a reward popup, which has to be gone before the shop's close
        // button is tapped.
        if (game.Host.World.FindComponent<PancakeStall.Game.UI.Popup.RewardUI>() is not null)
        {
            DismissReward(game);
        }

        // The list can still hold highlights that were destroyed, so only living ones count.
        Assert.DoesNotContain(GameController.Instance.Highlights, h => !h.IsDestroyed);
        game.Driver.Tap(close);
        game.Driver.Seconds(1);

        Assert.True(DataController.IsUnlock(item));
        Assert.True(DataController.playerInfo.money < money);
        // What follows must wait for the shop to close, and must be the only popup then open.
        Assert.Equal([next], OpenPopups(game));
        FinishPopup(game);
        // Chapter 5 goes on inside itself, from the dialog to step 3, while a collected reward
        // ends the other chapters.
        if (chapter == 5)
        {
            Assert.Equal((5, 3), SavedPosition(game));
        }
        else
        {
            Assert.Equal(chapter + 1, SavedPosition(game).Chapter);
        }
    }

    /// <summary>
    /// With the item already owned there is no purchase to wait for, so the visit alone has to
    /// carry the story from step 1 to 2, and closing the shop to the dialog. A highlight left
    /// behind would be a second thing to tap away.
    /// </summary>
    [Fact]
    public void With_the_scooter_owned_the_car_shop_highlights_nothing_and_the_story_still_goes_on_by_single_taps()
    {
        using var game = QuietGame.Start();
        At(5, 1);
        DataController.playerInfo.money = 5e6;
        DataController.Unlock("car_scooter");
        StallScreen.Open(game);

        game.Driver.Tap(Names.StallBtnCars);
        game.Driver.Seconds(0.4);

        Assert.Equal((5, 2), SavedPosition(game));
        Assert.DoesNotContain(GameController.Instance.Highlights, h => !h.IsDestroyed);
        Screens.Close(game, "CarShopUI");
        Assert.Equal(["dialog 1"], OpenPopups(game));
        FinishDialog(game);

        // The next highlight is the assistant shop's, and one tap on it is enough.
        Assert.Equal((5, 3), SavedPosition(game));
        Assert.True(IsHighlighted(Names.StallBtnAssistants));
        game.Driver.Tap(Names.StallBtnAssistants);
        game.Driver.Seconds(0.4);
        // The highlight must be gone after the single tap, and the shop must have opened from that
        // same tap.
        Assert.False(IsHighlighted(Names.StallBtnAssistants));
        Assert.NotNull(game.Host.World.FindComponent<PancakeStall.Game.UI.Popup.RecruitShopUI>());
    }

    [Fact]
    public void A_game_quit_after_the_shop_moved_the_story_still_ends_the_chapter_once_the_item_is_bought()
    {
        using var game = QuietGame.Start();
        At(8, 1);
        DataController.playerInfo.money = 5e6;
        DataController.makeMoneyInfo.level = 60;
        // Stored explicitly, because the restart below reads the game back from the store.
        DataController.SaveAll();
        StallScreen.Open(game);
        game.Driver.Tap(Names.StallBtnHouses);
        game.Driver.Seconds(0.4);

        game.Restart();

        // Step 2 survives the restart, so the shop is opened the second time with its step already
        // passed; the purchase must still end the chapter.
        Assert.Equal((8, 2), Position);
        StallScreen.Open(game);
        game.Driver.Tap(Names.StallBtnHouses);
        game.Driver.Seconds(0.4);
        game.Driver.Tap("house_studio/" + HouseShopTemplate.BuyButton);
        Screens.Close(game, "HouseShopUI");
        Assert.Equal(["reward"], OpenPopups(game));
        // The studio's first price is 300000, taken once.
        Assert.Equal(5e6 - 300000, DataController.playerInfo.money, 6);
    }
}
