namespace Tunnoks.Game.Rewards;

/// <summary>The player's spins, as they are kept in their own file. Times are Unix seconds.</summary>
public sealed class WheelUserData
{
    public required long LastFreeRefillLocal { get; set; }
    public required long LastAdsRefillUtc { get; set; }
    public required int FreeCount { get; set; }
    public required int AdsCount { get; set; }

    /// <summary>False for numbers that only a damaged file can hold.</summary>
    public bool IsSound() => FreeCount >= 0 && AdsCount >= 0 && IsTime(LastFreeRefillLocal) && IsTime(LastAdsRefillUtc);

    private static bool IsTime(long seconds) => seconds is >= 0 and <= uint.MaxValue;
}
