/*
 * Handles the turns in which the mine is not active or the offline income panel is up, which is
 * when PlayFreely calls AnswerScreen. The active navigator decides what is tried: first whatever
 * the screen gives for nothing, then its close button. Each attempt reports whether it clicked, so
 * a chain of them stops at the first click that lands. One call makes at most one such move, and
 * PlayFreely lets time pass before the next.
 */
namespace Tunnoks.Harness;

public sealed partial class Bot
{
    private bool HasFreeChest => game.App.FreeChestsController.IsAnyFreeChestReady;

    /// <summary>Takes what the open screen offers for nothing, and otherwise leaves it.</summary>
    private void AnswerScreen()
    {
        switch (game.App.ActiveNavigator)
        {
            case OpenChestNavigator:
                game.ClickAt(Screen.Size / 2);
                break;
            case CutsceneNavigator or NextLevelNavigator:
                // The result is dropped because a turn without a click only means waiting for the
                // next call.
                _ =
                    TryClick(game.UI.NextMineUI.RewardsInfo.ContinueButton)
                    || TryClick(game.UI.NextMineUI.ClaimButton)
                    || CloseScreen();
                break;
            // This also catches null and the mine itself under the offline income panel, whose
            // collect button is the default arm of TakeOffer.
            case var screen:
                _ = TakeOffer(screen) || CloseScreen() || TryClick(game.UI.ApplyTimePotionUI.Panel.OkButton);
                break;
        }
    }

    private bool TakeOffer(Navigator? screen) =>
        screen switch
        {
            ActivateAutoshaftNavigator => TryClick(game.UI.ActivateShaftUI.ClaimButton),
            ActivateCheckpointNavigator => game.MapController.AllAutoShaftsInFrontOfLastBarrierAreActive()
                && TryClick(game.UI.CheckpointUI.ClaimButton),
            CardsNavigator => TryPick(
                game.UI.CardsUI.CardsSectionsPanel.Items.FirstOrDefault(card => IsWorthUpgrading(card.CardData))
            ),
            UpgradeCardNavigator => UpgradeOrAutomate(game.UI.UpgradeCardsUI),
            ShopNavigator => HasFreeChest
                && TryPick(game.UI.ShopUI.ShopSectionsPanel.Items.OfType<FreeChestShopItemView>().First()),
            BuyShopItemNavigator => HasFreeChest && TryClick(game.UI.ShopUI.BuyChestPanel.BuyButton),
            _ => TryClick(game.Hud.OfflineIncomePanel.CollectButton),
        };

    private bool UpgradeOrAutomate(UpgradeCardUI screen)
    {
        if (screen.UpgradeCardCompletePanel.IsShown)
        {
            // The click goes to the middle without a reach test, so this counts as a move even if
            // nothing reacts.
            game.ClickAt(Screen.Size / 2);
            return true;
        }

        return TryClick(screen.AutoShaftUpgradeRequirementsPanel.AutomatizeButton)
            || (
                screen.UpgradeCardPanel.FindAll<UpgradeCardView>().Any(card => IsWorthUpgrading(card.CardData))
                && TryClick(screen.UpgradeCardPanel.UpgradeCardButton)
            );
    }

    private bool IsWorthUpgrading(UpgradeCardData card) =>
        UpgradesCards
        && card.MetaData.MineLevelRequired <= game.Player.LevelIndex
        && game.Get<ICardsInfoProvider>().CanAffordNextLevel(card);

    /// <summary>
    /// The list is completed before the first click, since a click may change the tree being
    /// searched. Nodes without a close button give null, which TryClick refuses.
    /// </summary>
    private bool CloseScreen() =>
        game
            .Stage.Canvas.FindAll<UiNode>()
            .Select(node => (node as RootUIPanel)?.CloseButton ?? (node as NotificationPanel)?.CloseButton)
            .ToList()
            .Any(TryClick);
}
