namespace Tunnoks.Game.DevTools;

/// <summary>The files of the level folder, for a system that has no file dialog.</summary>
public sealed class LevelListPanel : NotificationPanel
{
    private readonly Grid _files = new(columns: 2, Theme.SmallGap);
    private readonly DialogFrame _frame;
    private Action<string>? _onChosen;

    public LevelListPanel()
        : base(DrawOrder.UpgradeDialogs)
    {
        Dialog = _frame = new DialogFrame("EditorMines")
        {
            new ScrollView(_files).Sized(DialogFrame.ContentWidth, 800),
        };
    }

    /// <param name="titleId">Says whether the chosen file is to be opened or written.</param>
    public void Show(string titleId, IEnumerable<string> paths, Action<string> onChosen)
    {
        _frame.Title.Text = Localization.GetTranslation(titleId);
        _onChosen = onChosen;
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
        Hide();
        _onChosen?.Invoke(path);
    }
}
