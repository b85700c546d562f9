/*
 * Ends a stage when the player presses a particular button. WaitStep performs each of these by
 * calling Listen, which looks up the button's signal at that moment and passes it to Await. The
 * first press that counts disconnects the handler and moves the script on. None of them overrides
 * HasHappened, so a press made before the stage began is not noticed.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class BuyTunnokButtonEventListener : WaitStep
{
    protected override void Listen() => Await(World.Hud.onAddTunnokButtonClick);
}

public sealed class ClickOnShopPanelEventListener : WaitStep
{
    protected override void Listen() => Await(World.Hud.onOpenShopPanelClick);
}

public sealed class ClickOnCardPanelEventListener : WaitStep
{
    protected override void Listen() => Await(World.Hud.onOpenCardsPanelClick);
}

public sealed class CloseShopPanelEventListener : WaitStep
{
    protected override void Listen() => Await(World.Screens.ShopUI.onShopCloseButtonClick);
}

public sealed class ClickOnFreeChestEventListener : WaitStep
{
    /// <summary>
    /// Without such an item the signal is null, and Await then gives the script up instead of
    /// waiting forever.
    /// </summary>
    protected override void Listen() => Await(World.ShopItem(ShopItemType.FreeChests)?.onClick);
}

public sealed class ClickOnTimeSkipEventListener : WaitStep
{
    protected override void Listen() => Await(World.ShopItem(ShopItemType.TimePotions)?.onClick);
}

public sealed class WaitBuyShopItemButtonClick(ShopItemType type) : WaitStep
{
    protected override void Listen() => Await(World.BuyPanel(type).onBuyButtonClick);
}

public sealed class ClickOnUpgradeCardEventListener : WaitStep
{
    protected override void Listen() => Await(World.FirstCard?.onClick);
}

public sealed class ClickOnUpgradeButtonEventListener(Func<bool>? isEnough = null) : WaitStep
{
    /// <summary>
    /// The condition is asked at each click. A click that answers false is ignored and the step
    /// goes on listening; with no condition, the first click counts.
    /// </summary>
    protected override void Listen() => Await(World.CardDialogs.onUpgradeCardClick, _ => isEnough?.Invoke() != false);
}

/// <summary>The automate button of the dialog, not the one on the shaft.</summary>
public sealed class ClickOnAutomatizeButtonEventListener : WaitStep
{
    protected override void Listen() =>
        Await(World.CardDialogs.AutoShaftUpgradeRequirementsPanel.onAutomatizeButtonClick);
}

public sealed class ClickOnClaimAndActiveButtonEventListener : WaitStep
{
    protected override void Listen() => Await(World.Screens.ActivateShaftUI.ClickedClaimButton);
}

public sealed class ClaimRewardButtonEventListener : WaitStep
{
    protected override void Listen() => Await(World.Screens.NextMineUI.onClaimButtonClick);
}

public sealed class ClickOnNextMineButtonEventListener : WaitStep
{
    /// <summary>
    /// A map without a barrier yields null, which gives the script up.
    /// </summary>
    protected override void Listen() => Await(World.NextLevelBarrier?.onPassBarrierButtonClicked);
}
