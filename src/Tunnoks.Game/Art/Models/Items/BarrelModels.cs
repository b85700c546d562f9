/*
 * Draws the plain and the mystery barrel and sets them rattling. The meshes are built once, when
 * the class is initialised, and shared by all barrels, while Create makes fresh nodes and a fresh
 * animator for each. The lid hangs from the cask and the peeker from the lid, so each follows its
 * parent's movement.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>Both barrels rattle to be opened, and out of the plain one a Tunnok peeks.</summary>
public static class BarrelModels
{
    private const float Height = 0.62f;
    private const int Staves = 12;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this colour has to stand above the
    /// meshes that use it.
    /// </summary>
    private static readonly Color _violet = Color.Hex(0xa548e8);
    private static readonly Mesh _plain = FigureMesh.Build(mesh => DrawCask(mesh, Timber.Lighten(0.08f), Steel));
    private static readonly Mesh _plainLid = FigureMesh.Build(mesh => DrawLid(mesh, Leather));
    private static readonly Mesh _mysteryLid = FigureMesh.Build(mesh => DrawLid(mesh, _violet.Lighten(0.4f)));
    private static readonly Mesh _mystery = FigureMesh.Build(mesh =>
    {
        DrawCask(mesh, _violet, Brass);
        DrawQuestionMark(mesh);
    });

    /// <summary>
    /// Eyes before a dark head, modelled around the eyes and then lowered by 0.085 to hide below
    /// the closed lid. The head reaches from -0.195 to 0.005, measured from the lid's base.
    /// </summary>
    private static readonly Mesh _peeker = new MeshBuilder()
        .Sphere(0.062f, Color.White, 7)
        .Scaled(1, 1.1f, 0.4f)
        .At(0.085f, 0, -0.22f)
        .Mirrored()
        .Sphere(0.03f, Theme.Ink, 5)
        .At(0.075f, 0, -0.24f)
        .Mirrored()
        .Cylinder(0.225f, 0.2f, Theme.Ink, 8)
        .At(0, -0.11f, 0)
        .All()
        .Glowing()
        .At(0, -0.085f, 0)
        .Build();

    /// <summary>
    /// Any type other than Default gets the mystery barrel, with glints in place of the peeker.
    /// </summary>
    public static Node Create(BarrelType type)
    {
        var isPlain = type == BarrelType.Default;
        var cask = new MeshNode(isPlain ? _plain : _mystery)
        {
            LocalPosition = new(0, 0.04f, -0.2f),
            LocalAngles = new(14, 0, 0),
        };
        var lid = cask.Add(new MeshNode(isPlain ? _plainLid : _mysteryLid) { LocalPosition = new(0, Height, 0) });
        var root = new Node { cask };
        if (isPlain)
            lid.Add(new MeshNode(_peeker) { CastsShadow = false });
        else
            root.Add(ItemEffects.Glints(Theme.Gold));

        // At 0.19 the peeker's head still reaches 0.005 below the cask's top, so no gap opens
        // beneath it. The mystery lid has nothing under it and just cracks open.
        var lift = isPlain ? 0.19f : 0.06f;
        // Key times are fractions of the 2.8 seconds. The cask shakes from 0.15 to 0.34, and the
        // lid rises from 0.36, looks both ways while up, and is shut and straight again at 0.86.
        // Both end as they began, so the loop has no jump.
        var rattle = new Clip(2.8f) { Loops = true }
            .Turn(cask, (0.15f, 0), (0.19f, 0, 0, 8), (0.24f, 0, 0, -8), (0.29f, 0, 0, 5), (0.34f, 0))
            .Move(
                lid,
                (0.36f, 0),
                (0.44f, 0, lift, 0, Ease.OutBack),
                (0.82f, 0, lift, 0),
                (0.86f, 0, 0, 0, Ease.InQuad)
            )
            .Turn(
                lid,
                (0.46f, 0),
                (0.54f, 0, 24, 0),
                (0.62f, 0, 24, 0),
                (0.7f, 0, -24, 0),
                (0.78f, 0, -24, 0),
                (0.86f, 0)
            );
        root.AddComponent(new Animator().Default(rattle));
        return root;
    }

    private static void DrawCask(MeshBuilder mesh, Color wood, Color hoops)
    {
        // The top face is painted as soot, which makes the solid cask look open once the lid
        // lifts.
        mesh.Lathe(wood, Staves, (0.27f, 0), (0.335f, 0.2f), (0.335f, Height - 0.2f), (0.28f, Height))
            .PaintedFaces(
                (center, normal, color) => normal.Y > 0.9f ? Soot : color.Darken(IsOddStave(center) ? 0.13f : 0)
            )
            .Glowing(0.25f);
        mesh.Lathe(hoops, Staves, (0.305f, 0.05f), (0.33f, 0.13f)).Smooth().Glowing(0.3f).Shadowless();
        mesh.Lathe(hoops, Staves, (0.33f, Height - 0.13f), (0.31f, Height - 0.05f)).Smooth().Glowing(0.3f).Shadowless();
    }

    /// <summary>
    /// Turns the angle around the axis into a stave number: a point on the +x side gives 0.25 * 12
    /// = 3, which is odd. Staves must stay even, or two neighbours of the same shade would meet at
    /// the back.
    /// </summary>
    private static bool IsOddStave(Vector3 point) =>
        int.IsOddInteger((int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * Staves));

    private static void DrawLid(MeshBuilder mesh, Color wood)
    {
        mesh.Cylinder(0.28f, 0.04f, wood, Staves);
        // The grooves lie 0.002 above the lid's top, so that they do not flicker against it.
        mesh.Tile(0.018f, 0.5f, wood.Darken(0.35f)).At(0.09f, 0.042f, 0).Mirrored().Shadowless();
    }

    private static void DrawQuestionMark(MeshBuilder mesh) =>
        mesh.Group(_ =>
            {
                // The stroke's points are in hundredths, hence the division. They go to the
                // captured builder inside the group, so that the glow and the move to the cask's
                // front apply to stroke and dot together.
                mesh.Tube(
                    Color.White,
                    4,
                    [
                        .. new Vector2[]
                        {
                            new(-8, 7),
                            new(-5, 13),
                            new(3, 14),
                            new(8, 9),
                            new(6, 3),
                            new(0, -1),
                            new(0, -6),
                        }.Select(point => (new Vector3(point / 100, 0), 0.042f)),
                    ]
                );
                mesh.Sphere(0.042f, Color.White, 5).At(0, -0.135f, 0);
            })
            .Glowing()
            .Shadowless()
            .At(0, 0.31f, -0.335f);
}
