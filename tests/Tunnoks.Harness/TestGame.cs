using Microsoft.Extensions.Time.Testing;

namespace Tunnoks.Harness;

/// <summary>
/// The real game without a window: a data folder of its own, a clock that moves only when told to, seeded randomness
/// and steps on demand. A logged error fails the test unless <see cref="LogWatch.ExpectError"/> allowed it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private const float LongestStart = 30;

    private static TestGame? _latest;

    private readonly TestSetup _setup;
    private (TunnoksGame Game, GameLoop Loop)? _run;
    private int _launches;

    /// <summary>A game that is not running yet, for tests of the start itself.</summary>
    public TestGame(TestSetup? setup = null)
    {
        // A test that failed before it had its game in hand must not take the later tests down with it.
        _latest?.CleanUp();
        _latest = this;

        _setup = setup ?? new();
        Folder = _setup.DataFolder ?? Directory.CreateTempSubdirectory("tunnoks-test-").FullName;
        Directory.CreateDirectory(Folder);
        Device = new() { Language = _setup.Language };
        Clock = new(_setup.StartTime);
        Clock.SetLocalTimeZone(_setup.TimeZone);
    }

    public string Folder { get; }
    public FakeTimeProvider Clock { get; }
    public TestDevice Device { get; }
    public LogWatch Log { get; } = new();

    public Stage Stage => Stage.Current;
    public PlatformServices Platform => Run.Game.Platform;
    public IntermissionAdSdk Ads => (IntermissionAdSdk)Platform.Ads;
    public LoadingCurtain Curtain => Stage.Canvas.FindAll<LoadingCurtain>().Single();

    /// <summary>What the outside services have been asked since the last start, a call to a line.</summary>
    public string[] ServiceCalls => File.ReadAllLines(PathOf(ServiceLog.FileName));

    private (TunnoksGame Game, GameLoop Loop) Run =>
        _run ?? throw new InvalidOperationException("The game is not running.");

    private SceneContext? Context => (Stage.Scene as ServiceScene)?.Context;

    /// <summary>A first start, with the curtain gone and the tutorial about to speak.</summary>
    public static TestGame New(TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.Start();
        return game;
    }

    /// <summary>A player who has finished the tutorial and just arrived in this mine, counted from 1.</summary>
    /// <param name="prepare">Changes the player before the mine is loaded: cards, items, flags, a map of its own.</param>
    public static TestGame InMine(
        int mine,
        BigInteger gold = default,
        BigInteger gems = default,
        BigInteger pots = default,
        Action<TunnoksPlayer>? prepare = null,
        TestSetup? setup = null
    )
    {
        var game = new TestGame(setup);
        game.Launch();
        game.StepUntil(() => game.Context is { IsRunning: true }, LongestStart);

        var player = game.Player;
        player.SkipTutorial();
        player.LevelIndex = mine;
        player.PrevLevelIndex = mine - 1;
        player.PlayerResources.SetResources(ResourceType.Golds, gold);
        player.PlayerResources.SetResources(ResourceType.Gems, gems);
        player.PlayerResources.SetResources(ResourceType.Pots, pots);
        prepare?.Invoke(player);

        game.WaitUntilLoaded();
        return game;
    }

    public T Get<T>()
        where T : notnull => (Context ?? throw new InvalidOperationException("No scene is loaded.")).Get<T>();

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Starts the process without running a step.</summary>
    public void Launch()
    {
        Rng.Seed(_setup.Seed + _launches++);
        var stage = new Stage(Clock);
        var options = new GameOptions(Folder, Device)
        {
            IsDebugMode = _setup.IsDebugMode,
            IsMapEditor = _setup.IsMapEditor,
            WritesOffTheFrame = _setup.WritesOffTheFrame,
            ReminderDisplay = _setup.ReminderDisplay,
            FileDialogs = _setup.FileDialogs,
        };
        var game = new TunnoksGame(stage, options);
        _run = (game, new GameLoop(stage));

        if (_setup.Platform is { } swap)
            game.Platform = swap(game.Platform);
        _setup.Constants?.Invoke(TunnoksApp.GetConstantsJson());
        game.Start();
    }

    public void Start()
    {
        Launch();
        WaitUntilLoaded();
    }

    /// <summary>Steps until no curtain is up, as after a change of language.</summary>
    public void WaitUntilLoaded()
    {
        Step();
        StepUntil(() => !Stage.Canvas.Children.Any(child => child is LoadingCurtain { Active: true }), LongestStart);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Stage.Quit();
        DataFolder.WaitUntilWritten();
        _run = null;
        Log.ThrowOnUnexpectedErrors();
    }

    /// <summary>Kills the process: the files stay exactly as they are now.</summary>
    public void Crash() => CrashLeaving(Snapshot());

    /// <summary>Kills the process, and leaves the data folder holding these files alone, as from <see cref="Snapshot"/>.</summary>
    public void CrashLeaving(Dictionary<string, byte[]> files)
    {
        Stop();
        Array.ForEach(Directory.GetFiles(Folder), File.Delete);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>The files of the data folder, by path, as they are just now.</summary>
    public Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);

    /// <summary>
    /// Does something and plays on until the game is about to put this file in place while the condition holds, and
    /// kills the process right then: the files stay as they were at that moment.
    /// </summary>
    public void CrashOnReplacing(string fileName, Func<bool> condition, Action act, float withinSeconds)
    {
        Dictionary<string, byte[]>? files = null;
        DataFolder.Writing = name =>
        {
            if (files is null && name == fileName && condition())
                files = Snapshot();
        };
        try
        {
            act();
            StepUntil(() => files is not null, withinSeconds);
        }
        finally
        {
            DataFolder.Writing = null;
        }
        CrashLeaving(files ?? throw new InvalidOperationException($"{fileName} was never written."));
    }

    /// <summary>Every write to the data folder fails from now on, as in a folder that became read-only.</summary>
    public void MakeFolderReadOnly() =>
        DataFolder.Writing = name => throw new UnauthorizedAccessException($"Access to the path '{name}' is denied.");

    public void MakeFolderWritable() => DataFolder.Writing = null;

    /// <summary>Closes the game and starts it again after some time away. Views and services fetched before are stale.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    public void CrashAndRestart(TimeSpan away = default)
    {
        Crash();
        Clock.Advance(away);
        Start();
    }

    public void Dispose()
    {
        CleanUp();
        Log.ThrowOnUnexpectedErrors();
    }

    private void Stop()
    {
        if (_run is null)
            return;
        _run = null;

        // What the scene writes as it unloads is on the disk too before the folder is deleted or laid out anew.
        Stage.Dispose();
        DataFolder.WaitUntilWritten();
        TunnoksGame.ResetStatics();
    }

    private void CleanUp()
    {
        if (_latest != this)
            return;
        _latest = null;
        DataFolder.Writing = null;
        Stop();
        Log.StopWatching();
        if (_setup.DataFolder is null)
            Directory.Delete(Folder, recursive: true);
    }
}
