namespace Tunnoks.Tests.Tutorial;

public sealed class DragAcrossLessonTests
{
    private const int DestructRock = 4;
    private const int CollectCoin = 5;

    [Fact]
    public void A_tunnok_held_while_the_next_lesson_begins_lands_in_a_cell_when_let_go()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == DestructRock, 60);
        var tunnok = game.Tunnoks.Single();
        var rock = game.Rocks.First();
        var start = game.PointOf(tunnok);

        game.Press(start);
        game.MoveTo(start + new Vector2(0, 120));
        Assert.True(tunnok.IsDragged);

        // The rock breaks under the other hand, and the coin lesson forbids dragging while this one goes on.
        rock.FilledIndicatorComponent?.SetFillValue(0, instantly: true);
        game.StepUntil(() => game.ScriptIndex == CollectCoin);
        game.Play(1);
        Assert.True(tunnok.IsDragged);
        game.Release();
        game.Play(1);

        Assert.Same(tunnok, game.Tunnoks.Single());
        Assert.False(tunnok.IsDragged);
        Assert.NotNull(tunnok.FirstCell);
        Assert.True(Vector2.Distance(game.PointOf(tunnok), game.PointOf(tunnok.FirstCell)) < 5);
        Assert.Empty(MapAudit.Problems(game.Map));
    }
}
