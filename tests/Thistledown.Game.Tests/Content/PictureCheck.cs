/*
 * Checks that the general icons carry exactly the names that code and configuration ask for, and
 * that each small picture in the news exists as a sprite.
 */
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Tests.Content;

public sealed class PictureCheck : ContentCheck
{
    [Fact]
    public void The_general_icons_are_those_that_windows_ask_for_by_name()
    {
        using var container = new Container().Install(new ConfigurationInstaller()).Build();
        // The name is made from the item's type, so Rugs asks for RugsTabIcon. Distinct keeps one
        // missing icon from being reported once per item.
        var tabIcons = Config.DecorItems.Select(item => $"{item.Type}TabIcon").Distinct();
        ExpectExactly(
            "GeneralIcons",
            container.Resolve<GeneralIcons>().Sprites.Select(sprite => sprite.Name),
            [.. Enum.GetNames<CurrencyType>(), Config.GameConfig.CharSelectIcon, .. tabIcons]);
    }

    [Fact]
    public void News_pages_have_their_pictures()
    {
        foreach (var address in Config.NewsData.Data.SelectMany(page => page.SmallImages))
            ExpectAsset<Sprite>("The news", address);
    }
}
