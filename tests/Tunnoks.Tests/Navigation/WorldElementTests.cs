/*
 * Checks how labels, bars and buttons that follow objects of the mine are placed on the screen:
 * they must keep to their object and leave Tunnoks and other labels in sight. Most tests sketch or
 * crowd a mine, let it play and compare screen rectangles. DrawnRect builds these from the
 * graphics that are drawn, and SeenLabel adds the owner and the painting order that the overlap
 * rule for crowded mines needs. The layout tests run in both English and Russian.
 */
using Tunnoks.Tests.Map;

namespace Tunnoks.Tests.Navigation;

public class WorldElementTests
{
    // Two amounts that touch read as one.
    private const float LabelGap = 8;

    // A Tunnok is known by its face and hat; half of it in sight still shows which it is.
    private const float MostOfATunnokHidden = 0.5f;

    public static TheoryData<Language> Languages => [Language.English, Language.Russian];

    [Fact]
    public void A_button_is_over_its_object_in_every_step_of_a_scroll_and_ends_with_it()
    {
        using var game = TestGame.InMine(7);
        var camera = game.Get<CameraController>();
        var element = Assert.IsAssignableFrom<ButtonWorldElement>(game.Forge.AutoShaftComponent.UpgradeAutoShaftButton);
        var start = element.ScreenRect.Center;

        camera.ScrollTo(camera.Camera.Position + 8 * Vector3.UnitZ);
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            // The expected place is worked out anew after each step, because the camera is moving;
            // a button that followed one step late would be off by the camera's last movement.
            var expected = camera.Camera.WorldToScreen(element.WorldTarget?.Position ?? default);
            Assert.InRange(Vector2.Distance(expected, element.ScreenRect.Center), 0, 0.1f);
        }
        // Proves that the scroll moved the button at all; with a camera at rest the loop above
        // would pass without showing anything.
        Assert.True(element.ScreenRect.Center.Y < start.Y - 100);

