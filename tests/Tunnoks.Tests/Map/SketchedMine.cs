/*
 * Turns a sketch into a map, starts a game on it and gives tests a short way to point at cells and
 * read them back. The constructor draws the sketch into the player's map data and hands Rebalance
 * to the game's setup, so both are in place when a test begins. Tests count rows from the sketch's
 * last line, while the map has the forge rows below it, so the helpers add or subtract ForgeRows.
 * AssertShows goes the other way, from cells to letters. The fixture owns the game and must be
 * disposed.
 */
namespace Tunnoks.Tests.Map;

/// <summary>
/// A running game on a map drawn as text, under a balance of round numbers. The last line is row 0, where barrels
/// land; the forge stands below it between two rocks. A large object is drawn in its origin cell only.
/// <code>
/// 1-9 Tunnok   r R rock, level 1 and 2   m gem rock   k chest rock   g gold   c chest   d dynamite
/// b barrel     a ad barrel               # boulder    S shaft        B checkpoint       E exit
/// </code>
/// </summary>
internal sealed class SketchedMine : IDisposable
{
    public const int Number = 7;
    /// <summary>
    /// The worth of one drawn g. It differs from what rocks pay, so a total shows where the gold
    /// came from.
    /// </summary>
    public const int LooseGold = 7;
    /// <summary>
    /// Must match the goldReward for level 1 in the balance below.
    /// </summary>
    public const int RockGold = 100;

    /// <summary>A level 1 Tunnok takes one a second, and each level doubles that.</summary>
    public const int RockHitPoints = 10;

    /// <summary>The rows of the map that lie below a sketch's row 0.</summary>
    public const int ForgeRows = 2;

    /// <summary>
    /// Shorter lines are padded to this width, but longer ones are not cut, so a sketch line must
    /// not exceed nine letters.
    /// </summary>
    private const int Columns = 9;

    /// <summary>
    /// The numbers here are what tests calculate with: rocks of 10 and 40 hit points, which
    /// RecordOf must draw alike, and dynamite of 6. A change here shifts expected values in the
    /// tests.
    /// </summary>
    private const string Balance = """
        {
          "RockDestructionTime": [{ "level": 1, "destructionValue": 10 }, { "level": 2, "destructionValue": 40 }],
          "ShaftDestructionTime": [{ "level": 1, "destructionValue": 10 }],
          "TunnoksDamagePerSecond": [],
          "DamageModifier": [{ "levelDifference": 0, "modifier": 0 }],
          "DynamiteDamage": [{ "dynamiteDamage": 6 }],
          "RockRewards": [
            { "level": 1, "goldReward": 100, "gemsReward": 10, "barrelShaftLevelMultiplier": 1.5 },
            { "level": 2, "goldReward": 15, "gemsReward": 20, "barrelShaftLevelMultiplier": 1.5 }
          ],
          "RockSpecialRewardChances": [],
          "TunnoksInfo": [{ "priceFirstValue": 100, "priceMultiplier": 2, "increaseLevelEachUpgrade": 3, "maxCount": 10 }],
          "BarrierRewards": [
            { "level": 7, "barrierIndex": 1, "mineshaftsProfit": 1, "tunnokDiscount": 10, "tunnokLimit": 2, "Common": 1 },
            { "level": 7, "barrierIndex": 2, "mineshaftsProfit": 1, "tunnokDiscount": 50, "tunnokLimit": 3, "Common": 1 },
            { "level": 8, "barrierIndex": 1, "mineshaftsProfit": 1, "tunnokDiscount": 90, "tunnokLimit": 9, "Common": 1 }
          ]
        }
        """;

    /// <param name="balance">Tables that replace the fixture's own.</param>
    public SketchedMine(string sketch, string balance = "{}", int seed = 1, Language language = Language.English)
    {
        var setup = new TestSetup
        {
            Seed = seed,
            Language = language,
            Constants = constants => Rebalance(constants, balance),
        };
        // The map is set in prepare, on the player's data, so that the game loads it like a saved
        // one.
        Game = TestGame.InMine(Number, setup: setup, prepare: player => player.SetMapData(Draw(sketch)));
    }

