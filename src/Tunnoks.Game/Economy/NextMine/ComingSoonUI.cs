/*
 * Builds a dialog whose title and message start empty, so NextLevelNavigator sets both before it
 * shows the panel.
 */
namespace Tunnoks.Game.Economy;

public sealed class ComingSoonUI : RootUIPanel
{
    private readonly Label _header;
    private readonly Label _message;

    public ComingSoonUI()
        : base(DrawOrder.Dialogs)
    {
        var frame = new DialogFrame("")
        {
            new Showcase(new Picture(Icons.Pickaxe, 280)),
            (_message = DialogFrame.Paragraph()),
        };
        _header = frame.Title;
        Dialog = frame;
    }

    /// <summary>
    /// Takes the mine after the current one: at level 12 the caller passes 13.
    /// </summary>
    public void SetNextLevelNumber(int levelNumber) =>
        _header.Text = Localization.Format("AllLevelsCompletedHeader", levelNumber);

    public void SetMessage(string message) => _message.Text = message;
}
