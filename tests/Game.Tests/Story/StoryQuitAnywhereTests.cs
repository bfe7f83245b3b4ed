using System.Diagnostics;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Story.Plays;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using Xunit.Abstractions;
using static PancakeStall.Game.Tests.Story.StoryPlayer;

namespace PancakeStall.Game.Tests.Story;

using Story = PancakeStall.Game.Controllers.Story;

/// <summary>
/// The whole story from a new game, played chapter by chapter by the story's plays, quit and started again on the
/// same store after sampled moves: after the first and after the last of each run of the same move at each story
/// position, and after one in <see cref="OneIn"/> of the other moves (at most <see cref="DrawnRestarts"/> a chapter),
/// drawn with a seed of the chapter. Every restart keeps the story position the store held, the money, Mia's level,
/// the stall, the rivals beaten, the room and everything owned; the story always goes on to its end, every story
/// purchase is paid for exactly once, and every chapter reward is paid out exactly once.
/// </summary>
public sealed class StoryQuitAnywhereTests(ITestOutputHelper output)
{
    // The share of the other moves a restart follows.
    private const int OneIn = 10;

    // The restarts drawn in one chapter at most: a long chapter of steady taps needs no more to be sampled well.
    private const int DrawnRestarts = 30;

    [Fact]
    public void The_story_goes_on_to_its_end_whatever_move_the_game_is_closed_after()
    {
        var clock = Stopwatch.StartNew();
        using var game = GameHarness.Start();
        game.Driver.Seconds(1);
        using var payments = new StoryPayments();
        var chapters = StoryPlays.Chapters;
        var total = 0;
        foreach (var (chapter, play) in chapters)
        {
            var started = clock.ElapsedMilliseconds;
            var sampler = new RestartSampler(game, chapter, play, payments);
            try
            {
                StoryPlays.PlayChapter(game, chapter, sampler.Next, sampler.AfterMove);
            }
            catch (Xunit.Sdk.XunitException e)
            {
                throw new Xunit.Sdk.XunitException($"{e.Message} The last restart was {sampler.LastRestart}.");
            }

            Assert.True(sampler.Restarts > 0, $"Chapter {chapter} was played without a restart.");
            total += sampler.Restarts;
            output.WriteLine($"chapter {chapter}: {sampler.Moves} moves, {sampler.Restarts} restarts, {clock.ElapsedMilliseconds - started} ms");
        }

        Assert.Equal((chapters[^1].Chapter + 1, 0), SavedPosition(game));
        payments.AssertEachPaidOnce();
        payments.AssertEachRewardPaidOnce(chapters.Select(row => row.Chapter));
        output.WriteLine($"the whole story: {total} restarts, {clock.Elapsed.TotalSeconds:0.0} s");
    }

    // Plays one chapter and quits and restarts the game after the first and after the last of each run of the same
    // move at each story position, and after some drawn moves, checking what each restart kept. A wait is never
    // followed by a restart: it changes nothing a player did.
    private sealed class RestartSampler(GameHarness game, int chapter, ChapterPlay play, StoryPayments payments)
    {
        private readonly HashSet<string> tried = [];
        private readonly Random draw = new(chapter);
        private int drawn;
        private (string Name, StoryPosition At)? pending;
        private (string Name, StoryPosition At)? previous;

        public int Restarts { get; private set; }

        public int Moves { get; private set; }

        public string LastRestart { get; private set; } = "none in this chapter";

        public Move? Next(GameHarness harness)
        {
            var move = play(harness);
            if (move is not null && previous is { } last && last.Name != move.Name && last.Name != QuitAnywhereTests.Wait
                && tried.Add($"the last '{last.Name}' at {last.At}"))
            {
                Restart($"after the last '{last.Name}' at chapter {last.At.Chapter}, step {last.At.Step}");

                // The restarted game may have ended the chapter by itself (a step home runs as it opens).
                if (SavedPosition(game) == (chapter + 1, 0))
                {
                    return new Move(QuitAnywhereTests.Wait, () => { });
                }

                move = play(harness);
            }

            pending = move is null ? null : (move.Name, Story.Position);
            return move;
        }

        public void AfterMove(Move move)
        {
            Moves++;
            previous = pending;
            if (pending is not { } done || done.Name == QuitAnywhereTests.Wait)
            {
                return;
            }

            if (tried.Add($"the first '{done.Name}' at {done.At}"))
            {
                Restart($"after the first '{done.Name}' at chapter {done.At.Chapter}, step {done.At.Step}");
            }
            else if (drawn < DrawnRestarts && draw.Next(OneIn) == 0)
            {
                drawn++;
                Restart($"after move {Moves} '{done.Name}' at chapter {done.At.Chapter}, step {done.At.Step}");
            }
        }

