namespace Tunnoks.Game.Tutorial;

/// <summary>The live game as the tutorial sees it. Whatever may be missing is answered as null.</summary>
public sealed class TutorialWorld(MineNavigator mine)
{
    public MineNavigator Mine => mine;
    public TunnoksApp App => TunnoksApp.Instance;
    public TunnoksPlayer Player => mine.Player;

    public UIService Screens => mine.UIService;
    public MineUI Hud => Screens.MineUI;
    public TutorialUI Overlay => Screens.TutorialUI;
    public UpgradeCardUI CardDialogs => Screens.UpgradeCardsUI;
    public CardView? FirstCard => Screens.CardsUI.CardsSectionsPanel.Items.FirstOrDefault();

    public MapController Map => mine.MapController;
    public TunnoksCellMap Cells => Map.TunnoksCellMap;
    public IntervalRewardsController Cannons => Map.IntervalRewardsController;
    public IEnumerable<GnomeView> Tunnoks => Cells.Tunnoks;
    public AutoShaftView? Forge => Shaft(MineObjectType.BarrelShaft);
    public BarrierView? NextLevelBarrier => First(MineObjectType.NextLevelBarrier) as BarrierView;
    public MineObject? MysteryBarrel => All(MineObjectType.Barrel).FirstOrDefault(IsMysteryBarrel);

    /// <summary>A drag may yet end on a chest and open its screen, so the mine is not calm during one.</summary>
    public bool IsMineCalm =>
        mine is { IsActive: true, IsLoadingMap: false }
        && Stage.Current.Pointer is not { IsDown: true, HasMoved: true };

    /// <summary>What the forge's upgrade button asks for now.</summary>
    public BigInteger ForgeUpgradePrice =>
        Forge is { } forge ? Map.AutoShaftsController.GetPossibleUpgradeData(forge.AutoShaftMineObjectData).Price : 0;

    // An opened barrel is gone before its click is reported, so ask its record rather than the view.
    public static bool IsMysteryBarrel(MineObject? mineObject) =>
        mineObject?.MineObjectData is BarrelMineObjectData { barrelType: BarrelType.MysteryBarrel };

    public static CellView? CellOf(MineObject? mineObject) => mineObject.IsAlive() ? mineObject.FirstCell : null;

    public IEnumerable<MineObject> All(MineObjectType type) => Cells.GetMineObjectsListByMineObjectType(type);

    public MineObject? First(MineObjectType type) => Cells.MineObjects.FirstOrDefault(it => it.MineObjectType == type);

    public AutoShaftView? Shaft(MineObjectType type) => First(type) as AutoShaftView;

    public ShopItemView? ShopItem(ShopItemType type) =>
        Screens.ShopUI.ShopSectionsPanel.Items.FirstOrDefault(item => item.ShopItemMetaData.ShopItemType == type);

    public BuyShopItemPanel BuyPanel(ShopItemType type) =>
        type is ShopItemType.Chests or ShopItemType.FreeChests
            ? Screens.ShopUI.BuyChestPanel
            : Screens.ShopUI.BuyResourcePanel;

    public bool HasGold(BigInteger amount) =>
        Player.PlayerResources.PlayerHasEnoughResource(new(ResourceType.Golds, amount));

    /// <summary>The cells left of, right of, above and below a cell, as far as the map has them.</summary>
    public IEnumerable<CellView> CellsBeside(CellView cell) =>
        new Vector2Int[] { new(-1, 0), new(1, 0), new(0, 1), new(0, -1) }
            .Select(side => Cells.CellAt(cell.CellPosition + side))
            .OfType<CellView>();
}
