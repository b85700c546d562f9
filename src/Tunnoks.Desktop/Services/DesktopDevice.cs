/*
 * Gives the game its language, read once when the device is made, and access to the clipboard,
 * both through SDL.
 */
using static SDL.SDL3;

namespace Tunnoks.Desktop;

public sealed unsafe class DesktopDevice : IDevice
{
    public Language Language { get; } = PreferredLanguageCode() == "ru" ? Language.Russian : Language.English;

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    private static string? PreferredLanguageCode()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the most preferred locale counts. It is copied to a managed string before the list
        // is freed.
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code;
    }
}
