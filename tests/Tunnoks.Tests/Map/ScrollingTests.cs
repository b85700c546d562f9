/*
 * Checks how the camera moves over the map by drag, flick and wheel. Most tests use a mine much
 * taller than the screen, note a position before the gesture, let the game run on and compare.
 * Screen points from PointOf depend on where the camera is at that moment, so taking the same
 * cell's point again after scrolling shows how far the ground has moved.
 */
namespace Tunnoks.Tests.Map;

public sealed class ScrollingTests
{
    private const int ExitRow = 40;

    /// <summary>
    /// The exit line, 39 empty lines and the last line with the Tunnok make 41, which puts the exit
    /// in row 40.
    /// </summary>
    private static readonly string LongMine = $"...E..{string.Concat(Enumerable.Repeat("/.........", ExitRow - 1))}/1";

    [Fact]
    public void The_ground_stays_under_the_pointer_and_stays_put_when_let_go_at_rest()
    {
        using var mine = new SketchedMine(LongMine);
        var letGoAt = mine.PointOf(4, 12) - new Vector2(0, 500);

        mine.Game.Press(mine.PointOf(4, 12));
        mine.Game.MoveTo(letGoAt);
        // Resting before the release leaves no speed to coast with; the two seconds after it would
        // reveal any drift.
        mine.Game.Play(0.2);
        mine.Game.Release();
        mine.Game.Play(2);

        Assert.Equal(letGoAt.Y, mine.PointOf(4, 12).Y, tolerance: 2);
    }

    [Fact]
    public void A_flick_coasts_on_until_a_press_catches_it()
    {
        using var mine = new SketchedMine(LongMine);
        var (pointer, target) = (mine.Game.Stage.Pointer, mine.Map.CameraController.TargetMoveTransform);
        mine.Game.Press(new(540, 1200));
        // The pointer jumps 200 pixels and lets go with no step in between, so the release carries
        // speed.
        pointer.Release(new(540, 1000));
        mine.Game.Step(2);
        var letGoAt = target.Position.Z;

        mine.Game.Step(3);
        Assert.True(target.Position.Z > letGoAt + 2);

        mine.Game.Press(new(540, 1000));
        var caughtAt = target.Position.Z;
        mine.Game.Release();
        mine.Game.Play(1);
        Assert.Equal(caughtAt, target.Position.Z);
    }

    [Fact]
    public void The_wheel_scrolls_to_either_end_and_no_further_even_with_dragging_off()
    {
        using var mine = new SketchedMine(LongMine);
        var (level, opening) = (new LevelData(), mine.Camera.Position.Z);
        mine.Map.InputController.SetDragAndDropActive(false);

        // Far more notches than the mine is long, so the camera stops at its limit and not where
        // the wheel ran out.
        TurnWheel(mine, 100);
        Assert.Equal(
            mine.At(3, ExitRow).Position.Z + level.ZScrollTopPadding,
            mine.Camera.Position.Z + mine.Camera.OrthographicSize,
            tolerance: 0.02
        );

        TurnWheel(mine, -100);
        Assert.Equal(opening, mine.Camera.Position.Z, tolerance: 0.02);
    }

    [Fact]
    public void The_wheel_does_nothing_on_a_mine_that_fits_the_screen()
    {
        using var mine = new SketchedMine("E../.");
        var opening = mine.Camera.Position;

        TurnWheel(mine, 5);

        Assert.Equal(opening, mine.Camera.Position);
    }

    [Fact]
    public void A_held_Tunnok_rides_along_when_the_wheel_scrolls()
    {
        using var mine = new SketchedMine(LongMine);
        var tunnok = mine.At(0, 0);

        mine.Hold((0, 0), over: (4, 3));
        var heldAt = mine.Camera.WorldToScreen(tunnok.Position);
        TurnWheel(mine, 8);

        Assert.Equal(heldAt.Y, mine.Camera.WorldToScreen(tunnok.Position).Y, tolerance: 1);
        mine.Game.Release();
        // The drop was held over map row 5, so a row above 15 shows that the target moved along
        // with the camera.
        Assert.True(tunnok.FirstCell.CellPosition.Y > 15);
    }

    /// <summary>
    /// Positive notches scroll towards the exit and negative ones back; the second of play lets the
    /// movement finish.
    /// </summary>
    private static void TurnWheel(SketchedMine mine, float notches)
    {
        mine.Game.Stage.Pointer.TurnWheel(notches);
        mine.Game.Play(1);
    }
}
