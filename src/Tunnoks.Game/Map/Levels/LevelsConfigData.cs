namespace Tunnoks.Game.Map;

public sealed class LevelsConfigData
{
    /// <summary>In the order they are played.</summary>
    public required IReadOnlyList<LevelData> LevelsData { get; init; }
}
