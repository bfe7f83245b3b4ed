using System.Diagnostics;
using System.Numerics;
using PancakeStall.Engine.Hosting;
using PancakeStall.Engine.Input;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Story.Plays;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using Xunit.Abstractions;
using static PancakeStall.Game.Tests.Story.StoryPlayer;
using static PancakeStall.Game.Tests.Story.StoryScreens;

namespace PancakeStall.Game.Tests.Story;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>
/// A player who taps and drags at random over whatever the screen shows, now and then making the current chapter's
/// next move so that the story moves on through its chapters: nothing fails, nothing is logged, no popup is left
/// holding the story, and afterwards the plain play of every chapter left takes the story from where the chaos left
/// it to free play. <c>PANCAKE_CHAOS_INPUTS</c> and <c>PANCAKE_CHAOS_SEED</c> set a longer run or another seed for
/// soaking.
/// </summary>
public sealed class ChaoticPlayerTests(ITestOutputHelper output)
{
    // A headless frame takes about half a millisecond and every input at least two frames: this many fit well inside
    // a minute. A soak sets more.
    private const int DefaultInputs = 12_000;
    private const int DefaultSeed = 1230;
    private const int QuietEvery = 500;
    private const int RestartEvery = 5000;

    // Screens the chaos leaves open are closed before the plain play, as a player would; past this many the screen
    // that will not close is left to the chapter's play.
    private const int ClosingLimit = 40;

    // Waits at home, half a second each, after which the plain play goes to the stall and back.
    private const int PatienceWaits = 20;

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
                input = player.Act(i);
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
        var chaos = clock.Elapsed.TotalSeconds;
        output.WriteLine($"{inputs} inputs on seed {seed} in {chaos:F1} s ({playedBefore + game.Host.Clock.Seconds:F0} game seconds) reached {reached}; {player.Summary}");

        player.Check($"seed {seed}, after the last input", quiet: true);
        var context = $"seed {seed}, after {inputs} inputs at {reached}";
        CloseWhatIsLeftOpen(game);
        var stirs = 0;
        output.WriteLine($"Left open for the plain play: {ChaoticPlayer.ScreenOf(game)} at {Position}.");
        foreach (var (chapter, next) in StoryPlays.Chapters.Where(row => row.Chapter >= reached.Chapter).ToList())
        {
            try
            {
                var waits = 0;
                StoryPlays.PlayChapter(game, chapter, next, move =>
                {
                    TakeWhatThePrinterShows(game);
                    waits = move.Name == QuitAnywhereTests.Wait ? waits + 1 : 0;
                    if (waits >= PatienceWaits && ChaoticPlayer.ScreenOf(game) == "GameUI")
                    {
                        // Home shows the chapter's first step at its next look at the story; a player kept waiting
                        // goes to the stall and back, which has it look.
                        waits = 0;
                        stirs++;
                        StoryPlays.GoToStall(game).Do();
                        StoryPlays.GoHome(game).Do();
                    }
                });
            }
            catch (Xunit.Sdk.XunitException failure)
            {
                throw new Xunit.Sdk.XunitException($"{context}, on {ChaoticPlayer.ScreenOf(game)} (money {DataController.playerInfo.money:F0}, Mia's level {DataController.PlayerLevel}, stall level {DataController.makeMoneyInfo.level}, lit {StoryPlays.LitControl()?.Path ?? "nothing"},): {failure.Message}");
            }

            player.Check($"{context}, the plain play of chapter {chapter}", quiet: false);
        }

        Assert.True(SavedPosition(game) == (20, 0), $"{context}: the plain play ended at {SavedPosition(game)}.");
        output.WriteLine($"The plain play reached {Position} in {clock.Elapsed.TotalSeconds - chaos:F1} s more; home was left and shown again {stirs} times to move a waiting step.");
    }

    // The reward screens and dialogs the chaos left are finished, and the other screens closed by their close (or
    // take-it, or leave) buttons, topmost first, as a player coming back to the story would; a close the tutorial's
    // veil holds back waits for its lit control to be tapped first.
    private void CloseWhatIsLeftOpen(GameHarness game)
    {
        string[] under = ["GameUI", "MakeMoneyUI"];
        for (var i = 0; i < ClosingLimit; i++)
        {
            game.Driver.Seconds(1);
            if (StoryPlays.PopupMove(game) is { } popup)
            {
                popup.Do();
                continue;
            }

            var top = GameController.Instance.PopupRoot.GetComponentsInChildren<Popup>()
                .LastOrDefault(p => !p.GameObject.IsDestroying && p.GetComponent<CanvasGroup>()?.Interactable != false && !under.Contains(p.GameObject.Name));
            if (top is null)
            {
                return;
            }

            // The one a tap reaches: a panel over the screen (a large picture, say) has a close button of its own.
            var close = top.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => ChaoticPlayer.Closers.Contains(b.GameObject.Name) && b.IsClickable && Reached(game, b.GameObject));
            if (close is null)
            {
                output.WriteLine($"{top.GameObject.Name} is left to the plain play: it has no close button.");
                return;
            }

            game.Driver.Tap(close.GameObject);
            game.Driver.Seconds(1);
            if (!top.IsDestroyed && !top.GameObject.IsDestroying && StoryPlays.LitControlMove(game) is { } lit)
            {
                lit.Do();
            }
        }
    }

    // A printer the chaos set going keeps finishing pictures, and each one shows itself over whatever is open: the
    // player takes it (and dismisses the reward screen it leads to) before going on.
    private static void TakeWhatThePrinterShows(GameHarness game)
    {
        string[] printer = ["AIPrinterPicRewardUI", "AIPrinterNewPrinterUI"];
        for (var i = 0; i < ClosingLimit; i++)
        {
            var top = GameController.Instance.PopupRoot.GetComponentsInChildren<Popup>()
                .LastOrDefault(p => !p.GameObject.IsDestroying && p.GetComponent<CanvasGroup>()?.Interactable != false);
            if (top is RewardUI)
            {
                DismissReward(game);
                continue;
            }

            var take = printer.Contains(top?.GameObject.Name)
                ? top!.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => ChaoticPlayer.Closers.Contains(b.GameObject.Name) && b.IsClickable && Reached(game, b.GameObject))
                : null;
            if (take is null)
            {
                return;
            }

            game.Driver.Tap(take.GameObject);
            game.Driver.Seconds(0.6);
        }
    }

    private static bool Reached(GameHarness game, GameObject control) =>
        HitTester.HitAt(game.Host.World, HeadlessHost.CentreOf(control)) is { } hit && (hit == control || hit.IsDescendantOf(control));

    private static int? FromEnvironment(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : null;
}

