/*
 * Tests upgrade cards from their cost tables up to the screens that show, raise and sell them.
 * Most tests start a game on the fixture's catalogue, hand out copies with GiveCard, open the
 * dialog with ChooseCard and press its upgrade button. They then compare the card's level, the
 * wallet and the visible texts with numbers worked out from the fixture. An upgrade that lacks
 * something leads on to the gem offer, and from there possibly to the shop, so the later tests
 * walk through several screens in order.
 */
using static Tunnoks.Tests.Rewards.CardFixture;

namespace Tunnoks.Tests.Rewards;

public sealed class CardTests
{
    /// <summary>
    /// The level is the one to be reached. Level 4 lies beyond the common table, which ends at 3,
    /// and yields zeros rather than an error.
    /// </summary>
    [Theory]
    [InlineData(Forge, 2, 10, 50, 2)]
    [InlineData(Forge, 4, 0, 0, 0)]
    [InlineData(Pickaxe, 2, 3, 30, 25)]
    [InlineData(Pickaxe, 3, 2, 18, 2)] // Borrowed from the other special card.
    public void A_level_costs_and_gives_what_its_table_says(int id, int level, int copies, int pots, float effect)
    {
        using var game = TestGame.InMine(2, setup: Setup);
        var (rules, card) = (game.Get<ICardsInfoProvider>(), game.GiveCard(id, copies: 1));

        Assert.Equal(
            (copies, pots, effect),
            (
                rules.GetCardsNumberToUpgradeCard(card, level),
                rules.GetPotsForCardUpgrade(card, level),
                rules.GetCardEffectValue(card, level)
            )
        );
    }

    /// <summary>
    /// Multiply writes an x, a gain under AddPercent gets a plus, and a negative number keeps its
    /// own minus without a plus before it. Large factors are shortened, so 12500 becomes 12.5 K.
    /// </summary>
    [Theory]
    [InlineData(3, 4, UpgradeCardOperation.Multiply, "", "x3")]
    [InlineData(12500, 25000, UpgradeCardOperation.Multiply, "", "x12.5 K")]
    [InlineData(25, 50, UpgradeCardOperation.AddPercent, "%", "+25%")]
    [InlineData(-1, -2, UpgradeCardOperation.Add, "", "-1")]
    public void An_effect_is_written_with_its_sign_and_unit(
        float value,
        float next,
        UpgradeCardOperation operation,
        string symbol,
        string text
    ) => Assert.Equal(text, CardEffectText.Format(value, next, operation, symbol));

    [Fact]
    public void The_screen_sorts_the_cards_into_found_missing_and_closed_and_a_closed_one_names_its_mine()
    {
        using var game = TestGame.InMine(3, setup: Setup);
        var list = game.UI.CardsUI.CardsSectionsPanel;
        Assert.Empty(game.TextsOn(game.CardTile(Forge)));
        game.GiveCard(Pickaxe, copies: 1);

        // Helmet belongs to mine 9 and the game is in mine 3, so choosing it must leave the player
        // on the card list instead of opening the upgrade dialog.
        game.ChooseCard(Helmet);

        Assert.IsType<CardsNavigator>(game.App.ActiveNavigator);
        // Forge and Cobalt are missing rather than closed, because mine 3 already meets their
        // required mines, 1 and 3. The count of "1/4" below includes the closed card.
        Assert.Equal(
            [
                [Pickaxe],
                [Forge, Cobalt],
                [Helmet],
            ],
            list.Sections.Select(section => section.Items.Select(card => card.MetaData.Id))
        );
        Assert.Equal(
            ("1/4", "Mine 9", "Not found"),
            (list.CardsCount.Text, game.CardTile(Helmet).Status.Text, game.CardTile(Forge).Status.Text)
        );
    }

    [Fact]
    public void An_upgrade_changes_the_mine_at_once_and_the_dialog_moves_on_to_the_next_level()
    {
        using var game = TestGame.InMine(3, pots: 130, setup: Setup);
        var celebration = game.UI.UpgradeCardsUI.UpgradeCardCompletePanel;
        var card = game.GiveCard(Forge, copies: 12);
        // Measured while the card is at level 1, whose multiplier is x1, so the pay after the
        // upgrade to x2 must be exactly double.
        var plainPay = NextPay(game);
        game.ChooseCard(Forge);

        game.Click(game.CardDialog.UpgradeCardButton);
        // Level 2 costs 10 copies and 50 potions: 12 - 10 leaves 2 and 130 - 50 leaves 80.
        Assert.Equal((2, 2, 80), (card.Level, card.CardsObtained, (int)game.Pots));
        Assert.Equal(2 * plainPay, NextPay(game));

        // The celebration has to close on a press even while InputSwitch is off.
        game.UI.UIRoot.InputSwitch = false;
        game.Play(2.5);
        Assert.Contains("Level 2", game.TextsOn(celebration));
        game.ClickAt(Screen.Size / 2);
        Assert.False(celebration.IsShown);
        Assert.Equal(["2/20", "70"], game.TextsOn(game.CardDialog.UpgradeCardButton));
        Assert.Equal(
            ("x2", "x5"),
            (game.CardDialog.CardEffectBeforeValueText, game.CardDialog.CardEffectAfterValueText)
        );
    }

