namespace Tunnoks.Game.Navigation;

/// <summary>The band above a list of sections, with the screen's title and its close button.</summary>
public sealed class SectionsHeader : UiNode
{
    private const float TitleRowHeight = 184;
    private const float Overhang = 40;

    /// <param name="isUnderResourceBar">Whether the HUD's counters stay in view, and so need room above the title.</param>
    public SectionsHeader(string titleId, bool isUnderResourceBar)
    {
        Size = new(0, TitleRowHeight + (isUnderResourceBar ? ResourceBar.BarHeight - Theme.SmallGap : 0));
        this.Across(Anchor.Top);
        TakesHits = true;

        var band = Boxes.VioletPanel with { Top = Color.Hex(0x7660b4), Bottom = Theme.Violet, Radius = 0 };
        Add(new Picture(band).Stretched(new Insets(-Overhang, -Overhang, -Overhang, 0)));
        Add(
            new Ribbon(TextLocalization.Translate(titleId), ButtonStyle.Navigate, width: 620, height: 140).At(
                Anchor.Bottom,
                y: 26
            )
        );
        CloseButton = Add(IconButton.Close().At(Anchor.BottomRight, -Theme.Margin, 48));
    }

    public IconButton CloseButton { get; }
}
