/*
 * Checks that the map's cells, objects and saved records stay in agreement. The main test plays
 * random moves on a fixed seed and after each one compares totals of Tunnoks, dynamite, rocks and
 * gold with the starting totals, corrected by what the map's signals reported in between. The
 * totals are taken from the records, not from the views, and MapAudit compares the cells with the
 * objects. The other tests cover large objects, a record that can't be shown and the way from a
 * template to a record and back.
 */
namespace Tunnoks.Tests.Map;

public sealed class MapIntegrityTests
{
    private const string Roomy = """
        ##...E..#
        ##.....##
        ##.....##
        ##B....##
        rRrrmrrRr
        r.g.r..dr
        ...1.2.g.
        ...d..b1.
        S..b.3..d
        11.2.g.b1
        """;

    /// <summary>
    /// The two lowest rows start with no empty cell, so drops there go through merging, swapping
    /// and turning back much more than in the roomy mine.
    /// </summary>
    private const string Full = """
        ##.....##
        ##B....##
        RRRRRRRRR
        12d3b1R2#
        #4R1d2b5g
        """;

    [Theory]
    [InlineData(Roomy, 1)]
    [InlineData(Roomy, 2)]
    [InlineData(Full, 3)]
    [InlineData(Full, 4)]
    public void Random_play_never_loses_or_doubles_anything(string sketch, int seed)
    {
        // The same seed drives the game and the moves, so a failing case can be played again.
        using var mine = new SketchedMine(sketch, seed: seed);
        var rng = new Rng(seed);
        mine.Game.UI.UIRoot.InputSwitch = false;
        // An open screen would keep later clicks and drags from reaching the map.
        mine.Map.MapInteractController.SetInteractStrategy(new NoScreens());
        var (tunnoks, dynamite) = (Strength(mine, MineObjectType.Tunnok), Strength(mine, MineObjectType.Dynamite));
        var (rocks, gold) = (Count<RockMineObjectData>(mine), GoldInTheMine(mine));
        var rockGold = BigInteger.Zero;
        var (broken, blasted) = (0, 0);
        MineObject? merged = null;
        // The reward inside an unbroken rock is not in the total, so gold is added to the expected
        // sum when its record appears on the map. Picking it up later only moves it from the
        // records to the player.
        mine.Map.onMineObjectAddedToMap.Connect(added => rockGold += GoldOf(added.MineObjectData));
        mine.Map.onMineObjectFillReachEnd.Connect(ended => broken += ended is RockMineObject ? 1 : 0);
        mine.Map.OnMineObjectsBeforeMerge.Connect((dragged, _) => merged = dragged);
        // Dynamite destroyed while dragged was either merged or spent. The one noted just before a
        // merge is left out, because its strength lives on in the merged stick; any other lowers
        // the expected total.
        mine.Map.onMineObjectDestroyed.Connect(gone =>
            blasted += gone is DynamiteView { IsDragged: true } && gone != merged ? Strength(gone.MineObjectData) : 0
        );

        for (var move = 0; move < 150; move++)
        {
            MakeAMove(mine, rng);

            AssertCellsAndObjectsAgree(mine);
            Assert.Equal(tunnoks, Strength(mine, MineObjectType.Tunnok));
            Assert.Equal(dynamite - blasted, Strength(mine, MineObjectType.Dynamite));
            Assert.Equal(rocks - broken, Count<RockMineObjectData>(mine));
            Assert.Equal(gold + rockGold, GoldInTheMine(mine));
        }

        var layout = Layout(mine);
        // A Tunnok that went on digging could break a rock between the two layouts and make them
        // differ.
        foreach (var tunnok in mine.Cells.Tunnoks)
            tunnok.AllowHit(false);
        mine.Game.Restart();
        Assert.Equal(layout, Layout(mine));
        AssertCellsAndObjectsAgree(mine);
    }

    [Fact]
    public void A_large_object_loads_once_covers_its_cells_and_may_hang_over_the_edge()
    {
        using var mine = new SketchedMine("......../O.......O");
        mine.Game.Restart();

        Assert.Equal(
            [mine.Cell(0, 0), mine.Cell(1, 0), mine.Cell(0, 1), mine.Cell(1, 1)],
            mine.At(1, 1).OccupiedCellViews
        );
        // The origin is in column 8, the last one, so half of the 2x2 footprint falls outside the
        // map and two cells remain.
        Assert.Equal(2, mine.At(8, 0).OccupiedCellViews.Count);
        AssertCellsAndObjectsAgree(mine);
    }

