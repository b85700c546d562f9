namespace Tunnoks.Game.DevTools;

[Flags]
public enum MapEditorContextMenuParameter
{
    None = 0,
    Delete = 1,
    Copy = 2,
    ChangeLevel = 4,
    ChangeOrientation = 8,
}

/// <summary>The row of actions that opens beside a tapped object.</summary>
public sealed class MapEditorMineObjectContextMenu : UIPanel
{
    private const float Rise = 70;

    private readonly Row _row;

    public MapEditorMineObjectContextMenu()
        : base(DrawOrder.WorldButtons, hasCloseArea: false, Dimming.None)
    {
        Buttons =
        [
            new(MapEditorContextMenuParameter.Copy, "EditorCopy", ButtonStyle.Navigate),
            new(MapEditorContextMenuParameter.Delete, "EditorDelete", ButtonStyle.Alert),
            new(MapEditorContextMenuParameter.ChangeLevel, "EditorLevel", ButtonStyle.Upgrade),
            new(MapEditorContextMenuParameter.ChangeOrientation, "EditorTurn", ButtonStyle.Magic),
        ];
        _row = Body.Add(
            new Row(Theme.SmallGap)
            {
                Children = Buttons,
                Padding = new(20, 20, 20, 30),
                TakesHits = true,
            }.WithBackground(Boxes.VioletPanel)
        );
        foreach (var button in Buttons)
            button.onClick.Connect(() => onContextButtonClick.Raise(button.ContextMenuParameter));
    }

    public Signal<MapEditorContextMenuParameter> onContextButtonClick { get; } = new();

    public IReadOnlyList<ContextMenuButton> Buttons { get; }

    /// <summary>The far edge of the object, which the menu opens above.</summary>
    public Vector2 ScreenPoint { get; set; }

    /// <summary>The near edge of the object, which the menu opens below when there is no room above.</summary>
    public Vector2 ScreenPointBelow { get; set; }

    /// <summary>How high on the screen the menu may reach.</summary>
    public float Ceiling { get; set; } = float.PositiveInfinity;

    /// <summary>Opens to the right of the point, or to its left when there is no room, and never off the screen.</summary>
    public void Show(MapEditorContextMenuParameter parameter)
    {
        foreach (var button in Buttons)
            button.Active = parameter.HasFlag(button.ContextMenuParameter);

        var opensLeft = ScreenPoint.X + _row.Width > Screen.Width;
        var left = MathF.Max(0, opensLeft ? ScreenPoint.X - _row.Width : ScreenPoint.X);
        var opensBelow = ScreenPoint.Y + Rise + _row.Height > MathF.Min(Ceiling, Screen.Height);
        var point = opensBelow ? ScreenPointBelow : ScreenPoint;
        Body.Pivot = point / Screen.Size;
        _row.At(Anchor.BottomLeft, left, opensBelow ? point.Y - Rise - _row.Height : point.Y + Rise);
        Show();
    }
}

public sealed class ContextMenuButton : ActionButton
{
    public ContextMenuButton(MapEditorContextMenuParameter parameter, string textId, ButtonStyle style)
        : base(textId, style)
    {
        ContextMenuParameter = parameter;
        Size = new(220, 96);
        Label.Style = TextStyles.Small;
    }

    public MapEditorContextMenuParameter ContextMenuParameter { get; }
}
