namespace Tunnoks.Game.Rewards;

/// <summary>Shows a 3D chest inside a panel.</summary>
/// <param name="viewWidth">How many chests would fit across the picture.</param>
public sealed class ChestRenderer(int width, int height, float viewWidth, float focusHeight = 0.5f)
    : ModelView(width, height, viewWidth, focusHeight, pitch: 24)
{
    private readonly Dictionary<ChestType, UIChest> _instantiatedChests = [];

    public UIChest? Chest { get; private set; }

    /// <summary>The renderer of a dialog's <see cref="Showcase"/>.</summary>
    public static ChestRenderer ForDialog() => new(560, 400, viewWidth: 2.05f, focusHeight: 0.52f);

    /// <summary>Puts a model on the stand, shut, in place of the one before.</summary>
    public void SetChestModel(UIChest chest)
    {
        Chest?.Active = false;
        Chest = Stand.Add(chest);
        chest.Active = true;
        chest.CloseImmediately();
    }

    /// <summary>Shows a shut chest of that type. Each type's model is made once.</summary>
    public UIChest ShowChest(ChestType type, ShopItemsFactory factory)
    {
        if (!_instantiatedChests.TryGetValue(type, out var chest))
            _instantiatedChests[type] = chest = factory.GetUIChest(type);
        SetChestModel(chest);
        return chest;
    }
}
