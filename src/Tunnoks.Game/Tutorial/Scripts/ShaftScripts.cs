/*
 * Teaches the automatic shafts: dig one out, activate it, take the reward, and collect its coins.
 * The guided scripts work on the first shaft only, while the digging and plain activation scripts
 * take the shaft type as a parameter and show no hints. Each guided script checks the shaft's
 * state before pointing at a button, because the player may have acted ahead of the tutorial. The
 * activation script also depends on its reward screen staying open through its later stages.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class DigOutAutoShaftScript(string name, MineObjectType autoShaftType) : GScript(name, 3)
{
    protected override void Init()
    {
        NextStage();
        AddStep(new DigShaftEventListener(autoShaftType));

        NextStage();
        // The shaft may be uncovered while the player is still dragging something, so the script
        // lets that drag end before the next one begins.
        WaitEndDragAndDrop();

        StageEndScript();
    }
}

public sealed class OpenActivateShaftPanelAndClaimRewardScript(string name) : GScript(name, 5)
{
    protected override void Init()
    {
        var shaft = World.Shaft(MineObjectType.AutoShaftFirst);
        var controls = shaft?.AutoShaftComponent;
        var claim = World.Screens.ActivateShaftUI.ClaimButton;

        StageWaitForTheMine();

        NextStage();
        // Needs a shaft that is dug out but not yet activated. An activated one, a buried one or
        // none at all gives up, since its activation button has no use then.
        GiveUpWhen(() => shaft?.AutoShaftMineObjectData is not { isOpen: true, isActivated: false });
        ShowClickHandOnWorldButton(
            () => controls?.ActivateAutoShaftButtonTransform,
            () => controls?.ActivateAutoShaftButton
        );
        SayAtTop("RepairAndActivateMineshafts");
        AllowOnly(controls?.ActivateAutoShaftButton);
        AddStep(new ActivateShaftEventListener(MineObjectType.AutoShaftFirst));

        NextStage();
        GiveUpOutside<ActivateAutoshaftNavigator>();
        // The click alone isn't enough: the claim button lies on a screen that has to open first,
        // so this stage waits for it.
        WaitActivationNavigator(typeof(ActivateAutoshaftNavigator));

        NextStage();
        GiveUpOutside<ActivateAutoshaftNavigator>();
        HideHandAndDialog();
        // Closes the world button that the second stage opened, leaving the claim button as the
        // one to press.
        SetClickableOnUIObject(() => controls?.ActivateAutoShaftButton, false);
        AskToClick(() => claim, HandDirection.Left);
        AddStep(new ClickOnClaimAndActiveButtonEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class CollectActivationAwardsScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        AddStep(new CollectChestAwardsEventListener());

        StageEndScript();
    }
}

public sealed class CollectShaftCoinsScript(string name) : GScript(name, 3)
{
    protected override void Init()
    {
        var shaft = World.Shaft(MineObjectType.AutoShaftFirst);
        var controls = shaft?.AutoShaftComponent;

        StageWaitForTheMine();

        NextStage();
        // An automatic shaft is ruled out as well as an inactive one, because the lesson is about
        // collecting by hand.
        GiveUpWhen(() => shaft?.AutoShaftMineObjectData is not { isActivated: true, isAutomatic: false });
        ShowClickHandOnWorldButton(
            () => controls?.RewardButtonTransform,
            () => controls?.RewardButton,
            HandDirection.Left
        );
        SayAtTop("DoNotForgetToCollect");
        AllowOnly(controls?.RewardButton);
        AddStep(new ClickOnRewardButtonEventListener(MineObjectType.AutoShaftFirst));

        StageRestoreAndEndScript();
    }
}

/// <summary>Shows nothing: by now the player knows how to activate a shaft.</summary>
public sealed class ActivateAutoShaftScript(string name, MineObjectType mineObjectType) : GScript(name, 4)
{
    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        AddStep(new ActivateShaftEventListener(mineObjectType));

        NextStage();
        // Compares with false on purpose. IsActivated giving true ends the wait, false keeps
        // waiting, and a missing shaft gives null, which is not false, so the wait ends there too.
        WaitUntil(() => World.Shaft(mineObjectType)?.IsActivated() != false);

        StageEndScript();
    }
}
