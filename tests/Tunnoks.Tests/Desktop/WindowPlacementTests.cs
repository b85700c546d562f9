/*
 * Checks where a window is placed on a display and how far it is shrunk, given the frame a window
 * manager puts round it. A table of cases feeds one theory, which compares exact results and then
 * tests the rules behind them: the frame stays inside the room, is centred, and keeps the asked
 * shape. A last test covers the text that reports the size.
 */
using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

public sealed class WindowPlacementTests
{
    // A display of 1280 x 1024, and one whose top 30 points a panel keeps.
    private static readonly (Vector2Int, Vector2Int) Display = (new(0, 0), new(1280, 1024));
    private static readonly (Vector2Int, Vector2Int) UnderPanel = (new(0, 30), new(1280, 994));

    // No window manager; a thin one with a title bar of 20 pixels; a thick one with borders all round.
    private static readonly WindowFrame None = default;
    /// <summary>
    /// Adds 25 pixels to the height and 2 to the width.
    /// </summary>
    private static readonly WindowFrame Thin = new(Top: 20, Left: 1, Bottom: 5, Right: 1);
    private static readonly WindowFrame Thick = new(Top: 31, Left: 8, Bottom: 8, Right: 8);

    /// <summary>
    /// Each row holds the panel flag, frame, asked size, and expected position and size. A height
    /// of 999 with the thin frame fills 1024 exactly and is kept; 1000 is one too many, so the
    /// window shrinks to nine tenths of the free height, 0.9 x 999 = 899, and its width follows as
    /// 540 x 0.899 = 485. At 3000 x 1000 the width is the limit instead: 0.9 x 1278 = 1150.
    /// </summary>
    public static TheoryData<bool, WindowFrame, Vector2Int?, Vector2Int, Vector2Int> Cases =>
        new()
        {
            { false, None, new(540, 960), new(370, 32), new(540, 960) },
            { false, Thin, new(540, 960), new(370, 39), new(540, 960) },
            { false, Thick, new(540, 960), new(370, 43), new(540, 960) },
            { false, Thin, new(540, 999), new(370, 20), new(540, 999) },
            { false, Thin, new(540, 1000), new(397, 70), new(485, 899) },
            { false, Thin, new(576, 1024), new(387, 70), new(505, 899) },
            { false, None, new(576, 1024), new(352, 0), new(576, 1024) },
            { false, Thin, new(1080, 1920), new(387, 70), new(505, 899) },
            { false, Thin, new(3000, 1000), new(65, 328), new(1150, 383) },
            { false, Thin, null, new(388, 71), new(504, 896) },
            { true, Thin, new(1080, 1920), new(395, 98), new(490, 872) },
            { true, Thin, new(540, 900), new(370, 84), new(540, 900) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_whole_frame_is_in_the_middle_of_the_display_and_a_window_that_does_not_fit_is_scaled_down(
        bool isUnderPanel,
        WindowFrame frame,
        Vector2Int? asked,
        Vector2Int position,
        Vector2Int size
    )
    {
        var (corner, room) = isUnderPanel ? UnderPanel : Display;

        var placement = WindowPlacement.Within((corner, room), asked, frame);

        Assert.Equal((position, size), (placement.Position, placement.Size));
        // Position is the corner of the content, so the inset is taken off to reach the frame's
        // corner.
        var (frameCorner, frameSize) = (placement.Position - frame.Inset, size + frame.Size);
        Assert.InRange(frameCorner.X, corner.X, corner.X + room.X - frameSize.X);
        Assert.InRange(frameCorner.Y, corner.Y, corner.Y + room.Y - frameSize.Y);
        var (above, below) = (frameCorner.Y - corner.Y, corner.Y + room.Y - frameCorner.Y - frameSize.Y);
        // An odd spare pixel goes below: 1024 - 985 leaves 39, split into 19 above and 20 below.
        Assert.InRange(below - above, 0, 1);
        // Cutting to whole pixels bends the shape slightly, as 1150 / 383 = 3.003 for 3, hence the
        // tolerance. With no asked size there is no shape to compare.
        if (asked is { } shape)
            Assert.Equal((float)shape.X / shape.Y, (float)size.X / size.Y, tolerance: 0.005);
    }

    [Fact]
    public void The_log_says_what_size_the_window_took()
    {
        Assert.Equal(
            "The window is 518x921: 1080x1920 does not fit the display",
            WindowPlacement.Within(Display, new(1080, 1920)).ToString()
        );
        Assert.Equal("The window is 540x960", WindowPlacement.Within(Display, new(540, 960)).ToString());
    }
}
