/*
 * Passes each pinch on as a pending zoom delta on the camera with the given id;
 * OrbitalCameraZoomSystem turns it into a new radius and removes it.
 */
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

public interface IPinchHandler
{
    void OnPinchStart() { }

    void OnPinchEnd() { }

    /// <summary>The fingers moved apart by so many pixels.</summary>
    void OnPinchZoom(float gapDelta);
}

public sealed class OrbitalCameraPinchHandlerUi(string cameraId, Contexts contexts) : IPinchHandler
{
    public void OnPinchZoom(float gapDelta) => contexts.FindOrbitalCamera(cameraId)?.ReplaceOrbitalCameraZoomDelta(gapDelta);
}
