/*
 * Keeps string pairs in one file of the data folder, read whole on first use and written whole
 * after each real change. Numbers are turned into Json text, so they share the one cached
 * dictionary with the strings.
 */
namespace Tunnoks.Game.Platform;

/// <summary>Small values that outlive the process but are no part of the player's progress.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string>? _values;

    /// <summary>
    /// With no record to read, an empty dictionary is cached instead, so the file is not looked up
    /// again.
    /// </summary>
    private static Dictionary<string, string> Values =>
        _values ??= DataFolder.ReadRecord<Dictionary<string, string>>(FileName) ?? [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string? GetString(string key) => Values.GetValueOrDefault(key);

    public static long GetLong(string key) => ((Json)GetString(key)).Long;

    public static int GetInt(string key) => (int)GetLong(key);

    public static void Set(string key, long value) => Set(key, ((Json)value).Text);

    public static void Set(string key, string value)
    {
        // An unchanged value costs no write.
        if (GetString(key) == value)
            return;

        Values[key] = value;
        Save();
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    /// <summary>
    /// Forgets only the cache; the next access reads the file again.
    /// </summary>
    public static void Reset() => _values = null;

    private static void Save() => DataFolder.WriteRecord(FileName, Values, indented: true);
}
