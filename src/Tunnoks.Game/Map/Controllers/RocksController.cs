/*
 * A rock whose fill reaches the end is destroyed, and its reward is placed on the same cell before
 * the map is saved. Separately, the destroy handler releases the Tunnoks assigned to that rock and
 * looks for another one near each.
 */
namespace Tunnoks.Game.Map;

/// <summary>Turns a broken rock into its loot, and its diggers to their next rocks.</summary>
public sealed class RocksController(MapController mapController, IMineObjectsInfoProvider mineObjectsInfoProvider)
    : MineObjectController(mapController)
{
    private const int MinRockLevelForSpecialReward = 2;

    public override void OnMineObjectFillReachEnd(MineObject mineObject)
    {
        var rock = (RockMineObject)mineObject;
        var cell = rock.FirstCell;
        // The rock leaves before the reward arrives, since adding an object does not check whether
        // the cell is taken.
        MapController.DestroyMineObject(rock);
        rock.PlayBreakVfx();

        var reward = RewardOf(rock.RockMineObjectData);
        if (reward.mineObjectType == MineObjectType.Chest)
            new AnalyticsEventInfo("lootbox_get").Send();
        MapController.AddMineObjectOnMap(reward, cell)?.PopIn();
        MapController.SaveMap();
    }

    public override void OnDestroyMineObject(MineObject mineObject)
    {
        foreach (var tunnok in MapController.TunnoksCellMap.Tunnoks.Where(tunnok => tunnok.IsAssignedTo(mineObject)))
        {
            // Cleared first, so a Tunnok with no other rock nearby is left without one.
            tunnok.SetActiveRock(null);
            MapController.SetNearRockActiveIfExists(tunnok);
        }
    }

    private MineObjectData RewardOf(RockMineObjectData rock)
    {
        // Only a default rock of level 2 or higher can give a special reward. At level 1, or when
        // the provider returns null, the reward stored in the rock applies.
        if (
            rock
                is {
                    InsideRockMineObjectType: InsideRockMineObjectType.DefaultRock,
                    level: >= MinRockLevelForSpecialReward
                }
            && mineObjectsInfoProvider.GetSpecialRockRewardData(TunnoksApp.Instance.Player.LevelIndex, rock.level)
                is { } rareFind
        )
            return rareFind;

        if (rock.InsideRockMineObjectType.IsResourceType() && rock.RewardMineObjectData is ResourceMineObjectData loot)
        {
            // Without a forge on the map, the amount is worked out as for forge level 1. It
            // overwrites the value in the stored reward.
            var forgeLevel = MapController.TunnoksCellMap.BarrelShaftView?.MineObjectData.level ?? 1;
            loot.Value = mineObjectsInfoProvider.GetRockReward(loot.ResourceType, rock.level, forgeLevel);
        }
        return rock.RewardMineObjectData;
    }
}
