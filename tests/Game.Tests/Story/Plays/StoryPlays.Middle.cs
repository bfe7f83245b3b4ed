using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story.Plays;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>The story from chapter 11 to chapter 15.</summary>
internal static partial class StoryPlays
{
    private static IEnumerable<(int Chapter, ChapterPlay Next)> Middle =>
    [
        (11, game => BuyTheStoryThingMove(game, 11, TheVan, dialogFirst: true)),
        (12, game => BuyTheStoryThingMove(game, 12, TheApartment, dialogFirst: true)),
        (13, TreatMomsBurn),
        (14, game => BuyTheStoryThingMove(game, 14, TheChef, dialogFirst: true)),
    ];

    private static StoryThing TheVan
    {
        get
        {
            var car = DataController.Settings.carData.Single(c => c.id == Ids.StoryCar2);
            return new(Names.StallBtnCars, "CarShopUI", car.id, CarShopTemplate.BuyButton, car.unlocklevel, car.price);
        }
    }

    private static StoryThing TheApartment
    {
        get
        {
            var house = DataController.Settings.houseData.Single(h => h.id == Ids.StoryHouse2);
            return new(Names.StallBtnHouses, "HouseShopUI", house.id, HouseShopTemplate.BuyButton, house.unlocklevel, house.priceBase);
        }
    }

    private static StoryThing TheChef
    {
        get
        {
            var chef = DataController.Settings.secData.Single(s => s.id == Ids.Target14);
            return new(Names.StallBtnAssistants, "RecruitShopUI", chef.id, RecruitShopTemplate.HireButton, chef.unlocklevel, chef.priceBase);
        }
    }

    // Mom's burn: Mia's level and the chapter's dialog at home, the chapter list (lit the first time) and its go
    // button, every tool dragged onto its place in turn (the dish of lifted skin into the bin), the lines read, and
    // the chapter reward at home.
    private static Move? TreatMomsBurn(GameHarness game)
    {
        var move = PopupMove(game) ?? LitControlMove(game) ?? ReachTheChapterLevelMove(game, 13);
        if (move is not null)
        {
            return move;
        }

        if (game.Host.World.FindComponent<TreatWoundUI>() is { IsDestroyed: false } scene && !scene.GameObject.IsDestroying)
        {
            return scene.Finished || scene.current >= TreatWoundUI.LastStep
                ? new Move(QuitAnywhereTests.Wait, () => game.Driver.Seconds(0.5))
                : DropMove(game, scene.current);
        }

        if (Position == (13, 0))
        {
            return CloseMove(game, "PlotListUI") ?? TheChapterDialogMove(game);
        }

        if (OpenStall(game) is not null)
        {
            return GoHome(game);
        }

        if (Story.AtOrAfter(13, 3))
        {
            // The chapter reward shows when home is shown afresh: the list closing after the treatment does that.
            return CloseMove(game, "PlotListUI") ?? new Move(QuitAnywhereTests.Wait, () => game.Driver.Seconds(0.5));
        }

        return IsOpen(game, "PlotListUI")
            ? new Move("go to the treatment", () =>
            {
                game.Driver.Tap(PlotListTemplate.GoButton);
                game.Driver.Seconds(0.8);
            })
            : new Move("open the chapter list", () =>
            {
                game.Driver.Tap(Names.HomeBtnChapters);
                game.Driver.Seconds(0.8);
            });
    }

    // Drags the thing of the treatment's step onto its place: a tool out of the bar, found by its id, or the dish.
    private static Move DropMove(GameHarness game, int step)
    {
        if (step == TreatWoundTemplate.DishStep)
        {
            return new Move("drag the dish to the bin", () =>
            {
                game.Driver.Drag(TreatWoundTemplate.Dish, TreatWoundTemplate.Bin);
                game.Driver.Seconds(0.3);
            });
        }

        var (id, _) = TreatWoundTemplate.Tools.Single(t => t.Step == step);
        return new Move("drag the " + id, () =>
        {
            var icon = game.Driver.Find(TreatWoundItem.EntryName(id)).GetComponent<TreatWoundItem>()!.icon;
            game.Driver.Drag(HeadlessHost.CentreOf(icon.GameObject), HeadlessHost.CentreOf(game.Driver.Find(TreatWoundTemplate.PlaceOf(step))));
            game.Driver.Seconds(0.3);
        });
    }
}
