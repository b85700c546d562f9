/*
 * Animates single properties of UI nodes by handing Tween.To a getter, a setter, the end value and
 * the seconds, along with the node that the tween belongs to.
 */
namespace Tunnoks.Engine.UI;

/// <summary>The tweens of UI nodes.</summary>
public static class UiTweens
{
    public static Tween TweenOpacity(this UiNode node, float end, float seconds) =>
        Tween.To(node, () => node.Opacity, value => node.Opacity = value, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

    public static Tween TweenAngle(this UiNode node, float end, float seconds) =>
        Tween.To(node, () => node.Angle, value => node.Angle = value, end, seconds);

    /// <summary>
    /// The setter reads the position afresh and replaces only Y, so X can be changed by other code
    /// while the tween runs.
    /// </summary>
    public static Tween TweenAnchoredY(this UiNode node, float end, float seconds) =>
        Tween.To(
            node,
            () => node.AnchoredPosition.Y,
            value => node.AnchoredPosition = node.AnchoredPosition with { Y = value },
            end,
            seconds
        );

    public static Tween TweenNormalizedPosition(this ScrollView view, float end, float seconds) =>
        Tween.To(view, () => view.NormalizedPosition, value => view.NormalizedPosition = value, end, seconds);
}
