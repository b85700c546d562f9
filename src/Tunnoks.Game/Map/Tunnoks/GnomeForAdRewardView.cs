namespace Tunnoks.Game.Map;

/// <summary>The stand on which the ad panel shows the Tunnok on offer.</summary>
public sealed class GnomeForAdRewardView : Node
{
    // Turned a little, or the tool would point straight at the player.
    public GnomeForAdRewardView() =>
        GnomePositionTransform = Add(new Node { LocalAngles = new(0, -32, 0), Scale = 1.4f });

    public Node GnomePositionTransform { get; }
}
