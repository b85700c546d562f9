using System.Buffers.Binary;
using System.Text;

namespace Tunnoks.Game.Core;

/// <summary>The form of the save files: each node is a one-byte <see cref="JsonKind"/> and its payload.</summary>
public static class BinaryJson
{
    // Far deeper than any save, and far short of overflowing the stack on a damaged one.
    private const int MaxDepth = 64;

    private static readonly UTF8Encoding _strictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    // Kept from save to save: growing one anew leaves several times the file's size in garbage.
    private static byte[] _buffer = new byte[64 * 1024];
    private static int _length;

    public static byte[] Encode(Json root)
    {
        _length = 0;
        Write(root);
        return _buffer.AsSpan(0, _length).ToArray();
    }

    /// <summary>Reads one root node. Bytes after it are ignored: older versions left such tails behind.</summary>
    public static Json Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return Read(reader, depth: 0);
    }

    // Laid out as a little-endian binary writer lays them out: counts as four bytes, texts behind their length in
    // seven-bit groups, numbers as eight-byte doubles.
    private static void Write(Json node)
    {
        WriteByte((byte)(node.Exists ? node.Kind : JsonKind.Null));
        switch (node.Kind)
        {
            case JsonKind.Array:
                var items = node.Items;
                BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), items.Count);
                for (var i = 0; i < items.Count; i++)
                    Write(items[i]);
                break;
            case JsonKind.Object when node.Fields is { } fields:
                BinaryPrimitives.WriteInt32LittleEndian(Reserve(sizeof(int)), fields.Count);
                foreach (var (key, value) in fields)
                {
                    WriteText(key);
                    Write(value);
                }
                break;
            case JsonKind.String:
                WriteText(node.Text);
                break;
            case JsonKind.Number:
                BinaryPrimitives.WriteDoubleLittleEndian(Reserve(sizeof(double)), node.Double);
                break;
            case JsonKind.Boolean:
                WriteByte(node.Bool ? (byte)1 : (byte)0);
                break;
        }
    }

    private static void WriteText(string text)
    {
        var size = _strictUtf8.GetByteCount(text);
        for (var rest = (uint)size; ; rest >>= 7)
        {
            if (rest < 0x80)
            {
                WriteByte((byte)rest);
                break;
            }
            WriteByte((byte)(rest | 0x80));
        }
        _strictUtf8.GetBytes(text, Reserve(size));
    }

    private static void WriteByte(byte value) => Reserve(1)[0] = value;

    private static Span<byte> Reserve(int size)
    {
        if (_length + size > _buffer.Length)
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + size));
        var span = _buffer.AsSpan(_length, size);
        _length += size;
        return span;
    }

    private static Json Read(BinaryReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("Error deserializing JSON. Nested too deeply");

        var tag = reader.ReadByte();
        return (JsonKind)tag switch
        {
            JsonKind.Array => ReadArray(reader, depth + 1),
            JsonKind.Object => ReadObject(reader, depth + 1),
            JsonKind.String => ReadText(reader),
            JsonKind.Number => reader.ReadDouble(),
            JsonKind.Null => Json.Null,
            JsonKind.Boolean => reader.ReadBoolean(),
            _ => throw new InvalidDataException($"Error deserializing JSON. Unknown tag: {tag}"),
        };
    }

    private static Json ReadArray(BinaryReader reader, int depth)
    {
        var array = Json.Array();
        for (var left = Plausible(reader, reader.ReadInt32()); left > 0; left--)
            array.Add(Read(reader, depth));
        return array;
    }

    private static Json ReadObject(BinaryReader reader, int depth)
    {
        var node = new Json();
        for (var left = Plausible(reader, reader.ReadInt32()); left > 0; left--)
            node[ReadText(reader)] = Read(reader, depth);
        return node;
    }

    private static string ReadText(BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(Plausible(reader, reader.Read7BitEncodedInt())));

    // Whatever is counted takes at least a byte each, so a damaged count is caught before anything is allocated for it.
    private static int Plausible(BinaryReader reader, int count) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new EndOfStreamException();
}
