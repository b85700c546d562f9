/*
 * Joins a rock's model to the bar and timer of the base class. The two sealed kinds differ in the
 * model they hand up and in the type they keep for callers to read.
 */
namespace Tunnoks.Game.Map;

public class RockMineObject : DestructibleMineObject
{
    private readonly IVfxService _vfxService;

    public RockMineObject(Node model, IndicatorFactory indicatorFactory, IVfxService vfxService)
        : base(MineObjectType.Rock, Vector2Int.One, barPoint: LabelPlaces.Bar, indicatorFactory)
    {
        _vfxService = vfxService;
        Body.Add(model);
    }

    /// <summary>
    /// The cast throws until Init has replaced the blank record with a rock's.
    /// </summary>
    public RockMineObjectData RockMineObjectData => (RockMineObjectData)MineObjectData;

    /// <summary>
    /// Plays the effect and no more; the rock keeps its cells until DestroyObject.
    /// </summary>
    public void PlayBreakVfx() => _vfxService.Play(VfxType.RockBreak, Position);
}

public sealed class SimpleRockMineObject(SimpleRockType type, IndicatorFactory indicatorFactory, IVfxService vfxService)
    : RockMineObject(RockModels.Plain(type), indicatorFactory, vfxService)
{
    public SimpleRockType Type { get; } = type;
}

public sealed class ChestRockMineObject(ChestType type, IndicatorFactory indicatorFactory, IVfxService vfxService)
    : RockMineObject(RockModels.Chest(type), indicatorFactory, vfxService)
{
    public ChestType Type { get; } = type;
}
