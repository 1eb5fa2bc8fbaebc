/*
 * Builds a community page's address from a site in AppSettings, a fixed path and an id, while the
 * store page's address is used as it stands. Both go through Open, which fires an error dialog
 * signal when LinkOpener returns false.
 */
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core.Utilities;

/// <summary>Opens the game's store page and its community pages in the browser, or tells the player that it cannot.</summary>
public sealed class SocialUtils(LinkOpener links, AppSettings settings, SignalBus bus)
{
    public const string NotOpenedKey = "LinkNotOpened";

    public void OpenStorePage() => Open(settings.StorePageAddress);

    public void OpenFacebook(string id) => OpenPage(settings.FacebookAddress, "/groups/", id);

    public void OpenTwitter(string id) => OpenPage(settings.TwitterAddress, "/", id);

    public void OpenVk(string id) => OpenPage(settings.VkAddress, "/", id);

    public void OpenInstagram(string id) => OpenPage(settings.InstagramAddress, "/", id);

    public void OpenYoutube(string id) => OpenPage(settings.YoutubeAddress, "/channel/", id);

    /// <summary>
    /// The path brings its own slash, so one at the end of the site is trimmed. Escaping keeps the
    /// id a single segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private void OpenPage(string site, string path, string id) => Open(site.TrimEnd('/') + path + Uri.EscapeDataString(id));

    private void Open(string address)
    {
        if (!links.Open(address)) bus.Fire(new OpenErrorDialogSignal { ErrorKey = NotOpenedKey });
    }
}
