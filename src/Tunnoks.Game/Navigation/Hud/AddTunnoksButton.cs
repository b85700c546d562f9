/*
 * Builds the hire control as one stretched confirm button, with the portrait block on the left of
 * its face and the caption over the price on the right. Callers push the state in through the
 * setters, and clicks leave through onClick, which is the inner button's own signal. Whether it is
 * enabled or interactive is kept on that inner button alone, so there is no second copy to hold in
 * step.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>Hires a Tunnok: it shows who would come, how near the next level is, and the price.</summary>
public sealed class AddTunnoksButton : UiNode
{
    private const float PortraitWidth = 176;
    private const float TextWidth = 310;

    private static readonly Color DimmedPortrait = Color.Hex(0xc4bfd4);

    private readonly TunnokPortrait _portrait = new(level: 1, size: 148);
    private readonly Badge _level = new(ButtonStyle.Navigate, diameter: 56);
    private readonly ProgressBar _levelFill = new(ButtonStyle.Upgrade, width: 124, height: 34);

    public AddTunnoksButton()
    {
        Size = new(528, 184);
        // Leaves 240 of the column's 310 for the digits, as the icon of 62 needs room beside them.
        Price.ValueText.MaxWidth = TextWidth - 70;

        var button = Add(new ThemedButton(ButtonStyle.Confirm, radius: 44).Stretched());
        button.Face.Add(
            new UiNode
            {
                _portrait.At(Anchor.Top, y: 34),
                _levelFill.At(Anchor.BottomRight, -2, 14),
                _level.At(Anchor.BottomLeft, 6, 4),
            }
                .Sized(PortraitWidth, 158)
                .At(Anchor.Left, 12)
        );
        button.Face.Add(
            new Column
            {
                new TextLocalization("Hire", TextStyles.Button) { MaxWidth = TextWidth },
                Price,
            }
                .Sized(TextWidth, 0)
                .At(Anchor.Right, -10, 2)
        );
        Button = button;
        button.ShakesWhenRefused(this);
    }

    public Button Button { get; }
    public Signal onClick => Button.onClick;
    public ResourceIndicator Price { get; } = new(ResourceType.Golds, TextStyles.Button, iconSize: 62);

    public new bool Enabled
    {
        get => Button.Enabled;
        set => Button.Enabled = value;
    }

    public void SetPrice(BigInteger price, bool isAffordable = true)
    {
        Price.SetValue(price, immediately: true);
        Price.SetTextColor(isAffordable ? Color.White : Theme.Unaffordable);
    }

    public void SetTunnokLevel(int level)
    {
        _level.Text = level.ToString();
        _portrait.Level = level;
    }

    public void SetTunnokLevelFill(float fillPercent) => _levelFill.Value = fillPercent;

    public void SetIsButtonInteractive(bool interactable)
    {
        // A repeated call with the same value ends here, so the punch plays on a change and not on
        // each refresh.
        if (Button.Interactable == interactable)
            return;

        Button.Interactable = interactable;
        _portrait.Color = interactable ? Color.White : DimmedPortrait;
        // Ends a punch that is still running before the scale is reset, so a quick change cannot
        // leave the portrait at a size caught midway.
        _portrait.KillTweens();
        _portrait.Scale = 1;
        if (interactable)
            _portrait.PunchScale(0.25f, 0.45f);
    }
}
