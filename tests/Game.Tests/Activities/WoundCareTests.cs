/*
 * Plays the treatment of Mom's burn on a headless game, where things are dragged onto their places
 * in a fixed order while a countdown runs. The scene's current field is the index of the drop it
 * waits for, and most checks are made against it. Treating opens the scene, Drop performs a step
 * as a player would, and SkipTo completes steps directly to reach a later one quickly. Success
 * moves the story past step 2 of chapter 13, while failing or quitting leaves it there and the
 * next opening starts from the first drop.
 */
using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Activities.Activity;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Activities;

/// <summary>Treating Mom's burn: fourteen drops in order, the two views, the countdown and its videos.</summary>
public sealed class WoundCareTests
{
    [Fact]
    public void Fourteen_drops_in_order_treat_the_burn_and_the_story_goes_on()
    {
        using var game = StartAt(13, 1);
        var scene = OpenScene<TreatWoundUI>(game, out var list);
        Assert.Equal((13, 2), SavedPosition(game));
        Assert.True(scene.wound00.ActiveSelf);
        Assert.True(scene.changqunObj.ActiveSelf);

        // A step is the index of the next drop, and current rises as soon as the drop lands,
        // before any dialog is read. The cases below are therefore numbered by drops done: case 3
        // follows the drop of step 2.
        for (var step = 0; step < TreatWoundUI.LastStep; step++)
        {
            Assert.Equal(step, scene.current);
            Drop(game, step);
            Assert.Equal(step + 1, scene.current);
            switch (step + 1)
            {
                case 1:
                    Assert.False(scene.changqunObj.ActiveSelf);
                    break;
                case 3:
                    // The wide view stays until the dialog closes; the change to the close view
                    // belongs to the end of the dialog, not to the drop.
                    Assert.True(scene.wound00.ActiveSelf);
                    Assert.Equal(Texts.WoundMidLine1, ReadFirstLine(game));
                    Assert.True(FinishDialog(game));
                    Assert.False(scene.wound00.ActiveSelf);
                    Assert.True(scene.wound01.ActiveSelf);
                    Assert.True(scene.shangkouObj.ActiveSelf);
                    break;
                case 11:
                    Assert.True(scene.shangkou3Obj.ActiveSelf);
                    break;
                case 13:
                    Assert.Equal(Texts.WoundMidLine2, ReadFirstLine(game));
                    Assert.True(FinishDialog(game));
                    // The second dialog leads back the same way, from the close view to the wide
                    // one, where the last drop takes place.
                    Assert.True(scene.wound00.ActiveSelf);
                    Assert.True(scene.baozhaObj.ActiveSelf);
                    break;
            }

            game.Driver.Seconds(0.3);
        }

        Assert.True(scene.tangshanggaoObj.ActiveSelf);
        // The success line comes after a closing wait. Together with the 0.3 seconds at the end of
        // the loop, 2.4 seconds have passed since the last drop.
        game.Driver.Seconds(2.1);
        Assert.Equal(Texts.WoundSuccess, ReadFirstLine(game));
        // Only the closing of the last dialog is counted: it shuts both the scene and the chapter
        // list and must refresh once for the two together.
        var refreshes = CountRefreshes(() => Assert.True(FinishDialog(game)));

        Assert.True(Closed(scene));
        Assert.True(Closed(list));
        Assert.Equal(1, refreshes);
        // Tuples compare by chapter first and then by step, so a story that has already run on,
        // say to (14, 0), passes as well as (13, 3).
        Assert.True(SavedPosition(game).CompareTo((13, 3)) >= 0);
    }

