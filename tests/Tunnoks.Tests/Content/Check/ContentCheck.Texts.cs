/*
 * Checks the localisation table and gathers its string ids into _textIds. CheckTexts has to run
 * before any shape that calls TextId, because TextId only looks ids up in that set and would
 * report each text as untranslated while it is empty.
 */
using System.Text.RegularExpressions;
using static Tunnoks.Tests.Content.Shapes;

namespace Tunnoks.Tests.Content;

internal sealed partial class ContentCheck
{
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder { get; }

    private void CheckTexts()
    {
        var file = Open("localisation.json");
        Record(new Field("Localization", Table(new("stringId", Word), new("en", Word), new("ru", Word))))(file);
        foreach (var row in file["Localization"].Rows)
        {
            var id = row["stringId"].Text;
            _textIds.Add(id);
            row.Require(
                PlaceholdersOf(row["en"]).SetEquals(PlaceholdersOf(row["ru"])),
                $"the placeholders of {id} differ between the languages"
            );
        }
    }

    /// <summary>
    /// A set ignores order and repetition, so "{0} of {1}" agrees with "{1}: {0}, {0}".
    /// </summary>
    private static HashSet<string> PlaceholdersOf(Entry text) =>
        [.. Placeholder.Matches(text.Text).Select(match => match.Value)];

    private void TextId(Entry entry) =>
        entry.Require(_textIds.Contains(entry.Text), $"{entry.Text} has no translation");
}
