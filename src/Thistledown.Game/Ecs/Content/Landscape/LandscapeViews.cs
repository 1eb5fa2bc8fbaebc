/*
 * Ties scene objects to the landscape: two view components flag their entity, which brings it into
 * the groups that the weather and grass systems work on, and a script follows the night sky.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Landscape;

public sealed class WeatherViewComponent : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.isWeather = true;
}

public sealed class GrassViewComponent : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.isGrass = true;
}

/// <summary>Shows an object only while the stars are out.</summary>
public sealed class AfterDarkView(Atmosphere air, SceneObject shown) : Script
{
    /// <summary>
    /// Checked at each update; a star value of exactly 0 hides the object.
    /// </summary>
    protected override void OnUpdate() => shown.SetActive(air.Sky.Stars > 0f);
}
