/*
 * Loads its assets through ConfigAssets in field and property initializers, so building the
 * service reads everything and a failed load stops the construction. What is looked up by type is
 * turned into a dictionary there, and the methods afterwards only read what is held. They differ
 * in how they treat a miss: interface elements, chests and gnome upgrades throw through Find,
 * effects give a default, and levels and gnomes fall back to another entry.
 */
namespace Tunnoks.Game.Core;

/// <summary>The configuration assets that many features share, loaded once for each load of the scene.</summary>
public sealed class ConfigDataService
{
    /// <summary>
    /// An ordered dictionary keeps the order it is filled in, and AvailableVfxTypes hands that
    /// order on. Two entries of one type would make ToDictionary throw.
    /// </summary>
    private readonly OrderedDictionary<VfxType, VfxData> _vfxConfigs = new(
        ConfigAssets.Load<VfxConfigData>(ConfigDataPaths.VFXDataPath).Configs.ToDictionary(data => data.type)
    );
    private readonly Dictionary<UIElementType, UIElementData> _uiElements = ConfigAssets
        .Load<UIConfigData>(ConfigDataPaths.UIDataPath)
        .uiElements.ToDictionary(data => data.type);
    /// <summary>
    /// Position in this list is the level index. It needs at least one entry, since ForLevelByIndex
    /// would otherwise clamp to -1 and throw.
    /// </summary>
    private readonly IReadOnlyList<LevelData> _levels = ConfigAssets
        .Load<LevelsConfigData>(ConfigDataPaths.LevelsDataPath)
        .LevelsData;
    private readonly Dictionary<ChestType, ChestData> _chests = LoadAll<ChestData>(ConfigDataPaths.ChestsDataPath)
        .ToDictionary(data => data.ChestType);
    /// <summary>
    /// Kept as a list because ForGnome falls back on position: with 5 models and none of level 12,
    /// it takes index 12 % 5 = 2. Load order therefore matters.
    /// </summary>
    private readonly List<GnomeModelData> _gnomeModels = LoadAll<GnomeModelData>(ConfigDataPaths.GnomeModelDataPath);
    private readonly Dictionary<GnomeUpgradeType, MonoGnomeModelUpgrade> _gnomeUpgrades =
        LoadAll<MonoGnomeModelUpgrade>(ConfigDataPaths.GnomeUpgradeDataPath)
            .ToDictionary(upgrade => upgrade.GnomeUpgradeType);
    private readonly CardsConfigData _cardsConfig = ConfigAssets.Load<CardsConfigData>(
        ConfigDataPaths.CardsConfigDataPath
    );
    private readonly ShopConfigData _shopConfig = ConfigAssets.Load<ShopConfigData>(ConfigDataPaths.ShopConfigDataPath);
    private readonly ResourceIndicatorConfigData _resourceIndicatorConfig =
        ConfigAssets.Load<ResourceIndicatorConfigData>(ConfigDataPaths.ResourceIndicatorConfigDataPath);

    public AnimationConfigData AnimationConfigData { get; } =
        ConfigAssets.Load<AnimationConfigData>(ConfigDataPaths.AnimationDataPath);

    public IndicatorConfigData IndicatorConfigData { get; } =
        ConfigAssets.Load<IndicatorConfigData>(ConfigDataPaths.FilledIndicatorsDataPath);

    public CardsConfigData CardsConfigData() => _cardsConfig;

    public ShopConfigData ShopConfigData() => _shopConfig;

    public ResourceIndicatorConfigData ResourceIndicatorConfigData() => _resourceIndicatorConfig;

    public VfxData? ForVfx(VfxType type) => _vfxConfigs.GetValueOrDefault(type);

    public IEnumerable<VfxType> AvailableVfxTypes() => _vfxConfigs.Keys;

    public UIElementData ForUIElement(UIElementType type) => Find(_uiElements, type, "UIElement");

    public ChestData ForChest(ChestType type) => Find(_chests, type, nameof(ChestData));

    public MonoGnomeModelUpgrade ForGnomeUpgrade(GnomeUpgradeType type) =>
        Find(_gnomeUpgrades, type, nameof(MonoGnomeModelUpgrade));

    /// <summary>Counted from 0. Past the end, the last level.</summary>
    public LevelData ForLevelByIndex(int levelIndex) => _levels[Math.Min(levelIndex, _levels.Count - 1)];

    public int CountOfLevels() => _levels.Count;

    /// <summary>Past the last model, the list is gone through again.</summary>
    public GnomeModelData ForGnome(int level) =>
        _gnomeModels.Find(model => model.Level == level) ?? _gnomeModels[level % _gnomeModels.Count];

    private static List<T> LoadAll<T>(string folder) => [.. ConfigAssets.Load<IEnumerable<T>>(folder)];

    /// <summary>
    /// The kind only serves the message, so that a missing entry can be told from the exception
    /// alone.
    /// </summary>
    private static T Find<TType, T>(Dictionary<TType, T> entries, TType type, string kind)
        where TType : Enum =>
        entries.TryGetValue(type, out var entry)
            ? entry
            : throw new KeyNotFoundException($"Did not find {kind} with type: {type}");
}
