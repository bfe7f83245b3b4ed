using System.Diagnostics;
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using Xunit.Abstractions;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>
/// A player who taps and drags at random over whatever the screen shows, now and then doing the next obvious thing so
/// that the story moves on: nothing fails, nothing is logged, no popup is left holding the story, and afterwards a
/// plain play takes the story on to its next chapter. <c>PANCAKE_CHAOS_INPUTS</c> and <c>PANCAKE_CHAOS_SEED</c> set
/// a longer run or another seed for soaking.
/// </summary>
public sealed class ChaoticPlayerTests(ITestOutputHelper output)
{
    // A headless frame takes about half a millisecond and every input at least two frames: this many fit well inside
    // a minute. A soak sets more.
    private const int DefaultInputs = 12_000;
    private const int DefaultSeed = 1230;
    private const int QuietEvery = 500;
    private const int RestartEvery = 5000;
    private const int MoveLimit = 5000;
    private const int LeavingHome = 3;

    // The buttons that take a screen away: its close button, or the take-it button of a picture or a new printer.
    private static readonly string[] Closers = ["btn_close", AIPrinterPopupsTemplate.CollectButton, AIPrinterPopupsTemplate.NewPrinterOkButton];

    [Fact]
    public void Random_taps_and_drags_break_nothing_and_leave_the_story_playable()
    {
        var seed = FromEnvironment("PANCAKE_CHAOS_SEED") ?? DefaultSeed;
        var inputs = FromEnvironment("PANCAKE_CHAOS_INPUTS") ?? DefaultInputs;
        var clock = Stopwatch.StartNew();
        var game = GameHarness.Start();
        try
        {
            Play(game, seed, inputs, clock);
        }
        catch
        {
            // The closing check of the log would hide the failure that names the seed and the input.
            try
            {
                game.Dispose();
            }
            catch (InvalidOperationException)
            {
            }

            throw;
        }

        game.Dispose();
    }

    private void Play(GameHarness game, int seed, int inputs, Stopwatch clock)
    {
        var player = new ChaoticPlayer(game, seed);
        var playedBefore = 0.0;
        for (var i = 0; i < inputs; i++)
        {
            string input;
            try
            {
                input = player.Act();
            }
            catch (Exception failure) when (failure is not Xunit.Sdk.XunitException)
            {
                throw new Xunit.Sdk.XunitException($"seed {seed}, input {i} ({player.Doing}): {failure}");
            }

            player.Check($"seed {seed}, input {i} ({input})", quiet: (i + 1) % QuietEvery == 0);
            if ((i + 1) % RestartEvery == 0)
            {
                // The player closes the game wherever it is and comes back.
                playedBefore += game.Host.Clock.Seconds;
                try
                {
                    game.Restart();
                }
                catch (InvalidOperationException failure)
                {
                    throw new Xunit.Sdk.XunitException($"seed {seed}, the restart after input {i}: {failure.Message}");
                }

                player.Restarted();
            }
        }

        var reached = Position;
        output.WriteLine($"{inputs} inputs on seed {seed} in {clock.Elapsed.TotalSeconds:F1} s ({playedBefore + game.Host.Clock.Seconds:F0} game seconds) reached {reached}; {player.Summary}");

        player.Check($"seed {seed}, after the last input", quiet: true);
        PlayOnToTheNextChapter(game, $"seed {seed}, after {inputs} inputs at {reached}");
        output.WriteLine($"The plain play reached {Position} after {clock.Elapsed.TotalSeconds:F1} s.");
    }

    // The next obvious move, again and again, until the chapter changes; the leaving of home is played as its scene
    // asks: the figures onto their places, the talk read, the things into the suitcase, the reward taken.
    private static void PlayOnToTheNextChapter(GameHarness game, string context)
    {
        var chapter = Position.Chapter;
        for (var moves = 0; Position.Chapter == chapter; moves++)
        {
            Assert.True(moves < MoveLimit, $"{context}: the plain play was stuck at {Position} after {moves} moves.");
            if (chapter == LeavingHome)
            {
                PlayLeavingHome(game, context);
                continue;
            }

            var next = QuitAnywhereTests.NextMove(game) ?? throw new Xunit.Sdk.XunitException(
                $"{context}: nothing to do at {Position} on {ChaoticPlayer.ScreenOf(game)}.");
            next.Move();
        }
    }

