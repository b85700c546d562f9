/*
 * Animates a reward text in two stages and destroys the element at the end, so each one serves a
 * single showing.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>A collected amount: it pops up, hangs for a moment, then shoots off and fades.</summary>
public sealed class ResourceRewardTextWorldElement(CameraController cameraController, Label text)
    : TextWorldElement(cameraController, text)
{
    private const float FirstRise = 50;
    private const float FirstRiseDuration = 0.75f;
    private const float SecondRise = 200;
    private const float SecondRiseDuration = 0.5f;
    private const float FullScale = 1.5f;
    private const float ScaleDuration = 0.25f;

    protected override void Animate(Sequence sequence)
    {
        SortOrder = DrawOrder.RewardText;
        // Set before the tweens start, so that the text grows from nothing to 1.5 in the first
        // 0.25 s of the rise.
        Body.Scale = 0;
        var startY = Body.AnchoredPosition.Y;
        // From a start of 0 it reaches 50 at 0.75 s and 250 at 1.25 s; each Join runs alongside
        // the Append before it.
        sequence
            .Append(Body.TweenAnchoredY(startY + FirstRise, FirstRiseDuration))
            .Join(Body.TweenScale(FullScale, ScaleDuration))
            .Append(Body.TweenAnchoredY(startY + FirstRise + SecondRise, SecondRiseDuration))
            .Join(Body.TweenOpacity(0, SecondRiseDuration))
            .OnComplete(Destroy);
    }
}