        // Quits and starts again on the same store; what the store held, and what the game had, are kept.
        private void Restart(string when)
        {
            LastRestart = when;
            var saved = SavedPosition(game);
            var before = Holdings.Now();
            payments.Pause();
            game.Restart();
            payments.Resume($"since the restart in chapter {chapter} {when}");
            Restarts++;
            previous = null;

            var where = $"In chapter {chapter}, the restart {when}";
            Assert.True(Story.Position >= new StoryPosition(saved.Chapter, saved.Step), $"{where} went back from the stored {saved} to {Story.Position}.");
            Holdings.Now().AssertKeeps(before, where);
        }
    }

    // What a restart must never take away.
    private sealed record Holdings(double Money, int Level, int StallLevel, int Rivals, int HelperLevel, IReadOnlyList<int> Room, IReadOnlyList<string> Owned)
    {
        public static Holdings Now()
        {
            var helper = DataController.Settings.secData.Single(s => s.id == Ids.StoryAssistant);
            return new Holdings(
                DataController.playerInfo.money,
                DataController.PlayerLevel,
                DataController.makeMoneyInfo.level,
                DataController.makeMoneyInfo.challengeIndex,
                DataController.AssistantLevel(helper),
                [.. Enum.GetValues<SceneType>().Select(DataController.RoomIndex)],
                [.. StoryPayments.Purchases.Where(p => p.Owned()).Select(p => p.Name)]);
        }

        public void AssertKeeps(Holdings before, string where)
        {
            Assert.True(Money >= before.Money - 0.001, $"{where} took the money from {before.Money} to {Money}.");
            Assert.True(Level >= before.Level, $"{where} took Mia's level from {before.Level} to {Level}.");
            Assert.True(StallLevel >= before.StallLevel, $"{where} took the stall from level {before.StallLevel} to {StallLevel}.");
            Assert.True(Rivals >= before.Rivals, $"{where} took the rivals beaten from {before.Rivals} to {Rivals}.");
            Assert.True(HelperLevel >= before.HelperLevel, $"{where} took the helper from level {before.HelperLevel} to {HelperLevel}.");
            Assert.True(Room.Zip(before.Room).All(p => p.First >= p.Second), $"{where} took the room from [{string.Join(",", before.Room)}] to [{string.Join(",", Room)}].");
            var lost = before.Owned.Except(Owned).ToList();
            Assert.True(lost.Count == 0, $"{where} lost {string.Join(", ", lost)}.");
        }
    }

    /// <summary>
    /// Counts the payments of the story's purchases as the game spends them: a money change that takes exactly a
    /// story purchase's price is its payment, whether the purchase became owned then (the usual case), is owned
    /// already, or was paid for without being owned, unless experience or a stall level came of it (their prices may
    /// match a story price). Counts the chapter rewards paid out too: money a chapter reward screen adds.
    /// </summary>
    private sealed class StoryPayments : IDisposable
    {
        private readonly IDisposable subscription;
        private readonly IDisposable expSubscription;
        private readonly Dictionary<string, List<string>> paid = [];
        private readonly Dictionary<int, List<string>> rewards = [];
        private double money;
        private HashSet<string> owned = [];
        private bool paused;
        private string since = "before any restart";
        private (string Name, string When, int StallLevel)? doubtful;

        public StoryPayments()
        {
            Resume();
            subscription = DataController.onMoneyChanged.Subscribe(OnMoneyChanged);
            expSubscription = DataController.onExpChanged.Subscribe(() => doubtful = null);
        }

        /// <summary>Every purchase the story asks for: its name, whether it is owned, and what it costs the first time.</summary>
        public static IEnumerable<(string Name, Func<bool> Owned, double Price)> Purchases
        {
            get
            {
                var settings = DataController.Settings;
                var helper = settings.secData.Single(s => s.id == Ids.StoryAssistant);
                yield return ("the stall", () => DataController.StallBought, DataController.StallPrice);
                yield return (helper.id, () => DataController.IsUnlock(helper.id), AssistantRules.PriceAt(helper, hired: false, 1));
                yield return (helper.id + " level 2", () => DataController.AssistantLevel(helper) >= 2, AssistantRules.PriceAt(helper, hired: true, 1));
                foreach (var sec in settings.secData.Where(s => s.id == Ids.Target14))
                {
                    yield return (sec.id, () => DataController.IsUnlock(sec.id), AssistantRules.PriceAt(sec, hired: false, 1));
                }

                foreach (var car in settings.carData.Where(c => c.id == Ids.StoryCar1 || c.id == Ids.StoryCar2 || c.id == Ids.Target15 || c.id == Ids.Target19))
                {
                    yield return (car.id, () => DataController.IsUnlock(car.id), car.price);
                }

                foreach (var house in settings.houseData.Where(h => h.id == Ids.StoryHouse1 || h.id == Ids.StoryHouse2 || h.id == Ids.Target16))
                {
                    yield return (house.id, () => DataController.IsUnlock(house.id), HouseRules.Price(house, owned: false, 1));
                }

                foreach (var item in settings.sceneData.Where(d => Ids.Unlock7.Contains(d.id) || Ids.Unlock10.Contains(d.id) || Ids.Unlock17.Contains(d.id)))
                {
                    yield return (item.id, () => DataController.IsUnlock(item.id), item.price);
                }
            }
        }

