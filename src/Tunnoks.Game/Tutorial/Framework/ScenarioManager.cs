namespace Tunnoks.Game.Tutorial;

/// <summary>Starts the tutorial where the save left it, and keeps the save's position up to date.</summary>
public sealed class ScenarioManager
{
    private Scenario[] _scenarios = [];
    private MineNavigator? _mineNavigator;
    private TutorialInfo _tutorialInfo = new();
    private int _currentScenarioIndex = -1;

    /// <summary>None before the start, and when the tutorial was already finished.</summary>
    public Scenario? CurrentScenario { get; private set; }

    public void Init(MineNavigator mineNavigator, TutorialInfo tutorialInfo)
    {
        (_mineNavigator, _tutorialInfo) = (mineNavigator, tutorialInfo);
        _scenarios = [new TutorialScenario()];
    }

    public void Start()
    {
        if (!_tutorialInfo.IsFinished)
            Begin(Math.Clamp(_tutorialInfo.ScenarioStage, 0, _scenarios.Length - 1), _tutorialInfo.ScriptStage);
    }

    public void FinishScenario()
    {
        CurrentScenario?.OnScenarioFinished();
        if (_currentScenarioIndex + 1 < _scenarios.Length)
            Begin(_currentScenarioIndex + 1, scriptIndex: 0);
        else
            _tutorialInfo.IsFinished = true;
    }

    /// <summary>The saved position names the running script, which a resumed game plays again from its start.</summary>
    public void UpdateTutorialInfo()
    {
        _tutorialInfo.ScenarioStage = _currentScenarioIndex;
        _tutorialInfo.ScriptStage = CurrentScenario?.CurrentScriptIndex ?? 0;
    }

    private void Begin(int scenarioIndex, int scriptIndex)
    {
        _currentScenarioIndex = scenarioIndex;
        CurrentScenario = _scenarios[scenarioIndex];
        CurrentScenario.Init(
            _mineNavigator ?? throw new InvalidOperationException("Call Init first"),
            UpdateTutorialInfo
        );
        CurrentScenario.StartAt(scriptIndex);
    }
}
