namespace Tunnoks.Game.Rewards;

/// <summary>The picture and the text of one sector. It turns about the wheel's hub, and unturned it is at the top.</summary>
public sealed class WheelOneObjectProvider : UiNode
{
    private const float PictureSize = 124;
    private const float PictureY = 188;

    private readonly Picture _image = new Picture(null, PictureSize).CenteredOn(Anchor.Center, y: PictureY);
    private readonly Picture _glow = new Picture(Icons.Glow, PictureSize * 1.5f)
    {
        Color = Theme.Gold,
        Active = false,
    }.CenteredOn(Anchor.Center, y: PictureY);
    private readonly Label _text = new Label(TextStyles.Button).Sized(184, 56).CenteredOn(Anchor.Center, y: 280);
    private TunnokPortrait? _tunnok;

    public WheelOneObjectProvider()
    {
        Add(_glow);
        Add(_image);
        Add(_text);
    }

    public WheelOneObjectProvider SetImage(Sprite sprite)
    {
        _image.Sprite = sprite;
        (_image.Active, _glow.Active) = (true, false);
        _tunnok?.Active = false;
        return this;
    }

    /// <summary>Shows the Tunnok of that level, in a glow when it is better than the one that would be hired.</summary>
    public WheelOneObjectProvider SetTunnok(int level, bool isSuper)
    {
        _tunnok ??= Add(new TunnokPortrait(level, PictureSize * 1.3f).CenteredOn(Anchor.Center, y: PictureY));
        (_tunnok.Level, _tunnok.Active) = (level, true);
        (_image.Active, _glow.Active) = (false, isSuper);
        return this;
    }

    public WheelOneObjectProvider SetText(string text)
    {
        _text.Text = text;
        return this;
    }

    public void Celebrate()
    {
        UiNode shown = _tunnok is { Active: true } tunnok ? tunnok : _image;
        shown.KillTweens();
        shown.Scale = 1;
        shown.PunchScale(0.6f, 1.2f, swings: 5);
    }
}
