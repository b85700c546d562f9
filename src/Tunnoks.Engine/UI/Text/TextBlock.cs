/*
 * Breaks text into lines and paints it with Skia. Wrap chooses the breaks and measures in
 * multiples of the font size, so its result suits whatever size the text is then drawn at. The
 * record takes lines that are already broken, and scales their measure by FontSize to get its
 * Size. Paint gets its pieces from Runs, each with one colour and one position, outlines them all
 * and then fills them. With colour tags on, measuring strips the tags, while Runs reads them to
 * change colour.
 */
using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>A text broken into lines at a size: what a label paints.</summary>
internal sealed record TextBlock(string Lines, float FontSize, TextStyle Style, float Alignment, bool HasColorTags)
    : Sprite
{
    private const float DropShare = 0.055f;
    private const float BalanceTolerance = 0.01f;

    /// <summary>
    /// Measured once, on construction; a copy made using "with" keeps this value even if the lines
    /// or the font size differ.
    /// </summary>
    public Vector2 Size { get; } = Measure(Lines, HasColorTags) * FontSize;

    public override float Bleed => FontSize * 0.25f;

    /// <summary>
    /// Breaks the text at spaces so that no line is wider than so many times the font size, into as few lines as that
    /// allows and with those lines as even as it can, so that no word is left alone at the end.
    /// </summary>
    public static string Wrap(string text, float width, bool hasColorTags)
    {
        var greedy = WrapGreedily(text, width, hasColorTags);
        // Wrapping only turns spaces into line breaks, so an equal count means that nothing was
        // wrapped and there is nothing to even out.
        var lineCount = greedy.Count('\n');
        if (lineCount == text.Count('\n'))
            return greedy;

        // The narrowest room that still takes no more lines, to a hundredth of the font size.
        var (narrow, wide, best) = (0f, Measure(greedy, hasColorTags).X, greedy);
        // A bisection in which best always fits in wide. If the widest greedy line is 8, it tries
        // 4; should that take an extra line, narrow becomes 4 and the next try is 6.
        while (wide - narrow > BalanceTolerance)
        {
            var middle = (narrow + wide) / 2;
            var lines = WrapGreedily(text, middle, hasColorTags);
            // The line count alone is not enough: a word wider than middle cannot be broken, so it
            // would stick out without adding a line.
            if (lines.Count('\n') == lineCount && Measure(lines, hasColorTags).X <= middle)
                (wide, best) = (middle, lines);
            else
                narrow = middle;
        }
        return best;
    }

    private static string WrapGreedily(string text, float width, bool hasColorTags)
    {
        var characters = text.ToCharArray();
        var (lineStart, lastSpace) = (0, -1);
        // Runs one step past the end, so that the last word is checked like one followed by a
        // space.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n'))
                continue;
            // The word that ends at i no longer fits, so the break goes at the space before it.
            // With characters 1 wide and a width of 5, "aa bb cc" passes at 5 and fails at 8,
            // which breaks it at index 5. A word with no earlier space in its line stays whole,
            // however wide.
            if (lastSpace > lineStart && MeasureLine(text.AsSpan(lineStart..i), hasColorTags) > width)
            {
                characters[lastSpace] = '\n';
                lineStart = lastSpace + 1;
            }
            if (i < text.Length && text[i] == '\n')
                lineStart = i + 1;
            lastSpace = i;
        }
        return new(characters);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var font = Font.OfSize(FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var runs = Runs().ToList();

        // All outlines come before any fill, or the outline of one run would cover the letters of
        // the run beside it.
        if (Style.Outline is { } outline)
        {
            paint.Color = outline.ToSkia();
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so only half of it reaches outwards. An
            // OutlineWidth of 0.11 at size 40 gives a stroke of 8.8, of which 4.4 shows.
            paint.StrokeWidth = 2 * Style.OutlineWidth * FontSize;
            foreach (var (text, at, _) in runs)
            {
                canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, paint);
                canvas.DrawText(text, at.X, at.Y + DropShare * FontSize, SKTextAlign.Left, font, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        // The shader supplies the colour, but the paint's alpha still scales it, so the outline's
        // colour must not linger here.
        paint.Color = SKColors.White;
        foreach (var (text, at, color) in runs)
        {
            // Fades from the top of the capitals to the baseline, and clamping continues the end
            // colours beyond both. Without a foot colour both ends are equal and the fill is flat.
            using var fade = SKShader.CreateLinearGradient(
                new(0, at.Y - Font.CapHeight * FontSize),
                new(0, at.Y),
                [color.ToSkia(), (Style.FootColor ?? color).ToSkia()],
                SKShaderTileMode.Clamp
            );
            paint.Shader = fade;
            canvas.DrawText(text, at.X, at.Y, SKTextAlign.Left, font, paint);
        }
    }

    private IEnumerable<(string Text, Vector2 At, Color Color)> Runs()
    {
        // Set once, outside the loop, so a colour opened on one line carries on into the next when
        // wrapping splits a tagged stretch.
        var color = Style.Color;
        // Centres the capitals in the line. A line height of 1.2 and a cap height of 0.7 would put
        // the baseline at 0.95, with 0.25 free above and below.
        var baseline = (Font.LineHeight + Font.CapHeight) / 2 * FontSize;
        foreach (var line in Lines.Split('\n'))
        {
            // Shares out the room left in the line: 0 aligns it left, 0.5 centres it and 1 aligns
            // it right.
            var x = (Size.X - MeasureLine(line, HasColorTags) * FontSize) * Alignment;
            foreach (var piece in HasColorTags ? ColorTags.Split(line) : [line])
            {
                if (HasColorTags && ColorTags.IsTag(piece))
                {
                    color = ColorTags.Parse(piece) ?? Style.Color;
                    continue;
                }
                yield return (piece, new(x, baseline), color);
                x += Font.Measure(piece) * FontSize;
            }
            baseline += Font.LineHeight * FontSize;
        }
    }

    private static Vector2 Measure(ReadOnlySpan<char> lines, bool hasColorTags)
    {
        var size = Vector2.Zero;
        foreach (var line in lines.Split('\n'))
            size = new(MathF.Max(size.X, MeasureLine(lines[line], hasColorTags)), size.Y + Font.LineHeight);
        return size;
    }

    private static float MeasureLine(ReadOnlySpan<char> line, bool hasColorTags) =>
        Font.Measure(hasColorTags ? ColorTags.Strip(line.ToString()) : line);
}
