using Microsoft.Data.Sqlite;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.SeedSave;

/// <summary>
/// Writes, through the game's own state layer and save store, the save a scripted windowed run starts from, into an
/// empty data folder. The home's later screens are out of the story's reach for a new player in a short run, so their
/// runs start from a returning player's save; the save notice needs a save that no longer reads.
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

    /// <summary>The saves this tool writes, by the name given on the command line.</summary>
    public static readonly IReadOnlyDictionary<string, Action<GameSettings, string>> Saves =
        new Dictionary<string, Action<GameSettings, string>>(StringComparer.Ordinal)
        {
            ["later"] = WriteLater,
            ["damaged"] = WriteDamaged,
        };

    public static int Main(string[] args)
    {
        if (args.Length != 3 || !Saves.TryGetValue(args[0], out var write))
        {
            Console.Error.WriteLine($"usage: SeedSave {string.Join('|', Saves.Keys)} <data folder> <assets folder>");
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

            write(GameSettingsLoader.Load(assets), folder);
            Console.Out.WriteLine($"wrote the '{name}' save into {folder}");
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
    // bank full (so the printer's run can empty it). The printer itself is untouched.
    private static void WriteLater(GameSettings settings, string folder)
    {
        using var store = SaveStore.Open(folder, () => DateTimeOffset.UnixEpoch);
        DataController.Init(settings, store, () => DateTime.UnixEpoch);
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
    }

    // A returning player's save whose player record was cut short (as a disk that filled up mid-write leaves it): the
    // store opens, but the record no longer reads, so the next start keeps the file aside and tells the player.
    private static void WriteDamaged(GameSettings settings, string folder)
    {
        WriteLater(settings, folder);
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
