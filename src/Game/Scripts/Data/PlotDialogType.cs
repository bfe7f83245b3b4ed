namespace PancakeStall.Game.Data;

/// <summary>The speaker of a dialog, whose portrait the dialog screen shows.</summary>
public enum PlotDialogType
{
    girl = 0,
    mother = 1,
    pancake = 2,
    girl2 = 3,
}
