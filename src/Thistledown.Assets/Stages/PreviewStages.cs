/*
 * Builds two small sets far from the origin, one showing a player model and one a decoration, each
 * filmed by its own camera into its own render target. Recipe passes both builders on as methods.
 * Each makes its exhibit and hands it to Stage, which adds the garden, the camera and the orbit
 * and zoom controls, all tied together by the camera id.
 */
using Thistledown.Assets.Characters;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Content.WornDecor;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.Ui.Screens.PlayerWindow;

namespace Thistledown.Assets.Stages;

/// <summary>The stages of the player window, for outfits and for decorations. They stand far from every location.</summary>
internal static class PreviewStages
{
    private const float Distance = 13.6f;
    private const float Nearest = 9.5f;
    private const float Furthest = 21f;

    private static readonly Vector3 Floor = Vector3.Up * GardenStage.FloorHeight;

    /// <summary>From the front, so that faces are lit.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.1f, 0.72f, 0.68f));

    public static SceneRecipe Recipe => new("Preview stages", Wardrobe, Decorations);

    private static SceneObject Wardrobe()
    {
        var model = new Hedgehog("Model", Layers.Stage);
        model.Root.At(Floor + new Vector3(0f, 0f, -0.3f)).With(
            new HatAnchorViewComponent(model.HatAnchor),
            new NoseAnchorViewComponent(model.FaceAnchor),
            new PreviewPlayerView(model.Renderer));
        // Both sets use the same layer, so the culling mask cannot tell them apart; distance does.
        // They stand 600 apart along x, well beyond the cameras' far plane of 280.
        return Stage(PlayerContext.PreviewCameraId, new Vector3(-1500f, 0f, -1500f), model.Root, pitch: 11f);
    }

    private static SceneObject Decorations()
    {
        // Turntable works on the last child of this object, so a decoration has to be parented
        // here to be sized and turned.
        var spawnPoint = new SceneObject(DecorPreviewSpawnPointViewComponent.EntityId, Layers.Stage).At(Floor).With(
            new IdViewComponent(DecorPreviewSpawnPointViewComponent.EntityId),
            new TransformViewComponent(),
            new DecorPreviewSpawnPointViewComponent(),
            new SceneEntityView(),
            new Turntable());
        return Stage(PlayerContext.DecorPreviewCameraId, new Vector3(-2100f, 0f, -1500f), spawnPoint, pitch: 18f);
    }

    private static SceneObject Stage(string cameraId, Vector3 place, SceneObject exhibit, float pitch)
    {
        var aim = Floor + Vector3.Up * 2.1f;
        var facing = Quaternion.Euler(pitch, 208f, 0f);
        // Steps back from the aim against the view direction, which centres the aim. The orbit's
        // Radius and TargetOffset must agree with this distance and point.
        var camera = new SceneObject("Camera", Layers.Stage).At(aim - facing * Vector3.Forward * Distance);
        camera.Transform.LocalRotation = facing;
        var stage = GardenStage.Build(cameraId).At(place).With(exhibit, camera);
        // These wait until the stage exists, because the orbit view needs its transform, while the
        // stage takes the camera as a child.
        camera.With(
            new Camera
            {
                FieldOfView = 40f, Far = 280f, CullingMask = LayerMask.Of(Layers.Stage), Target = new RenderTarget(),
                Atmosphere = new Atmosphere { ToSun = ToSun, HazeStart = 28f, HazeEnd = 280f },
            },
            new OrbitalCameraView(cameraId, camera.Transform, stage.Transform)
            {
                Radius = Distance, MinAngle = 2f, MaxAngle = 60f, RotationSpeed = 16f, TargetOffset = aim,
            },
            new OrbitalCameraZoomViewComponent(cameraId, speed: 1.8f, Nearest, Furthest));
        return stage;
    }
}
