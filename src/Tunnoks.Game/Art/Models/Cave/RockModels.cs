/*
 * Makes the rock nodes of the mine and the meshes behind them. Plain, Gems, Potion and Chest each
 * pass a kind and a shape method to Create, which picks a variant and varies the node's turn,
 * height and tint. MeshOf builds one mesh per kind and variant and keeps it in _meshes, which
 * BuildAll can fill beforehand. A kind must go with the same shape in both places, because the
 * first mesh stored under a key is the one that stays.
 */
using System.Collections.Concurrent;

namespace Tunnoks.Game.Art;

/// <summary>The rocks that Tunnoks dig. Each shows what it holds, and the plain ones look ever harder.</summary>
public static class RockModels
{
    /// <summary>
    /// The variant number is also the seed of the shapes. PlainShape and Banded step details
    /// sideways by it, so a higher count would push them further out.
    /// </summary>
    private const int Variants = 3;

    private static readonly Color _gold = Color.Hex(0xffc21a);
    private static readonly Color _host = Color.Hex(0x5d6088);

    // Built ahead on worker threads while the game starts.
    private static readonly ConcurrentDictionary<(string Kind, int Variant), Lazy<Mesh>> _meshes = [];

    public static Node Plain(SimpleRockType type) => Create(type.ToString(), PlainShape(type));

    public static Node Gems() => Create(nameof(Gems), GemsShape);

    public static Node Potion() => Create(nameof(Potion), PotionShape);

    public static Node Chest(ChestType type)
    {
        var rubble = Create(nameof(Chest), RubbleShape);
        // The chest hangs under the rubble node and so follows its random turn and height. Its
        // meshes come from ChestModels, and BuildAll does not build them.
        var chest = rubble.Add(ChestModels.Create(type));
        (chest.LocalPosition, chest.LocalAngles, chest.Scale) = (new(-0.02f, 0.06f, -0.12f), new(-10, -20, -8), 0.68f);
        return rubble;
    }

    /// <summary>Builds every variant of every rock. Any thread may call this.</summary>
    public static void BuildAll()
    {
        foreach (var type in Enum.GetValues<SimpleRockType>())
            BuildVariants(type.ToString(), PlainShape(type));
        BuildVariants(nameof(Gems), GemsShape);
        BuildVariants(nameof(Potion), PotionShape);
        BuildVariants(nameof(Chest), RubbleShape);

        static void BuildVariants(string kind, Action<MeshBuilder, int> build)
        {
            for (var variant = 0; variant < Variants; variant++)
                MeshOf(kind, variant, build);
        }
    }

    private static Action<MeshBuilder, int> PlainShape(SimpleRockType type) =>
        (mesh, seed) =>
        {
            // Each builder returns a height, which places the nuggets below. Where two types share
            // a builder, the second adds 5 to the seed, so that 0 to 2 and 5 to 7 do not overlap.
            var top = type switch
            {
                SimpleRockType.Rock_1 => Rounded(mesh, seed, Color.Hex(0xa9adc4), height: 0.62f),
                SimpleRockType.Rock_2 => Rounded(mesh, seed + 5, Color.Hex(0x858cae), height: 0.76f),
                SimpleRockType.Rock_3 => Layered(mesh, seed, Color.Hex(0x6f93b0)),
                SimpleRockType.Rock_4 => Banded(mesh, seed, Color.Hex(0x5c5e7c), Color.Hex(0xc0704a)),
                SimpleRockType.Rock_5 => Layered(mesh, seed + 5, Color.Hex(0x4a907c)),
                SimpleRockType.Rock_6 => Columnar(mesh, seed, Color.Hex(0x4d62b0)),
                SimpleRockType.Rock_7 => Spiked(mesh, seed, Color.Hex(0x7447a0), Color.Hex(0xc9a2f0), glow: 0),
                _ => Spiked(mesh, seed + 5, Color.Hex(0x39304d), Color.Hex(0xff6a2a), glow: 0.8f),
            };
            // Over the variants this nugget sits at x 0.1, -0.01 and -0.12, its centre just under
            // the top so that it looks embedded. Variant 0 gets a second one near the top, variant
            // 1 gets it lower on the front, and variant 2 has none.
            Nugget(mesh, 0.12f, seed).At(0.1f - 0.11f * seed, top - 0.02f, -0.1f);
            if (seed == 0)
                Nugget(mesh, 0.08f, seed + 1).At(-0.07f, top - 0.07f, -0.21f);
            else if (seed == 1)
                Nugget(mesh, 0.08f, seed + 2).At(0.2f, top * 0.52f, -0.4f);
        };

