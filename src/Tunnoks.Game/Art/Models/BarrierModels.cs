namespace Tunnoks.Game.Art;

/// <param name="Gate">The part that the Tunnoks dig away.</param>
/// <param name="OpenEffect">Played as the gate gives way. It hangs under the root, not under the gate.</param>
public sealed record BarrierRig(Node Root, Node Gate, ParticleEmitter OpenEffect);

/// <summary>Each stands around the middle of its footprint and is dug from the -z side.</summary>
public static class BarrierModels
{
    public static BarrierRig Checkpoint() => Plain(Footprints.Checkpoint);

    public static BarrierRig Exit() => Plain(Footprints.Exit);

    public static Node Wall(bool isLeft) => PlainModel.Block(new(2, 3), 1, 0x463a66);

    private static BarrierRig Plain(Vector2Int footprint)
    {
        var root = new Node();
        return new(root, root.Add(PlainModel.Block(footprint, 1, 0xf5a31a)), root.Add(new ParticleEmitter()));
    }
}
