namespace Tunnoks.Game.Economy;

/// <summary>
/// Brews potions interval by interval until its window is full. Only players in its experiment group have it.
/// </summary>
public sealed class ElixirGeneratorService(
    SecondTickerService secondTicker,
    UIService uiService,
    HiddenAppTimeChecker hiddenAppTimeChecker,
    ElixirIncomeFormula elixirIncomeFormula
) : IInitializable, IDisposable
{
    private const string LogName = "ELIXIR GENERATOR >";

    public Signal OnBoost { get; } = new();

    public BigInteger AccumulatedElixirs => State.AccumulatedElixirs;
    public long AccumulationTotalTime => Math.Max(0, UnixTime.CurrentUtc - State.LastTimeElixirGeneratorCollected);
    public int CurrentLevel => TunnoksApp.Instance.Player.LevelIndex;
    public long ElixirGenerationInterval => Config[JsonKeys.ElixirGenerationInterval].Long;
    public long ElixirMaxGeneratorTime => Config[JsonKeys.ElixirMaxGeneratorTime].Long;
    public long ElixirBoostSeconds => Config[JsonKeys.ElixirBoostSeconds].Long;
    public int PaidBoostCost => Config[JsonKeys.ElixirBoostCost].Int;
    public long GenerationStopTime => State.LastTimeElixirGeneratorCollected + ElixirMaxGeneratorTime;
    public bool IsAccumulationComplete => AccumulationTotalTime > ElixirMaxGeneratorTime;
    public bool IsAdsBoostAvailable =>
        !UnixTime.IsTheSameDay(State.LastTimeElixirGeneratorBoosted, UnixTime.CurrentUtc);

    private static Json Config => TunnoksApp.GetConstantsJson()[JsonKeys.ElixirGenerator];
    private static PlayerResources Wallet => TunnoksApp.Instance.Player.PlayerResources;
    private static ElixirGeneratorPlayerData State => Wallet.ElixirGenerator;

    /// <summary>Now, or the moment the window filled up.</summary>
    private long BrewedUntil => Math.Min(UnixTime.CurrentUtc, GenerationStopTime);

    /// <summary>The intervals that have ended and are not yet paid, the pending one included.</summary>
    private long IntervalsDue =>
        BrewedUntil < State.NextAccumulationTime
            ? 0
            : (BrewedUntil - State.NextAccumulationTime) / ElixirGenerationInterval + 1;

    public void Initialize()
    {
        if (!ABTestService.IsElixirGeneratorActive)
            return;

        secondTicker.SecondPassed.Connect(CompleteIntervals);
        hiddenAppTimeChecker.onApplicationUnpaused.Connect(OnApplicationUnpaused);
        if (State.NextAccumulationTime == 0)
            StartWindow();
        else
            CalculateDowntimeReward();

        Log.Info(
            $"{LogName} Current elixirs: {AccumulatedElixirs}. Next accumulation: {State.NextAccumulationReward}. "
                + $"Current level: {CurrentLevel}"
        );
        Save();
    }

    public void Dispose()
    {
        secondTicker.SecondPassed.Disconnect(CompleteIntervals);
        hiddenAppTimeChecker.onApplicationUnpaused.Disconnect(OnApplicationUnpaused);
    }

    public BigInteger GetNextReward()
    {
        if (elixirIncomeFormula.GetRewardForCurrentLevel(out var reward))
            return reward;

        Log.Error($"Elixir generator reward for level {CurrentLevel} is not defined.");
        return 1;
    }

    /// <param name="emitterStartPosition">The viewport point from which the potions fly.</param>
    public void Collect(Vector3 emitterStartPosition)
    {
        var potions = AccumulatedElixirs;
        new AnalyticsEventInfo("elixir_gathered")
        {
            ["level"] = CurrentLevel,
            ["amount"] = potions,
            ["duration"] = AccumulationTotalTime,
        }.Send();
        Log.Info(
            $"{LogName} Current elixirs {potions}. Will accumulate {GetNextReward()}. Current level {CurrentLevel}"
        );

        StartWindow();
        Wallet.AddResources(ResourceType.Pots, potions);
        Save();
        uiService
            .MineUI.CollectResourcesAnimated(ResourceType.Pots, potions, emitterStartPosition, PositionType.Viewport)
            .Forget();
    }

    /// <summary>Fast-forwards the generator. Whether a boost is allowed is the caller's business.</summary>
    public void Boost()
    {
        var intervalStart = State.NextAccumulationTime - ElixirGenerationInterval - ElixirBoostSeconds;
        var intervals = Math.Max(0, (BrewedUntil - intervalStart) / ElixirGenerationInterval);
        var rewardEach = State.NextAccumulationReward;

        State.AddAccumulatedElixirs(intervals * rewardEach);
        RecalculateReward(intervalStart + intervals * ElixirGenerationInterval);
        State.SetLastTimeCollected(State.LastTimeElixirGeneratorCollected - ElixirBoostSeconds);
        State.SetLastTimeBoosted(UnixTime.CurrentUtc);

        Log.Info(
            $">>> Boost:\nElixirs Added:{intervals * rewardEach}\nrefillCount:{intervals}\n"
                + $"one refill reward:{rewardEach}\nelixirGenerationInterval:{ElixirGenerationInterval}\n"
                + $"elixirBoostSeconds:{ElixirBoostSeconds}\n"
        );
        Save();
        OnBoost.Raise();
    }

    private void OnApplicationUnpaused(double passedSeconds) => CompleteIntervals();

    // The time away, counted at start-up.
    private void CalculateDowntimeReward()
    {
        var lastVisit = TunnoksApp.Instance.Player.LastTimeVisited;
        Log.Info(
            $"{LogName} Absent time: {UnixTime.CurrentUtc - lastVisit}. Corrected time: {BrewedUntil - lastVisit}. "
                + $"Fill times: {IntervalsDue}. One fill reward: {GetNextReward()}"
        );
        CompleteIntervals();
    }

    // Watching, a pause and a restart all come here, so each interval is paid once whichever notices it first.
    private void CompleteIntervals()
    {
        var laterIntervals = IntervalsDue - 1;
        if (laterIntervals < 0)
            return;

        var before = AccumulatedElixirs;
        State.Accumulate();
        State.AddAccumulatedElixirs(laterIntervals * GetNextReward());
        RecalculateReward(State.NextAccumulationTime + laterIntervals * ElixirGenerationInterval);

        Log.Info($"{LogName} Accumulated {AccumulatedElixirs - before} elixirs.");
        Log.Info(
            $"{LogName} Next accumulation level {CurrentLevel}. Next accumulation value {State.NextAccumulationReward}"
        );
        Log.Info($"{LogName} Current elixirs {AccumulatedElixirs}");
        Save();
    }

    // The generator lives in the wallet, and the wallet also holds the gold of automatic shafts, so the time of the
    // last save moves with it in one write. At the start that write waits for the mine's first save: a crash before
    // it counts the same intervals again from the saved generator.
    private static void Save() => TunnoksApp.Instance.SavePlayer();

    private void StartWindow()
    {
        State.ResetAccumulatedElixirs();
        State.SetLastTimeCollected(UnixTime.CurrentUtc);
        RecalculateReward(State.LastTimeElixirGeneratorCollected);
    }

    private void RecalculateReward(long startTime)
    {
        State.SetNextAccumulationTime(startTime + ElixirGenerationInterval);
        State.SetNextAccumulationValue(GetNextReward());
    }
}
