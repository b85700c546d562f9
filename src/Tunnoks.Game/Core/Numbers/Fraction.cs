/*
 * Keeps a ratio of two big integers and builds it from whole numbers, doubles or text. The double
 * and text constructors let ToFraction do the conversion and then copy its two parts. The
 * denominator is never zero, but it may be negative until ReduceFraction moves the sign to the
 * numerator. Instances can be changed, so code that shares one sees the changes made through
 * another reference.
 */
using System.Globalization;

namespace Tunnoks.Game.Core;

/// <summary>A rational number. Only <see cref="ReduceFraction"/> reduces it, so 1/2 and 2/4 are not equal.</summary>
public sealed partial class Fraction
{
    private const int DecimalPlaces = 6;
    private const string ZeroDenominator = "Denominator cannot be assigned a ZERO Value";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public Fraction()
        : this(0, 1) { }

    public Fraction(long wholeNumber)
        : this(wholeNumber, 1) { }

    public Fraction(double value)
        : this(ToFraction(value)) { }

    public Fraction(string text)
        : this(ToFraction(text)) { }

    /// <summary>
    /// Assigns through the properties, so a zero denominator throws here too.
    /// </summary>
    public Fraction(BigInteger numerator, BigInteger denominator) =>
        (Numerator, Denominator) = (numerator, denominator);

    private Fraction(Fraction other)
        : this(other.Numerator, other.Denominator) { }

    public BigInteger Numerator { get; set; }

    public BigInteger Denominator
    {
        get;
        set => field = value.IsZero ? throw new FractionException(ZeroDenominator) : value;
    }

    /// <summary>
    /// Turns this instance into a whole number by resetting the denominator as well.
    /// </summary>
    public BigInteger Value
    {
        set => (Numerator, Denominator) = (value, 1);
    }

    /// <summary>A whole value stays exact; any other becomes a count of millionths.</summary>
    public static Fraction ToFraction(double value)
    {
        // NaN and the infinities have no integer form, so they are refused before the BigInteger
        // conversion.
        if (!double.IsFinite(value))
            throw new FractionException($"Conversion {value.ToString(Invariant)} not possible");
        if (double.IsInteger(value))
            return new(new BigInteger(value), 1);

        // Ten at a time, not a million at once: the two round differently, and prices were tuned on this one.
        for (var place = 0; place < DecimalPlaces; place++)
            value *= 10;
        // 1.15 gives 1150000/1000000, and 0.1234567 gives 123457/1000000.
        return new(new BigInteger(Math.Round(value)), BigInteger.Pow(10, DecimalPlaces));
    }

    /// <summary>Reads "3/4" or "0.75".</summary>
    public static Fraction ToFraction(string text) =>
        text.Split('/', 2) is [var numerator, var denominator]
            ? new(long.Parse(numerator, Invariant), long.Parse(denominator, Invariant))
            : ToFraction(double.Parse(text, Invariant));

    public static Fraction Inverse(Fraction fraction) =>
        fraction.Numerator.IsZero
            ? throw new FractionException($"Operation not possible ({ZeroDenominator})")
            : new(fraction.Denominator, fraction.Numerator);

    /// <summary>
    /// Changes the given instance in place; call Duplicate first to keep the unreduced one.
    /// </summary>
    public static void ReduceFraction(Fraction fraction)
    {
        // The divisor takes the denominator's sign, so 6/-4 is divided by -2 and becomes -3/2. It
        // cannot be zero, because the denominator is not.
        var divisor =
            BigInteger.GreatestCommonDivisor(fraction.Numerator, fraction.Denominator) * fraction.Denominator.Sign;
        fraction.Numerator /= divisor;
        fraction.Denominator /= divisor;
    }

    public Fraction Duplicate() => new(this);

    public override string ToString() =>
        Denominator.IsOne ? Numerator.ToString(Invariant) : string.Create(Invariant, $"{Numerator}/{Denominator}");

    public override bool Equals(object? other) => other is Fraction fraction && this == fraction;

    /// <summary>
    /// Follows equality by parts. Setting a part changes the hash, so do not alter a fraction while
    /// it is a dictionary key.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Numerator, Denominator);
}
