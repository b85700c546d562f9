namespace Tunnoks.Game.Map;

public interface IMapProvider
{
    /// <summary>The level at this zero-based index, with an untouched map.</summary>
    LevelData GetNewLevelData(int levelIndex);

    MapData? GetEmptyMapData(int rows);
}
