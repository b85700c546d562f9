namespace Tunnoks.Game.Rewards;

/// <summary>What a chest will pay: its potions, its cards by rarity, and the gems for cards that cannot drop yet.</summary>
public sealed record ChestPromise(int Pots, IReadOnlyDictionary<UpgradeCardRarity, int> Cards, int Gems);
