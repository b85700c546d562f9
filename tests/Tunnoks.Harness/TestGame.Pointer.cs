namespace Tunnoks.Harness;

// Everything here goes through the stage's pointer and the real hit tests, so what a player could not do fails.
public sealed partial class TestGame
{
    // Long enough for a dialog to open or a panel to slide in.
    private const float Patience = 3;
    private const int DragSteps = 6;

    /// <summary>Whether a click on its middle would reach it right now.</summary>
    public bool CanClick(UiNode? control) => control is not null && ObstacleTo(control) is null;

    /// <summary>Scrolls its list or the mine to it, waits for it to come to rest, and clicks its middle.</summary>
    public void Click(UiNode? control)
    {
        ArgumentNullException.ThrowIfNull(control);
        var place = new Vector2(float.NaN);
        if (!TryStepUntil(IsWithinReach, Patience))
            throw new InvalidOperationException(
                $"Cannot click {Describe(control)}: {ObstacleTo(control) ?? "it keeps moving"}."
            );
        ClickAt(place);

        bool IsWithinReach()
        {
            BringIntoView(control);
            var before = place;
            place = control.ScreenRect.Center;
            return Vector2.Distance(before, place) < Stage.Pointer.Slop && CanClick(control);
        }
    }

    /// <summary>Clicks whatever is there, in screen units with y up.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Step();
    }

    /// <summary>Moves the pointer there over a few steps, and lets it rest for one.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = Stage.Pointer.Position;
        for (var step = 1; step <= DragSteps; step++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, point, (float)step / DragSteps));
            Step();
        }
        Step();
    }

    public void Release()
    {
        Stage.Pointer.Release();
        Step();
    }

    /// <summary>The texts that are on screen under this node, or anywhere.</summary>
    public List<string> TextsOn(UiNode? root = null) =>
        [.. (root ?? Stage.Canvas).FindAll<Label>().Where(IsVisible).Select(label => label.Text)];

    /// <summary>The texts on screen that are too long for their boxes even at the smallest size.</summary>
    public List<string> OverflowingTexts() =>
        [
            .. Stage
                .Canvas.FindAll<Label>()
                .Where(label => IsVisible(label) && label.Overflows)
                .Select(label => label.Text),
        ];

    /// <summary>
    /// The texts on screen whose letters are drawn smaller than this, after shrinking to fit and every scale above
    /// them, with that size in screen units.
    /// </summary>
    public List<(string Text, float Size)> TextsSmallerThan(float smallest) =>
        [
            .. Stage
                .Canvas.FindAll<Label>()
                .Where(IsVisible)
                .Select(label => (label.Text, Size: DrawnFontSize(label)))
                .Where(text => text.Size < smallest - 0.5f),
        ];

    private static float DrawnFontSize(Label label) =>
        label.FontSize * Vector3.TransformNormal(Vector3.UnitY, label.WorldMatrix).Length() / Canvas.WorldUnitsPerUnit;

    private static bool IsVisible(Label label) =>
        label is { IsActiveInTree: true, Enabled: true, Text: not "", ScreenRect.Width: > 0 }
        && label.ScreenRect.Overlaps(Screen.Bounds);

    private string? ObstacleTo(UiNode control) =>
        (control.IsActiveInTree, Stage.Canvas.HitTest(control.ScreenRect.Center)) switch
        {
            (false, _) => "it is not shown",
            (_, null) => "it is off the screen or takes no hits",
            (_, var hit) when !hit.IsWithin(control) => $"it is covered by {Describe(hit)}",
            (_, var hit) when hit.FindInParents<Button>() is { CanBeClicked: false } => "it is disabled",
            _ => null,
        };

    private void BringIntoView(UiNode control)
    {
        if (control.FindInParents<CanvasElementConnectedToWorld>() is { IsActiveInTree: true } && !CanClick(control))
        {
            var camera = Get<CameraController>();
            var screens = (control.ScreenRect.Center.Y - Screen.Height / 2) / Screen.Height;
            camera.ScrollTo(
                camera.Camera.Position + Vector3.UnitZ * screens * 2 * camera.Camera.OrthographicSize,
                immediately: true
            );
        }

        if (
            control.FindInParents<ScrollView>() is not { IsActiveInTree: true } list
            || list.ScreenRect.Contains(control.ScreenRect.Center)
        )
            return;
        list.StopMovement();
        list.Offset += list.ScreenRect.Center.Y - control.ScreenRect.Center.Y;
    }

    private static string Describe(Node node) =>
        node.Parent is UiNode parent and not Canvas ? $"{Describe(parent)}/{node.GetType().Name}" : node.GetType().Name;
}
