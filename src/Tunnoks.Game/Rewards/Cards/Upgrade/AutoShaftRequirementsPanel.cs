/*
 * Extends the upgrade card dialog into a checklist for automating a shaft, with an explanation,
 * check marks on the rarity and level lines, and a button with a ready caption. It checks no
 * requirement itself: its user sets the texts, marks and visibility through the setters and hears
 * of a press through onAutomatizeButtonClick.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The card that a shaft needs before it works by itself, with what is still to be done.</summary>
public sealed class AutoShaftRequirementsPanel : UpgradeCardPanel
{
    private readonly Label _readyText;

    public AutoShaftRequirementsPanel()
        : base("AutomationTitle")
    {
        // Giving the paragraph the index of the first Showcase puts it where the card was, ahead
        // of it. The base frame must already contain a Showcase, or the [0] throws.
        Frame.Add(DialogFrame.Paragraph("AutomationNeedsCard")).SiblingIndex = Frame
            .FindAll<Showcase>()[0]
            .SiblingIndex;
        CardRarityCheckMark = Rarity.AddCheckBox();
        CardLevelCheckMark = Level.AddCheckBox();
        _readyText = AddCaption("AutomationReady");
        AutomatizeButton = AddButton(
            new ActionButton("AutomateShaft", ButtonStyle.Upgrade, onAutomatizeButtonClick.Raise)
        );
    }

    public Signal onAutomatizeButtonClick { get; } = new();

    public Button AutomatizeButton { get; }

    public Picture CardRarityCheckMark { get; }

    public Picture CardLevelCheckMark { get; }

    public void SetCardEffectVisible(bool isVisible) => Effect.Active = isVisible;

    public void SetCardRarity(UpgradeCardRarity rarity) => Rarity.Label.Text = rarity.UpperCaseName();

    public void SetCardRarityRequirementChecked(bool isChecked) => CardRarityCheckMark.Active = isChecked;

    public void SetCardLevelRequirement(int level) =>
        Level.Label.Text = UpgradeCardView.LevelText(level).ToUpperInvariant();

    public void SetCardLevelRequirementChecked(bool isChecked)
    {
        CardLevelCheckMark.Active = isChecked;
        Level.Label.Color = isChecked ? Theme.Green : Theme.Unaffordable;
    }

    public void SetAutomatizeButtonVisible(bool isVisible)
    {
        AutomatizeButton.Active = _readyText.Active = isVisible;
        // Only showing the button touches this label; hiding the button does not bring it back.
        if (isVisible)
            MaxLevelLabel.Active = false;
    }
}
