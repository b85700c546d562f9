/*
 * Fills two rows with what a chest will hold: totals of potions, cards and gems, and below them a
 * count for each rarity other than Common. Each Show clears both rows first, so one instance can
 * serve chest after chest.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>What a chest will hold: its potions and cards, and how many of those cards are of the finer rarities.</summary>
public sealed class ChestContents : Column
{
    private const float Room = DialogFrame.ContentWidth - 2 * Theme.SmallGap;

    private readonly IndicatorFactory _indicatorFactory;
    private readonly Label _rarityCaption;

    public ChestContents(IndicatorFactory indicatorFactory)
        : base(Theme.SmallGap)
    {
        _indicatorFactory = indicatorFactory;
        Size = new(DialogFrame.ContentWidth, 0);
        Padding = new(0, 18, 0, 22);
        this.WithBackground(Boxes.CreamWell);
        Add(new TextLocalization("ChestHolds", TextStyles.InkSmall) { MaxWidth = Room });
        InsideResources = Add(new Row(2 * Theme.Margin));
        _rarityCaption = Add(new TextLocalization("ChestHoldsAmongThem", TextStyles.InkSmall) { MaxWidth = Room });
        CardsByRarity = Add(new Row(Theme.Margin));
    }

    public Row InsideResources { get; }

    public Row CardsByRarity { get; }

    public void Clear()
    {
        InsideResources.DestroyChildren();
        CardsByRarity.DestroyChildren();
    }

    /// <param name="gems">What is paid in gems for cards that cannot drop yet.</param>
    public void Show(IReadOnlyDictionary<UpgradeCardRarity, int> cards, BigInteger pots, int gems = 0)
    {
        Clear();
        AddResource(ResourceType.Pots, pots);
        AddResource(ResourceType.Cards, cards.Values.Sum());
        AddResource(ResourceType.Gems, gems);

        // Common cards count only in the total above. With 5 Common and 2 Rare the resource row
        // says 7 cards and this row shows just the 2; a rarity with a count of zero is dropped.
        var finer = cards.Where(entry => entry.Key != UpgradeCardRarity.Common && entry.Value > 0).ToList();
        foreach (var (rarity, count) in finer)
            CardsByRarity.Add(_indicatorFactory.GetCardResourceIndicator(rarity, $"{count}"));
        // The caption comes and goes with its row, so a chest of only Common cards has no caption
        // over an empty line.
        CardsByRarity.Active = _rarityCaption.Active = finer.Count > 0;
    }

    public void Show(ChestPromise promise) => Show(promise.Cards, promise.Pots, promise.Gems);

    private void AddResource(ResourceType type, BigInteger amount)
    {
        // Zero gets no indicator, which is how the default of no gems stays out of the row.
        if (amount > 0)
            InsideResources.Add(
                _indicatorFactory.GetResourceIndicator(type, $"{amount}", true, ResourceIndicatorStyle.OpenChestDialog)
            );
    }
}
