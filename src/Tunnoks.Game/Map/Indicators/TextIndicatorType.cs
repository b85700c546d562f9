/*
 * Names the kinds of floating text that a component asks the indicator factory for.
 */
namespace Tunnoks.Game.Map;

public enum TextIndicatorType
{
    Simple,
    WithBack,
    GnomeLevelUp,
    AutoshaftLevelUp,
    ResourceReward,
}
