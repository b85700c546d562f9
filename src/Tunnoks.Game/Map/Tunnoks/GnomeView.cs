namespace Tunnoks.Game.Map;

/// <summary>A Tunnok on the map. It never walks: it digs one neighbour at a time from where it was put.</summary>
public sealed class GnomeView : MergeableMineObject
{
    private const float FacingPlayer = 180;
    private const float Height = 1.25f;

    // Small enough that the loot on the cell behind a Tunnok shows over its hat.
    private const float ModelScale = 0.9f;

    // Covers all but a degree of a half turn in half a second.
    private const float TurnSpeed = 10;

    private readonly Node _gnomeModelParent;
    private readonly Node _hitPosition;
    private MineObject? _activeRock;
    private float _damagePerSecond = 1;
    private bool _isCheering;

    public GnomeView(IndicatorFactory indicatorFactory, IVfxService vfxService)
        : base(MineObjectType.Tunnok, Height, indicatorFactory, vfxService)
    {
        _gnomeModelParent = Body.Add(new Node { LocalAngles = new(0, FacingPlayer, 0), Scale = ModelScale });
        _hitPosition = _gnomeModelParent.Add(new Node { LocalPosition = new(0, 0.4f, 0.6f) });
    }

    public Signal<GnomeView, MineObject?> onActiveRockChanged { get; } = new();

    /// <summary>What it digs: a rock, a closed shaft or a barrier.</summary>
    public MineObject? ActiveRock => _activeRock.IsAlive() ? _activeRock : null;

    public GnomeMineObjectData GnomeMineObjectData => (GnomeMineObjectData)MineObjectData;
    public GnomeModel? Model { get; private set; }

    private bool IsDigging => ActiveRock is not null && GnomeMineObjectData.CanHit;

    public override void SetData(MineObjectData data) => base.SetData((GnomeMineObjectData)data);

    /// <summary>Unlike <see cref="ActiveRock"/>, this still knows a rock that has just broken.</summary>
    public bool IsAssignedTo(MineObject rock) => _activeRock == rock;

    public void SetDamagePerSecond(float damagePerSecond) => _damagePerSecond = damagePerSecond;

    public void SetActiveRock(MineObject? rock)
    {
        _activeRock = rock;
        RefreshAnimation();
        if (!GnomeMineObjectData.CanHit)
            return;

        GnomeMineObjectData.ActiveDestructionObjectPosition = ActiveRock?.FirstCell.CellPosition;
        GnomeMineObjectData.LastTimeDestructionObjectSet = ActiveRock is null ? null : LocalTime.Now;
        onActiveRockChanged.Raise(this, ActiveRock);
    }

    /// <summary>A Tunnok that may not hit keeps its rock, but neither digs it nor spends time away on it.</summary>
    public void AllowHit(bool canHit)
    {
        GnomeMineObjectData.CanHit = canHit;
        if (canHit)
            SetActiveRock(ActiveRock);
        else
            SetIdleAnimation();
    }

    public void SetIdleAnimation() => Model?.PlayIdleAnimation();

    public void SetHittingAnimation() => Model?.PlayHitAnimation();

    public void SetWinAnimation()
    {
        _isCheering = true;
        _gnomeModelParent.LocalAngles = new(0, FacingPlayer, 0);
        Model?.DisableInstrument();
        Model?.PlayWinAnimation();
    }

    public void SetTunnokModel(GnomeModel model)
    {
        if (Model is not null)
        {
            Model.Destroy();
            VfxService.Play(VfxType.GnomeUpgrade, _gnomeModelParent.Position);
        }
        Model = _gnomeModelParent.Add(model);
        model.onHit.Connect(OnHit);
        RefreshAnimation();
    }

    /// <summary>Makes it a picture of a Tunnok at work, which leaves no badge or chips on the map.</summary>
    public void BecomeShowpiece()
    {
        DragAndDropComponent?.Destroy();
        FilledIndicatorComponent?.Destroy();
        (DragAndDropComponent, FilledIndicatorComponent) = (null, null);
        Model?.onHit.Disconnect(OnHit);
        SetHittingAnimation();
    }

    protected override void Update()
    {
        if (IsDigging)
            ActiveRock?.FilledIndicatorComponent?.AddValue(Time.Delta * _damagePerSecond);
        Turn();
    }

    private void RefreshAnimation()
    {
        if (_isCheering)
            return;
        if (IsDigging)
            SetHittingAnimation();
        else
            SetIdleAnimation();
    }

    private void OnHit()
    {
        VfxService.Play(VfxType.GnomeHit, _hitPosition.Position);
        ActiveRock?.Flinch();
    }

    private void Turn()
    {
        var heading = ActiveRock is { } rock && IsDigging && !_isCheering ? HeadingTo(rock) : FacingPlayer;
        var yaw = _gnomeModelParent.LocalAngles.Y;
        var left = float.Ieee754Remainder(heading - yaw, 360);
        if (Math.Abs(left) > 0.1f)
            _gnomeModelParent.LocalAngles = new(0, yaw + left * Math.Min(1, TurnSpeed * Time.Delta), 0);
    }

    // The middle of a wide barrier may lie far to one side, so the Tunnok faces the part in front of it.
    private float HeadingTo(MineObject rock)
    {
        var bounds = rock.GetCellsBounds(height: 0);
        return Rotations.Heading(Vector3.Clamp(Position, bounds.Min, bounds.Max) - Position);
    }
}
