using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Composition;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets.Configuration;

/// <summary>Binds everything tunable that is not saved per player.</summary>
public sealed class ConfigurationInstaller : Installer
{
    public override void InstallBindings()
    {
        Install(new GameStateScriptableInstaller(ConfigurationFiles.LoadGameData(), ConfigurationFiles.LoadChests()));
        Install(new LocationDataInstaller(ConfigurationFiles.LoadLocations()));
        Install(new AnimalSettingsInstaller(ConfigurationFiles.LoadAnimals()));
        Install(new IapCatalogInstaller(ConfigurationFiles.LoadStore()));
        Install(new RaycastSettingsInstaller(new RaycastSettings(GroundMask: LayerMask.Of(Layers.Terrain))));
        Install(new SpritesInstaller(new GeneralIcons([
            Icons.Coin, Icons.Dust, Icons.Gem, Illustrations.Portrait,
            Icons.Sky, Icons.Grass, Icons.Weather, Icons.Outside, Icons.Rug, Icons.Furniture])));
        Install(new ColorsInstaller(new ColorSettings(
            CommonColor: Color.Hex(0xA9B4B8),
            RareColor: Color.Hex(0x4FA3EA),
            EpicColor: Color.Hex(0xA66BE0),
            LegendaryColor: Color.Hex(0xF5A623),
            ExclusiveColor: Color.Hex(0xEA5580))));
    }
}
