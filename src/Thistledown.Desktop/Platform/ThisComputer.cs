/*
 * Answers the game's requests for a data folder, a language, the clipboard and opening links,
 * mostly by way of SDL.
 */
using Thistledown.Assets;
using Thistledown.Desktop.Windowing;
using Thistledown.Engine.Input;
using Thistledown.Engine.Platform;
using static SDL.SDL3;

namespace Thistledown.Desktop.Platform;

/// <summary>What the game takes from the operating system.</summary>
internal sealed unsafe class ThisComputer : IClipboard, ILinkHandler
{
    private const string FallbackLanguage = "en";

    public HostServices Services =>
        new(UserDataFolder, new SystemLanguage(PreferredLanguage() ?? FallbackLanguage), this) { BuildsUsualStartAhead = true };

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet; otherwise the result
    /// would be empty and the combined path relative.
    /// </summary>
    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    bool ILinkHandler.Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    private static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string before the list that holds it is freed. With no
        // locales, null leads to the fallback.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language;
    }
}
