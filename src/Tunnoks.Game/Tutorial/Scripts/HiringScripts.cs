/*
 * Opens the tutorial with a greeting, then teaches hiring a tunnok, opening its barrel and merging
 * two of one level. The scripts pick their targets from World in Init or through lambdas, point at
 * them, and wait for the matching event. Most finish through StageRestoreAndEndScript; the
 * greeting and the first hire instead undo their own dimming, spotlight and dialog in a last stage
 * and then call DoNextStep.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class FirstLaunchScript(string name) : GScript(name, 4)
{
    protected override void Init()
    {
        // One instance is shared by two stages: the first adds it, and the third hands it to the
        // step that disables it. A new instance there would leave the first one in force.
        var onlyOverTheMine = new HideTutorialIfNotMineNavigatorStep();

        NextStage();
        AddStep(onlyOverTheMine);

        NextStage();
        DimScreen();
        SayInMiddle("TutorialFirstLaunch");
        WaitTapOnScreen(showTransparentButton: true);

        NextStage();
        AddStep(new DisableHideTutorialIfNotMineNavigatorStep(onlyOverTheMine));

        NextStage();
        HideDialog();
        RemoveScreenDimming();
        DoNextStep();
    }
}

public abstract class BuyTunnokScript(string name) : GScript(name, 2)
{
    protected AddTunnoksButton HireButton => World.Hud.AddTunnokButton;

    /// <summary>
    /// Without this the script would wait for a purchase that the mine can't allow.
    /// </summary>
    protected void GiveUpIfNoneCanBeHired() => GiveUpWhen(() => !World.Mine.CanBuyTunnok);
}

public sealed class BuyFirstTunnokScript(string name) : BuyTunnokScript(name)
{
    protected override void Init()
    {
        NextStage();
        GiveUpIfNoneCanBeHired();
        Spotlight(HireButton, "SpendGoldToHireGnome");
        ForbiddenClickOnMineObjects();
        AddStep(new BuyTunnokButtonEventListener());

        NextStage();
        EndSpotlight(HireButton);
        HideDialog();
        // Lifts the ban on map clicks set in the previous stage; the next script needs a tap on a
        // barrel.
        AllowClickOnEveryMineObject();
        DoNextStep();
    }
}

public sealed class BuySecondTunnokScript(string name) : BuyTunnokScript(name)
{
    protected override void Init()
    {
        NextStage();
        GiveUpIfNoneCanBeHired();
        ShowClickHandOnCanvas(() => HireButton, HandDirection.Down);
        SayInMiddle("HireSecondGnome");
        AllowOnly(HireButton.Button);
        AddStep(new BuyTunnokButtonEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class OpenBarrelScript(string name) : GScript(name, 2)
{
    private static readonly Vector3 _handOffset = new(0, 0, 0.75f);

    protected override void Init()
    {
        NextStage();
        ShowClickHandInWorld(() => World.First(MineObjectType.Barrel), HandDirection.Down, _handOffset);
        SayAtTop("TapOnTheBarrel");
        AllowOnly(MineObjectType.Barrel);
        AddStep(new OpenBarrelEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class MergeTunnoksScript(string name) : GScript(name, 2)
{
    private static readonly Vector3 _handOffset = new(0, 0, 0.75f);

    protected override void Init()
    {
        // The drag goes up the screen, the way the mine is dug.
        var twins = World.Tunnoks.GroupBy(tunnok => tunnok.MineObjectData.level).FirstOrDefault(it => it.Count() > 1);
        // Takes two tunnoks from the first level that has more than one, lower Y first. With
        // levels 1, 2, 2 the group is level 2; if those two stand at Y 5 and Y 3, the hand drags
        // from 3 to 5. Without twins the pair is null, and so are both ends of the hand.
        var pair = twins?.Take(2).OrderBy(tunnok => TutorialWorld.CellOf(tunnok)?.CellPosition.Y).ToArray();

        NextStage();
        ShowDragAndDropHand(pair?[0], pair?[1], _handOffset);
        SayAtTop("MergeGnomesOfTheSameLevel");
        AllowMergeTunnok();
        AllowDragAndDrop();
        SetEnableUIRootRaycaster(false);
        ForbiddenClickOnMineObjects();
        AddStep(new MergeTunnoksEventListener());

        StageRestoreAndEndScript();
    }
}
