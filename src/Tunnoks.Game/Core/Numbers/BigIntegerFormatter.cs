/*
 * Shortens big integers for display, either with a suffix or with an exponent. Format handles the
 * sign and returns up to three digits unchanged, so both shortening methods receive at least four
 * digits and can cut substrings without a length check.
 */
using System.Globalization;

namespace Tunnoks.Game.Core;

public static class BigIntegerFormatter
{
    private const int GroupLength = 3;
    private const int Decimals = 2;
    private const int Letters = 26;

    private static readonly string[] Suffixes = ["", "K", "M", "B", "T"];

    /// <summary>12345 reads "12.34 K": digits are cut, so the player never seems to have more than they do.</summary>
    public static string FormatWithSuffix(BigInteger number) => Format(number, FormatNumberWithSuffixString);

    public static string FormatScientific(BigInteger number) => Format(number, FormatNumberScientificString);

    private static string Format(BigInteger number, Func<string, string> shorten)
    {
        var digits = BigInteger.Abs(number).ToString(CultureInfo.InvariantCulture);
        return (number.Sign < 0 ? "-" : "") + (digits.Length <= GroupLength ? digits : shorten(digits));
    }

    private static string FormatNumberWithSuffixString(string digits)
    {
        // For 12345, DivRem(4, 3) gives suffix 1 and one extra digit, so two digits stand before
        // the point.
        var (suffixIndex, extraDigits) = Math.DivRem(digits.Length - 1, GroupLength);
        var leading = extraDigits + 1;
        // Zeros go before the point does, so 100.00 becomes 100 and not 1.
        var shown = $"{digits[..leading]}.{digits.Substring(leading, Decimals)}".TrimEnd('0').TrimEnd('.');
        return $"{shown} {GetSuffixForNumber(suffixIndex)}";
    }

    /// <summary>
    /// 12345 becomes 1.234e4, cut and not rounded.
    /// </summary>
    private static string FormatNumberScientificString(string digits) =>
        $"{digits[0]}.{digits.Substring(1, GroupLength)}e{digits.Length - 1}";

    private static string GetSuffixForNumber(int suffixIndex)
    {
        if (suffixIndex < Suffixes.Length)
            return Suffixes[suffixIndex];

        // Index 5, a 16-digit number, gives "aa"; index 31 gives "ba".
        var (first, second) = Math.DivRem(suffixIndex - Suffixes.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
