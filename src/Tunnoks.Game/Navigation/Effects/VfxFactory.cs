/*
 * Init builds the pools under one container node and must run before Create, which takes a free
 * effect from the pool of its type and places it. MainNavigator calls Init during the start chain.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>One growing pool for each effect, filled at start-up so that play seldom has to build one.</summary>
public sealed class VfxFactory(ConfigDataService configDataService, IAssets assets)
{
    private readonly Dictionary<VfxType, PoolMono<PoolingParticle>> _pools = [];
    private readonly Node _container = new();

    public void Init()
    {
        Stage.Current.World.Add(_container);
        foreach (var data in configDataService.AvailableVfxTypes().Select(configDataService.ForVfx).OfType<VfxData>())
        {
            var pool = new PoolMono<PoolingParticle>(
                () => assets.InstantiateTemplate(data.template, _container),
                data.count,
                _container
            )
            {
                AutoExpand = true,
            };
            // Add throws on a type that is already there, so Init can't be run again over the same
            // effects.
            _pools.Add(data.type, pool);
        }
    }

    public PoolingParticle Create(VfxType type, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        if (!_pools.TryGetValue(type, out var pool))
            throw new KeyNotFoundException($"Do not found vfx with type: {type}");

        var effect = pool.GetFreeElement();
        // A reused effect may still hang under its last taker's node. The parent is set before the
        // place, so that the move can't alter it.
        effect.SetParent(parent ?? _container);
        effect.Position = position;
        effect.Rotation = rotation;
        return effect;
    }

    public void Refresh()
    {
        foreach (var pool in _pools.Values)
            pool.Refresh();
    }
}
