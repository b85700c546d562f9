/*
 * Builds the debug menu's buttons and turns clicks into signals, leaving the work to whoever is
 * connected; only the ad debugger and the test exception act directly. The constructor makes the
 * sub-panels first, then stacks each under a Fold button that shows or hides it. Fold records open
 * sub-panels in a static set, from which a newly built menu restores them. Results of a mine jump
 * come back through Tell.
 */
using System.Globalization;

namespace Tunnoks.Game.DevTools;

/// <summary>
/// The developers' panel, in their language only. Each sub-panel unfolds beneath its button, and stays as it was left
/// for as long as the process runs, whether the mine or the whole scene is loaded again.
/// </summary>
public sealed class DebugMenuUI : UIPanel
{
    /// <summary>
    /// One button for each level from 1 to 14, which fills two rows of seven.
    /// </summary>
    private const int SpawnLevels = 14;
    private const int SpawnColumns = 7;
    private const float ButtonHeight = 100;
    private const float FullWidth = DialogFrame.ContentWidth;
    /// <summary>
    /// Two halves and the small gap between them make up exactly one full width.
    /// </summary>
    private const float HalfWidth = (FullWidth - Theme.SmallGap) / 2;

    /// <summary>
    /// Captions of the sub-panels now open. It is static so that it outlasts any one menu, and the
    /// captions serve as keys, so two Fold buttons must not share one.
    /// </summary>
    private static readonly HashSet<string> Unfolded = [];

    private readonly ConfigDataService _configDataService;

    public DebugMenuUI(ConfigDataService configDataService, IAdSdk adSdk)
        : base(DrawOrder.Dialogs, hasCloseArea: false)
    {
        _configDataService = configDataService;
        LevelInput = new TextInput(TextStyles.Button, Boxes.Track with { Radius = 30 }).Sized(HalfWidth, ButtonHeight);
        LevelGoButton = Command("Go", SelectLevel, ButtonStyle.Confirm);
        SpawnTunnokButtons =
        [
            .. Enumerable
                .Range(1, SpawnLevels)
                .Select(level =>
                    Command($"{level}", () => onSpawnTunnok.Raise(level), ButtonStyle.Confirm, ButtonHeight)
                ),
        ];

        // Stays hidden until Tell has something to say. It wraps within the full width, as the
        // messages can be longer than one line.
        LevelStatus = new Label(TextStyles.Body)
        {
            Wraps = true,
            Size = new(FullWidth, 0),
            Active = false,
        };
        var levels = new Column(Theme.SmallGap)
        {
            new Row(Theme.SmallGap) { LevelInput, LevelGoButton },
            LevelStatus,
        };
        // The assignments inside these initialisers store each button in its property and place it
        // in the layout at once.
        var resources = new Row(Theme.Gap)
        {
            (AddGoldButton = ResourceButton(ResourceType.Golds, Icons.Gold)),
            (AddGemsButton = ResourceButton(ResourceType.Gems, Icons.Gem)),
            (AddPotsButton = ResourceButton(ResourceType.Pots, Icons.Potion)),
        };
        var spawn = new Grid(SpawnColumns, Theme.SmallGap) { Children = SpawnTunnokButtons };
        // Left without a caption because the menu does not know whether logs are shown; the
        // navigator writes it through DisplayLogsText, which is this button's own label.
        var displayLogs = Command("", onToggleUILogs.Raise, ButtonStyle.Quiet, FullWidth);
        (DisplayLogsButton, DisplayLogsText) = (displayLogs, displayLogs.Label);

        var dialog = new DialogFrame("", ButtonStyle.Magic, isCream: false)
        {
            new Column(Theme.SmallGap)
            {
                (SelectLevelButton = Fold("Select level", levels)),
                levels,
                (AddResourcesButton = Fold("Add resources", resources)),
                resources,
                (SpawnTunnokButton = Fold("Spawn Tunnok", spawn)),
                spawn,
                DisplayLogsButton,
                new Grid(columns: 2, Theme.SmallGap)
                {
                    (ClearLogsButton = Command("Clear logs", onClearUILogs.Raise, ButtonStyle.Quiet)),
                    (AdMediationDebugButton = Command("Ad debugger", adSdk.ShowDebugger, ButtonStyle.Quiet)),
                    (
                        UnlockAllButtonsButton = Command(
                            "Unlock all",
                            onUnlockAllButtonsClick.Raise,
                            ButtonStyle.Upgrade
                        )
                    ),
                    (ThrowExceptionButton = Command("Throw exception", ThrowException, ButtonStyle.Alert)),
                },
            },
        };
        dialog.Title.Text = "Debug menu";

        // Hung from the top, so that unfolding moves neither the close button nor the button just clicked.
        CloseButton = Body.Add(dialog.At(Anchor.Top, y: -250)).CloseButton;
        CloseButton.onClick.Connect(OnCloseButtonClick);
    }