    public TestGame Game { get; }
    public MapController Map => Game.MapController;
    public TunnoksCellMap Cells => Map.TunnoksCellMap;
    public Camera Camera => Map.CameraController.Camera;
    public IMineObjectsInfoProvider Rules => Game.Get<IMineObjectsInfoProvider>();
    public Navigator? Screen => Game.App.ActiveNavigator;

    /// <summary>
    /// Given in sketch coordinates and in the order of the map's cells, which matters to tests that
    /// compare the whole sequence.
    /// </summary>
    public IEnumerable<(int X, int Y)> Highlighted =>
        Cells
            .Cells.Where(cell => cell.IsHighlighted)
            .Select(cell => (cell.CellPosition.X, cell.CellPosition.Y - ForgeRows));

    public CellView Cell(int x, int y) => Game.Cell(x, y + ForgeRows);

    /// <summary>
    /// Finds a large object from any cell it covers, not just its origin. An empty cell throws, so
    /// a test with a wrong coordinate stops here and not at a later null.
    /// </summary>
    public MineObject At(int x, int y) =>
        Cell(x, y).CurrentMineObject ?? throw new InvalidOperationException($"({x}, {y}) is empty.");

    public GnomeView Tunnok(int x, int y) => Assert.IsType<GnomeView>(At(x, y));

    public float HitPoints(int x, int y) => At(x, y).MineObjectData.FillValue;

    /// <summary>
    /// Aims a little above the floor of the cell by default. The result holds only for the camera's
    /// present position, so take it again after scrolling.
    /// </summary>
    public Vector2 PointOf(int x, int y, float height = 0.35f) => Camera.WorldToScreen(new(x, height, y + ForgeRows));