    [Fact]
    public void A_record_with_no_template_is_logged_and_dropped_and_the_rest_loads()
    {
        using var mine = new SketchedMine("1.r");
        // The bad record is written straight into the cell's data, so it is first met when the
        // restart loads the map. The error has to be announced before that.
        mine.Cell(1, 0).CellData.mineObjectData = new PropMineObjectData(PropMineObjectType.None);
        mine.Game.Log.ExpectError("has no template");

        mine.Game.Restart();

        mine.AssertShows("1.r");
        Assert.Null(mine.Cell(1, 0).CellData.mineObjectData);
        Assert.Single(mine.Game.Log.Errors);
    }

    [Fact]
    public void Every_template_that_the_editor_offers_makes_a_record_that_finds_it_again()
    {
        using var mine = new SketchedMine(".");
        var factory = mine.Game.Get<MineObjectsFactory>();

        Assert.All(
            factory.GetTemplatesForMapEditor(),
            template =>
            {
                // Going through JSON makes sure that the saved keys alone are enough to find the
                // same template again.
                var saved = MineObjectDataFactory.GetMineObjectDataForTemplate(template, level: 2, mine.Rules).ToJson();
                var record = MineObjectDataFactory.GetMineObjectData(saved);
                Assert.Same(template, factory.GetMineObjectTemplate(record));
                Assert.Same(record, factory.GetMineObject(record)?.MineObjectData);
            }
        );
    }

    private static void MakeAMove(SketchedMine mine, Rng rng)
    {
        // Collected anew for each move, since merges, opened barrels and spent dynamite change
        // what can be dragged.
        var draggables = mine.Cells.MineObjects.Where(one => one.DragAndDropComponent is not null).ToList();
        if (rng.Range(0, 4) == 0)
        {
            mine.Game.ClickAt(Anywhere());
        }
        else
        {
            mine.Game.Press(mine.Camera.WorldToScreen(rng.Pick(draggables).Position));
            mine.Game.MoveTo(Anywhere());
            // The second move makes the game take back the preview of the first before the drop.
            mine.Game.MoveTo(Anywhere());
            mine.Game.Release();
        }
        mine.Game.Step();

        // Columns run from 0 to 8 and row 0 of the sketch is at Z 2, so the points also fall past
        // both sides and on the forge's upper row.
        Vector2 Anywhere() => mine.Camera.WorldToScreen(new(rng.Range(-0.8f, 8.8f), 0, rng.Range(1f, 10f)));
    }

    private static void AssertCellsAndObjectsAgree(SketchedMine mine) => Assert.Empty(MapAudit.Problems(mine.Cells));

    /// <summary>In level 1 Tunnoks or sticks of dynamite, so that merging leaves it as it is.</summary>
    private static int Strength(SketchedMine mine, MineObjectType kind) =>
        Records(mine)
            .Select(record => (record as BarrelMineObjectData)?.insideObjectData ?? record)
            .Where(record => record.mineObjectType == kind)
            .Sum(Strength);

    /// <summary>
    /// Two of level n equal one of level n + 1: level 3 counts 4, the same as two of level 2. The
    /// level must be at least 1.
    /// </summary>
    private static int Strength(MineObjectData record) => 1 << (record.level - 1);

    private static BigInteger GoldInTheMine(SketchedMine mine) =>
        Records(mine).Aggregate(mine.Game.Gold, (sum, record) => sum + GoldOf(record));

    private static BigInteger GoldOf(MineObjectData record) =>
        record is ResourceMineObjectData { ResourceType: ResourceType.Golds } gold ? gold.Value : 0;

    private static int Count<T>(SketchedMine mine) => Records(mine).OfType<T>().Count();

    /// <summary>
    /// Empty cells hold null and are skipped, and Distinct counts a record once even if several
    /// cells refer to it.
    /// </summary>
    private static IEnumerable<MineObjectData> Records(SketchedMine mine) =>
        mine.Cells.MapData.cellDatas.Select(cell => cell.mineObjectData).OfType<MineObjectData>().Distinct();

    /// <summary>
    /// Naming the first cell as well shows a large object that covers the same cells from a
    /// different origin.
    /// </summary>
    private static List<string> Layout(SketchedMine mine) =>
        [
            .. mine.Cells.Cells.Select(cell =>
                $"{cell.MineObjectType} {cell.CurrentMineObject?.MineObjectData.level} from {cell.CurrentMineObject?.FirstCell.CellPosition}"
            ),
        ];

    /// <summary>Keeps a stray click on a shaft or a barrier from opening its screen over the map.</summary>
    private sealed class NoScreens : MapInteractStrategy
    {
        public override void OnPointerUp(MineObject mineObject)
        {
            if (mineObject is not (AutoShaftView or BarrierView))
                base.OnPointerUp(mineObject);
        }
    }
}
