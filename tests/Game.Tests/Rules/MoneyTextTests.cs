using PancakeStall.Game.Controllers;
using PancakeStall.Game.Rules;
using PancakeStall.Game.Tests.Support;

namespace PancakeStall.Game.Tests.Rules;

public class MoneyTextTests
{
    private static readonly string[] Units = ["A", "B", "C", "D", "E", "F", "G", "H", "I"];

    [Theory]
    [InlineData(0.0, "0")]
    [InlineData(999.0, "999")]
    [InlineData(9999.0, "9999")]
    [InlineData(10000.0, "1A")]
    [InlineData(12345.0, "1.23A")]
    [InlineData(100000.0, "10A")]
    [InlineData(2.5e8, "2.5B")]
    [InlineData(1e36, "1I")]
    [InlineData(1e39, "1000I")]
    [InlineData(1e40, "1I")] // from 10^40 on the ninth word stays, the mantissa scaled only by the exponent's remainder
    [InlineData(-12345.0, "-1.23A")]
    [InlineData(0.5, "0.5")] // amounts between 0 and 1 show as they are
    [InlineData(9999.999, "1A")] // rounding that reaches ten thousand moves to the next unit
    [InlineData(99_999_999.9, "1B")]
    [InlineData(-9999.999, "-1A")]
    [InlineData(9999.99, "9999.99")]
    public void Money_text(double money, string text)
    {
        Assert.Equal(text, MoneyText.Format(money, "E", "0.##", "0.##", "", Units));
    }

    [Fact]
    public void Shipped_texts_give_the_same_examples_with_a_trailing_text()
    {
        new GameState(s => s.texts.MoneyT = " coins");

        Assert.Equal("1.23A coins", DataController.GetMoneyText(12345));
        Assert.Equal("0 coins", DataController.GetMoneyText(0));
    }
}
