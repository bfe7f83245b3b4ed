/*
 * Plays the room-sweeping step headlessly through pointer input and checks what each gesture
 * leaves behind on the brooms, the rubbish, the sound count and the story position. Each test gets
 * its game from Sweeping(), which starts at position (1, 0) with five pieces left, then drags or
 * presses by hand and lets game time run. A drop only begins a sweep; the piece, the broom and the
 * count change about a second later, so the assertions depend on how much time has been advanced
 * before them. BroomNamed and Piece fetch the live objects whose state is compared.
 */
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Home;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story;

/// <summary>Sweeping the messy room: brooms dragged onto rubbish, one piece per broom, five sweeps end the chapter.</summary>
public sealed class BroomSweepTests
{
    [Fact]
    public void A_broom_dropped_on_a_piece_sweeps_it_after_a_one_second_shake_and_is_gone()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        var broom = BroomNamed(game, "Broom5");

        game.Driver.Drag("Broom5", "Rubbish3");

        Assert.True(broom.isSweeping);
        Assert.True(broom.GameObject.GetChild(0).ActiveSelf);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "clean"));
        // Half a second falls inside the one-second shake, so the second child is caught tilted
        // while the piece still shows. The further 0.6 s brings the total to 1.1 s, just past its
        // end.
        game.Driver.Seconds(0.5);
        Assert.NotEqual(0f, broom.GameObject.GetChild(1).Transform.LocalRotation);
        Assert.True(Piece(home, 3).ActiveSelf);

        game.Driver.Seconds(0.6);

        Assert.False(Piece(home, 3).ActiveSelf);
        Assert.False(broom.GameObject.ActiveSelf);
        Assert.Equal(4, home.rubbishLeft);
        // One sweep of five leaves the story where it was.
        Assert.Equal((1, 0), Position);
    }

    [Fact]
    public void A_broom_let_go_over_no_piece_goes_back_home()
    {
        using var game = Sweeping();
        var broom = BroomNamed(game, "Broom5");
        var home = broom.Transform.LocalPosition;

        game.Driver.Drag(HeadlessHost.CentreOf(broom.GameObject), new Vector2(540f, 1500f));

        Assert.Equal(home, broom.Transform.LocalPosition);
        Assert.False(broom.isSweeping);
        Assert.Equal(5, HomeScreen.Of(game).rubbishLeft);
    }

    [Fact]
    public void A_broom_held_over_a_piece_when_the_window_takes_the_pointer_away_sweeps_nothing_and_goes_home()
    {
        using var game = Sweeping();
        var broom = BroomNamed(game, "Broom5");
        var home = broom.Transform.LocalPosition;

        game.Driver.Press(HeadlessHost.CentreOf(broom.GameObject));
        game.Driver.MoveTo(HeadlessHost.CentreOf(game.Driver.Find("Rubbish3")));
        // Pausing with the pointer still down ends the gesture without a Release. Frames run both
        // during and after the pause, so the broom has had time to react before it is checked.
        game.Host.Application.IsPaused = true;
        game.Driver.Frames(2);
        game.Host.Application.IsPaused = false;
        game.Driver.Frames(2);

        Assert.Equal(home, broom.Transform.LocalPosition);
        Assert.False(broom.isSweeping);
        Assert.Equal(5, HomeScreen.Of(game).rubbishLeft);
    }

    [Fact]
    public void The_broom_follows_the_pointer_keeping_the_point_it_was_grabbed_at()
    {
        using var game = Sweeping();
        var broom = BroomNamed(game, "Broom5");
        var start = broom.Transform.Position;
        // The grab is off centre on purpose. A broom that snapped its centre to the pointer would
        // move by (230, 170) instead of (200, 120).
        var grab = HeadlessHost.CentreOf(broom.GameObject) + new Vector2(30f, 50f);

        game.Driver.Press(grab);
        game.Driver.MoveTo(grab + new Vector2(200f, 120f));

        var moved = broom.Transform.Position - start;
        Assert.Equal(200f, moved.X, 0.01f);
        Assert.Equal(120f, moved.Y, 0.01f);
        game.Driver.Release();
    }

    [Fact]
    public void Of_two_overlapping_pieces_the_one_earlier_in_the_list_is_swept()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        // Both pieces now share one spot, so the drop aimed at Rubbish4 also hits piece 2, which
        // stands at index 1 of the list against index 3.
        Piece(home, 2).Transform.LocalPosition = Piece(home, 4).Transform.LocalPosition;
        game.Driver.Frames(1);

        game.Driver.Drag("Broom5", "Rubbish4");
        game.Driver.Seconds(1.1);

        Assert.False(Piece(home, 2).ActiveSelf);
        Assert.True(Piece(home, 4).ActiveSelf);
    }

    [Fact]
    public void A_release_during_the_shake_does_nothing()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        var broom = BroomNamed(game, "Broom5");
        game.Driver.Drag("Broom5", "Rubbish1");
        // Taken after the drop, so this is where the broom shakes, not its home.
        var where = broom.Transform.LocalPosition;

        // Few steps keep this second drag within the shake of the first drop.
        game.Driver.Drag(HeadlessHost.CentreOf(broom.GameObject), HeadlessHost.CentreOf(Piece(home, 2)), steps: 4);

        Assert.Equal(where, broom.Transform.LocalPosition);
        game.Driver.Seconds(1.1);
        Assert.False(Piece(home, 1).ActiveSelf);
        Assert.True(Piece(home, 2).ActiveSelf);
        Assert.Equal(4, home.rubbishLeft);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "clean"));
    }

    [Fact]
    public void A_second_broom_on_a_piece_already_being_swept_goes_back_home()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        var second = BroomNamed(game, "Broom4");
        var secondHome = second.Transform.LocalPosition;

        // Both drags are short so that the second broom lands while the first is still shaking
        // over the same piece. The count of 4 at the end shows the piece was taken off once.
        game.Driver.Drag("Broom5", "Rubbish1", steps: 4);
        game.Driver.Drag("Broom4", "Rubbish1", steps: 4);

        Assert.False(second.isSweeping);
        Assert.Equal(secondHome, second.Transform.LocalPosition);
        game.Driver.Seconds(1.1);
        Assert.Equal(4, home.rubbishLeft);
    }

    [Fact]
    public void The_hint_finger_slides_toward_the_brooms_until_one_is_dragged()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        var finger = home.broomFingerObj;
        // The finger's x grows towards this value: between 96 and 224 after 0.5 s, then between
        // 288 and 320 after 1.05 s.
        var startX = 320f;
        game.Driver.Seconds(0.5);
        Assert.InRange(finger.Transform.LocalPosition.X, 0.3f * startX, 0.7f * startX);
        game.Driver.Seconds(0.55);
        Assert.InRange(finger.Transform.LocalPosition.X, 0.9f * startX, startX);

        var broom = BroomNamed(game, "Broom5");
        game.Driver.Press(HeadlessHost.CentreOf(broom.GameObject));
        game.Driver.MoveTo(HeadlessHost.CentreOf(broom.GameObject) + new Vector2(40f, 40f));

        // Checked before the release, because the start of the drag hides the finger, not its end.
        Assert.False(finger.ActiveSelf);
        game.Driver.Release();
    }

    [Fact]
    public void The_fifth_completed_sweep_not_the_fifth_drop_ends_the_chapter_and_saves()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);

        for (var i = 1; i <= 5; i++)
        {
            // Pairs Broom5 with Rubbish1 down to Broom1 with Rubbish5, so no broom or piece is
            // used twice.
            game.Driver.Drag("Broom" + (6 - i), "Rubbish" + i, steps: 3);
        }

        // Every broom is down, but the last shakes are still running.
        Assert.Equal((1, 0), Position);
        Assert.Equal((1, 0), SavedPosition(game));
        Assert.Equal(0, ScreenServiceTests.PlayedCount(game, "reward"));

        // Outlasts the shake that started last, so the fifth sweep completes and the story moves
        // on.
        game.Driver.Seconds(1.1);

        Assert.Equal(0, home.rubbishLeft);
        Assert.All(home.rubbishsObj, piece => Assert.False(piece.ActiveSelf));
        Assert.Equal((2, 0), Position);
        Assert.Equal((2, 0), SavedPosition(game));
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "reward"));
        Assert.Equal(["dialog 0"], OpenPopups(game));
    }

    // The sweeping chapter, once the home screen has finished opening.
    [Fact]
    public void A_broom_held_over_a_piece_when_the_window_takes_the_pointer_away_goes_home_without_sweeping()
    {
        using var game = Sweeping();
        var home = HomeScreen.Of(game);
        var broom = BroomNamed(game, "Broom5");
        var start = broom.Transform.LocalPosition;

        game.Driver.Press(HeadlessHost.CentreOf(broom.GameObject));
        game.Driver.MoveTo(HeadlessHost.CentreOf(Piece(home, 1)));
        game.Host.Application.IsPaused = true;
        game.Driver.Frames(1);
        game.Host.Application.IsPaused = false;
        // Longer than a whole shake, so a sweep begun by mistake would have removed the piece and
        // lowered the count by now.
        game.Driver.Seconds(1.2);

        Assert.False(broom.isSweeping);
        Assert.Equal(start, broom.Transform.LocalPosition);
        Assert.True(Piece(home, 1).ActiveSelf);
        Assert.Equal(5, home.rubbishLeft);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it, which also checks its log and can
    /// throw.
    /// </summary>
    private static GameHarness Sweeping()
    {
        var game = StartAt(1, 0);
        game.Driver.Seconds(1.0);
        return game;
    }

    private static Broom BroomNamed(GameHarness game, string name) => game.Driver.Find(name).GetComponent<Broom>()!;

    /// <summary>
    /// Numbers count from 1 like the object names: 3 gives index 2, and 0 is out of range.
    /// </summary>
    private static GameObject Piece(GameUI home, int number) => home.rubbishsObj[number - 1];
}
