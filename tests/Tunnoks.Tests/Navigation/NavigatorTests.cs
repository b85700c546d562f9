/*
 * Checks how navigators hand control back along their chain of parents. The constructor builds
 * mine, List, Details and Dialog, each entered from the one before, and xUnit builds it anew for
 * each test. The names recorded in _activations then show which navigators became active, in
 * order.
 */
namespace Tunnoks.Tests.Navigation;

public sealed class NavigatorTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMine(7);
    private readonly List<string> _activations = [];
    private readonly Dialog _top;

    public NavigatorTests()
    {
        var list = new List(_game);
        var details = new Details(_game);
        _top = new(_game);
        list.GoFrom(_game.Mine);
        details.GoFrom(list);
        _top.GoFrom(details);
        // Connected after the chain is built, so that entering the three navigators leaves no
        // entries.
        _game.App.onNavigatorChanged.Connect(navigator => _activations.Add(navigator.Type.Name));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Leaving_for_the_root_passes_through_every_parent()
    {
        _top.ExitUntilRoot();

        Assert.Equal([nameof(Details), nameof(List), nameof(MineNavigator)], _activations);
    }

    [Fact]
    public void Leaving_for_an_ancestor_stops_there()
    {
        Assert.True(_top.IsNavigatorInParent(typeof(List)));
        // A navigator does not count as its own parent.
        Assert.False(_top.IsNavigatorInParent(typeof(Dialog)));

        _top.ExitUntilNavigator(typeof(List));

        Assert.Equal([nameof(Details), nameof(List)], _activations);
    }

    [Fact]
    public void Only_the_active_navigator_ticks_and_one_without_a_parent_stays_active()
    {
        _top.SetParentNavigator(null);
        // With no parent to return to, leaving has no effect: nothing is activated and three steps
        // give Dialog three ticks.
        _top.ExitNavigator();
        _game.Step(3);

        Assert.Empty(_activations);
        Assert.Equal(3, _top.Ticks);
    }

    private sealed class List(TestGame game) : Navigator(game.App, game.UI);

    private sealed class Details(TestGame game) : Navigator(game.App, game.UI);

    private sealed class Dialog(TestGame game) : Navigator(game.App, game.UI)
    {
        public int Ticks { get; private set; }

        public override void Tick() => Ticks++;
    }
}
