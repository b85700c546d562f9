namespace Tunnoks.Game.Art;

/// <summary>A button with a look of its own, such as a card or a piece of goods. Its face gives under a press.</summary>
public class TileButton : Button
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.08f;

    public TileButton(Action? clicked = null)
        : base(clicked) => Face = Add(new UiNode().Stretched());

    public UiNode Face { get; }

    protected override void SetPressed(bool isPressed)
    {
        Face.KillTweens();
        Face.TweenScale(isPressed ? PressedScale : 1, PressSeconds).Unscaled();
    }
}
