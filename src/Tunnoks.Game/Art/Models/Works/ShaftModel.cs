/*
 * Assembles a shaft from the meshes of its mineral and moves a wagon along its rails. The
 * constructor builds two branches, Ruin and Works, and leaves it to the owner to choose which one
 * shows. The owner then sets IsWagonOut; each Update shifts one progress value, _rolledOut,
 * towards that end, and PlaceWagon turns it into a pose through WagonTrack.
 */
namespace Tunnoks.Game.Art;

/// <summary>A shaft in both its states, ruined and repaired, with the wagon that rolls out of the repaired one.</summary>
public sealed class ShaftModel : Node
{
    private const float RollOutSeconds = 1.1f;
    private const float RollInSeconds = 0.7f;

    private readonly MeshNode _wagon;
    /// <summary>
    /// Progress along the rails, linear in time: 0 is deep in the tunnel, 1 is at the buffer.
    /// Easing is applied only when the wagon is placed, so a change of direction carries on from
    /// the same spot.
    /// </summary>
    private float _rolledOut;

    public ShaftModel(Mineral mineral)
    {
        var meshes = ShaftMeshes.Of(mineral);
        Ruin = Add(new MeshNode(meshes.Ruin));
        Works = Add(new MeshNode(meshes.Works));
        _wagon = Works.Add(new MeshNode(meshes.Wagon));
        // As a child of the wagon the load travels and tilts with it. It starts hidden and nothing
        // here shows it, so the owner does that through Load.
        Load = _wagon.Add(new MeshNode(meshes.Load) { Active = false });
        Works.Add(
            WorksShapes.Halo(0.5f, WorksPalette.Flame.WithAlpha(0.5f), ShaftMeshes.Lamp + new Vector3(0, 0.1f, -0.25f))
        );
        Works.Add(new ParticleEmitter(Glints(mineral)) { IsAmbient = true, LocalPosition = ShaftMeshes.Vein });
        // Hangs from the shaft itself, not from Ruin or Works, so a burst can play while either
        // branch is switched off.
        Dust = Add(new ParticleEmitter(Clouds(mineral), Rubble(mineral)));

        var wheel = Works.Add(new MeshNode(ShaftMeshes.WindingWheel) { LocalPosition = ShaftMeshes.WheelHub });
        // The turn ends at a full 360 degrees, the same pose as 0, so the loop has no visible
        // jump.
        Works.AddComponent(new Animator()).Default(new Clip(4) { Loops = true }.Turn(wheel, t => new(0, 0, 360 * t)));
        // Needed before the first Update, or the wagon would stand unplaced and visible.
        PlaceWagon();
    }

    /// <summary>Where the wagon stops to be emptied.</summary>
    public static Vector3 WagonStop => WagonTrack.At(WagonTrack.Length).Position;

    public Node Ruin { get; }
    public Node Works { get; }
    public Node Load { get; }
    public ParticleEmitter Dust { get; }

    /// <summary>Which end of the rails the wagon is making for. It turns round wherever it is.</summary>
    public bool IsWagonOut { get; set; }

    protected override void Update()
    {
        // The negative divisor turns the step round: a delta of 0.11 adds 0.1 on the way out, and
        // 0.07 takes 0.1 off on the way in. The clamp stops progress building up past an end,
        // which would delay the next turn.
        _rolledOut = Math.Clamp(_rolledOut + Time.Delta / (IsWagonOut ? RollOutSeconds : -RollInSeconds), 0, 1);
        PlaceWagon();
    }

    private void PlaceWagon()
    {
        // Halfway, at 0.5, the eased value is also 0.5: about 1.11 of the 2.21 length, which is
        // inside the bend and gives a turn of about -63 degrees.
        var (position, turn) = WagonTrack.At(Ease.InOutSine(_rolledOut) * WagonTrack.Length);
        _wagon.Active = _rolledOut > 0;
        _wagon.LocalPosition = position;
        // The sway follows progress rather than time, so it stops whenever the wagon does.
        _wagon.LocalAngles = new(0, turn, 3 * Clip.Wave(_rolledOut, 4));
    }

    private static ParticleStyle Glints(Mineral mineral) =>
        new(ParticleShape.Sparkle)
        {
            Rate = 2.5f,
            Life = 0.7f,
            Size = (0.18f, 0.32f),
            Colors = [Color.White, mineral.Bright],
            FadeIn = 0.4f,
            Offset = new(0, 0.7f, -0.45f),
            Area = new(0.8f, 0.7f, 0),
            Glows = true,
        };

    private static ParticleStyle Clouds(Mineral mineral) =>
        new(ParticleShape.Puff)
        {
            Burst = 22,
            Duration = 0.1f,
            Life = (0.6f, 1),
            Size = (0.4f, 0.75f),
            EndSize = 1.4f,
            Colors = [mineral.Stone.Lighten(0.55f), mineral.Stone.Lighten(0.3f)],
            FadeIn = 0.1f,
            FadeOut = 0.6f,
            Offset = new(0, 0.4f, -0.2f),
            Area = new(2.4f, 0.5f, 1.2f),
            Cone = 80,
            Speed = (0.8f, 2),
            Drag = 2.5f,
        };

    private static ParticleStyle Rubble(Mineral mineral) =>
        new(ParticleShape.Chip)
        {
            Burst = 18,
            Duration = 0.1f,
            Life = (0.8f, 1.2f),
            Size = (0.12f, 0.24f),
            Colors = [mineral.Stone, mineral.Deep, mineral.Bright],
            Offset = new(0, 0.7f, 0),
            Area = new(2, 0.3f, 0.8f),
            Cone = 50,
            Speed = (3, 5),
            Gravity = 12,
            Spin = (-400, 400),
            Bounces = true,
        };
}
