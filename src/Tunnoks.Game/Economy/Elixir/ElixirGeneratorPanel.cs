/*
 * Builds the generator's shop panel once, in its constructor, and exposes the parts that change
 * later. The panel reads no game state and connects no clicks: ElixirGeneratorShopSection writes
 * the texts, switches the buttons on and off and answers the presses. Widgets made with an empty
 * text id stay blank until the section's UpdateView fills them.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The look of the elixir generator in the shop: its still, its gauge, and the buttons to collect and boost.</summary>
public sealed class ElixirGeneratorPanel : Picture
{
    private const float ColumnWidth = 560;
    private const float ButtonWidth = 456;
    private const float ButtonHeight = 130;

    public ElixirGeneratorPanel()
        : base(Boxes.Tile(ButtonStyle.Quiet))
    {
        Size = new(1000, 600);
        Still = new Picture(Icons.ElixirStill, 380);
        Add(
            new UiNode
            {
                new Picture(Icons.Glow, 470) { Color = Theme.Potion },
                Still,
            }.CenteredOn(Anchor.TopLeft, 212, -218)
        );
        Marker = Add(new Badge(ButtonStyle.Alert, "!", 72).CenteredOn(Anchor.TopLeft, 56, -56));

        // The heading is held to 560 - 170 = 390, narrower than the rows below it, because
        // InfoButton sits in the same top right corner.
        Add(
            new Column(Theme.SmallGap)
            {
                (Level = new Label(TextStyles.Heading) { MaxWidth = ColumnWidth - 170 }),
                new Row { (Income = new Amount(Icons.Potion, TextStyles.Body) { MaxWidth = ColumnWidth - Theme.Gap }) }
                    .Sized(ColumnWidth, 110)
                    .WithBackground(Boxes.DarkWell),
                new TextLocalization("ElixirBrewingFor", TextStyles.Note),
                (Window = new ProgressBar(ButtonStyle.Magic, ColumnWidth, 72)),
            }.At(Anchor.TopRight, -Theme.Margin, -56)
        );

        // Two of these five buttons show at a time: UpdateView leaves one of the first three
        // active and one of the two collect buttons. Two widths of 456 take 912 of the panel's
        // 1000, so a third would not fit.
        Add(
            new Row(Theme.Gap)
            {
                (AdsButton = new WatchAdButton("").Sized(ButtonWidth, ButtonHeight)),
                (PaidButton = Wide("", ButtonStyle.Navigate)),
                (NotReadyButton = Wide("ElixirGeneratorFull", ButtonStyle.Disabled)),
                (CollectButton = Wide("", ButtonStyle.Confirm)),
                (CollectDisabledButton = Wide("Collect", ButtonStyle.Disabled)),
            }.At(Anchor.Bottom, y: 40)
        );
        PaidButton.Icon = Icons.Gem;
        CollectButton.Icon = Icons.Potion;

        InfoButton = Add(new IconButton(Icons.Info, ButtonStyle.Navigate, size: 84).At(Anchor.TopRight, -18, -18));
        // Starts hidden. The section shows it on a press of InfoButton and hides it on a global
        // click.
        InfoBubble = Add(
            new Column
            {
                Active = false,
                Padding = new(Theme.Margin),
                Children = [DialogFrame.Paragraph("ElixirGeneratorInfo", TextStyles.InkSmall)],
            }
                .WithBackground(Boxes.CreamPanel)
                .At(Anchor.TopRight, -24, -112)
        );
    }

    /// <summary>
    /// The potions fly from its centre when they are collected.
    /// </summary>
    public Picture Still { get; }
    public UiNode Marker { get; }
    public Label Level { get; }
    public Amount Income { get; }
    public ProgressBar Window { get; }
    public WatchAdButton AdsButton { get; }
    public ActionButton PaidButton { get; }
    public ActionButton NotReadyButton { get; }
    public ActionButton CollectButton { get; }
    public ActionButton CollectDisabledButton { get; }
    public Button InfoButton { get; }
    public UiNode InfoBubble { get; }

    private static ActionButton Wide(string textId, ButtonStyle style) =>
        new ActionButton(textId, style).Sized(ButtonWidth, ButtonHeight);
}
