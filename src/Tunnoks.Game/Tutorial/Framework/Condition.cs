/*
 * Yes-or-no tests whose Check calls IsDone once and passes the result to one of two hooks.
 */
namespace Tunnoks.Game.Tutorial;

public class Condition
{
    public virtual bool IsDone() => false;

    public virtual void Check()
    {
        if (IsDone())
            OnSuccessCheck();
        else
            OnFailCheck();
    }

    protected virtual void OnFailCheck() { }

    protected virtual void OnSuccessCheck() { }
}

public sealed class CompositeCondition : Condition
{
    private readonly List<Condition> _conditions = [];

    public void Add(Condition condition) => _conditions.Add(condition);

    /// <summary>
    /// With no conditions added this is true, and it stops at the first one that is not done.
    /// </summary>
    public override bool IsDone() => _conditions.All(condition => condition.IsDone());
}

public sealed class ScriptStageCondition(Script script, int targetStage) : Condition
{
    public override bool IsDone() => script.Stage == targetStage;
}
