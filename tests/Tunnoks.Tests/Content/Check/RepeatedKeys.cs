/*
 * Walks a JSON text and collects the path of each key that its own record has already used.
 * JsonDocument suits this because EnumerateObject still yields both copies of a repeated property.
 */
using System.Text.Json;

namespace Tunnoks.Tests.Content;

/// <summary>Keys written twice in one record. The reader keeps the last silently, so an edit to the first is lost.</summary>
internal static class RepeatedKeys
{
    public static List<string> In(string text)
    {
        using var document = JsonDocument.Parse(
            text,
            new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
        );
        var repeated = new List<string>();
        Walk(document.RootElement, "", repeated);
        return repeated;
    }

    private static void Walk(JsonElement element, string path, List<string> repeated)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var (index, item) in element.EnumerateArray().Index())
                Walk(item, $"{path}[{index}]", repeated);
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            // Each record gets its own set, so sibling rows may share keys.
            var seen = new HashSet<string>();
            foreach (var property in element.EnumerateObject())
            {
                var at = path == "" ? property.Name : $"{path}.{property.Name}";
                if (!seen.Add(property.Name))
                    repeated.Add(at);
                // Values of repeated keys are walked as well, so repeats nested in either copy are
                // found.
                Walk(property.Value, at, repeated);
            }
        }
    }
}
