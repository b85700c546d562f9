/*
 * Draws coins, gems and potions as hovering prizes that bob and sway. The four meshes are built
 * once and shared; Create picks one by resource type and gives it its own nodes, a pool of light,
 * glints and an animator. The animator sits on the root while the clip moves the prize alone, so
 * light and coin stacks stay still.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>What lies on a cell to be picked up. Each has an <see cref="Animator"/> on its root.</summary>
public static class LootModels
{
    /// <summary>The animator's float that sets how fast the loot bobs.</summary>
    public const string SpeedParameter = "speed_mult";

    /// <summary>
    /// Has to stand above the meshes, which draw with it while the static fields are initialised in
    /// order.
    /// </summary>
    private static readonly Color _amber = Color.Hex(0xf5a31a);
    private static readonly Mesh _stacks = FigureMesh.Build(DrawStacks);
    private static readonly Mesh _coin = FigureMesh.Build(DrawCoin);
    private static readonly Mesh _gem = FigureMesh.Build(DrawGem);
    private static readonly Mesh _flask = FigureMesh.Build(DrawFlask);

    public static Node Create(ResourceType type)
    {
        // Any type that is neither gems nor pots is shown as a coin, and so gets the stacks as
        // well.
        var (mesh, color) = type switch
        {
            ResourceType.Gems => (_gem, Theme.Gem),
            ResourceType.Pots => (_flask, Theme.Potion),
            _ => (_coin, Theme.Gold),
        };

        // It hovers, because the Tunnok that dug it out usually stands right in front of it.
        var prize = new MeshNode(mesh) { LocalPosition = new(0, 0.66f, 0), LocalAngles = new(30, 0, 0) };
        var root = new Node { prize, CaveLights.Pool(color, radius: 0.7f), ItemEffects.Glints(Color.White) };
        if (mesh == _coin)
            root.Add(new MeshNode(_stacks));

        // Rise and fall run at twice the pace of the sway, and both are tied to the one speed
        // parameter.
        var bob = new Clip(2.4f) { Loops = true, SpeedParameter = SpeedParameter }
            .Move(prize, t => new(0, 0.045f * Clip.Wave(t, 2), 0))
            .Turn(prize, t => new(0, 28 * Clip.Wave(t), 0));
        root.AddComponent(new Animator().Default(bob));
        return root;
    }

    private static void DrawCoin(MeshBuilder mesh)
    {
        // Coin and inner disc are modelled lying flat, then stood up together to face -z. The star
        // is added after that turn and so is placed directly in front; drawn earlier, it would be
        // turned too.
        mesh.Cylinder(0.26f, 0.09f, Theme.Gold, 12).Glowing(0.6f).At(0, -0.045f, 0);
        mesh.Disc(0.195f, _amber, sides: 12).Glowing(0.75f).At(0, 0.047f, 0).Shadowless();
        mesh.All().Turned(x: -90);
        mesh.Star(0.165f, 0.02f, WhiteHeat).Glowing(0.9f).At(0, 0, -0.055f).Shadowless();
    }

    private static void DrawStacks(MeshBuilder mesh)
    {
        // A straight column with a ring every 0.07, one per coin. Dividing a face's height by 0.07
        // gives its coin: heights around 0.105 give 1, which is odd and so gold, while coins 0 and
        // 2 stay amber. Top faces are gold in any case.
        MeshBuilder Stack(int coins) =>
            mesh.Lathe(_amber, 7, [.. Enumerable.Range(0, coins + 1).Select(coin => (0.16f, 0.07f * coin))])
                .PaintedFaces(
                    (center, normal, color) => normal.Y > 0.5f || (int)(center.Y / 0.07f) % 2 == 1 ? Theme.Gold : color
                )
                .Glowing(0.45f);

        Stack(3).At(-0.25f, 0, -0.12f);
        Stack(2).At(0.26f, 0, -0.2f);
        Stack(1).At(-0.03f, 0, -0.33f);
    }

    /// <summary>
    /// Light is painted into the facets: those facing up are lightened, by 0.6 for the flat top,
    /// and those towards -x come out lighter than those towards +x.
    /// </summary>
    private static void DrawGem(MeshBuilder mesh) =>
        mesh.Lathe(Theme.Gem, 6, (0, -0.3f), (0.33f, 0.08f), (0.2f, 0.24f))
            .PaintedFaces(
                (_, normal, color) =>
                    normal.Y > 0
                        ? color.Lighten(0.6f * normal.Y - 0.25f * normal.X)
                        : color.Darken(0.1f + 0.25f * normal.X)
            )
            .Glowing(0.75f);

    private static void DrawFlask(MeshBuilder mesh)
    {
        // The potion's level is the profile ring at y = 0.07. The painting below tests the same
        // height, so the two must change together or the colour will no longer end at a ring.
        var glass = Color.Hex(0xf0e6ff);
        mesh.Lathe(
                glass,
                10,
                (0.12f, -0.29f),
                (0.24f, -0.18f),
                (0.265f, -0.03f),
                (0.22f, 0.07f),
                (0.09f, 0.18f),
                (0.09f, 0.3f),
                (0.125f, 0.33f)
            )
            .PaintedFaces((center, _, color) => center.Y < 0.07f ? Theme.Potion : color)
            .Smooth()
            .Glowing(0.55f);
        mesh.Cylinder(0.075f, 0.09f, Timber, 6, topRadius: 0.09f).At(0, 0.33f, 0);
        // A flattened highlight just outside the glass, towards the front left.
        mesh.Sphere(0.05f, Color.White, 5).Scaled(1, 1.3f, 0.5f).Glowing().At(-0.11f, -0.03f, -0.23f).Shadowless();
    }
}
