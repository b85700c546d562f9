/*
 * Plays trades from a table, first undisturbed and then once for each mishap, and compares what
 * left the player with what came in. A trade is a set of delegates: two measure the price and the
 * goods, and one brings a fresh game up to the button. Play reaches the button, saves, measures,
 * clicks, applies the mishap, lets the game settle and measures again. The undisturbed run
 * supplies the expected amounts, so no entry states its own. Each run creates and disposes its own
 * game.
 */
namespace Tunnoks.Tests.Rewards;

/// <summary>No trade is ever half done: the price and the goods are both there or both absent, and only once.</summary>
public sealed partial class TradeTests
{
    /// <summary>
    /// The theory runs through all the values by itself. A new one also needs its handling in Play,
    /// or it would pass as an undisturbed run.
    /// </summary>
    public enum Mishap
    {
        DoubleClick,
        SlowDoubleClick,
        CrashAfterTheClick,
        /// <summary>
        /// The crash comes at the first step in which either side of the trade has changed.
        /// </summary>
        CrashAsItPays,
        CrashBetweenTheWalletAndThePlayer,
    }

    private const int Mine = 7;

    // Longer than an ad, and than the wheel's turn after one.
    private const float SettlingSeconds = 12;

    /// <summary>
    /// Signs matter here: Play takes the price before minus after and the goods after minus before,
    /// so Price must fall and Goods must rise. A count of watched ads grows, and is therefore
    /// negated: from 0 to -1 is 1 paid. A name that ends with "for an ad" also changes what is
    /// expected of a crash right after the click.
    /// </summary>
    private static readonly Dictionary<string, Trade> Trades = new()
    {
        ["hire"] = new(
            Price: game => game.Gold,
            Goods: game => game.Tunnoks.Count + game.Barrels.Count,
            game =>
            {
                // This button and the shaft's may be clicked again and again, so there is gold for one click only.
                game.Give(ResourceType.Golds, game.Get<IMineObjectsInfoProvider>().GetTunnokUpgradePrice(0) + 1);
                return game.Hud.AddTunnokButton.Button;
            }
        ),
        ["shaft upgrade"] = new(
            game => game.Gold,
            game => game.Forge.MineObjectData.level,
            game =>
            {
                game.Give(
                    ResourceType.Golds,
                    game.MapController.AutoShaftsController.GetPossibleUpgradeData(
                        game.Forge.AutoShaftMineObjectData
                    ).Price + 1
                );
                return game.Forge.AutoShaftComponent.UpgradeAutoShaftButton?.Button;
            }
        ),
        ["potions"] = new(
            game => game.Gems,
            game => game.Pots,
            game => Choose(game, ShopItemType.Pots).BuyResourcePanel.BuyButton
        ),
        ["time potion"] = new(
            game => game.Gems,
            game => game.Gold,
            game => Choose(game, ShopItemType.TimePotions).BuyResourcePanel.BuyButton
        ),
        ["owned time potion"] = new(
            game => OwnedPotions(game).ItemCount,
            game => game.Gold,
            game =>
            {
                // With potions in stock the button takes one of them instead of gems. Three are
                // given so that a trade made twice would show in the count, and not be stopped for
                // want of a potion.
                game.Mine.PlayerItemsController.AddItem(game.Tile(ShopItemType.TimePotions).ShopItemMetaData.ItemId, 3);
                return Choose(game, ShopItemType.TimePotions).BuyResourcePanel.BuyButton;
            }
        ),
        ["chest"] = new(
            game => game.Gems,
            ChestLoot,
            game => Choose(game, ShopItemType.Chests).BuyChestPanel.BuyButton
        ),
        ["free chest"] = new(
            game => game.FreeChest.ItemCount,
            ChestLoot,
            game => Choose(game, ShopItemType.FreeChests).BuyChestPanel.BuyButton
        ),
        ["chest for an ad"] = new(
            game => game.FreeChest.AdRewardAvailable ? 1 : 0,
            ChestLoot,
            game =>
            {
                // The free chests are used up before the section is opened, which leaves the ad as
                // the way to pay.
                game.FreeChest.ItemCount = 0;
                return Choose(game, ShopItemType.FreeChests).BuyChestPanel.WatchAdButton;
            }
        ),
        ["chest on the map"] = new(
            game => game.Map.MineObjects.Count(IsChest),
            ChestLoot,
            game =>
            {
                // The chest must be scrolled into view, as Point turns its cell into a place on
                // the screen. Both have to name the same cell.
                game.ScrollTo(game.Put(new ChestMineObjectData(ChestType.Iron, ChestSource.MineObject), 4, 3));
                return null;
            }
        )
        {
            Point = game => game.PointOf(game.Cell(4, 3)),
        },
        ["card upgrade"] = new(
            game => game.Pots + game.CardCopies,
            CardLevel,
            game =>
            {
                // Price adds potions and card copies together, so a loss of either shows in the
                // one number.
                game.GiveCard(ShopPlay.ForgeCard, copies: 100);
                game.Give(ResourceType.Pots, 1000);
                game.ChooseCard(ShopPlay.ForgeCard);
                return game.CardDialog.UpgradeCardButton;
            }
        ),
        ["card upgrade for gems"] = new(
            game => game.Gems,
            CardLevel,
            game =>
            {
                // With a single copy the upgrade button leads to the panel for missing resources,
                // and the OK button there, which takes gems, makes the trade.
                game.GiveCard(ShopPlay.ForgeCard, copies: 1);
                game.ChooseCard(ShopPlay.ForgeCard);
                game.Click(game.CardDialog.UpgradeCardButton);
                return game.Shop.NotEnoughResourcePanel.OkButton;
            }
        ),
        ["elixir boost"] = new(game => game.Gems, Elixir, game => OpenGenerator(game).PaidButton),
        ["elixir boost for an ad"] = new(
            game => game.Get<ElixirGeneratorService>().IsAdsBoostAvailable ? 1 : 0,
            Elixir,
            game => OpenGenerator(game, adWatched: false).AdsButton
        ),
        ["wheel"] = new(SpinsLeft, game => game.Gems, game => OpenWheel(game).FreeButton),
        ["wheel for an ad"] = new(
            SpinsLeft,
            game => game.Gems,
            game =>
            {
                // The free spin is spent and the wheel left to stop before the ad button is handed
                // over. Play measures only after this, so the free spin's prize is not counted.
                game.Click(OpenWheel(game).FreeButton);
                game.Play(SettlingSeconds);
                return game.Hud.WheelPanel.AdsButton;
            }
        ),
        ["barrel for an ad"] = new(
            game => -game.Player.AdWatchCounterValue,
            game => game.Map.MineObjects.Count(IsPile),
            game =>
            {
                // The tap only brings up the offer of an ad. The gems count as goods once they lie
                // on the map outside the barrel.
                game.Tap(
                    game.Put(
                        new BarrelMineObjectData(
                            new ResourceMineObjectData(ResourceType.Gems, 5),
                            BarrelType.MysteryBarrel,
                            isAdBarrel: true
                        ),
                        4,
                        3
                    )
                );
                return game.UI.WatchAdRewardUI.WatchAdRewardPanel.WatchAdButton;
            }
        ),
        ["doubled time away for an ad"] = new(
            game => -game.Player.AdWatchCounterValue,
            game => game.Gold,
            game =>
            {
                // Five hours away give the panel an income to double.
                game.Restart(away: TimeSpan.FromHours(5));
                return game.Hud.OfflineIncomePanel.CollectX2Button;
            }
        ),
        ["double income for an ad"] = new(
            game => -game.Player.AdWatchCounterValue,
            game => (int)Math.Max(0, Math.Round(game.Get<DoubleIncomeInfoService>().RemainingTime.TotalHours)),
            game =>
            {
                // Goods rounds the time left to whole hours, so the seconds of play after the
                // claim do not show: 3.997 hours still count as 4.
                game.Click(game.Hud.WatchAdsButton);
                return game.Hud.DoubleIncomePanel.ClaimButton;
            }
        ),
    };

