/*
 * Hands out effects from VfxFactory, either to play at once or for the caller to start.
 */
namespace Tunnoks.Game.Navigation;

public sealed class VfxService(VfxFactory vfxFactory) : IVfxService
{
    /// <summary>
    /// Get returns the interface, whose Play also marks the effect as played. Without that mark it
    /// would not return to its pool.
    /// </summary>
    public void Play(VfxType type, Vector3 position) => Get(type, position).Play();

    public void Play(VfxType type, Vector3 position, Quaternion rotation) => Get(type, position, rotation).Play();

    public IVfxObject Get(VfxType type, Vector3 position) => Get(type, position, Quaternion.Identity);

    public IVfxObject Get(VfxType type, Vector3 position, Quaternion rotation) =>
        vfxFactory.Create(type, position, rotation);

    public IVfxObject Get(VfxType type, Node parent) =>
        vfxFactory.Create(type, parent.Position, parent.Rotation, parent);

    public void Refresh() => vfxFactory.Refresh();
}
