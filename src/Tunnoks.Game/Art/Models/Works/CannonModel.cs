namespace Tunnoks.Game.Art;

/// <summary>A cannon on its tower. The turret turns about y, and shoots along its +z.</summary>
public sealed class CannonModel : Node
{
    public const string FireTrigger = "Fire";
    public const float FireSeconds = 0.45f;

    // Steep enough that the muzzle hangs over the tower rather than over the cell behind it.
    private const float Lean = 24;

    public CannonModel(CannonLook look)
    {
        Add(new MeshNode(look.Tower));
        Turret = Add(
            new MeshNode(look.Carriage)
            {
                LocalPosition = new(0, CannonLook.TowerHeight, 0),
                LocalAngles = new(0, look.RestHeading, 0),
            }
        );
        var cradle = Turret.Add(
            new Node { LocalPosition = new(0, CannonLook.TrunnionHeight, 0), LocalAngles = new(Lean, 0, 0) }
        );
        var tube = cradle.Add(new MeshNode(look.Tube));
        Muzzle = cradle.Add(
            new Node { LocalPosition = new(0, CannonLook.TubeLength, 0), LocalAngles = new(-90, 0, 0) }
        );

        Animator = AddComponent(new Animator { BlendSeconds = 0.03f })
            .OnTrigger(
                FireTrigger,
                new Clip(FireSeconds)
                    .Move(tube, (0, 0), (0.2f, 0, -0.2f, 0), (1, 0))
                    .Scale(
                        tube,
                        (0, 0.85f, 1.25f, 0.85f),
                        (0.25f, 1.25f, 0.72f, 1.25f),
                        (0.6f, 0.95f, 1.08f, 0.95f),
                        (1, 1)
                    )
            );
    }

    public Node Turret { get; }

    /// <summary>Its +z points out of the bore.</summary>
    public Node Muzzle { get; }

    public Animator Animator { get; }
}