/// <summary>Seeded random taps, drags and waits over the controls the screen shows, with the checks after each.</summary>
internal sealed class ChaoticPlayer(GameHarness game, int seed)
{
    /// <summary>
    /// The buttons that take a screen away: its close button, the take-it button of a prize, a picture or a new
    /// printer, the leave button of a result, the back button of a race.
    /// </summary>
    internal static readonly string[] Closers =
    [
        Ui.CloseButtonName, AIPrinterPopupsTemplate.CollectButton, AIPrinterPopupsTemplate.NewPrinterOkButton,
        ChallengeListTemplate.CollectButton, ChallengeListTemplate.ResultCloseButton, ChallengeTemplate.BackButton,
        FindExecptionResultTemplate.CollectButton, FindExecptionResultTemplate.LeaveButton, MinigameResultTemplate.LeaveButton,
        RiddleTemplate.TipClose, RiddleTemplate.CofferClose, RiddleTemplate.CloseButton, QuizTemplate.CloseButton, PuzzleTemplate.CloseButton,
    ];

    // Now and then the player minds the story for a few moves running (the current chapter's next move each time):
    // a dress-up or a treatment wants several right moves in a row. Bursts this often and this long make about a
    // fifth of the inputs story moves: enough to carry a CI run's session deep into the story, few enough that the
    // chaos stays the most of it.
    private const double StoryBurstChance = 0.015;
    private const int LongestStoryBurst = 30;

    private static readonly IReadOnlyList<(int Chapter, ChapterPlay Next)> Plays = StoryPlays.Chapters;

    private readonly Random random = new(seed);
    private readonly List<string> chapters = [];
    private int problemsSeen;
    private int taps;
    private int drags;
    private int points;
    private int storyMoves;
    private int burstLeft;
    private string screen = "no popup";
    private string doing = "nothing yet";
    private readonly List<string> seen = [];

    /// <summary>The input being made, on which screen.</summary>
    public string Doing => doing + " on " + screen;

    /// <summary>How the inputs were spread.</summary>
    public string Summary =>
        $"{taps} control taps, {drags} drags, {points} random points, {storyMoves} story moves; chapters reached (at input): {string.Join(", ", chapters)}; screens seen: {string.Join(", ", seen)}";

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

    /// <summary>Input <paramref name="index"/>, and the wait after it; returns what was done, on which screen.</summary>
    public string Act(int index)
    {
        screen = ScreenOf(game);
        doing = "an input";
        if (!seen.Contains(screen))
        {
            seen.Add(screen);
        }

        var chapter = Position.Chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (chapters.Count == 0 || !chapters[^1].StartsWith(chapter + "@", StringComparison.Ordinal))
        {
            chapters.Add(chapter + "@" + index);
        }

        string what;
        if (burstLeft == 0 && random.NextDouble() < StoryBurstChance)
        {
            burstLeft = random.Next(1, LongestStoryBurst + 1);
        }

        if (burstLeft > 0 && StoryMove() is { } next)
        {
            burstLeft--;
            storyMoves++;
            what = doing = "the story's move '" + next.Name + "'";
            next.Do();
        }
        else
        {
            burstLeft = 0;
            var roll = random.NextDouble();
            what = roll < 0.03 ? TwoFingers() : roll < 0.15 ? RandomPoint() : roll < 0.35 ? DragSomething() : TapSomething();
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

    // The current chapter's next move from what the screen shows; none in free play.
    private Move? StoryMove()
    {
        var chapter = Position.Chapter;
        return Plays.FirstOrDefault(row => row.Chapter == chapter).Next?.Invoke(game);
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
