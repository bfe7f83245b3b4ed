using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The shops' share of the story: a chapter that sends the player to buy a car or a house moves on a step as soon as
/// the shop shows that item's row, before anything is bought; the stall's check then waits for the purchase.
/// </summary>
public static class ShopStory
{
    /// <summary>One row of the table: at this position, the row of this item moves the story on, with or without highlighting its buy button.</summary>
    private readonly record struct Row(StoryPosition At, Func<string> Target, bool Highlight);

    private static readonly Row[] CarRows =
    [
        new(new StoryPosition(5, 1), () => Ids.StoryCar1, Highlight: true),
        new(new StoryPosition(11, 1), () => Ids.StoryCar2, Highlight: false),
    ];

    private static readonly Row[] HouseRows =
    [
        new(new StoryPosition(8, 1), () => Ids.StoryHouse1, Highlight: false),
        new(new StoryPosition(12, 1), () => Ids.StoryHouse2, Highlight: false),
    ];

    /// <summary>The car shop showed the row of car <paramref name="id"/> with its buy button.</summary>
    public static void CarRowShown(string id, GameObject buyButton) => RowShown(CarRows, id, buyButton);

    /// <summary>The house shop showed the row of house <paramref name="id"/> with its buy button.</summary>
    public static void HouseRowShown(string id, GameObject buyButton) => RowShown(HouseRows, id, buyButton);

    private static void RowShown(Row[] rows, string id, GameObject buyButton)
    {
        foreach (var row in rows)
        {
            if (Story.Position != row.At || id != row.Target())
            {
                continue;
            }

            if (row.Highlight)
            {
                GameController.Instance.SetHighLight(buyButton);
            }

            Story.Next();
        }
    }
}
