/*
 * Names the kinds of bar that a component asks the indicator factory for.
 */
namespace Tunnoks.Game.Map;

public enum FilledIndicatorType
{
    Simple,
    WithBackFill,
    Gnome,
}
