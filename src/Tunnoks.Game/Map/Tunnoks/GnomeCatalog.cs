/*
 * Builds one data record for each level from 1 to TunnokModels.Count. It pairs a template that
 * makes the level's model on demand with the idle and hit animator states of that level's tool.
 */
namespace Tunnoks.Game.Map;

public static class GnomeCatalog
{
    public static IReadOnlyList<GnomeModelData> Create() =>
        [.. Enumerable.Range(1, TunnokModels.Count).Select(ForLevel)];

    private static GnomeModelData ForLevel(int level) =>
        new()
        {
            Level = level,
            GnomeModelTemplate = new(services => new GnomeModel(
                level,
                services.Get<ConfigDataService>().AnimationConfigData.gnomeAnimationConfig
            )),
            GnomeIdleAnimationParameter = TunnokModels.ToolOf(level).IdleParameter(),
            GnomeHitAnimationParameter = TunnokModels.ToolOf(level).HitParameter(),
        };
}
