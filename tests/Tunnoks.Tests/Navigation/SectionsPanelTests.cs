/*
 * Tests the scrolling panel that sorts items into titled sections, using a small panel of three
 * shelves. Stock puts an item of a given height on a shelf, and the tests then show, scroll or
 * hide the panel. They check which sections are visible, which title is pinned, where the list
 * stands and whether the map camera draws. The game and panel are built anew for each test.
 */
namespace Tunnoks.Tests.Navigation;

public sealed class SectionsPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMine(7);
    private readonly Shelves _panel;

    public SectionsPanelTests() => _panel = _game.UI.UIRoot.Add(new Shelves(_game.Get<CameraController>()));

    private enum Shelf
    {
        Top,
        Middle,
        Bottom,
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_item_is_in_one_section_at_a_time_and_empty_sections_are_hidden()
    {
        Assert.DoesNotContain(_panel.Sections, section => section.Active);

        var item = Stock(Shelf.Top);
        // The item is not taken off the top shelf first; adding it elsewhere must move it, and so
        // hide the section it leaves.
        _panel.AddItem(item, Shelf.Bottom);

        Assert.Equal([false, false, true], _panel.Sections.Select(section => section.Active));
        Assert.Equal([item], _panel.Items);
        Assert.Equal(Shelf.Bottom, _panel.CurrentSection?.SectionType);
    }

    /// <summary>
    /// Distance is how far the bottom title lies below the pinned one, in world units. At 0.9 the
    /// pinned title is still opaque, at 0.7 half faded and at 0.5 gone. At -0.1 the bottom title
    /// has passed the place and is pinned itself, fully opaque.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0.9f, 0, 1)]
    [InlineData(0.7f, 0, 0.5f)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(-0.1f, 2, 1)]
    public void The_pinned_title_fades_as_the_next_comes_up_and_then_gives_way(
        float distance,
        int pinned,
        float opacity
    )
    {
        Stock(Shelf.Top);
        Stock(Shelf.Bottom);
        _panel.Show(scrollToTop: false);
        _game.Play(0.5);
        var titles = _panel.Sections.Select(section => section.SectionTitle).ToList();
        var pinnedAt = titles[0].TitleTransform.Position.Y;

        // Scrolls until the bottom title is the wanted distance below the pinned place. If it lies
        // 3 world units below and 2 are wanted, the list must move by 1, which the division turns
        // into UI units.
        _panel.ScrollView.Offset = (pinnedAt - distance - titles[2].Position.Y) / Canvas.WorldUnitsPerUnit;

        Assert.Equal(pinnedAt, titles[pinned].TitleTransform.Position.Y, tolerance: 0.001f);
        Assert.Same(_panel.Sections[pinned], _panel.CurrentSection);
        Assert.Equal(opacity, _panel.PinnedTitleOpacity, tolerance: 0.001f);
    }

    [Fact]
    public void It_opens_at_the_top_only_when_asked_and_rests_the_map_camera_while_it_is_open()
    {
        var camera = _game.Get<CameraController>().Camera;
        Stock(Shelf.Top);
        _panel.ScrollView.Offset = 300;

        _panel.Show(scrollToTop: false);
        // The map is still drawn while the panel comes in, and stops once the panel is up.
        Assert.True(camera.DrawsWorld);
        _game.Play(0.5);
        Assert.Equal((300, false), (_panel.ScrollView.Offset, camera.DrawsWorld));

        _panel.Hide();
        Assert.True(camera.DrawsWorld);
        _panel.Show(scrollToTop: true);
        _game.Play(0.5);
        Assert.Equal(0, _panel.ScrollView.Offset);
    }

    [Fact]
    public void Looking_at_a_section_centres_it_and_a_list_that_fits_stays_at_its_start()
    {
        var list = _panel.ScrollView;
        var middle = _panel.Sections[1];
        Stock(Shelf.Middle, height: 100);
        // The list fits its window here, so there is nothing to scroll and 1 stands for its start.
        Assert.Equal(1, list.GetScrollLookAtItemVerticalPosition(middle));

        Stock(Shelf.Top);
        // The shelves around the middle one differ in height, so halfway down the list would not
        // centre it.
        Stock(Shelf.Bottom, height: 3000);
        _panel.Show(immediately: true);
        list.NormalizedPosition = list.GetScrollLookAtItemVerticalPosition(middle);

        Assert.Equal(list.ScreenRect.Center.Y, middle.ScreenRect.Center.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// The default height is large so that a list of two items can scroll.
    /// </summary>
    private UiNode Stock(Shelf shelf, float height = 2400)
    {
        var item = new UiNode().Sized(100, height);
        _panel.AddItem(item, shelf);
        return item;
    }

    /// <summary>
    /// Makes one section per shelf in the order of the enum, so that Sections[0] to Sections[2] are
    /// top, middle and bottom.
    /// </summary>
    private sealed class Shelves(CameraController camera)
        : SectionsPanel<UiNode, Shelf>(
            camera,
            titleId: "",
            DrawOrder.CardsScreen,
            [.. Enum.GetValues<Shelf>().Select(shelf => new ItemsSection<UiNode, Shelf>(shelf, "", new Column()))]
        );
}
