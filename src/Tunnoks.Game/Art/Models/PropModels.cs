namespace Tunnoks.Game.Art;

/// <summary>A prop stands around the origin, already turned, and fills its footprint.</summary>
public static class PropModels
{
    public static Node Create(PropMineObjectType type) => PlainModel.Block(Footprints.Of(type), 1, 0x463a66);
}
