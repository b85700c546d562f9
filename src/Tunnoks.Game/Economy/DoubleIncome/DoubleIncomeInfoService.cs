/*
 * Keeps one Unix time in seconds, the end of double income, and derives the remaining time, the ad
 * limit and the multiplied income from it. Initialize has to load it before the other members mean
 * anything, OnAdWatched extends and saves it, and Tick raises StateChange when the state flips.
 */
using System.Globalization;

namespace Tunnoks.Game.Economy;

/// <summary>When double income ends. The moment lives in a small file of its own.</summary>
public sealed class DoubleIncomeInfoService : IInitializable, ITickable
{
    public const int MaxDoubleIncomeBuffHours = 12;
    public const int DoubleIncomeIncrementHours = 3;
    public const int IncomeMultiplier = 2;
    public const string FileName = "doubleIncomeInfo.json";

    private const int FreeHoursWorthAnAd = 1;

    private bool _wasActive;

    public Signal StateChange { get; } = new();

    public long DoubleIncomeEndTime { get; private set; }

    /// <summary>Negative once it is over.</summary>
    public TimeSpan RemainingTime => TimeSpan.FromSeconds(DoubleIncomeEndTime - UnixTime.CurrentUtc);

    /// <summary>
    /// With 10.5 hours left, 1.5 are free and an ad is allowed; with exactly 11 left it is not.
    /// After the end the remaining time is negative, so the test passes.
    /// </summary>
    public bool CanWatchAd => MaxDoubleIncomeBuffHours - RemainingTime.TotalHours > FreeHoursWorthAnAd;

    public void Initialize()
    {
        DoubleIncomeEndTime = ReadEndTime();
        // Writing back at once replaces a file that could not be used with a valid 0.
        Save();
    }

    public void Tick()
    {
        if (IsActive(UnixTime.CurrentUtc) == _wasActive)
            return;
        // The field starts out false, so a boost loaded from the file raises the signal on the
        // first tick.
        _wasActive = !_wasActive;
        StateChange.Raise();
    }

    public bool IsActive(long currentTime) => currentTime < DoubleIncomeEndTime;

    public void OnAdWatched()
    {
        var now = UnixTime.CurrentUtc;
        // Time is added to a running boost, or counted from now if it has ended. With 10 hours
        // left the sum is 13 and is cut to 12.
        DoubleIncomeEndTime = Math.Min(
            Math.Max(DoubleIncomeEndTime, now) + DoubleIncomeIncrementHours * TimeSpan.SecondsPerHour,
            now + MaxDoubleIncomeBuffHours * TimeSpan.SecondsPerHour
        );
        Save();
    }

    public BigInteger CalculateIncomeCurrent(BigInteger income) => CalculateIncomeForTime(income, UnixTime.CurrentUtc);

    public BigInteger CalculateIncomeForTime(BigInteger income, long time) =>
        IsActive(time) ? income * IncomeMultiplier : income;

    // An end further off than the cap may only be a clock set back, so nothing short of an impossible date is absurd.
    private static long ReadEndTime() =>
        long.TryParse(DataFolder.ReadText(FileName), CultureInfo.InvariantCulture, out var endTime)
        && endTime >= 0
        && endTime <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? endTime
            : 0;

    private void Save() => DataFolder.WriteText(FileName, DoubleIncomeEndTime.ToString(CultureInfo.InvariantCulture));
}
