namespace Tunnoks.Game.Economy;

/// <summary>A checkpoint's chest, and the four boosts that last until the player leaves the mine.</summary>
public sealed class BarrierActivationRewardData : MineActivationRewardData
{
    public BarrierActivationRewardData() { }

    public BarrierActivationRewardData(
        int mineshaftsProfit,
        int tunnokDiscount,
        int tunnokSpawnTime,
        int tunnokLimit,
        int level,
        float elixirCoefficient,
        OrderedDictionary<UpgradeCardRarity, int> upgradeCards,
        OrderedDictionary<int, int> exactlyIdCardGuaranteed
    )
        : base(level, elixirCoefficient, upgradeCards, exactlyIdCardGuaranteed)
    {
        MineshaftsProfit = mineshaftsProfit;
        TunnokDiscount = tunnokDiscount;
        TunnokSpawnTime = tunnokSpawnTime;
        TunnokLimit = tunnokLimit;
    }

    public BarrierActivationRewardData(Json row)
        : base(row)
    {
        MineshaftsProfit = row[JsonKeys.MineshaftsProfit].Int;
        TunnokDiscount = row[JsonKeys.TunnokDiscount].Int;
        TunnokSpawnTime = row[JsonKeys.TunnokSpawnTime].Int;
        TunnokLimit = row[JsonKeys.TunnokLimit].Int;
    }

    /// <summary>The factor on every shaft's reward.</summary>
    public int MineshaftsProfit { get; }

    /// <summary>Percent off the price of hiring.</summary>
    public int TunnokDiscount { get; }

    /// <summary>Seconds off the free cannon's cycle.</summary>
    public int TunnokSpawnTime { get; }

    public int TunnokLimit { get; }
}
