using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Says in which region of the home the player arrives.</summary>
public sealed class OutisdeRegionSceneSetter(HomeRegionType regionType) : Script
{
    [Inject] private readonly Contexts _contexts = null!;

    protected override void OnStart() => _contexts.game.ReplaceOutsideRegion(regionType);
}