    [Theory]
    [InlineData(Forge, 1, "x1", "x2")] // Level 1 changes nothing yet, which for a multiplier is x1.
    [InlineData(Forge, 2, "x2", "x5")]
    [InlineData(Pickaxe, 1, "+0", "+25")]
    public void The_card_dialog_shows_the_effect_before_and_after_at_every_level(
        int id,
        int level,
        string before,
        string after
    )
    {
        using var game = TestGame.InMine(3, setup: Setup);
        game.GiveCard(id, copies: 1, level);

        game.ChooseCard(id);

        Assert.Equal(
            (before, after),
            (game.CardDialog.CardEffectBeforeValueText, game.CardDialog.CardEffectAfterValueText)
        );
    }

    /// <summary>
    /// Level 2 needs 10 copies at 2 gems each and 50 potions at 0.25 each. With 1 copy and 10
    /// potions, 9 copies cost 18 and 40 potions cost 10, together 28. Whatever the player holds
    /// beyond the need is kept: 13 copies leave 3. A single missing potion costs 0.25, which is
    /// rounded up to 1.
    /// </summary>
    [Theory]
    [InlineData(4, 100, 12, 0, 50)]
    [InlineData(13, 30, 5, 3, 0)]
    [InlineData(10, 49, 1, 0, 0)] // A quarter of a gem is still a gem.
    [InlineData(1, 10, 28, 0, 0)]
    public void Gems_buy_exactly_what_is_missing(int copies, int pots, int gemPrice, int copiesLeft, int potsLeft)
    {
        using var game = TestGame.InMine(3, gems: 100, pots: pots, setup: Setup);
        var card = game.GiveCard(Forge, copies);

        // Every change of the wallet has the mine look at its shaft's card, which must not be the one that is raised.
        var bystander = game.GiveCard(Cobalt, copies: 1);
        game.ChooseCard(Forge);
        game.Click(game.CardDialog.UpgradeCardButton);
        Assert.Equal((ButtonStyle.Confirm, Color.White), LookOfGemOffer(game));
        game.Click(game.Shop.NotEnoughResourcePanel.OkButton);

        Assert.Equal((2, 2f, 1), (card.Level, card.Value, bystander.Level));
        Assert.Equal((100 - gemPrice, copiesLeft, potsLeft), ((int)game.Gems, card.CardsObtained, (int)game.Pots));
    }

    /// <summary>
    /// The 130 potions cover the cost of 50 in both rows, so the copies alone decide: 12 are enough
    /// and 9 are one short of 10.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(9, true)]
    public void An_upgrade_that_cannot_be_paid_looks_disabled_yet_its_click_still_works(int copies, bool looksDisabled)
    {
        using var game = TestGame.InMine(3, gems: 100, pots: 130, setup: Setup);
        var card = game.GiveCard(Forge, copies);
        game.ChooseCard(Forge);
        var button = game.CardDialog.UpgradeCardButton;
        Assert.Equal(looksDisabled, button.ShownStyle == ButtonStyle.Disabled);

        game.Click(button);

        // Paid, the card goes up; short, the gems are offered for the missing copy.
        Assert.Equal((looksDisabled ? 1 : 2, looksDisabled), (card.Level, game.Shop.NotEnoughResourcePanel.IsShown));
    }

    [Fact]
    public void Too_few_gems_for_the_missing_part_lead_to_the_gems_of_the_shop()
    {
        // Nine copies are missing, which alone cost 18 gems, so a single gem cannot pay.
        using var game = TestGame.InMine(3, gems: 1, setup: Setup);
        var card = game.GiveCard(Forge, copies: 1);
        game.ChooseCard(Forge);
        game.Click(game.CardDialog.UpgradeCardButton);

        // Grey with its price in red, as every price that can't be paid; its click still says what to do.
        Assert.Equal((ButtonStyle.Disabled, Theme.Unaffordable), LookOfGemOffer(game));
        // The same button is pressed twice: the panel must still have something to confirm after
        // the first press, and only after the second is the gems tile expected within reach.
        game.Click(game.Shop.NotEnoughResourcePanel.OkButton);
        game.Click(game.Shop.NotEnoughResourcePanel.OkButton);
        game.Play(1);

        Assert.Equal((1, 1), (card.Level, (int)game.Gems));
        Assert.True(game.CanClick(game.Tile(ShopItemType.Gems)));
        game.Click(game.Shop.ShopSectionsPanel.ClosePanelButton);
        Assert.True(game.Mine.IsActive);
    }

    [Fact]
    public void While_the_shop_is_locked_no_gem_offer_is_made()
    {
        // The 100 gems would pay for the nine missing copies and any missing potions, so the
        // locked shop is the only thing that keeps the offer away.
        using var game = TestGame.InMine(
            3,
            gems: 100,
            prepare: player => player.UIPanelsInfo.ShopAvailable = false,
            setup: Setup
        );
        game.GiveCard(Forge, copies: 1);
        game.ChooseCard(Forge);

        game.Click(game.CardDialog.UpgradeCardButton);

        Assert.IsType<UpgradeCardNavigator>(game.App.ActiveNavigator);
    }

