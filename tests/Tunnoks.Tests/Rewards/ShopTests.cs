/*
 * Drives the shop as a player would, from the HUD to a tile, its dialog and back, and then checks
 * the wallet, the active navigator and the texts shown. Choose from ShopPlay does the opening, and
 * Play between clicks lets screens and timers move on. The wallet given to InMine decides the
 * branch a test takes: 500 gems can pay, while 1 or 5 cannot.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class ShopTests
{
    [Fact]
    public void A_purchase_pays_the_listed_price_and_returns_to_the_same_place_in_the_list()
    {
        using var game = TestGame.InMine(5, gems: 500);
        // Read from the tile, so the test follows the listed price and amount instead of fixing
        // them in numbers.
        var item = game.Tile(ShopItemType.Pots).ShopItemMetaData;
        game.Choose(ShopItemType.Pots);
        // Read after Choose, because reaching the tile is what scrolls the list.
        var place = game.Shop.ShopSectionsPanel.ScrollView.Offset;

        game.Click(game.Shop.BuyResourcePanel.BuyButton);
        game.Play(1);

        Assert.Equal((item.ItemPriceData?.ToString(), item.ItemValue), ($"{500 - game.Gems}", (int)game.Pots));
        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        // Guards the next check: if the section sat at the very top, a list that forgot its place
        // would pass too.
        Assert.True(place > 0);
        Assert.Equal(place, game.Shop.ShopSectionsPanel.ScrollView.Offset);
        Assert.Equal(1, game.TimesReported(item.ItemId));
    }

    [Fact]
    public void A_bought_chest_leads_back_to_a_shop_that_still_works_and_its_last_press_buys_nothing()
    {
        using var game = TestGame.InMine(5, gems: 500);
        game.Choose(ShopItemType.Chests);
        var buyButton = game.Shop.BuyChestPanel.BuyButton;
        game.Click(buyButton);
        // The gems are noted once the chest is paid for, and the pointer still rests where the buy
        // button was.
        var (gems, underPointer) = (game.Gems, game.Stage.Pointer.Position);

        // FinishChests would press the middle of the screen. Here the presses land where the buy
        // button was, so if the one that closes the chest screen also reached the dialog, a second
        // chest would be paid for.
        while (game.Mine.OpenChestNavigator.IsOpeningChest)
        {
            game.Play(1.6);
            game.ClickAt(underPointer);
        }
        game.Play(1);

        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        Assert.Equal(gems, game.Gems);
        game.Click(game.Shop.ShopSectionsPanel.ClosePanelButton);
        Assert.True(game.Mine.IsActive);
    }

    [Fact]
    public void An_owned_time_potion_is_used_up_before_gems_are_asked_for()
    {
        // One gem is below the price, so the dialog can offer nothing but the owned potion; once
        // that is used, the button shows the price and looks disabled.
        using var game = TestGame.InMine(5, gems: 1);
        var tile = game.Tile(ShopItemType.TimePotions);
        var dialog = game.Shop.BuyResourcePanel;
        // Adds the potion under the id that the tile sells, which is how the shop finds it among
        // the player's items.
        game.Mine.PlayerItemsController.AddItem(tile.ShopItemMetaData.ItemId, 1);

        game.Choose(ShopItemType.TimePotions);
        game.Play(0.5);
        Assert.Contains("x1", game.TextsOn(tile));
        Assert.Contains("Use", game.TextsOn(dialog.BuyButton));
        Assert.Equal(ButtonStyle.Confirm, dialog.BuyButton.ShownStyle);
        game.Click(dialog.BuyButton);
        game.Click(game.UI.ApplyTimePotionUI.Panel.OkButton);
        game.Choose(ShopItemType.TimePotions);
        game.Play(0.5);

        Assert.Equal(1, game.Gems);
        Assert.DoesNotContain("Use", game.TextsOn(tile));
        Assert.Equal([$"{tile.ShopItemMetaData.ItemPriceData}"], game.TextsOn(dialog.BuyButton));
        Assert.Equal(ButtonStyle.Disabled, dialog.BuyButton.ShownStyle);
    }

    [Fact]
    public void Too_few_gems_spend_nothing_and_the_notice_leads_back_to_the_dialog_or_to_the_list()
    {
        using var game = TestGame.InMine(5, gems: 5);
        var (dialog, notice) = (game.Shop.BuyResourcePanel, game.Shop.NotEnoughResourcePanel);
        game.Choose(ShopItemType.Pots);
        Assert.Equal(ButtonStyle.Disabled, dialog.BuyButton.ShownStyle);

        // The button looks disabled but still takes clicks, and opens the notice. Closing the
        // notice leaves the dialog usable, as the second click shows, while its OK button closes
        // both and returns to the list.
        game.Click(dialog.BuyButton);
        game.Click(notice.CloseButton);
        game.Click(dialog.BuyButton);
        game.Click(notice.OkButton);

        Assert.Equal((5, 0), ((int)game.Gems, (int)game.Pots));
        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        Assert.False(dialog.IsShown || notice.IsShown);
    }

    [Theory]
    [InlineData(ShopItemType.Pots)]
    [InlineData(ShopItemType.Gems)]
    public void A_plus_button_opens_the_shop_at_its_section_once(ShopItemType section)
    {
        using var game = TestGame.InMine(5);
        var list = game.Shop.ShopSectionsPanel;

        // Anything but gems presses the potions button, so a row for another section would need
        // its own branch here.
        game.Click(section == ShopItemType.Gems ? game.Hud.AddGemsButton : game.Hud.AddPotionsButton);
        game.Play(1);
        Assert.All(list.GetSectionOfType(section).Items, tile => Assert.True(game.CanClick(tile)));

        game.Click(list.ClosePanelButton);
        game.Click(game.Hud.ShopButton);
        game.Play(1);
        // The section asked for by the plus button holds for one opening. The ordinary shop button
        // then starts at the top of the list.
        Assert.Equal(0, list.ScrollView.Offset);
    }

    [Fact]
    public void A_real_money_dialog_sells_nothing_and_closes_four_seconds_after_its_latest_opening()
    {
        using var game = TestGame.InMine(5);
        var dialog = game.Shop.BuyRealMoneyPanel;
        game.Choose(ShopItemType.Gems);
        game.Click(dialog.BuyButton);
        game.Play(2);
        game.Click(dialog.CloseButton);

        // The first opening was over two seconds ago, so its own four seconds run out during the
        // next wait. The dialog is still shown after 3.8 seconds, which proves the old countdown
        // was dropped, and is gone by 4.2. Buy is not pressed this time, so the opening alone
        // starts the countdown.
        game.Choose(ShopItemType.Gems);
        game.Play(3.8);
        Assert.True(dialog.IsShown);
        game.Play(0.4);

        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        Assert.True(game.Tile(ShopItemType.Gems).IsLocked);
        Assert.Equal(0, game.Gems);
    }

    [Fact]
    public void The_offer_to_disable_ads_closes_back_into_the_shop()
    {
        using var game = TestGame.InMine(5);
        game.Choose(ShopItemType.Special);

        // Pressing buy must not disable the ads by itself, and the panel must still close
        // afterwards.
        game.Click(game.Shop.BuyDisableAdPanel.BuyButton);
        game.Click(game.Shop.BuyDisableAdPanel.CloseButton);

        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        Assert.False(game.Player.IsAdDisabled);
    }

    [Fact]
    public void An_item_without_a_dialog_leaves_the_shop_running_and_withdrawn_items_lose_their_tiles()
    {
        using var game = TestGame.InMine(
            5,
            prepare: player =>
            {
                // Two ways to withdraw an item: "once" matches the productId of a row already
                // purchased, and "hidden" matches a row's own id with showInStore off.
                player.AddNonConsumablePurchased("once");
                player.PlayerShopItems["hidden"] = new("hidden", 1, showInStore: false);
            },
            setup: ShopPlay.With(
                """
                {"ShopItems": [
                    {"id": "gems", "shopItemType": "Gems", "value": 5, "priceResourceType": "Golds", "price": 1},
                    {"id": "bought", "shopItemType": "Pots", "productId": "once"},
                    {"id": "hidden", "shopItemType": "Pots"}
                ]}
                """
            )
        );

        // Gems priced in gold have no dialog to open, so the click must leave the shop on screen.
        // This row has to keep its tile, since Choose takes the first of the section.
        game.Choose(ShopItemType.Gems);

        Assert.IsType<ShopNavigator>(game.App.ActiveNavigator);
        Assert.Equal(["gems"], game.Shop.ShopSectionsPanel.Items.Select(tile => tile.ShopItemMetaData.ItemId));
    }
}
