using System.Text;

namespace Tunnoks.Game.Core;

/// <summary>The form of the save files: each node is a one-byte <see cref="JsonKind"/> and its payload.</summary>
public static class BinaryJson
{
    // Far deeper than any save, and far short of overflowing the stack on a damaged one.
    private const int MaxDepth = 64;

    // Kept from save to save: growing one anew leaves several times the file's size in garbage.
    private static readonly MemoryStream _buffer = new();
    private static readonly UTF8Encoding _strictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static byte[] Encode(Json root)
    {
        _buffer.SetLength(0);
        using var writer = new BinaryWriter(_buffer, _strictUtf8, leaveOpen: true);
        Write(writer, root);
        return _buffer.ToArray();
    }

    /// <summary>Reads one root node. Bytes after it are ignored: older versions left such tails behind.</summary>
    public static Json Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return Read(reader, depth: 0);
    }

    private static void Write(BinaryWriter writer, Json node)
    {
        writer.Write((byte)(node.Exists ? node.Kind : JsonKind.Null));
        switch (node.Kind)
        {
            case JsonKind.Array:
                writer.Write(node.Count);
                foreach (var item in node.Items)
                    Write(writer, item);
                break;
            case JsonKind.Object:
                writer.Write(node.Count);
                foreach (var (key, value) in node.Pairs)
                {
                    writer.Write(key);
                    Write(writer, value);
                }
                break;
            case JsonKind.String:
                writer.Write(node.Text);
                break;
            case JsonKind.Number:
                writer.Write(node.Double);
                break;
            case JsonKind.Boolean:
                writer.Write(node.Bool);
                break;
        }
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
