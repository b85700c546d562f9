using System.Text.Json.Serialization;

namespace Tunnoks.Game.Rewards;

/// <summary>The player's spins, as they are kept in their own file. Times are Unix seconds.</summary>
public sealed class WheelUserData
{
    // The file has always named it after the local day that it starts, though it holds the instant.
    [JsonPropertyName("LastFreeRefillLocal")]
    public required long LastFreeRefillUtc { get; set; }
    public required long LastAdsRefillUtc { get; set; }
    public required int FreeCount { get; set; }
    public required int AdsCount { get; set; }

    /// <summary>False for numbers that only a damaged file can hold.</summary>
    public bool IsSound() => FreeCount >= 0 && AdsCount >= 0 && IsTime(LastFreeRefillUtc) && IsTime(LastAdsRefillUtc);

    private static bool IsTime(long seconds) => seconds is >= 0 and <= uint.MaxValue;
}
