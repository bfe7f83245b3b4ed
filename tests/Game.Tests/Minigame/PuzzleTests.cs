/*
 * Plays the jigsaw popup through simulated drags and checks where the pieces start, where they may
 * land and how the fifth placement ends the game. Most tests open the game with Open, take a piece
 * from Pieces and drag it from its Centre to the centre of a slot. Pieces returns template order,
 * so its last element is drawn on top and is the one a press grabs where pieces overlap. Results
 * are read from each piece's position, tilt and lock, and from puzzle.placements, which gains one
 * true or false for each placed piece.
 */
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Minigame.MinigameScreens;

namespace PancakeStall.Game.Tests.Minigame;

/// <summary>The jigsaw, played by dragging its pieces through the input pipeline.</summary>
public sealed class PuzzleTests
{
    [Fact]
    public void Every_piece_starts_on_its_row_within_200_units_of_the_middle_tilted_by_at_most_20_degrees()
    {
        using var game = QuietGame.Start();
        var places = new List<float>();
        for (var seed = 0; seed < 12; seed++)
        {
            // The seed is set before the popup opens, because the pieces draw their places while
            // it opens; each of the twelve layouts can so be repeated.
            game.Host.World.Random = new Random(seed);
            var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
            foreach (var piece in Pieces(puzzle))
            {
                var at = piece.Transform.LocalPosition;
                Assert.Equal(0f, at.Y);
                Assert.InRange(at.X, -PuzzleItem.Spread, PuzzleItem.Spread);
                Assert.InRange(piece.Transform.LocalRotation, -PuzzleItem.MaxTilt, PuzzleItem.MaxTilt);
                Assert.Equal(new Vector2(at.X, at.Y), piece.HomePosition);
                places.Add(at.X);
            }

            puzzle.Close();
            // The closing popup must be gone before the next round taps the card again.
            game.Driver.Seconds(0.6);
        }

        // Twelve seeds with five pieces give 60 places, and fixed places would give at most 5
        // distinct ones. Asking for more than 50 leaves room for a few chance repeats.
        Assert.True(places.Distinct().Count() > 50, "the places are drawn, not fixed");
        Assert.Contains(places, x => x < -100f);
        Assert.Contains(places, x => x > 100f);
    }

    [Fact]
    public void Each_piece_knows_all_five_slots_in_one_order_with_its_own_at_its_index()
    {
        using var game = QuietGame.Start();
        // This copy is built from its path and not opened by a card, so the test destroys it
        // itself at the end.
        var copy = Screens.Build(game, Paths.MinigamePuzzleUI);
        var pieces = copy.GetComponentsInChildren<PuzzleItem>(includeInactive: true);

        Assert.Equal(PuzzleTemplate.PieceCount, pieces.Count);
        var order = pieces[0].targets;
        Assert.Equal(PuzzleTemplate.PieceCount, order.Distinct().Count());
        for (var i = 0; i < pieces.Count; i++)
        {
            // One shared order makes a slot number mean the same slot for each piece, which the
            // win and lose rows of the fifth placement test rely on.
            Assert.Equal(order, pieces[i].targets);
            Assert.Equal(PuzzleTemplate.SlotName(i), pieces[i].targets[pieces[i].index].GameObject.Name);
            // With one common parent, a slot's LocalPosition can be given to a piece or compared
            // with it without any conversion.
            Assert.Same(pieces[i].GameObject.Parent, pieces[i].targets[0].GameObject.Parent);
        }

        game.Host.World.Destroy(copy);
    }

    [Fact]
    public void A_piece_dropped_off_every_slot_goes_back_to_its_place_still_tilted_and_a_plain_tap_does_nothing()
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        var home = piece.Transform.LocalPosition;
        var tilt = piece.Transform.LocalRotation;

        // A tap presses and releases on the same spot, so it must neither move the piece nor place
        // it.
        game.Driver.TapAt(Centre(piece));
        Assert.Equal(home, piece.Transform.LocalPosition);

        // The drop point lies off the slots, so the piece must return with its old tilt and add
        // nothing to the placements.
        game.Driver.Drag(Centre(piece), new Vector2(540f, 200f));

