namespace Tunnoks.Game.Navigation;

/// <summary>A label that shows a translation. A change of language reloads the scene, so it translates once.</summary>
public sealed class TextLocalization(string key, TextStyle style, bool forceUppercase = false)
    : Label(style, Translate(key, forceUppercase))
{
    public void SetText(string newKey) => Text = Translate(newKey, forceUppercase);

    /// <summary>The text for a key, with its written line breaks made real. An empty key is an empty text.</summary>
    public static string Translate(string key, bool uppercase = false)
    {
        var text = key.Length == 0 ? "" : Localization.GetTranslation(key).Replace("\\n", "\n");
        return uppercase ? text.ToUpperInvariant() : text;
    }
}
