namespace Tunnoks.Game.Navigation;

public class TextWorldElement : CanvasElementConnectedToWorld
{
    private Sequence? _showSequence;

    /// <param name="body">What the text sits in, such as a plate. Without one the text stands alone.</param>
    public TextWorldElement(CameraController cameraController, Label text, UiNode? body = null)
        : base(cameraController)
    {
        TextComponent = text;
        Body = Add(body ?? text);
    }

    public Label TextComponent { get; }

    /// <summary>The part that rises and fades while the element itself stays over its point.</summary>
    protected UiNode Body { get; }

    public void SetText(string text) => TextComponent.Text = text;

    /// <summary>Plays the element's animation, if it has one, from wherever an earlier one left it.</summary>
    public void Show()
    {
        _showSequence?.Kill();
        _showSequence = Tween.Sequence(this);
        Animate(_showSequence);
    }

    protected virtual void Animate(Sequence sequence) { }
}
