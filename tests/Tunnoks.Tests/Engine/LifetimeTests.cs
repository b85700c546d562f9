/*
 * Checks how long things live on a stage and what happens when they fail: component hooks,
 * destroyed nodes, routines, tweens, async flows, posted actions, reloads and signals. Most tests
 * attach a Probe, which lists the hooks called on it and can run an action in its Update, then
 * step a BareStage and compare what was recorded. Tests that fail on purpose collect their errors
 * with TakeErrors, or disposing the stage would fail them.
 */
namespace Tunnoks.Tests.Engine;

public sealed class LifetimeTests
{
    [Fact]
    public void Hooks_follow_activity_in_the_tree()
    {
        using var host = new BareStage();
        var parent = host.World.Add(new Node { Active = false });
        var probe = parent.Add(new Node()).AddComponent(new Probe());

        host.Step();
        parent.Active = true;
        host.Step();
        probe.Enabled = false;
        host.Step();
        // The probe is already disabled, so destroying adds no second "disable", and the repeated
        // call adds no second "destroy".
        parent.Destroy();
        parent.Destroy();
        host.Step();

        Assert.Equal(["attach", "enable", "start", "update", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void A_node_destroyed_in_another_step_is_absent_at_once_and_takes_its_work_along()
    {
        using var host = new BareStage();
        var killer = host.World.AddComponent(new Probe());
        var parent = host.World.Add(new Node { LocalPosition = new(2, 0, 0) });
        var child = parent.Add(new Node { LocalPosition = new(1, 0, 0) });
        var victim = child.AddComponent(new Probe());
        var ran = false;
        // With no time to wait, the routine and the tween would both finish within the steps below
        // if destruction did not drop them.
        child.StartRoutine(After(0, () => ran = true));
        child.TweenScale(2, 0).OnComplete(() => ran = true);
        // The killer sits on the root and updates before the victim, so the victim is gone before
        // its first update.
        killer.OnUpdate = parent.Destroy;

        host.Step(2);

        Assert.False(child.IsAlive());
        Assert.False(ran);
        Assert.DoesNotContain("update", victim.Calls);
        // The place in the world, 2 + 1, can still be read after the node is destroyed.
        Assert.Equal(new Vector3(3, 0, 0), child.Position);
        Assert.Empty(host.World.Children);
    }

    [Fact]
    public void A_failure_is_logged_and_ends_only_what_failed()
    {
        using var host = new BareStage();
        host.World.AddComponent(new Probe { OnUpdate = Fail });
        // Added after the failing probe, so its update shows that the failure did not cut the step
        // short.
        var bystander = host.World.AddComponent(new Probe());
        Routine.Start(After(0, Fail));
        FailInAFlow().Forget();
        host.World.TweenScale(1, 0).OnComplete(Fail);
        host.Stage.Post(Fail);

        host.Step();

        // One error each from the component, the routine, the flow, the tween and the posted
        // action.
        Assert.Equal(5, host.TakeErrors().Count);
        Assert.Contains("update", bystander.Calls);

        static void Fail() => throw new InvalidOperationException();

        static async Task FailInAFlow()
        {
            await Wait.Frame;
            Fail();
        }
    }

    [Fact]
    public void A_fault_that_comes_back_every_step_is_logged_once_with_how_often_it_came_back()
    {
        using var host = new BareStage();
        var written = new List<LogEntry>();
        Log.Written.Connect(written.Add);
        var fault = "The pick is stuck";
        // The message is read at each throw, so changing the variable later turns this into a new
        // fault.
        host.World.AddComponent(new Probe { OnUpdate = () => throw new InvalidOperationException(fault) });
        host.World.AddComponent(
            new Probe { OnUpdate = () => throw new InvalidOperationException("The cart is off its rails") }
        );
        host.Stage.AddTickable(new FailingTick());

        // Enough steps to pass the reports at 10 and 100 failures. The two probes differ only in
        // their message and are still counted apart.
        host.Step(150);
        fault = "The pick is broken";
        host.Step();
        Log.Written.Disconnect(written.Add);

        // The first failure of each of the three faults, and then the changed message as a fourth.
        // The repeats come as warnings, which BareStage does not collect.
        Assert.Equal(4, host.TakeErrors().Count);
        Assert.Equal(
            [
                "FailingTick has failed 10 times with System.NotSupportedException: The forge is cold",
                "Probe has failed 10 times with System.InvalidOperationException: The pick is stuck",
                "Probe has failed 10 times with System.InvalidOperationException: The cart is off its rails",
                "FailingTick has failed 100 times with System.NotSupportedException: The forge is cold",
                "Probe has failed 100 times with System.InvalidOperationException: The pick is stuck",
                "Probe has failed 100 times with System.InvalidOperationException: The cart is off its rails",
            ],
            written.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
        );
    }

    [Fact]
    public void Flows_run_to_their_first_wait_resume_on_time_and_are_dropped_by_a_reload()
    {
        using var host = new BareStage();
        var reached = 0;
        Outer().Forget();
        Assert.Equal(1, reached);

        // A second is 30 steps, so after 29 the inner wait is still running.
        host.Step(29);
        Assert.Equal(1, reached);
        host.Stage.RequestReload();
        // The 30th step resumes the flow before the reload takes effect, so it gets to 2. The
        // reload then drops the wait for a frame, and 3 is never reached.
        host.Step();
        Assert.Equal(2, reached);
        host.Step(5);
        Assert.Equal(2, reached);

        async Task Outer()
        {
            reached = 1;
            await Inner();
            reached = 2;
            await Wait.Frame;
            reached = 3;
        }

        static async Task Inner() => await Wait.Seconds(1);
    }

    [Fact]
    public void What_was_posted_just_before_a_reload_never_reaches_the_next_scene()
    {
        using var host = new BareStage();
        var ran = new List<string>();
        host.World.Add(new Node())
            .AddComponent(
                new Probe
                {
                    OnUpdate = () =>
                    {
                        host.Stage.Post(() => ran.Add("posted"));
                        Continue().Forget();
                        host.Stage.RequestReload();
                    },
                }
            );

        host.Step();
        // The reload is over by now, so what is queued from here on belongs to the new scene and
        // has to run, in the order it was queued.
        host.Stage.Post(() => ran.Add("posted after"));
        Continue().Forget();
        host.Step(2);

        Assert.Equal(["posted after", "continued"], ran);

        async Task Continue()
        {
            // Hands the rest of the method to the current synchronization context, so that
            // continuations are tested along with posted actions.
            await Task.Yield();
            ran.Add("continued");
        }
    }

    [Fact]
    public void A_handler_connects_once_and_may_leave_while_the_signal_is_raised()
    {
        var signal = new Signal();
        var calls = "";
        signal.Connect(Leaver);
        signal.Connect(Stayer);
        signal.Connect(Stayer);

        signal.Raise();
        signal.Raise();

        // The first raise calls both, as leaving in the middle does not skip the next handler. The
        // second calls only Stayer, and connecting it twice still gives one call a raise.
        Assert.Equal("LSS", calls);

        void Stayer() => calls += "S";

        void Leaver()
        {
            calls += "L";
            signal.Disconnect(Leaver);
        }
    }

    /// <summary>
    /// A routine that waits once and then runs the action.
    /// </summary>
    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private sealed class FailingTick : ITickable
    {
        public void Tick() => throw new NotSupportedException("The forge is cold");
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public Action? OnUpdate { get; set; }

        protected override void OnAttach() => Calls.Add("attach");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void Update()
        {
            // Recorded before the action runs, so that an update which throws is listed as well.
            Calls.Add("update");
            OnUpdate?.Invoke();
        }
    }
}
