namespace Tunnoks.Game.Map;

/// <summary>The stand on which the ad panel shows the Tunnok on offer.</summary>
public sealed class GnomeForAdRewardView : Node
{
    public GnomeForAdRewardView() => GnomePositionTransform = Add(new Node());

    public Node GnomePositionTransform { get; }
}
