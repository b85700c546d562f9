namespace Tunnoks.Game.Rewards;

/// <summary>The wheel's rules: one free spin a day, a stock of ad spins that refills, and the weighted draw.</summary>
public sealed class WheelInfoService(TunnoksApp app, Lazy<MineNavigator> mineNavigator) : IInitializable
{
    public const string FileName = "wheelInfo.json";

    private const int MaxFreeCount = 1;

    private TimeSpan _dayStartTime;
    private int _adsRefillSeconds;
    private int _unlockLevel;
    private WheelUserData _wheelUserData = FullStock(adsCount: 0);

    private enum SpinKind
    {
        Free = 1,
        Ad = 2,
    }

    public IReadOnlyList<WheelSlot> Slots { get; private set; } = [];
    public int MaxAdsCount { get; private set; }

    public bool IsUnlocked => app.Player.LevelIndex >= _unlockLevel;
    public bool HasFree => _wheelUserData.FreeCount > 0;
    public int AdsCount => _wheelUserData.AdsCount;

    /// <summary>The time to the next ad spin; negative when it is due.</summary>
    public TimeSpan RefillTime => TimeSpan.FromSeconds(NextAdsRefill - UnixTime.CurrentUtc);

    private long NextAdsRefill => _wheelUserData.LastAdsRefillUtc + _adsRefillSeconds;

    public void Initialize()
    {
        var wheel = TunnoksApp.GetConstantsJson()["Wheel"];
        _dayStartTime = TimeSpan.FromSeconds(wheel["dayStartTime"].Int);
        MaxAdsCount = wheel["maxAdsLaunchCount"].Int;
        _adsRefillSeconds = wheel["adsRefillTime"].Int;
        _unlockLevel = wheel["unlockLevel"].Int;
        Slots = [.. wheel["slots"].Items.Select(WheelSlot.FromJson)];

        // A fresh record has never been refilled, so the refresh writes it.
        var saved = DataFolder.ReadRecord<WheelUserData>(FileName);
        _wheelUserData = saved?.IsSound() == true ? saved : FullStock(MaxAdsCount);
        RefreshWheelState();
    }

    public void RefreshWheelState()
    {
        var hasNewDayBegun = RefillFreeSpin();
        if (RefillAdSpins() || hasNewDayBegun)
            Save();
    }

    /// <summary>Fits the Tunnok prizes to the player's progress, and rules them out while the mine is full.</summary>
    public void RefreshSlots(bool canAddTunnok)
    {
        var level = Math.Max(1, mineNavigator.Value.GetNextTunnokLevel());
        foreach (var slot in Slots.Where(slot => slot.IsTunnok))
        {
            slot.Value = slot.Type == WheelReward.SuperTunnok ? level + 1 : level;
            slot.Weight = canAddTunnok ? slot.OriginalWeight : 0;
        }
    }

    /// <summary>Spends a spin, the free one first, and draws its prize.</summary>
    public WheelSlot GetReward()
    {
        var kind = SpendSpin();
        Save();

        var slot = SlotAt(Slots, Rng.Game.Range(0f, Slots.Sum(slot => slot.Weight)));
        new AnalyticsEventInfo("wheel_award")
        {
            ["id"] = (int)kind,
            ["award_type"] = slot.Index + 1,
            ["wheel_number"] = AdsCount,
        }.Send();
        return slot;
    }

    /// <summary>The slot that a draw falls on, with the weights laid end to end. Weight 0 never wins.</summary>
    public static WheelSlot SlotAt(IReadOnlyList<WheelSlot> slots, float draw)
    {
        var candidates = slots.Where(slot => slot.Weight > 0).ToList();
        foreach (var slot in candidates)
        {
            if (draw <= slot.Weight)
                return slot;
            draw -= slot.Weight;
        }

        // Rounding can carry a draw just past the end.
        return candidates.LastOrDefault() ?? slots[0];
    }

    private SpinKind SpendSpin()
    {
        if (HasFree)
        {
            _wheelUserData.FreeCount--;
            return SpinKind.Free;
        }

        if (AdsCount <= 0)
            throw new InvalidOperationException("You have 0 ads spins");

        // The refill clock stands still while the stock is full.
        if (AdsCount >= MaxAdsCount)
            _wheelUserData.LastAdsRefillUtc = UnixTime.CurrentUtc;
        _wheelUserData.AdsCount--;
        return SpinKind.Ad;
    }

    private bool RefillFreeSpin()
    {
        var last = LocalTime.FromUnixSeconds(_wheelUserData.LastFreeRefillUtc);
        var nextDayStart = last.Date.AddDays(last.TimeOfDay < _dayStartTime ? 0 : 1) + _dayStartTime;
        if (nextDayStart >= LocalTime.Now)
            return false;

        _wheelUserData.FreeCount = MaxFreeCount;
        _wheelUserData.LastFreeRefillUtc = UnixTime.CurrentUtc;
        return true;
    }

    private bool RefillAdSpins()
    {
        var before = AdsCount;
        while (AdsCount < MaxAdsCount && NextAdsRefill <= UnixTime.CurrentUtc)
        {
            _wheelUserData.AdsCount++;
            _wheelUserData.LastAdsRefillUtc = NextAdsRefill;
        }
        return AdsCount != before;
    }

    private void Save() => DataFolder.WriteRecord(FileName, _wheelUserData);

    private static WheelUserData FullStock(int adsCount) =>
        new()
        {
            LastFreeRefillUtc = 0,
            LastAdsRefillUtc = 0,
            FreeCount = MaxFreeCount,
            AdsCount = adsCount,
        };
}
