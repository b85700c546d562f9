/*
 * Guides the player through upgrading a card, first from the cards panel and later from the dialog
 * that automates the first shaft. Init in these scripts plays nothing itself: it describes stages
 * in order, and the steps added after a NextStage call belong to that stage. A stage normally ends
 * when its listener sees the expected click, while the GiveUp conditions cover a player who leaves
 * the screen or a goal that can't be reached. The closing stage of the two guided scripts restores
 * what the earlier ones restricted.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>
/// The 5 passed to GScript equals the stages Init opens, counting the two Stage helpers as one
/// each, so adding or removing a stage changes it too.
/// </summary>
public sealed class OpenCardsPanelScript(string name) : GScript(name, 5)
{
    /// <summary>
    /// The same step is added in Init's second stage; a change to one has to be matched in the
    /// other.
    /// </summary>
    protected override IEnumerable<Step> LastingEffects => [new UnlockCardsStep()];

    protected override void Init()
    {
        var cardsButton = World.Hud.CardsButton;
        var upgrade = World.CardDialogs.UpgradeCardPanel.UpgradeCardButton;

        StageWaitForTheMine();

        NextStage();
        GiveUpWhen(() => World.Player.UpgradeCards.Count == 0);
        AddStep(new UnlockCardsStep());
        Spotlight(cardsButton, "CardsApplyPermanentBoosts");
        ForbiddenClickOnMineObjects();
        AddStep(new ClickOnCardPanelEventListener());

        NextStage();
        GiveUpOutside<CardsNavigator>();
        EndSpotlight(cardsButton);
        HideDialog();
        SayInMiddle("UpgradeForgeCard");
        SetUIScrollEnabled(false);
        AskToClick(() => World.FirstCard, HandDirection.Left);
        AddStep(new ClickOnUpgradeCardEventListener());

        // The click counts even if the upgrade cannot be paid: the shop, which could help, is still locked.
        NextStage();
        GiveUpOutside<UpgradeCardNavigator>();
        // The previous stage ends on a click on the card, so the button it leads to may not be
        // showing; then there is nothing to point at.
        GiveUpWhen(() => !upgrade.IsActiveInTree);
        HideHandAndDialog();
        SetClickableOnUIObject(() => World.FirstCard, false);
        SetUIScrollEnabled(true);
        AskToClick(() => upgrade, HandDirection.Left);
        AddStep(new ClickOnUpgradeButtonEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class CollectUpgradeCardAwardsScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        AddStep(new CollectUpgradedCardEventListener());

        StageEndScript();
    }
}

public sealed class OpenAutomatePanelAndUpgradeCardScript(string name) : GScript(name, 6)
{
    /// <summary>
    /// Looked up again on each read, so the conditions below see the shaft's current data, or null
    /// if there is no such shaft.
    /// </summary>
    private AutoShaftMineObjectData? Shaft => World.Shaft(MineObjectType.AutoShaftFirst)?.AutoShaftMineObjectData;

    protected override void Init()
    {
        var controls = World.Shaft(MineObjectType.AutoShaftFirst)?.AutoShaftComponent;
        var dialog = World.CardDialogs.AutoShaftUpgradeRequirementsPanel;
        var wasCardReady = IsCardReady();

        StageWaitForTheMine();

        NextStage();
        // A null Shaft fails the pattern too, so a missing, inactive or already automatic shaft
        // ends the lesson.
        GiveUpWhen(() => Shaft is not { isActivated: true, isAutomatic: false });
        ShowClickHandOnWorldButton(
            () => controls?.AutomatizeShaftButtonTransform,
            () => controls?.AutomatizeShaftButton,
            HandDirection.Up
        );
        SayAtTop("AutomateThisMineshaft");
        SetEnableUIRootRaycaster(false);
        ForbiddenClickOnMineObjects();
        SetClickableOnUIObject(() => controls?.AutomatizeShaftButton, true);
        AddStep(new ClickOnAutomateButtonEventListener(MineObjectType.AutoShaftFirst));

        NextStage();
        HideHandAndDialog();
        SetClickableOnUIObject(() => controls?.AutomatizeShaftButton, false);
        // The assignment is also the condition. If the card is ready, this stage is skipped and
        // the stored true skips the celebration stage as well. If not, false is kept, and the
        // celebration still plays after the upgrade although IsCardReady would by then return
        // true.
        AddStep(new SkipStageStep(() => wasCardReady = IsCardReady()));
        GiveUpOutside<UpgradeCardNavigator>();
        GiveUpWhen(() => !CanPayForUpgrade());
        SayAtTop("UpgradeAutoCard");
        AskToClick(() => dialog.UpgradeCardButton, HandDirection.Left);
        AddStep(new ClickOnUpgradeButtonEventListener(isEnough: IsCardReady));

        // The upgrade is being celebrated, until the next click.
        NextStage();
        AddStep(new SkipStageStep(() => wasCardReady));
        HideHandAndDialog();
        SetEnableUIRootRaycaster(true);
        SetClickableOnUIObject(() => dialog.UpgradeCardButton, false);
        WaitTapOnScreen(showTransparentButton: false);

        NextStage();
        GiveUpOutside<UpgradeCardNavigator>();
        SayAtTop("UpgradeAutoCard");
        AskToClick(() => dialog.AutomatizeButton, HandDirection.Left);
        AddStep(new ClickOnAutomatizeButtonEventListener());

        StageRestoreAndEndScript();

        ReportMilestone("tutorial_extended_completed");
    }

    private bool IsCardReady() => Shaft is { } shaft && World.Mine.CanAutomatizeAutoshaft(shaft);

    private bool CanPayForUpgrade() => Shaft is { } shaft && World.Mine.HasResourcesToAutomizeAutoshaft(shaft);
}
