/*
 * Lists the chest kinds; ChestCatalog describes each one except None, the default value.
 */
namespace Tunnoks.Game.Rewards;

public enum ChestType
{
    None = 0,
    Wooden = 1,
    Iron = 2,
    Silver = 3,
    Gold = 4,
    Forged = 5,
    Royal = 6,
    Mythical = 7,
    AutoShaftActivation = 8,
    NextLevel = 9,
    BarrierActivation = 10,
}
