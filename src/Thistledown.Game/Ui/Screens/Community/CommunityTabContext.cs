using Thistledown.Game.Core.Utilities;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Community;

public sealed class CommunityTabContext(DefaultCommunityTabContext pages) : PlayerWindowTabsContext("community", pages)
{
    public DefaultCommunityTabContext DefaultTab => pages;
}

/// <summary>Opens the game's community pages in the browser.</summary>
public sealed class DefaultCommunityTabContext(GameStateController gameState, SettingsController settings, SocialUtils social)
    : BaseTabContext
{
    public override string Id => "defaultCommunity";
    public override string? DefaultTabId => null;

    /// <summary>The fifth page is in Russian, and is offered to those who start the game in that language.</summary>
    public bool VkEnabled { get; } = settings.Settings.LangCode == LanguageCodes.Russian;

    private SocialConfig Pages => gameState.State.SocialConfig;

    public void OpenYoutubeCommand() => social.OpenYoutube(Pages.YoutubeId);

    public void OpenTwitterCommand() => social.OpenTwitter(Pages.TwitterId);

    public void OpenInstaCommand() => social.OpenInstagram(Pages.InstagramId);

    public void OpenFacebookCommand() => social.OpenFacebook(Pages.FacebookId);

    public void OpenVkCommand() => social.OpenVk(Pages.VkId);
}
