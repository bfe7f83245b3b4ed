using System.Globalization;
using PancakeStall.Engine.Storage;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Rules;

namespace PancakeStall.SceneSave;

/// <summary>
/// Writes, through the game's own state layer and save store, the save of a player who has just reached a chapter's
/// scene activity: at the given chapter and step, at the player level the chapter asks for, into the data folder given
/// first. The game's assets folder is given second.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 4
            || !int.TryParse(args[2], NumberStyles.None, CultureInfo.InvariantCulture, out var chapter)
            || !int.TryParse(args[3], NumberStyles.None, CultureInfo.InvariantCulture, out var step))
        {
            Console.Error.WriteLine("usage: SceneSave <data folder> <assets folder> <chapter> <step>");
            return 2;
        }

        try
        {
            var settings = GameSettingsLoader.Load(args[1]);
            if (chapter >= settings.plotData.Count)
            {
                Console.Error.WriteLine($"There is no chapter {chapter}.");
                return 2;
            }

            using var store = SaveStore.Open(args[0], () => DateTimeOffset.UnixEpoch);
            DataController.Init(settings, store, () => DateTime.UnixEpoch);
            DataController.playerInfo.currentPlot = chapter;
            DataController.playerInfo.currentPlotStep = step;
            DataController.playerInfo.exp = ExpToReach(Math.Max(1, settings.plotData[chapter].unlockLevel), settings.expdata);
            DataController.SaveAll();
            Console.Out.WriteLine($"wrote a save at chapter {chapter} step {step} into {args[0]}");
            return 0;
        }
        catch (Exception exception) when (exception is GameSettingsException or DataFolderInUseException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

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
