namespace Tunnoks.Game.Core;

public static class BigIntegerExtensions
{
    public static string FormatWithSuffix(this BigInteger number) => BigIntegerFormatter.FormatWithSuffix(number);

    public static string FormatScientific(this BigInteger number) => BigIntegerFormatter.FormatScientific(number);

    /// <summary>The factor is rounded to millionths, so that 100 × 1.15 is 115; the product is cut toward zero.</summary>
    public static BigInteger Multiply(this BigInteger number, double factor)
    {
        var fraction = Fraction.ToFraction(factor);
        return number * fraction.Numerator / fraction.Denominator;
    }
}
