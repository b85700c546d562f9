/*
 * Turns a decoration's id into a node, using a table that pairs each id with a build method and a
 * few traits. Create gets the mesh from CaveMeshes under the id, sets its height, and adds a halo
 * and a flame where the traits ask for them. Colours come from CavePalette.Current, so the
 * CaveView of the mine must be constructed first.
 */
namespace Tunnoks.Game.Art;

/// <summary>The scenery that a map places freely, by id. What stands lifts itself onto the cave's ledge.</summary>
public static class DecorationModels
{
    private static readonly OrderedDictionary<string, Decoration> _decorations = new()
    {
        ["Torch"] = new(GearShapes.Torch, GlowHeight: 0.85f, Burns: true),
        ["Lantern"] = new((mesh, _) => mesh.LanternOnPost(1).At(-0.16f, 0, 0), GlowHeight: 0.62f),
        ["Crates"] = new(GearShapes.Crates),
        ["Minecart"] = new(GearShapes.Minecart),
        ["Column"] = new(GearShapes.Column),
        ["Banner"] = new(GearShapes.Banner),
        ["Gears"] = new(GearShapes.Gears),
        ["GoldPile"] = new(GearShapes.GoldPile, GlowHeight: 0.2f),
        ["Crystals"] = new(
            (mesh, palette) => mesh.CrystalCluster(0.95f, palette.Accent),
            GlowHeight: 0.4f,
            IsCold: true
        ),
        ["Mushrooms"] = new(NatureShapes.Mushrooms, GlowHeight: 0.45f, IsCold: true),
        ["Bones"] = new(NatureShapes.Bones),
        ["Stalagmites"] = new((mesh, palette) => mesh.Spires(palette.Wall, palette.Floor, glow: 0)),
        ["Icicles"] = new((mesh, _) => mesh.Spires(Color.Hex(0x5cb8f0), Color.White, glow: 0.4f)),
        ["Ferns"] = new(NatureShapes.Ferns),
        ["LavaVent"] = new(NatureShapes.LavaVent, GlowHeight: 0.42f, Burns: true),
        ["Coral"] = new(NatureShapes.Coral),
        ["Puddle"] = new(NatureShapes.Puddle, IsFlat: true),
        ["Pebbles"] = new(NatureShapes.Pebbles, IsFlat: true),
        ["Rails"] = new(GearShapes.Rails, IsFlat: true),
    };

    /// <summary>
    /// Keeps the order in which the table is written.
    /// </summary>
    public static IEnumerable<string> Ids => _decorations.Keys;

    public static Node Create(string id)
    {
        // An id that is not in the table throws KeyNotFoundException.
        var decoration = _decorations[id];
        var model = new MeshNode(CaveMeshes.Get(id, decoration.Build))
        {
            LocalPosition = new(0, decoration.IsFlat ? 0 : CaveView.LedgeHeight - 0.05f, 0),
            CastsShadow = false,
        };
        // Without a glow height there is no light at all, and Burns has no effect. The height
        // counts from the model's own foot, since the lights are its children: a torch's 0.85 ends
        // up at 0.37 + 0.85 = 1.22 in the cave.
        if (decoration.GlowHeight is { } height)
        {
            var light = decoration.IsCold ? CavePalette.Current.Accent : CaveLights.Lamplight;
            model.Add(CaveLights.Halo(light, new(0, height, 0), size: 2));
            if (decoration.Burns)
                model.Add(CaveLights.Flame(new(0, height, 0)));
        }
        return model;
    }

    private sealed record Decoration(
        Action<MeshBuilder, CavePalette> Build,
        float? GlowHeight = null,
        bool IsCold = false,
        bool Burns = false,
        bool IsFlat = false
    );
}
