/*
 * Pins the binary form of saves from both sides: exact bytes for known trees, and how the decoder
 * meets damaged input. A node is a tag byte followed by its payload, and arrays and objects carry
 * a four-byte count, low byte first, before their children. The last tests feed deep nesting and
 * random damage, where the decoder has to fail with an exception and within a small memory budget.
 */
namespace Tunnoks.Tests.Core;

public sealed class BinaryJsonTests
{
    [Fact]
    public void A_new_tutorial_is_written_byte_for_byte_as_older_versions_wrote_it()
    {
        byte[] expected =
        [
            2,
            1,
            0,
            0,
            0,
            12,
            .. "TutorialInfo"u8,
            2,
            3,
            0,
            0,
            0,
            8,
            .. "finished"u8,
            6,
            0,
            12,
            .. "scenarioStep"u8,
            4,
            .. new byte[8],
            10,
            .. "scriptStep"u8,
            4,
            .. new byte[8],
        ];
        var root = new Json { [JsonKeys.TutorialInfo] = new TutorialInfo().ToJson() };

        Assert.Equal(expected, BinaryJson.Encode(root));
        // Bytes left over after the root node are ignored, so a shorter save followed by old data
        // still decodes.
        Assert.Equal(root.ToString(), BinaryJson.Decode([.. expected, .. "an older, longer save"u8]).ToString());
    }

    [Theory]
    [InlineData("1700000000", "04 00 00 00 40 FC 54 D9 41")]
    [InlineData("\"\"", "03 00")]
    [InlineData("\"я\"", "03 02 D1 8F")]
    [InlineData("[null,true]", "01 02 00 00 00 05 06 01")]
    public void Each_kind_of_node_has_its_tag_and_payload(string json, string hex)
    {
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(bytes, BinaryJson.Encode(Json.Parse(json)));
        Assert.Equal(json, BinaryJson.Decode(bytes).ToString());
    }

    /// <summary>
    /// Lengths hold seven bits a byte, lowest first, with the high bit meaning that more follows:
    /// 128 becomes 0x80, 1.
    /// </summary>
    [Fact]
    public void A_long_text_takes_a_second_length_byte() =>
        Assert.Equal([3, 0x80, 1], BinaryJson.Encode(new string('a', 128))[..3]);

    /// <summary>
    /// The rows cover an unknown tag, missing bytes, huge counts with nothing behind them, and a
    /// length whose fifth byte still asks for another.
    /// </summary>
    [Theory]
    [InlineData("07", typeof(InvalidDataException))]
    [InlineData("", typeof(EndOfStreamException))]
    [InlineData("040000", typeof(EndOfStreamException))]
    [InlineData("01FFFFFF7F", typeof(EndOfStreamException))]
    [InlineData("02FFFFFFFF", typeof(EndOfStreamException))]
    [InlineData("03FFFFFFFF07", typeof(EndOfStreamException))]
    [InlineData("03FFFFFFFFFF01", typeof(FormatException))]
    public void Damage_is_reported_rather_than_read(string hex, Type error) =>
        Assert.Throws(error, () => BinaryJson.Decode(Convert.FromHexString(hex)));

    [Fact]
    public void Endless_nesting_does_not_overflow_the_stack()
    {
        // Five bytes open an array of one item, so this nests 200,000 deep. A stack overflow would
        // end the test process, hence the decoder must refuse the depth itself.
        var nested = Enumerable.Repeat<byte[]>([1, 1, 0, 0, 0], 200_000).SelectMany(bytes => bytes).ToArray();

        Assert.Throws<InvalidDataException>(() => BinaryJson.Decode(nested));
    }

    [Fact]
    public void Random_damage_never_makes_the_decoder_allocate_without_bound()
    {
        var good = BinaryJson.Encode(Json.Parse("""{"a":[1,"two",{"b":[true,null,[3]]}],"c":{"d":"text"}}"""));
        var rng = new Rng(seed: 5);
        for (var round = 0; round < 2000; round++)
        {
            var bytes = good[..rng.Range(1, good.Length + 1)];
            // Dividing by four keeps the damage light: 20 goes to 5, then 1, then 0, which
            // overwrites three bytes.
            for (var flips = rng.Range(1, bytes.Length); flips > 0; flips /= 4)
                bytes[rng.Range(0, bytes.Length)] = (byte)rng.Range(0, 256);

            var before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => BinaryJson.Decode(bytes));

            Assert.True(error is null or InvalidDataException or EndOfStreamException or FormatException, $"{error}");
            // The budget catches a decoder that reserves room for a damaged count before it has
            // read the items.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
        }
    }
}
