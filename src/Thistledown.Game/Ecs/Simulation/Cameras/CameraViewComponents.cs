using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

public sealed class CameraViewComponent(bool disabled = false, Camera? camera = null) : ReferenceViewComponent<Camera>(camera)
{
    protected override void Hand(GameEntity entity, Camera component)
    {
        entity.ReplaceCamera(component);
        entity.isCameraDisabled = disabled;
    }
}

/// <summary>The follow camera's tuning. Height and distance are in the frame of whom it follows, and scale with it.</summary>
public sealed class FollowCameraConfigViewComponent(float height, float distance, float positionDamp, float targetPointHeight)
    : Component, IViewComponent
{
    public float Height => height;

    public float Distance => distance;

    public void Initialize(Contexts contexts, GameEntity entity) =>
        entity.ReplaceFollowCameraConfig(height, distance, positionDamp, targetPointHeight);
}
