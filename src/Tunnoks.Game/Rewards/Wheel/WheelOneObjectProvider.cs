namespace Tunnoks.Game.Rewards;

/// <summary>The picture and the text of one sector. It turns about the wheel's hub, and unturned it is at the top.</summary>
public sealed class WheelOneObjectProvider : UiNode
{
    private readonly Picture _image = new Picture(null, 124).CenteredOn(Anchor.Center, y: 188);
    private readonly Label _text = new Label(TextStyles.Button).Sized(184, 56).CenteredOn(Anchor.Center, y: 280);

    public WheelOneObjectProvider()
    {
        Add(_image);
        Add(_text);
    }

    public WheelOneObjectProvider SetImage(Sprite sprite)
    {
        _image.Sprite = sprite;
        return this;
    }

    public WheelOneObjectProvider SetText(string text)
    {
        _text.Text = text;
        return this;
    }

    public void Celebrate()
    {
        _image.KillTweens();
        _image.Scale = 1;
        _image.PunchScale(0.6f, 1.2f, swings: 5);
    }
}
