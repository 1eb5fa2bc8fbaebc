/*
 * Gives the landscape systems their data: requests that carry the id of the wanted look and are
 * destroyed once handled, and marks by which weather objects and lawns are found.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Landscape;

[Game(19)]
public sealed class ChangeWeatherRequest : IComponent
{
    public string Id = null!;
}

[Game(179)]
public sealed class WeatherComponent : IComponent;

[Game(17)]
public sealed class ChangeGrassRequestComponent : IComponent
{
    public string Id = null!;
}

[Game(131)]
public sealed class GrassComponent : IComponent;

[Game(132)]
public sealed class GrassIdComponent : IComponent
{
    public string Id = null!;
}

[Meta(0)]
public sealed class ChangeSkyboxRequestComponent : IComponent
{
    public string Id = null!;
}
