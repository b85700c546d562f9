/*
 * Exposes the level-up button under its own type; an element of another type would fail the cast.
 */
namespace Tunnoks.Game.Economy;

public sealed class UpgradeAutoShaftButtonComponent(IndicatorFactory indicatorFactory, Node worldPosition)
    : WorldButtonComponent(indicatorFactory, ButtonType.LevelUp, worldPosition)
{
    public UpgradeAutoShaftButton? UpgradeAutoShaftButton => (UpgradeAutoShaftButton?)Element;
}
