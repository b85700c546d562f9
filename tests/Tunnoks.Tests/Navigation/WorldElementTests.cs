namespace Tunnoks.Tests.Navigation;

public class WorldElementTests
{
    [Fact]
    public void A_button_is_over_its_object_in_every_step_of_a_scroll_and_ends_with_it()
    {
        using var game = TestGame.InMine(7);
        var camera = game.Get<CameraController>();
        var element = Assert.IsAssignableFrom<ButtonWorldElement>(game.Forge.AutoShaftComponent.UpgradeAutoShaftButton);
        var start = element.ScreenRect.Center;

        camera.ScrollTo(camera.Camera.Position + 8 * Vector3.UnitZ);
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            var expected = camera.Camera.WorldToScreen(element.WorldTarget?.Position ?? default);
            Assert.InRange(Vector2.Distance(expected, element.ScreenRect.Center), 0, 0.1f);
        }
        Assert.True(element.ScreenRect.Center.Y < start.Y - 100);

        game.Mine.LoadNextMap();
        game.StepUntil(() => !game.Mine.IsLoadingMap);
        Assert.True(element.IsDestroyed);
    }

    [Fact]
    public void Rocks_that_nobody_digs_have_no_bar_or_timer_to_step()
    {
        using var game = TestGame.InMine(10);

        List<RockMineObject?> Followed() =>
            [
                .. game
                    .UI.UIRoot.FindAll<CanvasElementConnectedToWorld>()
                    .Where(element => element.IsActiveInTree)
                    .Select(element => element.WorldTarget?.FindInParents<RockMineObject>()),
            ];

        Assert.DoesNotContain(Followed(), rock => rock is not null);

        // The same look finds the bar of a rock as soon as a Tunnok digs it.
        var place = game
            .Rocks.Select(rock => rock.FirstCell.CellPosition + new Vector2Int(0, -1))
            .First(below => game.Map.CellAt(below) is { IsEmpty: true });
        var digger = game.PutTunnok(1, place.X, place.Y);
        game.Play(1);
        var dug = Assert.IsAssignableFrom<RockMineObject>(digger.ActiveRock);
        Assert.Contains(dug, Followed());
    }
}
