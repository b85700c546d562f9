namespace Tunnoks.Game.Art;

/// <summary>
/// The frame that every dialog shares: a title ribbon, a cream sheet in a violet border, and a close button at
/// the corner. Add the dialog's rows to it; it is as high as they are.
/// </summary>
public sealed class DialogFrame : Column
{
    public const float ContentWidth = 800;

    private const float Border = 22;
    private const float Side = Border + 38;

    public DialogFrame(string titleId, ButtonStyle? ribbon = null, bool isCream = true)
        : base(Theme.Gap)
    {
        Size = new(ContentWidth + 2 * Side, 0);
        Padding = new(Side, 122, Side, Side + 10);
        TakesHits = true;

        Decorate(new Picture(Boxes.VioletPanel with { Radius = 60, Top = Color.Hex(0x7660b4) }).Stretched());
        var sheet = isCream ? Boxes.CreamPanel with { Lip = 0, HasShadow = false, Outline = 5 } : Boxes.DarkWell;
        Decorate(new Picture(sheet with { Radius = 42 }).Stretched(new Insets(Border, Border, Border, Border + 12)));

        var banner = Decorate(new Ribbon("", ribbon ?? ButtonStyle.Navigate, 780).CenteredOn(Anchor.Top, y: -6));
        Title = banner.Label;
        Title.Text = TextLocalization.Translate(titleId);
        CloseButton = Decorate(IconButton.Close().CenteredOn(Anchor.TopRight, -8, -4));
    }

    public Label Title { get; }

    /// <summary>Switch it off in a dialog that must be answered.</summary>
    public IconButton CloseButton { get; }

    /// <summary>A paragraph as wide as the sheet.</summary>
    public static Label Paragraph(string textId = "", TextStyle? style = null) =>
        new TextLocalization(textId, style ?? TextStyles.Ink) { Wraps = true, Size = new(ContentWidth, 0) };

    private T Decorate<T>(T part)
        where T : UiNode
    {
        part.IgnoresLayout = true;
        return Add(part);
    }
}
