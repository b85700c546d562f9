/*
 * Checks lookups beyond the authored lists: levels clamp to the last one, Tunnoks wrap round, and
 * an unknown UI element throws.
 */
namespace Tunnoks.Tests.Core;

public sealed class ConfigDataTests
{
    [Fact]
    public void Past_the_authored_content_mines_repeat_the_last_and_tunnoks_go_round_the_list()
    {
        using var game = TestGame.InMine(1);
        var config = game.Get<ConfigDataService>();
        var models = GnomeCatalog.Create().Count();

        Assert.Same(config.ForLevelByIndex(config.CountOfLevels() - 1), config.ForLevelByIndex(99));
        Assert.Equal(models, config.ForGnome(models).Level);
        // The round does not resume at the first model: two past the end gives level 3, not 2.
        Assert.Equal(3, config.ForGnome(models + 2).Level);
        Assert.Equal(
            "Did not find UIElement with type: 99",
            Assert.Throws<KeyNotFoundException>(() => config.ForUIElement((UIElementType)99)).Message
        );
    }
}
