/*
 * Checks the substitutes for the real mine data: a map made up by the manual provider must load in
 * the game with its shafts, barrier and rocks, and the mock rules must give the expected forge
 * figures.
 */
namespace Tunnoks.Tests.DevTools;

public sealed class SubstituteProviderTests
{
    [Fact]
    public void The_made_up_mine_loads_in_the_game()
    {
        var provider = new ManualMapProvider(new MockMineObjectsInfoProvider());
        // Puts the made-up map into the player before the mine is loaded, so the game builds it
        // like a saved one.
        using var game = TestGame.InMine(
            5,
            prepare: player =>
                player.SetMapData(provider.GetNewLevelData(0).MapData ?? throw new InvalidDataException())
        );

        Assert.Equal(3, game.Map.CurrentAutoShafts.Count());
        Assert.Equal(15, game.Map.NextBarrierView?.FirstCell.CellPosition.Y);
        Assert.Single(game.Objects<NextLevelBarrierView>());
        Assert.InRange(game.Rocks.Count, 50, 200);
        // Rocks keep clear of the top rows and of rows 15 to 17, where the barrier begins at 15.
        Assert.All(game.Rocks, rock => Assert.True(rock.FirstCell.CellPosition.Y is > 5 and not (15 or 16 or 17)));
        // A rock holds 16 times its level squared: level 3 gives 16 * 9 = 144.
        Assert.All(
            game.Rocks,
            rock =>
                Assert.Equal(16 * rock.MineObjectData.level * rock.MineObjectData.level, rock.MineObjectData.FillValue)
        );
    }

    [Theory]
    [InlineData(9, 1, 10, 288)]
    [InlineData(25, 20, 30, 3200)]
    [InlineData(100, 0, 0, 64000)]
    [InlineData(250, 200, 300, 400000)]
    public void The_mock_forge_earns_more_at_each_stage(int level, int from, int to, int reward)
    {
        var rules = new MockMineObjectsInfoProvider();
        // Stage range and reward both follow from the level alone, so one object serves both
        // questions.
        var forge = new MineObjectData(MineObjectType.BarrelShaft) { level = level };

        Assert.Equal(((from, to), reward), (rules.GetUpgradeShaftStageLevels(forge), rules.GetAutoShaftReward(forge)));
    }
}
