/*
 * Covers the income a player gets from offers and absence: double income from ads, the come-back
 * panel after time away, and time potions. Each test clicks through the real panels and compares
 * the texts, the stored gold or the end time. Where a result must last, the game is restarted and
 * its services are fetched again.
 */
namespace Tunnoks.Tests.Economy;

public sealed class IncomeOffersTests
{
    [Fact]
    public void Each_ad_adds_three_hours_of_double_income_up_to_twelve()
    {
        using var game = TestGame.InMine(4);
        var (panel, doubleIncome) = (game.Hud.DoubleIncomePanel, game.Get<DoubleIncomeInfoService>());
        game.Click(game.Hud.WatchAdsButton);
        Assert.Contains("0s", game.TextsOn(panel));

        game.WatchAd(panel.ClaimButton);
        Assert.Equal(TimeSpan.FromHours(3), doubleIncome.RemainingTime);
        Assert.Contains("3h 0s", game.TextsOn(panel));
        game.SkipAhead(TimeSpan.FromHours(1.5));
        // Of the first three hours 1.5 are left, and four more ads would make 13.5, so the last
        // one is cut off at twelve and the button goes dead.
        for (var ad = 0; ad < 4; ad++)
            game.WatchAd(panel.ClaimButton);

        Assert.Equal(TimeSpan.FromHours(12), doubleIncome.RemainingTime);
        Assert.False(panel.ClaimButton.Active);
        game.Click(panel.CloseButton);
        Assert.True(game.Mine.IsActive);
        game.CrashAndRestart();
        // The local still holds the service from before the crash, so this compares its end time
        // with the one loaded from disk.
        Assert.Equal(doubleIncome.DoubleIncomeEndTime, game.Get<DoubleIncomeInfoService>().DoubleIncomeEndTime);
    }

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    [InlineData("-9223372036854775808")]
    public void A_damaged_double_income_file_counts_as_none(string text)
    {
        using var game = TestGame.InMine(4);
        DataFolder.WriteText(DoubleIncomeInfoService.FileName, text);

        game.Restart();

        Assert.Equal(0, game.Get<DoubleIncomeInfoService>().DoubleIncomeEndTime);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_come_back_panel_pays_once_or_twice_even_after_a_failed_try(bool watchesAd, int times)
    {
        using var game = TestGame.InMine(2);
        game.Restart(TimeSpan.FromHours(10));
        var (panel, earned) = (game.Hud.OfflineIncomePanel, (double)game.Gold);
        // The gold is already in the balance when the panel opens, while the counter on screen
        // lags behind until the player has collected.
        Assert.True(game.Hud.CounterOf(ResourceType.Golds).Amount < game.Gold / 100);

        game.Device.IsOnline = false;
        // The offline try must end in the connection notice and leave both ways of collecting
        // open, without paying or using up the offer.
        game.Click(panel.CollectX2Button.Button);
        game.Click(game.UI.WatchAdRewardUI.CheckInternetConnectionPanel.OkButton);
        game.Device.IsOnline = true;
        if (watchesAd)
            game.WatchAd(panel.CollectX2Button);
        else
            game.Click(panel.CollectButton);

        Assert.True(game.Mine.IsActive);
        game.StepUntil(() => game.Hud.CounterOf(ResourceType.Golds).Amount == game.Gold);
        game.CrashAndRestart();
        Assert.Equal(times, (double)game.Gold / earned, tolerance: 0.01);
    }

    [Theory]
    [InlineData(290, false)]
    [InlineData(300, true)]
    public void Only_five_minutes_away_earn_a_welcome(int secondsAway, bool isWelcomed)
    {
        using var game = TestGame.InMine(2);

        // The gold is paid on either side of the limit; only the panel depends on it, and exactly
        // 300 seconds is enough to show it.
        game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.True(game.Gold > 0);
        Assert.Equal(isWelcomed, game.Hud.OfflineIncomePanel.IsShown);
    }

    [Fact]
    public void A_time_potion_counts_up_to_its_total_hours_and_returns()
    {
        using var game = TestGame.InMine(2);
        var hasCompleted = false;

        // The amount is in minutes, and 1,500 of them must read as 25 hours rather than a day and
        // an hour. The callback stores whether the mine is active at that moment, so it also
        // proves that the mine is back before the callback runs.
        game.Mine.OnTimePotionApply(
            25 * 60,
            () => hasCompleted = game.Mine.IsActive,
            ShopItemSpriteType.BigTimeBooster
        );
        game.Play(1.5);

        var screen = game.UI.ApplyTimePotionUI;
        Assert.Equal(("25h", "25h 0m 0s"), (screen.ResourceValueText.Text, screen.TimeText.Text));

        // The count has arrived, so the screen has nothing more to write.
        screen.TimeText.Text = "";
        game.Step();
        Assert.Equal("", screen.TimeText.Text);
        game.Click(screen.Panel.OkButton);
        Assert.True(hasCompleted);
    }
}