        /// <summary>Stops counting while the game quits and starts again.</summary>
        public void Pause()
        {
            SettleDoubtful();
            paused = true;
        }

        /// <summary>Counts on from the money and the purchases the game holds now; payments from now on are told <paramref name="since"/>.</summary>
        public void Resume(string since = "before any restart")
        {
            this.since = since;
            money = DataController.playerInfo.money;
            owned = OwnedNow();
            paused = false;
        }

        /// <summary>Every purchase owned was paid for once, and nothing else was paid for.</summary>
        public void AssertEachPaidOnce()
        {
            SettleDoubtful();
            foreach (var (name, isOwned, _) in Purchases)
            {
                var payments = paid.GetValueOrDefault(name) ?? [];
                Assert.True(payments.Count == (isOwned() ? 1 : 0), $"{name} ({(isOwned() ? "owned" : "not owned")}) was paid for {payments.Count} times: {string.Join("; ", payments)}.");
            }
        }

        /// <summary>Every chapter played that has a reward paid it out once.</summary>
        public void AssertEachRewardPaidOnce(IEnumerable<int> chapters)
        {
            foreach (var chapter in chapters.Where(c => DataController.Settings.plotData[c].reward > 0))
            {
                var payouts = rewards.GetValueOrDefault(chapter) ?? [];
                Assert.True(payouts.Count == 1, $"The reward of chapter {chapter} was paid out {payouts.Count} times: {string.Join("; ", payouts)}.");
            }
        }

        public void Dispose()
        {
            subscription.Dispose();
            expSubscription.Dispose();
        }

        private static HashSet<string> OwnedNow() => [.. Purchases.Where(p => p.Owned()).Select(p => p.Name)];

        private void OnMoneyChanged()
        {
            if (paused)
            {
                return;
            }

            SettleDoubtful();
            var now = DataController.playerInfo.money;
            var spent = money - now;
            money = now;
            if (spent < 0)
            {
                CountReward(-spent);
                return;
            }

            if (spent == 0)
            {
                return;
            }

            var ownedNow = OwnedNow();
            var priced = Purchases.Where(p => Math.Abs(p.Price - spent) < 0.005).Select(p => p.Name).ToList();
            var when = $"{spent} at {Story.Position} {since}";
            if (priced.FirstOrDefault(name => ownedNow.Contains(name) && !owned.Contains(name)) is { } bought)
            {
                Count(bought, when + ", bought");
            }
            else if (priced.Count > 0)
            {
                var name = priced.FirstOrDefault(name => !ownedNow.Contains(name)) ?? priced[0];
                doubtful = (name, when + (ownedNow.Contains(name) ? ", owned already" : ", not owned after"), DataController.makeMoneyInfo.level);
            }

            owned = ownedNow;
        }

        // The chapter reward screen adds its chapter's money, once or five or seven times, just before it closes; the
        // search's result pays the chapter's money as its prize.
        private void CountReward(double gain)
        {
            var screens = GameController.Instance.PopupRoot.Children;
            var paying = screens.Select(c => c.GetComponent<PlotRewardUI>()?.Plot).OfType<PlotData>()
                .Select(plot => (plot.index, plot.reward))
                .Concat(screens.Select(c => c.GetComponent<FindExecptionResultUI>()).OfType<FindExecptionResultUI>().Select(result => (Story.Position.Chapter, reward: result.RewardMoney)));
            foreach (var (chapter, reward) in paying)
            {
                if (reward > 0 && new[] { 1, 5, 7 }.Any(times => Math.Abs((reward * times) - gain) < 0.005))
                {
                    if (!rewards.TryGetValue(chapter, out var payouts))
                    {
                        rewards[chapter] = payouts = [];
                    }

                    payouts.Add($"{gain} at {Story.Position} {since}");
                    return;
                }
            }
        }

        private void Count(string name, string when)
        {
            if (!paid.TryGetValue(name, out var payments))
            {
                paid[name] = payments = [];
            }

            payments.Add(when);
        }

        // A story price taken without the purchase coming of it is a payment, unless experience or a stall level did.
        private void SettleDoubtful()
        {
            if (doubtful is { } payment && DataController.makeMoneyInfo.level == payment.StallLevel)
            {
                Count(payment.Name, payment.When);
            }

            doubtful = null;
        }
    }
}
