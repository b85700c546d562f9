/*
 * Runs the reward screen for a time potion: Init stores the figures and the callback, Go opens the
 * screen and starts the count, and OK leads to ExitNavigator. Init must come before Go, which
 * shows what it stored.
 */
namespace Tunnoks.Game.Economy;

/// <summary>Shows what a time potion has earned. The gold is in the wallet before this opens.</summary>
public sealed class ApplyTimePotionNavigator(TunnoksApp app, UIService uiService) : Navigator(app, uiService)
{
    private BigInteger _gold;
    private TimeSpan _time;
    private Action? _onComplete;

    private ApplyTimePotionUI Screen => UIService.ApplyTimePotionUI;

    public void Init(BigInteger rewardValue, TimeSpan time, Action? complete, ShopItemSpriteType shopItemSpriteType)
    {
        (_gold, _time, _onComplete) = (rewardValue, time, complete);
        Screen.SetPotion(Icons.Goods(shopItemSpriteType), time);
    }

    public override void Go()
    {
        base.Go();
        Screen.onOkClick.Connect(ExitNavigator);
        Screen.Enabled = true;
        Screen.ShowReward(_time, _gold);
    }

    public override void ExitNavigator()
    {
        base.ExitNavigator();
        _onComplete?.Invoke();
        Screen.Enabled = false;
        // Undoes the Connect in Go, so that reopening doesn't leave a second handler.
        Screen.onOkClick.Disconnect(ExitNavigator);
    }
}
