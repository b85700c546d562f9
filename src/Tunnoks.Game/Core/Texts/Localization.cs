using System.Globalization;

namespace Tunnoks.Game.Core;

/// <summary>The game's texts in the player's language.</summary>
public sealed class Localization
{
    public const string English = "en";
    public const string Russian = "ru";

    private readonly Dictionary<string, string> _activeLocalizationRows = [];

    private Localization() { }

    public static Localization Instance { get; private set; } = new();

    public static void Initialize(Language language, Json rows)
    {
        var column = language == Language.Russian ? Russian : English;
        var texts = Instance._activeLocalizationRows;
        foreach (var row in rows.Items)
        {
            var id = row[JsonKeys.LocalizationStringId];
            if (!id.Exists)
                throw new InvalidDataException($"A translation has no {JsonKeys.LocalizationStringId}: {row}");

            if (row[column].Exists)
                texts[id.Text] = row[column].Text;
            else
                texts.Remove(id.Text);
        }
    }

    /// <summary>The text for <paramref name="id"/>; a missing one is logged and shows as the id itself.</summary>
    public static string GetTranslation(string id)
    {
        if (Find(id) is { } text)
            return text;

        Log.Error($"Localization don't have key: {id}");
        return id;
    }

    public static string? Find(string id) => Instance._activeLocalizationRows.GetValueOrDefault(id);

    /// <summary>The text for <paramref name="id"/> with its {0}, {1}… filled in.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetTranslation(id), values);

    public static void Reset() => Instance = new();
}
