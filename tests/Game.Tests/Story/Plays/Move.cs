using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Story.Plays;

/// <summary>One thing a player does (a tap, a drag, a short run of steady taps, a wait), named for the messages of a failed play.</summary>
internal sealed record Move(string Name, Action Do);

/// <summary>
/// How a chapter is played: the next move from whatever the game shows within that chapter, or null when it sees
/// nothing to do.
/// </summary>
internal delegate Move? ChapterPlay(GameHarness game);
