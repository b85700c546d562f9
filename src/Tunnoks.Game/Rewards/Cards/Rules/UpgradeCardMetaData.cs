/*
 * Holds the fixed description of one upgrade card: what it improves, how, its rarity, its texts
 * and the mine it needs. It is built either from a content row, as the catalogue does, or from
 * explicit values, and its properties have no setters afterwards. The player's changing state
 * lives in UpgradeCardData, which points back to this object.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>One card of the catalogue.</summary>
public sealed class UpgradeCardMetaData : CardMetaData
{
    public UpgradeCardMetaData(Json row)
        : base(CardType.Upgrade)
    {
        Id = row[JsonKeys.Id].Int;
        UpgradeCardEffectType = row[JsonKeys.CardEffectType].EnumOrDefault<UpgradeCardEffectType>();
        UpgradeCardSubjectType = row[JsonKeys.CardSubjectType].EnumOrDefault<MineObjectType>();
        UpgradeCardRarity = row[JsonKeys.CardRarity].EnumOrDefault<UpgradeCardRarity>();
        UpgradeCardOperation = row[JsonKeys.UpgradeCardOperation].EnumOrDefault<UpgradeCardOperation>();
        CardSpriteType = row[JsonKeys.CardSpriteType].EnumOrDefault<CardSpriteType>();
        // CardsNavigator keeps the card closed while this is greater than the player's level
        // index, so 0 leaves it open from index 0 on.
        MineLevelRequired = row[JsonKeys.MineLevelRequired].Int;
        Symbol = row[JsonKeys.CardStatSymbol].TextOrEmpty();
        CardName = row[JsonKeys.CardName].TextOrEmpty();
        CardDescription = row[JsonKeys.CardDescription].TextOrEmpty();
        // Translated once, when the row is read, so these two texts do not follow a later change
        // of language. The name and description above stay ids.
        UpgradeSubjectText = row[JsonKeys.CardSubjectText].Translated();
        UpgradeEffectText = row[JsonKeys.CardEffectText].Translated();
    }

    /// <summary>
    /// Describes a card without a content row. CardSpriteType stays None and the two translated
    /// texts stay empty, since no argument sets them.
    /// </summary>
    public UpgradeCardMetaData(
        int id,
        UpgradeCardEffectType effectType,
        MineObjectType subjectType,
        UpgradeCardRarity rarity,
        int mineLevelRequired,
        UpgradeCardOperation operation,
        string symbol = "",
        string name = "",
        string description = ""
    )
        : base(CardType.Upgrade)
    {
        Id = id;
        UpgradeCardEffectType = effectType;
        UpgradeCardSubjectType = subjectType;
        UpgradeCardRarity = rarity;
        UpgradeCardOperation = operation;
        MineLevelRequired = mineLevelRequired;
        Symbol = symbol;
        // An empty name or description is replaced by plain English built from the enum names, not
        // by a translation id. With effect Speed, the description becomes the subject's name
        // followed by " Speed".
        CardName = name is "" ? $"{subjectType} upgrade card" : name;
        CardDescription = description is "" ? $"{subjectType} {effectType}" : description;
    }

    /// <summary>
    /// Keys the card in the catalogue and in the player's records, and finds its own row in the
    /// upgrade table for rare and legendary cards.
    /// </summary>
    public int Id { get; }

    public UpgradeCardEffectType UpgradeCardEffectType { get; }

    /// <summary>What it improves: one shaft, all shafts, the rocks or the Tunnoks.</summary>
    public MineObjectType UpgradeCardSubjectType { get; }

    public UpgradeCardRarity UpgradeCardRarity { get; }

    public UpgradeCardOperation UpgradeCardOperation { get; }

    /// <summary>A translation id, like <see cref="CardDescription"/>.</summary>
    public string CardName { get; }

    public string CardDescription { get; }

    /// <summary>The first mine in which chests can hold it.</summary>
    public int MineLevelRequired { get; }

    /// <summary>The unit written behind its effect values.</summary>
    public string Symbol { get; }

    /// <summary>Already translated, like <see cref="UpgradeEffectText"/>.</summary>
    public string UpgradeSubjectText { get; } = "";

    public string UpgradeEffectText { get; } = "";

    public CardSpriteType CardSpriteType { get; }
}
