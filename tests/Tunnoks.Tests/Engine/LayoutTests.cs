/*
 * Checks the sizes and places that rows, columns and labels work out for themselves. No test here
 * steps a stage: sizes are read straight after a change, so layout has to be up to date whenever
 * it is asked for. Most label tests compare with a measured line rather than with fixed text
 * widths.
 */
namespace Tunnoks.Tests.Engine;

public sealed class LayoutTests
{
    private static readonly TextStyle _style = new(40, Color.White);

    [Fact]
    public void Nested_groups_follow_their_content_on_a_screen_that_was_never_shown()
    {
        using var host = new BareStage();
        var (a, b, c) = (new UiNode().Sized(100, 50), new UiNode().Sized(200, 80), new UiNode().Sized(60, 30));
        var column = new Column(spacing: 10)
        {
            new Row(spacing: 20) { a, b },
            c,
        };
        column.Padding = new(5);
        host.Canvas.Add(new UiNode { Active = false }.Stretched()).Add(column.At(Anchor.BottomLeft));

        // The row is 100 + 20 + 200 = 320 wide and 80 high. With 5 of padding on each side the
        // column is 330 wide, and 80 + 10 + 30 + 10 = 130 high.
        Assert.Equal(new Vector2(330, 130), column.Rect.Size);
        // From the left: 5 of padding, 100 for a, 20 of spacing and half of b's 200 make 225. From
        // the bottom: 5 of padding and half of c's 30 make 20.
        Assert.Equal(225, b.ScreenRect.Center.X, precision: 2);
        Assert.Equal(20, c.ScreenRect.Center.Y, precision: 2);

        b.Active = false;

        // A hidden child takes its spacing with it: 100 + 10 wide, and 50 + 10 + 30 + 10 high.
        Assert.Equal(new Vector2(110, 100), column.Rect.Size);
    }

    [Fact]
    public void A_wrapping_label_grows_its_column_when_the_column_narrows()
    {
        var label = new Label(_style, "Туннок копает руду весь день") { Wraps = true }.Across(Anchor.Center);
        var column = new Column { label }.Sized(1000, 0);
        var oneLine = column.Height;

        column.Size = new(330, 0);

        Assert.Equal(2 * oneLine, column.Height, precision: 2);
        Assert.InRange(label.TextSize.X, 200, 330);
    }

    [Fact]
    public void A_wrapping_label_shares_its_words_evenly_between_its_lines()
    {
        var label = new Label(_style, "Get every ad reward at once, without watching.") { Wraps = true }.Across(
            Anchor.Center
        );
        var column = new Column { label }.Sized(10_000, 0);
        var (oneLine, lineHeight) = (label.TextSize.X, column.Height);

        // A hair too narrow for one line: filling the first line would leave the last word alone on the second.
        column.Size = new(oneLine * 0.95f, 0);

        Assert.Equal(2 * lineHeight, column.Height, precision: 2);
        Assert.InRange(label.TextSize.X, oneLine * 0.45f, oneLine * 0.65f);
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(230, false)]
    [InlineData(100, true)]
    public void A_label_shrinks_to_fit_as_far_as_it_can_be_read(float width, bool overflows)
    {
        var label = new Label(_style, "Double income").Sized(width, 60);

        Assert.Equal(overflows, label.Overflows);
        // At a width of 100 the text stops shrinking before it fits, so it stays wider than its
        // box.
        Assert.Equal(overflows, label.TextSize.X > width);
    }

    [Fact]
    public void A_label_that_follows_its_text_overflows_when_it_outgrows_its_widest()
    {
        var label = new Label(_style, "Double income") { MaxWidth = 100 };
        // The row is far wider than the text, so only MaxWidth can make the label overflow.
        _ = new Row { label }.Sized(1000, 60);

        Assert.True(label.Overflows);
        label.MaxWidth = 400;
        Assert.False(label.Overflows);
    }
}
