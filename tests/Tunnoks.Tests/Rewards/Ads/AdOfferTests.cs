/*
 * Plays rewarded-ad offers through a running test game and checks that a reward is paid when an ad
 * is watched and withheld otherwise. A table pairs each offer's id with a function that brings its
 * ad button on screen and one that reads a number its reward moves; the theory runs the same
 * script over every id. The remaining tests cover a stale offer, a long pause during an ad and
 * repeated ads, mostly on the double income panel. Opening comes before the baseline is read,
 * because some openers restart the game or spend a free turn.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class AdOfferTests
{
    private const int MineWithAllOffers = 7;

    /// <summary>
    /// The keys double as the ids that the "ad_watched" report must carry. The payments differ in
    /// kind: a time, a count of reports, a count of objects on the map, or 0 turning to 1 for the
    /// elixir boost, so the test compares them only for equality.
    /// </summary>
    private static readonly Dictionary<string, Offer> _offers = new()
    {
        ["double_income"] = new(OpenDoubleIncome, game => game.Get<DoubleIncomeInfoService>().DoubleIncomeEndTime),
        ["comeback"] = new(ComeBack, game => game.Reported("CollectOfflineIncome").Count),
        ["elixir"] = new(OpenElixirGenerator, game => game.Get<ElixirGeneratorService>().IsAdsBoostAvailable ? 0 : 1),
        ["box"] = new(
            OpenAdBarrel,
            game => game.Map.MineObjects.Count(it => it.MineObjectType == MineObjectType.Resources)
        ),
        ["chest"] = new(OpenEmptyFreeChest, game => game.Reported("lootbox_open").Count),
        ["wheel"] = new(OpenWheelWithoutFreeSpin, game => game.Get<WheelInfoService>().AdsCount),
    };

    public static TheoryData<string> Offers => [.. _offers.Keys];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_survives_every_way_an_ad_can_go_wrong_and_pays_once_for_a_watched_one(string id)
    {
        using var game = TestGame.InMine(MineWithAllOffers);
        var button = _offers[id].Open(game).Button;
        var notices = game.UI.WatchAdRewardUI;
        // Read after opening, so whatever the opener itself does to the number is already in the
        // baseline.
        var unpaid = _offers[id].Payment(game);

        game.Device.IsOnline = false;
        game.Click(button);
        game.Click(notices.CheckInternetConnectionPanel.OkButton);
        game.Device.IsOnline = true;

        game.Ads.HasFill = false;
        game.Click(button);
        game.Click(notices.AdNotReadyPanel.OkButton);
        game.Ads.HasFill = true;

        game.Ads.FailsToDisplay = true;
        game.Click(button);
        game.Step(2);
        game.Ads.FailsToDisplay = false;

        // The first ad that really shows is skipped. One comparison here covers the offline,
        // unfilled, undisplayed and skipped attempts, as none of them may have moved the number.
        game.Click(button);
        game.SkipAd();
        Assert.Equal(unpaid, _offers[id].Payment(game));
        Assert.True(game.App.IsResetGameOnLongPause);

        game.Click(button);
        // A second tap at the same spot while the ad is being shown. It must not start another
        // request, which the count of five below would reveal.
        game.ClickAt(button.ScreenRect.Center);
        game.WatchAd();
        game.Play(1);

        // This proves only that the number moved; that it was paid for one ad rests on the single
        // "ad_watched" report below.
        Assert.NotEqual(unpaid, _offers[id].Payment(game));
        Assert.Null(game.Ads.Showing);
        Assert.Contains($"\"id\":\"{id}\"", Assert.Single(game.Reported("ad_watched")));
        // One request for each click on the button: offline, no fill, failed display, skipped and
        // watched.
        Assert.Equal(5, game.Reported("ad_requested").Count);
        Assert.Single(game.Reported("ad_not_ready"));
        // The chest's offer reports neither the skip nor the failed display, while the others
        // report one of each.
        Assert.Equal(id == "chest" ? 0 : 1, game.Reported("ad_canceled").Count);
        Assert.Equal(id == "chest" ? 0 : 1, game.Reported("ad_failed").Count);
    }

    [Fact]
    public void An_offer_that_met_no_network_is_not_paid_by_another_offers_ad()
    {
        using var game = TestGame.InMine(MineWithAllOffers);
        var spin = OpenWheelWithoutFreeSpin(game).Button;
        var spins = game.Get<WheelInfoService>().AdsCount;
        game.Device.IsOnline = false;
        game.Click(spin);
        game.Click(game.UI.WatchAdRewardUI.CheckInternetConnectionPanel.OkButton);
        game.Click(game.Hud.WheelPanel.CloseButton);

        // The connection returns only after the wheel is closed, so a reward still waiting from
        // the wheel's click would be paid by the double income ad and change the count.
        game.Device.IsOnline = true;
        game.Click(OpenDoubleIncome(game).Button);
        game.WatchAd();

        Assert.Equal(spins, game.Get<WheelInfoService>().AdsCount);
    }

    [Fact]
    public void A_long_absence_during_an_ad_does_not_cost_its_reward()
    {
        using var game = TestGame.InMine(MineWithAllOffers);
        game.Click(OpenDoubleIncome(game).Button);
        game.Play(1);

        // WatchAd first asserts that an ad is showing, so the ad has to outlast the hour away as
        // well.
        game.Minimise(TimeSpan.FromHours(1));
        game.WatchAd();

        Assert.True(game.Get<DoubleIncomeInfoService>().IsActive(UnixTime.CurrentUtc));
    }

    [Fact]
    public void One_watched_ad_after_another_pays_each_time()
    {
        using var game = TestGame.InMine(MineWithAllOffers);
        var button = OpenDoubleIncome(game).Button;

        for (var ads = 1; ads <= 3; ads++)
        {
            game.Click(button);
            game.WatchAd();
            // Rewards add up: 3, 6, then 9 hours. The tolerance of 0.1 hours, six minutes, absorbs
            // the time spent watching.
            Assert.Equal(3 * ads, game.Get<DoubleIncomeInfoService>().RemainingTime.TotalHours, tolerance: 0.1);
        }
    }

    private static WatchAdButton OpenDoubleIncome(TestGame game)
    {
        game.Click(game.Hud.WatchAdsButton);
        return game.Hud.DoubleIncomePanel.ClaimButton;
    }

    private static WatchAdButton ComeBack(TestGame game)
    {
        game.Restart(away: TimeSpan.FromHours(1));
        return game.Hud.OfflineIncomePanel.CollectX2Button;
    }

    private static WatchAdButton OpenElixirGenerator(TestGame game)
    {
        game.Click(game.Hud.ShopButton.Button);
        return game.UI.ShopUI.ElixirGenerator.Panel.AdsButton;
    }

    private static WatchAdButton OpenAdBarrel(TestGame game) =>
        MysteryRewardTests.OpenAdBarrel(game, new ResourceMineObjectData(ResourceType.Pots, 40)).WatchAdButton;

    private static WatchAdButton OpenEmptyFreeChest(TestGame game)
    {
        var chests = game.App.FreeChestsController;
        // Uses up the free chests, so that the dialog opened below is the one that asks for an ad.
        while (chests.IsAnyFreeChestReady)
            chests.OnFreeChestOpen(ChestType.Wooden);
        game.Click(game.Hud.ShopButton.Button);
        game.Click(game.UI.ShopUI.FindAll<FreeChestShopItemView>()[0]);
        return game.UI.ShopUI.BuyChestPanel.WatchAdButton;
    }

    private static WatchAdButton OpenWheelWithoutFreeSpin(TestGame game)
    {
        game.Get<WheelInfoService>().GetReward();
        game.Click(game.Hud.WheelButton.Button);
        return game.Hud.WheelPanel.AdsButton;
    }

    /// <param name="Payment">A number that only the offer's reward changes.</param>
    private sealed record Offer(Func<TestGame, WatchAdButton> Open, Func<TestGame, long> Payment);
}
