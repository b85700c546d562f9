namespace Tunnoks.Game.Tutorial;

/// <summary>
/// One lesson: a fixed number of stages, each a list of steps. Whatever goes wrong in it, it ends with free play
/// restored and its <see cref="LastingEffects"/> applied.
/// </summary>
public abstract class Script(string name, int numStages)
{
    private readonly List<Step> _steps = [];

    public string Name { get; } = name;
    public int NumStages { get; } = numStages;

    /// <summary>The mine it belongs to. Once the player is past that mine, it is passed over.</summary>
    public int MineLevel { get; set; } = int.MaxValue;

    /// <summary>Raising it during a pass lets that same pass go on into the next stage.</summary>
    public int Stage { get; set; } = -1;

    public int FillingStage { get; private set; } = Step.ANY_STAGE;
    public bool IsOver { get; private set; }

    public Scenario Scenario
    {
        get => field ?? throw new InvalidOperationException($"{Name} belongs to no scenario");
        internal set;
    }

    /// <summary>What the player must get from it even if it is never played to its end.</summary>
    protected virtual IEnumerable<Step> LastingEffects => [];

    public void Start() =>
        Guard(() =>
        {
            BeforeStart();
            Init();
            NextStep();
            AfterStart();
        });

    public virtual void NextStep()
    {
        if (IsOver)
            return;

        if (Stage + 1 < NumStages)
        {
            Stage++;
            Guard(Perform);
            return;
        }

        End();
        Scenario.NextScript();
    }

    /// <summary>Ends it wherever it stands, lifts every restriction, and goes on with the next script.</summary>
    public void GiveUp()
    {
        if (IsOver)
            return;

        PassOver();
        PerformNow(FreePlay());
        Scenario.NextScript();
    }

    public void AddStep(Step step, int stage)
    {
        step.ParentScript = this;
        step.Stage = stage;
        _steps.Add(step);
    }

    public void StartFillingStage(int id)
    {
        FillingStage = id;
        Scenario.GlobalStageIndex++;
    }

    public virtual void ExecuteOnEvent(string eventId) { }

    internal void PassOver()
    {
        End();
        PerformNow(LastingEffects);
    }

    /// <summary>Tests a condition once a frame, from the next on, and reacts once if it holds before the end.</summary>
    internal void When(Func<bool> condition, Action react) => Routine.Start(Poll(condition, react));

    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            GiveUp();
        }
    }

    protected virtual void BeforeStart() { }

    /// <summary>Fills the stages, from the game as it is when the script starts.</summary>
    protected abstract void Init();

    protected virtual void AfterStart() { }

    private static Step[] FreePlay() =>
        [
            new AllowClickOnEveryMineObjectStep(),
            new ResetDragResultStrategyStep(),
            new AllowDragAndDropStep(),
            new SetEnableUIRootRaycasterStep(true),
            new SetUIScrollEnabledStep(true),
            new HideHandStep(),
            new HideDialogStep(),
            new RemoveScreenDimmingStep(),
        ];

    // The stage is read anew for each step: that is how a step skips the rest of its stage.
    private void Perform()
    {
        for (var i = 0; i < _steps.Count && !IsOver; i++)
        {
            if (_steps[i].Stage == Stage || _steps[i].Stage == Step.ANY_STAGE)
                _steps[i].Run();
        }
    }

    private void PerformNow(IEnumerable<Step> steps)
    {
        foreach (var step in steps)
        {
            step.ParentScript = this;
            Log.Guard(step.Run);
        }
    }

    private void End()
    {
        IsOver = true;
        _steps.ForEach(step => step.Release());
    }

    private IEnumerator<Wait> Poll(Func<bool> condition, Action react)
    {
        var hasHeld = false;
        Action test = () =>
        {
            // A half-built map would look as if every target were gone.
            hasHeld = !IsOver && !Scenario.MineNavigator.IsLoadingMap && condition();
            if (hasHeld)
                react();
        };

        while (!IsOver && !hasHeld)
        {
            yield return Wait.Frame;
            Guard(test);
        }
    }
}
