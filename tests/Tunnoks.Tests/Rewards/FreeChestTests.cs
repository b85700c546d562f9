/*
 * Plays a whole game on a clock the tests can move, to check how the stock of free chests refills,
 * runs down and is shown. StartWithStock gives a game with a four-hour interval and a maximum of
 * three; a test then passes time with SkipAhead or Restart and opens chests through the dialog or
 * straight through the controller. Two values carry the state between those steps: ItemCount, and
 * LastTimeActivated, the moment from which the wait is counted. One test sets a longer interval of
 * its own, and the last one loads saved JSON into a separate controller.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class FreeChestTests
{
    /// <summary>
    /// The interval is in minutes, so 240 is four hours. The callback changes two fields of the
    /// first FreeChest block and leaves the rest of the constants as they are.
    /// </summary>
    private static readonly TestSetup EveryFourHoursUpToThree = new()
    {
        Constants = constants =>
            (constants["FreeChest"][0]["timeInterval"], constants["FreeChest"][0]["maxCount"]) = (240, 3),
    };

    /// <summary>
    /// With four hours to a chest, 3.9 hours bring none and leave 0.1 to wait. Ten hours bring two,
    /// at 4 and 8, and leave 2 of the third wait. A hundred hours would bring 25, but the stock
    /// stops at 3, and null skips the check of the time left.
    /// </summary>
    [Theory]
    [InlineData(3.9, 0, 0.1)]
    [InlineData(10, 2, 2.0)]
    [InlineData(100, 3, null)]
    public void The_stock_refills_while_the_game_is_closed(double hoursAway, int stock, double? hoursToNext)
    {
        using var game = StartWithStock(0);
        // The offer of an ad is withdrawn before the save, so finding it again after the restart
        // shows that a refill renewed it. In the 3.9 hour row nothing refills and it stays
        // withdrawn.
        game.FreeChest.AdRewardAvailable = false;
        game.App.SavePlayer();

        game.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal((stock, stock > 0), (game.FreeChest.ItemCount, game.FreeChest.AdRewardAvailable));
        if (hoursToNext is { } hours)
            Assert.Equal(hours, game.FreeChest.TimeToNextChest.TotalHours, tolerance: 0.01);
    }

    [Fact]
    public void The_clock_starts_anew_only_when_a_full_stock_is_broken_into()
    {
        using var game = StartWithStock(3);
        var dialog = game.Shop.BuyChestPanel;
        // Nine hours hold two full intervals. If the clock had been running while the stock was
        // full, the first chest taken would be replaced at once.
        game.SkipAhead(TimeSpan.FromHours(9));
        game.Choose(ShopItemType.FreeChests);

        game.Click(dialog.BuyButton);
        var brokenInto = game.FreeChest.LastTimeActivated;
        // Compared without tolerance, so the moment has to be read before FinishChests lets time
        // pass.
        Assert.Equal(DateTimeUtils.GetCurrentInstant(), brokenInto);
        game.FinishChests();
        game.Click(dialog.BuyButton);
        game.FinishChests();
        game.Play(0.5);

        // Two chests of three are gone, and the second left the starting moment alone. The dialog
        // therefore still counts from the first, with less than a minute of the four hours gone.
        Assert.Equal((1, brokenInto), (game.FreeChest.ItemCount, game.FreeChest.LastTimeActivated));
        Assert.Contains(game.TextsOn(dialog), text => text.StartsWith("03:59:"));
    }

    [Theory]
    [InlineData(Language.English, "1d 05:59:59", "1d 05:59:58")]
    [InlineData(Language.Russian, "1д 05:59:59", "1д 05:59:58")]
    public void A_wait_of_more_than_a_day_keeps_its_days_and_is_written_anew_only_each_second(
        Language language,
        string shown,
        string aSecondLater
    )
    {
        using var game = TestGame.InMine(
            5,
            setup: new()
            {
                Language = language,
                Constants = constants =>
                    constants["FreeChest"][0]["timeInterval"] = TimeSpan.FromHours(30).TotalMinutes,
            }
        );
        game.Click(game.Hud.ShopButton);
        game.Play(0.4);
        var label = ((FreeChestShopItemView)game.Tile(ShopItemType.FreeChests)).Timer.TimeLeftText;

        // Half a second into the shown second, so that the next frame still falls in it.
        game.FreeChest.ItemCount = 0;
        // The wait has 30 hours less half a second to run, which is written as 1d 05:59:59. One
        // frame later it is still within that second, and a full second later it reads 58.
        game.FreeChest.LastTimeActivated = game.Clock.GetUtcNow() - TimeSpan.FromSeconds(0.5);
        game.Step();
        Assert.Equal(shown, label.Text);

        // Within the second the tile has nothing more to write; the next second it writes again.
        label.Text = "";
        // The label was blanked by hand, so it stays blank unless the tile writes to it in this
        // frame.
        game.Step();
        Assert.Equal("", label.Text);
        game.Play(1);
        Assert.Equal(aSecondLater, label.Text);
    }

    [Fact]
    public void A_stock_above_the_maximum_starts_the_clock_only_when_it_is_broken_into_at_the_maximum()
    {
        // As a save from before the maximum was lowered.
        using var game = StartWithStock(5);
        var (chests, stoodStill) = (game.App.FreeChestsController, game.FreeChest.LastTimeActivated);
        game.SkipAhead(TimeSpan.FromHours(9));

        // The first two openings take the stock from 5 to 4 and then to 3, which is still full, so
        // no wait begins. The third takes it to 2 and starts the clock, and four hours later one
        // chest brings it back to 3.
        chests.OnFreeChestOpen(ChestType.Wooden);
        chests.OnFreeChestOpen(ChestType.Wooden);
        Assert.Equal(stoodStill, game.FreeChest.LastTimeActivated);
        chests.OnFreeChestOpen(ChestType.Wooden);
        var brokenInto = game.FreeChest.LastTimeActivated;
        game.SkipAhead(TimeSpan.FromHours(4));

        Assert.Equal(DateTimeUtils.GetCurrentInstant() - TimeSpan.FromHours(4), brokenInto, TimeSpan.FromSeconds(1));
        Assert.Equal(3, game.FreeChest.ItemCount);
    }

    [Fact]
    public void An_empty_stock_offers_one_ad_for_each_refill_and_a_skipped_ad_keeps_the_offer()
    {
        using var game = StartWithStock(0);
        var dialog = game.Shop.BuyChestPanel;
        game.Choose(ShopItemType.FreeChests);

        game.Click(dialog.WatchAdButton);
        game.StepUntil(() => game.Ads.Showing is not null);
        // Skipping gives no chest, so no card copies arrive, and the watch button must still be
        // there for the second try.
        game.Click(game.Ads.Showing?.SkipButton);
        game.Play(2);
        Assert.Equal(0, game.CardCopies);

        game.Click(dialog.WatchAdButton);
        game.StepUntil(() => game.Mine.OpenChestNavigator.IsOpeningChest);
        game.FinishChests();
        Assert.Equal(
            (false, false, true),
            (dialog.BuyButton.Active, dialog.WatchAdButton.Active, dialog.AdNotReadyButton.Active)
        );
        // Both tries request an ad, but just the one watched to its end counts as an impression
        // and as completed.
        Assert.Equal(
            (1, 2, 1),
            (
                game.TimesReported("ad_impression", "Wooden"),
                game.TimesReported("ad_requested"),
                game.TimesReported("ShopAdCompleted")
            )
        );

        // One interval brings one chest, so the buy button takes the place of both ad buttons.
        game.SkipAhead(TimeSpan.FromHours(4));
        Assert.Equal(
            (true, false, false),
            (dialog.BuyButton.Active, dialog.WatchAdButton.Active, dialog.AdNotReadyButton.Active)
        );
    }

    [Fact]
    public void A_refill_leaves_the_dialog_of_a_paid_chest_alone()
    {
        using var game = StartWithStock(0);
        var dialog = game.Shop.BuyChestPanel;
        // The free and the paid chest share one dialog. Opening it for the free chest first means
        // a link left over from that opening would show up as changed text after the refill.
        game.Choose(ShopItemType.FreeChests);
        game.Click(dialog.CloseButton);
        game.Choose(ShopItemType.Chests);
        game.Play(0.5);
        var texts = game.TextsOn(dialog);

        game.SkipAhead(TimeSpan.FromHours(4));

        // Proves that the refill did happen; without it, unchanged texts would prove nothing.
        Assert.Equal(1, game.FreeChest.ItemCount);
        Assert.Equal(texts, game.TextsOn(dialog));
    }

    /// <summary>
    /// The first two saves hold nothing for the wooden chest, and it comes out with 2. The third
    /// has a wooden record with no chests and a time that cannot be read, and it comes out full, at
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("[]", 2)]
    [InlineData("""[{"chestType": "Royal", "ShopItemCount": 1}]""", 2)]
    [InlineData("""[{"chestType": "Wooden", "ShopItemCount": 0, "lastTimeFreeChestActivated": "soon"}]""", 3)]
    public void A_save_that_does_not_fit_the_shop_still_gives_a_stock(string saved, int stock)
    {
        using var game = StartWithStock(0);
        // Stated before the load that may log it, and for all the rows, though just the second
        // names Royal.
        game.Log.ExpectError("Royal");
        var chests = new FreeChestsController();

        chests.SetFreeChestsFromNode(Json.Parse(saved));
        chests.Tick();

        var chest = Assert.Single(chests.FreeChestShopItemDatas);
        Assert.Equal((ChestType.Wooden, stock), (chest.ChestType, chest.ItemCount));
    }

    /// <summary>
    /// Writes the count directly, so a stock above the maximum is accepted and LastTimeActivated
    /// keeps the value the start gave it. The caller must dispose of the game.
    /// </summary>
    private static TestGame StartWithStock(int stock)
    {
        var game = TestGame.InMine(5, setup: EveryFourHoursUpToThree);
        game.FreeChest.ItemCount = stock;
        return game;
    }
}
