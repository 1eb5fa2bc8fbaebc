/*
 * Turns a one-finger drag over this control into a pending offset in screen pixels on the orbital
 * camera with the given id, which OrbitalCameraSystem later applies and removes.
 */
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

/// <summary>An area of the interface over which one finger turns an orbital camera.</summary>
public sealed class OrbitalCameraDragAreaUi : Control
{
    private readonly string _orbitCameraId;
    private readonly Contexts _contexts;
    private readonly ITouchService _touchService;

    public OrbitalCameraDragAreaUi(
        string orbitCameraId, Contexts contexts, ITouchService touchService, params ReadOnlySpan<Widget> children)
        : base(children)
    {
        (_orbitCameraId, _contexts, _touchService) = (orbitCameraId, contexts, touchService);
        ShownChanged += shown =>
        {
            // The zero offset has OrbitalCameraSystem place the camera at its radius without
            // turning it; when no camera has the id yet, this does nothing and logs nothing.
            if (shown)
                contexts.game.GetEntityWithOrbitalCamera(orbitCameraId)?.ReplaceOrbitalCameraOffset(Vector2.Zero);
        };
    }

    protected override void OnDrag(Vector2 point, Vector2 delta)
    {
        if (delta == Vector2.Zero || _touchService.TouchCount != 1)
            return;

        // Taking the difference of two mapped points cancels the canvas origin and leaves only its
        // scale.
        var pixels = Canvas!.ToScreen(delta) - Canvas.ToScreen(Vector2.Zero);
        _contexts.FindOrbitalCamera(_orbitCameraId)?.ReplaceOrbitalCameraOffset(pixels);
    }
}
