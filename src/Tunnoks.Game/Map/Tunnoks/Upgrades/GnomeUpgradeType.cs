/*
 * Names the look changes; configs.ForGnomeUpgrade finds the upgrade for a value.
 */
namespace Tunnoks.Game.Map;

public enum GnomeUpgradeType
{
    None,
    ChangeToYellowMaterial,
}
