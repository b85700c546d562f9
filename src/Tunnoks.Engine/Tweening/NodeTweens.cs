namespace Tunnoks.Engine.Tweening;

/// <summary>The tweens that any node has.</summary>
public static class NodeTweens
{
    public static Tween TweenScale(this Node node, float end, float seconds) =>
        node.TweenScale(new Vector3(end), seconds);

    public static Tween TweenScale(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

    public static Tween TweenPosition(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

    /// <summary>Turns by the plain difference in degrees, so 720 is two whole turns.</summary>
    public static Tween TweenAngles(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalAngles, value => node.LocalAngles = value, end, seconds);

    /// <summary>Springs out by the amount and settles back on the scale that it had.</summary>
    public static Tween PunchScale(this Node node, float amount, float seconds, int swings = 3) =>
        Tween
            .From(
                node,
                () => node.LocalScale,
                seconds,
                (rest, t) => node.LocalScale = rest + new Vector3(amount * MathF.Sin(t * swings * MathF.PI) * (1 - t))
            )
            .SetEase(Ease.Linear);

    public static Tween ShakeScale(this Node node, float strength, float seconds, int jolts = 10) =>
        Tween
            .From(node, () => node.LocalScale, seconds, (rest, t) => node.LocalScale = rest + Jolt(t, jolts) * strength)
            .SetEase(Ease.Linear);

    /// <summary>Hands out an offset that jolts about, dies down and ends at zero.</summary>
    public static Tween Shake(this Behaviour target, Action<Vector3> apply, float strength, float seconds, int jolts) =>
        Tween.Progress(target, seconds, t => apply(Jolt(t, jolts) * strength)).SetEase(Ease.Linear);

    /// <summary>Stops the tweens and sequences whose target this is.</summary>
    public static void KillTweens(this Behaviour target) => Stage.Current.Tweens.KillAllOf(target);

    // Three rates with no common beat look random, and need no state.
    private static Vector3 Jolt(float t, int jolts) =>
        Vector3.Sin(new Vector3(1, -1.37f, 0.71f) * (t * jolts * MathF.PI)) * (1 - t);
}
