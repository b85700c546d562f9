/*
 * Builds the scene nodes for the checkpoint, the exit and the side walls, from shapes drawn by
 * CheckpointShapes and ExitShapes. Both rigs are made alike: a root with the standing frame and
 * its lights, then the gate and a collapse effect as two more children. The gate can thus be taken
 * away while the frame, the lights and the effect remain.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <param name="Gate">The part that the Tunnoks dig away.</param>
/// <param name="OpenEffect">Played as the gate gives way. It hangs under the root, not under the gate.</param>
public sealed record BarrierRig(Node Root, Node Gate, ParticleEmitter OpenEffect);

/// <summary>Each stands around the middle of its footprint and is dug from the -z side.</summary>
public static class BarrierModels
{
    public static BarrierRig Checkpoint()
    {
        var root = Model(nameof(Checkpoint), CheckpointShapes.Gatehouse);
        foreach (var brazier in CheckpointShapes.Braziers)
        {
            root.Add(CaveLights.Flame(brazier));
            root.Add(CaveLights.Halo(CaveLights.Lamplight, brazier, size: 1.5f));
        }
        var gate = Model(nameof(CheckpointShapes.Doors), CheckpointShapes.Doors);
        return new(root, root.Add(gate), root.Add(Collapse(width: 3)));
    }

    public static BarrierRig Exit()
    {
        var root = Model(nameof(Exit), ExitShapes.Portal);
        foreach (var lantern in ExitShapes.Lanterns)
            root.Add(CaveLights.Halo(CaveLights.Lamplight, lantern - new Vector3(0, 0.2f, 0), size: 1.3f));
        // The shift is added to the place that Pool chose, not set over it.
        root.Add(CaveLights.Pool(CavePalette.Current.Accent, radius: 1.5f)).LocalPosition += new Vector3(
            0,
            0.03f,
            -0.7f
        );
        var gate = Model(nameof(ExitShapes.Boards), ExitShapes.Boards);
        return new(root, root.Add(gate), root.Add(Collapse(width: 1.8f)));
    }

    public static Node Wall(bool isLeft)
    {
        var wall = Model(nameof(Wall), CheckpointShapes.Wall);
        // The mesh is drawn for the left side; a scale of -1 mirrors it for the right.
        wall.LocalScale = new(isLeft ? 1 : -1, 1, 1);
        return wall;
    }

    private static MeshNode Model(string name, Action<MeshBuilder, CavePalette> draw) =>
        new(CaveMeshes.Get(name, draw));

    private static ParticleEmitter Collapse(float width)
    {
        ParticleStyle[] layers =
        [
            EffectLayers.Debris(ParticleShape.Plank, 16, size: 0.7f, speed: 7, Timber, DarkTimber),
            EffectLayers.Debris(ParticleShape.Chip, 14, size: 0.26f, speed: 8, Paving, Ashlar),
            EffectLayers.Puffs(22, size: 0.8f, speed: 4, EffectLayers.Dust),
            EffectLayers.Sparks(16, speed: 8, EffectLayers.Gold, EffectLayers.Cream),
        ];
        // Makes all four layers start from one slab around the gate: the checkpoint's doors stand
        // at z -1.21. Only the width differs, 3 for the checkpoint and 1.8 for the exit.
        return new(layers.Select(layer => layer with { Offset = new(0, 0.6f, -1.2f), Area = new(width, 0.9f, 0.3f) }));
    }
}
