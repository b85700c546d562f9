namespace Tunnoks.Game.Tutorial;

/// <summary>
/// The base of the game's scripts. Each of its builders adds one step to the stage being filled, so that a script's
/// <see cref="Script.Init"/> reads like a screenplay.
/// </summary>
public abstract partial class GScript(string name, int numSteps) : Script(name, numSteps)
{
    public string TutorialName => $"tutorial_level_{MineLevel}";

    protected TutorialWorld World => Scenario.World;

    protected override void AfterStart() =>
        new AnalyticsEventInfo("tutor_step_start") { ["tutor_id"] = TutorialName, ["step_id"] = Name }.Send();

    protected static void ReportMilestone(string eventName) => new AnalyticsEventInfo(eventName).Send();

    protected bool MineNavigatorIsOpen() => NavigatorIsOpen(typeof(MineNavigator));

    protected bool NavigatorIsOpen(Type type) => World.App.ActiveNavigator?.Type == type;

    protected void AddStep(Step step) => AddStep(step, FillingStage);

    /// <summary>The steps that follow belong to the next stage.</summary>
    protected void NextStage() => StartFillingStage(FillingStage + 1);

    /// <summary>A whole stage that lasts until the player is back in the mine.</summary>
    protected void StageWaitForTheMine() => FillStageWaitForNavigatorActive(FillingStage + 1, typeof(MineNavigator));

    /// <summary>A whole stage that only hands over to the next script.</summary>
    protected void StageEndScript()
    {
        NextStage();
        DoNextStep();
    }

    protected void FillStageWaitForNavigatorActive(int stageId, Type navigatorType)
    {
        StartFillingStage(stageId);
        WaitActivationNavigator(navigatorType);
    }

    protected void FillStageWaitDigMineObjectsStep(int stageId, MineObject? mineObject) =>
        AddStep(new WaitForDigMineObjectStep(mineObject), stageId);

    protected void GiveUpWhen(Func<bool> isPointless) => AddStep(new GiveUpWhenStep(isPointless));

    /// <summary>For a stage that points at a control of that navigator's screen.</summary>
    protected void GiveUpOutside<TNavigator>()
        where TNavigator : Navigator => GiveUpWhen(() => !NavigatorIsOpen(typeof(TNavigator)));

    protected void WaitUntil(Func<bool> condition) => AddStep(new WaitUntilStep(condition));

    protected void WaitTapOnScreen(bool showTransparentButton) =>
        AddStep(new TapScreenEventListenerStep(showTransparentButton));

    protected void WaitActivationNavigator(Type type) => AddStep(new ActivationNavigatorEventListener(type));

    protected void WaitEndDragAndDrop() => AddStep(new EndDragAndDropEventListener());

    protected void WaitClickOnShopPanelButton() => AddStep(new ClickOnShopPanelEventListener());

    protected void DoNextStep() => AddStep(new DoNextStep());

    protected void SkipStage() => AddStep(new SkipStageStep());

    protected void CallbackAction(Action? callback) => AddStep(new CallbackStep(callback));

    protected void FinishTutorial() => AddStep(new FinishTutorialStep());

    protected void FinishScenario() => AddStep(new FinishScenarioStep(World.Mine));
}
