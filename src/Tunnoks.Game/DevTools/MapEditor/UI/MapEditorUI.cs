/*
 * Lays out the editor's bar, buttons, hint and dialogs, and turns clicks into signals for the
 * driver. The constructor builds the nodes, then Init connects them and fills the palette. New
 * mines and level changes first ask for a number; it is parsed and checked here, and either raised
 * as a signal or answered with a notification. ShowContextMenu measures the tapped object on the
 * screen and leaves the final placing to the menu. IsMapInFront tells the driver's tap handling
 * whether something covers the map.
 */
using System.Globalization;

namespace Tunnoks.Game.DevTools;

/// <summary>
/// The names are part of the text keys: NotAMap is looked up as EditorNotAMap, so a renamed member
/// needs a translation under its new key.
/// </summary>
public enum MapEditorNotificationType
{
    NoSpaceOnMap,
    LackLevelRows,
    LowLevel,
    NotAMap,
    CouldNotSave,
}

/// <summary>The editor's screen. It shows panels, checks the numbers typed in, and leaves the rest to the driver.</summary>
public sealed class MapEditorUI : UiNode
{
    /// <summary>
    /// An entry below this is refused with a notification, while one above MaxRows is cut down to
    /// it.
    /// </summary>
    public const int MIN_ROWS = 5;

    // Far longer than any mine; a slip of the finger must not build a million cells.
    public const int MaxRows = 200;

    private const float BarHeight = 164;

    private readonly CameraController _cameraController;
    private readonly Row _hint;
    /// <summary>
    /// Kept because ShowContextMenu needs its height to know how far up the menu may reach.
    /// </summary>
    private readonly Picture _bar;

    public MapEditorUI(CameraController cameraController, MapEditorItemPickPanel addObjectsPanel)
    {
        _cameraController = cameraController;
        this.Stretched();
        SortOrder = DrawOrder.Hud;

        Cover = Add(new TitlePicture());
        var bar = _bar = Add(
            new Picture(Boxes.VioletPanel) { TakesHits = true }
                .Sized(0, BarHeight + 50)
                .Across(Anchor.Top, -20, 50)
        );
        NewLevelButton = bar.Add(Tool("EditorNew", ButtonStyle.Navigate).At(Anchor.BottomLeft, 50, 34));
        OpenLevelButton = bar.Add(Tool("EditorOpen", ButtonStyle.Navigate).At(Anchor.Bottom, 0, 34));
        SaveLevelButton = Add(
            new HidableButton(Tool("EditorSave", ButtonStyle.Confirm).At(Anchor.TopRight, -30, -18), new(0, BarHeight))
        );
        OpenAddObjectsButton = Add(Tool("EditorAdd", ButtonStyle.Upgrade, Icons.Plus).At(Anchor.BottomRight, -30, 30));
        RepeatLastActionButton = Add(
            new HidableButton(Tool("EditorRepeat", ButtonStyle.Magic).At(Anchor.BottomLeft, 30, 30), new(0, -BarHeight))
        );
        TutorialText = new Label(TextStyles.Small) { Wraps = true, MaxWidth = 960 };
        _hint = Add(
            new Row { Children = [TutorialText], Padding = new(Theme.Margin, Theme.SmallGap) }
                .WithBackground(Boxes.Pill)
                .At(Anchor.Top, y: -BarHeight - Theme.SmallGap)
        );

        ContextMenu = Add(new MapEditorMineObjectContextMenu());
        AddObjectsPanel = Add(addObjectsPanel);
        NewLevelSettingsPanel = Add(new InputNotificationPanel("EditorNewMine", "EditorAskRows"));
        SetLevelToMineObjectPanel = Add(new InputNotificationPanel("EditorLevel", "EditorAskLevel"));
        LevelListPanel = Add(new LevelListPanel());
        NotificationPanel = Add(
            new MessagePanel(DrawOrder.AdNotices, "EditorTitle", "", picture: null, canBeDismissed: true)
        );
    }

    /// <summary>
    /// Carries a row count already held between MIN_ROWS and MaxRows.
    /// </summary>
    public Signal<int> onCreateNewLevelClick { get; } = new();
    public Signal<MapEditorContextMenuParameter> onContextButtonClick => ContextMenu.onContextButtonClick;
    public Signal onOpenLevelClick => OpenLevelButton.onClick;
    public Signal onSaveButtonClick => SaveLevelButton.OnClick;
    /// <summary>
    /// Raised by Init's handler for the palette's own signal, which also closes the sheet.
    /// </summary>
    public Signal<MineObjectTemplate> onAddItemClick { get; } = new();
    /// <summary>
    /// Carries the level wanted, 1 or more, and not a difference. It does not say which object is
    /// meant: the driver applies it to its selection.
    /// </summary>
    public Signal<int> onChangeLevelClick { get; } = new();

    /// <summary>Shown until there is a map to look at.</summary>
    public UiNode Cover { get; }

    public Button NewLevelButton { get; }
    public Button OpenLevelButton { get; }
    public Button OpenAddObjectsButton { get; }
    public HidableButton SaveLevelButton { get; }
    public HidableButton RepeatLastActionButton { get; }
    public Label TutorialText { get; }
    public MapEditorMineObjectContextMenu ContextMenu { get; }
    public MapEditorItemPickPanel AddObjectsPanel { get; }
    public InputNotificationPanel NewLevelSettingsPanel { get; }
    public InputNotificationPanel SetLevelToMineObjectPanel { get; }
    public LevelListPanel LevelListPanel { get; }
    public NotificationPanel NotificationPanel { get; }

