using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.LaterSave;

/// <summary>
/// Writes, through the game's own state layer and save store, the save of a player at chapter 7 step 1 (the room
/// arrows are out, nothing is veiled) with stall level 60, five million in money and player level 5, into the data
/// folder given first. The game's assets folder is given second. The home's early screens are hidden by the story and
/// its later ones are out of the story's reach for a new player, so the windowed run of those screens starts here.
/// The floor is furnished with its best piece. Given a day (<c>yyyy-MM-dd</c>) third, the save also holds
/// <see cref="PlayedSeconds"/> of play on that day, so that the first online-time gifts are open.
/// </summary>
public static class Program
{
    /// <summary>The story position of the save.</summary>
    public const int Chapter = 7;

    /// <summary>The step within <see cref="Chapter"/>.</summary>
    public const int Step = 1;

    /// <summary>The stall level of the save.</summary>
    public const int StallLevel = 60;

    /// <summary>The money of the save.</summary>
    public const double Money = 5_000_000;

    /// <summary>Seconds played on the day given third: past the first two gifts, short of the third.</summary>
    public const float PlayedSeconds = 700f;

    /// <summary>The player level of the save.</summary>
    public const int PlayerLevel = 5;

    public static int Main(string[] args)
    {
        if (args.Length is not (2 or 3))
        {
            Console.Error.WriteLine("usage: LaterSave <data folder> <assets folder> [day played, yyyy-MM-dd]");
            return 2;
        }

        try
        {
            var settings = GameSettingsLoader.Load(args[1]);
            using var store = SaveStore.Open(args[0], () => DateTimeOffset.UnixEpoch);
            DataController.Init(settings, store, () => DateTime.UnixEpoch);
            // The records are value types: change them in place.
            DataController.playerInfo.currentPlot = Chapter;
            DataController.playerInfo.currentPlotStep = Step;
            DataController.playerInfo.money = Money;
            DataController.playerInfo.exp = ExpToReach(PlayerLevel, settings.expdata);
            DataController.makeMoneyInfo.level = StallLevel;
            DataController.SaveAll();

            // One room part already at its best, so that the run also shows the room upgrade's maxed state.
            var floors = settings.sceneData.Where(d => d.type == SceneType.Floor).ToList();
            DataController.Save(settings.keys.RoomChoice(SceneType.Floor), floors[^1].id);
            if (args.Length == 3)
            {
                DataController.Save(settings.keys.PlayTimePrefix + args[2], PlayedSeconds);
            }

            Console.Out.WriteLine($"wrote a save at chapter {Chapter} step {Step} into {args[0]}");
            return 0;
        }
        catch (Exception exception) when (exception is GameSettingsException or DataFolderInUseException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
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
