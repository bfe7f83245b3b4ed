/*
 * Collects the picture paths that the settings imply, tests each for a .png file under the asset
 * root, then looks for the sound clips and music tracks. Each finding goes through Advise, so a
 * missing asset is logged and the run goes on. The settings' lists and texts must be non-null and
 * the path formats valid, because the paths are built without further checks.
 */
using System.Globalization;

namespace PancakeStall.Game.Data.Validation;

/// <summary>
/// Warns about pictures named after ids, and sounds named by the effect list, that the asset folder lacks:
/// a missing sprite leaves an empty image, a missing sound plays nothing.
/// </summary>
internal static class ResourceChecks
{
    /// <summary>
    /// The pictures are numbered from 1, so the last one looked for ends in this number.
    /// </summary>
    public const int AnomalyPictureCount = 12;

    public static void Run(GameSettings s, string assetRoot, ValidationReport report)
    {
        var p = s.paths;
        // Pairs each path with the settings entry to blame, so that one loop can test them all at
        // the end.
        var sprites = new List<(string Entry, string Path)>();
        foreach (var (entry, path) in new[]
        {
            ("paths.IconMoney", p.IconMoney), ("paths.IconExp", p.IconExp), ("paths.IconPot", p.IconPot),
            ("paths.IconTriple", p.IconTriple), ("paths.IconStallLevel", p.IconStallLevel), ("paths.IconGift", p.IconGift),
            ("paths.Light", p.Light), ("paths.ArrowAffordable", p.ArrowAffordable), ("paths.ArrowPlain", p.ArrowPlain),
            ("paths.MoneyBarIcon", p.MoneyBarIcon),
        })
        {
            sprites.Add((entry, path));
        }

        for (var i = 0; i < s.clothData.Count; i++)
        {
            // Folder and id are joined as plain text: no separator is added, so the folder text
            // must bring its own.
            sprites.Add(($"clothData[{i}]", p.ClothFolder + s.clothData[i].id));
            sprites.Add(($"clothData[{i}]", p.ClothFolder + s.clothData[i].id + p.IconSuffix));
        }

        for (var i = 0; i < s.sceneData.Count; i++)
        {
            sprites.Add(($"sceneData[{i}]", p.RoomFolder + s.sceneData[i].id));
            sprites.Add(($"sceneData[{i}]", p.RoomFolder + s.sceneData[i].id + p.IconSuffix));
        }

        for (var i = 0; i < s.carData.Count; i++)
        {
            sprites.Add(($"carData[{i}]", Format(p.CarIconFormat, s.carData[i].id)));
        }

        for (var i = 0; i < s.houseData.Count; i++)
        {
            sprites.Add(($"houseData[{i}]", Format(p.HouseIconFormat, s.houseData[i].id)));
        }

        for (var i = 0; i < s.secData.Count; i++)
        {
            sprites.Add(($"secData[{i}]", p.SecFigurePrefix + s.secData[i].id + p.SecFigureSuffix));
            sprites.Add(($"secData[{i}]", Format(p.SecIconFormat, s.secData[i].id)));
        }

        for (var i = 0; i < s.challengeData.Count; i++)
        {
            var id = s.challengeData[i].id;
            sprites.Add(($"challengeData[{i}]", p.OpponentPrefix + id + p.OpponentMarkerSuffix));
            sprites.Add(($"challengeData[{i}]", p.OpponentPrefix + id + p.OpponentBodySuffix));
            sprites.Add(($"challengeData[{i}]", Format(p.ChallengeIconFormat, id)));
        }

        for (var i = 0; i < s.printData.Count; i++)
        {
            var printer = s.printData[i];
            sprites.Add(($"printData[{i}]", Format(p.PrinterIconFormat, printer.printerID)));
            // Picture numbers start at 1 and include the count: a count of 3 asks for pictures 1,
            // 2 and 3, and a count of 0 for none.
            for (var picture = 1; picture <= printer.printPicCount; picture++)
            {
                sprites.Add(($"printData[{i}]", string.Format(CultureInfo.InvariantCulture, p.PrinterPictureFormat, printer.printerID, picture)));
            }
        }

        for (var id = 1; id <= AnomalyPictureCount; id++)
        {
            sprites.Add(("paths.AnomalyPicPrefix", p.AnomalyPicPrefix + id.ToString(CultureInfo.InvariantCulture)));
        }

        // Distinct compares entry and path together, so a path shared by two entries is still
        // reported once for each.
        foreach (var (entry, path) in sprites.Distinct())
        {
            // The extension is added here, so the paths in the settings are written without it.
            report.Advise(File.Exists(Path.Combine(assetRoot, path + ".png")), entry, $"sprite '{path}' is missing");
        }

        // The audio library's layout: an effect or a track is one <name>.wav file, an effect group is a folder
        // <name>/ of .wav clips (the level-up effect is played as a group).
        foreach (var effect in Enum.GetNames<SfxType>())
        {
            // The enum member's name is the file name to look for, so renaming a member also
            // changes the clip it needs.
            report.Advise(HasClip(assetRoot, p.SfxFolder, effect), "paths.SfxFolder", $"the effect library has no '{effect}'");
        }

        report.Advise(
            HasGroup(assetRoot, p.SfxFolder, s.names.LevelUpEffect),
            "names.LevelUpEffect",
            $"the effect library has no group '{s.names.LevelUpEffect}' (a folder of .wav clips)");

        foreach (var track in new[] { s.names.BgmTrack, s.names.StallTrack })
        {
            report.Advise(HasClip(assetRoot, p.MusicFolder, track), "paths.MusicFolder", $"the music library has no '{track}'");
        }
    }

    private static string Format(string format, string id) => string.Format(CultureInfo.InvariantCulture, format, id);

    /// <summary>
    /// Lists the folder instead of testing one path, so the name must match in case on any file
    /// system while the extension may be in any case: 'Tap.WAV' serves 'Tap', 'tap.wav' does not.
    /// The folder is tested first because EnumerateFiles throws when it does not exist.
    /// </summary>
    private static bool HasClip(string assetRoot, string folder, string name)
    {
        var dir = Path.Combine(assetRoot, folder);
        return Directory.Exists(dir)
            && Directory.EnumerateFiles(dir).Any(file => IsWave(file) && Path.GetFileNameWithoutExtension(file) == name);
    }

    private static bool HasGroup(string assetRoot, string folder, string name)
    {
        var dir = Path.Combine(assetRoot, folder, name);
        // Without the length test an empty name would resolve to the effect folder itself, and its
        // single clips would pass for a group.
        return name.Length > 0 && Directory.Exists(dir) && Directory.EnumerateFiles(dir).Any(IsWave);
    }

    private static bool IsWave(string file) => string.Equals(Path.GetExtension(file), ".wav", StringComparison.OrdinalIgnoreCase);
}
