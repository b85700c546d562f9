namespace Tunnoks.Game.Rewards;

public static class ChestCatalog
{
    // On a tile the lid only lifts, so that what adorns it stays in sight.
    private const float Ajar = 30;
    private const float WideOpen = 100;

    public static IReadOnlyList<ChestData> Create() =>
        [.. Enum.GetValues<ChestType>().Where(type => type != ChestType.None).Select(Describe)];

    private static ChestData Describe(ChestType type) =>
        new()
        {
            Name = $"{type}Chest",
            ChestType = type,
            OpenChestSprite = Icons.Chest(type),
            ShopChestSprite = Icons.Chest(type),
            ModelTemplate = new(() => new UIChest(ChestModels.Create(type, boldOutline: false), WideOpen)),
            ModelWithOutlineTemplate = new(() => new UIChest(ChestModels.Create(type), Ajar)),
        };
}
