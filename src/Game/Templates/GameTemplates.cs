/*
 * Gives the resource library the builders for the game's screens and elements, by passing the
 * library, the path table and one common Ui to each template class in turn. The house shop,
 * leaving-home and stall classes hand over delegates, not finished objects, so their layout code
 * is run by whoever invokes the delegate. A new template class needs its own call here.
 */
using PancakeStall.Engine.Resources;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Templates;

/// <summary>Registers every screen and element template of the game under its authored path.</summary>
public static class GameTemplates
{
    /// <summary>Registers them all.</summary>
    public static void RegisterAll(ResourceLibrary resources, PathTable paths)
    {
        // The builder lambdas capture this instance, so it outlives the method for as long as they
        // are held.
        var ui = new Ui(resources);
        AlertTemplate.Register(resources, paths, ui);
        RewardTemplate.Register(resources, paths, ui);
        GameTemplate.Register(resources, paths, ui);
        DialogTemplate.Register(resources, paths, ui);
        PlotListTemplate.Register(resources, paths, ui);
        MissionTipTemplate.Register(resources, paths, ui);
        PlotRewardTemplate.Register(resources, paths, ui);
        // Fills three paths: the stall, its pancake and the assistant figure, whose builder takes
        // no Ui.
        MakeMoneyTemplate.Register(resources, paths, ui);
        RecruitShopTemplate.Register(resources, paths, ui);
        SaveNoticeTemplate.Register(resources, paths, ui);
        AIPrinterTemplate.Register(resources, paths, ui);
        AIPrinterPopupsTemplate.Register(resources, paths, ui);
        CarShopTemplate.Register(resources, paths, ui);
        // The row has its own path because the shop's builder makes only the list that holds rows.
        HouseShopTemplate.Register(resources, paths, ui);
        ClothShopTemplate.Register(resources, paths, ui);
        ExpUpgradeTemplate.Register(resources, paths, ui);
        SceneUpgradeTemplate.Register(resources, paths, ui);
        BoostTemplates.Register(resources, paths, ui);
        MoneyTreeTemplate.Register(resources, paths, ui);
        OnlineRewardTemplate.Register(resources, paths, ui);
        SettingTemplate.Register(resources, paths, ui);
        ChallengeTemplate.Register(resources, paths, ui);
        ChallengeListTemplate.Register(resources, paths, ui);
        MinigameResultTemplate.Register(resources, paths, ui);
        QuizTemplate.Register(resources, paths, ui);
        RiddleTemplate.Register(resources, paths, ui);
        PuzzleTemplate.Register(resources, paths, ui);
        // Its builder must create the figures before the icons, which take the silhouettes'
        // transforms as drop targets.
        LeaveHomeTemplate.Register(resources, paths, ui);
        FindExceptionTemplate.Register(resources, paths, ui);
        FindExecptionResultTemplate.Register(resources, paths, ui);
        ChooseDressTemplate.Register(resources, paths, ui);
        TreatWoundTemplate.Register(resources, paths, ui);
    }
}
