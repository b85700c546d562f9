namespace Tunnoks.Game.Tutorial;

/// <summary>A step that works on everything the player can drag.</summary>
public abstract class DragAndDropStep : Step
{
    protected sealed override void Perform() =>
        ProcessDragAndDropComponents([
            .. World
                .All(MineObjectType.Tunnok)
                .Concat(World.All(MineObjectType.Dynamite))
                .Select(mineObject => mineObject.DragAndDropComponent)
                .OfType<DragAndDropComponent>(),
        ]);

    protected abstract void ProcessDragAndDropComponents(List<DragAndDropComponent> components);
}

public sealed class AllowDragAndDropStep : DragAndDropStep
{
    protected override void ProcessDragAndDropComponents(List<DragAndDropComponent> components)
    {
        World.Map.InputController.SetDragAndDropActive(true);
        components.ForEach(component => component.Enabled = true);
    }
}

/// <summary>No new drag starts; one that is under way ends normally.</summary>
public sealed class ForbiddenDragAndDropStep : DragAndDropStep
{
    protected override void ProcessDragAndDropComponents(List<DragAndDropComponent> components)
    {
        var input = World.Map.InputController;
        input.SetDragAndDropActive(false);

        // Drags may be allowed again by the time this one ends, so the switch is read only then.
        foreach (var component in components)
            RoutineRunner.CallAfterCondition(
                () => !component.IsDragged,
                () => component.Enabled = input.IsDragAndDropActive
            );
    }
}

public abstract class SetDropRuleStep(DragResultStrategyType type) : Step
{
    protected sealed override void Perform()
    {
        var rule = World.Map.DragResultFactory.CreateStrategy(type);
        Configure(rule);
        World.Cells.SetDragResultStrategy(rule);
    }

    protected virtual void Configure(IDragResultStrategy rule) { }
}

public sealed class ResetDragResultStrategyStep() : SetDropRuleStep(DragResultStrategyType.Game);

public sealed class AllowOnlyMergeTunnokStep() : SetDropRuleStep(DragResultStrategyType.TutorialTunnokMerge);

/// <summary>Accepts a drop only on the first rock or on an empty cell beside it.</summary>
public sealed class AllowDragTunnokOnlyOnRockStep() : SetDropRuleStep(DragResultStrategyType.TutorialAvailableCells)
{
    protected override void Configure(IDragResultStrategy rule)
    {
        if (TutorialWorld.CellOf(World.First(MineObjectType.Rock)) is not { } rock)
            return;

        var emptyCells = World.CellsBeside(rock).Where(cell => cell.MineObjectType == MineObjectType.Empty);
        ((TutorialAvailableCellsDragResultStrategy)rule).SetAvailableCells([
            rock.CellPosition,
            .. emptyCells.Select(cell => cell.CellPosition),
        ]);
    }
}
