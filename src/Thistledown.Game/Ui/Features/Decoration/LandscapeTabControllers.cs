/*
 * Connects the three landscape choices, sky, grass and weather, to the world and to the player's
 * data. Each controller names its kind, reads the current id from the saved landscape and applies
 * a new one in two steps: a request entity asks the world to change, and a setter records the
 * choice. The base class supplies the rest.
 */
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class SkyDecorationTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : SingleItemTabController(catalogue)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.Sky;

    /// <summary>
    /// Null or empty means nothing has been chosen yet; the base class then falls back to the first
    /// sky in the catalogue.
    /// </summary>
    protected override string? CurrentItem => playerState.PlayerData.LandscapeDecor.Sky;

    protected override void ApplyItem(string id)
    {
        // This request goes into the meta context, whereas grass and weather use the game context.
        contexts.meta.CreateEntity().AddChangeSkyboxRequest(id);
        playerState.SetSky(id);
    }
}

public sealed class GrassDecorationTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : SingleItemTabController(catalogue)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.Grass;

    protected override string? CurrentItem => playerState.PlayerData.LandscapeDecor.Grass;

    protected override void ApplyItem(string id)
    {
        contexts.game.CreateEntity().AddChangeGrassRequest(id);
        // Without this the new grass would show, but the page would still report the old one as
        // current.
        playerState.SetGrass(id);
    }
}

public sealed class WeatherDecorationTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : SingleItemTabController(catalogue)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.Weather;

    protected override string? CurrentItem => playerState.PlayerData.LandscapeDecor.Weather;

    protected override void ApplyItem(string id)
    {
        // Picking a card changes the weather right away; the choice reaches the save when the
        // window is closed.
        contexts.game.CreateEntity().AddChangeWeatherRequest(id);
        playerState.SetWeather(id);
    }
}
