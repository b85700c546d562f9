/*
 * Names the place of each configuration asset, for ConfigAssets.Load to look up. ConfigDataService
 * reads them when it is built, except the two paths for mine objects, which it leaves alone.
 */
namespace Tunnoks.Game.Core;

public static class ConfigDataPaths
{
    public const string LevelsDataPath = "Levels/_LevelsConfigData";
    public const string VFXDataPath = "ConfigData/VfxConfigData";
    public const string UIDataPath = "ConfigData/UIConfigData";
    public const string CardsConfigDataPath = "ConfigData/CardsConfigData";
    public const string ShopConfigDataPath = "ConfigData/ShopConfigData";
    public const string ResourceIndicatorConfigDataPath = "ConfigData/ResourceIndicatorConfigData";
    /// <summary>
    /// ConfigDataService loads this path and the two gnome paths as sequences of assets, while its
    /// other paths give one asset each.
    /// </summary>
    public const string ChestsDataPath = "ConfigData/Chests";
    public const string GnomeModelDataPath = "ConfigData/Gnomes";
    public const string GnomeUpgradeDataPath = "ConfigData/GnomesUpgrade";
    public const string AnimationDataPath = "ConfigData/Animations/AnimationConfigData";
    public const string FilledIndicatorsDataPath = "ConfigData/IndicatorConfigData";
    public const string GameMineObjectsConfigData = "ConfigData/GameMineObjectsConfigData";
    public const string EditorMineObjectsConfigData = "ConfigData/EditorMineObjectsConfigData";
}
