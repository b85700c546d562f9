namespace Tunnoks.Game.Navigation;

/// <summary>A red mark on its parent's corner, which gives a little hop now and then.</summary>
public sealed class AttentionBadge : UiNode
{
    private const float SecondsBetweenHops = 2.4f;

    private readonly Badge _badge = new(ButtonStyle.Alert, "!", diameter: 54);

    public AttentionBadge()
    {
        this.CenteredOn(Anchor.TopRight, -14, -12);
        Add(_badge);
    }

    public string Text
    {
        get => _badge.Text;
        set => _badge.Text = value;
    }

    protected override void OnEnable()
    {
        _badge.Scale = 1;
        Tween.Sequence(this).Append(_badge.PunchScale(0.35f, 0.6f)).AppendInterval(SecondsBetweenHops).Loop();
    }

    protected override void OnDisable() => this.KillTweens();
}
