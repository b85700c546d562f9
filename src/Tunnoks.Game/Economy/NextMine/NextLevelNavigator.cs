namespace Tunnoks.Game.Economy;

/// <summary>The way out of a mine: its reward screen, the cutscene, the new card if there is one, then the chest.</summary>
public sealed class NextLevelNavigator(
    TunnoksApp app,
    UIService uiService,
    IMineObjectsInfoProvider mineRules,
    ICardsInfoProvider cardRules,
    Lazy<MineNavigator> mineNavigator,
    CardsFactory cardsFactory,
    CutsceneNavigator cutsceneNavigator
) : Navigator(app, uiService)
{
    private bool _isBarrierOpen;

    private NextMineUI Screen => UIService.NextMineUI;

    private int NextLevel => App.Player.LevelIndex + 1;

    public void Init(bool isBarrierOpen) => _isBarrierOpen = isBarrierOpen;

    public override void Go()
    {
        base.Go();
        SubscribeEvents();
        Screen.Init(mineRules.GetChestTypeForNextLevelReward(App.Player.LevelIndex), HasUnlockedCardViewOnNextLevel());
        Screen.SetWarningMessageAndClaimButtonActive(!_isBarrierOpen, _isBarrierOpen);
        Screen.Show(immediately: false);
    }

    public void UnsubscribeEvents()
    {
        Screen.onContinueButtonClick.Disconnect(OnNextMineContinueButtonClick);
        Screen.onClaimButtonClick.Disconnect(OnNextLevelClaimButtonClick);
        cutsceneNavigator.onFinish.Disconnect(ShowRewardOnLevelCompleted);
        UnsubscribeCloseButtons();
    }

    public bool HasUnlockedCardViewOnNextLevel() => GetUnlockedAtLevelCardData(NextLevel) is not null;

    public UpgradeCardMetaData? GetUnlockedAtLevelCardData(int level) =>
        cardRules
            .GetPossibleCards(excludeMaxLevel: false)
            .Values.FirstOrDefault(card => card.MineLevelRequired == level);

    public void ShowComingSoon()
    {
        var screen = UIService.ComingSoonUI;
        screen.SetNextLevelNumber(NextLevel);
        screen.SetMessage(Localization.Format("AllLevelsCompletedText", App.Player.LevelIndex));
        screen.Show(immediately: false);
    }

    private void SubscribeEvents()
    {
        Screen.onContinueButtonClick.Connect(OnNextMineContinueButtonClick);
        Screen.onClaimButtonClick.Connect(OnNextLevelClaimButtonClick);
        cutsceneNavigator.onFinish.Connect(ShowRewardOnLevelCompleted);
        Screen.onCloseButtonClick.Connect(ExitNavigator);
        UIService.ComingSoonUI.onCloseButtonClick.Connect(ExitNavigator);
    }

    private void UnsubscribeCloseButtons()
    {
        Screen.onCloseButtonClick.Disconnect(ExitNavigator);
        UIService.ComingSoonUI.onCloseButtonClick.Disconnect(ExitNavigator);
    }

    private void OnNextLevelClaimButtonClick()
    {
        // The screen hides next, which must not lead back to the mine. The cutscene gets no parent for the same
        // reason: returning here would show the claim again.
        UnsubscribeCloseButtons();
        cutsceneNavigator.Go();
    }

    private void ShowRewardOnLevelCompleted()
    {
        if (GetUnlockedAtLevelCardData(NextLevel) is not { } card)
        {
            OnNextMineContinueButtonClick();
            return;
        }

        Screen.SetMineLevel(NextLevel);
        Screen.SetUnlockedCard(cardsFactory.GetCardView(card));
        Screen.ShowRewardsInfo();
    }

    // The move's chest and the new mine go to the disk in one save, or a crash between them would bring back the old
    // mine with its exit still to claim.
    private void OnNextMineContinueButtonClick() =>
        App.SaveOnce(() =>
        {
            mineNavigator.Value.OpenChest(new ChestMineObjectData(ChestType.NextLevel, ChestSource.NextLevel));
            mineNavigator.Value.LoadNextMap();
        });
}
