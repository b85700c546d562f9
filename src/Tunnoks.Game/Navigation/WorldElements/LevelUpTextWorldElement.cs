namespace Tunnoks.Game.Navigation;

/// <summary>Rises, fades and is gone.</summary>
public sealed class LevelUpTextWorldElement(CameraController cameraController, Label text, UiNode? body = null)
    : TextWorldElement(cameraController, text, body)
{
    private const float Rise = 50;
    private const float RiseDuration = 1;
    private const float FadeDuration = 0.5f;

    protected override void Animate(Sequence sequence) =>
        sequence
            .Append(Body.TweenAnchoredY(Body.AnchoredPosition.Y + Rise, RiseDuration))
            .Append(Body.TweenOpacity(0, FadeDuration))
            .OnComplete(Destroy);
}
