/*
 * Gives fractions their conversions, arithmetic and comparisons. Each arithmetic operator builds a
 * new fraction and leaves its operands alone. Results are not reduced, so the parts grow along a
 * chain of operations until ReduceFraction is called.
 */
namespace Tunnoks.Game.Core;

// Whole numbers and doubles mix with fractions through the implicit conversions.
public sealed partial class Fraction
{
    public static implicit operator Fraction(long value) => new(value);

    public static implicit operator Fraction(double value) => ToFraction(value);

    public static implicit operator Fraction(string text) => ToFraction(text);

    public static implicit operator string(Fraction fraction) => fraction.ToString();

    public static Fraction operator -(Fraction a) => new(-a.Numerator, a.Denominator);

    /// <summary>
    /// 1/2 + 1/4 gives 6/8, since the denominators are simply multiplied.
    /// </summary>
    public static Fraction operator +(Fraction a, Fraction b) =>
        Calculate(() => new(a.Numerator * b.Denominator + b.Numerator * a.Denominator, a.Denominator * b.Denominator));

    public static Fraction operator -(Fraction a, Fraction b) => a + -b;

    public static Fraction operator *(Fraction a, Fraction b) =>
        Calculate(() => new(a.Numerator * b.Numerator, a.Denominator * b.Denominator));

    /// <summary>
    /// Dividing by a fraction equal to zero throws a FractionException from Inverse.
    /// </summary>
    public static Fraction operator /(Fraction a, Fraction b) => a * Inverse(b);

    /// <summary>
    /// Compares the parts and not the value, so 1/2 == 0.5 is false: the double becomes
    /// 500000/1000000. The ordering operators compare values, so for the same pair both &lt;= and
    /// &gt;= are true.
    /// </summary>
    public static bool operator ==(Fraction a, Fraction b) =>
        a.Numerator == b.Numerator && a.Denominator == b.Denominator;

    public static bool operator !=(Fraction a, Fraction b) => !(a == b);

    public static bool operator <(Fraction a, Fraction b) => Compare(a, b) < 0;

    public static bool operator >(Fraction a, Fraction b) => Compare(a, b) > 0;

    public static bool operator <=(Fraction a, Fraction b) => Compare(a, b) <= 0;

    public static bool operator >=(Fraction a, Fraction b) => Compare(a, b) >= 0;

    // Cross-multiplying by a negative denominator turns the comparison round, so its sign is put back.
    private static int Compare(Fraction a, Fraction b) =>
        (a.Numerator * b.Denominator - b.Numerator * a.Denominator).Sign * a.Denominator.Sign * b.Denominator.Sign;

    /// <summary>
    /// Lets callers catch one exception type, with the overflow kept as the inner exception.
    /// </summary>
    private static Fraction Calculate(Func<Fraction> operation)
    {
        try
        {
            return operation();
        }
        catch (OverflowException error)
        {
            throw new FractionException("Overflow occurred while performing arithemetic operation", error);
        }
    }
}
