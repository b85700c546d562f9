namespace Tunnoks.Game.Navigation;

public class ButtonWorldElement : CanvasElementConnectedToWorld
{
    public ButtonWorldElement(CameraController cameraController, Button button)
        : base(cameraController) => Button = Add(button);

    public Button Button { get; }

    /// <summary>The picture that <see cref="SetButtonImage"/> changes, somewhere on the button.</summary>
    public Picture? ButtonImage { get; init; }

    /// <summary>Rings that spread from behind the button to call for a click.</summary>
    public Ripple? RippleEffect
    {
        get;
        init
        {
            field = value;
            if (value is not null)
                Button.Add(value).SiblingIndex = 0;
        }
    }

    public void SetButtonImage(Sprite sprite) => ButtonImage?.Sprite = sprite;

    public void EnableRippleEffect(bool isEnabled) => RippleEffect?.Active = isEnabled;
}