    public static TheoryData<string, int, int, bool> WrongDrops => new()
    {
        // case, the step the scene is at, the tool's step, whether it is let go on the tool's own place
        { "the right place one step early", 0, 1, true },
        { "the right place one step late", 1, 0, true },
        { "outside every place", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void A_wrong_drop_puts_the_icon_back_in_the_bar_and_changes_nothing(string @case, int at, int toolStep, bool onItsPlace)
    {
        using var game = Treating(out var scene);
        // Skipping completes a step without using its tool. In the late case the tool of step 0 is
        // therefore still in the bar and can be dragged once the scene is at step 1.
        SkipTo(game, scene, at);

        // Single throws if no tool or more than one belongs to the step, so a broken tool table
        // fails here and not in a later check.
        var (id, _) = TreatWoundTemplate.Tools.Single(t => t.Step == toolStep);
        var entry = game.Driver.Find(TreatWoundItem.EntryName(id));
        var icon = entry.GetComponent<TreatWoundItem>()!.icon;
        var home = icon.Transform.LocalPosition;
        var to = onItsPlace ? HeadlessHost.CentreOf(game.Driver.Find(TreatWoundTemplate.PlaceOf(toolStep))) : new System.Numerics.Vector2(540f, 420f);

        game.Driver.Drag(HeadlessHost.CentreOf(icon.GameObject), to);

        Assert.Equal(at, scene.current);
        Assert.True(entry.ActiveSelf, @case);
        // Position alone would not be enough, as it is relative to the parent: the icon must hang
        // under its own entry again and sit where it sat before.
        Assert.Same(entry, icon.GameObject.Parent);
        Assert.Equal(home, icon.Transform.LocalPosition);
        Assert.False(entry.GetComponent<TreatWoundItem>()!.selectImage.ActiveSelf);
    }

    [Fact]
    public void A_used_tool_leaves_the_bar_and_the_bar_holds_one_entry_per_tool()
    {
        using var game = Treating(out var scene);
        // Collected before the drop and with inactive ones included, so the same list can be used
        // afterwards to count how many entries are still active.
        var entries = scene.toolsContent.GetComponentsInChildren<TreatWoundItem>(includeInactive: true);
        // Both sides are sorted, so the order in which the bar shows its tools has no influence.
        Assert.Equal(TreatWoundTemplate.Tools.Select(t => t.Id).Order(), entries.Select(e => e.Tool!.id).Order());

        Drop(game, 0);

        Assert.Null(game.Driver.TryFind(TreatWoundItem.EntryName("scissors")));
        Assert.Equal(TreatWoundTemplate.Tools.Length - 1, entries.Count(e => e.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_shuffle_gives_every_order_about_equally_often_and_leaves_short_lists_alone()
    {
        // The fixed seed gives the same sequence in each run, so the counts below cannot pass one
        // time and fail the next.
        var random = new Random(1234);
        var counts = new Dictionary<string, int>();
        const int runs = 6000;
        for (var i = 0; i < runs; i++)
        {
            var list = new List<char> { 'a', 'b', 'c' };
            TreatWoundUI.Shuffle(list, random);
            var key = new string([.. list]);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        // Three letters have 3 * 2 * 1 = 6 orders, and 6000 runs make 1000 of each the expected
        // count. The range allows 150 either way, about five standard deviations of 29.
        Assert.Equal(6, counts.Count);
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));

        // Lists of one and of no elements have nothing to swap and must come back unchanged
        // without an exception.
        var one = new List<int> { 7 };
        var none = new List<int>();
        TreatWoundUI.Shuffle(one, random);
        TreatWoundUI.Shuffle(none, random);
        Assert.Equal([7], one);
        Assert.Empty(none);
    }

    [Fact]
    public void The_countdown_fails_121_seconds_after_the_start_and_each_paid_video_adds_120()
    {
        using var game = Treating(out var scene);
        Assert.Equal(120, scene.SecondsLeft);

        game.Driver.Tap(TreatWoundTemplate.TimeButton);
        game.Driver.Seconds(0.5);
        // The video adds its 120 seconds to the 120 still left, and the countdown must be running
        // again afterwards.
        Assert.Equal(240, scene.SecondsLeft);
        Assert.False(scene.TimerPaused);

        var zero = Format(Texts.CountdownFormat, 0);
        var frames = 0;
        // The loop stops at the first frame that shows zero. The limit of 300 * 60 frames, 300
        // seconds at 60 frames a second, ends the test even if zero never shows.
        for (; frames < 300 * 60 && scene.timerText.Content != zero; frames++)
        {
            game.Driver.Frames(1);
        }

        Assert.InRange(frames / 60.0, 238, 241);
        // Zero stays on show for one more second before the failure: nothing at 0.95 seconds, the
        // dialog by 1.05. This second is what makes it 121 seconds for a countdown of 120.
        game.Driver.Seconds(0.95);
        Assert.Null(OpenDialog(game));
        game.Driver.Seconds(0.1);

        Assert.Equal(Texts.WoundFailure, ReadFirstLine(game));
        // Treating does not hand out the chapter list, so it is looked up in the world while the
        // scene is still open.
        var list = game.Host.World.FindComponent<PlotListUI>()!;
        Assert.True(FinishDialog(game));
        Assert.True(Closed(scene));
        Assert.False(Closed(list));
        Assert.Equal((13, 2), SavedPosition(game));
    }

    [Fact]
    public void A_hint_during_the_closing_two_seconds_names_the_last_tip()
    {
        using var game = Treating(out var scene);
        SkipTo(game, scene, TreatWoundUI.LastStep - 1);

        // After this drop current equals LastStep, one past the last drop, so the hint reads the
        // extra tip at the end of the list.
        Drop(game, TreatWoundUI.LastStep - 1);
        game.Driver.Tap(TreatWoundTemplate.HintButton);
        game.Driver.Seconds(0.5);

        Assert.Contains(Format(Texts.WoundHintFormat, Texts.WoundTips[14]), game.Driver.ShownTexts());
    }

    [Fact]
    public void The_last_drop_with_a_second_left_gives_the_success_line_only()
    {
        using var game = Treating(out var scene);
        SkipTo(game, scene, TreatWoundUI.LastStep - 1);

        // Stops half a second before the countdown would reach zero: with 120 seconds left it runs
        // 119.5, and the display must still read 1.
        game.Driver.Seconds(scene.SecondsLeft - 0.5);
        Assert.Equal(1, scene.SecondsLeft);
        Drop(game, TreatWoundUI.LastStep - 1);
        // Five seconds outlast both the closing wait and what was left of the countdown, so a
        // failure that was still pending would have shown by now.
        game.Driver.Seconds(5);

        Assert.Equal(Texts.WoundSuccess, ReadFirstLine(game));
        Assert.True(FinishDialog(game));
        Assert.Null(OpenDialog(game));
        Assert.True(Closed(scene));
    }

    [Fact]
    public void Time_running_out_during_the_close_up_dialog_fails_after_that_dialog_closes()
    {
        using var game = Treating(out var scene);
        for (var step = 0; step < 3; step++)
        {
            Drop(game, step);
        }

        Assert.Equal(Texts.WoundMidLine1, ReadFirstLine(game));
        // More than the 121 seconds the countdown needs, all spent with the dialog open. The
        // treatment is over by then, but the failure line has to wait its turn.
        game.Driver.Seconds(130);
        Assert.True(scene.Finished);

        Assert.True(FinishDialog(game));
        // The view still changes to the close one when the dialog ends, although the time is up;
        // the failure line follows after that.
        Assert.True(scene.wound01.ActiveSelf);
        Assert.Equal(Texts.WoundFailure, ReadFirstLine(game));
        Assert.True(FinishDialog(game));
        Assert.True(Closed(scene));
        Assert.Equal((13, 2), SavedPosition(game));
    }

    [Fact]
    public void A_tool_held_on_its_place_when_the_window_takes_the_pointer_away_does_nothing()
    {
        using var game = Treating(out var scene);
        var item = game.Driver.Find(TreatWoundItem.EntryName("scissors")).GetComponent<TreatWoundItem>()!;
        var home = item.icon.Transform.LocalPosition;

        // The scissors belong to step 0 and are held over its place, so letting go would be a
        // correct drop. Losing the pointer must not count as letting go.
        game.Driver.Press(HeadlessHost.CentreOf(item.icon.GameObject));
        game.Driver.MoveTo(HeadlessHost.CentreOf(game.Driver.Find(TreatWoundTemplate.PlaceOf(0))));
        Assert.True(item.selectImage.ActiveSelf);
        game.Host.Application.IsPaused = true;
        game.Driver.Frames(1);
        game.Host.Application.IsPaused = false;
        game.Driver.Frames(1);

        Assert.Equal(0, scene.current);
        Assert.Same(item.GameObject, item.icon.GameObject.Parent);
        Assert.Equal(home, item.icon.Transform.LocalPosition);
        Assert.False(item.selectImage.ActiveSelf);
    }

    [Fact]
    public void A_quit_mid_treatment_keeps_the_step_and_the_next_opening_starts_afresh()
    {
        using var game = Treating(out _);
        // Two drops are done before the quit. The story position is kept across the restart, but
        // the drops are not, so current is 0 again and the scissors are back.
        Drop(game, 0);
        Drop(game, 1);

        game.Restart();

        Assert.Equal((13, 2), Position);
        var scene = OpenScene<TreatWoundUI>(game);
        Assert.Equal(0, scene.current);
        Assert.True(scene.changqunObj.ActiveSelf);
        Assert.True(game.Driver.Find(TreatWoundItem.EntryName("scissors")).ActiveSelf);
    }

    [Fact]
    public void Every_step_has_a_tool_or_a_thing_of_the_scene()
    {
        using var game = QuietGame.Start();
        var copy = Screens.Build(game, Paths.TreatWoundUI);
        var scene = copy.GetComponent<TreatWoundUI>()!;

        // Some steps are done with a tool from the bar and others with a thing lying in the scene,
        // so the two sets are joined before looking for gaps.
        var steps = scene.tools.Select(t => t.index)
            .Concat(copy.GetComponentsInChildren<TreatWoundSceneItem>(includeInactive: true).Select(i => i.index));
        Assert.All(Enumerable.Range(0, TreatWoundUI.LastStep), step => Assert.Contains(step, steps));
        // There is one tip more than there are drops, because a hint can still be asked for after
        // the last drop, when current equals LastStep.
        Assert.Equal(TreatWoundUI.LastStep + 1, scene.tips.Count);
        game.Host.World.Destroy(copy);
    }

    // Does the steps up to the given one without their tools, reading the dialogs they open.
    private static void SkipTo(GameHarness game, TreatWoundUI scene, int step)
    {
        // Dialogs are read after each step, because some steps open one and the next step should
        // start with none open. A scene that is already at the wanted step is left as it is.
        while (scene.current < step)
        {
            scene.CompleteCurrentStep();
            game.Driver.Frames(1);
            while (FinishDialog(game))
            {
            }
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it; the scene belongs to that game.
    /// </summary>
    private static GameHarness Treating(out TreatWoundUI scene)
    {
        var game = StartAt(13, 1);
        scene = OpenScene<TreatWoundUI>(game);
        return game;
    }

    // Drags the thing of a step, found by its tool id (or the dish), onto its place.
    private static void Drop(GameHarness game, int step)
    {
        // The dish lies in the scene and has no entry in the bar, so it is dragged by name to the
        // bin; looking for a tool of this step would throw.
        if (step == TreatWoundTemplate.DishStep)
        {
            game.Driver.Drag(TreatWoundTemplate.Dish, TreatWoundTemplate.Bin);
            return;
        }

        var (id, _) = TreatWoundTemplate.Tools.Single(t => t.Step == step);
        var icon = game.Driver.Find(TreatWoundItem.EntryName(id)).GetComponent<TreatWoundItem>()!.icon;
        game.Driver.Drag(HeadlessHost.CentreOf(icon.GameObject), HeadlessHost.CentreOf(game.Driver.Find(TreatWoundTemplate.PlaceOf(step))));
    }
}
