using System.Globalization;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;

namespace PancakeStall.Game.Controllers;

/// <summary>
/// The player's whole persistent state, its save model and the game's message bus. Static: initialised once by
/// the game controller before any screen exists, then read and changed in place by every screen. Whole records
/// reach the store only through <see cref="SaveAll"/>; per-item values are written under their own keys at once.
/// </summary>
public static partial class DataController
{
    public static PlayerInfo playerInfo;
    public static Setting setting;
    public static MakeMoneyInfo makeMoneyInfo;
    public static AIPrintInfo aiPrintInfo;

    /// <summary>Seconds played today; loaded at start and saved under the key of the day of saving.</summary>
    public static float playTimeToday;

    /// <summary>Experience gathered inside the current level; recomputed by every read of <see cref="PlayerLevel"/>.</summary>
    public static float levelExp;

    /// <summary>Seconds of triple tap money left; 0 and below mean none. Not saved.</summary>
    public static int tripleMoneyTime;

    /// <summary>A pancake race is running. Not saved.</summary>
    public static bool isChallenging;

    /// <summary>The nine unit words of the money text, taken from the settings at <see cref="Init"/>.</summary>
    public static string[] moneyUnits = [];

    private static GameSettings? settings;
    private static ISaveStore? store;
    private static Func<DateTime>? localNow;
    private static IPlayerFeedback feedback = NoFeedback.Instance;

    /// <summary>The settings given to <see cref="Init"/>. Throws before <see cref="Init"/> has run.</summary>
    public static GameSettings Settings =>
        settings ?? throw new InvalidOperationException("The settings are not loaded: DataController.Init has not run.");

    /// <summary>Alerts and effects asked for by the rules; shows nothing until the game controller sets it.</summary>
    public static IPlayerFeedback Feedback
    {
        get => feedback;
        set => feedback = value ?? NoFeedback.Instance;
    }

    /// <summary>Today's date as it appears in day keys (<c>yyyy-MM-dd</c>, invariant culture), from the injected clock.</summary>
    public static string TodayKey => DayKey(Clock());

    /// <summary>A day as it appears in day keys: <c>yyyy-MM-dd</c> in the invariant culture, whatever the device's locale.</summary>
    public static string DayKey(DateTime day) => day.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Loads the whole state from <paramref name="saveStore"/>, with the defaults of a first start for absent keys.
    /// <paramref name="clock"/> (local time) is the only time source of the state: it dates the play-time key.
    /// </summary>
    public static void Init(GameSettings gameSettings, ISaveStore saveStore, Func<DateTime> clock)
    {
        settings = gameSettings;
        Authored.Use(gameSettings);
        store = saveStore;
        localNow = clock;
        moneyUnits = [.. Texts.MoneyUnits];

        tripleMoneyTime = 0;
        isChallenging = false;
        playerInfo = Load(Keys.Player, new PlayerInfo(1000.0, 1, 1));
        setting = Load(Keys.Setting, new Setting(true, true));
        makeMoneyInfo = Load(Keys.Stall, new MakeMoneyInfo(1));
        playTimeToday = Load(Keys.PlayTimePrefix + TodayKey, 0f);
        aiPrintInfo = Load(Keys.Printer, default(AIPrintInfo));
        KeepLoadedValuesInRange();
    }

    /// <summary>
    /// Writes the four records and today's play time (under the key of the day of saving), in that order,
    /// as one transaction so that a crash cannot leave the records out of step with each other.
    /// </summary>
    public static void SaveAll()
    {
        var saveStore = Store();
        Saving(() => saveStore.SaveMany(
        [
            new(Keys.Player, playerInfo),
            new(Keys.Setting, setting),
            new(Keys.Stall, makeMoneyInfo),
            new(Keys.Printer, aiPrintInfo),
            new(Keys.PlayTimePrefix + TodayKey, playTimeToday),
        ]));
    }

    /// <summary>Stores one value under its key at once.</summary>
    public static void Save<T>(string key, T value)
    {
        var saveStore = Store();
        Saving(() => saveStore.Save(key, value));
    }

    /// <summary>The stored value under <paramref name="key"/>, or <paramref name="defaultValue"/> when absent.</summary>
    public static T Load<T>(string key, T defaultValue) => Store().Load(key, defaultValue);

    /// <summary>Sets the unlock flag under <paramref name="key"/>.</summary>
    public static void Unlock(string key) => Save(key, true);

    /// <summary>Whether the unlock flag under <paramref name="key"/> is set; false when absent.</summary>
    public static bool IsUnlock(string key) => Load(key, false);

    /// <summary>Adds to the money and raises <see cref="onMoneyChanged"/>. Checks nothing and saves nothing.</summary>
    public static void AddMoney(double add)
    {
        playerInfo.money += add;
        RaiseMoneyChanged();
    }

    /// <summary>
    /// Takes from the money and raises <see cref="onMoneyChanged"/>. Does not test that the player can pay (the
    /// caller does) and can take the money below zero. Saves nothing.
    /// </summary>
    public static void SpendMoney(double spend)
    {
        playerInfo.money -= spend;
        RaiseMoneyChanged();
    }

    /// <summary>Switches the music setting and saves. Does not touch the audio output.</summary>
    public static void SetMusicOn()
    {
        setting.isMusicOn = !setting.isMusicOn;
        SaveAll();
    }

    /// <summary>Switches the sound-effect setting and saves. Does not touch the audio output.</summary>
    public static void SetAudioOn()
    {
        setting.isAudioOn = !setting.isAudioOn;
        SaveAll();
    }

    // A save the disk refused is told to the player and logged in one line; the state stays in memory, and the next
    // save writes it whole, so the game goes on instead of failing half-way through the move that saved.
    private static void Saving(Action save)
    {
        try
        {
            save();
        }
        catch (SaveFailedException exception)
        {
            Log.Error(exception.Message);
            feedback.Alert(Texts.SaveFailedAlert);
        }
    }

    private static ISaveStore Store() =>
        store ?? throw new InvalidOperationException("The save store is not set: DataController.Init has not run.");

    private static DateTime Clock() =>
        (localNow ?? throw new InvalidOperationException("The clock is not set: DataController.Init has not run."))();
}
