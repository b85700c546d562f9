namespace Tunnoks.Game.Rewards;

/// <summary>The button of every ad offer. It greys while no ad can be shown, but still answers, with the reason.</summary>
public sealed class WatchAdButton : UiNode
{
    public WatchAdButton(string textId)
    {
        Button = Add(new ActionButton(textId, ButtonStyle.Magic) { Icon = Icons.Video });
        Size = new(520, Button.Height);
        Button.Stretched();
    }

    /// <summary>Raised every frame that it is on screen, with whether an ad can be shown.</summary>
    public Signal<bool> WatchAdStateTick { get; } = new();

    public ActionButton Button { get; }

    public void SetText(string text) => Button.Label.Text = text;

    protected override void Update()
    {
        var isAvailable = TunnoksApp.Instance.IsAdReady && Device.Current.IsOnline;
        Button.Style = isAvailable ? ButtonStyle.Magic : ButtonStyle.Disabled;
        WatchAdStateTick.Raise(isAvailable);
    }
}
