using PancakeStall.Engine.Resources;

namespace PancakeStall.Game.Templates;

/// <summary>Registers every screen and element template of the game under its authored path.</summary>
public static class GameTemplates
{
    /// <summary>Registers them all.</summary>
    public static void RegisterAll(ResourceLibrary resources)
    {
        var ui = new Ui(resources);
        AlertTemplate.Register(resources, ui);
        RewardTemplate.Register(resources, ui);
        StartTemplate.Register(resources, ui);
    }
}
