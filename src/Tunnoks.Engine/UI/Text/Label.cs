namespace Tunnoks.Engine.UI;

/// <summary>
/// A text that shrinks to fit its rectangle. With no size it is as large as its text; with only a width and
/// <see cref="Wraps"/>, as high as its lines.
/// </summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    /// <summary>Smaller than this is too small to read.</summary>
    public const float SmallestFontSize = 30;

    private const float ShrinkStep = 0.95f;

    private (TextBlock Block, Vector2 Room)? _fitted;

    public string Text
    {
        get;
        set => ChangeText(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => ChangeText(ref field, value);
    } = style;

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeText(ref field, value);
    } = Anchor.Center;

    /// <summary>Whether long lines break at spaces before the text shrinks.</summary>
    public bool Wraps
    {
        get;
        set => ChangeText(ref field, value);
    }

    public bool HasColorTags
    {
        get;
        set => ChangeText(ref field, value);
    }

    /// <summary>How wide a label that follows its text may get before the text wraps or shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => ChangeText(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The size of its letters once shrunk to fit, in its own units.</summary>
    public float FontSize => Block.FontSize;

    /// <summary>Whether the text is larger than the rectangle, or wider than it may get, even at the smallest size.</summary>
    public bool Overflows => !Fits(Block, Rect.Size with { X = MathF.Min(Rect.Width, MaxWidth) });

    private TextBlock Block => Fit(Rect.Size);

    protected sealed override float MeasureWidth() => Fit(new(MaxWidth, float.PositiveInfinity)).Size.X;

    protected sealed override float MeasureHeight(float width) => Fit(new(width, float.PositiveInfinity)).Size.Y;

    protected internal sealed override void Draw(DrawContext context)
    {
        if (Text.Length == 0)
            return;
        var block = Block;
        context.DrawSprite(block, Rect.FromSize(Rect.Min + (Rect.Size - block.Size) * Alignment, block.Size), Color);
    }

    private void ChangeText<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        _fitted = null;
        RebuildLayout();
    }

    private TextBlock Fit(Vector2 room)
    {
        // What fitted a larger room, and fits this one, is the best fit here as well.
        if (_fitted is var (known, knownRoom) && Vector2.LessThanOrEqualAll(room, knownRoom + Vector2.One))
        {
            if (room == knownRoom || Fits(known, room))
                return known;
        }

        for (var size = Style.Size; ; size = MathF.Max(SmallestFontSize, size * ShrinkStep))
        {
            var lines = Wraps ? TextBlock.Wrap(Text, room.X / size, HasColorTags) : Text;
            var block = new TextBlock(lines, size, Style, Alignment.X, HasColorTags);
            if (size > SmallestFontSize && !Fits(block, room))
                continue;
            _fitted = (block, room);
            return block;
        }
    }

    // The leading above the first line and below the last is empty, so it may stick out.
    private static bool Fits(TextBlock block, Vector2 room) =>
        block.Size.X <= room.X + 0.5f && block.Size.Y - (Font.LineHeight - 1) * block.FontSize <= room.Y + 0.5f;
}
