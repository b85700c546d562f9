namespace Tunnoks.Harness;

// Each of these gives up where a player would find the thing covered or switched off, as the tutorial often has it.
public sealed partial class Bot
{
    private const int MostNotches = 60;
    private const int StepsToSettle = 12;

    // Clear of the counters above and of the buttons below.
    private const float LowestInView = 420;
    private const float HighestInView = 1500;

    // A shaft's buttons hang over the cells around it, so a cell's middle is not always free.
    private static readonly Vector3[] _aims =
    [
        Vector3.Zero,
        new(0, 0, -0.35f),
        new(0, 0, 0.3f),
        new(-0.3f, 0, 0),
        new(0.3f, 0, 0),
    ];

    private Camera Camera => game.MapController.CameraController.Camera;

    private bool TryClick(UiNode? control)
    {
        if (control is null || !game.CanClick(control))
            return false;

        game.ClickAt(control.ScreenRect.Center);
        return true;
    }

    private bool TryClick(Button? button, MineObject owner)
    {
        ScrollTo(owner.FirstCell);
        return TryClick(button);
    }

    /// <summary>Clicks an item of a list, turning the wheel until it is in view.</summary>
    private bool TryPick(UiNode? item)
    {
        if (item is null)
            return false;

        game.Stage.Pointer.Move(Screen.Size / 2);
        TurnWheelTo(() => item.ScreenRect.Center.Y);
        return TryClick(item);
    }

    private bool TryTap(MineObject target)
    {
        if (!target.IsAlive() || Reach(target.FirstCell) is not { } point)
            return false;

        game.ClickAt(point);
        return true;
    }

    private bool TryDrag(MineObject carried, CellView cell)
    {
        if (Reach(carried.FirstCell) is not { } grip)
            return false;

        game.Press(grip);
        if (!IsInView(PointAt(cell.Position).Y))
        {
            game.MoveTo(grip + new Vector2(0, 30));
            ScrollTo(cell);
        }
        game.MoveTo(PointAt(cell.Position));
        game.Release();
        return true;
    }

    private Vector2? Reach(CellView cell)
    {
        ScrollTo(cell);
        return _aims
            .Select(aim => (Vector2?)PointAt(cell.Position + aim))
            .FirstOrDefault(point => point is { } at && !game.Stage.Canvas.IsOverUi(at));
    }

    private Vector2 PointAt(Vector3 ground) => Camera.WorldToScreen(ground + Vector3.UnitY * TestGame.GripHeight);

    private float DistanceFromView(MineObject target) => Math.Abs(target.Position.Z - Camera.Position.Z);

    private void ScrollTo(CellView cell) => TurnWheelTo(() => PointAt(cell.Position).Y);

    private static bool IsInView(float height) => height is > LowestInView and < HighestInView;

    private void TurnWheelTo(Func<float> height)
    {
        if (IsInView(height()))
            return;

        for (var notches = 0; notches < MostNotches && !IsInView(height()); notches++)
        {
            var before = height();
            game.Stage.Pointer.TurnWheel(before > HighestInView ? 1 : -1);
            game.Step(2);
            if (Math.Abs(height() - before) < 1)
                break;
        }
        game.Step(StepsToSettle);
    }
}
