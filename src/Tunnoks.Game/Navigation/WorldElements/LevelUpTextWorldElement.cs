namespace Tunnoks.Game.Navigation;

/// <summary>Rises, fades and is gone.</summary>
/// <param name="rise">How far it rises, in its own units.</param>
public sealed class LevelUpTextWorldElement(CameraController cameraController, Label text, UiNode body, float rise)
    : TextWorldElement(cameraController, text, body)
{
    public const float Seconds = RiseDuration + FadeDuration;

    private const float RiseDuration = 1;
    private const float FadeDuration = 0.5f;

    protected override void Animate(Sequence sequence) =>
        sequence
            .Append(Body.TweenAnchoredY(Body.AnchoredPosition.Y + rise, RiseDuration))
            .Append(Body.TweenOpacity(0, FadeDuration))
            .OnComplete(Destroy);
}
