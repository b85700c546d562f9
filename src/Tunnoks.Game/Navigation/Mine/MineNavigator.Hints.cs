/*
 * Runs the hint hand during the first five levels. Each entry to the mine calls ResumeHints, which
 * wakes or creates the controller, or drops it once the player is past those levels. It then
 * listens for one change of navigator, to take the hand away when another screen opens.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    private const int LastLevelWithHints = 5;

    private GameHintController? _gameHintController;

    public HintType ShownHint =>
        _gameHintController is { CurrentHintTarget: not null } hints ? hints.CurrentHintType : HintType.None;

    public void RefreshHintHand() => _gameHintController?.RefreshHint();

    private void ResumeHints()
    {
        if (Player.LevelIndex <= LastLevelWithHints)
        {
            _gameHintController ??= new GameHintController(UIService, this);
            _gameHintController.SetIsStopped(false);
            RefreshHintHand();
        }
        else
        {
            _gameHintController?.Dismiss();
            _gameHintController = null;
        }

        App.onNavigatorChanged.Connect(OnNavigatorChanged);
    }

    private void OnNavigatorChanged(Navigator navigator)
    {
        // Disconnecting on the first change keeps this to one connection per entry, as ResumeHints
        // connects again each time.
        App.onNavigatorChanged.Disconnect(OnNavigatorChanged);
        if (navigator != this && !UIService.TutorialUI.IsHandBlockedByTutorial)
            _gameHintController?.Dismiss();
    }
}
