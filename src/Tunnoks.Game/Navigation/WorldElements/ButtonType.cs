/*
 * Tells a WorldButtonComponent which button to request from its IndicatorFactory.
 */
namespace Tunnoks.Game.Navigation;

public enum ButtonType
{
    LevelUp = 0,
    Activate = 1,
    Automatize = 2,
    Reward = 3,
    NextMine = 4,
}
