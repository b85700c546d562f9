namespace Tunnoks.Game.DevTools;

/// <summary>The files of the level folder, for a system that has no file dialog.</summary>
public sealed class LevelListPanel : NotificationPanel
{
    private readonly Grid _files = new(columns: 2, Theme.SmallGap);
    private readonly DialogFrame _frame;
    private Action<string>? _onChosen;
    private bool _asksBeforeOverwriting;

    public LevelListPanel()
        : base(DrawOrder.UpgradeDialogs)
    {
        Dialog = _frame = new DialogFrame("EditorMines")
        {
            new ScrollView(_files).Sized(DialogFrame.ContentWidth, 800),
        };
        OverwritePanel = Add(
            new ConfirmPanel(DrawOrder.BuyDialogs, "EditorSaveAs", "EditorOverwriteQuestion")
            {
                PreviousBackground = Background,
            }
        );
    }

    /// <summary>Asks before a file that exists is written over: the list holds the shipped mines.</summary>
    public ConfirmPanel OverwritePanel { get; }

    /// <summary>The buttons of the files, in the order listed.</summary>
    public IEnumerable<ActionButton> FileButtons => _files.Children.OfType<ActionButton>();

    /// <param name="titleId">Says whether the chosen file is to be opened or written.</param>
    /// <param name="asksBeforeOverwriting">The chosen file is to be written.</param>
    public void Show(string titleId, IEnumerable<string> paths, Action<string> onChosen, bool asksBeforeOverwriting)
    {
        _frame.Title.Text = Localization.GetTranslation(titleId);
        _onChosen = onChosen;
        _asksBeforeOverwriting = asksBeforeOverwriting;
        _files.DestroyChildren();
        foreach (var path in paths)
        {
            var button = new ActionButton(
                "",
                File.Exists(path) ? ButtonStyle.Navigate : ButtonStyle.Confirm,
                () => Choose(path)
            );
            button.Label.Text = Path.GetFileNameWithoutExtension(path);
            _files.Add(button.Sized(380, 112));
        }
        Show();
    }

    private void Choose(string path)
    {
        if (_asksBeforeOverwriting && File.Exists(path))
        {
            OverwritePanel.SetCallback(() => Take(path));
            OverwritePanel.Show();
        }
        else
        {
            Take(path);
        }
    }

    private void Take(string path)
    {
        OverwritePanel.Hide();
        Hide();
        _onChosen?.Invoke(path);
    }
}
