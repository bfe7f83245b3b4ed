using System.Numerics;

namespace PancakeStall.Game.Rules;

/// <summary>Where the paper and the print head stand, which picture a printer shows, and what the piggy bank holds.</summary>
public static class PrintingRules
{
    /// <summary>The printed picture's width in canvas units.</summary>
    public const float PictureWidth = 500f;

    /// <summary>The printed picture's height in canvas units.</summary>
    public const float PictureHeight = 750f;

    /// <summary>Printer taps that fill the piggy bank.</summary>
    public const int PigFullClicks = 1000;

    /// <summary>What one printer tap puts into the piggy bank, as shown.</summary>
    public const int PigMoneyPerClick = 100;

    /// <summary>What emptying the full piggy bank pays.</summary>
    public const double PigNormalMoney = 100000;

    /// <summary>What emptying the full piggy bank pays after a rewarded video.</summary>
    public const double PigVideoMoney = 500000;

    /// <summary>Draws (of 0 to 9999) at or above this pay a finished picture four times after a video; below it three times.</summary>
    public const int FourFoldFrom = 5000;

    /// <summary>The size of one cover cell of a picture of <paramref name="side"/> cells per side.</summary>
    public static Vector2 CellSize(int side) => new(PictureWidth / side, PictureHeight / side);

    /// <summary>
    /// The picture's and the print head's local positions after <paramref name="printed"/> cells of a picture of
    /// <paramref name="side"/> cells per side: the paper rises a row for every row begun, and the head stands on the
    /// column of the last printed cell (one cell left of the first column before any cell is printed).
    /// </summary>
    public static (Vector2 Picture, Vector2 Head) Place(int printed, int side)
    {
        var k = printed - 1;
        var row = k / side;
        var col = k - (row * side);
        var cell = CellSize(side);
        return (new Vector2(0f, (cell.Y * row) - 165f), new Vector2((cell.X * col) - 250f, 110f));
    }

    /// <summary>
    /// The number (from 1) of the picture to show for a printer's picture count <paramref name="number"/>. A printer
    /// that prints on past its set (the last printer stays current) starts its set over.
    /// </summary>
    public static int PictureNumber(int number, int pictureCount) =>
        pictureCount <= 0 || number < 1 ? Math.Max(number, 1) : ((number - 1) % pictureCount) + 1;

    /// <summary>How many pictures of a printer the gallery shows: each printed picture once.</summary>
    public static int GalleryCount(int printCount, int pictureCount) => Math.Clamp(printCount, 0, Math.Max(pictureCount, 0));

    /// <summary>The money the piggy bank shows for <paramref name="pigClick"/> printer taps; it stops at what it pays.</summary>
    public static double PigMoney(int pigClick) => pigClick <= PigFullClicks ? (double)pigClick * PigMoneyPerClick : PigNormalMoney;

    /// <summary>Whether the piggy bank can be emptied.</summary>
    public static bool PigFull(int pigClick) => pigClick >= PigFullClicks;

    /// <summary>The multiplier of a finished picture's video reward for a draw of 0 to 9999: even odds of 3 and 4.</summary>
    public static int VideoMultiplier(int draw) => draw < FourFoldFrom ? 3 : 4;

    /// <summary>Whole minutes and seconds of a time left, as the countdown shows them.</summary>
    public static (int Minutes, int Seconds) Countdown(float secondsLeft)
    {
        var whole = Math.Max(0, (int)secondsLeft);
        return (whole / 60, whole % 60);
    }
}
