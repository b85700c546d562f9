namespace Tunnoks.Game.Tutorial;

/// <summary>One thing that a script does or waits for. It looks its targets up only when it is performed.</summary>
public abstract class Step
{
    /// <summary>A step of this stage is performed in every stage.</summary>
    public const int ANY_STAGE = -1;

    private readonly CompositeCondition _conditions = new();

    public int Stage { get; set; } = ANY_STAGE;

    public Script ParentScript
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} belongs to no script");
        set;
    }

    protected TutorialWorld World => ParentScript.Scenario.World;

    public void AddCondition(Condition condition) => _conditions.Add(condition);

    public virtual void Tick() { }

    internal void Run()
    {
        BeforePerform();
        Perform();
    }

    /// <summary>The script has ended: lets go of whatever the step still holds.</summary>
    protected internal virtual void Release() { }

    protected virtual void BeforePerform() { }

    protected abstract void Perform();

    /// <summary>Lets the running pass go on with the next stage.</summary>
    protected void SkipStage() => ParentScript.Stage++;

    /// <summary>Reacts once if the condition comes to hold while the script is still in this step's stage.</summary>
    protected void DuringStage(Func<bool> condition, Action react) =>
        ParentScript.When(() => ParentScript.Stage == Stage && condition(), react);
}
