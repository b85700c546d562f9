namespace Tunnoks.Game.Economy;

public enum AutoShaftOrientation
{
    Left = 0,
    Right = 1,
}

/// <summary>
/// A shaft, which goes one way from closed to open, activated and automatic. Its fill is the digging left while it
/// is closed, and the progress of its cycle once it is activated.
/// </summary>
public class AutoShaftMineObjectData : MineObjectData
{
    public AutoShaftMineObjectData(
        MineObjectType mineObjectType,
        int level,
        ResourceType rewardResourceType,
        AutoShaftOrientation autoShaftOrientation,
        bool isAutomatic,
        bool isOpen,
        bool isActivated,
        bool isRewardShowing
    )
        : base(mineObjectType, fillValue: 0, level, isSwappable: false, isStackable: false, isDestructible: !isOpen)
    {
        this.rewardResourceType = rewardResourceType;
        this.autoShaftOrientation = autoShaftOrientation;
        this.isAutomatic = isAutomatic;
        this.isOpen = isOpen;
        this.isActivated = isActivated;
        this.isRewardShowing = isRewardShowing;
    }

    public AutoShaftMineObjectData(Json json)
        : base(json)
    {
        rewardResourceType = (ResourceType)json[JsonKeys.ResourceType].Int;
        autoShaftOrientation = (AutoShaftOrientation)json[JsonKeys.AutoshaftOrientation].Int;
        isAutomatic = json[JsonKeys.IsAutomatic].Bool;
        isOpen = json[JsonKeys.IsOpen].Bool;
        isActivated = json[JsonKeys.IsActivated].Bool;
        isRewardShowing = json[JsonKeys.IsRewardShowing].Bool;
        isDestructible = !isOpen;
    }

    public ResourceType rewardResourceType { get; }
    public AutoShaftOrientation autoShaftOrientation { get; set; }
    public bool isAutomatic { get; set; }
    public bool isOpen { get; set; }
    public bool isActivated { get; set; }

    /// <summary>A finished cycle waits for the player's click.</summary>
    public bool isRewardShowing { get; set; }

    public override Json ToJson()
    {
        var json = base.ToJson();
        json[JsonKeys.ResourceType] = (int)rewardResourceType;
        json[JsonKeys.AutoshaftOrientation] = (int)autoShaftOrientation;
        json[JsonKeys.IsAutomatic] = isAutomatic;
        json[JsonKeys.IsOpen] = isOpen;
        json[JsonKeys.IsActivated] = isActivated;
        json[JsonKeys.IsRewardShowing] = isRewardShowing;
        return json;
    }
}
