/*
 * Holds a chest's level, elixir coefficient and card counts, given directly or read from a Json
 * row. The row's constructor parses both kinds of card count through static helpers before the
 * properties are set, so malformed text stops the object from being made.
 */
using System.Globalization;

namespace Tunnoks.Game.Economy;

/// <summary>What the chest for activating a shaft, or for reaching the next mine, holds.</summary>
public class MineActivationRewardData(
    int level,
    float elixirCoefficient,
    OrderedDictionary<UpgradeCardRarity, int> upgradeCards,
    OrderedDictionary<int, int> exactlyIdCardGuaranteed
)
{
    public MineActivationRewardData()
        : this(level: 0, elixirCoefficient: 0, upgradeCards: [], exactlyIdCardGuaranteed: []) { }

    public MineActivationRewardData(Json row)
        : this(
            row[JsonKeys.Level].Int,
            row[JsonKeys.ElixirFormulaCoefficient].Float,
            ReadCardCounts(row),
            ReadGuaranteedCards(row[JsonKeys.ExactlyIdCardGuaranteed].Text)
        ) { }

    public int Level { get; } = level;
    public float ElixirCoefficient { get; } = elixirCoefficient;
    public OrderedDictionary<UpgradeCardRarity, int> UpgradeCards { get; } = upgradeCards;

    /// <summary>Copies by card id, which the chest holds whatever it rolls.</summary>
    public OrderedDictionary<int, int> ExactlyIdCardGuaranteed { get; } = exactlyIdCardGuaranteed;

    /// <summary>
    /// Summed afresh on each read, without the guaranteed copies, which are counted apart.
    /// </summary>
    public int AmountCards => UpgradeCards.Values.Sum();

    private static OrderedDictionary<UpgradeCardRarity, int> ReadCardCounts(Json row)
    {
        OrderedDictionary<UpgradeCardRarity, int> counts = [];
        foreach (var (key, count) in row.Pairs)
        {
            // The row mixes rarity columns with others, so keys that do not parse are skipped.
            // Case is ignored, and a repeated rarity keeps its last count. TryParse also accepts
            // numbers, so a column named with a number would be taken as a rarity.
            if (Enum.TryParse(key, ignoreCase: true, out UpgradeCardRarity rarity))
                counts[rarity] = count.Int;
        }
        return counts;
    }

    /// <summary>Reads "12-1, 7-2" as card 12 once and card 7 twice.</summary>
    private static OrderedDictionary<int, int> ReadGuaranteedCards(string text)
    {
        OrderedDictionary<int, int> counts = [];
        // Empty text gives no cards, and stray commas and spaces are dropped.
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Exactly two parts are needed, so "12" and "12-1-3" both throw.
            if (pair.Split('-') is not [var id, var count])
                throw new FormatException($"\"{pair}\" is not a card id and a count joined by a hyphen.");
            // Add throws on a repeated id, so "7-1, 7-2" is refused rather than summed.
            counts.Add(int.Parse(id, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture));
        }
        return counts;
    }
}
