namespace Tunnoks.Engine.Scene;

/// <summary>The running game: one scene tree, stepped on one thread. It needs no window.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    private MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<ITickable> _tickables = [];
    private readonly RecurringFaults _faults = new();
    private bool _isReloadRequested;

    public Stage(TimeProvider clock)
    {
        if (_current is not null)
            throw new InvalidOperationException("Dispose the running stage before making another.");
        _current = this;
        Lifecycle = new(_faults);
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Clock = clock;
        SteppedUntil = clock.GetUtcNow();
        Time.Reset();
        World.BecomeRoot();
        Canvas.BecomeRoot();
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The root of everything in 3D.</summary>
    public Node World { get; } = new();

    /// <summary>The root of the UI.</summary>
    public Canvas Canvas { get; } = new();

    public Pointer Pointer { get; } = new();
    public IScene? Scene { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>
    /// True while the scene is put together behind a curtain. A step that is held up then has been loading, and the
    /// time it took is no play to make up afterwards.
    /// </summary>
    public bool IsLoading { get; set; }

    /// <summary>The moment up to which the game has been played. It stands still during a pause.</summary>
    public DateTimeOffset SteppedUntil { get; set; }

    // These three outlive a scene: whoever belongs to one disconnects when it ends.
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>True when stepping stops, dated <see cref="SteppedUntil"/>; false when it goes on.</summary>
    public Signal<bool> PauseChanged { get; } = new();

    public Signal Quitting { get; } = new();

    internal Lifecycle Lifecycle { get; }

    /// <summary>The cameras active in the tree, so that a frame finds them without walking the world.</summary>
    internal List<Camera> Cameras { get; } = [];
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void Load(IScene scene)
    {
        Unload();
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Scene = scene;
        Log.Guard(scene.Load);
    }

    /// <summary>Loads the scene anew at the end of the step.</summary>
    public void RequestReload() => _isReloadRequested = true;

    /// <summary>Ticks a service every step, after those added before it, until the scene ends.</summary>
    public void AddTickable(ITickable tickable) => _tickables.Add(tickable);

    /// <summary>Runs a platform callback at the start of the next step. Any thread may call this.</summary>
    public void Post(Action callback) => _mainThread.Enqueue(callback);

    /// <summary>Plays a thirtieth of a second.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        Time.Advance();
        _mainThread.RunQueued();
        Lifecycle.StartNewcomers();

        // Services see a press before the UI reacts to it, so a click that closes a dialog never taps the map.
        Pointer.Advance(Canvas);
        for (var i = 0; i < _tickables.Count; i++)
            Tick(_tickables[i]);
        Log.Guard(this, static stage => stage.Canvas.Dispatch(stage.Pointer));

        Lifecycle.Update();
        Scheduler.Resume();
        Tweens.Advance();
        Lifecycle.LateUpdate();
        Lifecycle.FinishDestruction();

        if (_isReloadRequested && Scene is { } scene)
            Load(scene);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Release();
        Log.Guard(hasFocus, FocusChanged.Raise);
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        if (!isPaused)
            SteppedUntil = Clock.GetUtcNow();
        Log.Guard(isPaused, PauseChanged.Raise);
    }

    /// <summary>The orderly end: focus lost, then quitting, then the scene's unloading.</summary>
    public void Quit()
    {
        SetFocus(false);
        Log.Guard(Quitting.Raise);
        Dispose();
    }

    /// <summary>Unloads the scene without raising anything.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        Unload();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private void Tick(ITickable tickable)
    {
        try
        {
            tickable.Tick();
        }
        catch (Exception exception)
        {
            _faults.Report(tickable, exception);
        }
    }

    private void Unload()
    {
        if (Scene is { } scene)
        {
            Log.Guard(scene.Unload);
            // What was posted for the old scene, by a service that outlives it or by one of its flows, was meant
            // for that scene alone: none of it reaches the next one.
            _mainThread = new();
        }
        World.DestroyChildren();
        Canvas.DestroyChildren();
        Lifecycle.FinishDestruction();
        Lifecycle.StartNewcomers();
        Scheduler.Clear();
        Tweens.Clear();
        Canvas.Reset();
        _tickables.Clear();
        _isReloadRequested = false;
        IsLoading = false;
    }
}
