namespace Tunnoks.Game.Map;

/// <summary>The look of one Tunnok level, and the animator states that go with its tool.</summary>
public sealed class GnomeModelData
{
    public required int Level { get; init; }
    public required Template<GnomeModel> GnomeModelTemplate { get; init; }
    public required GnomeAnimationParameter GnomeIdleAnimationParameter { get; init; }
    public required GnomeAnimationParameter GnomeHitAnimationParameter { get; init; }
    public GnomeAnimationParameter GnomeWinAnimationParameter { get; init; } = GnomeAnimationParameter.Win;
}
