/*
 * Builds the body, lid and treasure of a chest from one set of measures, with the ground at y = 0
 * and the front facing -z. Body and Lid take colours and optional decorations from a ChestLook,
 * while Treasure takes just its wood. Calls chained after a shape place and finish it, and All()
 * reaches back over what has been drawn so far, so the order of calls decides what is outlined or
 * moved. The lid alone is stored relative to the hinge; the other two keep the chest's origin.
 */
namespace Tunnoks.Game.Art;

/// <summary>The parts that every chest has, in the materials of its <see cref="ChestLook"/>.</summary>
internal static class ChestShape
{
    public const float Width = 0.8f;
    public const float Depth = 0.56f;
    public const float Rim = 0.42f;
    public const float LidHeight = 0.27f;
    public const float Front = -Depth / 2;
    public const float Side = Width / 2;

    private const float Foot = 0.05f;
    /// <summary>
    /// Three planks fill the wall from Foot to Rim: 0.37 / 3, about 0.123 each.
    /// </summary>
    private const float PlankHeight = (Rim - Foot) / 3;
    public const float BandX = 0.235f;

    /// <summary>
    /// A lid node placed here closes the chest and turns about its back edge, because Lid subtracts
    /// this same point.
    /// </summary>
    public static Vector3 Hinge => new(0, Rim, Depth / 2);

    public static Mesh Body(ChestLook look, float line)
    {
        var mesh = new MeshBuilder();
        // Planks stack from the bottom, centred at y of about 0.112, 0.235 and 0.358. The lowest
        // is darkened by 0.14, the next by 0.07 and the top one not at all.
        for (var plank = 0; plank < 3; plank++)
            mesh.Box(Width, PlankHeight, Depth, look.Wood.Darken(0.07f * (2 - plank)), 0.014f)
                .At(0, Foot + PlankHeight * (plank + 0.5f), 0);

        // Posts and feet are given for one front corner, repeated to the back and then mirrored,
        // which makes four. A post at z = -0.248 has its copy 0.496 further on, at 0.248, so the
        // step is Depth less twice the inset.
        mesh.Box(Width + 0.05f, 0.07f, Depth + 0.05f, look.Metal.Darken(0.12f), 0.016f)
            .At(0, Foot + 0.02f, 0)
            .Box(Width + 0.05f, 0.06f, Depth + 0.05f, look.Metal, 0.016f)
            .At(0, Rim - 0.03f, 0)
            .Box(0.1f, Rim - Foot - 0.04f, 0.1f, look.Metal, 0.016f)
            .At(Side - 0.032f, (Rim + Foot) / 2, Front + 0.032f)
            .Repeated(2, new(0, 0, Depth - 0.064f))
            .Mirrored()
            .Box(0.14f, 0.09f, 0.14f, look.Metal, 0.028f)
            .At(Side - 0.03f, 0.045f, Front + 0.03f)
            .Repeated(2, new(0, 0, Depth - 0.06f))
            .Mirrored()
            .Torus(0.07f, 0.03f, look.Metal.Darken(0.15f), sides: 8, tubeSides: 4)
            .Turned(z: 80)
            .At(Side + 0.025f, 0.23f, 0)
            .Mirrored()
            .Extrude(
                look.Metal.Lighten(0.12f),
                0.05f,
                (-0.1f, 0.1f),
                (0.1f, 0.1f),
                (0.1f, -0.06f),
                (0, -0.13f),
                (-0.1f, -0.06f)
            )
            .At(0, Rim - 0.11f, Front - 0.025f);
        // Decorations go in before the outline is applied, or they would be left without one.
        look.DecorateBody?.Invoke(mesh);
        mesh.All().Outlined(line, Theme.Ink);

        // Too fine for an outline of their own.
        mesh.Sphere(0.018f, look.Metal.Lighten(0.45f), sides: 4)
            .At(Side - 0.032f, 0.17f, Front - 0.018f)
            .Repeated(2, new(0, 0.12f, 0))
            .Mirrored()
            .Shadowless()
            .Group(look.Lock)
            .At(0, Rim - 0.115f, Front - 0.055f)
            .Shadowless();
        return mesh.Build();
    }

