/*
 * Creates grid cells from the cell view template in the assets.
 */
namespace Tunnoks.Game.Map;

public sealed class MineCellsFactory(IAssets assets)
{
    public CellView GetCellView() => assets.InstantiateTemplateResource<CellView>(AssetPath.CellView);
}
