namespace Tunnoks.Game.Tutorial;

/// <summary>A glove whose fingertip is at the node's origin while it rests, pointing down.</summary>
public sealed class HandView : UiNode
{
    // The ring that shows around the fingertip while it presses.
    private const float RingSize = 130;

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

    /// <summary>The box around the ring of a press, from the fingertip.</summary>
    public static Rect RingBox => new(new(-RingSize / 2), new(RingSize / 2));

    /// <summary>The box around the glove, from its fingertip, turned by this many degrees.</summary>
    public static Rect GloveBox(float degrees)
    {
        var (cos, sin) = (MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var point = (corner - _fingertip) * GloveSize;
            var turned = new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }
        return new(min, max);
    }

    private static Picture Drawing(Sprite sprite) => new(sprite) { Size = GloveSize, Pivot = _fingertip };

    private sealed class Ripple() : Picture(Icons.TapRing, RingSize)
    {
        protected override void OnEnable()
        {
            this.KillTweens();
            Scale = 0.3f;
            this.TweenScale(1, 0.18f);
        }
    }
}
