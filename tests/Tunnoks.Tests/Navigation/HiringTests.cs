/*
 * Exercises hiring a Tunnok through the HUD button: what it costs, when the button takes clicks,
 * what survives a crash and what the event bus hears. The tests share no state, since each builds
 * its own mine and disposes of it. They act through the HUD and read the outcome from the player,
 * the barrels, the gold and the counter.
 */
namespace Tunnoks.Tests.Navigation;

public class HiringTests
{
    [Fact]
    public void A_hired_tunnok_stays_paid_for_after_a_crash()
    {
        using var game = TestGame.InMine(2, gold: 100_000);
        // The first hire is charged the price at index 0, which is taken from the 100,000 gold
        // below.
        var price = game.Get<IMineObjectsInfoProvider>().GetTunnokUpgradePrice(0);
        var barrels = game.Barrels.Count;

        game.Click(game.Hud.AddTunnokButton.Button);
        game.CrashAndRestart();

        game.AssertGoldIsAbout(100_000 - price);
        Assert.Equal(1, game.Player.TunnokBoughtCount);
        Assert.Equal(barrels + 1, game.Barrels.Count);
    }

    [Fact]
    public void The_button_follows_the_gold_and_the_room_in_the_crew()
    {
        using var game = TestGame.InMine(2);
        var button = game.Hud.AddTunnokButton.Button;
        var limit = game.MapController.MaxGnomesCount;
        Assert.False(game.CanClick(button));

        game.Give(ResourceType.Golds, BigInteger.Pow(10, 12));
        // The gold is plentiful, so the loop is meant to end on a full crew; the counter's equal
        // halves confirm it.
        while (game.MapController.CanAddTunnok)
            game.Click(button);

        Assert.False(game.CanClick(button));
        Assert.Equal($"{limit}/{limit}", game.Hud.GnomeCounter.Text);
    }

    [Fact]
    public void A_listener_on_the_event_bus_hears_each_hiring_once_until_it_leaves()
    {
        using var game = TestGame.InMine(2, gold: 100_000);
        var (bus, listener) = (game.App.EventProcessor, new Listener());

        bus.AddEventProcessor(listener);
        // Adding the same listener twice must not double its events, and the second click falls
        // after its removal, so one entry is left.
        bus.AddEventProcessor(listener);
        game.Click(game.Hud.AddTunnokButton.Button);
        bus.RemoveEventProcessor(listener);
        game.Click(game.Hud.AddTunnokButton.Button);

        Assert.Equal(["ui_addTunnokButtonPressed"], listener);
    }

    [Fact]
    public void Hiring_into_a_mine_with_no_free_cell_costs_nothing()
    {
        using var game = TestGame.InMine(2, gold: 100_000);
        game.FillEveryFreeCell();

        game.ClickAt(game.Hud.AddTunnokButton.ScreenRect.Center);

        game.AssertGoldIsAbout(100_000);
        Assert.Equal(0, game.Player.TunnokBoughtCount);
    }

    private sealed class Listener : List<string>, IEventListener
    {
        public void ProcessEvent(string eventID, object? caller) => Add(eventID);
    }
}
