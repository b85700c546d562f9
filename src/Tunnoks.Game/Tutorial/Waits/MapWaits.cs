/*
 * Ends a stage when something happens on the map. Events are awaited through a signal, with a
 * filter where one signal serves several kinds of object. States, such as a level reached, are
 * asked for every frame through KeepAsking. Where HasHappened is overridden, it is checked before
 * listening, so a stage whose goal is already met is skipped. The drag step at the end stands
 * apart from WaitStep and watches the dragged component itself.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class OpenBarrelEventListener : WaitStep
{
    protected override void Listen() =>
        Await(World.Map.onClickedUpOnMineObject, clicked => clicked.MineObjectType == MineObjectType.Barrel);
}

public sealed class ClickOnMysteryBarrelEventListener : WaitStep
{
    protected override void Listen() => Await(World.Map.onClickedUpOnMineObject, TutorialWorld.IsMysteryBarrel);
}

public sealed class CollectCoinEventListener : WaitStep
{
    protected override void Listen() =>
        Await(World.Map.onCollectResource, loot => loot.ResourceType == ResourceType.Golds);
}

public sealed class RockDestructionEventListener : WaitStep
{
    protected override void Listen() =>
        Await(World.Map.onMineObjectFillReachEnd, broken => broken.MineObjectType == MineObjectType.Rock);
}

public sealed class MergeTunnoksEventListener : WaitStep
{
    protected override void Listen() =>
        Await(World.Map.OnMineObjectsAfterMerge, (merged, _) => merged.MineObjectType == MineObjectType.Tunnok);
}

/// <summary>Waits for the first Tunnok to start digging one particular rock.</summary>
public sealed class TunnokDigRockEventListener(Func<MineObject?> getRock) : WaitStep
{
    protected override void Listen()
    {
        var rock = getRock();
        // The rock is fixed when listening starts. A Tunnok that stops digging reports a null
        // target, which must not count, least of all when the rock is null too and the two would
        // compare equal.
        Await(World.Tunnoks.FirstOrDefault()?.onActiveRockChanged, (_, target) => target is not null && target == rock);
    }
}

/// <summary>Waits until some Tunnok digs at an object, or nothing of it is left to dig.</summary>
public sealed class WaitForDigMineObjectStep(MineObject? mineObject) : WaitStep
{
    /// <summary>
    /// The pattern fails for an object that is null, destroyed or indestructible, and each of these
    /// ends the wait.
    /// </summary>
    protected override bool HasHappened =>
        mineObject is not { IsDestroyed: false, MineObjectData.isDestructible: true }
        || World.Tunnoks.Any(tunnok => tunnok.ActiveRock == mineObject);

    /// <summary>
    /// Advance calls this before the next step, so the ban on dynamite ends with the wait. The base
    /// Release can be left out because KeepAsking connects no signal.
    /// </summary>
    protected internal override void Release() => World.Cannons.SetMysteryRewardsDisabled([]);

    protected override void Listen()
    {
        // Dynamite would take the lesson's object away before anyone had dug at it.
        World.Cannons.SetMysteryRewardsDisabled([MysteryRewardType.Dynamite]);
        KeepAsking();
    }
}

public sealed class OpenBarrierEventListener : WaitStep
{
    /// <summary>
    /// A barrier that is open already might send no further signal, so its state is checked first.
    /// </summary>
    protected override bool HasHappened => World.NextLevelBarrier is { IsOpen: true };

    protected override void Listen() =>
        Await(
            (
                (NextLevelBarrierController)World.Map.GetMineObjectController(MineObjectType.NextLevelBarrier)
            ).onBarrierOpen
        );
}

public sealed class WaitCollectEnoughCoinsStep(BigInteger amount) : WaitStep
{
    protected override bool HasHappened => World.HasGold(amount);

    /// <summary>
    /// The changed resource is ignored and the gold total asked instead, so gains add up over
    /// several changes.
    /// </summary>
    protected override void Listen() => Await(World.Player.PlayerResources.OnResourceChanged, _ => HasHappened);
}

public sealed class ChangeLevelEventListener(int level) : WaitStep
{
    /// <summary>
    /// A higher level counts too: waiting for 2 also ends at 3. While the map is loading the wait
    /// goes on, so the next step finds the new map in place.
    /// </summary>
    protected override bool HasHappened => World.Player.LevelIndex >= level && !World.Mine.IsLoadingMap;

    protected override void Listen() => KeepAsking();
}

/// <summary>Lets a drag that is under way come to its end.</summary>
public sealed class EndDragAndDropEventListener : DragAndDropStep
{
    protected override void ProcessDragAndDropComponents(List<DragAndDropComponent> components)
    {
        // A component that dies in mid-drag counts as dropped, and it is tested first so that
        // IsDragged is not read from a dead one.
        if (components.Find(component => component.IsDragged) is { } dragged)
            DuringStage(() => !dragged.IsAlive() || !dragged.IsDragged, ParentScript.NextStep);
        else
            SkipStage();
    }
}
