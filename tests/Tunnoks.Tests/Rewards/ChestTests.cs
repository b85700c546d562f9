namespace Tunnoks.Tests.Rewards;

public sealed class ChestTests
{
    [Theory]
    [InlineData(ChestType.Iron, false, "Pots, 1 x10, 8 x2")] // The later row wins, and the cobalt card waits for its mine.
    [InlineData(ChestType.Gold, false, "Pots, Gems x120")]
    [InlineData(ChestType.Wooden, true, "Pots, Gems x6")]
    [InlineData(ChestType.AutoShaftActivation, false, "Pots, 1 x5, 11 x3, Gems x0")]
    [InlineData(ChestType.AutoShaftActivation, true, "Pots, 1 x2, 11 x3, Gems x6, Gems x0")]
    [InlineData(ChestType.BarrierActivation, false, "Pots")]
    public void A_chest_rolls_the_cards_that_can_drop_and_pays_the_rest_in_gems(
        ChestType type,
        bool isForgeCardMaxed,
        string expected
    )
    {
        using var game = TestGame.InMine(2, setup: CardFixture.Setup);
        game.GiveCard(CardFixture.Forge, copies: 1, level: isForgeCardMaxed ? 3 : 2);

        var rewards = game.Get<ChestRoller>().Roll(new(type, ChestSource.MineObject), level: 2);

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
        var promised = game.TextsOn(contents.InsideResources);
        Assert.Contains(
            game.TextsOn(Assert.IsType<PossibleCardsResourceIndicator>(Assert.Single(contents.CardsByRarity.Children))),
            text => text.EndsWith('2')
        );

        game.Click(game.Shop.BuyChestPanel.BuyButton);

        Assert.Equal([$"{game.Pots}", "12"], promised);
        Assert.Equal(1 + 12, game.CardCopies);
    }

    [Fact]
    public void The_cards_come_out_one_for_each_press_and_then_in_pages_of_six()
    {
        using var game = TestGame.InMine(10);
        var screen = game.UI.OpenChestUI;
        game.Mine.OpenChest(new(ChestType.Mythical, ChestSource.MineObject));
        var cards = screen.CardsLeft;
        Assert.InRange(cards, 7, 13);

        game.PressChest();
        game.ClickAt(Screen.Size / 2);
        game.Play(1);
        Assert.Equal((true, cards - 1), (screen.Chest?.IsOpen, screen.CardsLeft));
        Assert.Contains($"+{game.Pots}", game.TextsOn(screen));

        for (var left = cards - 2; left >= 0; left--)
        {
            game.ClickAt(Screen.Size / 2);
            Assert.Equal(left, screen.CardsLeft);
        }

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
        opener.Go();
        Assert.Equal(3, game.CardCopies);

        for (var presses = 0; presses < 4; presses++)
            game.PressChest();
        Assert.Equal((15, false, 0), (game.CardCopies, game.UI.OpenChestUI.Chest?.IsOpen, exits));

        game.FinishChests();
        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.MineObject));
        game.FinishChests();
        Assert.Equal((1, 2, 3), (completions, exits, game.TimesReported("lootbox_open")));
    }
}
