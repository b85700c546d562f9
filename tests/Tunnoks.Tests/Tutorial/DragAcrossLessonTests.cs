/*
 * Has the bot play up to the rock lesson, picks up the only Tunnok, brings on the coin lesson
 * while it is held, and checks that it lands in the cell where it is released and can no longer be
 * dragged.
 */
namespace Tunnoks.Tests.Tutorial;

public sealed class DragAcrossLessonTests
{
    private const int DestructRock = 4;
    private const int CollectCoin = 5;

    [Fact]
    public void A_tunnok_carried_while_the_next_lesson_is_due_lands_where_it_is_let_go()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == DestructRock, 60);
        var tunnok = game.Tunnoks.Single();
        var home = tunnok.FirstCell;
        // Takes an empty cell in view whose distance, counted in steps along the two axes, is
        // nearest to 3: two across and one down is a perfect match.
        var spot = game
            .Map.Cells.Where(cell => cell.MineObjectType == MineObjectType.Empty && IsInView(game.PointOf(cell)))
            .OrderBy(cell =>
                Math.Abs(
                    Math.Abs(cell.CellPosition.X - home.CellPosition.X)
                        + Math.Abs(cell.CellPosition.Y - home.CellPosition.Y)
                        - 3
                )
            )
            .First();

        game.Press(game.PointOf(tunnok));
        game.MoveTo(game.PointOf(tunnok) + new Vector2(0, 60));
        Assert.True(tunnok.IsDragged);

        // The rock breaks meanwhile: the coin lesson, which forbids dragging, is due with the Tunnok in hand.
        game.Rocks.First().FilledIndicatorComponent?.SetFillValue(0, instantly: true);
        game.StepUntil(() => game.ScriptIndex == CollectCoin);
        game.Play(1);
        game.MoveTo(game.PointOf(spot));
        game.Release();
        game.StepUntil(() => game.Overlay.Dialog.IsShown);

        Assert.Same(tunnok, game.Tunnoks.Single());
        Assert.Same(spot, tunnok.FirstCell);
        // Height is left out, as only the place on the ground matters.
        Assert.True(Vector3.Distance(tunnok.Position with { Y = 0 }, spot.Position with { Y = 0 }) < 0.05f);
        Assert.Empty(MapAudit.Problems(game.Map));
        Assert.False(tunnok.DragAndDropComponent?.Enabled);
    }

    private static bool IsInView(Vector2 point) => point is { Y: > 500 and < 1400, X: > 150 and < 930 };
}