    /// <summary>
    /// These signals are initialised before the constructor's body runs, which lets the buttons
    /// bind straight to their Raise methods there.
    /// </summary>
    public Signal onCloseButtonClick { get; } = new();
    public Signal<int> onLevelSelected { get; } = new();
    public Signal<ResourceType> onResourcesAdded { get; } = new();
    public Signal<int> onSpawnTunnok { get; } = new();
    public Signal onToggleUILogs { get; } = new();
    public Signal onClearUILogs { get; } = new();
    public Signal onUnlockAllButtonsClick { get; } = new();

    public Button CloseButton { get; }
    public Button SelectLevelButton { get; }
    public TextInput LevelInput { get; }
    public Button LevelGoButton { get; }

    /// <summary>What became of the last jump to a mine.</summary>
    public Label LevelStatus { get; }
    public Button AddResourcesButton { get; }
    public Button AddGoldButton { get; }
    public Button AddGemsButton { get; }
    public Button AddPotsButton { get; }
    public Button SpawnTunnokButton { get; }
    public IReadOnlyList<Button> SpawnTunnokButtons { get; }
    public Button DisplayLogsButton { get; }
    public Label DisplayLogsText { get; }
    public Button ClearLogsButton { get; }
    public Button AdMediationDebugButton { get; }
    public Button UnlockAllButtonsButton { get; }
    public Button ThrowExceptionButton { get; }

    /// <summary>
    /// Hides first, so that handlers of the signal find the menu already hidden.
    /// </summary>
    protected override void OnCloseButtonClick()
    {
        Hide();
        onCloseButtonClick.Raise();
    }

    /// <summary>
    /// Makes a button of the menu's common height, half a row wide unless told otherwise.
    /// </summary>
    private static ActionButton Command(string caption, Action clicked, ButtonStyle style, float width = HalfWidth)
    {
        var button = new ActionButton("", style, clicked) { Size = new(width, ButtonHeight) };
        button.Label.Style = TextStyles.Body;
        button.Label.Text = caption;
        return button;
    }

    /// <summary>
    /// Called while a new run is prepared, so that its menu starts with every sub-panel folded.
    /// </summary>
    public static void Reset() => Unfolded.Clear();

    /// <summary>
    /// Applies the remembered state to the sub-panel and returns the button that toggles it. The
    /// caption is in the set exactly when the sub-panel was left open.
    /// </summary>
    private static ActionButton Fold(string caption, UiNode subPanel)
    {
        subPanel.Active = Unfolded.Contains(caption);
        return Command(
            caption,
            () =>
            {
                subPanel.Active = !subPanel.Active;
                // Remove reports whether the caption was there. On opening it was not, so it is
                // added; on closing, the removal is all that is needed.
                if (!Unfolded.Remove(caption))
                    Unfolded.Add(caption);
            },
            ButtonStyle.Navigate,
            FullWidth
        );
    }

    /// <summary>
    /// Thrown inside the click handler, so it takes the same path as a failure in any other
    /// button's action.
    /// </summary>
    private static void ThrowException() => throw new InvalidOperationException("Debug exception");

    /// <summary>
    /// The button passes on only the kind of resource. The tripling its caption promises is done by
    /// the handler, AddResource in the navigator, which makes 1 out of 0.
    /// </summary>
    private ActionButton ResourceButton(ResourceType resourceType, Sprite icon)
    {
        var button = Command("×3", () => onResourcesAdded.Raise(resourceType), ButtonStyle.Confirm, width: 240);
        button.Icon = icon;
        return button;
    }

    private void SelectLevel()
    {
        // Accepts a whole number, with a sign or surrounding spaces if need be, and pulls it into
        // the range of existing mines: with 20 levels, 0 becomes 1 and 99 becomes 20. Text such as
        // "2.5" or an empty field raises no signal and is answered in the menu. The clamp needs at
        // least one configured level, since it throws when the upper bound is below 1.
        if (int.TryParse(LevelInput.Text, CultureInfo.InvariantCulture, out var level))
            onLevelSelected.Raise(Math.Clamp(level, 1, _configDataService.CountOfLevels()));
        else
            Tell($"No mine was loaded: \"{LevelInput.Text}\" is not a whole number.");
    }

    /// <summary>Shows how a jump went, and writes it to the log.</summary>
    public void Tell(string status)
    {
        // Replaces the previous message. The label lies in the level sub-panel, so it is visible
        // only while that is unfolded; the log receives the message either way.
        LevelStatus.Text = status;
        LevelStatus.Active = true;
        Log.Info(status);
    }
}
