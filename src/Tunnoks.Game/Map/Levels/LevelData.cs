using System.Text.Json.Serialization;

namespace Tunnoks.Game.Map;

/// <summary>One entry of the list of mines.</summary>
public sealed class LevelData
{
    /// <summary>The map's file, from the content folder.</summary>
    public string LevelJson { get; set; } = "";

    /// <summary>How many rows the view may scroll past the exit, so that it comes clear of the counters.</summary>
    public float ZScrollTopPadding { get; init; } = 7;

    /// <summary>How many rows the view may scroll below the first, so that the forge comes clear of the buttons.</summary>
    public float ZScrollBottomPadding { get; init; } = 4.5f;

    /// <summary>The map to load: the level's own once it has been read, or the player's saved one.</summary>
    [JsonIgnore]
    public MapData? MapData { get; set; }
}
