/*
 * Checks the rules that the settings file must meet: broken values stop loading with a
 * GameSettingsException, doubtful ones load with a logged warning. Most cases take the shipped
 * JSON, change one entry with Mutate and parse the result, so a failure can be traced to that
 * entry. CaptureWarnings collects what the log reports during the parse. Where an asset root is
 * given, pictures and sounds are looked up too; with null the checks stay within the JSON.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using PancakeStall.Engine.Logging;
using PancakeStall.Game.Data;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Data;

public class SettingsValidatorTests
{
    /// <summary>
    /// Marks a row that deletes its entry instead of replacing it. It is compared as text before
    /// any parsing and is not valid JSON, so it cannot collide with a real value.
    /// </summary>
    private const string Remove = "<remove>";

    [Fact]
    public void Shipped_settings_validate_without_errors_or_warnings()
    {
        // With null as the asset root no file is looked for, so a warning here would come from the
        // values themselves.
        var warnings = CaptureWarnings(() => GameSettingsLoader.Parse(ShippedSettings.Json(), null));

        Assert.Empty(warnings);
    }

    [Fact]
    public void Shipped_settings_load_from_the_asset_folder_with_resource_checks()
    {
        GameSettings? settings = null;
        var warnings = CaptureWarnings(() => settings = GameSettingsLoader.Load(ShippedSettings.AssetRoot));

        // The chapters have the indexes 0 to 20, which makes 21.
        Assert.Equal(21, settings!.PlotData.Count);
        // Every sound is shipped (pictures of later screens may still be missing).
        Assert.DoesNotContain(warnings, w => w.Contains("library"));
    }

    /// <summary>
    /// The effect counts as present when its folder holds at least one wav file, in upper or lower
    /// case. A single levelup.wav beside the folders does not count, nor does a folder with just a
    /// text file.
    /// </summary>
    [Theory]
    // files under Audio/Sfx/ (a '/' makes a group folder), whether the level-up group counts as present
    [InlineData("levelup/1.wav,levelup/2.wav", true)]
    [InlineData("levelup/1.WAV", true)]
    [InlineData("levelup.wav", false)]
    [InlineData("levelup/readme.txt", false)]
    [InlineData("", false)]
    public void The_level_up_sound_is_a_group_folder_of_wav_clips(string files, bool present)
    {
        string root = Directory.CreateTempSubdirectory("pancake-assets-").FullName;
        try
        {
            // An empty list gives no entries, so the root stays without even an Audio folder, and
            // the check must cope with that.
            foreach (string file in files.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                string path = Path.Combine(root, "Audio", "Sfx", file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // Files without content are enough, since the lookup goes by name and does not
                // read the sound.
                File.WriteAllBytes(path, []);
            }

            var warnings = CaptureWarnings(() => GameSettingsLoader.Parse(ShippedSettings.Json(), root));

            // The root lacks nearly all other assets, so many more warnings arrive; the two
            // fragments pick out the one about this group.
            Assert.Equal(!present, warnings.Any(w => w.Contains("names.LevelUpEffect") && w.Contains("'levelup'")));
            // A missing group must be reported as a group, not as a missing single effect.
            Assert.DoesNotContain(warnings, w => w.Contains("the effect library has no 'levelup'") && !w.Contains("group"));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// A row changes one entry and names a part of the message it must cause. The message may name
    /// another entry than the one changed, because it names the place where the rule is checked: a
    /// new texts/ChapterDressUp is reported at plotData[9].name, and a higher secData/0/unlocklevel
    /// at ids.StoryAssistant. For a duplicate, the message names one entry and then the one it
    /// repeats: carData[1].id set to 'car_scooter' is reported against carData[0].id.
    /// </summary>
    [Theory]
    // path into the file, new JSON value (or removal), a fragment the one error message must hold
    [InlineData("plotData/20", Remove, "plotData: needs a chapter for every index 0 to 20")]
    [InlineData("plotData/4/index", "7", "plotData[4].index: must equal its position 4")]
    [InlineData("plotData/8/id", "\"ch_stall\"", "plotData[8].id")]
    [InlineData("plotData/2/dialogs/4", Remove, "plotData[2].dialogs: the story steps address 5 dialogs")]
    [InlineData("plotData/3/dialogs", "[]", "plotData[3].dialogs")]
    [InlineData("plotData/0/dialogs/0/type", "\"dog\"", "$.plotData[0].dialogs[0].type")]
    [InlineData("plotData/0/dialogs/0/type", "1", "$.plotData[0].dialogs[0].type")]
    [InlineData("plotData/0/dialogs/0/dialog", "null", "plotData[0].dialogs[0].dialog: missing")]
    [InlineData("plotData/3/name", "\"Moving Out\"", "plotData[3].name: must equal texts.ChapterLeaveHome")]
    [InlineData("plotData/5/name", "\"Spot the Oddities\"", "plotData[5].name")]
    [InlineData("texts/ChapterDressUp", "\"First Aid\"", "plotData[9].name")]
    [InlineData("plotData/4/unlockLevel", "2", "plotData[4].unlockLevel: must be at most 1")]
    [InlineData("plotData/7/reward", "-1", "plotData[7].reward: must not be negative")]
    [InlineData("plotData/7/tip", "\"\"", "plotData[7].tip")]
    [InlineData("expdata/LevelExpBase", "0", "expdata.LevelExpBase")]
    [InlineData("expdata/LevelExpAdd", "-1", "expdata.LevelExpAdd")]
    [InlineData("expdata/ClickAddExpBase", "0", "expdata.ClickAddExpBase")]
    [InlineData("makeMoneyData/ClickMoneyAdd", "1000000", "makeMoneyData.ClickMoneyAdd: the stall curve passes the 32-bit integer range")]
    [InlineData("makeMoneyData/LevelCostBase", "0", "makeMoneyData.LevelCostBase")]
    [InlineData("carData/1/id", "\"car_scooter\"", "carData[1].id: 'car_scooter' is also the id of carData[0].id")]
    [InlineData("secData/0/id", "\"house_studio\"", "secData[0].id: 'house_studio' is also the id of houseData[0].id")]
    [InlineData("carData/0/id", "\"Car.Scooter\"", "carData[0].id: 'Car.Scooter' must match")]
    [InlineData("onlineRewardDatas/0/id", "\"gift_5\"", "onlineRewardDatas[0].id: 'gift_5' must end with a letter")]
    [InlineData("keys/LevelSuffix", "\"level\"", "keys.LevelSuffix")]
    [InlineData("keys/Player", "\"player\"", "keys.Player")]
    [InlineData("keys/StarSuffix", "\".level\"", "keys.StarSuffix: '.level' is also keys.LevelSuffix")]
    [InlineData("carData/0/price", "0", "carData[0].price")]
    [InlineData("carData/2/colour", "\"red\"", "not readable")]
    [InlineData("houseData/1/priceBase", "0", "houseData[1].priceBase")]
    [InlineData("secData/2/addClickIncome", "-0.1", "secData[2].addClickIncome")]
    [InlineData("ids/StoryCar2", "\"car_scooter\"", "ids.StoryCar2: must differ")]
    [InlineData("ids/StoryCar1", "\"car_none\"", "ids.StoryCar1")]
    [InlineData("ids/StoryHouse2", "\"house_none\"", "ids.StoryHouse2")]
    [InlineData("secData/0/secType", "\"Video\"", "ids.StoryAssistant: the story assistant is hired with money")]
    [InlineData("secData/0/unlocklevel", "3", "ids.StoryAssistant")]
    [InlineData("ids/DefaultCloth", "\"cloth_none\"", "ids.DefaultCloth")]
    [InlineData("ids/DefaultRoom/1", "\"room_bed_1\"", "ids.DefaultRoom[1]")]
    [InlineData("ids/Unlock7/0", "\"room_window_0\"", "ids.Unlock7[0]")] // the first of a room part is never bought
    [InlineData("ids/Unlock10/0", "\"room_window_1\"", "ids.Unlock10[0]: 'room_window_1' is also ids.Unlock7[0]")]
    [InlineData("ids/Target14", "\"cloth_apron\"", "ids.Target14")] // a level outfit sets no flag
    [InlineData("ids/Target19", "\"rival_kid\"", "ids.Target19")]
    [InlineData("clothData/2/unlockValue", "0", "clothData[2].unlockValue")]
    [InlineData("sceneData/1/price", "0", "sceneData[1].price")]
    [InlineData("challengeData/1/index", "5", "challengeData[1].index")]
    [InlineData("challengeData/0/clickDelay", "0", "challengeData[0].clickDelay")]
    [InlineData("challengeData/1/id", "\"rival_kid\"", "challengeData[1].id")]
    [InlineData("printData/0/printerPicLength", "0", "printData[0].printerPicLength")]
    [InlineData("printData/1/printerTime", "0", "printData[1].printerTime")]
    [InlineData("printData/2/printPicCount", "0", "printData[2].printPicCount")]
    [InlineData("onlineRewardDatas/1/RewardData/count", "0", "onlineRewardDatas[1].RewardData.count")]
    [InlineData("onlineRewardDatas/1/RewardData/name", "\"\"", "onlineRewardDatas[1].RewardData.name")]
    [InlineData("onlineRewardDatas/2/OnlineTime", "0", "onlineRewardDatas[2].OnlineTime")]
    [InlineData("texts/Empty", "\" \"", "texts.Empty")]
    [InlineData("texts/NotEnoughMoney", Remove, "texts.NotEnoughMoney: missing")]
    [InlineData("texts/LevelUpFormat", "\"Level up!\"", "texts.LevelUpFormat: must use placeholder {0}")]
    [InlineData("texts/StallUpgradeLevelFormat", "\"Lv.{0} → Lv.{2}\"", "texts.StallUpgradeLevelFormat: is not a valid format")]
    [InlineData("paths/PrinterPictureFormat", "\"Sprites/Printer/{0}\"", "paths.PrinterPictureFormat: must use placeholder {1}")]
    [InlineData("texts/MoneyUnits", "[\"A\",\"B\"]", "texts.MoneyUnits: must hold 9 entries")]
    [InlineData("texts/MoneyF", "\"N0\"", "texts.MoneyF")]
    [InlineData("texts/PicRewardPrefix", "\"Picture {0}: \"", "texts.PicRewardPrefix")]
    [InlineData("texts/MoneyUnits/3", "\"{D}\"", "texts.MoneyUnits[3]")]
    [InlineData("texts/StallTitles/5", Remove, "texts.StallTitles: must hold 6 entries")]
    [InlineData("texts/SecDialog", "[]", "texts.SecDialog: must hold at least 1")]
    [InlineData("texts/RiddleAnswer", "\"47a\"", "texts.RiddleAnswer")]
    [InlineData("texts/IdiomOptions/3", "[\"a\",\"b\"]", "texts.IdiomOptions[3]: must hold 3 options")]
    [InlineData("tags/Money", "\"bgm_other\"", "tags.Money: must equal names.StallTrack")]
    [InlineData("tags/Printer", "\"tap_exp\"", "tags.Printer")]
    [InlineData("names/HomeBtnStall", "\"btn_home\"", "names.HomeBtnStall: 'btn_home' is also names.StallBtnHome")]
    [InlineData("names/Arrow/2", "\"Bed\"", "names.Arrow[2]")]
    [InlineData("ad/AppKey", "\"\"", "ad.AppKey")]
    [InlineData("paths/PlotRewardUI", "\"UI/RewardUI\"", "paths.PlotRewardUI: 'UI/RewardUI' is also paths.RewardUI")]
    [InlineData("paths/StartScreen", "\"UI/MakeMoneyUI\"", "paths.MakeMoneyUI: 'UI/MakeMoneyUI' is also paths.StartScreen")]
    public void One_broken_field_gives_one_message_naming_the_entry_and_the_rule(string path, string value, string fragment)
    {
        // The shipped text is read anew for each row and changed in a parsed copy, so rows do not
        // affect one another.
        string json = Mutate(ShippedSettings.Json(), path, value);

        var error = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.Parse(json, null));

        Assert.Contains(fragment, error.Message);
        Assert.StartsWith("GameSettings.json: ", error.Message);
        // The message must stay on one line, so a broken file is reported by a single rule even if
        // other rules would fail as well.
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// These errors arise while the JSON is turned into records, before the rules on values can
    /// run. The rows cover an unknown field, a number where a named type is expected, and text
    /// where a number is expected. The message must still give the path of the entry.
    /// </summary>
    [Theory]
    [InlineData("plotData/0/colour", "\"red\"", "plotData[0].colour")]
    [InlineData("plotData/0/dialogs/0/type", "1", "plotData[0].dialogs[0].type")]
    [InlineData("plotData/0/reward", "\"many\"", "plotData[0].reward")]
    public void A_field_the_records_do_not_hold_is_refused_by_the_reader(string path, string value, string fragment)
    {
        string json = Mutate(ShippedSettings.Json(), path, value);

        var error = Assert.Throws<GameSettingsException>(() => GameSettingsLoader.Parse(json, null));

        Assert.Contains("not readable", error.Message);
        Assert.Contains(fragment, error.Message);
    }

    /// <summary>
    /// These values are odd but playable, so the parse must succeed and leave a warning. Some
    /// checks work on a derived figure: LevelCostBase 600 is reported as a first upgrade cost of
    /// 1201. Others appear at the entry that refers to the changed one: a scooter price of 3500 is
    /// reported at ids.StoryCar1.
    /// </summary>
    [Theory]
    [InlineData("plotData/8/unlockLevel", "1", "plotData[8].unlockLevel: is lower than the previous chapter's")]
    [InlineData("plotData/10/reward", "0", "plotData[10].reward: is 0")]
    [InlineData("makeMoneyData/LevelCostBase", "600", "makeMoneyData.LevelCostBase: the first stall upgrade costs 1201")]
    [InlineData("challengeData", "[{\"id\":\"rival_kid\",\"index\":0,\"name\":\"Sam\",\"capacity\":50,\"clickDelay\":0.5,\"endTarget\":12000,\"reward\":5000}]", "challengeData: chapter 4 needs a second opponent")]
    [InlineData("printData/0/printerName", "\"Crayon\"", "printData[0].printerName: should end with a space")]
    [InlineData("onlineRewardDatas/0/RewardData/RewardType", "\"Money\"", "onlineRewardDatas[0].RewardData.RewardType")]
    [InlineData("carData/0/price", "3500", "ids.StoryCar1")]
    [InlineData("secData/0/priceBase", "800", "ids.StoryAssistant: the story assistant costs more")]
    [InlineData("ids/DefaultCloth", "\"cloth_apron\"", "ids.DefaultCloth: the default outfit should be free")]
    [InlineData("sceneData/0/addIncome", "0.1", "sceneData[0].addIncome")]
    [InlineData("paths/CarIconPrefix", "\"Sprites/Cars/\"", "paths.CarIconPrefix")]
    [InlineData("plotData/2/dialogs/0/dialog", "[]", "plotData[2].dialogs[0].dialog: has no line")]
    public void Doubtful_values_load_with_a_warning(string path, string value, string fragment)
    {
        string json = Mutate(ShippedSettings.Json(), path, value);

        var warnings = CaptureWarnings(() => GameSettingsLoader.Parse(json, null));

        // Further warnings are allowed, since one change can touch several rules; the expected one
        // just has to be among them.
        Assert.Contains(warnings, w => w.Contains(fragment));
    }

    [Fact]
    public void Missing_pictures_and_sounds_are_warnings_naming_the_entry()
    {
        string empty = Directory.CreateTempSubdirectory("pancake-assets-").FullName;
        try
        {
            // The root exists but is empty, so every lookup fails and the parse must still finish.
            // The four checks below cover a car picture, a numbered printer picture, an effect and
            // a music track.
            var warnings = CaptureWarnings(() => GameSettingsLoader.Parse(ShippedSettings.Json(), empty));

            Assert.Contains(warnings, w => w.Contains("carData[0]: sprite 'Sprites/Car/car_scooter' is missing"));
            Assert.Contains(warnings, w => w.Contains("printData[2]: sprite 'Sprites/Printer/printer_laser/3' is missing"));
            Assert.Contains(warnings, w => w.Contains("the effect library has no 'challengeResult'"));
            Assert.Contains(warnings, w => w.Contains("the music library has no 'bgm_stall'"));
        }
        finally
        {
            Directory.Delete(empty, true);
        }
    }

    /// <summary>
    /// Goes through the public instance fields of the tables by reflection, so a field added to one
    /// of them is covered without a change here. It looks for null alone: an empty text passes this
    /// test and is left to the rules above.
    /// </summary>
    [Fact]
    public void Every_authored_value_is_readable_through_its_table()
    {
        // Creating the state makes the settings current, and the tables below are read from them.
        new GameState();
        var tables = new object[] { Texts, Keys, Paths, Names, Ids, Tags, Ad };
        foreach (var table in tables)
        {
            foreach (var field in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                Assert.True(field.GetValue(table) is not null, $"{table.GetType().Name}.{field.Name} is missing");
            }
        }
    }

    /// <summary>
    /// Changes one entry of the JSON and returns the new text. The path is split at '/', and a
    /// number picks an array position while other steps pick a property. For "ids/DefaultRoom/1"
    /// the walk goes to ids, then to the DefaultRoom array, and the last step replaces position 1.
    /// The value is JSON itself, so a text needs its own quotes, and null, [] or an object can be
    /// given as well.
    /// </summary>
    private static string Mutate(string json, string path, string value)
    {
        var root = JsonNode.Parse(json)!;
        string[] steps = path.Split('/');
        JsonNode parent = root;
        // The walk stops one step early, because replacing or removing an entry is done on its
        // parent.
        foreach (string step in steps[..^1])
        {
            parent = int.TryParse(step, out int i) ? parent[i]! : parent[step]!;
        }

        string last = steps[^1];
        if (parent is JsonArray array)
        {
            int index = int.Parse(last);
            if (value == Remove)
            {
                // Later entries move down one place, so removing from the middle would also shift
                // the positions of those after it.
                array.RemoveAt(index);
            }
            else
            {
                // The position must exist already: an array cannot be extended this way, and a
                // wrong index throws.
                array[index] = JsonNode.Parse(value);
            }
        }
        else
        {
            var obj = parent.AsObject();
            if (value == Remove)
            {
                // Removing an absent property would leave the JSON unchanged, so a misspelt path
                // is stopped here instead of giving a misleading result later.
                Assert.True(obj.Remove(last), $"no entry {path} to remove");
            }
            else
            {
                // This replaces a property or adds it when absent. The rows with "colour" depend
                // on the adding to bring in a field that the records do not know.
                obj[last] = JsonNode.Parse(value);
            }
        }

        return root.ToJsonString();
    }

    /// <summary>
    /// Runs the action and returns the messages logged as warnings meanwhile, in the order they
    /// came. Lines of other levels are passed over, and an exception from the action goes on to the
    /// caller, so the list is returned just for a parse that succeeded.
    /// </summary>
    private static List<string> CaptureWarnings(Action action)
    {
        var warnings = new List<string>();
        // Kept in a variable so the same delegate can be taken off the event afterwards.
        Action<LogLine> listen = line =>
        {
            if (line.Level == LogLevel.Warning)
            {
                warnings.Add(line.Message);
            }
        };
        Log.Logged += listen;
        try
        {
            action();
        }
        finally
        {
            // The log event is static, so the handler must come off even when the action throws;
            // otherwise it would go on collecting the lines of later tests.
            Log.Logged -= listen;
        }

        return warnings;
    }
}
