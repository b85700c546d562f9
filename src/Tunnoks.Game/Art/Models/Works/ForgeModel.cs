/*
 * Places the forge's meshes, emitters and two cannons, and runs the smithy from a single looping
 * clip. The clip's curves take time as a fraction of the stroke, so bellows, fire, cog and hammer
 * cannot drift apart. Only the sparks are started from the clip, at the moment the hammer lands.
 * The cannons have animators of their own and are exposed for the caller to turn and fire, without
 * touching the stroke.
 */
using static Tunnoks.Game.Art.WorksPalette;

namespace Tunnoks.Game.Art;

/// <summary>The forge at work: the bellows blow, the fire leaps with them, and the hammer throws sparks.</summary>
public sealed class ForgeModel : Node
{
    /// <summary>
    /// Stretches the whole cycle; the key times below are fractions of it.
    /// </summary>
    private const float StrokeSeconds = 1.5f;
    /// <summary>
    /// The hammer's landing and the sparks both use this, at 0.72 * 1.5 = 1.08 seconds. It has to
    /// stay between the neighbouring keys at 0.64 and 0.79.
    /// </summary>
    private const float Blow = 0.72f;
    private const float CannonScale = 0.85f;
    private const float CannonDepth = 0.05f;

    private static readonly ParticleStyle Smoke = new(ParticleShape.Puff)
    {
        Rate = 4.5f,
        Life = (1.1f, 1.5f),
        Size = (0.15f, 0.2f),
        EndSize = 1.9f,
        Colors = [Color.Hex(0xffc9a0)],
        EndColor = Color.Hex(0xe6e0f5),
        FadeIn = 0.12f,
        FadeOut = 0.55f,
        Direction = new(0.05f, 1, 0),
        Cone = 14,
        Speed = (0.65f, 0.9f),
        Spin = (-50, 50),
    };

    /// <summary>
    /// Spread across the opening but not in depth, and leaning towards -z, so that they drift out
    /// of the mouth.
    /// </summary>
    private static readonly ParticleStyle Embers = new(ParticleShape.Dot)
    {
        Rate = 6,
        Life = (0.6f, 1.1f),
        Size = (0.035f, 0.07f),
        Colors = [WhiteHeat, Flame],
        Area = new(0.5f, 0.1f, 0),
        Direction = new(0, 1, -0.4f),
        Cone = 30,
        Speed = (0.5f, 1),
        Glows = true,
    };

    /// <summary>
    /// A burst with no rate: each Play throws one handful. The longest spark lives 0.55 seconds, so
    /// it is gone before the next blow, 1.5 seconds later.
    /// </summary>
    private static readonly ParticleStyle Sparks = new(ParticleShape.Sparkle)
    {
        Burst = 10,
        Duration = 0.1f,
        Life = (0.3f, 0.55f),
        Size = (0.12f, 0.22f),
        EndSize = 0.3f,
        Colors = [WhiteHeat, Flame],
        Cone = 85,
        Speed = (1.4f, 2.8f),
        Gravity = 6,
        Glows = true,
    };

    public ForgeModel()
    {
        // On the floor and 0.03 in front of the mouth, so that the fire is not buried in the
        // glowing arch.
        var hearth = new Vector3(0, ForgeMeshes.FloorHeight, ForgeMeshes.MouthDepth - 0.03f);
        // Bag and board both pivot here, which keeps them together as they open and close.
        var hinge = new Vector3(-1.2f, 0.29f, -0.74f);
        // Puts the hammer on the bar. Its head is 0.72 to the left, and 2.02 - 0.72 = 1.3 is the
        // anvil's x. Its underside is 0.17 below the axle, at 0.63, which is exactly the bar's
        // top.
        var axle = new Vector3(2.02f, ForgeMeshes.AnvilTop.Y + 0.2f, ForgeMeshes.AnvilTop.Z);

        Add(new MeshNode(ForgeMeshes.Body));
        Add(new ParticleEmitter(Smoke) { IsAmbient = true, LocalPosition = ForgeMeshes.ChimneyTop });
        Add(new ParticleEmitter(Embers) { IsAmbient = true, LocalPosition = hearth + new Vector3(0, 0.3f, -0.1f) });
        var fire = Add(new MeshNode(ForgeMeshes.Fire) { LocalPosition = hearth });
        var glow = Add(WorksShapes.Halo(1.05f, Flame.WithAlpha(0.42f), hearth + new Vector3(0, 1.1f, -0.75f)));
        var bag = Add(new MeshNode(ForgeMeshes.BellowsBag) { LocalPosition = hinge });
        var board = Add(new MeshNode(ForgeMeshes.BellowsBoard) { LocalPosition = hinge + new Vector3(0, 0.03f, 0) });
        var hammer = Add(new MeshNode(ForgeMeshes.Hammer) { LocalPosition = axle });
        var cog = Add(new MeshNode(ForgeMeshes.Cog) { LocalPosition = axle + new Vector3(0, 0, -0.07f) });
        var sparks = Add(new ParticleEmitter(Sparks) { LocalPosition = ForgeMeshes.AnvilTop });

        // The loop must end as it began. The hammer is back at rest by 0.86, and the cog's half
        // turn brings its eight teeth onto each other, so the jump back to zero does not show.
        AddComponent(new Animator())
            .Default(
                new Clip(StrokeSeconds) { Loops = true }
                    .Scale(bag, t => new(1, Breath(t), 1))
                    .Turn(board, t => new(0, 0, -33 * Breath(t)))
                    .Scale(fire, t => new(1 + 0.07f * Clip.Wave(t, 5), Heat(t) + 0.08f * Clip.Wave(t, 7), 1))
                    .Turn(fire, t => new(0, 0, 4 * Clip.Wave(t, 3)))
                    .Scale(glow, t => new(Heat(t)))
                    .Turn(cog, t => new(0, 0, -180 * t))
                    .Turn(
                        hammer,
                        (0, 0),
                        (0.55f, 0, 0, -42),
                        (0.64f, 0, 0, -45),
                        (Blow, 0, 0, 0, Ease.InQuad),
                        (0.79f, 0, 0, -6),
                        (0.86f, 0)
                    )
                    .At(Blow, sparks.Play)
            );

        // Small enough that a barrel landing on the cell behind a cannon still shows over it.
        FreeCannon = Add(
            new CannonModel(CannonLook.Free)
            {
                LocalPosition = new(1.8f, ForgeMeshes.FloorHeight, CannonDepth),
                LocalScale = new(CannonScale),
            }
        );
        MysteryCannon = Add(
            new CannonModel(CannonLook.Mystery)
            {
                LocalPosition = new(-1.8f, ForgeMeshes.FloorHeight, CannonDepth),
                LocalScale = new(CannonScale),
            }
        );
    }

    /// <summary>
    /// Its Turret, Muzzle and Animator are the handles for aiming and firing.
    /// </summary>
    public CannonModel FreeCannon { get; }
    public CannonModel MysteryCannon { get; }

    /// <summary>
    /// Waves of -1, 0 and 1 give 0.36, 0.68 and 1. The bag's height and the board's angle share
    /// this value, so the board stays just above the top leaf: about 12 degrees over 11 when
    /// squeezed, 33 over 28 when full.
    /// </summary>
    private static float Breath(float time) => 0.68f + 0.32f * Clip.Wave(time);

    // The fire is highest while the bellows are being squeezed.
    private static float Heat(float time) => 1 - 0.13f * Clip.Wave(time + 0.15f);
}
