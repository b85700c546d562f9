/*
 * Describes the forge as an automatic shaft that owns two cannon records, one for free barrels and
 * one for mystery boxes.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The forge: a shaft whose children are its two cannons.</summary>
public sealed class BarrelShaftMineObjectData : AutoShaftMineObjectData
{
    public BarrelShaftMineObjectData(
        MineObjectType mineObjectType,
        int level,
        ResourceType rewardResourceType,
        AutoShaftOrientation autoShaftOrientation,
        bool isAutomatic,
        bool isOpen,
        bool isActivated,
        bool isRewardShowing
    )
        : base(
            mineObjectType,
            level,
            rewardResourceType,
            autoShaftOrientation,
            isAutomatic,
            isOpen,
            isActivated,
            isRewardShowing
        )
    {
        // Only a newly made forge adds its cannons here. The JSON constructor adds none and leaves
        // the whole node to the base class.
        ChildObjectDatas.Add(IntervalRewardMineObjectData.NewCannon(MineObjectType.FreeTunnokCannon));
        ChildObjectDatas.Add(IntervalRewardMineObjectData.NewCannon(MineObjectType.MysteryBoxCannon));
    }

    public BarrelShaftMineObjectData(Json json)
        : base(json) { }
}
