/*
 * Holds the buttons, texts and marks of one shaft or cannon and advances its production bar. The
 * view calls Init first, which prepares the buttons and hides them, and then Tick on its updates.
 * Setters push level, price, stage and reward figures into the controls, and clicks leave as
 * signals that carry this component, so what a click leads to is up to the listeners.
 * _isRewardCollected links the reward button to Tick: a reward on show stops the bar.
 */
namespace Tunnoks.Game.Economy;

/// <summary>
/// The controls that hang over a shaft or a cannon, and the tick that fills it. An object has only the controls that
/// it is given; setting one that it lacks does nothing.
/// </summary>
public sealed class AutoShaftComponent : MineObjectComponent
{
    private float _fillPerSecond;
    /// <summary>
    /// Fill beyond a full bar, carried from one Tick to the next; stays 0 for a shaft that is not
    /// automatic.
    /// </summary>
    private float _overshoot;
    /// <summary>
    /// Starts true, or the first cycle could not fill.
    /// </summary>
    private bool _isRewardCollected = true;
    private int _level;
    private int _possibleUpgradeLevels;
    private (int Start, int End) _stage;
    private BigInteger _rewardAmount;
    private AutoShaftOrientation _orientation;

    public Signal onActivateShaftButton { get; } = new();
    public Signal<AutoShaftComponent> onUpgradeClick { get; } = new();
    public Signal<AutoShaftComponent> onActivateShaftClick { get; } = new();
    public Signal<AutoShaftComponent> onGetRewardButtonClick { get; } = new();
    public Signal<AutoShaftComponent> onAutomatizeButtonClick { get; } = new();
    public Signal<AutoShaftComponent, bool> onRewardVisibleStatusChanged { get; } = new();

    public bool CanChangeOrientation { get; init; }
    public bool CanBeActivated { get; init; } = true;
    public TextIndicatorComponent? RewardText { private get; init; }
    public UpgradeAutoShaftButtonComponent? Upgrade { private get; init; }
    public WorldButtonComponent? Automate { private get; init; }
    public WorldButtonComponent? Activate { private get; init; }
    public WorldButtonComponent? Reward { private get; init; }
    public WorldImageComponent? Check { private get; init; }

    public AutoShaftMineObjectData AutoShaftMineObjectData =>
        (AutoShaftMineObjectData)ConnectedMineObject.MineObjectData;

    public UpgradeAutoShaftButton? UpgradeAutoShaftButton => Upgrade?.UpgradeAutoShaftButton;
    public Button? AutomatizeShaftButton => Automate?.Button;
    public Button? ActivateAutoShaftButton => Activate?.Button;
    public Button? RewardButton => Reward?.Button;

    /// <summary>
    /// Without the control, the component's own node stands in, so callers still get a place.
    /// </summary>
    public Node UpgradeAutoShaftButtonTransform => Upgrade?.Anchor ?? Node;
    public Node AutomatizeShaftButtonTransform => Automate?.Anchor ?? Node;
    public Node ActivateAutoShaftButtonTransform => Activate?.Anchor ?? Node;
    public Node RewardButtonTransform => Reward?.Anchor ?? Node;

    public override void Init(MineObject connectedMineObject)
    {
        base.Init(connectedMineObject);
        InitHidden(Upgrade, OnUpgradeClick);
        InitHidden(Automate, OnAutomatizeButtonClick);
        InitHidden(Activate, OnActivateShaftClick);
        InitHidden(Reward, OnGetRewardButtonClick);
        Check?.Init(connectedMineObject);
        SetActiveShaftCheckImageVisible(false);
    }

    public void Tick(FilledIndicatorComponent fill)
    {
        if (AutoShaftMineObjectData is not { isActivated: true } shaft || !_isRewardCollected)
            return;

        // A cycle ends part-way through a step. Dropping the rest would make watching pay less than being away.
        fill.AddValue(_fillPerSecond * Time.Delta + _overshoot);
        // If the bar stands at 1.05 after a step of 0.1, 0.05 goes into the next one. The lower
        // bound covers an unfinished cycle, the upper one keeps the carry within a single step. A
        // manual shaft waits for its reward, so it carries nothing.
        _overshoot = shaft.isAutomatic ? Math.Clamp(fill.Value - 1, 0, _fillPerSecond * Time.Delta) : 0;
    }

    public void SetUpgradeButtonVisible(bool isVisible) => Upgrade?.Element?.SetActive(isVisible);

    public void SetAutomatizeButtonVisible(bool isVisible) => Automate?.Element?.SetActive(isVisible);

    public void SetActiveShaftCheckImageVisible(bool isVisible) => Check?.Element?.SetActive(isVisible);

    public void SetActivateShaftButtonVisible(bool isVisible)
    {
        Activate?.Element?.SetActive(isVisible);
        if (isVisible && Activate is not null)
            onActivateShaftButton.Raise();
    }

