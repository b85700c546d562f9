namespace Tunnoks.Game.Core;

/// <summary>The way in, for the desktop program and for tests alike: one run of the game on a stage.</summary>
public sealed class TunnoksGame
{
    private readonly Stage _stage;

    /// <summary>Prepares a run. Nothing of an earlier run in this process carries over.</summary>
    public TunnoksGame(Stage stage, GameOptions options)
    {
        ResetStatics();
        _stage = stage;
        Options = options;
        DataFolder.Root = options.DataFolder;
        DataFolder.WritesOffTheFrame = options.WritesOffTheFrame;
        Device.Current = options.Device;
    }

    public GameOptions Options { get; }

    /// <summary>
    /// The stand-ins of the outside services, made when first asked for: the map editor has none, and so leaves the
    /// game's files alone. They can be replaced until <see cref="Start"/>.
    /// </summary>
    public PlatformServices Platform
    {
        get => field ??= PlatformServices.CreateLocal(_stage, Options.ReminderDisplay);
        set;
    }

    public void Start() =>
        _stage.Load(Options.IsMapEditor ? new MapEditorScene(Options) : new GameScene(Options, Platform));

    /// <summary>Forgets everything that lives as long as the process.</summary>
    public static void ResetStatics()
    {
        AnalyticsController.Reset();
        ABTestService.Reset();
        CustomLogger.Reset();
        DebugMenuUI.Reset();
        Localization.Reset();
        Preferences.Reset();
        Preloader.Reset();
        TunnoksApp.Reset();
    }
}
