/*
 * Guards the JSON form of map records, so that saves stay readable. The main test parses a record,
 * lets MineObjectDataFactory choose the class, writes it back and compares the two texts. The
 * others cover what absent keys mean, which gap must fail the read, and the link between a prop's
 * name and its footprint. The constants are pieces of JSON that the cases put together.
 */
namespace Tunnoks.Tests.Map;

public sealed class MapFormatTests
{
    /// <summary>
    /// This and the next two pieces carry the keys shared by the records and have no braces of
    /// their own, so that they can be spliced into a larger object. They must stay constants,
    /// because attribute arguments accept nothing else.
    /// </summary>
    private const string Plain =
        """ "level":-1,"IsSwappable":false,"IsStackable":false,"IsDestructible":false,"FillValue":-1,"ChildMineObjects":[] """;
    private const string Diggable =
        """ "level":3,"IsSwappable":false,"IsStackable":false,"IsDestructible":true,"FillValue":12.5,"ChildMineObjects":[] """;
    private const string Movable =
        """ "level":4,"IsSwappable":true,"IsStackable":true,"IsDestructible":false,"FillValue":-1,"ChildMineObjects":[] """;
    /// <summary>
    /// The amount is a string of 30 digits, far beyond a 64-bit integer, so a reader that went
    /// through a number type of fixed size would lose digits and fail the comparison.
    /// </summary>
    private const string Gems =
        $$"""{"MineObjectType":6,{{Plain}},"ResourceType":2,"Value":"123456789012345678901234567890"}""";
    private const string Chest = $$"""{"MineObjectType":7,{{Plain}},"chestType":2}""";

    // Saves hold these keys in this order, so each line is what an earlier version of the game has written.
    [Theory]
    [InlineData(typeof(ResourceMineObjectData), Gems)]
    [InlineData(typeof(ChestMineObjectData), Chest)]
    [InlineData(typeof(MineObjectData), $$"""{"MineObjectType":5,{{Movable}}}""")]
    [InlineData(
        typeof(GnomeMineObjectData),
        $$"""{"MineObjectType":2,{{Movable}},"ActiveObject":null,"CanHit":false,"ActiveObjectSetTime":null}"""
    )]
    [InlineData(
        typeof(GnomeMineObjectData),
        $$"""{"MineObjectType":2,{{Movable}},"ActiveObject":{"x":3,"y":8},"CanHit":true,"ActiveObjectSetTime":"03/14/2030 17:05:09"}"""
    )]
    [InlineData(
        typeof(BarrelMineObjectData),
        $$"""{"MineObjectType":25,{{Plain}},"InsideMineObjectData":{{Gems}},"BarrelType":1,"IsAdReward":true}"""
    )]
    [InlineData(
        typeof(SimpleRockMineObjectData),
        $$"""{"MineObjectType":11,{{Diggable}},"RewardType":1,"RewardMineObjectData":{{Gems}},"simpleRockType":5}"""
    )]
    [InlineData(
        typeof(RockMineObjectData),
        $$"""{"MineObjectType":11,{{Diggable}},"RewardType":2,"RewardMineObjectData":{{Gems}}}"""
    )]
    [InlineData(
        typeof(ChestRockMineObjectData),
        $$"""{"MineObjectType":11,{{Diggable}},"RewardType":4,"RewardMineObjectData":{{Chest}},"chestType":3}"""
    )]
    [InlineData(
        typeof(LevelBarrierData),
        $$"""{"MineObjectType":9,{{Diggable}},"IsOpen":true,"barrierIndex":2,"isUnlocked":true}"""
    )]
    [InlineData(typeof(LockMineObjectData), $$"""{"MineObjectType":27,{{Plain}},"LockType":2}""")]
    [InlineData(typeof(PropMineObjectData), $$"""{"MineObjectType":1,{{Plain}},"PropType":105}""")]
    [InlineData(
        typeof(NonCellMineObjectData),
        $$$"""{"MineObjectType":26,{{{Plain}}},"NonCellMineObjectType":"Torch","position":{"x":1,"y":2,"z":3},"rotation":{"x":0,"y":90,"z":0},"scale":{"x":2,"y":2,"z":2}}"""
    )]
    public void A_record_is_written_back_key_for_key(Type recordClass, string text)
    {
        var json = Json.Parse(text);

        var record = MineObjectDataFactory.GetMineObjectData(json);

        // IsType wants the exact class, not a derived one. That matters for type 11, which stands
        // for three classes here and has to be told apart by the other keys.
        Assert.IsType(recordClass, record);
        // Comparing whole texts catches a lost key, an added key and a changed value alike. The
        // input is printed by Json too, so its spacing doesn't count.
        Assert.Equal(json.ToString(), record.ToJson().ToString());
    }

    [Fact]
    public void Absent_keys_mean_no_object_no_target_and_no_decorations()
    {
        var map = new MapData(
            Json.Parse(
                """
                { "x": 2, "y": 1, "CellDatas": [
                    { "CellPosition": { "x": 0, "y": 0 } },
                    { "CellPosition": { "x": 1, "y": 0 }, "MineObjectData": { "MineObjectType": 2, "ActiveObjectSetTime": "03/14/2030 17:05:09" } }
                ] }
                """
            )
        );

        Assert.Null(map.cellDatas[0].mineObjectData);
        var tunnok = Assert.IsType<GnomeMineObjectData>(map.cellDatas[1].mineObjectData);
        // The second cell has a time but no target, and the time is then dropped as well, so the
        // two are either both set or both null.
        Assert.Equal((null, null), (tunnok.ActiveDestructionObjectPosition, tunnok.LastTimeDestructionObjectSet));
        Assert.Empty(map.nonCellMineObjectDatas);
    }

    [Fact]
    public void Loot_without_an_amount_fails_the_read_rather_than_being_worth_nothing() =>
        Assert.Throws<FormatException>(() =>
            MineObjectDataFactory.GetMineObjectData(Json.Parse("""{ "MineObjectType": 6, "ResourceType": 1 }"""))
        );

    [Fact]
    public void A_prop_covers_the_cells_that_its_name_says()
    {
        // The comparison is by enum value: a prop numbered from Rock1_0_2x2 upward must end its
        // name in its footprint, X before Y, as in _2x2.
        var rocks = Enum.GetValues<PropMineObjectType>().Where(type => type >= PropMineObjectType.Rock1_0_2x2);

        Assert.All(rocks, type => Assert.EndsWith($"_{Footprints.Of(type).X}x{Footprints.Of(type).Y}", $"{type}"));
    }
}
