/*
 * Names the kinds of mystery reward, with None for no kind.
 */
namespace Tunnoks.Game.Economy;

public enum MysteryRewardType
{
    None = 0,
    Gnomes = 1,
    Dynamite = 2,
    Potions = 3,
    Golds = 4,
}
