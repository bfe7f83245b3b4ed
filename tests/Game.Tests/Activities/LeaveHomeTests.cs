/*
 * Plays the scene in which Mom leaves home on a headless game, with simulated drags and taps, and
 * checks scene objects, sounds, money and the saved story position. The scene runs in a fixed
 * order: two figure icons go onto their silhouettes, three dialogs are read, five things go into
 * the suitcase, and the reward moves the story to chapter 4. Packing drives a game up to the third
 * of these stages, so that tests about packing can start there. Player data is reached through the
 * static DataController, so money and position are read after the start or restart that they
 * belong to.
 */
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Core;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Activities;

/// <summary>Mom leaves home: the figures brought in by their icons, the talk, and Mom's things packed.</summary>
public sealed class LeaveHomeTests
{
    /// <summary>
    /// A drop point away from the suitcase. Packing lets a thing go here when the drag is meant to
    /// hide the finger and do nothing else.
    /// </summary>
    private static readonly Vector2 Nowhere = new(540f, 1250f);

    [Fact]
    public void The_whole_scene_from_its_chapter_start_pays_once_and_starts_the_next_chapter()
    {
        // Starting at step 0 matters here: opening the scene is what moves the story to step 1,
        // and the saved position is checked for that before anything is dragged.
        using var game = StartAt(3, 0);
        var scene = OpenScene<LeaveHomeUI>(game, out var list);
        Assert.False(Closed(list));
        Assert.Equal((3, 1), SavedPosition(game));
        Assert.Equal(Texts.LeaveHomeTaskFigures, scene.tipText.Content);

        // Mom first: the talk waits for Mia.
        game.Driver.Drag(LeaveHomeTemplate.MotherIcon, LeaveHomeTemplate.MotherBlack);
        // A placed figure swaps two objects: the coloured figure comes on and its black silhouette
        // goes off. The dialog stays shut because the girl is still missing.
        Assert.True(scene.mother.ActiveSelf);
        Assert.False(scene.motherBlack.ActiveSelf);
        Assert.Null(OpenDialog(game));
        game.Driver.Drag(LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack);
        Assert.Equal(Texts.Empty, scene.tipText.Content);
        // One sound for each of the two figures, counted after both drops.
        Assert.Equal(2, ScreenServiceTests.PlayedCount(game, "clean"));

        var chapter = DataController.Settings.plotData[3];
        // The three dialogs follow each other without further input, and packing stays locked
        // until the last one closes. Checking startReturn at the top of each turn shows that
        // dialogs 0 and 1 do not unlock it.
        for (var i = 0; i < 3; i++)
        {
            Assert.False(scene.startReturn);
            Assert.Equal(chapter.dialogs[i].dialog[0], ReadFirstLine(game));
            Assert.True(FinishDialog(game));
        }

        Assert.True(scene.startReturn);
        Assert.Equal(Texts.LeaveHomeTaskReturn, scene.tipText.Content);
        // The counter's parent is checked because the text is shown or hidden together with the
        // object that holds it.
        Assert.True(scene.returnText.GameObject.Parent!.ActiveSelf);
        Assert.Equal(Format(Texts.LeaveHomeCounterFormat, 0, 5), scene.returnText.Content);

        var money = DataController.playerInfo.money;
        // The count covers everything from the first packed thing to the collected reward, so the
        // single refresh expected below also rules out one per packed thing.
        var refreshes = CountRefreshes(() =>
        {
            foreach (var (thing, _) in LeaveHomeTemplate.Items)
            {
                game.Driver.Drag(LeaveHomeTemplate.ItemName(thing), LeaveHomeTemplate.SuitcaseDrop);
                // FinishDialog returns true as long as it had a dialog to close, so the empty loop
                // reads whatever the packed thing made Mia say and stops at once for a silent
                // thing.
                while (FinishDialog(game))
                {
                }
            }

            Assert.Equal(Format(Texts.LeaveHomeCounterFormat, 5, 5), scene.returnText.Content);
            // All five things are packed, yet the position has not moved: the story goes on when
            // the reward is collected, not when the counter fills up.
            Assert.Equal((3, 1), Position);
            Assert.True(CollectChapterReward(game));
        });

        Assert.Equal(money + chapter.reward, DataController.playerInfo.money);
        Assert.Equal((4, 0), SavedPosition(game));
        Assert.True(Closed(scene));
        Assert.True(Closed(list));
        Assert.Equal(1, refreshes);
    }

    public static TheoryData<string, int, string?> ItemCases => new()
    {
        // thing, its index, the line Mia says before it counts (null: counts at once)
        { "SunHat", 0, null },
        { "Scarf", 2, "Her favourite scarf, neatly folded." },
        { "Photo", 4, null },
    };

