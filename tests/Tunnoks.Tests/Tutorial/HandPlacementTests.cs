namespace Tunnoks.Tests.Tutorial;

/// <summary>Where the tutorial's hand shows: on what it asks for, and not over what the player has to read.</summary>
public sealed class HandPlacementTests
{
    private const int OpenBarrel = 2;
    private const int MakeFirstTunnokDig = 3;

    // Half a cell, on the screen.
    private const float CellReach = 60;
    private const int UpgradeForge = 11;
    private const int Automate = 25;

    [Fact]
    public void The_hand_on_a_hired_tunnoks_barrel_waits_until_the_barrel_has_landed()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == OpenBarrel, 10);
        var barrel = game.Barrels.Single();
        var hand = game.Overlay.FindAll<HandView>().Single();

        Assert.False(barrel.IsClickEnabled);
        game.StepUntil(() =>
        {
            Assert.Equal(0, hand.Opacity);
            return barrel.IsClickEnabled;
        });
        game.Play(0.5);

        Assert.Equal(1, hand.Opacity, precision: 2);
    }

    [Fact]
    public void The_hand_on_the_forges_upgrade_button_presses_it_beside_the_price()
    {
        using var game = TutorialPlay.AtForgeLessonWithGold();
        Assert.Equal(UpgradeForge, game.ScriptIndex);
        game.Play(0.5);

        var button = game.Forge.AutoShaftComponent.UpgradeAutoShaftButton;
        Assert.NotNull(button);
        var fingertip = game.Overlay.HandPoint;
        Assert.True(button.Button.ScreenRect.Contains(fingertip));
        Assert.False(button.UpgradePriceText.ScreenRect.Contains(fingertip));
    }

    [Fact]
    public void In_the_first_drag_lesson_a_ring_stays_on_the_rock_and_the_hand_carries_the_tunnok_onto_it()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == MakeFirstTunnokDig, 30);
        game.Play(0.5);
        var (tunnok, rock) = (game.Tunnoks.Single(), game.Rocks.First());
        var glove = game.Overlay.FindAll<HandView>().Single().Glove;
        var pressedAt = new List<Vector2>();

        for (var step = 0; step < 4 * 30; step++)
        {
            game.Step();
            Assert.True(Vector2.Distance(game.PointOf(rock), game.Overlay.DropPoint ?? default) < CellReach);
            if (game.Overlay.FindAll<HandView>().Single().PressedFinger.Active)
                pressedAt.Add(game.Overlay.HandPoint + glove.AnchoredPosition);
        }

        // It grips the Tunnok, and lets go on the ring, once a turn; it never points at anything else.
        Assert.Contains(pressedAt, point => Vector2.Distance(point, game.PointOf(tunnok)) < CellReach);
        Assert.Contains(pressedAt, point => Vector2.Distance(point, game.PointOf(rock)) < CellReach);
        Assert.All(pressedAt, point => Assert.True(IsBetween(point, game.PointOf(tunnok), game.PointOf(rock))));
    }

    [Fact]
    public void A_hand_that_leaves_the_guide_no_place_clear_of_every_text_looks_for_its_place_once()
    {
        // The automate lesson's first press: wherever the guide stands, he hides a text.
        using var game = TestGame.New();
        new Bot(game).PlayUntil(
            () => game.ScriptIndex == Automate && game.Script?.Stage == 1,
            TutorialPlay.AmpleSeconds
        );
        var (placed, searches) = (game.Overlay.HandPoint, game.Overlay.PlaceSearches);

        // Nothing changes while the player reads: the hand has no reason to weigh its places again.
        game.Play(10);

        Assert.Equal(1, game.Script?.Stage);
        Assert.Equal(placed, game.Overlay.HandPoint);
        Assert.Equal(searches, game.Overlay.PlaceSearches);
    }

    private static bool IsBetween(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = Vector2.Dot(point - from, Vector2.Normalize(to - from));
        var off = Vector2.Distance(point, from + Vector2.Normalize(to - from) * along);
        return along > -CellReach && along < Vector2.Distance(from, to) + CellReach && off < CellReach;
    }
}
