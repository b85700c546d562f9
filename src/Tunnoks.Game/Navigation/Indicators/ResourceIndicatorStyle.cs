/*
 * Tells the uses of a resource indicator apart, with None as the default value.
 */
namespace Tunnoks.Game.Navigation;

public enum ResourceIndicatorStyle
{
    None = 0,
    UI = 1,
    Dialog = 2,
    OpenChestDialog = 3,
    PossibleCards = 4,
    ApplyTimePotionPanel = 5,
    Loading = 6,
}
