/*
 * Draws a bundle of three sticks with a lit fuse, and makes it throb. The mesh is built once and
 * shared; Create adds a node, sparks and an animator for each bundle. The sparks are a child of
 * the bundle, so they keep to the fuse as it leans and swells.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

public static class DynamiteModels
{
    /// <summary>
    /// Shared by the mesh and the sparks, so that both meet at one point. It must stay above
    /// _bundle, whose drawing reads it during static initialisation.
    /// </summary>
    private static readonly Vector3 _fuseTip = new(0.2f, 0.78f, 0);
    private static readonly Mesh _bundle = FigureMesh.Build(Draw);

    public static Node Create()
    {
        var bundle = new MeshNode(_bundle)
        {
            LocalPosition = new(-0.04f, 0.08f, -0.28f),
            LocalAngles = new(26, 0, -10),
        };
        bundle.Add(ItemEffects.FuseSparks(_fuseTip));
        var throb = new Clip(0.9f) { Loops = true }.Scale(bundle, t => new(1 + 0.03f * Clip.Wave(t)));
        var root = new Node { bundle };
        root.AddComponent(new Animator().Default(throb));
        return root;
    }

    private static void Draw(MeshBuilder mesh)
    {
        var red = Color.Hex(0xf03a3e);
        // Returns the builder with the new stick still current, so the caller can place it;
        // mirroring the first one makes the outer pair.
        MeshBuilder Stick(float length) =>
            mesh.Cylinder(0.11f, length, red, 7)
                .PaintedFaces((_, normal, color) => normal.Y > 0.9f ? Leather : color)
                .Smooth()
                .Glowing(0.3f);

        Stick(0.54f).At(0.185f, 0, 0.03f).Mirrored();
        Stick(0.58f).At(0, -0.02f, -0.07f);
        mesh.Cylinder(0.32f, 0.14f, Iron, 8).Scaled(1.04f, 1, 0.62f).At(0, 0.2f, -0.01f).Shadowless();
        mesh.Star(0.1f, 0.02f, Theme.Gold, points: 7, waist: 0.6f).Glowing().At(0, 0.27f, -0.2f).Shadowless();
        mesh.Tube(
            Theme.Cream,
            4,
            (new(0, 0.55f, -0.07f), 0.022f),
            (new(0.01f, 0.7f, -0.05f), 0.022f),
            (new(0.1f, 0.72f, 0), 0.022f),
            (_fuseTip, 0.022f)
        );
        mesh.Sphere(0.05f, WhiteHeat, 5).Glowing().At(_fuseTip).Shadowless();
    }
}
