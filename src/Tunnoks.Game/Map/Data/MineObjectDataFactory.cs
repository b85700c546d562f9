/*
 * Turns saved JSON or a level template into a record of the right class. Reading is recursive: the
 * constructors of barrels, rocks and objects with children call back into GetMineObjectData for
 * what they hold. Making from a template builds a fresh record from the template's type and the
 * level asked for, so the template's own record is never shared with the map. Rocks take a detour
 * through GetConcreteRock, which also builds their reward.
 */
namespace Tunnoks.Game.Map;

/// <summary>Picks the class of a record, for one that is read and for one made from a template.</summary>
public static class MineObjectDataFactory
{
    /// <summary>
    /// The fill a rock or barrier has until the provider's value is known. The overload that takes
    /// a provider overwrites it; the one without leaves it at 1.
    /// </summary>
    private const float UnsetHitPoints = 1;

    /// <summary>
    /// The arms are tried in order. BarrelShaft has to come before the shaft test, as
    /// IsAutoShaftType is true for it too and the forge would be read as an
    /// AutoShaftMineObjectData. A type with no arm, such as Empty or Dynamite, becomes a plain
    /// MineObjectData, which keeps just the common fields.
    /// </summary>
    public static MineObjectData GetMineObjectData(Json json) =>
        (MineObjectType)json[JsonKeys.MineObjectType].Int switch
        {
            MineObjectType.BarrelShaft => new BarrelShaftMineObjectData(json),
            var type when type.IsAutoShaftType() => new AutoShaftMineObjectData(json),
            var type when type.IsIntervalRewardsType() => new IntervalRewardMineObjectData(json),
            MineObjectType.Prop => new PropMineObjectData(json),
            MineObjectType.Tunnok => new GnomeMineObjectData(json),
            MineObjectType.Barrel or MineObjectType.MysteryBarrel => new BarrelMineObjectData(json),
            MineObjectType.Resources => new ResourceMineObjectData(json),
            MineObjectType.Chest => new ChestMineObjectData(json),
            MineObjectType.Barrier or MineObjectType.NextLevelBarrier => new LevelBarrierData(json),
            MineObjectType.Rock => GetRockMineObjectData(json),
            MineObjectType.NonCellMineObject => new NonCellMineObjectData(json),
            MineObjectType.Lock => new LockMineObjectData(json),
            _ => new MineObjectData(json),
        };

    /// <summary>
    /// The class follows from RewardType, as every rock shares one MineObjectType. Gems (2) and Pot
    /// (3), for example, give a plain RockMineObjectData, while Chest (4) gives one that also reads
    /// a ChestType.
    /// </summary>
    public static RockMineObjectData GetRockMineObjectData(Json json) =>
        (InsideRockMineObjectType)json[JsonKeys.RewardType].Int switch
        {
            InsideRockMineObjectType.Chest => new ChestRockMineObjectData(json),
            InsideRockMineObjectType.DefaultRock => new SimpleRockMineObjectData(json),
            _ => new RockMineObjectData(json),
        };

    /// <summary>A new object of the template's kind, with its full hit points.</summary>
    public static MineObjectData GetMineObjectDataForTemplate(
        MineObjectTemplate template,
        int level,
        IMineObjectsInfoProvider mineObjectsInfoProvider
    )
    {
        // The record is built first because the provider works out the hit points from the
        // finished record.
        var data = GetMineObjectDataForTemplate(template, level);
        // Set for every kind, so a Tunnok or prop made here also has its NoFill replaced by the
        // provider's answer.
        data.FillValue = mineObjectsInfoProvider.GetDestructionValue(data);
        return data;
    }

    /// <summary>
    /// Builds the record without asking for hit points. Props and locks ignore the level and keep
    /// NoLevel. The forge is matched before the other shafts, which IsAutoShaftType would include
    /// it in: it starts open, activated and automatic, whereas a numbered shaft starts with all
    /// three off. Barrels, chests and loose resources have no arm and throw an ArgumentException.
    /// </summary>
    public static MineObjectData GetMineObjectDataForTemplate(MineObjectTemplate template, int level) =>
        template.MineObjectData switch
        {
            PropMineObjectData prop => new PropMineObjectData(prop.PropMineObjectType),
            GnomeMineObjectData => new GnomeMineObjectData(level),
            LevelBarrierData barrier => new LevelBarrierData(
                barrier.mineObjectType,
                isOpen: false,
                UnsetHitPoints,
                level
            ),
            RockMineObjectData => GetConcreteRock(template, level),
            LockMineObjectData padlock => new LockMineObjectData(padlock.LockType),
            AutoShaftMineObjectData { mineObjectType: MineObjectType.BarrelShaft } forge =>
                new BarrelShaftMineObjectData(
                    forge.mineObjectType,
                    level,
                    forge.rewardResourceType,
                    forge.autoShaftOrientation,
                    isAutomatic: true,
                    isOpen: true,
                    isActivated: true,
                    isRewardShowing: false
                ),
            AutoShaftMineObjectData shaft when shaft.mineObjectType.IsAutoShaftType() => new AutoShaftMineObjectData(
                shaft.mineObjectType,
                level,
                shaft.rewardResourceType,
                shaft.autoShaftOrientation,
                isAutomatic: false,
                isOpen: false,
                isActivated: false,
                isRewardShowing: false
            ),
            _ => throw new ArgumentException($"cannot create mine object data for {template.Name} with level {level}"),
        };

    /// <summary>
    /// Copies what makes the rock's look and kind from the template and takes only the level from
    /// the caller. The template must hold a rock, or the cast throws. The plain rock is the last
    /// arm because the two special classes derive from it.
    /// </summary>
    public static RockMineObjectData GetConcreteRock(MineObjectTemplate template, int level)
    {
        var rock = (RockMineObjectData)template.MineObjectData;
        var (type, inside, reward) = (
            rock.mineObjectType,
            rock.InsideRockMineObjectType,
            GetRockInsideMineObject(template)
        );
        return rock switch
        {
            ChestRockMineObjectData chest => new ChestRockMineObjectData(
                chest.Type,
                type,
                level,
                inside,
                reward,
                UnsetHitPoints
            ),
            SimpleRockMineObjectData simple => new SimpleRockMineObjectData(
                simple.Type,
                type,
                level,
                inside,
                reward,
                UnsetHitPoints
            ),
            _ => new RockMineObjectData(type, level, inside, reward, UnsetHitPoints),
        };
    }

    /// <summary>
    /// Makes a new reward for each rock, so that two rocks from one template never share an amount.
    /// Amounts start at 0. A chest takes the type shown in the rock, or Wooden if the template is a
    /// plain rock that holds a chest. InsideRockMineObjectType.None throws, so a rock with no
    /// content cannot be made from a template.
    /// </summary>
    public static MineObjectData GetRockInsideMineObject(MineObjectTemplate template) =>
        ((RockMineObjectData)template.MineObjectData).InsideRockMineObjectType switch
        {
            InsideRockMineObjectType.DefaultRock => new ResourceMineObjectData(ResourceType.Golds, 0),
            InsideRockMineObjectType.Gems => new ResourceMineObjectData(ResourceType.Gems, 0),
            InsideRockMineObjectType.Pot => new ResourceMineObjectData(ResourceType.Pots, 0),
            InsideRockMineObjectType.Chest => new ChestMineObjectData(
                (template.MineObjectData as ChestRockMineObjectData)?.Type ?? ChestType.Wooden,
                ChestSource.RockInsideMineObject
            ),
            _ => throw new ArgumentException($"cannot get insideMineObjectData for rock {template.Name}"),
        };
}
