/*
 * Wraps a part and slides it between two positions fixed at construction. Show and Hide share one
 * tween field, so the latest call wins, and the part is inactive once it has slid out.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>A part that slides in to where it was placed, and out again by an offset.</summary>
public class HidableUIElement<T> : UiNode
    where T : UiNode
{
    private readonly Vector2 _showPosition;
    private readonly Vector2 _hidePosition;
    private Tween? _showHideTween;

    public HidableUIElement(T movingObject, Vector2 hideOffset)
    {
        this.Stretched();
        MovingObject = Add(movingObject);
        // Read once, so the part must be placed before it is wrapped. Placed at (0, 100) with an
        // offset of (0, -200), it hides at (0, -100).
        _showPosition = movingObject.AnchoredPosition;
        _hidePosition = _showPosition + hideOffset;
    }

    public T MovingObject { get; }
    public float Duration { get; init; } = 0.2f;
    public EaseCurve Curve { get; init; } = Ease.Linear;

    public void Show()
    {
        MovingObject.Active = true;
        SlideTo(_showPosition);
    }

    public void Hide() => SlideTo(_hidePosition).OnComplete(() => MovingObject.Active = false);

    private Tween SlideTo(Vector2 end)
    {
        _showHideTween?.Kill();
        // The slide starts from the part's present position, so a reversal midway goes on without
        // a jump, though it still takes the full Duration.
        return _showHideTween = Tween
            .From(
                this,
                () => MovingObject.AnchoredPosition,
                Duration,
                (start, t) => MovingObject.AnchoredPosition = Vector2.Lerp(start, end, t)
            )
            .SetEase(Curve);
    }
}

public sealed class HidableButton(Button button, Vector2 hideOffset) : HidableUIElement<Button>(button, hideOffset)
{
    public Button Button => MovingObject;
    public Signal OnClick => Button.onClick;
}

public sealed class HidableRectTransform(UiNode part, Vector2 hideOffset) : HidableUIElement<UiNode>(part, hideOffset);
