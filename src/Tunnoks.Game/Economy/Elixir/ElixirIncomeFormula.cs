/*
 * Finds the potion amount for the player's current level in the game constants, and scales it for
 * rewards that are a multiple of it.
 */
using System.Globalization;

namespace Tunnoks.Game.Economy;

/// <summary>Every potion reward is a multiple of one base amount, which grows from mine to mine.</summary>
public sealed class ElixirIncomeFormula
{
    private static int Level => TunnoksApp.Instance.Player.LevelIndex;

    public bool GetRewardForCurrentLevel(out BigInteger result)
    {
        var row = TunnoksApp
            .GetConstantsJson()[JsonKeys.ElixirGenerator][JsonKeys.ElixirGeneratedAmount]
            .Items.FirstOrDefault(row => row[JsonKeys.Level].Int == Level);
        // Without a row for the level the text is null, so parsing returns false and the result is
        // zero. Each caller chooses its own fallback.
        return BigInteger.TryParse(row?[JsonKeys.Value].Text, CultureInfo.InvariantCulture, out result);
    }

    public BigInteger CalculateElixir(float coefficient)
    {
        if (!GetRewardForCurrentLevel(out var amount))
        {
            Log.Error($"Couldn't find elixir generator value for level {Level}. Using 1 as base value.");
            amount = 1;
        }
        return amount.Multiply(coefficient);
    }
}