    /// <summary>Whether the map has the developer's attention, with neither the palette nor a dialog over it.</summary>
    public bool IsMapInFront =>
        !AddObjectsPanel.HidablePanel.MovingObject.Active
        && !NewLevelSettingsPanel.IsShown
        && !SetLevelToMineObjectPanel.IsShown
        && !LevelListPanel.IsShown
        && !NotificationPanel.IsShown;

    /// <summary>
    /// Call it once: a second call would connect the handlers again, and one click would then act
    /// twice.
    /// </summary>
    public void Init()
    {
        // An empty pill would look odd, so the hint waits until ShowTutorialText gives it a text.
        _hint.Active = false;
        NewLevelButton.onClick.Connect(() => NewLevelSettingsPanel.Show());
        NewLevelSettingsPanel.onOkButtonClick.Connect(OnRowsEntered);
        SetLevelToMineObjectPanel.onOkButtonClick.Connect(OnLevelEntered);

        OpenAddObjectsButton.onClick.Connect(AddObjectsPanel.HidablePanel.Show);
        AddObjectsPanel.CloseButton.onClick.Connect(AddObjectsPanel.HidablePanel.Hide);
        AddObjectsPanel.Initialize();
        AddObjectsPanel.onAddItemClick.Connect(template =>
        {
            onAddItemClick.Raise(template);
            AddObjectsPanel.HidablePanel.Hide();
        });
    }

    public void ShowTutorialText(string text) => (TutorialText.Text, _hint.Active) = (text, true);

    public void ShowContextMenu(MineObject mineObject)
    {
        // A menu still showing for another object goes at once, before its points are moved to
        // this one.
        ContextMenu.Hide(immediately: true);

        // Beside the object rather than over it, so that what the menu is for stays in view.
        var (center, halfDepth) = (mineObject.CenterTransform.Position, new Vector3(0, 0, mineObject.SizeOnMap.Y / 2f));
        // For an object two cells deep halfDepth is 1, so the two points lie one unit beyond and
        // one unit before its center. The menu opens above the first, or below the second when the
        // room above runs out.
        ContextMenu.ScreenPoint = _cameraController.Camera.WorldToScreen(center + halfDepth);
        ContextMenu.ScreenPointBelow = _cameraController.Camera.WorldToScreen(center - halfDepth);
        // The menu has to stay clear of the bar. With a bar 214 high, a screen of 1920 leaves it
        // 1706.
        ContextMenu.Ceiling = Screen.Height - _bar.Height;
        ContextMenu.Show(ActionsFor(mineObject.MineObjectType));
    }

    public void HideContextMenu() => ContextMenu.Hide();

    public void OnChangeMineObjectLevelClick() => SetLevelToMineObjectPanel.Show();

    public void ShowNotification(MapEditorNotificationType notificationType)
    {
        // A value outside the enum has no translation to look up, so it gives an empty message.
        NotificationPanel.SetText(
            Enum.IsDefined(notificationType) ? Localization.GetTranslation($"Editor{notificationType}") : ""
        );
        NotificationPanel.Show();
    }

    private void OnRowsEntered()
    {
        var rows = NumberIn(NewLevelSettingsPanel);
        // With bounds of 5 and 200, an entry of 4 is refused, 5 passes as it is and 1000 becomes
        // 200.
        if (rows >= MIN_ROWS)
            onCreateNewLevelClick.Raise(Math.Min(rows, MaxRows));
        else
            ShowNotification(MapEditorNotificationType.LackLevelRows);
    }

    private void OnLevelEntered()
    {
        var level = NumberIn(SetLevelToMineObjectPanel);
        if (level > 0)
            onChangeLevelClick.Raise(level);
        else
            ShowNotification(MapEditorNotificationType.LowLevel);
    }

    /// <summary>
    /// Text that is empty, not a whole number or too large for an int gives 0. Both callers refuse
    /// 0 by their lower bounds, so bad input needs no case of its own.
    /// </summary>
    private static int NumberIn(InputNotificationPanel panel) =>
        int.TryParse(panel.InputString, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// The type only adds to deleting and copying, which are offered for each object. The flags are
    /// joined bit by bit: a rock gets 1 + 2 + 4 = 7 and an auto shaft 1 + 2 + 4 + 8 = 15. The menu
    /// then shows the buttons whose flag is set, so a new action needs a flag with a bit of its
    /// own.
    /// </summary>
    private static MapEditorContextMenuParameter ActionsFor(MineObjectType type) =>
        MapEditorContextMenuParameter.Delete
        | MapEditorContextMenuParameter.Copy
        | type switch
        {
            _ when type.IsAutoShaftType() => MapEditorContextMenuParameter.ChangeLevel
                | MapEditorContextMenuParameter.ChangeOrientation,
            MineObjectType.Barrier or MineObjectType.NextLevelBarrier or MineObjectType.Rock =>
                MapEditorContextMenuParameter.ChangeLevel,
            _ => MapEditorContextMenuParameter.None,
        };

    private static ActionButton Tool(string textId, ButtonStyle style, Sprite? icon = null) =>
        new(textId, style) { Size = new(320, 112), Icon = icon };
}
