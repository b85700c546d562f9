/*
 * Builds and keeps the meshes of a shaft for each mineral, both as a ruin and as a working mine.
 * Of is the way in: the dictionary may make a spare Lazy when threads race, but just the stored
 * one is evaluated, so a mineral's meshes are built once and later callers wait or share them. An
 * exception in the build is kept too, and thrown again at the next call. Ruin and Works stand on
 * the same hill and differ in what is put on it, while the wagon, its load and the wheel are
 * separate meshes.
 */
using System.Collections.Concurrent;
using static Tunnoks.Game.Art.WagonTrack;
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>The parts of one mineral's shaft, around the middle of its three by two cells, with the wall at its left.</summary>
public sealed class ShaftMeshes
{
    /// <summary>
    /// The step between pieces of track. The rails are cut 0.07 longer than this, so that they
    /// still overlap where the track bends.
    /// </summary>
    private const float SleeperGap = 0.21f;

    // Built ahead on a worker thread while the game starts.
    private static readonly ConcurrentDictionary<Mineral, Lazy<ShaftMeshes>> Built = [];

    private readonly Mineral _mineral;

    private ShaftMeshes(Mineral mineral)
    {
        // Must come first, since Hill, Portal, Wreck and Heap read it while the meshes below are
        // being built.
        _mineral = mineral;
        // The same hill as in Works, with its crystals dimmer: 0.12 against 0.3.
        Ruin = new MeshBuilder().Group(mesh => Hill(mesh, glow: 0.12f)).Group(Wreck).Build();
        Works = new MeshBuilder().Group(mesh => Hill(mesh, glow: 0.3f)).Group(Portal).Group(Yard).Build();
        Wagon = new MeshBuilder().Group(mesh => Cart(mesh, mineral.Paint, Steel)).Build();
        // Shares the wagon's origin, so placing both at the same point puts the heap in the tub.
        Load = new MeshBuilder().Group(Heap).Build();
    }

    /// <summary>
    /// The winding frame is built around this point and its legs take their length from its height.
    /// </summary>
    public static Vector3 WheelHub { get; } = new(0.42f, 1.02f, 0.2f);
    /// <summary>
    /// On the front face of the portal's beam, near its left end.
    /// </summary>
    public static Vector3 Lamp { get; } = new(PortalX - 0.68f, 0.92f, PortalZ - 0.2f);
    /// <summary>
    /// Lies inside the last boulder of Hill, so that the crystals grow out of the rock instead of
    /// standing on it.
    /// </summary>
    public static Vector3 Vein { get; } = new(1.02f, 0.25f, 0.42f);

    /// <summary>
    /// Uses no colour of the mineral, so one mesh serves all the shafts.
    /// </summary>
    public static Mesh WindingWheel { get; } = new MeshBuilder().Wheel(0.3f, Brass, Iron).Build();

    public Mesh Ruin { get; }
    public Mesh Works { get; }
    public Mesh Wagon { get; }
    public Mesh Load { get; }

    /// <summary>Any thread may call this.</summary>
    public static ShaftMeshes Of(Mineral mineral) =>
        Built.GetOrAdd(mineral, static mineral => new(() => new(mineral))).Value;

    private void Hill(MeshBuilder mesh, float glow)
    {
        var stone = _mineral.Stone;
        // Slightly smaller than the three by two cells, leaving a margin of 0.03 to 0.04 on each
        // side.
        mesh.Box(2.94f, 0.05f, 1.92f, Color.Lerp(stone, Leather, 0.3f).Darken(0.1f), 0.02f)
            .At(0, 0.02f, 0)
            .Shadowless();

        (float X, float Y, float Z, float Radius)[] boulders =
        [
            (PortalX, 0.5f, 0.72f, 0.62f),
            (-1.25f, 0.35f, 0.45f, 0.6f),
            (0.15f, 0.25f, 0.62f, 0.52f),
            (-0.85f, 0.95f, 0.5f, 0.4f),
            (-1.32f, 0.1f, -0.15f, 0.3f),
            (1f, 0.02f, 0.52f, 0.46f),
        ];
        // The place in the list is also the seed, so inserting a boulder anywhere but at the end
        // changes the shape of those after it.
        foreach (var (seed, (x, y, z, radius)) in boulders.Index())
        {
            // The warp follows the move because its limits are in the shaft's space: nothing below
            // the ground and nothing behind z = 1. The first boulder would reach 0.72 + 0.62 =
            // 1.34 and is pressed flat at 1. X is left free, so rock can run on towards the wall
            // at the left.
            mesh.Rock(radius, stone.Darken(0.08f), seed + 3, 0.1f, fine: true)
                .FadedUpTo(stone.Lighten(0.28f))
                .Mottled()
                .At(x, y, z)
                .Warped(point => point with { Y = Math.Max(0, point.Y), Z = Math.Min(1, point.Z) })
                .WithoutUnderside();
        }

        // The dark of the tunnel. It is 0.84 wide and the posts stand 0.77 apart, so its edges are
        // hidden behind them.
        mesh.Box(0.84f, 0.9f, 0.3f, Soot).Glowing().At(PortalX, 0.45f, PortalZ + 0.1f);
        // Cluster leaves its crystals as one group, so the scale and the move act on them all
        // together.
        _mineral.Cluster(mesh, 5, glow).Scaled(0.95f).At(Vein);
        _mineral.Cluster(mesh, 3, glow).Scaled(0.6f).Turned(z: 18).At(-1.28f, 0.82f, 0.32f);
    }

