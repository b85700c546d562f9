namespace Tunnoks.Game.Rewards;

/// <summary>The bar of copies towards a card's next level. Once it is full, an arrow takes the place of its icon.</summary>
public sealed class CardProgress : ProgressBar
{
    private const float HopHeight = 12;
    private const float HopsPerSecond = 1.6f;

    private readonly Picture _copiesIcon;
    private readonly Picture _arrow;

    public CardProgress()
        : base(ButtonStyle.Gem, width: 232, height: 46)
    {
        _copiesIcon = Add(new Picture(Icons.CardCopies, 62).CenteredOn(Anchor.Left, x: -2));
        _arrow = Add(new Picture(Icons.ArrowUp, 66).CenteredOn(Anchor.Left, x: -2));
    }

    /// <summary>Whether the potions suffice as well, which makes the arrow hop.</summary>
    public bool CanUpgrade { get; set; }

    public bool IsFull => _arrow.Active;

    public void Show(int copies, int needed)
    {
        var isFull = copies >= needed;
        Value = needed == 0 ? 0 : (float)copies / needed;
        Label.Text = $"{copies}/{needed}";
        SetStyle(isFull ? ButtonStyle.Confirm : ButtonStyle.Gem);
        (_arrow.Active, _copiesIcon.Active) = (isFull, !isFull);
    }

    protected override void Update()
    {
        var hop = CanUpgrade ? HopHeight * (float)Math.Abs(double.SinPi(Time.Elapsed * HopsPerSecond)) : 0;
        _arrow.AnchoredPosition = _arrow.AnchoredPosition with { Y = hop };
    }
}
