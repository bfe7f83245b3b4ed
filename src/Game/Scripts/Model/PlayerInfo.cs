using PancakeStall.Engine.Storage;

namespace PancakeStall.Game.Model;

/// <summary>The player's saved record. Field order and widths are the stored format.</summary>
[SavedRecord("player")]
public struct PlayerInfo
{
    /// <summary>Experience collected since the start; the level is derived from it.</summary>
    public float exp;
    public int expLevel;
    public double money;
    public int autoExpLevel;
    public int autoMoneyLevel;
    public int doubleExpLevel;
    public int doubleMoneyLevel;
    public float sceneAddIncome;
    public int currentPlot;
    public int currentPlotStep;

    /// <summary>Sets the three given fields and zeroes every other.</summary>
    public PlayerInfo(double money, int doubleExpLevel, int doubleMoneyLevel)
    {
        exp = 0f;
        expLevel = 0;
        this.money = money;
        autoExpLevel = 0;
        autoMoneyLevel = 0;
        this.doubleExpLevel = doubleExpLevel;
        this.doubleMoneyLevel = doubleMoneyLevel;
        sceneAddIncome = 0f;
        currentPlot = 0;
        currentPlotStep = 0;
    }
}
