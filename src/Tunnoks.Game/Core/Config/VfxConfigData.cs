/*
 * Wraps the effects that ConfigDataService indexes; each type may appear once.
 */
namespace Tunnoks.Game.Core;

public sealed class VfxConfigData
{
    public required IReadOnlyList<VfxData> Configs { get; init; }
}
