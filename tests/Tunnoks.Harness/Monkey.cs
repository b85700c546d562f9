/*
 * Drives a TestGame with random actions drawn from a seeded generator, and checks the game after
 * each one. Play fills the weighted table on first use, then repeatedly draws an action, runs it
 * and calls AssertNothingBroke. Actions that move time, other than a crash, are wrapped in
 * KeepingTime, which compares the free chests before and after. Every failure is an exception that
 * names LastAction. All random choices share one generator, so adding, reordering or reweighting
 * actions changes what a given seed plays.
 */
namespace Tunnoks.Harness;

/// <summary>
/// Does anything a careless player could do, in any order: clicks, double clicks, drags, scrolls, switches windows,
/// minimises, closes, crashes and sets the clock either way. After every action the wallet and the map must hold.
/// </summary>
public sealed class Monkey(TestGame game, int seed)
{
    private const float PickShare = 0.6f;
    private const int DoubleClickSteps = 3;

    // A save keeps times to the second.
    private static readonly TimeSpan SavedTimePrecision = TimeSpan.FromSeconds(1);

    private readonly Rng _rng = new(seed);
    private readonly List<(int Weight, Action Act)> _actions = [];

    public int ActionsTaken { get; private set; }

    /// <summary>What it did last, for the message of a failure.</summary>
    public string LastAction { get; private set; } = "nothing";

    public void Play(int actions)
    {
        // Filled once, so that a second call to Play does not add every action again and double
        // the weights.
        if (_actions.Count == 0)
            Learn();
        var total = _actions.Sum(action => action.Weight);
        for (var i = 0; i < actions; i++)
        {
            var draw = _rng.Range(0, total);
            // Takes each weight off the draw until it falls below zero. A draw of 35 becomes 5
            // after "click" (30) and -3 after "double click" (8), so it double clicks. The draw
            // must stay below the total, or First finds nothing and throws.
            var (_, act) = _actions.First(action => (draw -= action.Weight) < 0);
            act();
            ActionsTaken++;
            AssertNothingBroke();
        }
    }

    private void Learn()
    {
        // The random arguments sit inside the lambdas, so they are drawn anew each time the action
        // runs.
        Add(30, "click", () => game.ClickAt(SomePoint()));
        Add(8, "double click", DoubleClick);
        Add(25, "drag", () => game.Drag(SomePoint(), SomePoint()));
        Add(6, "scroll", () => Do(() => game.Stage.Pointer.TurnWheel(_rng.Range(-3f, 3f)), steps: 10));
        Add(8, "play a while", () => game.Play(_rng.Range(1f, 20f)));
        Add(3, "switch windows", SwitchWindows);
        Add(2, "minimise briefly", () => KeepingTime(() => game.Minimise(Seconds(5, 290))));
        Add(1, "minimise for long", () => KeepingTime(() => game.Minimise(Seconds(310, 20_000))));
        Add(1, "sleep the machine", () => KeepingTime(() => game.Sleep(Seconds(10, 50_000))));
        Add(1, "close and come back", () => KeepingTime(() => game.Restart(Seconds(0, 30_000))));
        Add(1, "crash and come back", () => game.CrashAndRestart(Seconds(0, 30_000)));
        Add(1, "set the clock back", () => KeepingTime(() => SetClock(Seconds(60, 100_000).Negate())));
        Add(1, "set the clock forward", () => KeepingTime(() => SetClock(Seconds(60, 100_000))));
    }

    private void Add(int weight, string name, Action act) =>
        _actions.Add(
            (
                weight,
                () =>
                {
                    // Set before acting, so that a failure thrown within the action names it. The
                    // count goes up only after the action returns, hence the 1 added here.
                    LastAction = $"{name} (action {ActionsTaken + 1})";
                    act();
                }
            )
        );

    private Vector2 SomePoint()
    {
        // About six points in ten aim at an object on the map. If there is none, or the chosen one
        // lies off the screen, the point falls anywhere, as the others do.
        if (_rng.NextDouble() < PickShare)
        {
            var things = game.Map.MineObjects.Where(one => one.IsAlive() && one.OccupiedCellViews.Count > 0).ToList();
            if (things.Count > 0 && game.PointOf(_rng.Pick(things)) is var point && Screen.Bounds.Contains(point))
                return point;
        }
        return new(_rng.Range(0f, Screen.Width), _rng.Range(0f, Screen.Height));
    }