    private static void PlayLeavingHome(GameHarness game, string context)
    {
        var driver = game.Driver;
        FinishWhatIsOpen(game);
        CloseOtherScreens(game, context);
        if (driver.TryFind("LeaveHomeUI") is null)
        {
            if (driver.TryFind(Names.StallBtnHome) is { ActiveInHierarchy: true })
            {
                driver.Tap(Names.StallBtnHome);
                driver.Seconds(1);
            }

            if (driver.TryFind("PlotListUI") is null)
            {
                driver.Tap(Names.HomeBtnChapters);
                driver.Seconds(0.8);
            }

            Assert.True(driver.TryFind(PlotListTemplate.GoButton) is not null, $"{context}: no go button at {Position} on {ChaoticPlayer.ScreenOf(game)}.");
            driver.Tap(PlotListTemplate.GoButton);
            driver.Seconds(0.8);
            Assert.True(driver.TryFind("LeaveHomeUI") is not null, $"{context}: the chapter list's go did not open the leaving of home.");
        }

        foreach (var (icon, place) in new[] { (LeaveHomeTemplate.MotherIcon, LeaveHomeTemplate.MotherBlack), (LeaveHomeTemplate.GirlIcon, LeaveHomeTemplate.GirlBlack) })
        {
            if (driver.TryFind(icon) is { ActiveInHierarchy: true } && driver.TryFind(place) is { ActiveInHierarchy: true })
            {
                driver.Drag(icon, place);
            }
        }

        FinishWhatIsOpen(game);
        foreach (var (thing, _) in LeaveHomeTemplate.Items)
        {
            if (driver.TryFind(LeaveHomeTemplate.ItemName(thing)) is { ActiveInHierarchy: true })
            {
                driver.Drag(LeaveHomeTemplate.ItemName(thing), LeaveHomeTemplate.SuitcaseDrop);
                FinishWhatIsOpen(game);
            }
        }

        CollectChapterReward(game);
        driver.Seconds(1);
    }

    // Closes, by their close buttons, the screens the chaos left open over the ones the leaving of home goes through.
    private static void CloseOtherScreens(GameHarness game, string context)
    {
        string[] keep = ["GameUI", "MakeMoneyUI", "PlotListUI", "LeaveHomeUI"];
        for (var i = 0; i < 20; i++)
        {
            var other = GameController.Instance.PopupRoot.GetComponentsInChildren<Popup>()
                .LastOrDefault(p => !p.GameObject.IsDestroying && p.GetComponent<CanvasGroup>()?.Interactable != false && !keep.Contains(p.GameObject.Name));
            if (other is null)
            {
                return;
            }

            if (other is RewardUI)
            {
                DismissReward(game);
                continue;
            }

            var close = other.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => Closers.Contains(b.GameObject.Name) && b.IsClickable)
                ?? throw new Xunit.Sdk.XunitException($"{context}: {other.GameObject.Name} has no close button on {ChaoticPlayer.ScreenOf(game)}.");
            game.Driver.Tap(close.GameObject);
            game.Driver.Seconds(1);
        }
    }

    // Reads open dialogs to their end and dismisses reward screens.
    private static void FinishWhatIsOpen(GameHarness game)
    {
        for (var i = 0; i < 20; i++)
        {
            if (AllOpen<RewardUI>(game, "RewardUI").Count > 0)
            {
                DismissReward(game);
            }
            else if (!FinishDialog(game))
            {
                return;
            }
        }
    }

    private static int? FromEnvironment(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}

/// <summary>Seeded random taps, drags and waits over the controls the screen shows, with the checks after each.</summary>
internal sealed class ChaoticPlayer(GameHarness game, int seed)
{
    private readonly Random random = new(seed);
    private int problemsSeen;
    private int taps;
    private int drags;
    private int points;
    private int obvious;
    private string screen = "no popup";
    private string doing = "nothing yet";
    private readonly List<string> seen = [];

    /// <summary>The input being made, on which screen.</summary>
    public string Doing => doing + " on " + screen;

    /// <summary>How the inputs were spread.</summary>
    public string Summary =>
        $"{taps} control taps, {drags} drags, {points} random points, {obvious} obvious moves; screens seen: {string.Join(", ", seen)}";

    private TestDriver Driver => game.Driver;

    /// <summary>The open popups, bottom first, or the screen under them when none is open.</summary>
    public static string ScreenOf(GameHarness game)
    {
        var open = GameController.Instance.PopupRoot.GetComponentsInChildren<Popup>()
            .Where(p => !p.GameObject.IsDestroying)
            .Select(p => p.GameObject.Name)
            .ToList();
        return open.Count > 0 ? string.Join(" > ", open) : "no popup";
    }

    /// <summary>The game was started again: its log is a new one.</summary>
    public void Restarted() => problemsSeen = 0;

    /// <summary>One input, and the wait after it; returns what was done, on which screen.</summary>
    public string Act()
    {
        screen = ScreenOf(game);
        doing = "an input";
        if (!seen.Contains(screen))
        {
            seen.Add(screen);
        }

        var roll = random.NextDouble();
        string what;
        if (roll < 0.03 && QuitAnywhereTests.NextMove(game) is { } next)
        {
            obvious++;
            what = doing = "the obvious move '" + next.Name + "'";
            next.Move();
        }
        else
        {
            what = roll < 0.06 ? TwoFingers() : roll < 0.18 ? RandomPoint() : roll < 0.38 ? DragSomething() : TapSomething();
        }

        doing = what + ", then a wait";
        Wait();
        return $"{what} on {screen}";
    }

