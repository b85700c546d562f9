/*
 * Checks what a drag does to the map: where a dropped object lands, what the preview shows on the
 * way and which object a press picks. The tests draw a small mine as text, move the pointer
 * through SketchedMine, then compare the map with a second sketch or look at single cells.
 * Coordinates are column and row of the sketch, with row 0 at the bottom. Hold leaves the pointer
 * down so that a preview can be examined, while Drag also releases it.
 */
namespace Tunnoks.Tests.Map;

public sealed class DraggingTests
{
    /// <summary>
    /// Columns to the right of the drawn ones are filled with boulders, so "1..2" has no free cell
    /// past column 3 in its row. In "d..r" the dynamite takes 6 of the rock's 10 hit points, which
    /// is why the rock is still there afterwards.
    /// </summary>
    [Theory]
    [InlineData("to an empty cell", "1...", 0, 3, "...1")]
    [InlineData("twins merge", "2..2", 0, 3, "...3")]
    [InlineData("dynamite merges too", "d..d", 0, 3, "...D")]
    [InlineData("a stranger steps aside", "1..2", 0, 3, "..21")]
    [InlineData("or into the cell just left", "1##2", 0, 3, "2##1")]
    [InlineData("dynamite is no twin of a Tunnok", "d1", 0, 1, "1d")]
    [InlineData("beside a rock, from any distance", "1...r", 0, 4, "...1r")]
    [InlineData("no step when it is there already", "1#.", 0, 1, "1#.")]
    [InlineData("home when there is nowhere else", "1##b", 0, 3, "1##b")]
    [InlineData("into the place of loot", "1..g", 0, 3, "...1")]
    [InlineData("loot in the way is picked up", "1.gr", 0, 3, "..1r")]
    [InlineData("dynamite is spent on a rock", "d..r", 0, 3, "...r")]
    [InlineData("but not on one out of reach", "d.rrr", 0, 3, ".drrr")]
    public void A_drop_lands_by_the_rules(string rule, string before, int from, int to, string after)
    {
        using var mine = new SketchedMine(before);

        mine.Drag((from, 0), (to, 0));
        mine.Game.Step();

        mine.AssertShows(after);
        // Loot pays on pickup, so "1..g" must leave 7 gold and a row without g must leave none.
        Assert.Equal(before.Count(letter => letter == 'g') * SketchedMine.LooseGold, mine.Game.Gold);
        Assert.All(mine.Cells.Tunnoks, tunnok => Assert.True(tunnok.Position == tunnok.FirstCell.Position, rule));
        mine.Game.CrashAndRestart();
        mine.AssertShows(after);
    }

    [Fact]
    public void A_Tunnok_digs_the_rock_it_was_dropped_on_even_after_a_restart()
    {
        using var mine = new SketchedMine("r1r");
        // The Tunnok starts on the left rock, so the drop has to change its target while it stays
        // in column 1.
        Assert.Same(mine.At(0, 0), mine.Tunnok(1, 0).ActiveRock);

        mine.Drag((1, 0), (2, 0));
        mine.Game.CrashAndRestart();

        Assert.Same(mine.At(2, 0), mine.Tunnok(1, 0).ActiveRock);
    }

    [Fact]
    public void The_preview_follows_the_pointer_and_leaves_nothing_behind()
    {
        using var mine = new SketchedMine("1.1.2..r");
        var stranger = mine.At(4, 0);

        mine.Hold((0, 0), over: (4, 0));
        // Column 2 holds the twin, which stays lit, while the stranger in column 4 slides to
        // column 3 to make room.
        Assert.Equal([(2, 0)], mine.Highlighted);
        Assert.Equal(3, stranger.Position.X);

        mine.Game.MoveTo(mine.PointOf(7, 0));
        // Column 6 is the landing cell beside the rock, and the stranger is back because its cell
        // is no longer the target.
        Assert.Equal([(2, 0), (6, 0)], mine.Highlighted);
        Assert.Equal(4, stranger.Position.X);

        mine.Game.MoveTo(mine.PointOf(0, 0));
        mine.Game.Release();
        Assert.Empty(mine.Highlighted);
        mine.AssertShows("1.1.2..r");
    }

    [Fact]
    public void Loot_taken_to_preview_a_swap_is_paid_once_even_if_the_game_dies_in_mid_drag()
    {
        using var mine = new SketchedMine("1##2g");

        mine.Hold((0, 0), over: (3, 0));
        // Nothing has been released yet, so both Tunnoks return to their cells, but the gold the 2
        // stepped onto stays taken and paid.
        mine.Game.CrashAndRestart();

        mine.AssertShows("1##2.");
        Assert.Equal(SketchedMine.LooseGold, mine.Game.Gold);
    }

