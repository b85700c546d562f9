/*
 * Covers the lenient reading of Json nodes and the order in which they are written.
 */
namespace Tunnoks.Tests.Core;

public sealed class JsonTests
{
    [Fact]
    public void What_is_absent_reads_as_nothing_however_deep_it_is_asked_for()
    {
        var root = Json.Parse("""{"empty":null}""");
        // Indexing into something absent, by key or by number, gives another absent node, so long
        // paths need no checks on the way.
        var absent = root["no"]["such"][3]["key"];

        Assert.Equal((0, false, "", default(DateTime)), (absent.Int, absent.Bool, absent.Text, absent.DateTime));
        Assert.Empty(absent.Items);
        Assert.False(absent.Exists || root["empty"].Exists);
        // A stored null does not exist either, yet its text is "null", while an absent node's text
        // is empty.
        Assert.Equal("null", root["empty"].Text);
        // BigInteger is the strict one: it throws where Int falls back to 0.
        Assert.Throws<FormatException>(() => absent.BigInteger);
    }

    [Fact]
    public void Numbers_and_texts_read_as_each_other()
    {
        var row = Json.Parse("""{"text":"-2.75","word":"many","whole":1e21,"part":0.1}""");

        Assert.Equal((-2.75, -2), (row["text"].Double, row["text"].Int));
        Assert.Equal(0, row["word"].Int);
        Assert.Equal(BigInteger.Pow(10, 21), row["whole"].BigInteger);
        Assert.Equal("0.1", row["part"].Text);
    }

    [Fact]
    public void A_key_set_again_keeps_its_place()
    {
        var node = new Json
        {
            ["b"] = 1,
            ["a"] = new DateTime(2030, 1, 2, 15, 4, 5),
            ["B"] = false,
        };
        // Replaces the first value in place; "B" differs from "b", and a BigInteger is written as
        // text.
        node["b"] = new BigInteger(-7);

        Assert.Equal("""{"b":"-7","a":"01/02/2030 15:04:05","B":false}""", node.ToString());
    }
}
