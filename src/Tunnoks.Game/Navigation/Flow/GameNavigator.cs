/*
 * Prepares the cards and shop, opens the mine and only then listens for returns from the
 * background. A long pause restarts the game, while a shorter one is paid out on the running map.
 * Both answers depend on the app's IsResetGameOnLongPause flag.
 */
namespace Tunnoks.Game.Navigation;

public interface IGameNavigator
{
    void Go();
}

/// <summary>Finishes the start chain, then answers every return from the background.</summary>
public sealed class GameNavigator(
    TunnoksApp app,
    UIService uiService,
    MineNavigator mineNavigator,
    ShopNavigator shopNavigator,
    CardsFactory cardsFactory,
    IShopInfoProvider shopInfoProvider,
    HiddenAppTimeChecker hiddenAppTimeChecker
) : Navigator(app, uiService), IGameNavigator
{
    public override void Go()
    {
        base.Go();
        // Go returns at once, while the loading steps go on over the following frames.
        Start().Forget();
    }

    public void UnsubscribeHiddenAppTimeChecker()
    {
        hiddenAppTimeChecker.onApplicationAfterLongPause.Disconnect(OnApplicationLongPause);
        hiddenAppTimeChecker.onApplicationUnpaused.Disconnect(OnApplicationUnpaused);
    }

    private async Task Start()
    {
        await LoadingStep.Next(0.6546392f);
        cardsFactory.Init();

        await LoadingStep.Next(0.6565577f);
        await LoadingStep.Next(0.6647532f);
        OnIAPsInitialized();

        await LoadingStep.Next(0.6662318f);
        StartMineNavigator();
    }

    private void OnIAPsInitialized()
    {
        shopInfoProvider.UpdatePrices();
        shopNavigator.UpdateShopItems();
    }

    private void StartMineNavigator()
    {
        mineNavigator.Go();
        mineNavigator.PreloadNavigators();
        // Connected last, so a return from the background during the start chain is not handled
        // here.
        SubscribeHiddenAppTimeChecker();
    }

    private void SubscribeHiddenAppTimeChecker()
    {
        hiddenAppTimeChecker.onApplicationAfterLongPause.Connect(OnApplicationLongPause);
        hiddenAppTimeChecker.onApplicationUnpaused.Connect(OnApplicationUnpaused);
    }

    private void OnApplicationLongPause(double seconds)
    {
        // Saving would stamp the time of return, and the time away would pay nothing.
        if (App.IsResetGameOnLongPause)
            App.RestartGame(saveGame: false);
    }

    /// <summary>
    /// The seconds away are applied to the map, and the gold they yield goes to the player before
    /// the save.
    /// </summary>
    private void OnApplicationUnpaused(double seconds)
    {
        // A half-built mine cannot work. At the start, the offline income is still to come and covers the pause.
        if (!App.IsResetGameOnLongPause || !mineNavigator.IsSetUp || mineNavigator.IsLoadingMap)
            return;

        mineNavigator.ShowAfterPausePanel();
        // The span begins that many whole seconds ago. After 90.7 seconds the start is now minus
        // 90, while the full 90.7 are applied.
        var income = mineNavigator.MapController.ApplyTimeInSeconds(seconds, UnixTime.CurrentUtc - (long)seconds);
        App.Player.PlayerResources.AddResources(ResourceType.Golds, income);
        mineNavigator.SaveGame();
    }
}
