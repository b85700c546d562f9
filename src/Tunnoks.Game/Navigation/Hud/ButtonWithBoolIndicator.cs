namespace Tunnoks.Game.Navigation;

/// <summary>A lockable button with a mark at its corner that calls for attention.</summary>
public class ButtonWithBoolIndicator : ButtonWithLock
{
    public ButtonWithBoolIndicator(Button button)
        : base(button) => Indicator = button.Add(new AttentionBadge { Active = false });

    public AttentionBadge Indicator { get; }

    public void SetIndicatorVisible(bool isVisible) => Indicator.Active = isVisible;

    public override void SetIsLocked(bool isLock)
    {
        base.SetIsLocked(isLock);

        // Nothing calls for a click that cannot be made.
        Indicator.Opacity = isLock ? 0 : 1;
    }
}

public sealed class ButtonWithCountIndicator(Button button) : ButtonWithBoolIndicator(button)
{
    public void SetIndicatorCount(int count) => Indicator.Text = count.ToString();
}
