/*
 * Checks that NumberTexts gives plain and plus-signed digits, and that it hands back the same
 * string object for numbers from 0 up to 2047.
 */
using ThreeKitchens.Game.level;
using Xunit;

namespace ThreeKitchens.Game.Tests.level;

public class NumberTextsTests
{
    /// <summary>
    /// 2047 and 2048 mark the edge of the kept range; larger and negative numbers still read
    /// correctly but are made anew.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(160, true)]
    [InlineData(2047, true)]
    [InlineData(2048, false)]
    [InlineData(1234567, false)]
    [InlineData(-3, false)]
    public void A_number_reads_as_its_digits_and_a_shown_one_is_not_made_again(int number, bool kept)
    {
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), NumberTexts.Of(number));
        Assert.Equal("+" + number.ToString(System.Globalization.CultureInfo.InvariantCulture), NumberTexts.Plus(number));
        Assert.Equal(kept, ReferenceEquals(NumberTexts.Of(number), NumberTexts.Of(number)));
        Assert.Equal(kept, ReferenceEquals(NumberTexts.Plus(number), NumberTexts.Plus(number)));
    }
}
