namespace Tunnoks.Game.Economy;

/// <summary>A cannon as the map sees it: a cycle with a bar and a timer. The forge holds its model.</summary>
public sealed class IntervalRewardsMineObject : MineObject
{
    /// <param name="gauge">The point over which the bar and the time left hang.</param>
    public IntervalRewardsMineObject(MineObjectType kind, IndicatorFactory indicators, Node gauge)
        : base(kind)
    {
        base.SetActive(false);
        FilledIndicatorComponent = AddComponent(
            new RepeatFilledIndicatorComponent(indicators, FilledIndicatorType.Simple, gauge)
            {
                ScaleMultiplier = 0.85f,
                Icon = kind == MineObjectType.FreeTunnokCannon ? Icons.TunnokFace : Icons.MysteryBarrel,
            }
        );
        TimerComponent = AddComponent(
            new TimeIndicatorComponent(indicators, TextIndicatorType.Simple, gauge) { IsInverted = true }
        );
        AutoShaftComponent = AddComponent(new AutoShaftComponent());
    }

    /// <summary>Whether it was activated, and whether it is now.</summary>
    public Signal<bool, bool> ActiveStateChange { get; } = new();

    public override AutoShaftComponent AutoShaftComponent { get; }

    public IntervalRewardMineObjectData IntervalRewardMineObjectData => (IntervalRewardMineObjectData)MineObjectData;

    public override void Init(MineObjectData data)
    {
        base.Init(data);
        AutoShaftComponent.Init(this);
        AutoShaftComponent.SetLevel(data.level);
    }

    public override void SetActive(bool isActive)
    {
        ActiveStateChange.Raise(IntervalRewardMineObjectData.isActivated, isActive);
        base.SetActive(isActive);
        IntervalRewardMineObjectData.isActivated = isActive;
        FilledIndicatorComponent?.SetActive(isActive);
        TimerComponent?.SetActive(isActive);
    }

    protected override void Update()
    {
        base.Update();
        if (FilledIndicatorComponent is { } fill)
            AutoShaftComponent.Tick(fill);
    }

    // A click on a cannon is a click on the forge.
    protected override void AddInteractCollider() { }
}
