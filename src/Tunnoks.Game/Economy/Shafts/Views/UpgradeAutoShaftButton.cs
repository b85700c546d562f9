/*
 * Lays out the upgrade button: the price on its face, a stage bar on the top edge, the current
 * level at the left and the levels on offer at the right. AutoShaftComponent writes the price, the
 * offer and the fill amounts; SetAffordable switches the look and the click together.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The price of a shaft's next levels, under a bar that shows how far they take it through its stage.</summary>
public sealed class UpgradeAutoShaftButton : ButtonWorldElement
{
    private const float ButtonWidth = 214;

    private readonly Amount _price;

    public UpgradeAutoShaftButton(CameraController cameraController)
        : this(cameraController, new ThemedButton(ButtonStyle.Upgrade, radius: 24).Sized(ButtonWidth, 78)) { }

    /// <summary>
    /// Takes the button as a parameter so that it can go to the base class and still be furnished
    /// here.
    /// </summary>
    private UpgradeAutoShaftButton(CameraController cameraController, ThemedButton button)
        : base(cameraController, button)
    {
        _price = button.Face.Add(new Amount(Icons.Gold, TextStyles.Small) { MaxWidth = ButtonWidth - 16 });
        _price.AnchoredPosition = new(0, -4);

        var bar = button.Add(new Picture(Boxes.Track).Sized(ButtonWidth - 90, 22).CenteredOn(Anchor.Top));
        PossibleUpgradeFillImage = bar.Add(StageFill(ButtonStyle.Confirm));
        // Added after the possible fill, so it covers the shared part and leaves the levels on
        // offer showing beyond it.
        UpgradeNextStageFillImage = bar.Add(StageFill(ButtonStyle.Navigate));
        CurrentLevelText = button.Add(new Badge(ButtonStyle.Navigate, diameter: 50).CenteredOn(Anchor.TopLeft, 22, 6));
        PossibleUpgradeLevelText = button.Add(new Label(TextStyles.Small).CenteredOn(Anchor.TopRight, -26, 6));
    }

    public Signal onUpgradeClick => Button.onClick;

    public Label UpgradePriceText => _price.Label;
    public Label PossibleUpgradeLevelText { get; }
    public Badge CurrentLevelText { get; }
    public Picture UpgradeNextStageFillImage { get; }
    public Picture PossibleUpgradeFillImage { get; }

    public void SetCurrentLevel(int level) => CurrentLevelText.Text = $"{level}";

    public void SetAffordable(bool canPay)
    {
        Button.Interactable = canPay;
        _price.IsAffordable = canPay;
        PossibleUpgradeLevelText.Color = canPay ? Theme.Green : Theme.Lilac;
    }

    /// <summary>
    /// The inset by the track's outline keeps the frame visible around the fill.
    /// </summary>
    private static Picture StageFill(ButtonStyle style) =>
        new Picture(Boxes.BarFill(style)).Stretched(Boxes.Track.Outline);
}