    public static TheoryData<string> Names => [.. Trades.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_trade_is_whole_and_single_whatever_follows_the_click(string name)
    {
        var trade = Trades[name];
        var undisturbed = Play(trade, mishap: null);
        // Without this check, a scene that never reached its trade would give zeros in each run,
        // and all the comparisons below would hold.
        Assert.True(undisturbed is { Paid.Sign: > 0, Received.Sign: > 0 }, $"Nothing was traded: {undisturbed}");

        foreach (var mishap in Enum.GetValues<Mishap>())
        {
            var outcome = Play(trade, mishap);

            // An ad that was cut short has cost nothing yet, and owes nothing.
            var expected = mishap == Mishap.CrashAfterTheClick && name.EndsWith("for an ad") ? default : undisturbed;
            // The mishap stands on both sides only so that a failure names it.
            Assert.Equal((mishap, expected), (mishap, outcome));
        }
    }

    /// <summary>
    /// Returns what was paid and received as differences around the click. The delegates are called
    /// again after a restart, so they must look things up through the game and not hold on to
    /// objects from before it.
    /// </summary>
    private static (BigInteger Paid, BigInteger Received) Play(Trade trade, Mishap? mishap)
    {
        using var game = TestGame.InMine(Mine, gems: 1000, setup: new() { Constants = StillMineAndEvenWheel });
        var button = trade.Reach(game);
        // Saved after the scene is set, so that a crash goes back to this point and not to a time
        // before the goods or money were handed out.
        game.App.SavePlayer();
        var (price, goods) = (trade.Price(game), trade.Goods(game));

        // Wrapped in a function because the crash in the middle of a save has to be given the
        // click to make, while the other runs make it directly.
        void Trade()
        {
            if (trade.Point is null)
                game.Click(button);
            else
                game.ClickAt(trade.Point(game));
        }

        if (mishap == Mishap.CrashBetweenTheWalletAndThePlayer)
        {
            // The first save that holds the whole trade has put the wallet in place, and the player's file is next.
            game.CrashOnReplacing(
                PlayerSaves.PlayerFileName,
                () => trade.Price(game) != price && trade.Goods(game) != goods,
                Trade,
                SettlingSeconds
            );
            game.Start();
        }
        else
        {
            Trade();
        }

        // An undisturbed run matches no case, nor does the crash between the two files, which is
        // over by now. Both go straight on to the settling time.
        switch (mishap)
        {
            case Mishap.DoubleClick or Mishap.SlowDoubleClick:
                game.Play(mishap == Mishap.DoubleClick ? 0 : 0.3);
                // Aimed at the pointer's place and not at the button, which may be gone or covered
                // by now. Whatever lies there gets the second click.
                game.ClickAt(game.Stage.Pointer.Position);
                break;
            case Mishap.CrashAfterTheClick:
                game.CrashAndRestart();
                break;
            case Mishap.CrashAsItPays:
                // Either side is enough here, so a trade that pays in one step and delivers in a
                // later one is cut in two.
                game.StepUntil(() => trade.Price(game) != price || trade.Goods(game) != goods, SettlingSeconds);
                game.CrashAndRestart();
                break;
        }
        // Goods that come late, after an ad or a turn of the wheel, need this time to be counted.
        game.Play(SettlingSeconds);
        return (price - trade.Price(game), trade.Goods(game) - goods);
    }

    /// <summary>
    /// Keeps income and chance out of the measures. The large fill time holds back gold that the
    /// shafts would add while a run settles, and with 5 gems in each slot the wheel pays the same
    /// whatever it draws, so that runs can be compared.
    /// </summary>
    private static void StillMineAndEvenWheel(Json constants)
    {
        foreach (var shaft in constants[JsonKeys.AutoShaftRewards].Items)
            shaft[JsonKeys.FillTime] = 1000;
        foreach (var slot in constants["Wheel"]["slots"].Items)
            (slot["type"], slot["value"]) = ("Gems", 5);
    }

    private static ShopUI Choose(TestGame game, ShopItemType section)
    {
        game.Choose(section);
        return game.Shop;
    }

    private static WheelPanel OpenWheel(TestGame game)
    {
        game.Click(game.Hud.WheelButton);
        return game.Hud.WheelPanel;
    }

    private static ElixirGeneratorPanel OpenGenerator(TestGame game, bool adWatched = true)
    {
        if (adWatched)
        {
            // The paid boost follows the day's free one, and may be bought again and again.
            game.Player.PlayerResources.ElixirGenerator.SetLastTimeBoosted(UnixTime.CurrentUtc);
            // Brings the balance to one gem above the cost, taking gems away if need be: with 1000
            // gems and a cost of 50 it gives -949, which leaves 51. A second boost at that cost
            // cannot be paid.
            game.Give(ResourceType.Gems, game.Get<ElixirGeneratorService>().PaidBoostCost + 1 - game.Gems);
        }
        game.Click(game.Hud.ShopButton);
        game.Play(0.4);
        return game.Shop.ElixirGenerator.Panel;
    }

    private static ShopItemData OwnedPotions(TestGame game) =>
        game.Player.PlayerShopItems[game.Tile(ShopItemType.TimePotions).ShopItemMetaData.ItemId];

    // The cards go to the player's file and the potions to the wallet's, so a chest needs both to count.
    private static BigInteger ChestLoot(TestGame game) => game.CardCopies * game.Pots.Sign;

    private static BigInteger CardLevel(TestGame game) => game.Player.UpgradeCards[ShopPlay.ForgeCard].Level;

    /// <summary>
    /// Adds the elixir still waiting in the generator to what the player holds, so the boost counts
    /// wherever it lands.
    /// </summary>
    private static BigInteger Elixir(TestGame game) =>
        game.Pots + game.Get<ElixirGeneratorService>().AccumulatedElixirs;

    /// <summary>
    /// The free spin counts as one more: three for ads and the free one make 4, and a spin of
    /// either kind takes 1 away.
    /// </summary>
    private static BigInteger SpinsLeft(TestGame game) =>
        game.Get<WheelInfoService>().AdsCount + (game.Get<WheelInfoService>().HasFree ? 1 : 0);

    private static bool IsChest(MineObject thing) => thing.MineObjectType == MineObjectType.Chest;

    /// <summary>
    /// Looks at the object's own data, so a barrel with gems inside is not a pile.
    /// </summary>
    private static bool IsPile(MineObject thing) =>
        thing.MineObjectData is ResourceMineObjectData { ResourceType: ResourceType.Gems };

    /// <param name="Price">What the player has of whatever the trade takes.</param>
    /// <param name="Goods">What the player has of whatever it gives.</param>
    /// <param name="Reach">Sets the scene and plays up to the button that makes the trade.</param>
    private sealed record Trade(
        Func<TestGame, BigInteger> Price,
        Func<TestGame, BigInteger> Goods,
        Func<TestGame, UiNode?> Reach
    )
    {
        /// <summary>Where to click, for a trade that is made in the mine and has no button.</summary>
        public Func<TestGame, Vector2>? Point { get; init; }
    }
}
