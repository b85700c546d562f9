/*
 * Answers questions about a chest type from its ChestData in the config service; the other getters
 * go through GetChestData, and the name is translated anew on each call.
 */
namespace Tunnoks.Game.Rewards;

public sealed class ChestsDataFactory(ConfigDataService configs)
{
    public ChestData GetChestData(ChestType chestType) => configs.ForChest(chestType);

    public string GetChestName(ChestType chestType) => Localization.GetTranslation(GetChestData(chestType).Name);

    public Sprite GetChestSpriteForShop(ChestType chestType) => GetChestData(chestType).ShopChestSprite;

    public Template<UIChest> GetChestModelForShop(ChestType chestType) => GetChestData(chestType).ModelTemplate;

    public Sprite GetChestSpriteForOpening(ChestType chestType) => GetChestData(chestType).OpenChestSprite;
}
