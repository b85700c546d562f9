/*
 * Sells new tunnoks for gold. The price, level and fill of the next one all follow from
 * Player.TunnokBoughtCount, so UpdateTunnoksButton must run whenever that count, the gold or the
 * room on the map changes. A click pays, raises the count and shoots the new tunnok in from the
 * barrel shaft.
 */
namespace Tunnoks.Game.Navigation;

public sealed partial class MineNavigator
{
    public bool CanBuyTunnok => mapController.CanAddTunnok && CanPay(TunnokPrice);

    private BigInteger TunnokPrice => mineObjectsInfoProvider.GetTunnokUpgradePrice(Player.TunnokBoughtCount);

    public int GetNextTunnokLevel() => mineObjectsInfoProvider.GetNextTunnokLevel(Player.TunnokBoughtCount);

    public void UpdateTunnoksButton()
    {
        var button = Hud.AddTunnokButton;
        var price = TunnokPrice;
        button.SetIsButtonInteractive(CanBuyTunnok);
        button.SetPrice(price, CanPay(price));
        button.SetTunnokLevel(GetNextTunnokLevel());
        button.SetTunnokLevelFill(mineObjectsInfoProvider.GetTunnokLevelFill(Player.TunnokBoughtCount));
    }

    public void SetTunnoksCount() =>
        Hud.SetGnomeCount(mapController.TunnoksCellMap.GnomesCount, mineObjectsInfoProvider.GetMaxGnomesCount());

    private void OnAddTunnokButtonClick()
    {
        // The click checks again instead of relying on the button's state, which takes no account
        // of a map being loaded or of a missing cell for the barrel.
        if (!CanBuyTunnok || IsLoadingMap || MapUtil.GetCellForBarrel(mapController.TunnoksCellMap) is null)
            return;

        // The level and the price both depend on TunnokBoughtCount, so they are read before it
        // goes up; afterwards they would be those of the next tunnok.
        var hired = new GnomeMineObjectData(GetNextTunnokLevel());
        Wallet.AddResources(ResourceType.Golds, -TunnokPrice);
        Player.TunnokBoughtCount++;
        UpdateTunnoksButton();

        // The shot saves the game, so the price and the barrel reach the disk together.
        mapController.ShootMineObjectFromBarrelShaft(hired, BarrelType.Default, isAdBarrel: false);
        _gameHintController?.OnHintFollowed(Hud.AddTunnokButton);
    }

    /// <summary>
    /// Objects that come or go change both the gnome count and whether there is room to hire.
    /// </summary>
    private void OnMapPopulationChanged(MineObject mineObject)
    {
        SetTunnoksCount();
        UpdateTunnoksButton();
    }
}
