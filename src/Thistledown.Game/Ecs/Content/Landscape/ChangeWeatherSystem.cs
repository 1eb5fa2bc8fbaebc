/*
 * Answers weather requests by switching scene objects on and off, then destroys the whole batch,
 * so a request that lost is not tried later.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Landscape;

/// <summary>Leaves only the chosen weather's object active. Of several requests in one frame, the first wins.</summary>
public sealed class ChangeWeatherSystem(Contexts contexts)
    : BatchReactiveSystem<GameEntity>(contexts.game, GameMatcher.ChangeWeatherRequest.Added())
{
    private readonly Group<GameEntity> _weathers = contexts.game.GetGroup(GameMatcher.Weather, GameMatcher.View);

    protected override bool Filter(GameEntity request) => request.hasChangeWeatherRequest;

    protected override void Execute(ReadOnlySpan<GameEntity> requests)
    {
        foreach (var weather in _weathers)
            weather.view.Value.SetActive(false);
        // All are off by now, so an id that no entity has leaves the location without weather.
        contexts.game.GetEntityWithId(requests[0].changeWeatherRequest.Id)?.view.Value.SetActive(true);
        foreach (var request in requests)
            request.Destroy();
    }
}
