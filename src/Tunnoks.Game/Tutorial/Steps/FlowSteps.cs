namespace Tunnoks.Game.Tutorial;

public sealed class DoNextStep() : CallbackStep(null);

public sealed class GoNextStageScriptStep() : CallbackStep(null);

/// <summary>Calls back and ends the stage.</summary>
public class CallbackStep(Action? callback) : Step
{
    protected override void Perform()
    {
        callback?.Invoke();
        ParentScript.NextStep();
    }
}

/// <summary>Leaves out the rest of its stage, always or on a condition.</summary>
public sealed class SkipStageStep(Func<bool>? condition = null) : Step
{
    protected override void Perform()
    {
        if (condition?.Invoke() != false)
            SkipStage();
    }
}

/// <summary>
/// Gives the script up as soon as its stage cannot be completed or has nothing left to teach. Tunnoks dig on while
/// the game is closed, so this can happen at any moment of the stage, not only at its start.
/// </summary>
public sealed class GiveUpWhenStep(Func<bool> isPointless) : Step
{
    protected override void Perform()
    {
        if (isPointless())
            ParentScript.GiveUp();
        else
            DuringStage(isPointless, ParentScript.GiveUp);
    }
}

public sealed class FinishScenarioStep(MineNavigator mineNavigator) : Step
{
    protected override void Perform() => mineNavigator.ScenarioManager.FinishScenario();
}
