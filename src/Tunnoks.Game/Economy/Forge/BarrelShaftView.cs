namespace Tunnoks.Game.Economy;

/// <summary>The forge. It earns like a shaft, and its cannons lob every barrel that comes into the mine.</summary>
public sealed class BarrelShaftView : AutoShaftView
{
    public static readonly Vector2Int Footprint = new(5, 2);

    private static readonly Vector3 ModelOffset = new(0, 0, -0.34f);
    private static readonly Vector3 ModelScale = new(1, 0.8f, 0.84f);

    private readonly BarrelLauncher _freeLauncher;
    private readonly BarrelLauncher _mysteryLauncher;

    public BarrelShaftView(IndicatorFactory indicators, IVfxService vfx)
        : base(MineObjectType.BarrelShaft, Footprint)
    {
        // Set forward and a little squat within its cells, so that what lands in the row behind stands clear of
        // its dome and cannons rather than on them.
        var model = Body.Add(new ForgeModel { LocalPosition = ModelOffset, LocalScale = ModelScale });
        var controls = Body.Add(new YieldingControls(this));
        _freeLauncher = AddComponent(new BarrelLauncher(model.FreeCannon, vfx));
        _mysteryLauncher = AddComponent(new BarrelLauncher(model.MysteryCannon, vfx));

        // The forge and its cannons do nothing when clicked, but the cannons show that they heard.
        onPointerUp.Connect(_ =>
        {
            model.FreeCannon.ShakeNo(Refusal.WorldSwing);
            model.MysteryCannon.ShakeNo(Refusal.WorldSwing);
        });
        AddChildMineObject(
            new IntervalRewardsMineObject(MineObjectType.FreeTunnokCannon, indicators, controls.AddAnchor(2.1f, -1.35f))
        );
        AddChildMineObject(
            new IntervalRewardsMineObject(
                MineObjectType.MysteryBoxCannon,
                indicators,
                controls.AddAnchor(-2.1f, -1.35f)
            )
        );

        var gauge = controls.AddAnchor(0, -2.32f);
        FilledIndicatorComponent = AddComponent(
            new RepeatFilledIndicatorComponent(indicators, FilledIndicatorType.Simple, gauge) { Icon = Icons.Gold }
        );
        LevelUpIndicatorComponent = AddComponent(
            new TextIndicatorComponent(indicators, TextIndicatorType.AutoshaftLevelUp, AddAnchor(0, 2, 0))
        );
        AutoShaftComponent = AddComponent(
            new AutoShaftComponent
            {
                CanBeActivated = false,
                RewardText = AddComponent(new TextIndicatorComponent(indicators, TextIndicatorType.Simple, gauge)),
                Upgrade = AddComponent(new UpgradeAutoShaftButtonComponent(indicators, controls.AddAnchor(0, -1.55f))),
            }
        );
    }

    public override AutoShaftComponent AutoShaftComponent { get; }

    /// <summary>Shows the arrival of a barrel that already stands on its cell.</summary>
    public void ShootBarrel(BarrelView barrelView, CellView targetCellView)
    {
        var isMystery = barrelView.MineObjectData is BarrelMineObjectData { barrelType: BarrelType.MysteryBarrel };
        (isMystery ? _mysteryLauncher : _freeLauncher).Shoot(barrelView, targetCellView);
    }
}
