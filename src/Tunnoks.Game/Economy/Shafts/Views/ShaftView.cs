namespace Tunnoks.Game.Economy;

/// <summary>A shaft in the mine's wall: a ruin to dig open, then works whose wagon brings out each cycle's gold.</summary>
public sealed class ShaftView : AutoShaftView
{
    public static readonly Vector2Int Footprint = new(3, 2);

    // The price hangs over the row below; while a Tunnok stands there, it slides onto the shaft's front row.
    private const float ControlsYield = 1;

    // Over the back row, so that the button leaves the row below in sight.
    private const float ActivateDepth = 0.4f;

    // A ruin's hit points and time left keep to the square of its front row, the bar low and the time above it.
    private static readonly float FrontRow = -(Footprint.Y - 1) / 2f;
    private static readonly Vector3 RuinBar = LabelPlaces.At(0, FrontRow - 0.25f);
    private static readonly Vector3 RuinTimeLeft = LabelPlaces.At(0, FrontRow + 0.23f);

    private readonly IVfxService _vfx;
    private readonly ShaftModel _model;
    private readonly ShaftAnimator _animator;
    private readonly FilledIndicatorComponent _productionFill;

    public ShaftView(MineObjectType type, Mineral mineral, IndicatorFactory indicators, IVfxService vfx)
        : base(type, Footprint)
    {
        _vfx = vfx;
        _model = Body.Add(new ShaftModel(mineral));
        _animator = new ShaftAnimator(_model);
        CenterTransform = AddAnchor(0, 0.3f, 0);

        FilledIndicatorComponent = AddComponent(
            new ReduceFilledIndicatorComponent(indicators, FilledIndicatorType.WithBackFill, AddLabelAnchor(RuinBar))
            {
                ScaleMultiplier = 1.5f,
            }
        );
        TimerComponent = AddComponent(
            new TimeIndicatorComponent(indicators, TextIndicatorType.Simple, AddLabelAnchor(RuinTimeLeft))
        );
        LevelUpIndicatorComponent = AddComponent(
            new TextIndicatorComponent(indicators, TextIndicatorType.AutoshaftLevelUp, AddAnchor(0, 1, 0))
        );

        // It hangs on the model, so that it changes sides with it.
        var gauge = _model.Add(new Node { LocalPosition = new(-0.25f, 0, 1.68f) });
        _productionFill = AddComponent(
            new RepeatFilledIndicatorComponent(indicators, FilledIndicatorType.Simple, gauge)
            {
                ScaleMultiplier = 0.95f,
                Icon = Icons.Gold,
            }
        );

        var wagon = ShaftModel.WagonStop;
        var controls = Body.Add(new YieldingControls(this, ControlsYield));
        AutoShaftComponent = AddComponent(
            new AutoShaftComponent
            {
                CanChangeOrientation = true,
                RewardText = AddComponent(new TextIndicatorComponent(indicators, TextIndicatorType.Simple, gauge)),
                Upgrade = AddComponent(
                    new UpgradeAutoShaftButtonComponent(indicators, controls.AddAnchor(-0.78f, -0.92f))
                ),
                Automate = WorldButton(ButtonType.Automatize, AddAnchor(-1.62f, 0, 0.95f)),
                Activate = WorldButton(ButtonType.Activate, AddAnchor(0, 0, ActivateDepth)),
                Reward = WorldButton(ButtonType.Reward, AddAnchor(wagon.X, 1.65f, wagon.Z)),
                Check = AddComponent(new WorldImageComponent(indicators, ImageType.Check, AddAnchor(-1.62f, 0, 0.95f))),
            }
        );

        // Connected before the controller is, so the wagon turns back before the gold is paid.
        AutoShaftComponent.onGetRewardButtonClick.Connect(OnRewardButtonClick);
        AutoShaftComponent.onRewardVisibleStatusChanged.Connect(OnRewardVisibleStatusChanged);
        ShowClosedShaft();

        WorldButtonComponent WorldButton(ButtonType kind, Node anchor) =>
            AddComponent(new WorldButtonComponent(indicators, kind, anchor));
    }

    public override AutoShaftComponent AutoShaftComponent { get; }

    public bool IsWagonOut => _model.IsWagonOut;

    public void ShowClosedShaft() => (_model.Ruin.Active, _model.Works.Active) = (true, false);

    public void ShowOpenShaft() => (_model.Ruin.Active, _model.Works.Active) = (false, true);

    public override void SetOrientation(AutoShaftOrientation orientation)
    {
        base.SetOrientation(orientation);
        _model.LocalScale = new(orientation == AutoShaftOrientation.Right ? -1 : 1, 1, 1);
    }

    public override void ShowActivateAutoShaftButton()
    {
        base.ShowActivateAutoShaftButton();
        FilledIndicatorComponent?.SetActive(false);
        FilledIndicatorComponent = null;
        TimerComponent?.SetActive(false);
        TimerComponent = null;
    }

    public override void ActivateShaft(bool setDefaultValue)
    {
        FilledIndicatorComponent?.SetActive(false);
        FilledIndicatorComponent = _productionFill;
        _productionFill.Init(this);
        if (setDefaultValue)
            _productionFill.SetDefaultValue();
        _productionFill.SetActive(true);

        // After the bar, so that the reward's figure is drawn over it.
        base.ActivateShaft(setDefaultValue);
        ShowOpenShaft();
    }

    public override void OnShaftFillReachEnd(FilledIndicatorComponent fill)
    {
        if (!IsActivated())
            _model.Dust.Play();
        else if (AutoShaftMineObjectData.isAutomatic)
            MoveWagonIn();
        else
            SetRewardButtonVisible(true);
    }

    public void SetFillPerSecond(float fillPerSecond) => _productionFill.SetFillPerSecond(fillPerSecond);

    public void MoveWagonOut() => _animator.MoveWagonOut();

    public void MoveWagonIn()
    {
        _vfx.Play(VfxType.TakeTrolley, _model.ToWorld(ShaftModel.WagonStop + Vector3.UnitY / 2));
        _animator.MoveWagonIn();
    }

    public void OnRewardButtonClick(AutoShaftComponent component)
    {
        MoveWagonIn();
        SetRewardButtonVisible(false);
    }

    private void OnRewardVisibleStatusChanged(AutoShaftComponent component, bool isVisible)
    {
        if (isVisible)
            MoveWagonOut();
    }
}
