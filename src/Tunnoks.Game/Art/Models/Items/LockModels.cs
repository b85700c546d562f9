/*
 * Builds one mesh per lock type on first request and shares it among the nodes that Create makes.
 * Threads may race to add an entry, but the dictionary hands all of them the one Lazy it kept, and
 * that runs the build once. Draw sizes the box, chains and padlock from the footprint's width in
 * cells.
 */
using System.Collections.Concurrent;
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>A strongbox in chains, under a padlock that is grander the more cells it shuts off.</summary>
public static class LockModels
{
    private const float Height = 0.42f;

    // Built ahead on a worker thread while the game starts.
    private static readonly ConcurrentDictionary<LockType, Lazy<Mesh>> _meshes = [];

    public static Node Create(LockType type) => new MeshNode(MeshOf(type));

    /// <summary>Any thread may call this.</summary>
    public static Mesh MeshOf(LockType type) =>
        _meshes
            .GetOrAdd(type, static type => new(() => FigureMesh.Build(builder => Draw(builder, Footprints.Of(type).X))))
            .Value;

    private static void Draw(MeshBuilder mesh, int cells)
    {
        var side = cells - 0.12f;
        var metal = cells < 3 ? Color.Hex(0xd5def5) : Brass;
        mesh.Box(side, Height, side, Iron, bevel: 0.06f).At(0, Height / 2, 0).FadedUpTo(Slate.Lighten(0.1f));
        mesh.Tile(side - 0.3f, side - 0.3f, Iron).At(0, Height + 0.004f, 0).Shadowless();
        mesh.Box(0.2f, Height + 0.06f, 0.2f, Paving)
            .At(side / 2 - 0.08f, Height / 2, side / 2 - 0.08f)
            .Around(4)
            .Shadowless();

        const float Link = 0.19f;
        // Whole links that fit in 0.6 of the side, which stops the chain short of the corner
        // posts: 2 for one cell, 5 for two, 9 for three.
        var links = (int)(side * 0.6f / Link);
        // The row is laid along z first and then turned to the diagonal as a whole; four copies
        // around the centre make the cross.
        mesh.Torus(0.07f, 0.05f, Steel, 6, 3)
            .Scaled(1, 1, 1.55f)
            .At(0, Height + 0.04f, Link / 2)
            .Repeated(links, new(0, 0, Link))
            .Turned(y: 45)
            .Around(4)
            .Shadowless();
        // The padlock scales by 0.92, 1.34 and 1.76 for one, two and three cells, and rises and
        // comes forward to match.
        mesh.Group(_ => DrawPadlock(mesh, metal))
            .Scaled(0.5f + 0.42f * cells)
            .Turned(x: 58)
            .At(0, Height + 0.1f + 0.1f * cells, -0.1f * cells - 0.06f);
    }

    private static void DrawPadlock(MeshBuilder mesh, Color metal)
    {
        mesh.Torus(0.14f, 0.09f, Steel.Lighten(0.3f), 8, 4).Smooth().Turned(x: 90).At(0, 0.2f, 0);
        mesh.Box(0.46f, 0.36f, 0.16f, metal, bevel: 0.05f).Glowing(0.3f);
        // The body's front face is at z = -0.08, so the keyhole's two parts sit just before it.
        mesh.Extrude(Soot, 0.01f, (-0.045f, -0.11f), (0.045f, -0.11f), (0, 0.05f)).At(0, 0, -0.082f).Shadowless();
        mesh.Disc(0.055f, Soot, sides: 8).Turned(x: -90).At(0, 0.035f, -0.086f).Shadowless();
    }
}
