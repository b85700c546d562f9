/*
 * Builds the two dialogs and the celebration panel and joins the signals of both dialogs into one
 * set, so that a listener connects once and need not know which dialog was clicked. The automate
 * signal comes from the requirements dialog alone and is passed on as it is. Hiding and locking
 * reach both dialogs, whichever is open.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Holds the two upgrade dialogs and the celebration, and speaks for whichever dialog is open.</summary>
public sealed class UpgradeCardUI : UiNode
{
    public UpgradeCardUI()
    {
        this.Stretched();
        UpgradeCardPanel = Add(new UpgradeCardPanel("UpgradeCardTitle"));
        AutoShaftUpgradeRequirementsPanel = Add(new AutoShaftRequirementsPanel());
        UpgradeCardCompletePanel = Add(new UpgradeCardCompletePanel());

        // Dialogs reads the two panel properties, so this must come after both are assigned.
        foreach (var dialog in Dialogs)
        {
            dialog.onCloseButtonClick.Connect(onUpgradePanelClose.Raise);
            dialog.onUpgradeButtonClick.Connect(onUpgradeCardClick.Raise);
            dialog.onGoToStoreButtonClick.Connect(onGoToStoreButtonClick.Raise);
        }
    }

    public Signal onUpgradePanelClose { get; } = new();

    public Signal<UpgradeCardView> onUpgradeCardClick { get; } = new();

    public Signal onGoToStoreButtonClick { get; } = new();

    public Signal onAutomatizeButtonClick => AutoShaftUpgradeRequirementsPanel.onAutomatizeButtonClick;

    public UpgradeCardPanel UpgradeCardPanel { get; }

    public AutoShaftRequirementsPanel AutoShaftUpgradeRequirementsPanel { get; }

    public UpgradeCardCompletePanel UpgradeCardCompletePanel { get; }

    private UpgradeCardPanel[] Dialogs => [UpgradeCardPanel, AutoShaftUpgradeRequirementsPanel];

    public void HideUpgradePanel()
    {
        // The celebration is left up, so it can outlast the dialogs.
        foreach (var dialog in Dialogs)
            dialog.Hide();
    }

    public void SetGoToShopButtonsLocked(bool isLocked)
    {
        foreach (var dialog in Dialogs)
            dialog.SetGoToStoreButtonLocked(isLocked);
    }
}
