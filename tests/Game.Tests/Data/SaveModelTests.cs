/*
 * Checks how the static state of DataController starts, what reaches the store and when, and how
 * its events call their subscribers. A new GameState resets that static state and gives it a store
 * and a settable clock, so a test creates one before it touches DataController. Restart then loads
 * from the same store, which separates values written at once from records that wait for SaveAll.
 */
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Data;

public class SaveModelTests
{
    [Fact]
    public void First_start_defaults()
    {
        // The object is created for its effect on the static state, which the assertions below
        // read.
        new GameState();

        Assert.Equal(1000.0, DataController.playerInfo.money);
        Assert.Equal(1, DataController.makeMoneyInfo.level);
        Assert.Equal(1, DataController.PlayerLevel);
        Assert.Equal(0f, DataController.levelExp);
        Assert.True(DataController.setting.isMusicOn);
        Assert.True(DataController.setting.isAudioOn);
        Assert.Equal(0, DataController.aiPrintInfo.printerIndex);
        Assert.Equal(0, DataController.playerInfo.currentPlot);
        Assert.Equal(0, DataController.playerInfo.currentPlotStep);
        Assert.Equal(1, DataController.playerInfo.doubleExpLevel);
        Assert.Equal(1, DataController.playerInfo.doubleMoneyLevel);
        Assert.Equal(0f, DataController.playTimeToday);
        Assert.Equal(0, DataController.tripleMoneyTime);
        Assert.False(DataController.isChallenging);
        Assert.Equal(9, DataController.moneyUnits.Length);
    }

    [Fact]
    public void Per_item_values_survive_a_restart_without_save_all_and_records_do_not()
    {
        var state = new GameState();
        var printer = state.Settings.printData[0];
        DataController.Unlock("car_van");
        // Setting this property writes through to the store, unlike the money, which changes a
        // record held in memory.
        printer.printClickCount = 5;
        DataController.Save("house_studio" + Keys.LevelSuffix, 3);
        DataController.AddMoney(500);

        state.Restart();

        Assert.True(DataController.IsUnlock("car_van"));
        Assert.False(DataController.IsUnlock("car_truck"));
        Assert.Equal(5, printer.printClickCount);
        Assert.Equal(0, printer.printCount);
        // The fallback is 1, so reading 3 shows that the value came from the store.
        Assert.Equal(3, DataController.Load("house_studio" + Keys.LevelSuffix, 1));
        Assert.Equal(1000.0, DataController.playerInfo.money); // no SaveAll ran
    }

    /// <summary>
    /// Money changes on every tap, so it must stay in memory until a save. The 50 additions and the
    /// one spending raise 51 money events, while the tap event itself adds none to that count.
    /// </summary>
    [Fact]
    public void Taps_and_money_do_not_write_the_store()
    {
        var state = new GameState();
        var moneyEvents = 0;
        Action onMoney = () => moneyEvents++;
        using (DataController.onMoneyChanged.Subscribe(onMoney))
        {
            for (var i = 0; i < 50; i++)
            {
                DataController.RaiseMoneyTap();
                DataController.AddMoney(DataController.ClickMoneyCount());
            }

            DataController.SpendMoney(10);
        }

        // The store is new, so 0 also says that starting the game wrote nothing.
        Assert.Equal(0, state.Store.Writes);
        Assert.Equal(51, moneyEvents);
    }

    [Fact]
    public void Save_all_writes_the_records_and_the_play_time_of_the_day_of_saving()
    {
        var state = new GameState();
        DataController.playerInfo.money = 4321;
        DataController.makeMoneyInfo.level = 7;
        DataController.aiPrintInfo.pigClick = 9;
        DataController.setting.isMusicOn = false;
        DataController.playTimeToday = 100f;
        DataController.SaveAll();

        // The clock starts on 2027-03-14 and moves to 00:01 on the next day. The running total is
        // not reset at midnight: 100 is stored under the first day, and 100 + 5 = 105 under the
        // second.
        state.Now = state.Now.Date.AddDays(1).AddMinutes(1); // the run goes on past midnight
        DataController.playTimeToday += 5f;
        DataController.SaveAll();

        // The fallback of -1 cannot be mistaken for a stored time, so a missing key would show.
        Assert.Equal(100f, state.Store.Load(Keys.PlayTimePrefix + "2027-03-14", -1f));
        Assert.Equal(105f, state.Store.Load(Keys.PlayTimePrefix + "2027-03-15", -1f));
        state.Restart();
        Assert.Equal(4321.0, DataController.playerInfo.money);
        Assert.Equal(7, DataController.makeMoneyInfo.level);
        Assert.Equal(9, DataController.aiPrintInfo.pigClick);
        Assert.False(DataController.setting.isMusicOn);
        // The clock still stands on the second day, so the restart reads that day's 105.
        Assert.Equal(105f, DataController.playTimeToday);
    }

    [Fact]
    public void Day_key_is_year_month_day()
    {
        var state = new GameState { };
        // One second before midnight, with a one-digit month and day: the key must keep the local
        // day and pad both to two digits.
        state.Now = new DateTime(2031, 1, 2, 23, 59, 59, DateTimeKind.Local);

        Assert.Equal("2031-01-02", DataController.TodayKey);
    }

    [Fact]
    public void Sound_switches_invert_and_save()
    {
        var state = new GameState();
        // Both switches start on. One call turns the music off, and two calls bring the sound back
        // on. No SaveAll follows, so the calls must save by themselves.
        DataController.SetMusicOn();
        DataController.SetAudioOn();
        DataController.SetAudioOn();

        state.Restart();

        Assert.False(DataController.setting.isMusicOn);
        Assert.True(DataController.setting.isAudioOn);
    }

    [Fact]
    public void Unlock_is_idempotent_and_absent_flags_are_false()
    {
        new GameState();
        DataController.Unlock("sec_helper");
        DataController.Unlock("sec_helper");

        Assert.True(DataController.IsUnlock("sec_helper"));
        Assert.False(DataController.IsUnlock("never.written"));
    }

    [Fact]
    public void Events_run_in_subscription_order_and_raising_without_subscribers_does_nothing()
    {
        new GameState();
        // No handler of this test is subscribed yet; these calls must simply return.
        DataController.RaiseIncomeTick();
        DataController.RaiseAnomalyFound(3);
        var order = new List<string>();
        Action first = () => order.Add("controller"), second = () => order.Add("screen");
        Action<int> found = id => order.Add("found " + id);
        // The events are static and outlive the test, so disposing the subscriptions keeps these
        // handlers from being called by later tests.
        using (DataController.onMenuClosed.Subscribe(first))
        using (DataController.onMenuClosed.Subscribe(second))
        using (DataController.onAnomalyFound.Subscribe(found))
        {
            DataController.RaiseMenuClosed();
            DataController.RaiseAnomalyFound(7);
        }

        Assert.Equal(["controller", "screen", "found 7"], order);
    }
}
