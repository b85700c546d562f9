namespace Tunnoks.Game.Rewards;

public enum OpenChestState
{
    BeforeOpen = 0,
    OpenChest = 1,
    ShowCardsOneByOne = 2,
    ShowAllCards = 3,
}

/// <summary>
/// Opens every chest of the game. The contents are credited and saved as the chest arrives, before the player sees
/// them, so leaving the screen early or a crash loses nothing. Chests that arrive meanwhile wait their turn to be shown.
/// </summary>
public sealed class OpenChestNavigator(
    TunnoksApp app,
    UIService uiService,
    ChestRoller roller,
    ICardsInfoProvider cardsInfoProvider,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    CardsFactory cardsFactory
) : Navigator(app, uiService)
{
    private readonly Queue<CreditedChest> _chestsQueue = [];
    private OpenChestState _openChestState;
    private Action? _onComplete;

    public Signal OnExit { get; } = new();

    public bool IsOpeningChest { get; private set; }

    private OpenChestUI Screen => UIService.OpenChestUI;

    /// <summary>Credits the chest's contents at once, in the save of whatever gave the chest, and lines it up.</summary>
    public void SetOpenChest(ChestMineObjectData chest)
    {
        var level = App.Player.LevelIndex;
        var rewards = roller.Roll(chest, level);
        foreach (var (card, amount) in rewards)
            Credit(card, amount);
        App.SavePlayer();
        _chestsQueue.Enqueue(new(chest, level, rewards));
    }

    /// <summary>Sets what runs, once, after the last waiting chest has been shown.</summary>
    public void SetOnComplete(Action? action) => _onComplete = action;

    public override void Go()
    {
        base.Go();
        if (IsOpeningChest)
            return;
        if (!_chestsQueue.TryDequeue(out var chest))
        {
            Log.Error("OpenChest is not set");
            return;
        }

        Screen.onClick.Connect(OnClick);
        OpenChest(chest);
    }

    public override void ExitNavigator()
    {
        Screen.onClick.Disconnect(OnClick);
        Screen.OpenChestPanel.Hide(immediately: false);
        Screen.Clear();
        OnExit.Raise();
        IsOpeningChest = false;
        base.ExitNavigator();
    }

    private void OpenChest(CreditedChest credited)
    {
        var (chest, level, rewards) = credited;
        IsOpeningChest = true;
        _openChestState = OpenChestState.BeforeOpen;
        Screen.Clear();
        foreach (var (card, amount) in rewards)
            Screen.AddCard(ViewOf(card), amount);

        Screen.ShowChest(
            chest.ChestType == ChestType.NextLevel
                ? mineObjectsInfoProvider.GetChestTypeForNextLevelReward(level)
                : chest.ChestType
        );
        new AnalyticsEventInfo("lootbox_open") { ["id"] = chest.ChestSource.ToString() }.Send();
    }

    private void Credit(CardMetaData reward, int amount)
    {
        if (reward is ResourcesCardMetaData resource)
        {
            App.Player.PlayerResources.AddResources(resource.ResourceType, amount);
            return;
        }

        var card = (UpgradeCardMetaData)reward;
        if (!App.Player.UpgradeCards.TryGetValue(card.Id, out var record))
            App.Player.UpgradeCards[card.Id] = record = new UpgradeCardData(card);
        record.CardsObtained += amount;
        cardsInfoProvider.RefreshCardsToUpgrade(record);
    }

    private CardView ViewOf(CardMetaData reward) =>
        reward is ResourcesCardMetaData resource
            ? cardsFactory.GetCardView(resource)
            : cardsFactory.GetCardView(App.Player.UpgradeCards[((UpgradeCardMetaData)reward).Id]);

    private void OnClick()
    {
        switch (_openChestState)
        {
            case OpenChestState.BeforeOpen:
                _openChestState = OpenChestState.OpenChest;
                Screen.OpenChest();
                break;
            case OpenChestState.OpenChest or OpenChestState.ShowCardsOneByOne when Screen.CardsLeft > 0:
                _openChestState = OpenChestState.ShowCardsOneByOne;
                Screen.ShowNextCard();
                break;
            case OpenChestState.OpenChest or OpenChestState.ShowCardsOneByOne:
                _openChestState = OpenChestState.ShowAllCards;
                Screen.SetClickBlocked(true);
                Screen.ShowAllCards();
                break;
            case OpenChestState.ShowAllCards when Screen.CardsLeft > 0:
                Screen.ShowNextCardsOnGrid();
                break;
            default:
                FinishChest();
                break;
        }
    }

    private void FinishChest()
    {
        Screen.ResetChest();
        if (_chestsQueue.TryDequeue(out var next))
        {
            OpenChest(next);
            return;
        }

        // Taken first: the parent's Go may open another chest with a callback of its own.
        var onComplete = _onComplete;
        _onComplete = null;
        ExitNavigator();
        onComplete?.Invoke();
    }
}

/// <summary>A chest whose contents the player holds already, waiting to be shown.</summary>
internal sealed record CreditedChest(
    ChestMineObjectData Chest,
    int Level,
    OrderedDictionary<CardMetaData, int> Rewards
);
