namespace Tunnoks.Game.Economy;

/// <summary>Shows what activating a shaft pays; once it is dug open, the claim puts it to work.</summary>
public sealed class ActivateAutoshaftNavigator(
    TunnoksApp app,
    UIService uiService,
    Lazy<MineNavigator> mineNavigator,
    MapController mapController,
    IMineObjectsInfoProvider mineRules
) : Navigator(app, uiService)
{
    private AutoShaftView? _view;

    public void Init(AutoShaftComponent component) => _view = (AutoShaftView)component.ConnectedMineObject;

    public override void Go()
    {
        base.Go();
        var view = _view ?? throw new InvalidOperationException("No shaft was chosen to activate.");
        var screen = UIService.ActivateShaftUI;
        screen.onCloseButtonClick.Connect(ExitNavigator);
        screen.ClickedClaimButton.Connect(ExitNavigator);
        screen.SetClaimCallback(() => Claim(view));
        screen.UpdateData(
            MineObjectTypeUtil.ConvertToString(view.MineObjectType),
            ChestType.AutoShaftActivation,
            mineRules.GetMineActivationReward(App.Player.LevelIndex)
        );
        screen.Show(isOpened: view.IsOpen());
    }

    // The chest and the shaft it came from go to the disk in one save, or a crash between them would offer it again.
    private void Claim(AutoShaftView view) =>
        App.SaveOnce(() =>
        {
            mineNavigator.Value.OpenChest(
                new ChestMineObjectData(ChestType.AutoShaftActivation, ChestSource.AutoShaft)
            );
            view.ActivateShaft(setDefaultValue: true);

            // The shaft has swapped its dig bar for a production bar, which the map has yet to hear of.
            mapController.UnsubscribeMineObject(view);
            mapController.SubscribeMineObject(view);
            mapController.InitMineObjectsValues(view);
            mineNavigator.Value.SaveGame();
        });
}
