/*
 * Chooses the model once, at construction, from the type of prop. The two barrier walls share one
 * builder that is told the side; other props are built to the footprint that the base constructor
 * has already set.
 */
namespace Tunnoks.Game.Map;

/// <summary>Scenery that takes up cells for good.</summary>
public sealed class PropMineObject : MineObject
{
    public PropMineObject(PropMineObjectType type)
        : base(MineObjectType.Prop, Footprints.Of(type))
    {
        PropMineObjectType = type;
        Body.Add(
            type is PropMineObjectType.BarrierWallLeft or PropMineObjectType.BarrierWallRight
                ? BarrierModels.Wall(isLeft: type == PropMineObjectType.BarrierWallLeft)
                : PropModels.Create(type, SizeOnMap)
        );
    }

    public PropMineObjectType PropMineObjectType { get; }
}