    // The rich rocks stand as tall as the plain ones, with their prize grown into the stone rather than set on it,
    // so that a player sees a rock to dig and not a pickup to click.
    private static void GemsShape(MeshBuilder mesh, int seed)
    {
        mesh.Boulder(0.47f, 0.56f, _host, seed);
        mesh.CrystalCluster(0.8f, Theme.Gem).Glowing(0.8f).Turned(x: -10).At(-0.02f, 0.36f, -0.04f);
        mesh.CrystalCluster(0.4f, Theme.Gem).Turned(x: -38, z: -20).At(0.22f, 0.22f, -0.3f).Shadowless();
    }

    private static void PotionShape(MeshBuilder mesh, int seed)
    {
        mesh.Boulder(0.47f, 0.56f, _host, seed + 2);
        // The flask is modelled about the centre of its ball, so the tilt swings the neck and
        // leaves the ball in place. That centre then sits at the boulder's height of 0.56, which
        // sinks the lower half in stone.
        mesh.Group(_ =>
            {
                mesh.Sphere(0.25f, Theme.Potion.Darken(0.1f), 8)
                    .FadedUpTo(Theme.Potion.Lighten(0.5f))
                    .Smooth()
                    .Glowing(0.55f);
                mesh.Lathe(Color.Hex(0xece2ff), 6, (0.09f, 0.19f), (0.09f, 0.35f), (0.13f, 0.36f), (0.13f, 0.41f))
                    .Glowing(0.3f);
                mesh.Cylinder(0.075f, 0.1f, Color.Hex(0xc9853f), 5).At(0, 0.41f, 0);
            })
            .Turned(x: -14, z: -18)
            .At(0.02f, 0.56f, -0.12f);
        mesh.Boulder(0.2f, 0.3f, _host, seed + 7, sides: 5).At(-0.24f, 0, -0.3f);
    }

    private static void RubbleShape(MeshBuilder mesh, int seed)
    {
        mesh.Boulder(0.46f, 0.68f, _host, seed + 6).At(0.06f, 0, 0.26f);
        mesh.Boulder(0.22f, 0.28f, _host, seed + 4, sides: 5).At(-0.3f, 0, -0.32f);
        mesh.Boulder(0.2f, 0.4f, _host, seed + 9, sides: 5).At(0.36f, 0, -0.1f);
    }

    // No two neighbours quite alike, or a field of rocks looks like wallpaper.
    private static MeshNode Create(string kind, Action<MeshBuilder, int> build)
    {
        // Chance touches only the node and not the mesh build, so a cached mesh does not depend on
        // who asks for it first.
        var rng = Rng.Cosmetic;
        return new(MeshOf(kind, rng.Range(0, Variants), build))
        {
            LocalAngles = new(0, rng.Range(-35f, 35f), 0),
            LocalScale = new(1, rng.Range(0.92f, 1.08f), 1),
            Tint = Color.White.Darken(rng.Range(0, 0.08f)),
        };
    }

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only one Lazy is stored, and it
    /// runs build once while other callers wait. An exception from build is kept too and thrown
    /// again on later calls for that key.
    /// </summary>
    private static Mesh MeshOf(string kind, int variant, Action<MeshBuilder, int> build) =>
        _meshes
            .GetOrAdd(
                (kind, variant),
                key =>
                    new(() =>
                    {
                        var builder = new MeshBuilder();
                        build(builder, key.Variant);
                        // All() comes first so that the outline goes round the whole rock and not
                        // just the shape drawn last.
                        return builder.All().Outlined(0.022f, Theme.Ink.Lighten(0.06f)).Build();
                    })
            )
            .Value;

    private static MeshBuilder Nugget(MeshBuilder mesh, float radius, int seed) =>
        mesh.Sphere(radius * 1.15f, Color.Hex(0xe88a0c), 5)
            .Jittered(radius * 0.2f, seed)
            .Turned(x: seed * 25, y: seed * 40)
            .WithoutUnderside(0.3f)
            .FadedUpTo(_gold.Lighten(0.25f))
            .Glowing(0.6f)
            .Shadowless();

