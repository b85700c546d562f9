/*
 * Layers an arm, a body and closed eyes, posing breath and blink from the clock each update, while
 * waves run as separate tweens.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>Borvin the foreman: he breathes, blinks, and waves whenever he has something to say.</summary>
public sealed class GuideView : UiNode
{
    private const float SecondsBetweenBlinks = 3.2f;
    private const float BlinkSeconds = 0.16f;
    private const float WaveDegrees = 18;

    private readonly Picture _arm = new Picture(Icons.GuideArm) { Pivot = new(0.12f, 0.18f) }.Sized(118, 133);
    private readonly Picture _closedEyes = new(Icons.GuideBlink);

    public GuideView()
    {
        Size = new(322, 380);
        _arm.AnchoredPosition = new(62, -84);
        Add(_arm);
        Add(new Picture(Icons.Guide).Stretched());
        Add(_closedEyes.Stretched());
    }

    public void Wave()
    {
        _arm.KillTweens();
        // A wave cut short leaves the arm tilted, and the next would swing from that angle.
        _arm.Angle = 0;
        _arm.TweenAngle(-WaveDegrees, 0.22f).SetEase(Ease.InOutSine).PingPong(passes: 8);
    }

    protected override void Update()
    {
        LocalScale = new(1, 1 + 0.014f * (float)Math.Sin(Time.Elapsed * 2.6), 1);
        // Shut for the last 0.16 of every 3.2 seconds: at 3.1 closed, at 3.3 open again.
        _closedEyes.Active = Time.Elapsed % SecondsBetweenBlinks > SecondsBetweenBlinks - BlinkSeconds;
    }
}
