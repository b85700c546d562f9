/*
 * Runs two guided visits to the shop, one for a free chest and one for time potions. The base
 * class holds the three shared parts, and a subclass calls them in consecutive stages:
 * AskToOpenShop, AskToClickTile, then AskToBuy. That order matters, as each part undoes what the
 * one before it set up: the spotlight on the shop button, then the scroll lock and the clickable
 * tile.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>Leads the player into the shop, to one of its tiles, and on to that tile's buy button.</summary>
public abstract class ShopVisitScript(string name, ShopItemType itemType) : GScript(name, 5)
{
    /// <summary>
    /// Searched for on each read, and null while the shop has no such tile.
    /// </summary>
    protected ShopItemView? Tile => World.ShopItem(itemType);

    protected void AskToOpenShop(string textId)
    {
        Spotlight(World.Hud.ShopButton, textId);
        WaitClickOnShopPanelButton();
    }

    protected void AskToClickTile(HandDirection direction)
    {
        GiveUpOutside<ShopNavigator>();
        EndSpotlight(World.Hud.ShopButton);
        SetUIScrollEnabled(false);
        AskToClick(() => Tile, direction);
    }

    protected void AskToBuy()
    {
        var buy = World.BuyPanel(itemType).BuyButton;
        // Gives up when the button can't be pressed, as the purchase awaited below could not
        // happen.
        GiveUpWhen(() => !buy.CanBeClicked);
        HideHandAndDialog();
        SetUIScrollEnabled(true);
        SetClickableOnUIObject(() => Tile, false);
        AskToClick(() => buy, HandDirection.Left);
        AddStep(new WaitBuyShopItemButtonClick(itemType));
    }
}

public sealed class OpenShopAndUseFreeChestScript(string name) : ShopVisitScript(name, ShopItemType.FreeChests)
{
    /// <summary>
    /// The same two unlocks are added in Init's second stage, before the shop button is put in the
    /// spotlight.
    /// </summary>
    protected override IEnumerable<Step> LastingEffects => [new UnlockResourceIndicatorsStep(), new UnlockShopStep()];

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        AddStep(new UnlockResourceIndicatorsStep());
        AddStep(new UnlockShopStep());
        AskToOpenShop("TutorialOpenStoreFourthLevel");

        NextStage();
        HideDialog();
        AskToClickTile(HandDirection.Down);
        AddStep(new ClickOnFreeChestEventListener());

        NextStage();
        AskToBuy();

        StageRestoreAndEndScript();
    }
}

public sealed class OpenShopAndUseTimeSkipScript(string name) : ShopVisitScript(name, ShopItemType.TimePotions)
{
    public const int TimePotionsCount = 3;

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        AskToOpenShop("TutorialOpenStoreFifthLevel");

        NextStage();
        AskToClickTile(HandDirection.Left);
        ScrollShopToSection(ShopItemType.TimePotions);
        // Hands out 3 of the item behind the tile before asking for the tap, so the lesson doesn't
        // depend on what the player already owns. The id is read through the lambda, when the tile
        // can be looked up.
        AddStep(new AddItemsToPlayerStep(() => Tile?.ShopItemMetaData.ItemId, TimePotionsCount));
        MoveAvatarToBottomPoint();
        ShowText("TutorialTakeTimeSkips");
        AddStep(new ClickOnTimeSkipEventListener());

        NextStage();
        AskToBuy();

        StageRestoreAndEndScript();
    }
}