    public void Click(int x, int y) => Game.ClickAt(PointOf(x, y));

    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        Hold(from, to);
        Game.Release();
    }

    /// <summary>
    /// Leaves the pointer down: the caller looks at the preview, may move on, and releases or ends
    /// the game itself.
    /// </summary>
    public void Hold((int X, int Y) from, (int X, int Y) over)
    {
        Game.Press(PointOf(from.X, from.Y));
        Game.MoveTo(PointOf(over.X, over.Y));
    }

    /// <summary>Compares the lowest rows, as many as are drawn, in the letters of a sketch.</summary>
    public void AssertShows(string sketch)
    {
        var expected = Lines(sketch);
        // The first line is the highest row, so of two lines index 0 is read from row 1 and index
        // 1 from row 0. Only the drawn columns are compared, and the padding to their right is
        // not.
        Assert.Equal(
            string.Join('/', expected),
            string.Join(
                '/',
                expected.Select(
                    (line, index) =>
                        string.Concat(line.Select((_, x) => LetterOf(Cell(x, expected.Length - 1 - index))))
                )
            )
        );
    }

    public void Dispose() => Game.Dispose();

    private static void Rebalance(Json constants, string balance)
    {
        // The test's tables come second and replace a table of the same name as a whole; rows are
        // not merged, so a replacement must bring all the rows it needs.
        foreach (var (key, table) in Json.Parse(Balance).Pairs.Concat(Json.Parse(balance).Pairs))
            constants[key] = table;

        // Neither the forge nor its cannons get through a cycle, so only the test changes the mine.
        foreach (var producer in constants[JsonKeys.AutoShaftRewards].Items)
            producer[JsonKeys.FillTime] = 1e7;
    }

    /// <summary>Rows are parted by line breaks or, in a table of cases, by slashes.</summary>
    private static string[] Lines(string sketch) => sketch.Split(['\n', '/'], StringSplitOptions.TrimEntries);

    private static MapData Draw(string sketch)
    {
        // The two forge rows come first and the sketch follows from its last line upward, which
        // puts sketch row 0 at map row 2. Their number must equal ForgeRows.
        string[] rows = ["O.F....O.", ".........", .. Enumerable.Reverse(Lines(sketch))];
        return new(
            Columns,
            rows.Length,
            [
                .. rows.SelectMany(
                    (row, y) =>
                        row.PadRight(Columns, '#').Select((letter, x) => new CellData(RecordOf(letter), new(x, y)))
                ),
            ]
        );
    }

    /// <summary>
    /// Makes a new record on each call, so no two cells share one. An unknown letter throws, and
    /// that includes D: dynamite of level 2 can be read from a map but not drawn, and a test gets
    /// it by merging.
    /// </summary>
    private static MineObjectData? RecordOf(char letter) =>
        letter switch
        {
            '.' => null,
            >= '1' and <= '9' => new GnomeMineObjectData(letter - '0'),
            'r' => Rock(1, RockHitPoints),
            'R' => Rock(2, 4 * RockHitPoints),
            'm' => new RockMineObjectData(
                MineObjectType.Rock,
                1,
                InsideRockMineObjectType.Gems,
                new ResourceMineObjectData(ResourceType.Gems, 0),
                RockHitPoints
            ),
            'k' => new ChestRockMineObjectData(
                ChestType.Iron,
                MineObjectType.Rock,
                1,
                InsideRockMineObjectType.Chest,
                Chest(),
                RockHitPoints
            ),
            'g' => new ResourceMineObjectData(ResourceType.Golds, LooseGold),
            'c' => Chest(),
            'd' => new MineObjectData(
                MineObjectType.Dynamite,
                -1,
                1,
                isSwappable: true,
                isStackable: true,
                isDestructible: false
            ),
            'b' => new BarrelMineObjectData(new GnomeMineObjectData(1), BarrelType.Default, isAdBarrel: false),
            'a' => new BarrelMineObjectData(new GnomeMineObjectData(3), BarrelType.MysteryBarrel, isAdBarrel: true),
            '#' => new PropMineObjectData(PropMineObjectType.Boulder1),
            'O' => new PropMineObjectData(PropMineObjectType.Rock1_0_2x2),
            'B' => new LevelBarrierData(MineObjectType.Barrier, isOpen: false, RockHitPoints, 1),
            'E' => new LevelBarrierData(MineObjectType.NextLevelBarrier, isOpen: false, RockHitPoints, 1),
            'S' => new AutoShaftMineObjectData(
                MineObjectType.AutoShaftFirst,
                1,
                ResourceType.Golds,
                AutoShaftOrientation.Left,
                false,
                false,
                false,
                false
            )
            {
                FillValue = RockHitPoints,
            },
            'F' => new BarrelShaftMineObjectData(
                MineObjectType.BarrelShaft,
                1,
                ResourceType.Golds,
                AutoShaftOrientation.Left,
                true,
                true,
                true,
                false
            ),
            _ => throw new ArgumentException($"No object is drawn as {letter}."),
        };

    /// <summary>
    /// Level and hit points are passed separately, so the caller has to keep them in step: 10 for
    /// level 1 and 40 for level 2.
    /// </summary>
    private static SimpleRockMineObjectData Rock(int level, float hitPoints) =>
        new(
            SimpleRockType.Rock_1,
            MineObjectType.Rock,
            level,
            InsideRockMineObjectType.DefaultRock,
            new ResourceMineObjectData(ResourceType.Golds, 0),
            hitPoints
        );

    private static ChestMineObjectData Chest() => new(ChestType.Iron, ChestSource.MineObject);

    /// <summary>
    /// Large objects show in their first cell only and the other cells they cover read as empty, as
    /// in a sketch. Reading back is coarser than drawing: O returns as # and m as r. Tunnok levels
    /// fit one digit, so 9 is the highest that reads properly. The last arm takes whatever is left
    /// for dynamite, so a new kind of object needs its own arm above it.
    /// </summary>
    private static char LetterOf(CellView cell) =>
        cell.CurrentMineObject is { } occupant && occupant.FirstCell == cell
            ? occupant.MineObjectData switch
            {
                GnomeMineObjectData tunnok => (char)('0' + tunnok.level),
                RockMineObjectData rock => rock.level == 1 ? 'r' : 'R',
                ResourceMineObjectData => 'g',
                ChestMineObjectData => 'c',
                BarrelMineObjectData barrel => barrel.isAdBarrel ? 'a' : 'b',
                PropMineObjectData => '#',
                BarrelShaftMineObjectData => 'F',
                AutoShaftMineObjectData => 'S',
                { mineObjectType: MineObjectType.Barrier } => 'B',
                { mineObjectType: MineObjectType.NextLevelBarrier } => 'E',
                { level: var level } => level == 1 ? 'd' : 'D',
            }
            : '.';
}
