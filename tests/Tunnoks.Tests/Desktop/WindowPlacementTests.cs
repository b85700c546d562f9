using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

public sealed class WindowPlacementTests
{
    // A display of 1280 x 1024, and one whose top 30 points a panel keeps.
    private static readonly (Vector2Int, Vector2Int) Display = (new(0, 0), new(1280, 1024));
    private static readonly (Vector2Int, Vector2Int) UnderPanel = (new(0, 30), new(1280, 994));

    public static TheoryData<bool, Vector2Int?, Vector2Int, Vector2Int> Cases =>
        new()
        {
            { false, new(540, 960), new(370, 12), new(540, 960) },
            { false, new(576, 1024), new(381, 31), new(518, 921) },
            { false, new(1080, 1920), new(381, 31), new(518, 921) },
            { false, new(3000, 1000), new(64, 300), new(1152, 384) },
            { false, null, new(383, 36), new(513, 912) },
            { true, new(1080, 1920), new(388, 60), new(503, 894) },
            { true, new(540, 900), new(370, 57), new(540, 900) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_is_wholly_on_the_display_and_scaled_down_when_it_does_not_fit(
        bool isUnderPanel,
        Vector2Int? asked,
        Vector2Int position,
        Vector2Int size
    )
    {
        var (corner, room) = isUnderPanel ? UnderPanel : Display;

        var placement = WindowPlacement.Within((corner, room), asked);

        Assert.Equal((position, size), (placement.Position, placement.Size));
        Assert.InRange(placement.Position.X, corner.X, corner.X + room.X - size.X);
        Assert.InRange(placement.Position.Y, corner.Y, corner.Y + room.Y - size.Y - 40);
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
