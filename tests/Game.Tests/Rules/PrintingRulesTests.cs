using System.Numerics;
using PancakeStall.Game.Rules;

namespace PancakeStall.Game.Tests.Rules;

public class PrintingRulesTests
{
    [Theory]
    // printed cells, cells per side, picture y, head x
    [InlineData(0, 10, -165f, -300f)] // before the first cell: row 0, one cell left of the first column
    [InlineData(1, 10, -165f, -250f)]
    [InlineData(15, 10, -90f, -50f)] // k = 14: row 1, column 4
    [InlineData(100, 10, 510f, 200f)] // the last cell: row 9, column 9
    [InlineData(0, 4, -165f, -375f)]
    [InlineData(5, 4, 22.5f, -250f)] // the first cell of the second row lifts the paper by a row
    public void Paper_and_head_follow_the_printed_cells(int printed, int side, float pictureY, float headX)
    {
        var (picture, head) = PrintingRules.Place(printed, side);

        Assert.Equal(new Vector2(0f, pictureY), picture);
        Assert.Equal(new Vector2(headX, 110f), head);
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(3, 3, 3)]
    [InlineData(4, 3, 1)] // the last printer prints on past its set: the set starts over
    [InlineData(8, 3, 2)]
    [InlineData(0, 3, 1)]
    public void Picture_numbers_start_the_set_over_past_its_end(int number, int pictures, int shown) =>
        Assert.Equal(shown, PrintingRules.PictureNumber(number, pictures));

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 3, 2)]
    [InlineData(7, 3, 3)] // each picture once
    [InlineData(-1, 3, 0)]
    public void The_gallery_shows_each_printed_picture_once(int printed, int pictures, int shown) =>
        Assert.Equal(shown, PrintingRules.GalleryCount(printed, pictures));

    [Theory]
    // printer taps, money shown, full
    [InlineData(0, 0.0, false)]
    [InlineData(999, 99900.0, false)]
    [InlineData(1000, 100000.0, true)]
    [InlineData(1500, 100000.0, true)] // the display stops at what the bank pays
    public void The_piggy_bank_shows_100_a_tap_up_to_what_it_pays(int clicks, double money, bool full)
    {
        Assert.Equal(money, PrintingRules.PigMoney(clicks));
        Assert.Equal(full, PrintingRules.PigFull(clicks));
    }

    [Theory]
    [InlineData(299.5f, 4, 59)]
    [InlineData(300f, 5, 0)]
    [InlineData(59.9f, 0, 59)]
    [InlineData(0.4f, 0, 0)]
    public void The_countdown_shows_whole_minutes_and_seconds(float left, int minutes, int seconds) =>
        Assert.Equal((minutes, seconds), PrintingRules.Countdown(left));

    [Theory]
    [InlineData(0, 3)]
    [InlineData(4999, 3)]
    [InlineData(5000, 4)]
    [InlineData(9999, 4)]
    public void A_video_pays_a_finished_picture_three_or_four_times_at_even_odds(int draw, int multiplier) =>
        Assert.Equal(multiplier, PrintingRules.VideoMultiplier(draw));
}
