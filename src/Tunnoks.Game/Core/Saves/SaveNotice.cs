namespace Tunnoks.Game.Core;

/// <summary>Tells the player what became of their save, for long enough to read, and then goes by itself.</summary>
public sealed class SaveNotice : UiNode
{
    private const float ShownSeconds = 10;
    private const float FadeSeconds = 0.6f;

    public SaveNotice(string textId)
    {
        this.Sized(1040, 136).At(Anchor.Top, y: -Theme.SmallGap).WithBackground(Boxes.CreamPanel);
        SortOrder = DrawOrder.Curtain;

        Message = Add(
            new TextLocalization(textId, TextStyles.InkSmall) { Wraps = true }.Stretched(
                new Insets(Theme.Margin, Theme.SmallGap)
            )
        );
    }

    public Label Message { get; }

    protected override void OnStart() => this.TweenOpacity(0, FadeSeconds).SetDelay(ShownSeconds).OnComplete(Destroy);
}
