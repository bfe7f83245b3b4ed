using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Race.RaceScreens;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story.Plays;

/// <summary>The story from chapter 11 to chapter 15.</summary>
internal static partial class StoryPlays
{
    private static IEnumerable<(int Chapter, ChapterPlay Next)> Middle => [];
}
