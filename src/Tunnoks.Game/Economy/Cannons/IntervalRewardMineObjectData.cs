namespace Tunnoks.Game.Economy;

/// <summary>One of the forge's cannons. It fills like a shaft while it is activated, and fires when full.</summary>
public sealed class IntervalRewardMineObjectData : AutoShaftMineObjectData
{
    public IntervalRewardMineObjectData(
        MineObjectType mineObjectType,
        MineObjectType rewardType,
        bool isAdReward,
        DateTime lastTimeActivated,
        int level,
        bool isAutomatic,
        bool isActivated,
        bool isRewardShowing
    )
        : base(
            mineObjectType,
            level,
            ResourceType.None,
            AutoShaftOrientation.Left,
            isAutomatic,
            isOpen: true,
            isActivated,
            isRewardShowing
        )
    {
        RewardType = rewardType;
        IsAdReward = isAdReward;
        LastTimeActivated = lastTimeActivated;
    }

    public IntervalRewardMineObjectData(Json json)
        : base(json)
    {
        RewardType = (MineObjectType)json[JsonKeys.RewardType].Int;
        IsAdReward = json[JsonKeys.IsAdReward].Bool;
        LastTimeActivated = json[JsonKeys.LastTimeActivated].DateTime;
        HasExtraReward = json[JsonKeys.HasExtraReward].Bool;
    }

    public MineObjectType RewardType { get; }
    public bool IsAdReward { get; }

    /// <summary>The wall-clock time it was built, as the map keeps it; no wait is measured from it.</summary>
    public DateTime LastTimeActivated { get; }

    /// <summary>A free Tunnok is parked in the cannon, because the mine had no room for it.</summary>
    public bool HasExtraReward { get; set; }

    public static IntervalRewardMineObjectData NewCannon(MineObjectType kind) =>
        new(
            kind,
            rewardType: kind == MineObjectType.FreeTunnokCannon ? MineObjectType.Tunnok : MineObjectType.Empty,
            isAdReward: false,
            lastTimeActivated: LocalTime.Now,
            level: 1,
            isAutomatic: true,
            isActivated: true,
            isRewardShowing: false
        );

    public override Json ToJson()
    {
        var json = base.ToJson();
        json[JsonKeys.RewardType] = (int)RewardType;
        json[JsonKeys.IsAdReward] = IsAdReward;
        json[JsonKeys.LastTimeActivated] = LastTimeActivated;
        json[JsonKeys.HasExtraReward] = HasExtraReward;
        json[JsonKeys.IntervalRewardsMineObjects] = Json.Array();
        return json;
    }
}