        Assert.Equal(home, piece.Transform.LocalPosition);
        Assert.Equal(tilt, piece.Transform.LocalRotation);
        Assert.False(piece.isLocked);
        Assert.Empty(puzzle.placements);
    }

    [Fact]
    public void A_piece_dropped_on_its_slot_lies_flat_exactly_on_it_with_the_cloth_sound_and_drags_no_more()
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        var slot = piece.targets[piece.index];

        game.Driver.Drag(Centre(piece), HeadlessHost.CentreOf(slot.GameObject));

        Assert.Equal(slot.LocalPosition, piece.Transform.LocalPosition);
        Assert.Equal(0f, piece.Transform.LocalRotation);
        Assert.True(piece.isLocked);
        Assert.False(slot.GameObject.ActiveSelf);
        // Sibling index 0 draws the locked piece beneath the loose ones, so it can't cover a piece
        // that still has to be grabbed.
        Assert.Equal(0, piece.GameObject.SiblingIndex);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "cloth"));
        // The single true says that the piece went to its own slot; a wrong slot would add false.
        Assert.Equal([true], puzzle.placements);

        // Locked, it lies beneath the loose pieces: grab it where no loose piece covers it.
        game.Driver.Drag(Centre(piece), Centre(piece) + new Vector2(0f, -300f));
        Assert.Equal(slot.LocalPosition, piece.Transform.LocalPosition);
        Assert.Single(puzzle.placements);
    }

    /// <summary>
    /// Entry i is the slot on which piece i is dropped. The drags run from piece 4 down to 0, so
    /// the second row makes its mistakes in the first two placements and the third row in the last
    /// two; both must lose.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, "win")]
    [InlineData(new[] { 0, 1, 2, 4, 3 }, "lose")]
    [InlineData(new[] { 1, 0, 2, 3, 4 }, "lose")]
    public void The_fifth_placement_wins_only_when_every_piece_went_to_its_own_slot(int[] slotOfPiece, string outcome)
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var pieces = Pieces(puzzle);

        // The topmost piece first, so that each drag grabs the piece it means.
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            // No result may open before the fifth placement, even when an earlier piece already
            // lies on a wrong slot.
            Assert.Empty(Results(game));
            game.Driver.Drag(Centre(pieces[i]), HeadlessHost.CentreOf(pieces[i].targets[slotOfPiece[i]].GameObject));
            Assert.True(pieces[i].isLocked);
        }

        // A loss shows its panel at once, while a win first plays its animation alone and shows
        // its panel about a second later.
        Assert.Equal(outcome == "win" ? "animation" : "lose", ResultPanel(game));
        game.Driver.Seconds(1.1);
        Assert.Equal(outcome, ResultPanel(game));
    }

    [Fact]
    public void Where_two_open_slots_overlap_the_one_earlier_in_the_pieces_list_takes_it()
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        var first = piece.targets[0];
        var second = piece.targets[1];
        // The second slot now lies 40 units to the right of the first and the drop lands 60 to the
        // right, so the drop is nearer to the second. The first must still take the piece, which
        // shows that list order decides and not distance.
        second.LocalPosition = first.LocalPosition + new Vector3(40f, 0f, 0f);

        game.Driver.Drag(Centre(piece), HeadlessHost.CentreOf(first.GameObject) + new Vector2(60f, 0f));

        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);
        Assert.Equal(first.LocalPosition, piece.Transform.LocalPosition);
        // The piece lands on slot 0, so the placement counts as right only if 0 is its own index.
        Assert.Equal([piece.index == 0], puzzle.placements);
    }

    [Fact]
    public void A_piece_grabbed_off_its_centre_keeps_the_grabbed_spot_under_the_finger()
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        var grab = Centre(piece) + new Vector2(30f, 20f);

        game.Driver.Press(grab);
        game.Driver.MoveTo(grab + new Vector2(0f, 12f));
        // The offset is measured after the first small move, because the drag follows from where
        // it started and not from the press.
        var offset = Centre(piece) - (grab + new Vector2(0f, 12f));
        game.Driver.MoveTo(new Vector2(300f, 500f));
        game.Driver.MoveTo(new Vector2(700f, 400f));

        Assert.Equal(new Vector2(700f, 400f) + offset, Centre(piece));
        // The release comes after the check, so it doesn't matter where this drop lands.
        game.Driver.Release();
    }

    [Fact]
    public void A_piece_held_over_its_slot_when_the_window_takes_the_pointer_away_goes_home_unplaced()
    {
        using var game = QuietGame.Start();
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        var home = piece.Transform.LocalPosition;
        var slot = piece.targets[piece.index];

        game.Driver.Press(Centre(piece));
        // This short move starts the drag before the long one carries the piece onto its slot.
        game.Driver.MoveTo(Centre(piece) + new Vector2(0f, 20f));
        game.Driver.MoveTo(HeadlessHost.CentreOf(slot.GameObject));
        Assert.Equal(HeadlessHost.CentreOf(slot.GameObject), Centre(piece), new Vector2Comparer());
        // The pause takes the pointer away while the piece lies over its own open slot, where an
        // ordinary release would have placed and locked it.
        game.Host.Application.IsPaused = true;
        game.Driver.Frames(2);
        game.Host.Application.IsPaused = false;
        game.Driver.Frames(2);

        Assert.Equal(home, piece.Transform.LocalPosition);
        Assert.False(piece.isLocked);
        Assert.True(slot.GameObject.ActiveSelf);
        Assert.Empty(puzzle.placements);
    }

    [Fact]
    public void A_quit_in_the_middle_of_the_jigsaw_leaves_nothing_behind()
    {
        using var game = QuietGame.Start();
        var before = Saved(game);
        var puzzle = Open<MinigamePuzzleUI>(game, Paths.MinigamePuzzleUI);
        var piece = Pieces(puzzle)[^1];
        // One right placement puts the game in progress, so the restart has something to drop.
        game.Driver.Drag(Centre(piece), HeadlessHost.CentreOf(piece.targets[piece.index].GameObject));

        game.Restart();

        Assert.Null(game.Driver.TryFind("MinigamePuzzleUI"));
        Assert.Equal(before, Saved(game));
    }

    // The pieces in their template order (the last is drawn on top).
    private static List<PuzzleItem> Pieces(MinigamePuzzleUI puzzle) =>
        [.. Enumerable.Range(0, PuzzleTemplate.PieceCount).Select(i => puzzle.GameObject.GetComponentsInChildren<PuzzleItem>().Single(p => p.GameObject.Name == PuzzleTemplate.PieceName(i)))];

    private static Vector2 Centre(PuzzleItem piece) => HeadlessHost.CentreOf(piece.GameObject);

    // Within a few units: the drag follows from the spot where it started, a few units from the press.
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// The tolerance of 25 covers the 20 units moved before the drag in the pause test; a gap
        /// of 30 would fail.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 25f;

        /// <summary>
        /// Values that compare equal must share a hash, and with a distance tolerance only a
        /// constant keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
