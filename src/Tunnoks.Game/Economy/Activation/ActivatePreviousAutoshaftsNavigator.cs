namespace Tunnoks.Game.Economy;

/// <summary>Asks the player to activate the shafts behind them before passing a barrier.</summary>
public sealed class ActivatePreviousAutoshaftsNavigator(TunnoksApp app, UIService uiService) : Navigator(app, uiService)
{
    public override void Go()
    {
        base.Go();
        var screen = UIService.ActivateAllAutoShaftsUI;
        screen.onCloseButtonClick.Connect(ExitNavigator);
        screen.Show(immediately: false);
    }
}