    /// <summary>Fails, naming <paramref name="where"/>, on a log line, a held story gate no popup holds, or a stray backdrop.</summary>
    public void Check(string where, bool quiet)
    {
        var problems = game.Host.Problems;
        if (problems.Count > problemsSeen)
        {
            var line = problems[problemsSeen];
            problemsSeen = problems.Count;
            Assert.Fail($"{where}: [{line.Level}] {line.Message}");
        }

        if (!quiet)
        {
            return;
        }

        // Let every animation and delayed close run out before judging what is left open.
        Driver.Seconds(2);
        var popups = GameController.Instance.PopupRoot.GetComponentsInChildren<Popup>();
        var open = popups.Where(p => !p.GameObject.IsDestroying && p.GetComponent<CanvasGroup>()?.Interactable != false).ToList();
        Assert.False(Story.IsOpen && open.Count == 0, $"{where}: the story gate is held with no popup open.");
        var owned = popups.Select(p => p.Backdrop).OfType<GameObject>().ToHashSet();
        var stray = Driver.FindAll(Names.Backdrop).Where(b => !owned.Contains(b)).ToList();
        Assert.True(stray.Count == 0, $"{where}: {stray.Count} backdrop(s) left without their screen on {ScreenOf(game)}.");
        var twice = open.GroupBy(p => p.GameObject.Name).FirstOrDefault(g => g.Count() > 1);
        Assert.True(twice is null, $"{where}: '{twice?.Key}' is open {twice?.Count()} times.");
    }

    private string TapSomething()
    {
        var targets = Controls(c => c is IPointerClickHandler or IPointerDownHandler && c is not Button { IsClickable: false });
        if (targets.Count == 0)
        {
            return RandomPoint();
        }

        taps++;
        var target = targets[random.Next(targets.Count)];
        var what = doing = "a tap on " + target.Path;
        Driver.TapAt(PointIn(target));
        return what;
    }

    private string DragSomething()
    {
        var sources = Controls(c => c is IDragHandler or IBeginDragHandler);
        if (sources.Count == 0)
        {
            return TapSomething();
        }

        drags++;
        var source = sources[random.Next(sources.Count)];
        var shown = Controls(c => c is Graphic);
        var onto = random.NextDouble() < 0.7 && shown.Count > 0 ? shown[random.Next(shown.Count)] : null;
        var to = onto is null ? AnyPoint() : HeadlessHost.CentreOf(onto);
        var what = doing = $"a drag of {source.Path} onto {onto?.Path ?? to.ToString()}";
        Driver.Drag(HeadlessHost.CentreOf(source), to, steps: random.Next(2, 9));
        return what;
    }

    // One finger holds a control while another taps a second one; the first lets go last.
    private string TwoFingers()
    {
        var targets = Controls(c => c is IPointerClickHandler or IPointerDownHandler && c is not Button { IsClickable: false });
        if (targets.Count == 0)
        {
            return RandomPoint();
        }

        taps += 2;
        var first = targets[random.Next(targets.Count)];
        var second = targets[random.Next(targets.Count)];
        var what = doing = $"a hold on {first.Path} with a tap on {second.Path}";
        Driver.Press(PointIn(first));
        Driver.TapAt(PointIn(second), pointerId: 1);
        Driver.Release();
        return what;
    }

    private string RandomPoint()
    {
        points++;
        var at = AnyPoint();
        if (random.NextDouble() < 0.8)
        {
            var tap = doing = "a tap at " + at;
            Driver.TapAt(at);
            return tap;
        }

        var to = AnyPoint();
        var what = doing = $"a drag from {at} to {to}";
        Driver.Drag(at, to, steps: random.Next(2, 9));
        return what;
    }

    // Mostly none (a tap already takes two frames), sometimes a few frames, now and then a pause of game seconds.
    private void Wait()
    {
        var roll = random.NextDouble();
        if (roll < 0.9)
        {
            return;
        }

        if (roll < 0.99)
        {
            Driver.Frames(random.Next(1, 12));
        }
        else
        {
            Driver.Seconds(0.3 + (random.NextDouble() * 1.5));
        }
    }

    private Vector2 AnyPoint()
    {
        var size = game.Host.World.Service<Canvas>().Size;
        return new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }

    // A point inside the control, away from its edges.
    private Vector2 PointIn(GameObject control)
    {
        var centre = HeadlessHost.CentreOf(control);
        var size = control.Transform.SizeDelta * 0.3f;
        return centre + new Vector2((float)(random.NextDouble() - 0.5) * size.X, (float)(random.NextDouble() - 0.5) * size.Y);
    }

    // The shown objects with a component of the kind, in drawing order.
    private List<GameObject> Controls(Func<Component, bool> kind)
    {
        var found = new List<GameObject>();
        foreach (var root in game.Host.World.Roots)
        {
            Collect(root, kind, found);
        }

        return found;
    }

    private static void Collect(GameObject obj, Func<Component, bool> kind, List<GameObject> found)
    {
        if (!obj.ActiveSelf || obj.IsDestroying)
        {
            return;
        }

        if (obj.Components.Any(c => c.Enabled && kind(c)))
        {
            found.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, kind, found);
        }
    }
}
