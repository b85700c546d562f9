/*
 * Teaches digging: drag a tunnok beside a rock, wait for the rock to break, collect the loot, and
 * later dig through the barrier. Guided scripts show a hand and a text, narrow the allowed input
 * to the one wanted action, and restore it in their last stage. The others only listen for an
 * event and leave the player's input alone.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class MakeTunnokDigScript(string name) : GScript(name, 2)
{
    private static readonly Vector3 _handOffset = new(0, 0, 0.5f);

    protected override void Init()
    {
        // Both are chosen once, so the hand, the reach check and the listener refer to the same
        // tunnok and rock.
        var tunnok = World.Tunnoks.FirstOrDefault();
        var rock = World.First(MineObjectType.Rock);

        NextStage();
        GiveUpWhen(() => !CanReach(tunnok, rock));
        ShowDragAndDropHand(tunnok, rock, _handOffset);
        SayAtTop("DragGnomesToRocks");
        AllowDragAndDropTunnokOnRock();
        SetEnableUIRootRaycaster(false);
        ForbiddenClickOnMineObjects();
        AddStep(new ClearTunnoksTargetsStep());
        AddStep(new TunnokDigRockEventListener(() => rock));

        StageRestoreAndEndScript();
    }

    /// <summary>
    /// False when the rock has no cell. Otherwise one neighbouring cell must be empty or already
    /// hold this tunnok: with three neighbours blocked and the tunnok on the fourth, the rock still
    /// counts as reachable.
    /// </summary>
    private bool CanReach(GnomeView? tunnok, MineObject? rock) =>
        TutorialWorld.CellOf(rock) is { } cell
        && World
            .CellsBeside(cell)
            .Any(it => it.MineObjectType == MineObjectType.Empty || it.CurrentMineObject == tunnok);
}

public sealed class DestructRockScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        // Loot already lying on the map or no rock left means there is no destruction to wait for.
        GiveUpWhen(() => World.First(MineObjectType.Resources) is not null || World.First(MineObjectType.Rock) is null);
        AddStep(new RockDestructionEventListener());

        StageEndScript();
    }
}

public sealed class CollectCoinScript(string name) : GScript(name, 3)
{
    private static readonly Vector3 _handOffset = new(0, 0, 0.25f);

    protected override void Init()
    {
        StageWaitForTheMine();

        NextStage();
        ShowClickHandInWorld(
            () => World.First(MineObjectType.Resources)?.CenterTransform,
            HandDirection.Down,
            _handOffset
        );
        SayAtTop("TapToClaimLoot");
        AllowOnly(MineObjectType.Resources);
        AddStep(new CollectCoinEventListener());

        StageRestoreAndEndScript();
    }
}

public sealed class DigOutBarrierScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        AddStep(new OpenBarrierEventListener());

        StageEndScript();
    }
}

public sealed class WaitTunnokDigBarrierScript(string name) : GScript(name, 2)
{
    protected override void Init()
    {
        NextStage();
        FillStageWaitDigMineObjectsStep(FillingStage, World.Cells.NextBarrierView);

        StageEndScript();
    }
}
