/*
 * Converts between JSON text and the node tree. Parse lets JsonDocument read the text, then From
 * copies it recursively into nodes, so the tree needs nothing from the document after it is
 * disposed. ToString walks the other way, calling itself on the children. An absent node has no
 * value either, so it is written as null.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tunnoks.Game.Core;

public sealed partial class Json
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static Json Parse(string text)
    {
        using var document = JsonDocument.Parse(text, Lenient);
        return From(document.RootElement);
    }

    /// <summary>The node as JSON text on one line.</summary>
    public override string ToString() =>
        _value switch
        {
            string text => Quote(text),
            bool flag => flag ? "true" : "false",
            double number => number.ToString(double.IsInteger(number) ? "F0" : "R", Invariant),
            List<Json> elements => $"[{string.Join(',', elements)}]",
            null => "null",
            _ => $"{{{string.Join(',', Pairs.Select(pair => $"{Quote(pair.Key)}:{pair.Value}"))}}}",
        };

    /// <summary>
    /// The relaxed encoder leaves accented letters readable but still escapes quotes, backslashes
    /// and control characters.
    /// </summary>
    private static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    private static Json From(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => ObjectFrom(element),
            JsonValueKind.Array => Array(element.EnumerateArray().Select(From)),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => Null,
        };

    private static Json ObjectFrom(JsonElement element)
    {
        var node = new Json();
        // Keys are set through the indexer, so a repeated key keeps its last value: {"a":1,"a":2}
        // gives 2.
        foreach (var property in element.EnumerateObject())
            node[property.Name] = From(property.Value);
        return node;
    }
}