    private void Portal(MeshBuilder mesh)
    {
        // Modelled around the middle of the threshold and moved as a whole; the lantern is added
        // outside the group, because Lamp is already in the shaft's space.
        mesh.Group(portal =>
            {
                portal
                    .Group(post =>
                        post.Box(0.17f, 0.95f, 0.2f, Timber, 0.03f)
                            .At(0, 0.47f, 0)
                            .Box(0.23f, 0.16f, 0.26f, Iron, 0.03f)
                            .At(0, 0.1f, 0)
                            .Box(0.09f, 0.34f, 0.12f, DarkTimber, 0.02f)
                            .Turned(z: 45)
                            .At(-0.15f, 0.78f, 0)
                    )
                    .At(0.47f, 0, 0)
                    .Mirrored()
                    .Box(1.5f, 0.16f, 0.24f, Timber, 0.03f)
                    .At(0, 0.98f, 0)
                    .Extrude(DarkTimber, 0.14f, (-0.6f, 1.05f), (0.6f, 1.05f), (0, 1.36f))
                    .Cylinder(0.11f, 0.05f, Brass, 8)
                    .Turned(x: -90)
                    .At(0, 1.14f, -0.11f)
                    .Sphere(0.075f, _mineral.Bright, 6)
                    .Glowing(0.8f)
                    .At(0, 1.14f, -0.16f);
                // Each shingle is 0.175 further out and 0.088 lower, about 27 degrees, which
                // follows the gable. Tilted by only 20, each lies flatter than the slope, like
                // overlapping boards. Mirroring covers the other side.
                for (var shingle = 0; shingle < 4; shingle++)
                {
                    portal
                        .Box(0.22f, 0.06f, 0.44f, _mineral.Paint.Darken(shingle % 2 * 0.16f), 0.02f)
                        .Turned(z: -20)
                        .At(0.09f + shingle * 0.175f, 1.39f - shingle * 0.088f, 0.1f)
                        .Mirrored();
                }
            })
            .At(PortalX, 0, PortalZ - 0.08f)
            .Lantern()
            .At(Lamp);
    }

    private static void Yard(MeshBuilder mesh)
    {
        // The track runs 0.5 past Length, and the buffer stands just beyond its end.
        Rails(mesh, Length + 0.5f, DarkTimber, Steel);
        // Takes only the position from the track and not its turn, as the buffer is already
        // modelled lying across z. Change both if the track should end in another direction.
        mesh.Group(buffer =>
                buffer
                    .Box(0.1f, 0.32f, 0.1f, DarkTimber, 0.02f)
                    .At(0, 0.16f, -0.17f)
                    .Repeated(2, new(0, 0, 0.34f))
                    .Box(0.12f, 0.13f, 0.56f, Brick, 0.025f)
                    .At(-0.04f, 0.28f, 0)
            )
            .At(At(Length + 0.54f).Position);

        // The legs start at -WheelHub.Y, which puts their feet on the ground whatever the hub's
        // height. The rope leaves from 0.3 above the hub, the top of the wheel's rim.
        mesh.Group(frame =>
                frame
                    .Rod(new(0.26f, -WheelHub.Y, 0.08f), new(0, 0, 0.08f), 0.05f, Timber, 4)
                    .Mirrored()
                    .Box(0.36f, 0.06f, 0.06f, DarkTimber)
                    .At(0, -0.62f, 0.06f)
                    .Rod(new(0, 0.3f, 0), new(-0.6f, 0.02f, 0.12f), 0.016f, Leather, 4)
            )
            .At(WheelHub);

        // Repeated copies just the band, to -0.09 and 0.09, so this is one crate with two bands.
        mesh.Group(crate =>
                crate
                    .Box(0.32f, 0.28f, 0.32f, Timber, 0.03f)
                    .Box(0.34f, 0.05f, 0.34f, DarkTimber)
                    .At(0, -0.09f, 0)
                    .Repeated(2, new(0, 0.18f, 0))
            )
            .Turned(y: 18)
            .At(-1.15f, 0.18f, -0.66f);
    }

