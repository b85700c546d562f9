/*
 * Adds shortcuts to TestGame through an extension block, so that tests read as moves of a player.
 * The properties look their object up on every read and keep no state. Choose and ChooseCard go
 * from the HUD to a tile, and FinishChests repeats PressChest until the chest screen closes. With
 * stands apart: it builds a setup, to be passed in when a game is created.
 */
namespace Tunnoks.Tests.Rewards;

/// <summary>The moves that the tests of the shop, the chests and the cards share.</summary>
internal static class ShopPlay
{
    public const int ForgeCard = 1;

    extension(TestGame game)
    {
        public ShopUI Shop => game.UI.ShopUI;

        public UpgradeCardPanel CardDialog => game.UI.UpgradeCardsUI.UpgradeCardPanel;

        // The first free chest of the controller; it throws if the constants gave none.
        public FreeChestShopItemData FreeChest => game.App.FreeChestsController.FreeChestShopItemDatas[0];

        public int CardCopies => game.Player.UpgradeCards.Values.Sum(card => card.CardsObtained);

        public ShopItemView Tile(ShopItemType section) =>
            game.Shop.ShopSectionsPanel.GetSectionOfType(section).Items[0];

        public UpgradeCardView CardTile(int id) =>
            game.UI.CardsUI.CardsSectionsPanel.Items.Single(card => card.MetaData.Id == id);

        /// <summary>Opens the shop and clicks the first tile of a section.</summary>
        public void Choose(ShopItemType section)
        {
            // Inside the shop the HUD button is passed over, so Choose can be called again after a
            // dialog has closed.
            if (game.App.ActiveNavigator is not ShopNavigator)
                game.Click(game.Hud.ShopButton);
            game.Play(0.4);
            game.Click(game.Tile(section));
        }

        public void ChooseCard(int id)
        {
            game.Click(game.Hud.CardsButton);
            game.Play(0.4);
            game.Click(game.CardTile(id));
        }

        public UpgradeCardData GiveCard(int id, int copies, int level = 1)
        {
            var cards = game.Get<ICardsInfoProvider>();
            var record = new UpgradeCardData(cards.GetPossibleCards(false)[id])
            {
                CardsObtained = copies,
                Level = level,
            };
            // The assignment runs before the call, so the record is already the player's when the
            // provider refreshes. It replaces any earlier record of that id.
            cards.RefreshCardsToUpgrade(game.Player.UpgradeCards[id] = record);
            return record;
        }

        /// <summary>Waits out whatever the chest screen is playing, and presses once.</summary>
        public void PressChest()
        {
            game.Play(1.6);
            game.ClickAt(Screen.Size / 2);
        }

        public void FinishChests()
        {
            // Returns at once if no chest is being opened. Each press plays 1.6 seconds, so the
            // limit of 60 stops a stuck screen after about 96 seconds of game time.
            for (var presses = 0; game.Mine.OpenChestNavigator.IsOpeningChest; presses++)
            {
                Assert.True(presses < 60, "The chest screen never closes");
                game.PressChest();
            }
        }

        // Words are matched as case-sensitive parts of the logged call, and one call must hold
        // them all.
        public int TimesReported(params string[] words) =>
            game.ServiceCalls.Count(call => words.All(call.Contains) && call.Contains("AppMetrica"));
    }

    /// <summary>Replaces blocks of the constants by those of a small JSON object.</summary>
    public static TestSetup With(string blocks) =>
        new()
        {
            Constants = constants =>
            {
                // A block is replaced whole, not merged, so fields left out of the JSON are gone
                // from it; blocks not named stay as they were.
                foreach (var (name, block) in Json.Parse(blocks).Pairs)
                    constants[name] = block;
            },
        };
}
