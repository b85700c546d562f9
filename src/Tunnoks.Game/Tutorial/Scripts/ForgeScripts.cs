/*
 * Covers the forge upgrade, the mystery barrel and the free tunnok barrel that closes the
 * tutorial. The forge scripts work as a pair: one waits until the player has enough coins, the
 * next asks for the upgrade and gives up if the gold has been spent meanwhile. The mystery barrel
 * is likewise split between a script that starts the cannon and one that makes sure a barrel
 * exists before pointing at it. LastingEffects names the unlocks separately from the stages, so
 * the two lists need to be kept consistent.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class CollectEnoughCoinsScript(string name) : GScript(name, 3)
{
    protected override IEnumerable<Step> LastingEffects => [new ActiveUpgradeForgeButtonStep()];

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        ActiveUpgradeForgeButton();
        // The price is read when Init runs, and the step waits for that fixed amount.
        AddStep(new WaitCollectEnoughCoinsStep(World.ForgeUpgradePrice));

        StageRestoreAndEndScript();
    }
}

public sealed class UpgradeForgeScript(string name) : GScript(name, 3)
{
    protected override void Init()
    {
        var controls = World.Forge?.AutoShaftComponent;

        StageWaitForTheMine();

        NextStage();
        // Only an active forge at level 1 qualifies. At level 2 the upgrade has already been made,
        // and with no forge the null data fails the pattern; both give up.
        GiveUpWhen(() => World.Forge?.AutoShaftMineObjectData is not { isActivated: true, level: 1 });
        GiveUpWhen(() => !World.HasGold(World.ForgeUpgradePrice));
        ShowClickHandOnWorldButton(
            () => controls?.UpgradeAutoShaftButtonTransform,
            () => controls?.UpgradeAutoShaftButton?.Button
        );
        SayAtTop("UpgradeTheForgeToEarnMoreGold");
        // The lambdas above look up the button when called, but this argument is evaluated at once
        // and is null if there is no forge.
        AllowOnly(controls?.UpgradeAutoShaftButton);
        AddStep(new UpgradeAutoShaftEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class SpawnMysteryBarrelScript(string name) : GScript(name, 3)
{
    protected override IEnumerable<Step> LastingEffects => [new UnlockMysteryCannonStep()];

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        AddStep(new SpawnMysteryBarrelStep());

        // With the start's own advance this makes two: the cannon fires at once, behind whatever screen is open, and
        // the wait above, still listening, is what ends the script.
        NextStep();

        StageEndScript();
    }
}

public sealed class CollectMysteryBarrelScript(string name) : GScript(name, 3)
{
    private static readonly Vector3 _handOffset = new(0, 0, 0.25f);

    protected override IEnumerable<Step> LastingEffects => [new SetPlayerMysteryRewardsCanBeAdRewards(true)];

    protected override void Init()
    {
        NextStage();
        // The order of the operands matters: && calls EnsureBarrel only once the mine is calm, so
        // no barrel is asked for while something else is going on.
        WaitUntil(() => World.IsMineCalm && SpawnMysteryBarrelStep.EnsureBarrel(World));

        NextStage();
        ShowClickHandInWorld(() => World.MysteryBarrel?.CenterTransform, HandDirection.Down, _handOffset);
        SayAtTop("MysteryBarrelsDelivered");
        SetEnableUIRootRaycaster(false);
        AllowClickOnMysteryBarrel();
        AddStep(new ClickOnMysteryBarrelEventListener());

        NextStage();
        HideHandAndDialog();
        AllowEverything();
        AddStep(new SetPlayerMysteryRewardsCanBeAdRewards(true));
        // This stage has no listener or wait, so it has to advance by itself.
        DoNextStep();

        ReportMilestone("tutorial_full_completed");
    }
}

public sealed class EnableFreeTunnokMineObjectScript(string name) : GScript(name, 3)
{
    // From the forge's first cell to its cannon.
    private static readonly Vector3 _handOffset = new(3.75f, 0, 1.75f);

    /// <summary>
    /// Matches what Init does in its second and third stages: the barrel first, then the end of the
    /// tutorial.
    /// </summary>
    protected override IEnumerable<Step> LastingEffects =>
        [new ActivateFreeTunnokBarrelStep(), new FinishTutorialStep()];

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        AddStep(new ActivateFreeTunnokBarrelStep());
        // Points at the forge's cannon with a fixed hand, since no click on the map is wanted
        // here; the stage ends with a tap on the screen.
        AddStep(new ShowStaticHandStep(() => World.Forge, _handOffset));
        SayInMiddle("ExtraGnomesDescription");
        WaitTapOnScreen(showTransparentButton: true);

        NextStage();
        HideHandAndDialog();
        FinishTutorial();
        DoNextStep();
    }
}
