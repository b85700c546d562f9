namespace Tunnoks.Game.Navigation;

public interface IVfxService
{
    /// <summary>Plays an effect once; it returns to its pool by itself.</summary>
    void Play(VfxType type, Vector3 position);

    void Play(VfxType type, Vector3 position, Quaternion rotation);

    /// <summary>Takes an effect that is not playing yet. It stays the caller's until it is stopped or dies out.</summary>
    IVfxObject Get(VfxType type, Vector3 position);

    IVfxObject Get(VfxType type, Vector3 position, Quaternion rotation);

    /// <summary>Takes an effect at the origin of a node, for a camera that draws only what hangs under it.</summary>
    IVfxObject Get(VfxType type, Node parent);

    void Refresh();
}
