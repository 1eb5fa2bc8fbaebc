using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Game.Ui.Framework.Theme;

namespace Thistledown.Game.Ui.Screens.Showroom;

/// <summary>The live picture of a preview stage, turned by dragging and zoomed by wheel or pinch.</summary>
internal static class StageView
{
    private const float CornerRadius = 24;

    public static Widget Build(string cameraId, Contexts contexts, ITouchService touch)
    {
        var picture = new Widget();
        // The stage is in a scene of its own, which may come to life after the interface does.
        picture.ShownChanged += _ =>
        {
            if (picture.Children.Count == 0 && contexts.FindOrbitalCamera(cameraId)?.camera.Value.Target is { } target)
                picture.Add(new Viewport(target) { CornerRadius = CornerRadius });
        };
        var frame = new Drawing((painter, bounds) =>
            painter.Canvas.DrawRoundRect(bounds, CornerRadius, CornerRadius, painter.Stroke(UiColors.Bark, 4)));
        return new PinchInputModule(
            new OrbitalCameraPinchHandlerUi(cameraId, contexts),
            new OrbitalCameraDragAreaUi(cameraId, contexts, touch, picture, frame).Named(cameraId));
    }
}
