namespace Tunnoks.Game.Economy;

/// <summary>One cannon's shot: it turns to the cell, fires, and the barrel jumps from its muzzle.</summary>
public sealed class BarrelLauncher : Component
{
    private const float TurnSeconds = 0.3f;
    private const float JumpSeconds = 0.2f;
    private const float JumpHeight = 1;
    private const float ScaleAtMuzzle = 0.5f;

    private readonly CannonModel _cannon;
    private readonly IVfxService _vfx;
    private readonly GunAnimator _gun;
    private Routine? _shot;
    private BarrelView? _loaded;

    public BarrelLauncher(CannonModel cannon, IVfxService vfx)
    {
        _cannon = cannon;
        _vfx = vfx;
        _gun = cannon.AddComponent(new GunAnimator(cannon.Animator));
        _gun.onFire.Connect(ReleaseBarrel);
    }

    public void Shoot(BarrelView barrel, Node target)
    {
        // Time away fires many shots in one step; each hurries the one before it out of the cannon.
        if (_shot is { IsRunning: true })
        {
            _shot.Stop();
            _gun.Fire();
        }

        _loaded = barrel;
        barrel.SetClickEnabled(false);
        barrel.BarrelModel.Scale = 0;
        _shot = StartRoutine(AimAndFire(target));
    }

    private IEnumerator<Wait> AimAndFire(Node target)
    {
        var turret = _cannon.Turret;
        turret.KillTweens();
        turret.TweenAngles(new(0, Rotations.Heading(target.Position - turret.Position), 0), TurnSeconds);
        yield return Wait.Seconds(TurnSeconds);
        _gun.Fire();
    }

    private void ReleaseBarrel()
    {
        var barrel = _loaded;
        _loaded = null;
        if (!barrel.IsAlive())
            return;

        Jump(barrel, _cannon.Muzzle.Position, _cannon.Muzzle.Rotation);
        _vfx.Play(VfxType.GunFire, _cannon.Muzzle.Position, _cannon.Muzzle.Rotation);
    }

    // The jump ends wherever the barrel stands by then, since a checkpoint may move it in the meantime.
    private static void Jump(BarrelView barrel, Vector3 muzzle, Quaternion tilt)
    {
        var model = barrel.BarrelModel;
        Tween
            .Progress(
                barrel,
                JumpSeconds,
                t =>
                {
                    var arc = Vector3.UnitY * JumpHeight * 4 * t * (1 - t);
                    model.Position = Vector3.Lerp(muzzle, barrel.Position, t) + arc;
                    model.LocalRotation = Quaternion.Slerp(tilt, Quaternion.Identity, t);
                    model.Scale = float.Lerp(ScaleAtMuzzle, 1, t);
                }
            )
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                barrel.SetClickEnabled(true);
                barrel.Flinch();
            });
    }
}