    [Theory]
    [MemberData(nameof(ItemCases))]
    public void A_packed_thing_counts_at_once_or_when_Mias_line_about_it_closes(string thing, int index, string? line)
    {
        using var game = StartAt(3, 1);
        var scene = Packing(game);
        // Guards the table above: its index must agree with the template, because the index also
        // selects the expected line further down.
        Assert.Equal(index, LeaveHomeTemplate.Items.Single(i => i.Name == thing).Index);
        var holder = game.Driver.Find("Slot" + thing);

        game.Driver.Drag(LeaveHomeTemplate.ItemName(thing), LeaveHomeTemplate.SuitcaseDrop);

        // The thing disappears and the sound plays on the drop itself, whether or not a line
        // follows. What differs between the cases is the moment the counter rises.
        Assert.False(holder.ActiveSelf);
        Assert.Equal(1, ScreenServiceTests.PlayedCount(game, "cloth"));
        if (line is null)
        {
            // One frame gives a dialog the chance to open, so that finding none means that the
            // thing really is silent.
            game.Driver.Frames(1);
            Assert.Null(OpenDialog(game));
            Assert.Equal(1, scene.ReturnCount);
            return;
        }

        // While Mia's line is still open the thing is gone from its slot but not yet counted.
        Assert.Equal(0, scene.ReturnCount);
        // Lines are stored from index 0 while things that speak count from 1, so the scarf with
        // index 2 has its line at ReturnLines[1].
        Assert.Equal(line, Texts.ReturnLines[index - 1]);
        Assert.Equal(line, ReadFirstLine(game));
        Assert.True(FinishDialog(game));
        Assert.Equal(1, scene.ReturnCount);
    }

    [Fact]
    public void A_missed_icon_jumps_back_and_its_silhouette_stays()
    {
        using var game = StartAt(3, 1);
        var scene = OpenScene<LeaveHomeUI>(game);
        var icon = game.Driver.Find(LeaveHomeTemplate.GirlIcon);
        var home = icon.Transform.LocalPosition;

        // The mother's place is not the girl's.
        game.Driver.Drag(LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.MotherBlack);

        // The icon has to return to exactly the position it had before the drag, and neither
        // figure may appear, neither the dragged one nor the one whose place was hit.
        Assert.Equal(home, icon.Transform.LocalPosition);
        Assert.True(icon.ActiveSelf);
        Assert.True(scene.girlBlack.ActiveSelf);
        Assert.False(scene.girl.ActiveSelf);
        Assert.False(scene.mother.ActiveSelf);
    }

    [Fact]
    public void Before_the_packing_a_thing_neither_moves_nor_counts_but_its_drag_hides_the_finger()
    {
        using var game = StartAt(3, 1);
        var scene = OpenScene<LeaveHomeUI>(game);
        Assert.True(scene.tipFinger.ActiveSelf);
        var holder = game.Driver.Find("SlotGlasses");
        var home = holder.Transform.LocalPosition;

        // The drop point is the right one, so what stops the thing from being packed is the stage
        // of the scene: the figures are not in yet.
        game.Driver.Drag(LeaveHomeTemplate.ItemName("Glasses"), LeaveHomeTemplate.SuitcaseDrop);

        Assert.False(scene.tipFinger.ActiveSelf);
        Assert.Equal(home, holder.Transform.LocalPosition);
        Assert.True(holder.ActiveSelf);
        Assert.Equal(0, scene.ReturnCount);
        Assert.Equal(0, ScreenServiceTests.PlayedCount(game, "cloth"));
    }

    [Fact]
    public void The_finger_slides_up_to_the_figures_then_right_into_the_suitcase()
    {
        using var game = StartAt(3, 1);
        // The finger is hidden on purpose before the figures come in. Seeing it afterwards then
        // proves that the packing stage brings it back, not that it was never hidden.
        var scene = Packing(game, hideFingerFirst: true);

        Assert.True(scene.tipFinger.ActiveSelf);
        Assert.Equal(LeaveHomeUI.ReturnFingerStart.Y, scene.tipFinger.Transform.LocalPosition.Y, 0.01f);
        var x0 = scene.tipFinger.Transform.LocalPosition.X;
        game.Driver.Seconds(0.5);
        var x1 = scene.tipFinger.Transform.LocalPosition.X;
        // 100 units a second from x -130 to -30, jumping back each second.
        Assert.InRange(x0, LeaveHomeUI.ReturnFingerStart.X, LeaveHomeUI.ReturnFingerEndX);
        // Adding 100 before the remainder hides the jump back. From x -120 to -70 gives 150 % 100
        // = 50; from -50 the finger passes -30 and lands on -100, which gives -50 + 100 = 50 as
        // well.
        Assert.Equal(50f, (x1 - x0 + 100f) % 100f, 1f);
    }

