/*
 * Wraps the list that ConfigDataService indexes by type, so types must be distinct.
 */
namespace Tunnoks.Game.Core;

public sealed class UIConfigData
{
    public required IReadOnlyList<UIElementData> uiElements { get; init; }
}
