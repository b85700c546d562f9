using System.Globalization;

namespace Tunnoks.Game.Rewards;

public static class CardEffectText
{
    private const float SuffixFrom = 1000;
    private const float WholeNumberTolerance = 1e-5f;

    /// <summary>An effect as the dialogs write it: "x3", "+25%", "-0.5".</summary>
    /// <param name="nextValue">The effect of the next level, which decides whether an addition gets its plus.</param>
    public static string Format(float value, float nextValue, UpgradeCardOperation operation, string symbol)
    {
        var sign =
            operation == UpgradeCardOperation.Multiply ? "x"
            : nextValue > 0 ? "+"
            : "";
        return sign + Number(value) + symbol;
    }

    private static string Number(float value) =>
        value >= SuffixFrom
            ? new BigInteger(value).FormatWithSuffix()
            : value.ToString(
                MathF.Abs(value - MathF.Round(value)) < WholeNumberTolerance ? "F0" : "F1",
                CultureInfo.CurrentCulture
            );
}
