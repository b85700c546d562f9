namespace Tunnoks.Game.Economy;

public enum GunAnimationState
{
    None = 0,
    Idle = 1,
    PreFire = 2,
    Fire = 3,
}

/// <summary>A cannon's recoil. Firing again before it is over lets the barrel go without starting it anew.</summary>
public sealed class GunAnimator(Animator animator) : Component
{
    public Signal onFire { get; } = new();

    public GunAnimationState State { get; private set; } = GunAnimationState.Idle;

    public void Fire()
    {
        onFire.Raise();
        if (State != GunAnimationState.Fire)
            StartRoutine(Recoil());
    }

    private IEnumerator<Wait> Recoil()
    {
        State = GunAnimationState.Fire;
        animator.SetTrigger(CannonModel.FireTrigger);
        yield return Wait.Seconds(CannonModel.FireSeconds);
        State = GunAnimationState.Idle;
    }
}