    [Fact]
    public void A_card_at_the_top_of_its_table_is_neither_counted_nor_raised()
    {
        using var game = TestGame.InMine(3, pots: 500, setup: Setup);
        var maxed = game.GiveCard(Forge, copies: 50, level: 3);
        game.GiveCard(Cobalt, copies: 10);
        game.GiveCard(Pickaxe, copies: 2);
        game.GiveCard(Helmet, copies: 5);
        // Only Cobalt counts, with exactly the 10 copies it needs. Forge is at its top level,
        // Pickaxe has 2 of 3 copies, and Helmet has copies enough but belongs to mine 9.
        Assert.Equal(1, game.Mine.CardsNavigator.GetPossibleUpgradedCards());

        game.ChooseCard(Forge);
        // The button is hidden at the top level and can't be clicked, so its event is raised
        // directly to show that the handler itself refuses.
        game.CardDialog.UpgradeCardButton.onClick.Raise();

        Assert.Equal((3, 500), (maxed.Level, (int)game.Pots));
        Assert.Equal((true, false), (game.CardDialog.MaxLevelLabel.Active, game.CardDialog.UpgradeCardButton.Active));
        Assert.False(game.CardTile(Forge).Progress.CanUpgrade);
    }

    /// <summary>
    /// From level 1 to level 3 takes 10 + 20 copies and 50 + 70 potions. One copy or one potion
    /// less puts the level out of reach, even though level 2 alone could be paid.
    /// </summary>
    [Theory]
    [InlineData(30, 120, true)]
    [InlineData(29, 120, false)]
    [InlineData(30, 119, false)]
    public void Reaching_a_level_takes_every_step_together(int copies, int pots, bool isWithinReach)
    {
        using var game = TestGame.InMine(3, pots: pots, setup: Setup);
        var card = game.GiveCard(Cobalt, copies).MetaData;

        Assert.Equal(isWithinReach, game.Get<UpgradeCardNavigator>().HasResourcesToUpgradeCardToLevel(card, level: 3));
    }

    [Fact]
    public void The_automation_dialog_leads_from_the_shop_over_the_upgrade_to_a_shaft_that_works_by_itself()
    {
        // The 50 potions pay for exactly one upgrade. In mine 3 the shaft asks for a Common card
        // at level 2, so owning Cobalt at level 1 sets only the first check mark.
        using var game = TestGame.InMine(3, pots: 50, setup: Setup);
        var dialog = game.UI.UpgradeCardsUI.AutoShaftUpgradeRequirementsPanel;
        var shaft = game.Objects<AutoShaftView>()
            .Single(view => view.MineObjectType == MineObjectType.AutoShaftFirst)
            .AutoShaftMineObjectData;
        (shaft.isOpen, shaft.isActivated) = (true, true);
        (bool, bool) Checks() => (dialog.CardRarityCheckMark.Active, dialog.CardLevelCheckMark.Active);

        game.Mine.OnAutomatizeShaftClick(shaft);
        Assert.Equal((false, false), Checks());
        game.Click(dialog.GoToStoreButton);
        game.Click(game.Shop.ShopSectionsPanel.ClosePanelButton);

        game.GiveCard(Cobalt, copies: 10);
        game.Mine.OnAutomatizeShaftClick(shaft);
        Assert.Equal((true, false), Checks());
        game.Play(0.5);
        game.Click(dialog.UpgradeCardButton);
        Assert.Equal((true, true), Checks());
        // The automate button takes the place of the upgrade button once both requirements are
        // met.
        Assert.Equal(dialog.UpgradeCardButton.ScreenRect, dialog.AutomatizeButton.ScreenRect);

        // The press at the centre clears the upgrade's celebration, which would otherwise lie
        // between the player and the dialog.
        game.ClickAt(Screen.Size / 2);
        game.Click(dialog.AutomatizeButton);
        Assert.True(shaft.isAutomatic && game.Mine.IsActive);
    }

    /// <summary>The style of the button that buys the missing part for gems, and the colour of its price.</summary>
    private static (ButtonStyle, Color) LookOfGemOffer(TestGame game)
    {
        var button = Assert.IsAssignableFrom<ThemedButton>(game.Shop.NotEnoughResourcePanel.OkButton);
        // Single makes the check fail if the button ever shows more than one price, as the colour
        // would then be ambiguous.
        return (button.ShownStyle, button.FindAll<ResourceIndicator>().Single().ValueText.Color);
    }

    /// <summary>What the forge's next delivery brings.</summary>
    private static BigInteger NextPay(TestGame game)
    {
        var before = game.Gold;
        // Moves the game forward until the gold changes, for at most 60 seconds. Whatever changes
        // the gold first is taken for the delivery, so nothing else may earn or spend gold
        // meanwhile.
        game.StepUntil(() => game.Gold != before, withinSeconds: 60);
        return game.Gold - before;
    }
}