    /// <summary>While the reward button shows, the fill stands still.</summary>
    public void SetRewardVisible(bool isVisible)
    {
        // Without a reward button there is nothing to collect with, so the flag stays as it is and
        // the bar keeps running.
        if (Reward?.Element is not { } button)
            return;

        // Set before the signal, so listeners meet the new state.
        _isRewardCollected = !isVisible;
        button.SetActive(isVisible);
        onRewardVisibleStatusChanged.Raise(this, isVisible);
    }

    public void SetAutoFillSpeedPerSecond(float fillPerSecond)
    {
        _fillPerSecond = fillPerSecond;

        // A shaft's timer counts down the digging, at the Tunnoks' rate.
        if (ConnectedMineObject is IntervalRewardsMineObject cannon)
            cannon.TimerComponent?.SetFillPerSecond(fillPerSecond);
    }

    public void InitRewardText()
    {
        // Init runs only while the text has no element yet; the pattern also fails when there is
        // no RewardText.
        if (RewardText is { TextWorldElementIndicator: null })
            RewardText.Init(ConnectedMineObject);
        SetRewardAmountText();
    }

    /// <summary>
    /// Stores the amount without drawing it; SetRewardAmountText or InitRewardText puts it on
    /// screen.
    /// </summary>
    public void SetRewardAmount(BigInteger amount) => _rewardAmount = amount;

    public void SetRewardAmountText() => RewardText?.SetText(_rewardAmount.FormatWithSuffix());

    public void SetLevel(int level)
    {
        // The bars are not redrawn here: SetPossibleUpgradeLevelCount or SetUpgradeStageLevel must
        // follow for them to show the new level.
        _level = level;
        UpgradeAutoShaftButton?.SetCurrentLevel(level);
    }

    public void SetUpgradePrice(BigInteger price) =>
        UpgradeAutoShaftButton?.UpgradePriceText.Text = price.FormatWithSuffix();

    public void SetPossibleUpgradeLevelCount(int levels)
    {
        _possibleUpgradeLevels = levels;
        UpgradeAutoShaftButton?.PossibleUpgradeLevelText.Text = $"+{levels}";
        SetUpgradeStageFill();
    }

    public void SetUpgradeStageLevel(int start, int end)
    {
        _stage = (start, end);
        SetUpgradeStageFill();
    }

    public void SetUpgradeButtonActive(bool canPay) => UpgradeAutoShaftButton?.SetAffordable(canPay);

    public void SetPossibleFillActive(bool isVisible) =>
        UpgradeAutoShaftButton?.PossibleUpgradeFillImage.Active = isVisible;

    public void SetCorrectAutomizeButtonImage(bool hasEnoughResourcesToAutomize, bool canAutomize)
    {
        // Either flag gives the CanAutomate icon, but the effect needs canAutomize.
        Automate?.SetWorldButtonImage(
            hasEnoughResourcesToAutomize || canAutomize ? Icons.CanAutomate : Icons.CannotAutomate
        );
        Automate?.EnableButtonEffect(canAutomize);
    }

    public void ChangeOrientation(AutoShaftOrientation orientation)
    {
        // The change below is a flip, not a fixed place, so repeating the same side would send the
        // controls back.
        if (!CanChangeOrientation || orientation == _orientation)
            return;

        _orientation = orientation;
        // Mirrors X, so -1.62 becomes 1.62. Two controls sharing one anchor would flip it twice
        // and leave it unmoved.
        foreach (
            var anchor in new[] { Reward?.Anchor, Upgrade?.Anchor, Activate?.Anchor, Check?.Anchor, Automate?.Anchor }
        )
            anchor?.LocalPosition *= new Vector3(-1, 1, 1);
    }

    public void OnAutomatizeButtonClick() => onAutomatizeButtonClick.Raise(this);

    public void OnUpgradeClick() => onUpgradeClick.Raise(this);

    public void OnGetRewardButtonClick() => onGetRewardButtonClick.Raise(this);

    public void OnActivateShaftClick()
    {
        if (CanBeActivated)
            onActivateShaftClick.Raise(this);
    }

    private void SetUpgradeStageFill()
    {
        // A float length keeps the fraction. In stage 10 to 25 at level 13 with 3 levels on offer,
        // the bars stand at 3/15 = 0.2 and 6/15 = 0.4.
        float length = _stage.End - _stage.Start;
        var done = _level - _stage.Start;
        UpgradeAutoShaftButton?.UpgradeNextStageFillImage.FillAmount = done / length;
        UpgradeAutoShaftButton?.PossibleUpgradeFillImage.FillAmount = (done + _possibleUpgradeLevels) / length;
    }

    private void InitHidden(WorldButtonComponent? control, Action clicked)
    {
        // Init comes before the button and element are used, as both can be null.
        control?.Init(ConnectedMineObject);
        control?.Button?.onClick.Connect(clicked);
        control?.Element?.SetActive(false);
    }
}
