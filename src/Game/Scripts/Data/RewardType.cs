namespace PancakeStall.Game.Data;

/// <summary>What a reward pays; the reward screen picks its icon by it.</summary>
public enum RewardType
{
    Money = 0,
    ExpLevel = 1,
    Car = 2,
    House = 3,
    SEC = 4,
    SECUpgrade = 5,
    Pot = 6,
    MakeMoneyCount = 7,
    TripleMoneyTime = 8,
    MakeMoneyLevel = 9,
    Printer = 10,
    PrinterPic = 11,
}
