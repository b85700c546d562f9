/*
 * Takes the player from an opened barrier through the reward screen and into the next mine. One
 * script asks for the click on the barrier's button, the next handles the reward screen, and
 * StartLevelScript waits for the change to a given level. ReturnToMineNavigatorScript has no task
 * of its own; it holds back the script after it until the mine is on screen.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class OpenNextMineUIScript(string name) : GScript(name, 3)
{
    protected override void Init()
    {
        var barrier = World.NextLevelBarrier;

        StageWaitForTheMine();

        NextStage();
        // A missing barrier fails the pattern just as a closed one does, so both give up.
        GiveUpWhen(() => barrier is not { IsOpen: true });
        ShowClickHandOnWorldButton(() => barrier?.PassBarrierButtonTransform, () => barrier?.PassBarrierButton);
        SayInMiddle("GreatWorkNowLetsMove");
        AllowOnly(barrier?.PassBarrierButton);
        AddStep(new ClickOnNextMineButtonEventListener());

        StageRestoreAndEndScript();

        ReportMilestone("tutorial_base_completed");
    }
}

public sealed class ClaimRewardForCompletingLevelScript(string name) : GScript(name, 3)
{
    protected override void Init()
    {
        var claim = World.Screens.NextMineUI.ClaimButton;

        NextStage();
        // If the reward screen is already open when Init runs, the click that opens it has passed,
        // and waiting for it would hold the script here.
        if (NavigatorIsOpen(typeof(NextLevelNavigator)))
            SkipStage();
        else
            AddStep(new ClickOnNextMineButtonEventListener());

        NextStage();
        GiveUpOutside<NextLevelNavigator>();
        HideHandAndDialog();
        ForbiddenClickOnMineObjects();
        AskToClick(() => claim, HandDirection.Left);
        AddStep(new ClaimRewardButtonEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class StartLevelScript(string name, int levelNumber) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        AddStep(new ChangeLevelEventListener(levelNumber));

        StageEndScript();
    }
}

public sealed class ReturnToMineNavigatorScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        StageWaitForTheMine();
        StageEndScript();
    }
}
