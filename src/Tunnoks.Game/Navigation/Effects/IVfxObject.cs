namespace Tunnoks.Game.Navigation;

public interface IPoolObject
{
    void ReturnToPool();
}

public interface IVfxObject
{
    bool IsLooping { get; set; }

    void Play();

    /// <summary>Ends the emission and lets the particles in the air die out.</summary>
    void Stop();

    void StopImmediately();

    bool IsAlive();

    void SetPosition(Vector3 position);
}
