namespace Tunnoks.Game.Navigation;

public enum HintType
{
    None = 0,
    BuyTunnok = 1,
    UpgradeAutoShaft = 2,
}

/// <summary>In the first mines, points a hand at the next useful purchase once it has gone unmade for a while.</summary>
public sealed class GameHintController(UIService uiService, MineNavigator mineNavigator)
{
    public const float SecondsToShowHint = 7;

    private Routine? _hintRoutine;
    private bool _isStopped;

    public HintType CurrentHintType { get; private set; }

    public Node? CurrentHintTarget { get; private set; }

    private TutorialUI Overlay => uiService.TutorialUI;

    public HintType GetAvailableHint()
    {
        if (mineNavigator.CanBuyTunnok)
            return HintType.BuyTunnok;
        return mineNavigator.GetAvailableToUpgradeAutoShaft() is null ? HintType.None : HintType.UpgradeAutoShaft;
    }

    public void RefreshHint()
    {
        if (Overlay.IsHandBlockedByTutorial)
            return;

        var hint = GetAvailableHint();
        if (hint == HintType.None)
        {
            HideHint();
            StopWaiting();
        }
        else if (CurrentHintTarget is null)
        {
            CurrentHintType = hint;
            _hintRoutine ??= RoutineRunner.StartRoutine(WaitAndHint());
        }
    }

    /// <summary>The player made a purchase with <paramref name="control"/>: a hand on it has done its job.</summary>
    public void OnHintFollowed(Node? control)
    {
        if (CurrentHintTarget is not null && CurrentHintTarget == control)
            HideHint();
        RefreshHint();
    }

    public void HideHint()
    {
        CurrentHintTarget = null;

        // While the tutorial holds the hand, the hand on screen is the tutorial's.
        if (!Overlay.IsHandBlockedByTutorial)
            Overlay.HideTutorialHand();
    }

    public void SetIsStopped(bool isStopped)
    {
        _isStopped = isStopped;
        if (isStopped)
            StopWaiting();
    }

    /// <summary>Takes the hand away and shows no other until the hints are resumed.</summary>
    public void Dismiss()
    {
        HideHint();
        SetIsStopped(true);
    }

    public void TryShowHint(HintType hintType)
    {
        if (_isStopped)
            return;

        if (hintType == HintType.None)
        {
            HideHint();
            return;
        }

        PointAt(TargetOf(hintType));
        StopWaiting();
    }

    private Node? TargetOf(HintType hintType) =>
        hintType switch
        {
            HintType.BuyTunnok when mineNavigator.CanBuyTunnok => uiService.MineUI.AddTunnokButton,
            HintType.UpgradeAutoShaft => mineNavigator
                .GetAvailableToUpgradeAutoShaft()
                ?.AutoShaftComponent.UpgradeAutoShaftButton,
            _ => null,
        };

    private void PointAt(Node? target)
    {
        if (target is null)
            return;

        CurrentHintTarget = target;

        // A button over the mine hangs from a point of its own; the finger presses the button itself.
        var control = target is ButtonWorldElement element ? element.Button : target as UiNode;
        var hand = new ClickHand(isWorldSpace: false, HandDirection.Down) { Control = control };
        Overlay.ShowTutorialHand(target, hand, Vector3.Zero, fromTutorial: false);
    }

    private void StopWaiting() => RoutineRunner.StopRoutineAndSetNull(ref _hintRoutine);

    private IEnumerator<Wait> WaitAndHint()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsToShowHint);

            if (Overlay.IsHandBlockedByTutorial || !mineNavigator.IsActive)
            {
                SetIsStopped(true);
                yield break;
            }

            CurrentHintType = GetAvailableHint();
            TryShowHint(CurrentHintType);
        }
    }
}
