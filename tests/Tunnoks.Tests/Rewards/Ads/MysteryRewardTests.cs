/*
 * Checks what becomes of a mystery barrel's contents once its ad is watched or its panel is
 * closed. Each test shoots a barrel with known contents through OpenAdBarrel, which returns the
 * reward panel, and then acts on that panel's buttons. The outcome is read from the map, the
 * wallet and the analytics reports. OpenAdBarrel also serves the "box" offer of AdOfferTests.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class MysteryRewardTests
{
    private static ResourceMineObjectData Potions => new(ResourceType.Pots, 40);

    [Fact]
    public void A_tunnok_won_by_an_ad_stands_in_the_mine_and_is_saved()
    {
        using var game = TestGame.InMine(4, setup: new() { Language = Language.Russian });
        var panel = OpenAdBarrel(game, new GnomeMineObjectData(9));
        Assert.Contains("Уровень 9", game.TextsOn(panel));

        game.Click(panel.WatchAdButton.Button);
        game.WatchAd();
        // Nothing is saved by the test itself, so the tunnok survives only if paying the reward
        // saved it.
        game.CrashAndRestart();

        Assert.Single(game.Tunnoks, tunnok => tunnok.MineObjectData.level == 9);
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 0)]
    public void In_a_full_mine_a_resource_goes_to_the_wallet_and_a_tunnok_is_not_added(bool isResource, int pots)
    {
        using var game = TestGame.InMine(4);
        var panel = OpenAdBarrel(game, isResource ? Potions : new GnomeMineObjectData(9));
        game.Click(panel.WatchAdButton.Button);
        // The mine is filled after the ad has started, so the lack of room is met at payment.
        // Clearing the tunnoks first makes a wrongly added one visible to the final check.
        game.Tunnoks.ForEach(game.MapController.DestroyMineObject);
        while (MapUtil.GetCellForBarrel(game.Map) is { } cell)
            game.MapController.AddMineObjectOnMap(new ResourceMineObjectData(ResourceType.Golds, 1), cell);

        game.WatchAd();

        Assert.Equal(pots, game.Pots);
        Assert.Empty(game.Tunnoks);
        Assert.True(game.Mine.IsActive);
    }

    [Fact]
    public void The_disable_ads_offer_sells_nothing_and_closing_the_panel_gives_the_reward_up()
    {
        using var game = TestGame.InMine(4);
        var panel = OpenAdBarrel(game, Potions);
        var offer = game.UI.ShopUI.BuyDisableAdPanel;

        game.Click(panel.DisableAdButton);
        game.Click(offer.BuyButton);
        Assert.NotNull(offer.PriceIndicator);
        game.Click(offer.CloseButton);
        game.Click(panel.CloseButton);

        Assert.False(game.Player.IsAdDisabled);
        Assert.True(game.Mine.IsActive);
        Assert.Empty(game.Map.GetMineObjectsListByMineObjectType(MineObjectType.Resources));
        Assert.True(game.Forge.GetChildMineObject(MineObjectType.MysteryBoxCannon)?.IsActive);
        const string impression = """{"id":"box","reward_type":"Resources","amount":"40","window_open":1}""";
        // Two impressions: one when the panel first opens and one when it returns from the
        // disable-ads offer.
        Assert.Equal([impression, impression], game.Reported("ad_impression"));
        Assert.Equal(["""{"id":"box","reward_type":"Pots","amount":"40"}"""], game.Reported("ad_minimized"));
    }

    internal static WatchAdRewardPanel OpenAdBarrel(TestGame game, MineObjectData contents)
    {
        game.MapController.ShootMineObjectFromBarrelShaft(contents, BarrelType.MysteryBarrel, isAdBarrel: true);
        // The barrel needs time to land before it can be tapped, and the panel needs a moment to
        // open. Single fails if another barrel is lying about.
        game.Play(2);
        game.Tap(game.Barrels.Single());
        game.Play(0.5);
        return game.UI.WatchAdRewardUI.WatchAdRewardPanel;
    }
}
