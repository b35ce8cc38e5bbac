/*
 * Puts the game's requests to the desktop through SDL, and logs a warning when the clipboard or
 * browser refuses instead of stopping the game.
 */
using static SDL.SDL3;

namespace Ferrovane.Desktop.Windowing;

/// <summary>The desktop around the window: its language, clipboard and browser.</summary>
internal sealed unsafe class SdlShell : ISystemShell
{
    /// <summary>Null when the system names no language.</summary>
    public static string? Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // The languages come in order of preference, so the first one counts. Without a
            // country the tag is "en-", and the trim below makes it "en".
            string? tag =
                count == 0
                    ? null
                    : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
            // The caller must free the list, and its strings go with it, so the tag is built
            // first.
            SDL_free(locales);
            return tag?.TrimEnd('-');
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warn($"The clipboard did not take the text: {SDL_GetError()}");
        }
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warn($"The link {address} could not be opened: {SDL_GetError()}");
    }
}
