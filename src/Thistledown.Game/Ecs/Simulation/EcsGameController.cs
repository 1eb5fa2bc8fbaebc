using System.Reflection;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Content.FamilyAi;
using Thistledown.Game.Ecs.Content.Landscape;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.PickUp;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Content.Spawners;
using Thistledown.Game.Ecs.Content.Tutorial;
using Thistledown.Game.Ecs.Content.WornDecor;
using Thistledown.Game.Ecs.Content.YardTrash;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Combat;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Game.Ecs.Simulation.Orientation;
using Thistledown.Game.Ecs.Simulation.Players;
using Thistledown.Game.Ecs.Simulation.Transforms;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation;

/// <summary>Runs the one tree of systems that serves every location, once a frame while a location is loaded.</summary>
public sealed class EcsGameController(Contexts contexts) : IInitializable, ITickable, IDisposable
{
    private readonly Feature _systems = new();
    private bool _activated;

    /// <summary>The top of the tree: the properties below, which run in the order they are declared.</summary>
    public static IEnumerable<PropertyInfo> Entries => typeof(EcsGameController)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(property => property.MetadataToken);

    // What the location holds, and what the player asks for.
    [Inject] public required TutorialFeature TutorialFeature { get; set; }
    [Inject] public required InitLocationDataSystem InitLocationDataSystem { get; set; }
    [Inject] public required InputEmitSystem InputEmitSystem { get; set; }
    [Inject] public required ApplyInputSystem ApplyInputSystem { get; set; }
    [Inject] public required ObjectPlacementFeature ObjectPlacementFeature { get; set; }
    [Inject] public required YardTrashFeature YardTrashFeature { get; set; }

    // Everyone decides where to go.
    [Inject] public required PlayerFeature PlayerFeature { get; set; }
    [Inject] public required AddViewsFeature AddViewsFeature { get; set; }
    [Inject] public required FamilyAiFeature FamilyAiFeature { get; set; }
    [Inject] public required AttackFeature AttackFeature { get; set; }

    [Inject] public required OrbitalCameraFeature OrbitalCameraFeature { get; set; }
    [Inject] public required NavigationFeature NavigationFeature { get; set; }
    [Inject] public required RestoreHealthFeature RestoreHealthFeature { get; set; }
    [Inject] public required HealthFeature HealthFeature { get; set; }

    // They are put on the ground, and their objects follow.
    [Inject] public required RaycastGroundSystem RaycastGroundSystem { get; set; }
    [Inject] public required AlighWithSurfaceSystem AlighWithSurfaceSystem { get; set; }
    [Inject] public required PositionFeature PositionFeature { get; set; }
    [Inject] public required RotationFeature RotationFeature { get; set; }
    [Inject] public required UniformScaleSystem UniformScaleSystem { get; set; }
    [Inject] public required DirectionArrowFeature DirectionArrowFeature { get; set; }

    // Items are picked up, put down and handed in.
    [Inject] public required AutoPickUpFeature AutoPickUpFeature { get; set; }
    [Inject] public required ItemPickUpFeature ItemPickUpFeature { get; set; }

    // The camera sees this frame's places.
    [Inject] public required FollowCameraSystem FollowCameraSystem { get; set; }
    [Inject] public required WarpCameraSystem WarpCameraSystem { get; set; }

    [Inject] public required SpawnerFeature SpawnerFeature { get; set; }

    // What was created in this frame gets its view and its looks.
    [Inject] public required MetaFeature MetaFeature { get; set; }
    [Inject] public required DecorFeature DecorFeature { get; set; }

    // The home takes the look that was chosen for it.
    [Inject] public required SceneDecorInitSystem SceneDecorInitSystem { get; set; }
    [Inject] public required SkyboxFeature SkyboxFeature { get; set; }
    [Inject] public required GrassFeature GrassFeature { get; set; }
    [Inject] public required ChangeWeatherSystem ChangeWeatherSystem { get; set; }

    [Inject] public required EnablePlayerCameraSystem EnablePlayerCameraSystem { get; set; }
    [Inject] public required DisableCameraSystem DisableCameraSystem { get; set; }
    [Inject] public required AddressableViewFeature AddressableViewFeature { get; set; }

    // Listeners hear of the frame's results, and what is over goes.
    [Inject] public required ClearLocationComponentsSystem ClearLocationComponentsSystem { get; set; }
    [Inject] public required RemoveDeadPlayerTargetSystem RemoveDeadPlayerTargetSystem { get; set; }
    [Inject] public required DestroySystem DestroySystem { get; set; }
    [Inject] public required GameEventSystems GameEventSystems { get; set; }
    [Inject] public required TestSystem TestSystem { get; set; }
    [Inject] public required DestroyResourceViewSystem DestroyResourceViewSystem { get; set; }

    public void Initialize()
    {
        foreach (var entry in Entries)
            _systems.Add((ISystem)entry.GetValue(this)!);
        _systems.Initialize();
    }

    public void Tick()
    {
        if (!_activated)
            return;

        _systems.Execute();
        _systems.Cleanup();
    }

    public void OnSceneLoadStarted() => _activated = false;

    public void OnSceneLoadCompleted() => _activated = true;

    public void Dispose()
    {
        _systems.TearDown();
        _systems.Deactivate();
        contexts.Reset();
    }
}

/// <summary>An empty entry late in the tree, where a breakpoint sees the finished frame.</summary>
public sealed class TestSystem : IExecuteSystem
{
    public void Execute() { }
}
