/*
 * Follows the mine navigator through the changes it governs: moving to the next mine, opening
 * chests, going to the shop and flying through the cutscene. Each test starts its own game in a
 * chosen mine, or as a new player, and drives it by navigator calls or clicks. Results are read
 * from the player, the HUD and the recorded service calls.
 */
namespace Tunnoks.Tests.Navigation;

public class MineNavigatorTests
{
    [Fact]
    public void The_next_mine_starts_afresh_but_keeps_gems_and_potions_even_through_a_crash_in_its_load()
    {
        using var game = TestGame.InMine(7, gold: 5000, gems: 30, pots: 40);
        game.Player.TunnokBoughtCount = 9;
        game.Player.LastOpenedBarrierIndex = 1;

        game.Mine.LoadNextMap();
        // The crash comes without waiting for the load to end, so the new mine and its reset
        // counts must already be saved by then.
        game.CrashAndRestart();

        var player = game.Player;
        Assert.Equal((8, 0, 0), (player.LevelIndex, player.TunnokBoughtCount, player.LastOpenedBarrierIndex));
        Assert.Equal((30, 40), ((int)game.Gems, (int)game.Pots));
        game.AssertGoldIsAbout(0);
        Assert.Equal("8", game.Hud.LevelCounter.Text);
    }

    [Fact]
    public void The_last_mine_begins_anew_and_is_reported_complete_only_once()
    {
        // Mine 10 is the last, so moving on leaves the level index at 10 both times.
        using var game = TestGame.InMine(10);

        var first = MoveOn();
        var second = MoveOn();

        Assert.Equal(10, game.Player.LevelIndex);
        Assert.Contains(first, call => call.Contains("level_complete"));
        Assert.DoesNotContain(second, call => call.Contains("level_complete"));
        Assert.Contains(second, call => call.Contains("level_achieved_10"));

        string[] MoveOn()
        {
            // The length so far marks where this move begins, and the slice then holds just the
            // calls it added.
            var earlier = game.ServiceCalls.Length;
            game.Mine.LoadNextMap();
            game.StepUntil(() => !game.Mine.IsLoadingMap);
            return game.ServiceCalls[earlier..];
        }
    }

    [Fact]
    public void A_chest_that_arrives_during_an_opening_waits_and_does_not_pay_the_first_again()
    {
        using var game = TestGame.InMine(7);
        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.ShopItem));
        // Read after one chest, so the doubling below holds if the game starts without potions and
        // both chests pay alike.
        var potions = game.Pots;

        // The second is credited as it arrives, and only shown once the first is closed.
        game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.ShopItem));
        Assert.Equal(2 * potions, game.Pots);

        game.StepUntil(
            () =>
            {
                // Clicking the middle of the screen leads through both chests until the mine is
                // active again.
                game.ClickAt(Screen.Size / 2);
                return game.Mine.IsActive;
            },
            withinSeconds: 30
        );
        Assert.Equal(2 * potions, game.Pots);
    }

    [Fact]
    public void A_plus_button_opens_the_shop_and_then_only_scrolls_it()
    {
        using var game = TestGame.InMine(7);
        var list = game.UI.ShopUI.ShopSectionsPanel;

        game.Click(game.Hud.AddGemsButton);
        game.Play(1.5);
        var atGems = list.ScrollView.Offset;
        game.Click(game.Hud.AddPotionsButton);
        game.Play(1.5);

        Assert.NotEqual(0, atGems);
        Assert.NotEqual(atGems, list.ScrollView.Offset);
        // One click on close returns to the mine, which shows that the second plus button did not
        // open another shop on top.
        game.Click(list.CloseButton);
        Assert.True(game.Mine.IsActive);
    }

    [Fact]
    public void A_new_player_finds_shop_cards_and_debug_menu_locked()
    {
        using var game = TestGame.New();
        var hud = game.Hud;

        // Enabling the buttons must not override the lock that a new player has.
        hud.ShopButton.Enabled = hud.CardsButton.Enabled = true;

        Assert.All<Button>(
            [hud.ShopButton.Button, hud.CardsButton.Button, hud.AddGemsButton, hud.AddPotionsButton],
            button => Assert.False(button.CanBeClicked)
        );
        Assert.False(hud.DebugMenuButton.Button.IsActiveInTree);
    }

    [Fact]
    public void The_flight_takes_no_clicks_and_ends_under_the_fade_with_the_map_camera_back()
    {
        using var game = TestGame.InMine(7, gold: BigInteger.Pow(10, 12));
        var cutscene = game.Get<CutsceneNavigator>();
        var camera = game.Get<CameraController>().Camera;
        // Stays at -1 if the cutscene never reports its end, and 1 means that the fade covers the
        // screen fully at that moment.
        var fadeAtTheEnd = -1f;
        cutscene.onFinish.Connect(() => fadeAtTheEnd = FadeScreenUI.Instance?.Alpha ?? 0);

        cutscene.GoFrom(game.Mine);
        // There is gold enough to hire, so the bought count of 0 below shows that the flight
        // blocked the click.
        game.ClickAt(game.Hud.AddTunnokButton.ScreenRect.Center);
        Assert.False(camera.Enabled);
        Assert.DoesNotContain(game.Stage.Canvas.FindAll<Button>(), game.CanClick);
        game.StepUntil(() => game.Mine.IsActive);

        Assert.Equal(1, fadeAtTheEnd);
        Assert.True(camera.Enabled);
        Assert.Equal(0, game.Player.TunnokBoughtCount);
        game.Click(game.Hud.AddTunnokButton.Button);
    }
}
