/*
 * Ties a screen's type to the template it is instantiated from.
 */
namespace Tunnoks.Game.Navigation;

public sealed record UIElementData(UIElementType type, Template<UiNode> template);
