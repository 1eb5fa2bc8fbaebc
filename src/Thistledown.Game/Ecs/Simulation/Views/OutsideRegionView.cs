/*
 * Ties an object's active state to the CameraDisabled flag of a camera entity: adding the flag
 * hides the object and removing it shows the object again. On start the script looks the camera up
 * by id and registers itself for both changes.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

/// <summary>Shows an object only while the yard is seen through its decoration camera.</summary>
public sealed class OutsideRegionView(IdViewComponent outsideCameraId, SceneObject shown)
    : Script, ICameraDisabledListener, ICameraDisabledRemovedListener
{
    [Inject] private readonly Contexts _contexts = null!;

    public void OnCameraDisabled(GameEntity entity) => shown.SetActive(false);

    public void OnCameraDisabledRemoved(GameEntity entity) => shown.SetActive(true);

    protected override void OnStart()
    {
        // The camera's entity must already carry this id when the script starts.
        var camera = _contexts.game.GetEntityWithId(outsideCameraId.Id)
            ?? throw new InvalidOperationException($"No camera has the id {outsideCameraId.Id}");
        camera.AddCameraDisabledListener(this);
        camera.AddCameraDisabledRemovedListener(this);
    }
}
