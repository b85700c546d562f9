/*
 * Tests chests from the roll of their contents to the screen that reveals them. ChestRoller is
 * checked directly against the fixture's tables, while the other tests open chests through the
 * shop or the mine and compare the dialog's promise, the change in the player's holdings and the
 * loot on screen. Holdings, Described and Promised bring these to one text form so that they can
 * be compared. Cards are credited when the chest is handed over, before it is revealed, and the
 * tests of waiting chests depend on that.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class ChestTests
{
    /// <summary>
    /// Gems replace cards that cannot drop, at the price of their rarity. Gold holds 2 Legendary
    /// cards, but Helmet waits for mine 9, so 2 x 60 = 120. Wooden with Forge maxed gives 3 x 2 =
    /// 6. For AutoShaftActivation the guaranteed cards count towards their rarity: 2 of the 5
    /// Common ones are Forge even when maxed, and the other 3 become 6 gems. Three guaranteed
    /// Helmets already cover the one Legendary.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Iron, false, "Pots, 1 x10, 8 x2")] // The later row wins, and the cobalt card waits for its mine.
    [InlineData(ChestType.Gold, false, "Pots, Gems x120")]
    [InlineData(ChestType.Wooden, true, "Pots, Gems x6")]
    [InlineData(ChestType.AutoShaftActivation, false, "1 x5, 11 x3")] // No potions, and no Legendary card left.
    [InlineData(ChestType.AutoShaftActivation, true, "1 x2, 11 x3, Gems x6")]
    [InlineData(ChestType.BarrierActivation, false, "")]
    public void A_chest_rolls_the_cards_that_can_drop_and_pays_the_rest_in_gems(
        ChestType type,
        bool isForgeCardMaxed,
        string expected
    )
    {
        using var game = TestGame.InMine(2, setup: CardFixture.Setup);
        game.GiveCard(CardFixture.Forge, copies: 1, level: isForgeCardMaxed ? 3 : 2);

        var rewards = game.Get<ChestRoller>().Roll(new(type, ChestSource.MineObject), level: 2);

        // Potions are named without their amount, so these cases pin down only the cards and gems.
        var described = rewards.Select(reward =>
            reward.Key switch
            {
                UpgradeCardMetaData card => $"{card.Id} x{reward.Value}",
                ResourcesCardMetaData { ResourceType: ResourceType.Gems } => $"Gems x{reward.Value}",
                _ => "Pots",
            }
        );
        Assert.Equal(expected, string.Join(", ", described));
    }

    [Fact]
    public void A_chest_pays_what_its_dialog_promised_also_for_cards_that_came_from_the_save()
    {
        using var game = TestGame.InMine(2, gems: 500, setup: CardFixture.Setup);
        game.GiveCard(CardFixture.Forge, copies: 1);
        game.App.SavePlayer();
        game.Restart();
        game.Choose(ShopItemType.Chests);
        game.Play(0.5);
        var contents = game.Shop.BuyChestPanel.Contents;
        // Read before buying, while the dialog still shows the contents. The wallet holds no
        // potions at the start, so its total afterwards is what the chest paid.
        var promised = game.TextsOn(contents.InsideResources);
        Assert.Contains(
            game.TextsOn(Assert.IsType<PossibleCardsResourceIndicator>(Assert.Single(contents.CardsByRarity.Children))),
            text => text.EndsWith('2')
        );

        game.Click(game.Shop.BuyChestPanel.BuyButton);

        // The Iron chest holds 10 Common and 2 Rare cards, hence 12; the one extra copy is the
        // card loaded from the save.
        Assert.Equal([$"{game.Pots}", "12"], promised);
        Assert.Equal(1 + 12, game.CardCopies);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Every_chest_of_the_shop_pays_what_its_dialog_promised_and_its_loot_shows(int mine)
    {
        // No setup is passed, so this runs on the game's regular catalogue instead of the fixture.
        using var game = TestGame.InMine(mine, gems: 10_000);
        game.Click(game.Hud.ShopButton);
        game.Play(0.4);
        var tiles = new[] { ShopItemType.FreeChests, ShopItemType.Chests }
            .SelectMany(section => game.Shop.ShopSectionsPanel.GetSectionOfType(section).Items)
            .ToList();

        foreach (var tile in tiles)
        {
            game.Click(tile);
            game.Play(0.5);
            var promised = Promised(game, game.Shop.BuyChestPanel.Contents);
            // A tile whose price is not a resource counts as costing 0, which covers the free
            // chests.
            var price = (tile.ShopItemMetaData.ItemPriceData as ResourcesShopItemPriceData)?.PriceResource.Value ?? 0;
            var before = Holdings(game);

            game.Click(game.Shop.BuyChestPanel.BuyButton);
            var after = Holdings(game);
            // The price is added back to separate the chest's gems from what was spent. With
            // 10,000 gems, a price of 80 and 6 gems inside, the wallet ends at 9,926, and 9,926 -
            // 10,000 + 80 = 6. A rarity not owned before counts from 0.
            var paid = Described(
                after.Pots - before.Pots,
                after.Gems - before.Gems + price,
                after.Cards.Select(rarity => (rarity.Key, rarity.Value - before.Cards.GetValueOrDefault(rarity.Key)))
            );
            // Collected before FinishChests, which leaves the loot screen. Only resource cards are
            // compared; upgrade cards are a different view.
            var shown = game
                .UI.OpenChestUI.FindAll<ResourceCardView>()
                .Select(card => string.Join(" ", card.FindAll<Label>().Select(label => label.Text)))
                .ToList();

            Assert.Equal(promised, paid);
            Assert.Equal(
                [
                    $"{ResourceType.Pots.ToLocalizedString()} +{after.Pots - before.Pots}",
                    .. GemsCard(after.Gems - before.Gems + price),
                ],
                shown
            );
            game.FinishChests();
            game.Play(1);

            // A free chest comes back to its dialog, which shows the time to the next one; a bought one, to the shop.
            if (game.App.ActiveNavigator is BuyShopItemNavigator)
                game.Click(game.Shop.BuyChestPanel.CloseButton);
            game.Play(0.4);
        }
    }

    [Fact]
    public void A_chest_that_holds_nothing_opens_to_an_empty_loot_and_closes()
    {
        using var game = TestGame.InMine(2, setup: CardFixture.Setup);

        game.Mine.OpenChest(new(ChestType.BarrierActivation, ChestSource.BarrierActivation));
        Assert.Equal(0, game.UI.OpenChestUI.CardsLeft);
        game.FinishChests();

        Assert.True(game.Mine.IsActive);
        Assert.Equal((0, 0), (game.CardCopies, (int)game.Pots));
    }

    [Fact]
    public void The_cards_come_out_one_for_each_press_and_then_in_pages_of_six()
    {
        using var game = TestGame.InMine(10);
        var screen = game.UI.OpenChestUI;
        game.Mine.OpenChest(new(ChestType.Mythical, ChestSource.MineObject));
        var cards = screen.CardsLeft;
        // At least 7 cards are needed for the loot to fill more than one page of six.
        Assert.InRange(cards, 7, 13);

        game.PressChest();
        game.ClickAt(Screen.Size / 2);
        game.Play(1);
        Assert.Equal((true, cards - 1), (screen.Chest?.IsOpen, screen.CardsLeft));
        Assert.Contains($"+{game.Pots}", game.TextsOn(screen));

        // One card is already out, so each press must lower the count by exactly one: with 8
        // cards, from 7 down to 0.
        for (var left = cards - 2; left >= 0; left--)
        {
            game.ClickAt(Screen.Size / 2);
            Assert.Equal(left, screen.CardsLeft);
        }

        // Chunk gives the expected page sizes, for example 6 and 2 for 8 cards. The wait after
        // each press lets the page settle before its cards are counted and measured against the
        // screen.
        foreach (var page in Enumerable.Range(0, cards).Chunk(6))
        {
            game.PressChest();
            game.Play(1.5);
            Assert.Equal(page.Length, screen.FindAll<CardView>().Count(card => card.IsActiveInTree));
            Assert.All(
                screen.CardsOnGrid,
                card =>
                    Assert.True(
                        Screen.Bounds.Contains(card.ScreenRect.Min) && Screen.Bounds.Contains(card.ScreenRect.Max)
                    )
            );
        }
        game.PressChest();
        Assert.True(game.Mine.IsActive);
    }

    [Fact]
    public void A_chest_that_arrives_meanwhile_waits_its_turn_and_the_opener_hears_once_at_the_end()
    {
        using var game = TestGame.InMine(2, setup: CardFixture.Setup);
        var opener = game.Mine.OpenChestNavigator;
        var (completions, exits) = (0, 0);
        opener.OnExit.Connect(() => exits++);

        // As in the tutorial, which must not keep a chest from being opened.
        game.UI.UIRoot.InputSwitch = false;
        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.MineObject), onComplete: () => completions++);
        game.Mine.OpenChest(new(ChestType.Iron, ChestSource.MineObject));
        // Going again while a chest is on screen must neither pay twice nor restart it. The 15
        // copies are 3 from Wooden and 12 from Iron, credited although Iron is still waiting.
        opener.Go();
        Assert.Equal(15, game.CardCopies);

        for (var presses = 0; presses < 4; presses++)
            game.PressChest();
        // Four presses finish the first chest and bring up the second one, still closed. No exit
        // is reported between them.
        Assert.Equal((15, false, 0), (game.CardCopies, game.UI.OpenChestUI.Chest?.IsOpen, exits));

        game.FinishChests();
        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.MineObject));
        game.FinishChests();
        // The first two chests share one exit and the third brings another, making 2. The callback
        // belongs to the first chest alone and must not run again for the third, while each of the
        // three is reported.
        Assert.Equal((1, 2, 3), (completions, exits, game.TimesReported("lootbox_open")));
    }

    [Fact]
    public void A_chest_that_waits_its_turn_is_the_players_already_and_a_crash_keeps_it()
    {
        using var game = TestGame.InMine(2, setup: CardFixture.Setup);

        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.MineObject));
        game.Mine.OpenChest(new(ChestType.Iron, ChestSource.MineObject));
        var copies = game.CardCopies;
        game.CrashAndRestart();

        Assert.Equal((15, 15), (copies, game.CardCopies));
    }

    /// <summary>
    /// The loot has no gems card when there are no gems, so zero gives an empty sequence instead of
    /// a "+0".
    /// </summary>
    private static IEnumerable<string> GemsCard(BigInteger gems) =>
        gems > 0 ? [$"{ResourceType.Gems.ToLocalizedString()} +{gems}"] : [];

    /// <summary>
    /// A snapshot of plain numbers that later changes to the player don't touch. Copies are summed
    /// by rarity, and a rarity without any card has no entry. Upgrading between two snapshots would
    /// spend copies and spoil the difference.
    /// </summary>
    private static (BigInteger Pots, BigInteger Gems, Dictionary<UpgradeCardRarity, int> Cards) Holdings(
        TestGame game
    ) =>
        (
            game.Pots,
            game.Gems,
            game.Player.UpgradeCards.Values.GroupBy(card => card.MetaData.UpgradeCardRarity)
                .ToDictionary(rarity => rarity.Key, rarity => rarity.Sum(card => card.CardsObtained))
        );

    // As the dialog words it: potions, cards and gems, then the cards finer than common.
    private static string Described(
        BigInteger pots,
        BigInteger gems,
        IEnumerable<(UpgradeCardRarity Rarity, int Count)> cards
    )
    {
        // Common cards appear only in the total. 300 potions, 10 Common and 2 Rare cards read
        // "Pots 300, Cards 12, Rare 2" in English, and amounts of zero are left out.
        var counted = cards.Where(rarity => rarity.Count > 0).OrderBy(rarity => rarity.Rarity).ToList();
        var inside = new (ResourceType Type, BigInteger Amount)[]
        {
            (ResourceType.Pots, pots),
            (ResourceType.Cards, counted.Sum(rarity => rarity.Count)),
            (ResourceType.Gems, gems),
        };
        return string.Join(
            ", ",
            inside
                .Where(resource => resource.Amount > 0)
                .Select(resource => $"{resource.Type} {resource.Amount}")
                .Concat(
                    counted
                        .Where(rarity => rarity.Rarity != UpgradeCardRarity.Common)
                        .Select(rarity => $"{Localization.GetTranslation(rarity.Rarity.ToString())} {rarity.Count}")
                )
        );
    }

    /// <summary>
    /// Must give the same wording and order as Described. A rarity's texts are reversed to put its
    /// name before its number, and the rarity part is ignored while it is inactive.
    /// </summary>
    private static string Promised(TestGame game, ChestContents contents) =>
        string.Join(
            ", ",
            contents
                .InsideResources.Children.OfType<ResourceIndicator>()
                .Select(resource => $"{TypeShownBy(game, resource)} {resource.ValueText.Text}")
                .Concat(
                    contents.CardsByRarity.Active
                        ? contents
                            .CardsByRarity.Children.OfType<PossibleCardsResourceIndicator>()
                            .Select(rarity => string.Join(" ", Enumerable.Reverse(game.TextsOn(rarity))))
                        : []
                )
        );

    /// <summary>
    /// The type is recognised by comparing the indicator's sprite with the factory's. Single throws
    /// if none of the three match or if two of them share a sprite.
    /// </summary>
    private static ResourceType TypeShownBy(TestGame game, ResourceIndicator indicator) =>
        new[] { ResourceType.Pots, ResourceType.Cards, ResourceType.Gems }.Single(type =>
            game.Get<IndicatorFactory>().GetResourceSprite(type) == indicator.Image.Sprite
        );
}
