using Thistledown.Engine.Platform;

namespace Thistledown.Game.Core.Utilities;

/// <summary>Opens the game's store page and its community pages.</summary>
public sealed class SocialUtils(LinkOpener links, AppSettings settings)
{
    public void OpenAppInMarket(string appId) => links.Open($"market://details?id={Uri.EscapeDataString(appId)}");

    public void OpenFacebook(string id) => OpenPage(settings.FacebookAddress, "/groups/", id);

    public void OpenTwitter(string id) => OpenPage(settings.TwitterAddress, "/", id);

    public void OpenVk(string id) => OpenPage(settings.VkAddress, "/", id);

    public void OpenInstagram(string id) => OpenPage(settings.InstagramAddress, "/", id);

    public void OpenYoutube(string id) => OpenPage(settings.YoutubeAddress, "/channel/", id);

    private void OpenPage(string site, string path, string id) => links.Open(site.TrimEnd('/') + path + Uri.EscapeDataString(id));
}
