/*
 * Presents two surfaces in turn: a dialog with the chest, an optional new-card picture and a lock
 * warning, and a NewCardPanel that outlives the dialog. The caller fills the first through Init
 * and SetWarningMessageAndClaimButtonActive, and the second through SetMineLevel and
 * SetUnlockedCard before ShowRewardsInfo. Clicks leave as two signals, one raised by the claim
 * button and one passed on from the card panel. The class itself credits nothing to the player.
 */
namespace Tunnoks.Game.Economy;

/// <summary>What the move to the next mine pays. After the cutscene it also presents that mine's new card.</summary>
public sealed class NextMineUI : RootUIPanel
{
    private const int LastNamedMine = 10;

    private readonly ChestsDataFactory _chests;
    private readonly Label _headToMine;
    private readonly Picture _chestIcon = new(null, 330);
    private readonly Label _chestName = new(TextStyles.Body) { MaxWidth = 400 };
    private readonly UiNode _newCardReward;
    private readonly UiNode _warning;

    public NextMineUI(ChestsDataFactory chests)
        : base(DrawOrder.Dialogs)
    {
        _chests = chests;
        _newCardReward = new Column
        {
            new Picture(Icons.NewCard, 330),
            new TextLocalization("NewCard", TextStyles.Body),
        };
        _warning = new Row(Theme.SmallGap)
        {
            Padding = new(Theme.Gap, 22),
            Children =
            [
                new Picture(Icons.Lock, 100),
                DialogFrame.Paragraph("NextMineLocked", TextStyles.InkSmall).Sized(630, 0),
            ],
        }.WithBackground(Boxes.CreamWell);

        var frame = new DialogFrame("")
        {
            DialogFrame.Paragraph("NextMineText"),
            new Showcase(
                new Row(Theme.Gap)
                {
                    new Column { _chestIcon, _chestName },
                    _newCardReward,
                },
                height: 460
            ),
            DialogFrame.Paragraph("NextMineKeepsText", TextStyles.InkSmall),
            _warning,
            (ClaimButton = new ActionButton("ClaimAndGo", ButtonStyle.Confirm, OnClaimButtonClick).Sized(560, 140)),
        };
        _headToMine = frame.Title;
        Dialog = frame;

        // Beside the dialog rather than inside it, because the claim has hidden the dialog by then.
        RewardsInfo = Add(new NewCardPanel());
    }

    public Signal onClaimButtonClick { get; } = new();
    /// <summary>
    /// The card panel's own signal, so a listener hears the continue click without knowing which
    /// child raised it.
    /// </summary>
    public Signal onContinueButtonClick => RewardsInfo.onContinue;

    public Button ClaimButton { get; }
    public NewCardPanel RewardsInfo { get; }

    public void Init(ChestType chestType, bool hasUnlockedCardView)
    {
        // The next mine is the current index plus one, capped at 10: index 4 gives 5, while index
        // 12 still gives 10. The index is read at the call, so Init after the player has moved on
        // would name one mine too far.
        var mine = Math.Min(TunnoksApp.Instance.Player.LevelIndex + 1, LastNamedMine);
        _headToMine.Text = $"{Localization.GetTranslation("HeadToMine")} {mine}";
        _chestIcon.Sprite = _chests.GetChestSpriteForOpening(chestType);
        _chestName.Text = _chests.GetChestName(chestType);
        _newCardReward.Active = hasUnlockedCardView;
    }

    /// <summary>
    /// The flags are independent. A caller that shows the warning and wants no claim must say so in
    /// the second one.
    /// </summary>
    public void SetWarningMessageAndClaimButtonActive(bool isActivateAllShaftsInfo, bool isClaimButtonActive) =>
        (_warning.Active, ClaimButton.Active) = (isActivateAllShaftsInfo, isClaimButtonActive);

    public void SetMineLevel(int mineLevel) => RewardsInfo.SetMineLevel(mineLevel);

    public void SetUnlockedCard(CardView card) => RewardsInfo.SetCard(card);

    public void ShowRewardsInfo() => RewardsInfo.Show();

    /// <summary>
    /// Listeners are told first, and only then does the dialog hide. RewardsInfo is a sibling of
    /// the dialog and can still be shown afterwards.
    /// </summary>
    private void OnClaimButtonClick()
    {
        onClaimButtonClick.Raise();
        Hide();
    }
}
