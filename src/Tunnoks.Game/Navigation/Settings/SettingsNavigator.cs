/*
 * Opens the settings screen, fills in the player's id and answers the screen's signals until it
 * hides and the navigator exits.
 */
namespace Tunnoks.Game.Navigation;

public sealed class SettingsNavigator(TunnoksApp app, UIService uiService) : Navigator(app, uiService)
{
    private SettingsUI Settings => UIService.SettingsUI;

    public override void Go()
    {
        base.Go();
        Settings.Show();
        Settings.SetUserId(App.Player.UserId);
        Settings.onCloseButtonClick.Connect(OnCloseButtonClick);
        Settings.onUserIdButtonCLick.Connect(CopyIdToClipboard);
    }

    public void RestoreEnd() => Settings.RestoreCompletePanel.Show(immediately: false);

    private void OnCloseButtonClick()
    {
        // Undoes the connections made in Go; left in place they would pile up, and one click would
        // copy or exit more than once.
        Settings.onCloseButtonClick.Disconnect(OnCloseButtonClick);
        Settings.onUserIdButtonCLick.Disconnect(CopyIdToClipboard);
        ExitNavigator();
    }

    private void CopyIdToClipboard(string userId)
    {
        Device.Current.CopyToClipboard(userId);
        Settings.ShowCopyToClipboard();
    }
}
