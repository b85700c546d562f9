namespace Tunnoks.Game.Rewards;

/// <summary>Forgiving readers for the hand-written rows of the shop and the cards. The content check catches typos.</summary>
internal static class ContentRows
{
    /// <summary>The member of that name, or the enumeration's zero when there is none.</summary>
    public static T EnumOrDefault<T>(this Json value, bool ignoreCase = false)
        where T : struct, Enum => Enum.TryParse<T>(value.Text, ignoreCase, out var member) ? member : default;

    public static string TextOrEmpty(this Json value) => value.Exists ? value.Text : "";

    /// <summary>The translation of a text id, or nothing when the row gives none.</summary>
    public static string Translated(this Json textId) =>
        textId.TextOrEmpty() is { Length: > 0 } id ? Localization.GetTranslation(id) : "";

    /// <summary>The rows of one block of the constants; none when the block is absent.</summary>
    public static IReadOnlyList<Json> Of(string block) => TunnoksApp.GetConstantsJson()[block].Items;
}
