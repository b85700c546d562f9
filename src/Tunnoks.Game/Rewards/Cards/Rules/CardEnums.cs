/*
 * Defines the kinds of card, what an upgrade card affects, how its value is applied and which
 * picture it shows.
 */
namespace Tunnoks.Game.Rewards;

public enum CardType
{
    Resources = 0,
    Upgrade = 1,
    ShopItem = 2,
}

public enum UpgradeCardEffectType
{
    Income = 0,
    TimeToAppearance = 1,
    Speed = 2,
    TunnoksLimit = 3,
    Discount = 4,
    CriticalHitChance = 5,
    CriticalDamage = 6,
    LevelUp = 7,
    CardsCountUp = 8,
}

/// <summary>
/// CardEffectText writes an "x" for Multiply only. Add and AddPercent are formatted alike, so a
/// percent sign has to come from the card's symbol.
/// </summary>
public enum UpgradeCardOperation
{
    Multiply = 0,
    Add = 1,
    AddPercent = 2,
}

/// <summary>Which picture a card shows.</summary>
public enum CardSpriteType
{
    None = 0,
    ForgeIncome = 1,
    CobaltIncome = 2,
    PeridotIncome = 3,
    GarnetIncome = 4,
    KyaniteIncome = 5,
    TourmalineIncome = 6,
    MalachiteIncome = 7,
    IronPickaxe = 8,
    PocketWatch = 9,
    GoldenCart = 10,
    RocketCart = 11,
    GoldenHelmet = 12,
}
