/*
 * Hands the built-in configuration to the installers of the game, section by section, along with
 * the few settings that are written in code here: the ground mask, the general icons and the
 * rarity colours.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Composition;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets.Configuration;

/// <summary>Binds everything tunable that is not saved per player, as read ahead by a worker or else read here.</summary>
public sealed class ConfigurationInstaller(Task<BuiltInConfiguration>? reading = null) : Installer
{
    public override void InstallBindings()
    {
        // Blocks until the worker is done. GetResult rethrows the worker's own exception, where
        // Result would wrap it in an AggregateException, so a bad file reports the same error
        // either way. Without a task the files are read on this thread.
        var files = reading?.GetAwaiter().GetResult() ?? ConfigurationFiles.LoadAll();
        Install(new GameStateScriptableInstaller(files.Game, files.Chests));
        Install(new LocationDataInstaller(files.Locations));
        Install(new AnimalSettingsInstaller(files.Animals));
        Install(new IapCatalogInstaller(files.Store));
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
