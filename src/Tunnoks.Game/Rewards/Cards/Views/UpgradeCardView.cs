namespace Tunnoks.Game.Rewards;

/// <summary>An upgrade card with its level and its copies. It shows the record as it was at the last <see cref="SetData"/>.</summary>
public sealed class UpgradeCardView : CardView
{
    private const float FootY = 46;

    /// <summary>How far across the window the coins start that the income pictures hold in their lower right.</summary>
    public const float PictureCoinsLeft = 170;

    /// <summary>The least room between the level and those coins, so that the two outlines never meet.</summary>
    public const float LevelClearance = 8;

    // The level hangs off the window's lower left corner, out to the card's edge, for the room a long word needs.
    private const float LevelLeft = -20;
    private const float LevelWidest = PictureCoinsLeft - LevelLeft - LevelClearance;

    private static readonly Vector2 Window = new(260, 223);
    private static readonly Color UnknownTint = Color.Hex(0x8a80ad);

    private readonly UiNode _cardSubjectParent;
    private readonly Label _upgradeEffectText;
    private readonly Badge _maxLevel;
    private readonly Badge _count;
    private readonly Picture _closedFade;
    private readonly Amount _rarity;
    private UpgradeCardMetaData? _cardMetaData;
    private UpgradeCardData? _cardData;

    public UpgradeCardView()
        : base(Window)
    {
        _cardSubjectParent = Face.Add(new UiNode().CenteredOn(Anchor.Top, y: HeaderY));
        _closedFade = CardImage.Add(
            new Picture(Boxes.Flat(Theme.Ink.WithAlpha(0.45f), 18)) { new Picture(Icons.Lock, 110) }.Stretched()
        );
        _closedFade.Active = false;
        LevelBadge = CardImage.Add(
            new Badge(ButtonStyle.Quiet, diameter: 50, widest: LevelWidest).At(Anchor.BottomLeft, LevelLeft, -4)
        );
        _upgradeEffectText = Face.Add(new Label(TextStyles.Small).Sized(264, 40).CenteredOn(Anchor.Bottom, y: 98));
        Progress = Face.Add(new CardProgress().CenteredOn(Anchor.Bottom, 14, FootY));
        _maxLevel = Face.Add(
            new Badge(ButtonStyle.Upgrade, Localization.GetTranslation("MaxLevelShort"), 54)
            {
                Size = new(190, 54),
            }.CenteredOn(Anchor.Bottom, y: FootY)
        );
        Status = Face.Add(
            new Label(TextStyles.Small) { Color = Theme.Cream }
                .Sized(250, 46)
                .CenteredOn(Anchor.Bottom, y: FootY)
        );
        _count = Face.Add(new Badge(ButtonStyle.Alert, diameter: 76) { Active = false }.At(Anchor.TopRight, 16, -72));
        _rarity = Face.Add(new Amount(null, TextStyles.Small) { Active = false }.CenteredOn(Anchor.Top, y: 30));
    }

    public UpgradeCardMetaData MetaData => _cardMetaData ?? throw new InvalidOperationException("The card is blank");

    public UpgradeCardData CardData => _cardData ?? throw new InvalidOperationException("The card has no record");

    public CardProgress Progress { get; }

    public Badge LevelBadge { get; }

    /// <summary>Stands in the bar's place while the card has not been found: says so, or names its mine.</summary>
    public Label Status { get; }

    public override ButtonStyle Accent => MetaData.UpgradeCardRarity.Style();

    public static string LevelText(int level) => $"{Localization.GetTranslation("Level")} {level}";

    public override void SetMetaData(CardMetaData metaData)
    {
        _cardMetaData = (UpgradeCardMetaData)metaData;
        _upgradeEffectText.Text = _cardMetaData.UpgradeEffectText;
    }

    public void SetData(UpgradeCardData record)
    {
        _cardData = record;
        var isFound = record.Level > 1 || record.CardsObtained > 0;
        _maxLevel.Active = isFound && record.CardsToUpgrade == 0;
        Progress.Active = LevelBadge.Active = isFound && !_maxLevel.Active;
        Progress.Show(record.CardsObtained, record.CardsToUpgrade);
        LevelBadge.Text = LevelText(record.Level);

        Status.Active = !isFound;
        Status.Text = Localization.GetTranslation("NotFounded");
        CardImage.Color = isFound ? Color.White : UnknownTint;
    }

    /// <param name="level">The mine that opens the card, or 0 to leave its status as it is.</param>
    public void SetClosed(bool closed, int level)
    {
        if (level > 0)
            Status.Text = $"{Localization.GetTranslation("Mine")} {level}";
        _closedFade.Active = closed;
    }

    /// <summary>In full colour and with its rarity, although the player has no copy yet.</summary>
    public void ShowAsNew()
    {
        CardImage.Color = Color.White;
        Status.Text = UpgradeCardRarityUtil.ConvertToString(MetaData.UpgradeCardRarity);
    }

    public void SetCanUpgrade(bool canUpgrade) => Progress.CanUpgrade = canUpgrade;

    public override void SetCount(int count) => (_count.Text, _count.Active) = ($"x{count}", true);

    public void SetCardRarity(Sprite mark, string text) => (_rarity.Icon, _rarity.Text) = (mark, text);

    public void ShowCardRarity() => _rarity.Active = true;

    public void SetCardSubjectIndicator(CardSubjectIndicator indicator) => _cardSubjectParent.Add(indicator);
}
