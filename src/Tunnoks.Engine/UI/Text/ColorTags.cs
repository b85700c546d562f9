using System.Globalization;
using System.Text.RegularExpressions;

namespace Tunnoks.Engine.UI;

/// <summary>The marks <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> inside a text. A few names work too.</summary>
internal static partial class ColorTags
{
    private const string Opening = "<color=";

    [GeneratedRegex("(<color=\"?#?[0-9a-zA-Z]+\"?>|</color>)")]
    private static partial Regex Tag { get; }

    public static string[] Split(string text) => Tag.Split(text);

    public static string Strip(string text) => Tag.Replace(text, "");

    public static bool IsTag(string piece) => Tag.IsMatch(piece);

    /// <summary>The colour that a tag begins; none for a closing or unknown one.</summary>
    public static Color? Parse(string tag) =>
        (tag.StartsWith(Opening, StringComparison.Ordinal) ? tag[Opening.Length..^1].Trim('"') : "") switch
        {
            "red" => Color.Hex(0xff6b77),
            "yellow" => Color.Hex(0xffd84a),
            "green" => Color.Hex(0x8ee84e),
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
                Color.Hex(rgb),
            _ => null,
        };
}
