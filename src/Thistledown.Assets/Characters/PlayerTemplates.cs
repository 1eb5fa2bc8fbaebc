/*
 * Describes how to build the player and the camera that follows it. Each property pairs an id with
 * a build method, and each build makes fresh objects and components. The view components are
 * handed the exact parts they work on, such as the hedgehog's animator and anchors, so the
 * hedgehog has to exist before them.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.PickUp;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Content.WornDecor;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Combat;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Game.Ecs.Simulation.Players;
using Thistledown.Game.Ecs.Simulation.Transforms;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.Ui.Screens.Markers;

namespace Thistledown.Assets.Characters;

/// <summary>What every location keeps in its pool: hedgehogs, and the camera that follows one of them.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// Serves as both the radius and the height of the centre, so the sphere touches the ground at
    /// the root. At 4 across it is a little taller than the hedgehog but shorter than its length.
    /// </summary>
    private const float BodyRadius = 2f;

    // Under the gap that a walker keeps from a wall, so that running along one does not pull the camera in.
    private const float CameraRadius = 0.9f;
    private const float DetailDistance = 110f;

    public static ObjectTemplate Player => new(WorldIds.Player, BuildPlayer);

    public static ObjectTemplate FollowCamera => new(WorldIds.PlayerCamera, BuildCamera);

    /// <summary>
    /// Only the "Body" child is put on the player layer. The root and the bones stay on layer 0,
    /// the default of the Hedgehog constructor. The collider is shared with PlayerView, so both
    /// must be given the same instance.
    /// </summary>
    private static SceneObject BuildPlayer()
    {
        var body = new SphereCollider(Vector3.Up * BodyRadius, BodyRadius);
        var hedgehog = new Hedgehog(WorldIds.Player);
        // Sits on the anchor itself rather than on the root with the other components.
        hedgehog.HatAnchor.Owner.Add(new HatChecker(WorldIds.Player));
        return hedgehog.Root
            .With(new SceneObject("Body", Layers.Player).With(body))
            .With(
                new Rigidbody(),
                new NavAgent(),
                new PlayerView(hedgehog.Animator, body),
                new TransformViewComponent(),
                new AnimatorViewComponent(hedgehog.Animator),
                new RendererViewComponent(hedgehog.Renderer),
                new HatAnchorViewComponent(hedgehog.HatAnchor),
                new NoseAnchorViewComponent(hedgehog.FaceAnchor),
                new NavMeshAgentViewComponent(),
                new PlayerCombatSettingsViewComponent(attackDistance: 5f, attackAngle: 45f, senseDistance: 15f),
                new UniformScaleViewComponent(ConfigurePlayerSystem.PlayerScale),
                new GrabPointTransformViewComponent(hedgehog.GrabPoint));
    }

    private static SceneObject BuildCamera()
    {
        // Made first because it is used twice: as a component of the camera and as the settings of
        // its collision view. Two instances could drift apart.
        var tuning = new FollowCameraConfigViewComponent(height: 13f, distance: 25f, positionDamp: 0.2f, targetPointHeight: 4.4f);
        // The near plane, at 0.3, lies well within the collision sphere of 0.9, so keep it the
        // smaller of the two when tuning either.
        var camera = new Camera { FieldOfView = 54f, Near = 0.3f, CullingMask = LayerMask.All.Without(Layers.Stage) };
        return new SceneObject(WorldIds.PlayerCamera, Layers.Camera).With(
            camera,
            new MapPlayer(camera),
            new SphereCollider(Vector3.Zero, CameraRadius) { IsTrigger = true },
            tuning,
            new TransformViewComponent(),
            new CameraViewComponent(),
            new CameraCollisionView(tuning),
            new CameraCullingSystem(new LayerData(nameof(Layers.Detail), DetailDistance)));
    }
}
