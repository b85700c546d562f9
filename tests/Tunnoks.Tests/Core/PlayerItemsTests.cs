/*
 * Exercises the player's item store: counting named items up and down, and activating shop packs
 * with a completion callback. Packs that pay resources finish at once, whereas a time potion opens
 * a screen of its own and reports back twice.
 */
namespace Tunnoks.Tests.Core;

public sealed class PlayerItemsTests
{
    [Fact]
    public void An_item_stays_listed_at_zero_until_it_is_deducted_again()
    {
        using var game = TestGame.InMine(2);
        var items = game.Mine.PlayerItemsController;
        List<int> counts = [];
        items.onItemCountChanged.Connect((_, count) => counts.Add(count));

        items.AddItem("potion", 3);
        items.AddItem("potion", 2);
        // Taking the last ones leaves an entry with a count of zero.
        items.DeductItem("potion", 5);
        Assert.NotNull(items.GetItemData("potion"));
        // Deducting from zero removes the entry and reports 0 rather than -1; only the deduction
        // after that throws.
        items.DeductItem("potion", 1);

        Assert.Equal([3, 5, 0, 0], counts);
        Assert.Throws<InvalidOperationException>(() => items.DeductItem("potion", 1));
    }

    [Fact]
    public void Queued_packs_are_all_paid_before_the_one_completion()
    {
        using var game = TestGame.InMine(2);
        List<(BigInteger Gems, BigInteger Pots)> seenAtCompletion = [];

        game.Mine.PlayerItemsController.ActivateShopItems(
            [Pack("Gems", 30), Pack("Pots", 200)],
            game.Mine,
            () => seenAtCompletion.Add((game.Gems, game.Pots))
        );

        // A single entry holding both amounts proves that the callback ran once, after the last
        // pack.
        Assert.Equal([(30, 200)], seenAtCompletion);
        Assert.Empty(game.Player.ActivatingItemsQueue);
    }

    [Fact]
    public void A_time_potion_completes_when_its_screen_opens_and_again_when_it_closes()
    {
        using var game = TestGame.InMine(2);
        var potion = Pack("TimePotions", 1);
        var completions = 0;

        game.Mine.PlayerItemsController.TryToActivateShopItem(potion, game.Mine, () => completions++);
        Assert.Equal(1, completions);
        // The type check returns the open screen, and leaving it triggers the second completion. A
        // callback passed here must therefore bear being called twice.
        Assert.IsType<ApplyTimePotionNavigator>(game.App.ActiveNavigator).ExitNavigator();

        Assert.Equal(2, completions);
    }

    /// <summary>
    /// Builds a pack from the Json keys of a shop row; the sprite is the same for each type, as no
    /// test here looks at it.
    /// </summary>
    private static ResourceShopItemMetaData Pack(string type, int value) =>
        new(
            new Json
            {
                [JsonKeys.ShopItemType] = type,
                [JsonKeys.ShopItemValue] = value,
                [JsonKeys.ShopItemSpriteType] = "SmallTimeBooster",
            }
        );
}
