/*
 * Shows a lock as a dark block, 0.5 high, over 0.9 of its footprint.
 */
namespace Tunnoks.Game.Art;

public static class LockModels
{
    public static Node Create(LockType type) => PlainModel.Block(Footprints.Of(type), 0.5f, 0x33265a);
}
