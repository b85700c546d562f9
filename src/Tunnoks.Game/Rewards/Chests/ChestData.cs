namespace Tunnoks.Game.Rewards;

/// <summary>How one type of chest is named and drawn.</summary>
public sealed record ChestData
{
    /// <summary>A translation id.</summary>
    public required string Name { get; init; }

    public required ChestType ChestType { get; init; }

    public required Sprite OpenChestSprite { get; init; }

    public required Sprite ShopChestSprite { get; init; }

    public required Template<UIChest> ModelTemplate { get; init; }

    public required Template<UIChest> ModelWithOutlineTemplate { get; init; }
}
