/*
 * Builds a chest for the map, its model chosen by type but its anchor and collider the same for
 * all.
 */
namespace Tunnoks.Game.Map;

public sealed class ChestMineObject : MineObject
{
    public ChestMineObject(ChestType chestType)
        : base(MineObjectType.Chest)
    {
        ChestType = chestType;
        Body.Add(ChestModels.Create(chestType));
        CenterTransform = AddAnchor(0, 0.25f, 0);
        AddStandingCollider(width: 0.8f, height: 0.8f);
    }

    public ChestType ChestType { get; }
}
