/*
 * Hands the values set on a scene object to its entity when the view is initialized. The
 * components that only carry a value destroy themselves once it is handed over. The wandering one
 * instead places the entity and sets its first state, from which the state systems take over.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Orientation;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Animals;

public sealed class AggressiveViewComponent(float radius) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplaceAggressive(radius);
        Destroy();
    }
}

public sealed class ChickenViewComponent(float radius) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplaceChicken(radius);
        Destroy();
    }
}

public sealed class AnimalSettingsViewComponent(AnimalSettings data) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplaceAnimalSettings(data);
        Destroy();
    }
}

/// <summary>Sets an animal of a scene wandering from where its object stands.</summary>
public sealed class WanderingViewComponent : Component, IViewComponent
{
    private const float LeanSeconds = 0.3f;

    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplacePosition(Transform.Position);
        entity.ReplaceRotation(Transform.Rotation);
        entity.isApplyPositionToTransform = true;
        entity.AlignWithSurfaceLerp(LeanSeconds);
        // SetWanderSubstateSystem answers this flag by choosing a point around the position set
        // above. It needs the animal settings by then, and passes over an entity that has no
        // AiAgent.
        entity.isWanderState = true;
    }
}
