/*
 * The map object for a barrel, which draws the model for its type and reads its contents from its
 * data record.
 */
namespace Tunnoks.Game.Map;

public sealed class BarrelView : MineObject
{
    private readonly IVfxService _vfxService;

    public BarrelView(BarrelType type, IVfxService vfxService)
        : base(MineObjectType.Barrel)
    {
        _vfxService = vfxService;
        // The model gets a node of its own, so it can be moved in flight apart from the barrel.
        BarrelModel = Body.Add(new Node { BarrelModels.Create(type) });
        CenterTransform = AddAnchor(0, 0.3f, 0);
        AddStandingCollider(width: 0.75f, height: 0.9f);
    }

    /// <summary>The part that flies from the cannon, while the barrel itself already holds its cell.</summary>
    public Node BarrelModel { get; }

    /// <summary>
    /// The cast throws for any other kind of record.
    /// </summary>
    public BarrelMineObjectData BarrelMineObjectData => (BarrelMineObjectData)MineObjectData;
    public MineObjectData InBarrelObjectData => BarrelMineObjectData.insideObjectData;

    public void PlayOpenVfx() => _vfxService.Play(VfxType.OpenBox, Position);
}
