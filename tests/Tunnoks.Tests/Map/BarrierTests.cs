/*
 * Checks the barriers of a mine: checkpoints that bar the way up, and the exit to the next level.
 * A barrier is dug open by a Tunnok, then passed by its button; claiming a checkpoint moves the
 * forge and its barrels up to it. Some tests play this through by drags and clicks, others call
 * the barriers' controller directly to start from a claimed checkpoint. Restarts in between show
 * what has been saved.
 */
using Tunnoks.Tests.Analytics;

namespace Tunnoks.Tests.Map;

public sealed class BarrierTests
{
    /// <summary>
    /// The last row is y = 0, so the checkpoints stand at (2, 2) and (2, 6), each across the five
    /// columns between the walls. The gap at (2, 5) is a free cell beyond the first one, to drop
    /// on.
    /// </summary>
    private const string TwoCheckpoints = """
        .........
        ##.....##
        ##.....##
        ##B....##
        rr.rrrrrr
        ##.....##
        ##.....##
        ##B....##
        .........
        b1d......
        """;

    private const string OpenedCheckpoint = """wall_open, {"wall_id":"7_1"}""";

    [Fact]
    public void Nothing_is_dropped_beyond_a_checkpoint_until_it_is_claimed()
    {
        using var mine = new SketchedMine(TwoCheckpoints);
        var checkpoint = Assert.IsType<BarrierView>(mine.At(2, 2));
        Assert.Equal((1, 2), (checkpoint.BarrierIndex, ((BarrierView)mine.At(2, 6)).BarrierIndex));

        mine.Drag((1, 0), (2, 5));
        // The drop at (2, 5) ends in the free cell right below the checkpoint, from where the
        // Tunnok digs it.
        mine.AssertShows("..1....../b.d......");
        mine.Game.StepUntil(() => checkpoint.IsOpen, withinSeconds: 11);
        Assert.Equal([OpenedCheckpoint], mine.Game.Events("wall_"));
        Assert.Null(mine.Tunnok(2, 1).ActiveRock);
        // Dug open is not yet claimed: the same drop is still refused, and the Tunnok stays put.
        mine.Drag((2, 1), (2, 5));
        mine.AssertShows("..1....../b.d......");

        mine.Game.CrashAndRestart();
        mine.Game.Click(((BarrierView)mine.At(2, 2)).PassBarrierButton);
        Assert.IsType<ActivateCheckpointNavigator>(mine.Screen);
        // An open checkpoint says so again each time the mine loads.
        Assert.Equal(
            [OpenedCheckpoint, OpenedCheckpoint, """wall_activated, {"wall_id":"7_1"}"""],
            mine.Game.Events("wall_")
        );
    }

    [Fact]
    public void Claiming_a_checkpoint_moves_the_forge_and_the_barrels_up_and_opens_the_next_stretch()
    {
        using var mine = new SketchedMine(TwoCheckpoints);

        Checkpoints(mine).ActivateBarrier(mine.At(2, 2));
        mine.Drag((1, 0), (2, 5));

        // The forge now stands in the checkpoint's row, and the barrel has followed to row 4. The
        // dynamite stays below, and the drop at (2, 5), refused before the claim, succeeds.
        mine.AssertShows("rr1/##b/##./##F/.../..d");
        // The forge's old place, below the lowest row of the sketch.
        Assert.True(mine.Cell(2, -2).IsEmpty);
        Assert.Same(mine.At(2, 6), mine.Cells.NextBarrierView);
        Assert.Equal(1, mine.Game.Player.LastOpenedBarrierIndex);

        mine.Game.CrashAndRestart();
        Assert.Equal(2, Assert.IsType<BarrierView>(mine.Cells.NextBarrierView).BarrierIndex);
    }

    [Fact]
    public void The_Tunnok_that_dug_the_gate_is_not_buried_under_the_button_of_the_moved_forge()
    {
        using var mine = new SketchedMine("##...../##...../##B..../....1..");
        Checkpoints(mine).ActivateBarrier(mine.At(2, 1));
        mine.Game.Play(1);

        // The drag works only if the Tunnok is still in its cell and can be picked up there.
        mine.Drag((4, 0), (0, 0));

        mine.AssertShows("1....");
    }

