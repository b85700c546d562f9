namespace Tunnoks.Game.Core;

/// <summary>Saved by number. Only gold, gems and potions are kept in the wallet.</summary>
public enum ResourceType
{
    None = 0,
    Golds = 1,
    Gems = 2,
    Pots = 3,
    Cards = 4,
    RealMoney = 5,
    TimePotions = 6,
}
