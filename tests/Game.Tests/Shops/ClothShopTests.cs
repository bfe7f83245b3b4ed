/*
 * Plays the outfit shop through the real screens: each test starts a game on the home screen,
 * opens the shop with its button and taps controls inside the rows. Results are read in three
 * places: the controls a row shows, the values held by DataController, and the girl's sprite on
 * the home screen. Starting levels and saved values are put in place through the callback given to
 * StartAt, before the shop is opened. The video tests also steer the ad outcome and the time that
 * passes.
 */
using PancakeStall.Engine.Ads;
using PancakeStall.Engine.Logging;
using PancakeStall.Engine.Resources;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Home.HomeScreen;
using static PancakeStall.Game.Tests.Shops.ShopScreens;


namespace PancakeStall.Game.Tests.Shops;

/// <summary>
/// The outfit shop on the shipped outfits (free everyday dress, apron from level 3, summer dress for 2 videos,
/// party dress from level 6, chef's whites for 3 videos), opened from the home screen and played by taps.
/// </summary>
public sealed class ClothShopTests
{
    /// <summary>
    /// These names are relative to a row. The driver reaches a control by the outfit's id, a slash
    /// and the name, because every row holds controls of the same names.
    /// </summary>
    private const string Wear = ClothShopTemplate.WearButton;
    private const string Video = ClothShopTemplate.VideoButton;
    private const string Level = ClothShopTemplate.LevelButton;
    private const string Worn = ClothShopTemplate.WornMark;
    private const string Lock = ClothShopTemplate.LockMark;

    /// <summary>The player level, the outfit she wears (null: nothing saved), the videos watched for the chef's whites; then each row's controls.</summary>
    public static IEnumerable<object?[]> RowCases => new object?[][]
    {
        // Nothing saved: the everyday dress is worn; the apron waits for level 3.
        [2, null, 0, new[] { "cloth_daily:Worn", "cloth_apron:Level,Lock", "cloth_summer:Video,Lock", "cloth_party:Level,Lock", "cloth_chef:Video,Lock", "cloth_princess:Level,Lock" }],
        // At exactly level 3 the apron can be worn; the worn mark follows what she wears, whatever its kind.
        [3, "cloth_apron", 2, new[] { "cloth_daily:Wear", "cloth_apron:Worn", "cloth_summer:Video,Lock", "cloth_party:Level,Lock", "cloth_chef:Video,Lock", "cloth_princess:Level,Lock" }],
        [6, "cloth_chef", 3, new[] { "cloth_daily:Wear", "cloth_apron:Wear", "cloth_summer:Video,Lock", "cloth_party:Wear", "cloth_chef:Worn", "cloth_princess:Level,Lock" }],
        // A saved outfit that is none of the shop's reads as the everyday dress.
        [2, "../x", 0, new[] { "cloth_daily:Worn", "cloth_apron:Level,Lock", "cloth_summer:Video,Lock", "cloth_party:Level,Lock", "cloth_chef:Video,Lock", "cloth_princess:Level,Lock" }],
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void Each_row_shows_the_one_control_its_outfit_calls_for(int level, string? worn, int chefVideos, string[] rows)
    {
        using var game = StartAt(7, 1, 1000, () =>
        {
            // The level is not stored directly; it follows from experience, so the case's level is
            // turned into the experience that reaches it.
            DataController.playerInfo.exp = Story.StoryPlayer.ExpForLevel(level);
            if (worn is not null)
            {
                DataController.Save(Keys.WornCloth, worn);
            }

            // Video counts are kept per outfit under its id plus a suffix, so this count opens
            // only the chef's whites; the summer dress stays locked in every case.
            DataController.Save("cloth_chef" + Keys.ClothVideoSuffix, chefVideos);
        });
        if (worn == "../x")
        {
            // An unknown outfit id has to be reported in a warning that names it, and the home
            // screen must already show the everyday dress before the shop is opened.
            game.Host.ExpectLog(LogLevel.Warning, "../x");
            Assert.Same(game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.ClothFolder + Ids.DefaultCloth), Of(game).girl.Sprite);
        }

        OpenShop(game);

        // Turns the template's control names into the short words used in RowCases. The order of
        // the names passed to Shown matters, since the expected text lists the lock last.
        var words = new Dictionary<string, string> { [Wear] = "Wear", [Worn] = "Worn", [Video] = "Video", [Level] = "Level", [Lock] = "Lock" };
        // Rows are compared as one list in the order of the settings, so adding, removing or
        // moving an outfit there means updating every case.
        Assert.Equal(rows, GameController.Settings.clothData.Select(c => c.id + ":" + string.Join(",", Shown(game, c.id, Wear, Worn, Video, Level, Lock).Select(n => words[n]))));
    }

