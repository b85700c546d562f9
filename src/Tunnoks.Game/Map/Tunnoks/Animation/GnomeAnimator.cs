/*
 * Keeps one state flag set in the animator and copies the speed multipliers into it, at the start
 * and whenever they change. Cues travel the other way: the On methods of ITunnokCues raise the
 * matching signals for listeners.
 */
namespace Tunnoks.Game.Map;

/// <summary>Drives the animator of the node that it is added to, and passes on the cues of its clips.</summary>
public sealed class GnomeAnimator(GnomeAnimationConfigData speeds) : Component, ITunnokCues
{
    public Signal onHit { get; } = new();
    public Signal onInstrumentStartWork { get; } = new();
    public Signal onInstrumentFinishWork { get; } = new();
    public Signal onIdleStart { get; } = new();
    public Signal onWinStart { get; } = new();

    public GnomeAnimationParameter State { get; private set; } = GnomeAnimationParameter.Unknown;

    /// <summary>
    /// Looked up on first use and then kept, so the model must be in place before a state is set or
    /// OnStart runs.
    /// </summary>
    private Animator Animator =>
        field ??= Node.Find<Animator>() ?? throw new InvalidOperationException("A Tunnok's model has no animator.");

    public static int GetHash(GnomeAnimationParameter parameter) =>
        GnomeAnimationParametersFactory.GetAnimationParameterHash(parameter);

    /// <summary>Sets this state and clears the one before it.</summary>
    public void SetAnimationBool(GnomeAnimationParameter state)
    {
        // Unknown has no name to hash, so the first call has nothing to clear. For the same reason
        // the new state must not be Unknown.
        if (State != GnomeAnimationParameter.Unknown)
            Animator.SetBool(GetHash(State), false);
        State = state;
        Animator.SetBool(GetHash(state), true);
    }

    public void OnHit() => onHit.Raise();

    public void OnInstrumentStartWork() => onInstrumentStartWork.Raise();

    public void OnInstrumentFinishWork() => onInstrumentFinishWork.Raise();

    public void OnIdleStart() => onIdleStart.Raise();

    public void OnWinStart() => onWinStart.Raise();

    protected override void OnStart()
    {
        // A random offset for each Tunnok, drawn from the cosmetic generator.
        Animator.SetFloat(GetHash(GnomeAnimationParameter.AnimationOffset), Rng.Cosmetic.Range(0f, 1f));
        UpdateAnimationSpeed();
        // The signal reports only later changes, so the current speeds are applied just before.
        speeds.valuesChanged.Connect(UpdateAnimationSpeed);
    }

    /// <summary>
    /// Otherwise the signal would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => speeds.valuesChanged.Disconnect(UpdateAnimationSpeed);

    private void UpdateAnimationSpeed()
    {
        Animator.SetFloat(GetHash(GnomeAnimationParameter.IdleSpeedMult), speeds.idleSpeedMult);
        Animator.SetFloat(GetHash(GnomeAnimationParameter.HitSpeedMult), speeds.hitSpeedMult);
        Animator.SetFloat(GetHash(GnomeAnimationParameter.WinSpeedMult), speeds.winSpeedMult);
    }
}