    /// <summary>Modelled where it lies on the closed chest, then moved so that its origin is the hinge.</summary>
    public static Mesh Lid(ChestLook look, float line)
    {
        // Arch draws the profile in x and y and Extrude runs it along z, so a quarter turn about y
        // lays it along the chest's width. The bands use the same arch, swollen by 0.022 to stand
        // proud of the wood, at x = 0.38 or 0.235 and mirrored. LidFacets must be at least 1,
        // since Arch divides by it.
        var mesh = new MeshBuilder()
            .Extrude(look.Wood.Lighten(0.06f), Width - 0.01f, Arch(look.LidFacets, 0))
            .Turned(y: 90)
            .Mottled(0.1f, seed: 3)
            .At(0, Rim, 0)
            .Extrude(look.Metal, 0.07f, Arch(look.LidFacets, 0.022f))
            .Turned(y: 90)
            .At(look.HasEndBands ? Side - 0.02f : BandX, Rim + 0.002f, 0)
            .Mirrored()
            .Box(Width + 0.06f, 0.06f, Depth + 0.06f, look.Metal.Lighten(0.08f), 0.016f)
            .At(0, Rim + 0.03f, 0)
            .Box(0.13f, 0.13f, 0.05f, look.Metal.Lighten(0.2f), 0.018f)
            .At(0, Rim + 0.06f, Front - 0.035f);
        look.DecorateLid?.Invoke(mesh);
        mesh.All().Outlined(line, Theme.Ink);

        // The lining under the lid comes after the outline and follows its width, so a thicker
        // line pushes it further down. Its three boards, 0.146 deep and 0.162 apart, leave dark
        // gaps of 0.016 between them.
        mesh.Box(Width - 0.06f, 0.01f, Depth - 0.06f, look.Wood.Darken(0.6f))
            .At(0, Rim - line + 0.004f, 0)
            .Shadowless()
            .Box(Width - 0.09f, 0.01f, 0.146f, look.Wood.Darken(0.18f))
            .At(0, Rim - line, -0.162f)
            .Repeated(3, new(0, 0, 0.162f))
            .Glowing(0.7f)
            .Shadowless();
        // Moving everything by -Hinge must come last, as the shapes above are placed in the closed
        // chest's coordinates.
        return mesh.All().At(-Hinge).Build();
    }

    public static Mesh Treasure(ChestLook look)
    {
        var mesh = new MeshBuilder()
            .Box(Width - 0.05f, 0.01f, Depth - 0.05f, look.Wood.Darken(0.55f))
            .Dome(0.25f, Color.Hex(0xe08a14), sides: 12)
            .Scaled(1.46f, 0.36f, 0.98f)
            .Jittered(0.012f, 5)
            .Mottled(0.2f)
            .Glowing(0.3f);

        // Coins lie on the heap in rows, each tipped its own way.
        var scatter = new Rng(seed: 7);
        // The fixed seed gives the same heap on every build. Each coin draws four numbers in turn,
        // so one more draw would change all the coins after it.
        for (var coin = 0; coin < 18; coin++)
        {
            // Three rows of six: x runs from -0.295 to 0.295, and z centres on -0.18, -0.05 or
            // 0.08 before the scatter. The height below falls off with the squares of both, from
            // about 0.09 near the middle to about 0 at the far corners.
            var (x, z) = ((coin % 6 - 2.5f) * 0.118f, (coin / 6 - 1) * 0.13f - 0.05f + scatter.Range(-0.02f, 0.02f));
            mesh.Cylinder(0.052f, 0.018f, Theme.Gold.Lighten(scatter.Range(0, 0.35f)), sides: 8)
                .Turned(x: scatter.Range(-40f, -10f), z: scatter.Range(-20f, 20f))
                .Glowing(0.35f)
                .Outlined(0.006f, Color.Hex(0xa85a0c))
                .At(x, 0.095f - 0.6f * x * x - 1.3f * z * z, z);
        }

        // Glow and outline apply to the prizes as a group; only then does All() take in the heap
        // and coins, to lift the whole from y = 0 to the rim.
        return mesh.Group(prizes =>
                prizes
                    .Box(0.14f, 0.19f, 0.014f, Theme.Cream)
                    .Turned(x: 10, z: 16)
                    .At(-0.06f, 0.14f, 0.03f)
                    .Star(0.042f, 0.024f, Theme.Alert)
                    .Turned(x: 10, z: 16)
                    .At(-0.066f, 0.165f, 0.028f)
                    .Box(0.14f, 0.19f, 0.014f, ButtonStyle.Navigate.Bottom)
                    .Turned(x: 10, z: -14)
                    .At(0.06f, 0.14f, 0.06f)
                    .Sphere(0.066f, Theme.Potion, sides: 8)
                    .Smooth()
                    .At(0.22f, 0.115f, -0.03f)
                    .Cylinder(0.022f, 0.06f, Color.White, 6)
                    .At(0.22f, 0.16f, -0.03f)
                    .Crystal(0.055f, 0.16f, Theme.Gem)
                    .Turned(z: 18)
                    .At(-0.2f, 0.05f, -0.04f)
            )
            .Glowing(0.35f)
            .Outlined(0.007f, Theme.Ink)
            .All()
            .At(0, Rim, 0)
            .Build();
    }

    /// <summary>The lid seen from its end. Few facets make a coffer, many a barrel top.</summary>
    public static (float X, float Y)[] Arch(int facets, float swell) =>
        [
            (-Depth / 2 - swell, 0.01f),
            (Depth / 2 + swell, 0.01f),
            .. Enumerable
                .Range(0, facets + 1)
                .Select(step => float.SinCosPi((float)step / facets))
                .Select(at => (at.CosPi * (Depth / 2 + swell), 0.06f + at.SinPi * (LidHeight - 0.06f + swell))),
        ];
}