    private void DoubleClick()
    {
        var point = SomePoint();
        for (var click = 0; click < 2; click++)
        {
            // Uses the pointer directly because ClickAt steps the game after both press and
            // release. Here only three steps lie between one click and the next.
            game.Stage.Pointer.Press(point);
            game.Stage.Pointer.Release();
            game.Step(DoubleClickSteps);
        }
    }

    private void SwitchWindows()
    {
        game.Stage.SetFocus(false);
        game.Play(_rng.Range(0.5f, 30f));
        game.Stage.SetFocus(true);
        game.Step();
    }

    private void SetClock(TimeSpan by)
    {
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + by);
        game.Step();
        game.WaitUntilLoaded();
    }

    /// <summary>
    /// Whatever the clock does meanwhile, each free chest refills once for each interval of real time that has passed,
    /// its next refill stays on the same beat, and the wait it shows is the real one. A crash is left out: it may give
    /// back a chest that was opened after the last save.
    /// </summary>
    private void KeepingTime(Action moveTheClock)
    {
        // Holds copied values rather than the chests themselves, so the action cannot alter what
        // is compared.
        var before = FreeChests();
        var refills = game.Player.UIPanelsInfo.ShopAvailable;
        moveTheClock();
        var now = game.Clock.GetUtcNow();
        foreach (var ((type, count, due), (_, countAfter, dueAfter)) in before.Zip(FreeChests()))
        {
            var chest = game.App.FreeChestsController.GetFreeChestData(type);
            var (expected, next) = (count, due);
            // Works out the refills due. With 1 chest of at most 3, the next due at 10:00, an
            // interval of 4 hours and the time now 15:00, it passes 10:00 and 14:00 and ends with
            // 3 chests and 18:00. A full chest gains nothing and keeps its due time, as does every
            // chest while the shop is unavailable.
            for (; refills && expected < chest.MetaData.MaxCount && next <= now; expected++)
                next += chest.MetaData.TimeInterval;
            // A full chest takes the expected wait itself, so the check on the shown wait below
            // only bears on chests that are still filling.
            var shown = chest.IsFull ? next - now : chest.TimeToNextChest;
            if (countAfter != expected || (dueAfter - next).Duration() > SavedTimePrecision)
                throw new InvalidOperationException(
                    $"After {LastAction} the free {type} chests are {countAfter}, next at {dueAfter}; "
                        + $"the real time gives {expected}, next at {next}."
                );
            if ((shown - (next - now)).Duration() > SavedTimePrecision)
                throw new InvalidOperationException($"After {LastAction} the next free {type} chest is {shown} away.");
        }
    }

    /// <summary>
    /// The due time is one interval after the last activation. The order matters, because
    /// KeepingTime pairs the two lists by position.
    /// </summary>
    private List<(ChestType Type, int Count, DateTimeOffset Due)> FreeChests() =>
        [
            .. game.App.FreeChestsController.FreeChestShopItemDatas.Select(chest =>
                (chest.ChestType, chest.ItemCount, chest.LastTimeActivated + chest.MetaData.TimeInterval)
            ),
        ];

    private void Do(Action act, int steps)
    {
        act();
        game.Step(steps);
    }

    private TimeSpan Seconds(int least, int most) => TimeSpan.FromSeconds(_rng.Range(least, most));

    private void AssertNothingBroke()
    {
        var wallet = game.Player.PlayerResources;
        foreach (var type in (ResourceType[])[ResourceType.Golds, ResourceType.Gems, ResourceType.Pots])
        {
            if (wallet.GetResource(type).Value < 0)
                throw new InvalidOperationException($"After {LastAction} the wallet holds {type} below 0.");
        }
        // The pattern matches only a list with at least one problem, and just the first goes into
        // the message.
        if (MapAudit.Problems(game.Map) is [var first, ..])
            throw new InvalidOperationException($"After {LastAction}: {first}");
    }
}
