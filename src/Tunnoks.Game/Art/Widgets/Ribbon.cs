/*
 * Shows a title over a banner that is painted in code: two tails with their folds, then a
 * button-like face across the middle. The label's insets keep the text clear of the tails and the
 * sag.
 */
using SkiaSharp;

namespace Tunnoks.Game.Art;

/// <summary>A title on a swallow-tailed banner.</summary>
public sealed class Ribbon : Picture
{
    private const float Tail = 70;
    private const float Sag = 24;

    public Ribbon(string text, ButtonStyle style, float width = 800, float height = 150)
        : base(new Banner(style))
    {
        Size = new(width, height);
        Label = Add(new Label(TextStyles.Title, text).Stretched(new Insets(Tail + 30, 14, Tail + 30, Sag + 24)));
    }

    public Label Label { get; }

    private sealed record Banner(ButtonStyle Style) : Sprite
    {
        public override float Bleed => 12;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (width, height) = (size.Width, size.Height);
            // Each pass draws the left side and then mirrors the canvas about its middle, so x =
            // 70 lands on 730 at a width of 800. The second flip undoes the first, leaving the
            // canvas unmirrored for the face.
            for (var side = 0; side < 2; side++)
            {
                canvas.FillOutlined(
                    $"M{Tail + 50} {Sag + 8} H0 L30 {(height + Sag + 8) / 2} L0 {height} H{Tail + 50} Z",
                    Style.Bottom,
                    Style.Lip
                );
                var fold = Style.Lip.Darken(0.35f);
                canvas.FillOutlined($"M{Tail + 6} {height - Sag - 4} H{Tail + 50} V{height} Z", fold, fold);
                canvas.Scale(-1, 1, width / 2, 0);
            }
            // Painted last to cover the inner ends of the tails, which reach 50 beyond its edge.
            canvas.Translate(Tail, 0);
            (Boxes.Button(Style, radius: 22) with { Lip = 9 }).Paint(canvas, new(width - 2 * Tail, height - Sag));
        }
    }
}
