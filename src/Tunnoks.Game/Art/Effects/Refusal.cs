using System.Runtime.CompilerServices;

namespace Tunnoks.Game.Art;

/// <summary>How a locked or disabled thing answers a click: a short shake from side to side, and nothing else.</summary>
public static class Refusal
{
    /// <summary>How far a control of the UI swings, in UI units.</summary>
    public const float UiSwing = 14;

    /// <summary>How far a thing in the mine swings, in world units.</summary>
    public const float WorldSwing = 0.07f;

    private const float Seconds = 0.4f;
    private const int Swings = 4;

    // A click during a shake lets it run on: a second shake would start from off its place and leave it there.
    private static readonly ConditionalWeakTable<Node, Tween> _shakes = [];

    public static Tween ShakeNo(this Node node, float swing)
    {
        if (_shakes.TryGetValue(node, out var running) && running.IsRunning)
            return running;

        var shake = Tween
            .From(
                node,
                () => node.LocalPosition,
                Seconds,
                (rest, t) =>
                    node.LocalPosition = rest + Vector3.UnitX * swing * MathF.Sin(t * Swings * MathF.Tau) * (1 - t)
            )
            .SetEase(Ease.Linear);
        _shakes.AddOrUpdate(node, shake);
        return shake;
    }

    /// <summary>Shakes the node whenever the button is clicked while it won't take the click.</summary>
    public static void ShakesWhenRefused(this Button button, UiNode node) =>
        button.onRefusedClick.Connect(() => node.ShakeNo(UiSwing));
}
