namespace Tunnoks.Game.Tutorial;

/// <summary>An ordered list of scripts, of which one runs at a time.</summary>
public abstract class Scenario
{
    private readonly List<Script> _scripts = [];
    private Action? _updateCallback;
    private TutorialWorld? _world;

    public TutorialWorld World => _world ?? throw new InvalidOperationException("Call Init first");
    public MineNavigator MineNavigator => World.Mine;
    public TutorialUI TutorialUI => World.Overlay;

    public IReadOnlyList<Script> Scripts => _scripts;
    public Script? CurrentScript => _scripts.ElementAtOrDefault(CurrentScriptIndex);
    public int CurrentScriptIndex { get; private set; } = -1;

    /// <summary>How many stages its scripts have filled so far.</summary>
    public int GlobalStageIndex { get; internal set; }

    public virtual void Init(MineNavigator mineNavigator, Action updateCallback)
    {
        _world = new(mineNavigator);
        _updateCallback = updateCallback;
        mineNavigator.onLevelLoaded.Connect(OnLevelLoaded);
    }

    public virtual void AddScript(Script script)
    {
        script.Scenario = this;
        _scripts.Add(script);
    }

    public Script GetScript(int index) => _scripts[index];

    /// <summary>Runs after the earlier callbacks whenever another script is about to start.</summary>
    public void AddUpdateCallBack(Action callback) => _updateCallback += callback;

    /// <summary>An index before the first script counts as the first, and one past the last as the end.</summary>
    public void StartAt(int scriptIndex)
    {
        // The position and the unlocks are in two files, which a crash or a damaged save can leave apart.
        while (CurrentScriptIndex + 1 < Math.Min(scriptIndex, _scripts.Count))
            _scripts[++CurrentScriptIndex].PassOver();
        NextScript();
    }

    public virtual void NextScript()
    {
        while (CurrentScriptIndex + 1 < _scripts.Count)
        {
            var script = _scripts[++CurrentScriptIndex];
            if (IsLeftBehind(script))
            {
                script.PassOver();
                continue;
            }

            _updateCallback?.Invoke();
            script.Start();
            return;
        }
    }

    public virtual void OnScenarioFinished() { }

    private bool IsLeftBehind(Script script) => script.MineLevel < World.Player.LevelIndex;

    private void OnLevelLoaded()
    {
        if (CurrentScript is { } script && IsLeftBehind(script))
            script.GiveUp();
    }
}