    [Fact]
    public void A_barrel_with_nowhere_to_go_stays_where_it_is()
    {
        using var mine = new SketchedMine("##...../##B..../b");
        // Claims the checkpoint by hand, piece by piece: ActivateBarrier would move the barrel at
        // once, before the boulders below could fill the cells it might go to.
        mine.Map.DestroyMineObject(mine.At(2, 1));
        mine.Map.MoveMineObjectToCell(mine.At(2, -2), mine.Cell(2, 1));
        foreach (var cell in mine.Cells.Cells.Where(cell => cell.IsEmpty))
            mine.Map.AddMineObjectOnMap(new PropMineObjectData(PropMineObjectType.Boulder1), cell);

        Checkpoints(mine).MoveBarrelShaftToNextBarrier(mine.Cell(2, 1));

        mine.AssertShows("b");
    }

    [Fact]
    public void Dynamite_cannot_reach_a_checkpoint_from_behind()
    {
        using var mine = new SketchedMine("......./##...../##...../##B..../##rrrrr/d");

        // Aimed at the checkpoint itself, with a row of rocks between. The dynamite must return to
        // its cell unspent, and the checkpoint keep its full hit points.
        mine.Drag((0, 0), (3, 2));

        Assert.Equal(SketchedMine.RockHitPoints, mine.HitPoints(2, 2));
        mine.AssertShows("d");
    }

    /// <summary>
    /// The second sketch has a shaft that does not work yet, so the same button leads to the screen
    /// for shafts. The events are the same in both cases.
    /// </summary>
    [Theory]
    [InlineData("E../9", typeof(NextLevelNavigator))]
    [InlineData("E..#.../9###S..", typeof(ActivatePreviousAutoshaftsNavigator))]
    public void The_dug_out_exit_leads_on_once_every_shaft_works(string sketch, Type screen)
    {
        using var mine = new SketchedMine(sketch);
        var exit = Assert.IsType<NextLevelBarrierView>(mine.At(0, 1));

        mine.Game.StepUntil(() => exit.IsOpen);
        mine.Game.Click(exit.PassBarrierButton);

        Assert.IsType(screen, mine.Screen);
        Assert.Equal(
            ["""portal_open, {"level":7}""", """portal_activated, {"level":7}"""],
            mine.Game.Events("portal_")
        );
    }

    [Theory]
    [InlineData("..E../.", typeof(NextLevelNavigator))]
    [InlineData("..B..../.", typeof(ActivateCheckpointNavigator))]
    public void A_closed_barrier_has_no_button_but_a_click_shows_what_it_holds(string sketch, Type screen)
    {
        using var mine = new SketchedMine(sketch);
        Assert.False(mine.Game.CanClick(((BarrierView)mine.At(2, 1)).PassBarrierButton));

        // The barrier is anchored in column 2, but a click on another column it spans counts as
        // well.
        mine.Click(3, 1);

        Assert.IsType(screen, mine.Screen);
    }

    private static BarriersController Checkpoints(SketchedMine mine) =>
        (BarriersController)mine.Map.GetMineObjectController(MineObjectType.Barrier);

    [Fact]
    public void Every_mine_dresses_its_exit_in_a_shape_of_its_own()
    {
        // Turns each exit into a text of its corners, rounded to hundredths, without repeats and
        // sorted, so that neither the order of parts nor tiny differences make two gates distinct.
        // Positions are taken within each mesh, so gates built of the same meshes placed
        // differently count as the same shape.
        var shapes = Enumerable
            .Range(1, 10)
            .Select(number =>
            {
                using var game = TestGame.InMine(number);
                var exit = game.Objects<NextLevelBarrierView>().Single();
                // Only where the corners lie: two gates that differ in colour alone would look alike at a glance.
                return string.Join(
                    ' ',
                    exit.Body.FindAll<MeshNode>()
                        .SelectMany(part => part.Mesh.Vertices.ToArray())
                        .Select(vertex => Vector3.Round(vertex.Position * 100))
                        .Distinct()
                        .Order(Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z))))
                );
            })
            .ToList();

        Assert.Equal(shapes.Count, shapes.Distinct().Count());
    }
}
