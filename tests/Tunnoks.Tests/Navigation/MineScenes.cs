namespace Tunnoks.Tests.Navigation;

internal static class MineScenes
{
    /// <summary>Allows for the little that a new forge earns while the curtain lifts, which is less than any price.</summary>
    public static void AssertGoldIsAbout(this TestGame game, BigInteger gold) =>
        Assert.InRange(game.Gold, gold, gold + 20);

    public static void FillEveryFreeCell(this TestGame game)
    {
        while (MapUtil.GetCellForBarrel(game.Map) is { } cell)
            game.MapController.AddMineObjectOnMap(new ResourceMineObjectData(ResourceType.Golds, 1), cell);
    }
}
