/*
 * Covers how amounts reach the player's eye: the counters that run up to a new value, the loot
 * that flies to them, and the price tags made by IndicatorFactory. Most checks set an amount,
 * advance the game by steps or seconds, and compare what is drawn.
 */
namespace Tunnoks.Tests.Navigation;

public class ResourceIndicatorTests
{
    /// <summary>
    /// From 0 to 1000 takes 20 steps, about 50 a step; from 0 to 10 takes 10, as a step adds at
    /// least 1. The fall from 5000 to 3 takes a single step.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 20)]
    [InlineData(0, 10, 10)]
    [InlineData(5000, 3, 1)]
    public void It_counts_up_in_about_twenty_steps_and_drops_at_once(int from, int to, int steps)
    {
        using var game = TestGame.InMine(7, gems: from);
        var counter = game.Hud.CounterOf(ResourceType.Gems);
        game.Play(1);

        game.Give(ResourceType.Gems, to - from);
        // One step short of the end the counter must still differ; for a drop this is zero steps,
        // so it is read before it moves.
        game.Step(steps - 1);
        Assert.NotEqual(to, counter.Amount);
        game.Step();

        Assert.Equal(new BigInteger(to).FormatWithSuffix(), counter.ValueText.Text);
    }

    /// <summary>
    /// Small loot sends one icon for each unit, while a million sends 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(1_000_000, 10)]
    public void Loot_floats_its_amount_and_flies_to_its_counter(int amount, int iconCount)
    {
        using var game = TestGame.InMine(7);
        var root = game.UI.UIRoot;
        var home = game.Hud.CounterOf(ResourceType.Gems).Image;

        var flight = game.Hud.CollectResourcesAnimated(
            ResourceType.Gems,
            amount,
            new(0.5f, 0.3f, 0),
            PositionType.Viewport
        );
        // Remembers the icons now in flight, since they stay in the pool's container, switched
        // off, once they are done.
        var icons = root.ContainerForPool.Children.Where(icon => icon.Active).ToList();
        var text = Assert.Single(root.FindAll<ResourceRewardTextWorldElement>());
        game.StepUntil(() => flight.IsCompleted);

        Assert.Equal(new BigInteger(amount).FormatWithSuffix(), text.TextComponent.Text);
        Assert.Equal(iconCount, icons.Count(icon => icon.Active));
        // The text and the icons outlast the flight a little, so their removal is checked later.
        game.Play(1.5);
        Assert.True(text.IsDestroyed);
        Assert.All(icons, icon => Assert.True(!icon.Active && Vector3.Distance(icon.Position, home.Position) < 0.01f));
    }

    [Fact]
    public void Locked_counters_stand_still_and_catch_up_afterwards()
    {
        using var game = TestGame.InMine(7);
        var counter = game.Hud.CounterOf(ResourceType.Gems);

        game.Hud.LockResources(true);
        // The 50 gems are credited though nothing is shown. The one given after unlocking makes
        // the counter run to 51.
        game.Mine.AddResourcesVisual(new(ResourceType.Gems, 50), Vector3.Zero);
        Assert.Empty(game.UI.UIRoot.FindAll<ResourceRewardTextWorldElement>());
        game.Play(1);
        Assert.Equal(0, counter.Amount);

        game.Hud.LockResources(false);
        game.Give(ResourceType.Gems, 1);
        game.Play(1);
        Assert.Equal(51, counter.Amount);
    }

    [Fact]
    public void A_price_tag_shows_what_it_is_given_and_leaves_nothing_behind()
    {
        using var game = TestGame.InMine(7);
        var factory = game.Get<IndicatorFactory>();
        var pooled = game.UI.UIRoot.ContainerForPool.Children.Count;

        var money = game.Hud.Add(
            factory.GetResourceIndicator(ResourceType.RealMoney, "$0.99", false, ResourceIndicatorStyle.Dialog)
        );
        var cards = game.Hud.Add(factory.GetCardResourceIndicator(UpgradeCardRarity.Rare, "4"));
        game.Step(2);

        // A price passed as unaffordable takes the warning colour, and real money has no icon.
        Assert.Equal(
            ("$0.99", false, Theme.Unaffordable),
            (money.ValueText.Text, money.Image.Active, money.ValueText.Color)
        );
        Assert.Equal(["4", "Rare"], game.TextsOn(cards));
        Assert.Equal(pooled, game.UI.UIRoot.ContainerForPool.Children.Count);
    }
}