        game.Mine.LoadNextMap();
        game.StepUntil(() => !game.Mine.IsLoadingMap);
        Assert.True(element.IsDestroyed);
    }

    [Fact]
    public void Rocks_that_nobody_digs_have_no_bar_or_timer_to_step()
    {
        using var game = TestGame.InMine(10);

        // An element without a target, or with a target outside any rock, gives null. What is left
        // is one rock for each active element that follows one.
        List<RockMineObject?> Followed() =>
            [
                .. game
                    .UI.UIRoot.FindAll<CanvasElementConnectedToWorld>()
                    .Where(element => element.IsActiveInTree)
                    .Select(element => element.WorldTarget?.FindInParents<RockMineObject>()),
            ];

        Assert.DoesNotContain(Followed(), rock => rock is not null);

        // The same look finds the bar of a rock as soon as a Tunnok digs it.
        var place = game
            .Rocks.Select(rock => rock.FirstCell.CellPosition + new Vector2Int(0, -1))
            .First(below => game.Map.CellAt(below) is { IsEmpty: true });
        // The chosen cell is empty and lies just below the first cell of a rock, such as (4, 3)
        // under (4, 4), so the new Tunnok has something to dig.
        var digger = game.PutTunnok(1, place.X, place.Y);
        game.Play(1);
        var dug = Assert.IsAssignableFrom<RockMineObject>(digger.ActiveRock);
        Assert.Contains(dug, Followed());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_rocks_bar_and_timer_leave_every_Tunnok_that_digs_it_in_sight(Language language)
    {
        using var mine = new SketchedMine(
            """
            ....1....
            ...1R1...
            ....1....
            """,
            language: language
        );
        // Sketches count x from the left and y from the bottom row, both from zero, so the rock is
        // at (4, 1) with a Tunnok on each of its four sides.
        var rock = mine.At(4, 1);

        mine.Game.Play(1.5);

        var bar = Assert.IsAssignableFrom<FilledIndicator>(rock.FilledIndicatorComponent?.Bar);
        var timer = Assert.IsAssignableFrom<TextWorldElement>(rock.TimerComponent?.TextWorldElementIndicator);
        Assert.True(bar.IsFillVisible);
        Assert.NotEqual("", timer.TextComponent.Text);
        // Bar and timer are joined into one rectangle, so a Tunnok that shows only through a gap
        // between them counts as covered too.
        var indicators = Union(DrawnRect(bar), DrawnRect(timer));
        var stone = mine.Game.ScreenRectOf(rock.Body.FindAll<MeshNode>());
        foreach (var (x, y) in new[] { (4, 2), (3, 1), (5, 1), (4, 0) })
        {
            var digger = mine.Tunnok(x, y);
            Assert.Same(rock, digger.ActiveRock);
            // The figure at (4, 2) stands behind the rock and is cut at the stone's upper edge: if
            // it reaches from 500 to 600 and the stone ends at 540, only 540 to 600 must stay
            // free.
            var figure = mine.Game.ScreenRectOf(digger);
            // Of the one behind the rock, only what stands out over the rock is there to see.
            if (y > 1)
                figure = figure with { Min = figure.Min with { Y = Math.Max(figure.Min.Y, stone.Max.Y) } };
            Assert.False(indicators.Overlaps(figure), $"The Tunnok at ({x}, {y}) is covered.");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_shafts_buttons_leave_the_Tunnoks_under_them_in_sight(Language language)
    {
        using var mine = new SketchedMine(
            """
            .........
            S........
            123......
            """,
            language: language
        );
        var shaft = Assert.IsType<ShaftView>(mine.At(0, 1));
        var tunnoks = new[] { mine.Tunnok(0, 0), mine.Tunnok(1, 0), mine.Tunnok(2, 0) };

        // Both passes use the same shaft, so the order matters: it is measured first with the
        // offer to activate it, then once it is active.
        foreach (var activated in new[] { false, true })
        {
            shaft.ShowActivateAutoShaftButton();
            if (activated)
                shaft.ActivateShaft(setDefaultValue: true);
            mine.Game.Play(1);

            var buttons = mine
                .Game.UI.UIRoot.FindAll<ButtonWorldElement>()
                .Where(button => button.IsActiveInTree && button.WorldTarget?.FindInParents<ShaftView>() == shaft)
                .Select(DrawnRect)
                .ToList();
            // Without any button the hidden share would be zero and each Tunnok would pass.
            Assert.NotEmpty(buttons);
            foreach (var tunnok in tunnoks)
            {
                var figure = mine.Game.ScreenRectOf(tunnok);
                // The covered areas are added up, so a spot under two buttons counts twice, which
                // errs on the strict side. With 600 and 1,000 covered out of 4,000 the share is
                // 0.4, below the limit.
                var hidden = buttons.Sum(button => Area(button.Intersect(figure))) / Area(figure);
                Assert.True(hidden < MostOfATunnokHidden, $"{hidden:P0} of a Tunnok is under the buttons.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Neighbouring_pickups_keep_their_labels_apart(Language language)
    {
        // Rows far up the screen are the narrowest; amounts of every width stand side by side.
        using var mine = new SketchedMine(string.Join('/', Enumerable.Repeat("ggggggggg", 8)), language: language);
        // Picked by (x + y) % 9, so the order shifts by one from row to row and neighbours in a
        // row or column differ: (2, 3) gets 888, while (3, 3) and (2, 4) get 18,800,000.
        BigInteger[] amounts = [1_880, 18_800, 188_000, 1_880_000, 88_800, 888, 18_800_000, 7_770, 188_000_000];
        // The pickups are copied to a list first, since putting new ones into the mine changes the
        // collection being read.
        foreach (var pickup in mine.Cells.MineObjects.OfType<ResourceMineObject>().ToList())
        {
            var cell = pickup.FirstCell.CellPosition;
            mine.Game.Put(
                new ResourceMineObjectData(ResourceType.Golds, amounts[(cell.X + cell.Y) % 9]),
                cell.X,
                cell.Y
            );
        }
        mine.Game.Step();

        var labels = mine
            .Cells.MineObjects.OfType<ResourceMineObject>()
            .Select(pickup =>
                (
                    Cell: pickup.FirstCell.CellPosition,
                    Rect: DrawnRect(
                        Assert.IsAssignableFrom<TextWorldElement>(pickup.RewardIndicator.TextWorldElementIndicator)
                    )
                )
            )
            .Where(label => Screen.Bounds.Contains(label.Rect.Center))
            .ToList();
        // The sketch holds 72 pickups. If most of them were out of view, too few pairs would be
        // compared for the result to mean anything.
        Assert.True(labels.Count >= 50, $"Only {labels.Count} pickups are in sight.");
        foreach (var (cell, rect) in labels)
        {
            var room = new Rect(rect.Min - new Vector2(LabelGap / 2), rect.Max + new Vector2(LabelGap / 2));
            foreach (var (otherCell, otherRect) in labels.Where(other => other.Cell != cell))
                Assert.False(room.Overlaps(otherRect), $"The labels at {cell} and {otherCell} run together.");
        }
    }

    // The last mine at its fullest, with Tunnoks that take minutes and hours over its rocks, and the first mine with as
    // many Tunnoks as it holds at the start, whose rocks soon break into loot.
    public static TheoryData<int, int, int, Language> CrowdedMines =>
        new()
        {
            { 10, 28, 12, Language.English },
            { 10, 28, 12, Language.Russian },
            { 1, 14, 1, Language.English },
            { 1, 14, 1, Language.Russian },
        };

    [Theory]
    [MemberData(nameof(CrowdedMines))]
    public void In_a_crowded_mine_no_label_hides_the_digits_of_another(
        int mineNumber,
        int diggers,
        int level,
        Language language
    )
    {
        using var game = TestGame.InMine(
            mineNumber,
            gold: BigInteger.Pow(10, 30),
            setup: new() { Language = language }
        );
        var twins = CrowdedMine.Crowd(game, diggers, level);
        game.Play(2);
        AssertNoLabelHidesAnother(LabelsInSight(game));

        // As a drop on its twin does: the level reached floats over the one that is left.
        foreach (var (held, twin) in twins)
            game.MapController.MergeMineObjects(held, twin);
        // Counted before the game takes another step: each merged pair must show its level text at
        // once, or the looks that follow would miss the texts they are meant to watch.
        Assert.Equal(twins.Count, LabelsInSight(game).Count(label => label.Element is LevelUpTextWorldElement));
        // Six looks 0.3 seconds apart cover the time from the merge to 1.5 seconds after it, while
        // the level texts float across other labels.
        for (var moment = 0; moment < 6; moment++)
        {
            AssertNoLabelHidesAnother(LabelsInSight(game));
            game.Play(0.3);
        }
    }

    /// <summary>
    /// Compares each label with those painted before it, so a pair is judged once, with the upper
    /// label as the one that may hide the other. The minimum of twenty keeps an almost empty screen
    /// from passing.
    /// </summary>
    private static void AssertNoLabelHidesAnother(List<SeenLabel> labels)
    {
        var withDigits = labels.Count(label => label.HasDigits);
        Assert.True(withDigits >= 20, $"Only {withDigits} labels with digits are in sight.");
        foreach (var upper in labels)
        {
            foreach (var lower in labels.Where(lower => lower.Order.CompareTo(upper.Order) < 0))
            {
                // Of one object's labels, the numbers may be written over its bar.
                var isOverItsBar = upper.Owner == lower.Owner && !lower.HasDigits;
                // Both sides of the overlap must be above zero, so labels that merely touch along
                // an edge are allowed.
                Assert.False(
                    !isOverItsBar && upper.Rect.Intersect(lower.Rect) is { Width: > 0, Height: > 0 },
                    $"{upper.Name} at {upper.Rect} lies over {lower.Name} at {lower.Rect}."
                );
            }
        }
    }

    private static List<SeenLabel> LabelsInSight(TestGame game) =>
        [
            .. game
                .UI.UIRoot.GetParentForType(UIElementType.Indicators)
                .Children.OfType<CanvasElementConnectedToWorld>()
                .Where(IsSeen)
                .Select(element => new SeenLabel(element, game))
                .Where(label => Screen.Bounds.Contains(label.Rect.Center)),
        ];

    private static bool IsSeen(UiNode element)
    {
        // A faded parent hides what it holds, so the opacity of each UiNode on the way up counts;
        // the walk ends at the root or at the first node of another kind.
        for (Node? node = element; node is UiNode ui; node = node.Parent)
        {
            if (ui.Opacity <= 0)
                return false;
        }
        return element.IsActiveInTree && element.FindAll<Graphic>().Any(graphic => graphic.IsActiveInTree);
    }

    /// <summary>
    /// Aggregate has no starting value here, so an element without any graphic that qualifies
    /// throws instead of giving an empty rectangle. Call it only for elements that draw something.
    /// </summary>
    private static Rect DrawnRect(UiNode element) =>
        element
            .FindAll<Graphic>()
            // Ripples are thin and fading: what lies under them shows through.
            .Where(graphic =>
                graphic.IsActiveInTree && graphic.Rect.Size != Vector2.Zero && graphic.FindInParents<Ripple>() is null
            )
            .Select(graphic => graphic.ScreenRect)
            .Aggregate(Union);

    private static Rect Union(Rect one, Rect other) =>
        new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    /// <summary>
    /// Negative sides count as zero. Rectangles that lie apart may give an intersection with two
    /// negative sides, whose product would otherwise look like a real area.
    /// </summary>
    private static float Area(Rect rect) => Math.Max(0, rect.Width) * Math.Max(0, rect.Height);

    /// <summary>
    /// The properties read the live element each time, so a label describes the present moment, not
    /// the one in which it was listed.
    /// </summary>
    private sealed record SeenLabel(CanvasElementConnectedToWorld Element, TestGame Game)
    {
        /// <summary>
        /// An element that follows no mine object is its own owner, so two such labels are not
        /// taken for parts of one object.
        /// </summary>
        public Node Owner => (Node?)Element.WorldTarget?.FindInParents<MineObject>() ?? Element;
        public Rect Rect => DrawnRect(Element);

        // As the painter orders them: by layer, then by their place in it.
        public (int, int) Order => (Element.SortOrder ?? 0, Element.SiblingIndex);

        public bool HasDigits =>
            Element
                .FindAll<Label>()
                .Any(label => label.IsActiveInTree && label.Enabled && label.Text.Any(char.IsDigit));

        public string Name => $"{Element.GetType().Name} \"{string.Join(' ', Game.TextsOn(Element))}\"";
    }
}