    [Fact]
    public void Three_videos_unlock_the_chefs_whites_one_count_at_a_time_and_a_failed_video_counts_nothing()
    {
        using var game = StartAt(7, 1);
        game.Host.ExpectLog(LogLevel.Error, "Ad failed");
        OpenShop(game);
        var counts = new List<string>();
        counts.Add(game.Driver.TextOf("cloth_chef/" + Video + "/Count"));

        // Only the first video is told to fail; the later ones have nothing queued and pay out.
        game.Ads.Enqueue(AdOutcome.Fail);
        game.Driver.Tap("cloth_chef/" + Video);
        game.Driver.Seconds(0.5);
        counts.Add(game.Driver.TextOf("cloth_chef/" + Video + "/Count"));
        // Stops at two paid videos because the third replaces the video button with the wear
        // button, leaving no count to read. That last step is checked separately below.
        for (var i = 0; i < 2; i++)
        {
            game.Driver.Tap("cloth_chef/" + Video);
            game.Driver.Seconds(0.5);
            counts.Add(game.Driver.TextOf("cloth_chef/" + Video + "/Count"));
        }

        // Two of three videos must not unlock anything yet; without this check an early unlock
        // would go unnoticed.
        Assert.False(DataController.IsUnlock("cloth_chef"));
        game.Driver.Tap("cloth_chef/" + Video);
        game.Driver.Seconds(0.5);

        Assert.Equal(["Videos 0/3", "Videos 0/3", "Videos 1/3", "Videos 2/3"], counts);
        Assert.Equal([Wear], Shown(game, "cloth_chef", Wear, Worn, Video, Level, Lock));
        Assert.True(DataController.IsUnlock("cloth_chef"));
        Assert.Equal(3, DataController.Load("cloth_chef" + Keys.ClothVideoSuffix, 0));
    }

    [Fact]
    public void Wearing_closes_the_shop_at_once_dresses_the_girl_and_is_still_worn_after_a_restart()
    {
        using var game = StartAt(7, 1, 1000, () => DataController.playerInfo.exp = Story.StoryPlayer.ExpForLevel(3));
        OpenShop(game);

        // Only the tap is wrapped, so the change has to be announced during the tap itself, and
        // exactly once.
        var changed = Count(DataController.onClothChanged, () => game.Driver.Tap("cloth_apron/" + Wear));
        game.Driver.Seconds(1);

        Assert.Equal(1, changed);
        Assert.Null(game.Host.World.FindComponent<ClothShopUI>());
        var apron = game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.ClothFolder + "cloth_apron");
        Assert.Same(apron, Of(game).girl.Sprite);

        game.Restart();

        // The sprite is fetched again from the restarted game's library, as the one loaded above
        // belongs to the world before the restart.
        Assert.Same(game.Host.World.Service<ResourceLibrary>().LoadSprite(Paths.ClothFolder + "cloth_apron"), Of(game).girl.Sprite);
        OpenShop(game);
        Assert.Equal([Worn], Shown(game, "cloth_apron", Wear, Worn, Video, Level, Lock));
    }

    [Fact]
    public void The_level_button_says_which_level_the_outfit_needs()
    {
        using var game = StartAt(7, 1);
        OpenShop(game);

        // The button already reads "Reach Lv.6", so finding the text would prove nothing; only a
        // rise of one in its count shows that the alert appeared.
        var before = game.Driver.ShownTexts().Count(t => t == "Reach Lv.6");

        game.Driver.Tap("cloth_party/" + Level);
        game.Driver.Frames(1);

        // The button's own label, and now the alert.
        Assert.Equal(before + 1, game.Driver.ShownTexts().Count(t => t == "Reach Lv.6"));
    }

    [Fact]
    public void The_outfit_dot_goes_once_the_shop_has_shown_what_she_can_wear()
    {
        // At level 1 only the everyday dress is within reach, and it was never marked.
        using var game = StartAt(7, 1);
        var home = Of(game);
        Assert.True(home.clothTip.ActiveSelf);

        OpenShop(game);

        // Nothing is tapped inside the shop: opening it is enough to unlock the everyday dress and
        // put out the dot on the home screen underneath.
        Assert.True(DataController.IsUnlock(Ids.DefaultCloth));
        Assert.False(home.clothTip.ActiveSelf);
    }

    [Fact]
    public void A_video_that_pays_out_after_the_shop_closed_counts_once_and_breaks_nothing()
    {
        using var game = StartAt(7, 1);
        OpenShop(game);

        game.Driver.Tap("cloth_chef/" + Video);
        // One frame, not the half second used elsewhere, so that the shop is closed while the
        // video is still to pay out.
        game.Driver.Frames(1);
        Screens.Close(game, "ClothShopUI");

        Assert.Null(game.Host.World.FindComponent<ClothShopUI>());
        // Exactly 1 rules out both a lost reward and a double one; the reopened row must then show
        // the stored count.
        Assert.Equal(1, DataController.Load("cloth_chef" + Keys.ClothVideoSuffix, 0));
        OpenShop(game);
        Assert.Equal("Videos 1/3", game.Driver.TextOf("cloth_chef/" + Video + "/Count"));
    }

    private static void OpenShop(GameHarness game) => Screens.Open<ClothShopUI>(game, "btn_outfits");
}