    [Fact]
    public void Dynamite_shows_its_damage_before_it_does_it_and_doubles_it_when_merged()
    {
        using var mine = new SketchedMine("ddd..R");
        var rock = mine.At(5, 0);

        mine.Hold((0, 0), over: (5, 0));
        mine.Game.Play(1);
        var bar = Assert.IsType<FilledIndicatorWithBackFillView>(rock.FilledIndicatorComponent?.Bar);
        // The fill shows 40 - 6 = 34, while the back fill and the record stay at 40 until the
        // dynamite is dropped.
        Assert.Equal(
            (34, 40, 40),
            (MathF.Round(bar.FilledAmount), bar.BackFillIndicator.FilledAmount, mine.HitPoints(5, 0))
        );

        mine.Game.MoveTo(mine.PointOf(1, 0));
        mine.Game.Release();
        mine.Game.Play(1);
        Assert.False(bar.IsFillVisible);

        mine.Drag((1, 0), (5, 0));
        // The merged stick takes twice 6, so 40 - 12 leaves 28.
        Assert.Equal(28, mine.HitPoints(5, 0));
    }

    [Fact]
    public void A_rock_that_breaks_under_the_held_Tunnok_changes_the_preview_to_its_loot()
    {
        using var mine = new SketchedMine("2..r1");

        mine.Hold((0, 0), over: (3, 0));
        Assert.Equal([(2, 0)], mine.Highlighted);
        // The level 1 Tunnok in column 4 takes one hit point a second, so ten seconds break the
        // rock, and its cell, now holding loot, becomes the landing place.
        mine.Game.Play(SketchedMine.RockHitPoints);

        Assert.Equal([(3, 0)], mine.Highlighted);
    }

    [Fact]
    public void A_flick_that_takes_less_than_a_step_still_carries_the_Tunnok()
    {
        using var mine = new SketchedMine("1....1");

        // Both pointer calls come before the first step, so no step runs while the pointer is
        // down.
        mine.Game.Stage.Pointer.Press(mine.PointOf(0, 0));
        mine.Game.Stage.Pointer.Release(mine.PointOf(5, 0));
        mine.Game.Step(3);

        mine.AssertShows(".....2");
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.5f)]
    [InlineData(0.85f)]
    public void Feet_waist_and_head_all_pick_up_a_Tunnok_and_all_aim_at_its_twin(float height)
    {
        using var mine = new SketchedMine("3...3/1...1");

        mine.Game.Drag(mine.PointOf(0, 0, height), mine.PointOf(4, 0, height));

        mine.AssertShows("3...3/....2");
    }

    [Fact]
    public void A_press_on_the_middle_of_each_picture_picks_that_object_in_a_crowd()
    {
        using var mine = new SketchedMine("rgbc1d/1bcgdg/g1d1bc");
        List<MineObject> picked = [];
        mine.Map.PointerUpDownStrategy = new ForbiddenPointerUpDownStrategy();
        mine.Map.onClickedUpOnMineObject.Connect(picked.Add);
        // The sketch is six columns wide, so the filter leaves out the boulders that pad columns 6
        // to 8 as well as the forge rows.
        var crowd = mine
            .Cells.MineObjects.Where(one => one is { Position: { X: < 6, Z: >= SketchedMine.ForgeRows } })
            .ToList();

        foreach (var one in crowd)
        {
            var middle = mine.Camera.WorldToScreen(MiddleOfPicture(one));
            mine.Game.Press(middle);
            if (one.DragAndDropComponent is not null)
            {
                // A draggable object is recognised by being dragged after a move of 20 pixels,
                // then taken home so that the crowd stays the same for the next pick. The others
                // report themselves through the click signal on release.
                mine.Game.MoveTo(middle + new Vector2(20, 0));
                picked.AddRange(crowd.Where(other => other.IsDragged));
                mine.Game.MoveTo(mine.Camera.WorldToScreen(one.FirstCell.Position));
            }
            mine.Game.Release();
        }

        Assert.Equal(crowd, picked);
    }

    [Fact]
    public void With_dragging_switched_off_a_swipe_moves_nothing_and_ends_as_a_click()
    {
        using var mine = new SketchedMine("1..g");
        mine.Map.InputController.SetDragAndDropActive(false);

        mine.Drag((0, 0), (3, 0));

        // The gold is gone because the release counts as a click on it.
        mine.AssertShows("1...");
    }

    [Fact]
    public void The_map_takes_no_clicks_or_drags_while_a_screen_is_open_over_it()
    {
        using var mine = new SketchedMine("1.g.c");

        mine.Click(4, 0);
        Assert.IsType<OpenChestNavigator>(mine.Screen);
        mine.Click(2, 0);
        mine.Drag((0, 0), (1, 0));

        mine.AssertShows("1.g..");
    }

    /// <summary>
    /// Joins the world boxes of the active opaque meshes into one and takes its centre. An object
    /// without such a mesh makes Aggregate throw.
    /// </summary>
    private static Vector3 MiddleOfPicture(MineObject mineObject) =>
        mineObject
            .Body.FindAll<MeshNode>()
            .Where(part => part.IsActiveInTree && part.Material.Blend == Blend.Opaque)
            .Select(part => part.Mesh.Bounds.Transformed(part.WorldMatrix))
            .Aggregate((whole, part) => Box3.Around([whole.Min, whole.Max, part.Min, part.Max]))
            .Center;
}
