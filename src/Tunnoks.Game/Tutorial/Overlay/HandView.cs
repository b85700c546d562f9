namespace Tunnoks.Game.Tutorial;

/// <summary>A glove whose fingertip is at the node's origin while it rests, pointing down.</summary>
public sealed class HandView : UiNode
{
    public static readonly Vector2 GloveSize = new(170, 221);

    private static readonly Vector2 _fingertip = new(0.405f, 0.04f);

    public HandView()
    {
        Opacity = 0;
        OpenFinger = Drawing(Icons.HandOpen);
        PressedFinger = new UiNode { new Ripple(), Drawing(Icons.HandPressed) };
        Glove = Add(new UiNode { OpenFinger, PressedFinger });
    }

    public UiNode Glove { get; }
    public UiNode OpenFinger { get; }
    public UiNode PressedFinger { get; }

    private static Picture Drawing(Sprite sprite) => new(sprite) { Size = GloveSize, Pivot = _fingertip };

    private sealed class Ripple() : Picture(Icons.TapRing, 130)
    {
        protected override void OnEnable()
        {
            this.KillTweens();
            Scale = 0.3f;
            this.TweenScale(1, 0.18f);
        }
    }
}
