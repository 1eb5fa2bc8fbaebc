using Thistledown.Assets.Configuration;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Tests.Content;

public sealed class PictureCheck : ContentCheck
{
    [Fact]
    public void TheGeneralIconsAreThoseThatWindowsAskForByName()
    {
        using var container = new Container().Install(new ConfigurationInstaller()).Build();
        var tabIcons = Config.DecorItems.Select(item => $"{item.Type}TabIcon").Distinct();
        ExpectExactly(
            "GeneralIcons",
            container.Resolve<GeneralIcons>().Sprites.Select(sprite => sprite.Name),
            [.. Enum.GetNames<CurrencyType>(), Config.GameConfig.CharSelectIcon, .. tabIcons]);
    }

    [Fact]
    public void NewsPagesHaveTheirPictures()
    {
        foreach (var address in Config.NewsData.Data.SelectMany(page => page.SmallImages))
            ExpectAsset<Sprite>("The news", address);
    }
}
