/*
 * Presents a chest's cards, first one at a time in the middle of the screen and then together on a
 * grid. AddCard puts each view both in a list that keeps it until Clear and in a queue that says
 * which comes next. ShowNextCard draws from the queue, ShowAllCards sends the last card away and
 * fills the queue again from the list, and ShowNextCardsOnGrid draws it down in pages. Call Clear
 * before adding another chest's cards, or the summary would repeat the old ones.
 */
namespace Tunnoks.Game.Rewards;

public sealed partial class OpenChestUI
{
    private const int MaxCardsShowCount = 6;
    private const float MoveToCenterDuration = 0.3f;
    private const float MoveToEndDuration = 0.25f;
    private const float MoveToEndDelay = 0.15f;
    private const float SummaryFadeDuration = 1;
    private const float DealInterval = 0.09f;
    private const float PresentedScale = 1.9f;
    private const float HeadingY = 780;
    private const float GridY = 170;

    private static readonly Vector3 CardStartPosition = new(0, ChestEndY + 60, 0);
    private static readonly Vector3 CardCenterPosition = new(0, 190, 0);
    private static readonly Vector3 CardEndPosition = new(-1000, 330, 0);

    private readonly List<CardView> _cardViews = [];
    private readonly Queue<CardView> _cardsQueue = [];
    private readonly List<CardView> _cardsOnGrid = [];
    private readonly UiNode _startCardsParent = new();
    private readonly Grid _cardsParent = new(columns: 3, Theme.Margin);
    private readonly UiNode _heading = new();
    private readonly Counter _cardsLeftGroup = new(Icons.CardCopies, width: 170) { Opacity = 0, Scale = 1.25f };
    private readonly ParticleImage _fanfare = new(ChestEffects.Fanfare);
    private CardView? _lastShownCard;

    /// <summary>
    /// During the reveal this counts the cards not yet shown; once ShowSummary has refilled the
    /// queue it counts those not yet on a page.
    /// </summary>
    public int CardsLeft => _cardsQueue.Count;

    public IReadOnlyList<CardView> CardsOnGrid => _cardsOnGrid;

    public void AddCard(CardView view, int count)
    {
        view.SetClickable(false);
        view.SetCount(count);
        view.Active = false;
        _cardViews.Add(_startCardsParent.Add(view));
        _cardsQueue.Enqueue(view);
    }

    public void Clear()
    {
        // The list reaches every view, whether it still hangs under the start parent or has moved
        // to the grid.
        _cardViews.ForEach(view => view.Destroy());
        _cardViews.Clear();
        _cardsQueue.Clear();
        _cardsOnGrid.Clear();
        _lastShownCard = null;
        _heading.DestroyChildren();
    }

    public void ShowCardsLeft() => FadeCardsLeft(1);

    public void HideCardsLeft() => FadeCardsLeft(0);

    public void ShowNextCard()
    {
        // Unblocked before the queue is tested, so an empty queue still leaves the screen open to
        // presses.
        SetClickBlocked(false);
        if (!_cardsQueue.TryDequeue(out var view))
        {
            Log.Error("error, cards queue is empty");
            return;
        }

        if (_lastShownCard is not null)
            MoveCardToEndPosition(_lastShownCard);
        _lastShownCard = view;
        // Read after the dequeue, so the card now on show is left out: three cards count down 2,
        // 1, 0, and at 0 the counter fades.
        _cardsLeftGroup.Label.Text = $"{CardsLeft}";
        if (CardsLeft == 0)
            HideCardsLeft();

        view.Active = true;
        view.StartShining();
        MoveCardToCenterPosition(view);
        Announce(view);
    }

    public void ShowAllCards()
    {
        _heading.DestroyChildren();
        // With no card on show the summary starts at once. Otherwise it waits 0.15 + 0.25 = 0.4 s
        // for the last card to leave, because that same view is queued again for the grid.
        if (_lastShownCard is null)
            ShowSummary();
        else
            MoveCardToEndPosition(_lastShownCard).OnComplete(ShowSummary);
    }

    public void ShowNextCardsOnGrid()
    {
        // The page before is only hidden, since _cardViews still holds its views for Clear to
        // destroy.
        _cardsOnGrid.ForEach(view => view.Active = false);
        _cardsOnGrid.Clear();
        SetClickBlocked(true);
        _cardsParent.Opacity = 0;
        _cardsParent
            .TweenOpacity(1, SummaryFadeDuration)
            .SetEase(Ease.OutCubic)
            .OnComplete(() => SetClickBlocked(false));

        // The count is tested before the dequeue, so a full page leaves the next card in the
        // queue: eight cards make pages of six and two.
        while (_cardsOnGrid.Count < MaxCardsShowCount && _cardsQueue.TryDequeue(out var view))
        {
            // Leftover reveal tweens would fight the new ones, and a card sent away is still
            // turned by 18 and enlarged to 1.9.
            view.KillTweens();
            (view.Active, view.Angle, view.Scale) = (true, 0, 0);
            // The count excludes this card, so delays run 0, 0.09 and so on to 0.45 s, and a sixth
            // card settles at 0.75 s, within the one-second fade.
            view.TweenScale(1, MoveToCenterDuration).SetEase(Ease.OutBack).SetDelay(_cardsOnGrid.Count * DealInterval);
            _cardsOnGrid.Add(_cardsParent.Add(view));
        }
    }

    private void FadeCardsLeft(float opacity)
    {
        _cardsLeftGroup.KillTweens();
        _cardsLeftGroup.TweenOpacity(opacity, DefaultTweenDuration);
    }

    // It leaves the chest edge on, and turns to face the player as it rises.
    private static void MoveCardToCenterPosition(CardView view)
    {
        (view.LocalPosition, view.LocalScale, view.Angle) = (CardStartPosition, new(0, 0.4f, 1), -25);
        view.TweenLocalPosition(CardCenterPosition, MoveToCenterDuration).SetEase(Ease.InOutQuad);
        view.TweenScale(PresentedScale, DefaultTweenDuration).SetEase(Ease.OutBack);
        view.TweenAngle(0, DefaultTweenDuration).SetEase(Ease.OutBack);
    }

    private static Tween MoveCardToEndPosition(CardView view)
    {
        view.StopShining();
        view.TweenAngle(18, MoveToEndDuration).SetDelay(MoveToEndDelay);
        return view.TweenLocalPosition(CardEndPosition, MoveToEndDuration)
            .SetEase(Ease.InOutQuad)
            .SetDelay(MoveToEndDelay)
            .OnComplete(() => view.Active = false);
    }

    private void Announce(CardView view)
    {
        _heading.DestroyChildren();
        if (view is not UpgradeCardView { MetaData.UpgradeCardRarity: var rarity })
            return;

        ShowHeading(rarity.UpperCaseName(), view.Accent).PunchScale(0.2f, DefaultTweenDuration);
        // The comparison needs the enum's members to stay in rising order of rarity.
        if (rarity >= UpgradeCardRarity.Rare)
            _fanfare.Emitter.Play();
    }

    private void ShowSummary()
    {
        // Expects a drained queue, as a card still waiting in it would be queued twice.
        _cardViews.ForEach(_cardsQueue.Enqueue);
        var heading = ShowHeading(Localization.GetTranslation("ChestRewardsSummary"), ButtonStyle.Upgrade);
        heading.Opacity = 0;
        heading.TweenOpacity(1, SummaryFadeDuration);
        ShowNextCardsOnGrid();
    }

    private Ribbon ShowHeading(string text, ButtonStyle style) => _heading.Add(new Ribbon(text, style, width: 860));
}
