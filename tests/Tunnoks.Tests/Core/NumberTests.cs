/*
 * Covers the arithmetic and display of big amounts: suffixes, scientific form, scaling by a
 * factor, counter steps and fractions. The expected values fix the direction of rounding, which is
 * towards zero throughout.
 */
namespace Tunnoks.Tests.Core;

public sealed class NumberTests
{
    /// <summary>
    /// Digits are cut, not rounded: 999999 is 999.99 K. Trailing zeros go, so 1001 shows as 1 K.
    /// Letter suffixes start at ten to the 15th and move on each three zeros: 90 zeros is the 26th,
    /// az, and 93 begins ba.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1001, 0, "1 K")]
    [InlineData(1050, 0, "1.05 K")]
    [InlineData(10100, 0, "10.1 K")]
    [InlineData(100000, 0, "100 K")]
    [InlineData(999999, 0, "999.99 K")]
    [InlineData(1234567890, 0, "1.23 B")]
    [InlineData(1, 15, "1 aa")]
    [InlineData(1, 90, "1 az")]
    [InlineData(1, 93, "1 ba")]
    [InlineData(-999, 0, "-999")]
    [InlineData(-12345, 0, "-12.34 K")]
    public void An_amount_is_cut_short_with_a_suffix(int digits, int zeros, string text) =>
        Assert.Equal(text, (digits * BigInteger.Pow(10, zeros)).FormatWithSuffix());

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.000e3")]
    [InlineData(123456, "1.234e5")]
    public void The_scientific_form_keeps_three_decimals(int amount, string text) =>
        Assert.Equal(text, new BigInteger(amount).FormatScientific());

    /// <summary>
    /// The factor is first cut to whole millionths: 0.3333333 counts as 333333 of them, and
    /// 0.0000001 as none.
    /// </summary>
    [Theory]
    [InlineData("100", 1.15, "115")]
    [InlineData("-7", 0.5, "-3")]
    [InlineData("1000000000", 0.3333333, "333333000")]
    [InlineData("1000000000", 0.0000001, "0")]
    [InlineData("123456789012345678901234567890", 2.0, "246913578024691357802469135780")]
    [InlineData("1", 10_000_000_000_000.5, "10000000000000")]
    public void A_factor_counts_in_millionths(string amount, double factor, string product) =>
        Assert.Equal(BigInteger.Parse(product), BigInteger.Parse(amount).Multiply(factor));

    /// <summary>
    /// A climb stops at the target: 90 plus 25 would pass 100.
    /// </summary>
    [Theory]
    [InlineData(10, 100, 35)]
    [InlineData(90, 100, 100)]
    [InlineData(100, 10, 10)]
    public void A_counter_climbs_in_steps_and_drops_at_once(int shown, int target, int next) =>
        Assert.Equal(next, MathBigInteger.MoveTowards(shown, target, 25));

    [Fact]
    public void Fractions_are_reduced_only_on_request()
    {
        Fraction half = new(1, 2);
        var sum = half + "1/3" - 1;
        // One half divided by -1/6 is 6 over -2, with the sign left below the line.
        var quotient = half / sum;

        Assert.Equal(("-1/6", "6/-2"), (sum.ToString(), quotient.ToString()));
        // Ordering goes by value, so 0.5 is neither above nor below the half, although != holds
        // between the two.
        Assert.True(half != 0.5 && half <= 0.5 && half >= 0.5);
        // The negative denominator matters here: plain cross-multiplying would order these two the
        // wrong way round.
        Assert.True(quotient < half);

        // Reduces the given fraction in place, and a denominator of 1 is not written.
        Fraction.ReduceFraction(quotient);
        Assert.Equal("-3", quotient.ToString());
    }

    [Fact]
    public void Impossible_fractions_are_refused()
    {
        Assert.Throws<FractionException>(() => new Fraction(1, 0));
        Assert.Throws<FractionException>(() => new Fraction(1) / 0);
        Assert.Throws<FractionException>(() => BigInteger.One.Multiply(double.NaN));
    }
}