    private void Wreck(MeshBuilder mesh)
    {
        (float X, float Y, float Length, float Tilt)[] beams =
        [
            (-0.48f, 0.47f, 0.98f, 84),
            (0.46f, 0.3f, 0.66f, 104),
            (0, 0.8f, 1.4f, -17),
        ];
        // The fallen portal: two beams near upright as its posts, and a long one sagging across
        // them. The tilt is measured from lying flat along x.
        foreach (var (x, y, length, tilt) in beams)
            mesh.Box(length, 0.17f, 0.2f, RottenTimber, 0.03f)
                .Mottled()
                .Turned(z: tilt)
                .At(PortalX + x, y, PortalZ - 0.08f);

        // Each plank hangs 0.14 lower, is darker and stands 0.02 further forward than the one
        // before, so crossing planks do not share a face.
        foreach (var (plank, tilt) in new[] { 20f, -14, 5 }.Index())
        {
            mesh.Group(board =>
                    board
                        .Box(1.12f, 0.13f, 0.04f, Timber.Darken(0.1f + plank * 0.08f), 0.012f)
                        .Sphere(0.025f, Soot, 4)
                        .At(0.46f, 0, -0.02f)
                        .Mirrored()
                )
                .Turned(z: tilt)
                .At(PortalX, 0.5f - plank * 0.14f, PortalZ - 0.21f - plank * 0.02f);
        }

        // Stops 0.75 short of Length, where the working track runs past it.
        Rails(mesh, Length - 0.75f, RottenTimber.Darken(0.2f), Rust);
        // Tipped onto its side first and then turned on the ground; the other order would give a
        // different pose.
        mesh.Group(cart => Cart(cart, Rust, Iron)).Turned(z: 68).Turned(y: 62).At(0.95f, 0.26f, -0.62f);

        // Each stone draws twice, first its size and then its depth. Another draw in between would
        // move every stone after it, though the fixed seed keeps the result the same from run to
        // run.
        var scatter = new Rng(11);
        for (var stone = 0; stone < 9; stone++)
        {
            mesh.Rock(scatter.Range(0.1f, 0.22f), _mineral.Stone, stone)
                .Mottled()
                .At(stone * 0.2f - 1.28f, 0.09f, scatter.Range(-0.8f, -0.25f));
        }
        _mineral.Cluster(mesh, 3, glow: 0.12f).Scaled(0.4f).At(0.32f, 0.04f, -0.7f);
    }

    private void Heap(MeshBuilder mesh)
    {
        // Stretched to about 0.28 by 0.40, which just fits inside the wagon's rim of 0.3 by 0.41,
        // and set at the rim's height so that the flat base is hidden.
        mesh.Dome(0.26f, Brass, 8).Scaled(1.08f, 0.7f, 1.55f).Jittered(0.025f, 4).Glowing(0.3f).At(0, 0.5f, 0);
        // Moved out before turning, so the six form a ring 60 degrees apart. The scale comes last
        // and stretches that ring along the wagon, from 0.2 to 0.26.
        for (var nugget = 0; nugget < 6; nugget++)
            mesh.Rock(0.09f, Brass, nugget).Glowing(0.3f).At(0, 0.58f, 0.2f).Turned(y: nugget * 60).Scaled(1, 1, 1.3f);
        _mineral.Cluster(mesh, 3, glow: 0.5f).Scaled(0.34f).Turned(y: 90).At(0, 0.6f, 0);
    }

    private static void Rails(MeshBuilder mesh, float length, Color sleeper, Color rail)
    {
        // Lays the track as short straight pieces, each turned to the track's direction at its
        // distance. A length of 0.4 or less lays nothing.
        for (var distance = 0.4f; distance < length; distance += SleeperGap)
        {
            var (position, turn) = At(distance);
            mesh.Group(piece =>
                    piece
                        .Box(0.56f, 0.04f, 0.11f, sleeper)
                        .At(0, 0.06f, 0)
                        .Box(0.05f, 0.05f, SleeperGap + 0.07f, rail)
                        .At(0.18f, 0.1f, 0)
                        .Mirrored()
                )
                .Turned(y: turn)
                .At(position)
                .WithoutUnderside()
                .Shadowless();
        }
    }

    /// <summary>Stands on the rails at the origin, and runs along z.</summary>
    private static void Cart(MeshBuilder mesh, Color tub, Color trim) =>
        mesh.Box(0.5f, 0.3f, 0.7f, tub, 0.03f)
            .Warped(point => point * new Vector3(1 + point.Y * 0.7f, 1, 1 + point.Y * 0.7f))
            .At(0, 0.36f, 0)
            .Box(0.6f, 0.06f, 0.82f, trim, 0.02f)
            .At(0, 0.5f, 0)
            .Tile(0.46f, 0.68f, Soot)
            .At(0, 0.535f, 0)
            .Group(wheel => wheel.Cylinder(0.12f, 0.06f, Iron, 8).Cylinder(0.05f, 0.08f, trim, 6))
            .Turned(z: -90)
            .At(0.23f, 0.22f, -0.2f)
            .Repeated(2, new(0, 0, 0.4f))
            .Mirrored();
}
