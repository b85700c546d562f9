/*
 * Builds a level from its configuration entry and the map JSON which that entry names.
 * Destructible records get their FillValue from the info provider before the JSON is handed to
 * MapData.
 */
namespace Tunnoks.Game.Map;

public sealed class ResourcesMapProvider(IMineObjectsInfoProvider mineObjectsInfoProvider, ConfigDataService configData)
    : IMapProvider
{
    public LevelData GetNewLevelData(int levelIndex)
    {
        var level = GetLevelFromResources(levelIndex);
        var map = ContentFolder.ReadJson(level.LevelJson)[JsonKeys.MapData];
        if (!map.Exists)
            throw new InvalidDataException($"{level.LevelJson} has no {JsonKeys.MapData}");

        // Hit points belong to the balance, so that tuning it never means editing ten maps.
        foreach (var record in map[JsonKeys.CellDatas].Items.Select(cell => cell[JsonKeys.MineObjectData]))
        {
            if (record[JsonKeys.IsDestructible].Bool)
                record[JsonKeys.FillValue] = mineObjectsInfoProvider.GetDestructionValue(new MineObjectData(record));
        }
        level.MapData = new MapData(map);
        return level;
    }

    /// <summary>
    /// Reads no map file and sets no MapData; GetNewLevelData does both on top of it.
    /// </summary>
    public LevelData GetLevelFromResources(int levelIndex) => configData.ForLevelByIndex(levelIndex);

    /// <summary>
    /// Offers no empty map for any row count, so callers have to handle null.
    /// </summary>
    public MapData? GetEmptyMapData(int rows) => null;
}