    // Each of these builds the stone and answers how high its top is.
    private static float Rounded(MeshBuilder mesh, int seed, Color color, float height)
    {
        mesh.Boulder(0.47f, height, color, seed);
        return height;
    }

    private static float Layered(MeshBuilder mesh, int seed, Color color)
    {
        const float slab = 0.25f;
        for (var layer = 0; layer < 3; layer++)
        {
            // Foot radii are 0.49, 0.42 and 0.35, and each top is 0.05 narrower than its foot, so
            // every slab leaves a ledge of 0.02 around the next.
            var radius = 0.49f - 0.07f * layer;
            mesh.Cylinder(radius, slab, color.Darken(0.2f - 0.16f * layer), 6, radius - 0.05f)
                .WithoutUnderside()
                .Jittered(0.035f, seed + layer)
                .Turned(y: 25 * layer + 13 * seed)
                .At(0, slab * layer, 0);
        }
        return 3 * slab;
    }

    // A hard block, bound in bands of iron ore and split by a crack down its face.
    private static float Banded(MeshBuilder mesh, int seed, Color color, Color band)
    {
        const float height = 0.78f;
        // Box is centred on its origin, so this lifts it to span -0.04 to 0.74. The returned 0.76,
        // less the 0.02 that PlainShape takes off, puts the nugget's centre right on that top.
        mesh.Box(0.82f, height, 0.8f, color.Darken(0.25f), bevel: 0.06f)
            .WithoutUnderside(0.3f)
            .Jittered(0.05f, seed)
            .At(0, height / 2 - 0.04f, 0)
            .FadedUpTo(color.Lighten(0.12f))
            .Mottled(0.07f, seed);
        for (var i = 0; i < 2; i++)
        {
            mesh.Box(0.87f, 0.08f, 0.85f, band.Darken(0.1f * i))
                .Jittered(0.015f, seed + i)
                .Turned(z: 5 - 11 * i)
                .At(0, 0.2f + 0.3f * i, 0);
        }
        // Reaches z -0.43, past the block's face at -0.40 and the bands at -0.425, or it would be
        // hidden behind them.
        mesh.Box(0.05f, 0.46f, 0.04f, Theme.Ink)
            .Turned(z: 16 - 12 * seed)
            .At(-0.12f + 0.1f * seed, 0.4f, -0.41f)
            .Shadowless();
        return height - 0.02f;
    }

    private static float Columnar(MeshBuilder mesh, int seed, Color color)
    {
        const float height = 0.78f;
        Column(0.3f, height);
        // Moved out first and turned after, so the four columns stand at the corners. Seed 0 gives
        // lengths 0.34, 0.45, 0.56 and 0.67, and seed 1 starts the same cycle at 0.56; none
        // reaches the middle column's 0.78.
        for (var i = 0; i < 4; i++)
            Column(0.22f, 0.34f + 0.11f * ((i + seed * 2) % 4)).At(0, 0, -0.29f).Turned(y: 45 + 90 * i);
        return height;

        MeshBuilder Column(float radius, float length) =>
            mesh.Cylinder(radius, length, color.Darken(0.3f), 5)
                .WithoutUnderside()
                .FadedUpTo(color.Lighten(length * 0.25f));
    }

    private static float Spiked(MeshBuilder mesh, int seed, Color color, Color tips, float glow)
    {
        const float height = 0.76f;
        mesh.Boulder(0.46f, height, color, seed, sides: 6);
        // The bearings run from -124 to 124 degrees about the back, which leaves the front free
        // for the nuggets. Odd spikes lean 46 degrees instead of 32 and sit 0.1 lower.
        for (var i = 0; i < 5; i++)
        {
            mesh.Cone(0.15f, 0.36f, color, 4)
                .WithoutUnderside()
                .FadedUpTo(tips)
                .Glowing(glow)
                .Turned(x: 32 + i % 2 * 14)
                .At(0, 0.5f - i % 2 * 0.1f, 0.27f)
                .Turned(y: i * 62 - 124);
        }
        return height;
    }
}
