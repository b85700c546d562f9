namespace Tunnoks.Game.Art;

/// <summary>A Tunnok's jointed figure. It works towards +z, and looks at the player while it rests.</summary>
public sealed class TunnokRig : Node
{
    private const float Stature = 0.96f;
    private const float TurnsPerSecond = 12;
    private const float FacingPlayer = 180;

    // The map is seen from high above, where a hat would hide the face. So the figure leans away from the
    // camera, and stands forward to keep its picture over its own cell.
    private static readonly Quaternion _lean = Rotations.FromAngles(new(24, 0, 0));
    private static readonly Vector3 _footing = new(0, 0.03f, -0.22f);
    private static readonly Vector3 _restingPose = new(FacingPlayer, 0, 0);

    private readonly Node _stance = new() { Scale = Stature };
    private readonly Node _neck = new() { LocalPosition = new(0, 0.42f, 0.01f) };

    // The turn of the body, the turn of the head on it, and the step to the right.
    private Vector3? _pose;

    /// <param name="isOnMap">Whether it is only ever seen from the height of the map's camera.</param>
    public TunnokRig(TunnokLook look, bool isOnMap)
    {
        Look = look;
        var meshes = TunnokMeshes.For(look, isOnMap);
        Body = Add(_stance).Add(new MeshNode(meshes.Body));
        Head = Body.Add(_neck).Add(new MeshNode(meshes.Head));
        Eyes = Head.Add(
            new MeshNode(TunnokMeshes.Eyes) { LocalPosition = new(0, 0.285f, 0.228f), CastsShadow = false }
        );
        Hat = Head.Add(new MeshNode(meshes.Hat));
        LeftArm = Body.Add(new MeshNode(meshes.Arm) { LocalPosition = new(-0.21f, 0.37f, 0.03f), CastsShadow = false });
        RightArm = Body.Add(new MeshNode(meshes.Arm) { LocalPosition = new(0.21f, 0.37f, 0.03f), CastsShadow = false });
        Tool = look.Swings
            ? RightArm.Add(
                new MeshNode(meshes.Tool)
                {
                    LocalPosition = new(0, -TunnokMeshes.ArmLength, 0),
                    LocalAngles = new(90, 0, 0),
                }
            )
            : Body.Add(new MeshNode(meshes.Tool) { LocalPosition = new(0, 0.25f, 0.25f) });
        Bit = Tool.Add(new MeshNode(meshes.Bit) { LocalPosition = TunnokTools.BitSeat, Active = !look.Swings });
        Beam = look.Tool == TunnokTool.Laser ? Bit.Add(new LaserBeam(look.Trim)) : null;
    }

    /// <summary>What a model upgrade recolours. The coat keeps its colour, so that levels can still be told apart.</summary>
    public IReadOnlyList<MeshNode> BodyParts => [Hat, LeftArm, RightArm];

    /// <summary>Its coat, head and hat: what a player has to see of it, whatever its arms and tool are doing.</summary>
    public IReadOnlyList<MeshNode> FigureParts => [Body, Head, Hat];

    /// <summary>What is put away for the cheer.</summary>
    public IReadOnlyList<Node> ToolParts => [Tool];

    public ParticleEmitter? Beam { get; }

    public TunnokLook Look { get; }
    internal MeshNode Body { get; }
    internal MeshNode Hat { get; }
    internal MeshNode Head { get; }
    internal Node Eyes { get; }
    internal MeshNode LeftArm { get; }
    internal MeshNode RightArm { get; }
    internal Node Tool { get; }
    internal Node Bit { get; }
    internal bool IsWorking { get; set; }

    protected override void LateUpdate()
    {
        // On show in a panel, it is seen from the front and turned by its host.
        if (FindInParents<Camera>() is not null)
            return;

        var rotation = Rotation;
        var pose = IsWorking ? WorkingPose(Vector3.Transform(Vector3.UnitZ, rotation)) : _restingPose;
        var shown = Vector3.Lerp(_pose ?? pose, pose, Math.Min(1, TurnsPerSecond * Time.Delta));
        _pose = shown;
        var (bodyTurn, headTurn, sidestep) = (shown.X, shown.Y, shown.Z);

        // Mirrored when it faces left, it always has its tool on the player's side.
        _stance.LocalScale = new Vector3(bodyTurn > FacingPlayer + 30 ? -1 : 1, 1, 1) * Stature;
        _stance.Rotation = _lean * Rotations.FromAngles(new(0, bodyTurn, 0));
        _stance.LocalPosition = Vector3.Transform(_footing with { X = sidestep }, Quaternion.Inverse(rotation));
        _neck.LocalAngles = new(0, headTurn, 0);
    }

    // Like an actor, it never quite turns its back: digging up the screen, it works side-on.
    private static Vector3 WorkingPose(Vector3 ahead)
    {
        var away = Math.Max(0, ahead.Z);
        var heading = (Rotations.Heading(ahead) + 405) % 360 - 45;
        return new(heading + 30 * away, 30 * Math.Abs(ahead.X) + 58 * away, -0.27f * away - 0.1f * ahead.X);
    }
}
