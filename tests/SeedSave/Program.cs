using System.Globalization;
using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.SeedSave;

/// <summary>
/// Writes, through the game's own state layer and save store, the save a scripted windowed run starts from, into an
/// empty data folder: <c>SeedSave SAVE DATA-FOLDER ASSETS-FOLDER [ARGUMENTS]</c>. Screens that a new player only meets
/// well into the story are out of a short run's reach, so their runs start from such a save; the save notice needs a
/// save that no longer reads.
/// </summary>
public static class Program
{
    /// <summary>The story position of a returning player.</summary>
    public const int Chapter = 7;

    /// <summary>The step within <see cref="Chapter"/>: the room arrows are out and nothing is veiled.</summary>
    public const int Step = 1;

    /// <summary>The stall level of a returning player.</summary>
    public const int StallLevel = 60;

    /// <summary>The money of a returning player.</summary>
    public const double Money = 5_000_000;

    /// <summary>The player level of a returning player.</summary>
    public const int PlayerLevel = 5;

    /// <summary>Seconds played on the day given to the returning player's save: past the first two gifts, short of the third.</summary>
    public const float PlayedSeconds = 700f;

    /// <summary>The saves this tool writes, by the name given first, with what their arguments are.</summary>
    private static readonly Dictionary<string, (string Usage, Func<GameSettings, string, IReadOnlyList<string>, bool> Write)> Saves =
        new(StringComparer.Ordinal)
        {
            ["later"] = ("[day played, yyyy-MM-dd]", WriteLater),
            ["scene"] = ("CHAPTER STEP", WriteScene),
            ["damaged"] = (string.Empty, (settings, folder, rest) => rest.Count == 0 && WriteDamaged(settings, folder)),
        };

    public static int Main(string[] args)
    {
        if (args.Length < 3 || !Saves.TryGetValue(args[0], out var save))
        {
            Console.Error.WriteLine("usage: SeedSave SAVE DATA-FOLDER ASSETS-FOLDER [ARGUMENTS], where SAVE ARGUMENTS is one of:");
            foreach (var (known, (usage, _)) in Saves)
            {
                Console.Error.WriteLine($"  {known} {usage}");
            }

            return 2;
        }

        var (name, folder, assets) = (args[0], args[1], args[2]);
        try
        {
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            {
                // A seed over an earlier game would mix two saves; the runs always start from a clean folder.
                Console.Error.WriteLine($"The data folder '{folder}' is not empty; a save is only written into an empty one.");
                return 1;
            }

            var settings = GameSettingsLoader.Load(assets);
            if (!save.Write(settings, folder, args[3..]))
            {
                Console.Error.WriteLine($"usage: SeedSave {name} DATA-FOLDER ASSETS-FOLDER {save.Usage}");
                return 2;
            }

            Console.Out.WriteLine($"wrote the '{string.Join(' ', args[3..].Prepend(name))}' save into {folder}");
            return 0;
        }
        catch (Exception exception) when (exception is GameSettingsException or DataFolderInUseException or IOException or SqliteException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    // A returning player at chapter 7 step 1 with stall level 60, five million in money and player level 5; the floor
    // already furnished with its best piece (so the room upgrade also shows its maxed state) and the printer's piggy
    // bank full (so the printer's run can empty it). The printer itself is untouched. Given a day, the save also holds
    // some play on that day, so that the first online-time gifts are open.
    private static bool WriteLater(GameSettings settings, string folder, IReadOnlyList<string> rest)
    {
        if (rest.Count > 1
            || (rest.Count == 1 && !DateOnly.TryParseExact(rest[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)))
        {
            return false;
        }

        using var store = Open(settings, folder);
        // The records are value types: change them in place.
        DataController.playerInfo.currentPlot = Chapter;
        DataController.playerInfo.currentPlotStep = Step;
        DataController.playerInfo.money = Money;
        DataController.playerInfo.exp = ExpToReach(PlayerLevel, settings.expdata);
        DataController.makeMoneyInfo.level = StallLevel;
        DataController.aiPrintInfo.pigClick = PrintingRules.PigFullClicks;
        DataController.SaveAll();

        var floors = settings.sceneData.Where(d => d.type == SceneType.Floor).ToList();
        DataController.Save(settings.keys.RoomChoice(SceneType.Floor), floors[^1].id);
        if (rest.Count == 1)
        {
            DataController.Save(settings.keys.PlayTimePrefix + rest[0], PlayedSeconds);
        }

        return true;
    }

    // A player who has just reached a chapter's scene activity: at the chapter and step given, at the player level the
    // chapter asks for.
    private static bool WriteScene(GameSettings settings, string folder, IReadOnlyList<string> rest)
    {
        if (rest.Count != 2
            || !int.TryParse(rest[0], NumberStyles.None, CultureInfo.InvariantCulture, out var chapter)
            || !int.TryParse(rest[1], NumberStyles.None, CultureInfo.InvariantCulture, out var step)
            || chapter >= settings.plotData.Count)
        {
            return false;
        }

        using var store = Open(settings, folder);
        DataController.playerInfo.currentPlot = chapter;
        DataController.playerInfo.currentPlotStep = step;
        DataController.playerInfo.exp = ExpToReach(Math.Max(1, settings.plotData[chapter].unlockLevel), settings.expdata);
        DataController.SaveAll();
        return true;
    }

    // A returning player's save whose player record was cut short (as a disk that filled up mid-write leaves it): the
    // store opens, but the record no longer reads, so the next start keeps the file aside and tells the player.
    private static bool WriteDamaged(GameSettings settings, string folder)
    {
        WriteLater(settings, folder, []);
        var file = Path.Combine(folder, SaveStore.FileName);
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var cut = connection.CreateCommand();
        cut.CommandText = "UPDATE entries SET value = substr(value, 1, 20) WHERE key = $key";
        cut.Parameters.AddWithValue("$key", settings.keys.Player);
        if (cut.ExecuteNonQuery() != 1)
        {
            throw new IOException($"The save in '{folder}' holds no player record to damage.");
        }

        return true;
    }

    private static SaveStore Open(GameSettings settings, string folder)
    {
        var store = SaveStore.Open(folder, () => DateTimeOffset.UnixEpoch);
        DataController.Init(settings, store, () => DateTime.UnixEpoch);
        return store;
    }

    // The experience at which a level starts.
    private static float ExpToReach(int level, ExpData curve)
    {
        var exp = 0f;
        for (var l = 1; l < level; l++)
        {
            exp += ExpRules.Need(l, curve);
        }

        return exp;
    }
}
