namespace Tunnoks.Game.Core;

/// <summary>Finds a configuration asset by its path. Each feature keeps its own in a catalog.</summary>
public static class ConfigAssets
{
    /// <param name="path">One of <see cref="ConfigDataPaths"/>.</param>
    public static T Load<T>(string path) => (T)Create(path);

    private static object Create(string path) =>
        path switch
        {
            ConfigDataPaths.LevelsDataPath => ContentFolder.ReadRecord<LevelsConfigData>($"{path}.json"),
            ConfigDataPaths.VFXDataPath => VfxCatalog.Create(),
            ConfigDataPaths.UIDataPath => ScreenCatalog.Create(),
            ConfigDataPaths.CardsConfigDataPath => CardCatalog.Create(),
            ConfigDataPaths.ShopConfigDataPath => ShopCatalog.Create(),
            ConfigDataPaths.ResourceIndicatorConfigDataPath => ResourceIndicatorCatalog.Create(),
            ConfigDataPaths.ChestsDataPath => ChestCatalog.Create(),
            ConfigDataPaths.GnomeModelDataPath => GnomeCatalog.Create(),
            ConfigDataPaths.GnomeUpgradeDataPath => GnomeUpgradeCatalog.Create(),
            ConfigDataPaths.AnimationDataPath => new AnimationConfigData(),
            ConfigDataPaths.FilledIndicatorsDataPath => IndicatorCatalog.Create(),
            // The editor offers exactly what the game can show.
            ConfigDataPaths.GameMineObjectsConfigData or ConfigDataPaths.EditorMineObjectsConfigData =>
                MineObjectCatalog.Create(),
            _ => throw new KeyNotFoundException($"There is no configuration asset at {path}"),
        };
}
