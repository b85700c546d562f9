namespace Tunnoks.Game.Art;

/// <summary>What lies on a cell to be picked up. Each has an <see cref="Animator"/> on its root.</summary>
public static class LootModels
{
    /// <summary>The animator's float that sets how fast the loot bobs.</summary>
    public const string SpeedParameter = "speed_mult";

    public static Node Create(ResourceType type)
    {
        var root = new Node
        {
            PlainModel.Small(
                type switch
                {
                    ResourceType.Gems => 0x2fc7f0u,
                    ResourceType.Pots => 0xd04df0u,
                    _ => 0xffd84au,
                }
            ),
        };
        root.AddComponent(new Animator());
        return root;
    }
}
