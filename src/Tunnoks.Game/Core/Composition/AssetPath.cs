/*
 * A path is only a key into AssetProvider's table; one missing there throws.
 */
namespace Tunnoks.Game.Core;

public static class AssetPath
{
    public const string UIRoot = "UI/UIRoot";
    public const string GnomeView = "Views/Gnome/GnomeView";
    public const string GnomeADRewardView = "Views/Gnome/GnomeForAdRewardView";
    public const string CellView = "Views/CellView";
}
