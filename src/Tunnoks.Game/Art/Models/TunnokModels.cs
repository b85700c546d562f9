namespace Tunnoks.Game.Art;

public enum TunnokTool
{
    Hammer,
    Pickaxe,
    SmallSaw,
    BigSaw,
    Perforator,
    Drill,
    Laser,
}

/// <param name="Root">Faces +z, and carries the <see cref="Animator"/>.</param>
/// <param name="BodyParts">What a model upgrade recolours.</param>
/// <param name="ToolParts">What is put away for the cheer.</param>
/// <param name="Beam">A laser's beam, played while the tool works.</param>
public sealed record TunnokRig(
    Node Root,
    IReadOnlyList<MeshNode> BodyParts,
    IReadOnlyList<Node> ToolParts,
    ParticleEmitter? Beam = null
);

public static class TunnokModels
{
    public const int Count = 14;

    public static TunnokTool ToolOf(int level) => (TunnokTool)((level - 1) / 2);

    /// <param name="level">From 1 to <see cref="Count"/>.</param>
    /// <param name="cues">Told of the moments in the clips.</param>
    public static TunnokRig Create(int level, ITunnokCues cues)
    {
        var root = new Node();
        var body = root.Add(PlainModel.Block(Vector2Int.One, 1, 0x62b8ff, share: 0.5f));
        var tool = ToolOf(level);
        var idle = Loop(GnomeAnimationParameter.IdleSpeedMult).At(0, cues.OnIdleStart);
        var hit = Loop(GnomeAnimationParameter.HitSpeedMult).At(0, cues.OnInstrumentStartWork).At(0.5f, cues.OnHit);
        var win = Loop(GnomeAnimationParameter.WinSpeedMult).At(0, cues.OnWinStart);
        root.AddComponent(new Animator())
            .While(tool.IdleParameter().Name(), idle)
            .While(tool.HitParameter().Name(), hit)
            .While(GnomeAnimationParameter.Win.Name(), win);
        return new(root, [body], []);
    }

    private static Clip Loop(GnomeAnimationParameter speed) =>
        new(seconds: 1)
        {
            Loops = true,
            SpeedParameter = speed.Name(),
            OffsetParameter = GnomeAnimationParameter.AnimationOffset.Name(),
        };
}
