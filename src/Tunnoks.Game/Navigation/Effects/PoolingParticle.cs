namespace Tunnoks.Game.Navigation;

/// <summary>An effect that goes back to its pool, by switching itself off, once its particles have died.</summary>
public sealed class PoolingParticle(params IEnumerable<ParticleStyle> layers)
    : ParticleEmitter(layers),
        IPoolObject,
        IVfxObject
{
    private bool _hasPlayed;

    public bool IsLooping
    {
        get => Loops;
        set => Loops = value;
    }

    public void StopImmediately() => ReturnToPool();

    public void SetPosition(Vector3 position) => Position = position;

    public void ReturnToPool() => Active = false;

    void IVfxObject.Play()
    {
        _hasPlayed = true;
        Play();
    }

    bool IVfxObject.IsAlive() => IsPlaying;

    protected override void Update()
    {
        if (_hasPlayed && !IsPlaying)
            ReturnToPool();
    }

    // The next taker must not inherit this one's loop.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Active)
            _hasPlayed = Loops = false;
    }
}
