/*
 * Holds the generator's counters and turns them into JSON and back, while ElixirGeneratorService
 * owns the rules of time and pay. The service pays a finished interval with Accumulate, then sets
 * the time and reward of the next. Nothing here checks order or range, so whoever calls the
 * setters must keep the times and the reward in step.
 */
using System.Globalization;

namespace Tunnoks.Game.Economy;

/// <summary>The elixir generator's state, saved with the wallet. Times are Unix seconds.</summary>
public sealed class ElixirGeneratorPlayerData
{
    public ElixirGeneratorPlayerData() { }

    public ElixirGeneratorPlayerData(Json json)
    {
        AccumulatedElixirs = Read<BigInteger>(json[JsonKeys.AccumulatedElixirs]);
        NextAccumulationTime = Read<long>(json[JsonKeys.NextAccumulationTime]);
        NextAccumulationReward = Read<BigInteger>(json[JsonKeys.NextAccumulationReward]);
        LastTimeElixirGeneratorCollected = Read<long>(json[JsonKeys.LastTimeElixirGeneratorCollected]);
        LastTimeElixirGeneratorBoosted = Read<long>(json[JsonKeys.LastTimeElixirGeneratorBoosted]);
    }

    public BigInteger AccumulatedElixirs { get; private set; }

    /// <summary>When the running interval ends; 0 until the generator has been started.</summary>
    public long NextAccumulationTime { get; private set; }

    /// <summary>When the generator began to fill: the last collection, moved back by boosts.</summary>
    public long LastTimeElixirGeneratorCollected { get; private set; }

    /// <summary>
    /// Decides whether today's ad boost is still to be had. The service's Boost stamps it whatever
    /// paid for the boost.
    /// </summary>
    public long LastTimeElixirGeneratorBoosted { get; private set; }

    /// <summary>What the running interval will add.</summary>
    public BigInteger NextAccumulationReward { get; private set; }

    public void SetLastTimeCollected(long time) => LastTimeElixirGeneratorCollected = time;

    public void SetLastTimeBoosted(long time) => LastTimeElixirGeneratorBoosted = time;

    public void SetNextAccumulationTime(long time) => NextAccumulationTime = time;

    public void SetNextAccumulationValue(BigInteger value) => NextAccumulationReward = value;

    /// <summary>
    /// Moves the pending reward into the store: 500 stored and 40 pending become 540 and 0.
    /// Clearing it means a second call adds nothing until a new reward is set. The interval's end
    /// time is left for the caller to move.
    /// </summary>
    public void Accumulate()
    {
        AccumulatedElixirs += NextAccumulationReward;
        NextAccumulationReward = 0;
    }

    public void AddAccumulatedElixirs(BigInteger value) => AccumulatedElixirs += value;

    public void ResetAccumulatedElixirs() => AccumulatedElixirs = 0;

    /// <summary>
    /// The keys must match those the JSON constructor reads. Amounts are written as text because a
    /// BigInteger can outgrow a JSON number.
    /// </summary>
    public Json ToJson() =>
        new Json
        {
            [JsonKeys.AccumulatedElixirs] = Text(AccumulatedElixirs),
            [JsonKeys.NextAccumulationTime] = NextAccumulationTime,
            [JsonKeys.NextAccumulationReward] = Text(NextAccumulationReward),
            [JsonKeys.LastTimeElixirGeneratorCollected] = Text(LastTimeElixirGeneratorCollected),
            [JsonKeys.LastTimeElixirGeneratorBoosted] = Text(LastTimeElixirGeneratorBoosted),
        };

    private static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that does not parse gives zero instead of an exception. For NextAccumulationTime, zero
    /// makes the service start a new window, which also empties the store.
    /// </summary>
    private static T Read<T>(Json node)
        where T : IBinaryInteger<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