    [Fact]
    public void Leaving_early_keeps_the_step_and_the_next_opening_plays_the_whole_scene_again()
    {
        using var game = StartAt(3, 0);
        var scene = OpenScene<LeaveHomeUI>(game, out var list);
        // One figure of two is placed, so the scene is left with progress that the next opening
        // must not show.
        game.Driver.Drag(LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack);

        game.Driver.Tap("LeaveHomeUI/" + LeaveHomeTemplate.CloseButton);
        game.Driver.Seconds(0.6);

        Assert.True(Closed(scene));
        Assert.False(Closed(list));
        Assert.Equal((3, 1), SavedPosition(game));
        // The chapter list stayed open beneath the scene, so its button can open the scene a
        // second time.
        game.Driver.Tap(PlotListTemplate.GoButton);
        game.Driver.Seconds(0.8);
        var again = Open<LeaveHomeUI>(game, "LeaveHomeUI");
        Assert.False(again.girl.ActiveSelf);
        Assert.True(again.girlBlack.ActiveSelf);
        // The first opening already moved the story from step 0 to 1; opening again must not move
        // it further.
        Assert.Equal((3, 1), Position);
    }

    [Fact]
    public void A_quit_while_packing_replays_the_scene_and_its_end_pays_once()
    {
        using var game = StartAt(3, 0);
        Packing(game, open: true);
        game.Driver.Drag(LeaveHomeTemplate.ItemName("SunHat"), LeaveHomeTemplate.SuitcaseDrop);

        // The restart comes with one thing packed. The story position survives it, the packed
        // thing does not, which is why the scene is played from the figures again below.
        game.Restart();

        Assert.Equal((3, 1), Position);
        // Read after the restart, so the reward is measured against the money of the player as
        // loaded.
        var money = DataController.playerInfo.money;
        var scene = Packing(game);
        foreach (var (thing, _) in LeaveHomeTemplate.Items)
        {
            game.Driver.Drag(LeaveHomeTemplate.ItemName(thing), LeaveHomeTemplate.SuitcaseDrop);
            while (FinishDialog(game))
            {
            }
        }

        Assert.True(CollectChapterReward(game));
        Assert.True(Closed(scene));
        Assert.Equal(money + DataController.Settings.plotData[3].reward, DataController.playerInfo.money);
        Assert.Equal((4, 0), SavedPosition(game));

        // A second restart shows that both the reward and the new chapter were saved, and that
        // loading does not pay again.
        game.Restart();
        Assert.Equal((4, 0), Position);
        Assert.Equal(money + DataController.Settings.plotData[3].reward, DataController.playerInfo.money);
    }

    [Fact]
    public void An_icon_held_on_its_place_when_the_window_takes_the_pointer_away_goes_home_unplaced()
    {
        using var game = StartAt(3, 1);
        var scene = OpenScene<LeaveHomeUI>(game);
        var icon = game.Driver.Find(LeaveHomeTemplate.GirlIcon);
        var home = icon.Transform.LocalPosition;

        // The icon is pressed and moved but never released. Pausing the application for a frame
        // takes the pointer away, which must count as a cancelled drag although the icon is over
        // its right place.
        game.Driver.Press(HeadlessHost.CentreOf(icon));
        game.Driver.MoveTo(HeadlessHost.CentreOf(scene.girlBlack));
        game.Host.Application.IsPaused = true;
        game.Driver.Frames(1);
        game.Host.Application.IsPaused = false;
        game.Driver.Frames(1);

        Assert.Equal(home, icon.Transform.LocalPosition);
        Assert.True(icon.ActiveSelf);
        Assert.False(scene.girl.ActiveSelf);
    }

    [Fact]
    public void The_scene_holds_five_things_and_the_two_figure_icons()
    {
        using var game = QuietGame.Start();
        var copy = Screens.Build(game, Paths.LeaveHomeUI);

        // Inactive objects are included because parts of the scene can be hidden when it is built.
        Assert.Equal(5, copy.GetComponentsInChildren<ReturnItem>(includeInactive: true).Count);
        Assert.Equal([0, 1], copy.GetComponentsInChildren<LeaveHomeIcon>(includeInactive: true).Select(i => i.index).Order());
        game.Host.World.Destroy(copy);
    }

    // Opens the scene (from the chapter list when asked), brings both figures in and reads the three dialogs.
    private static LeaveHomeUI Packing(GameHarness game, bool open = true, bool hideFingerFirst = false)
    {
        // With open set to false the scene must already be open, since the lookup below expects to
        // find it.
        if (open)
        {
            OpenFromChapterList(game);
        }

        var scene = Open<LeaveHomeUI>(game, "LeaveHomeUI");
        if (hideFingerFirst)
        {
            // Before the figures are in, dragging a thing leaves it where it is but hides the
            // finger, so this step does not disturb the packing that follows.
            game.Driver.Drag(HeadlessHost.CentreOf(game.Driver.Find(LeaveHomeTemplate.ItemName("Photo"))), Nowhere);
            Assert.False(scene.tipFinger.ActiveSelf);
        }

        game.Driver.Drag(LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack);
        game.Driver.Drag(LeaveHomeTemplate.MotherIcon, LeaveHomeTemplate.MotherBlack);
        for (var i = 0; i < 3; i++)
        {
            Assert.True(FinishDialog(game));
        }

        Assert.True(scene.startReturn);
        return scene;
    }

}
