using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>The eye through which markers are placed.</summary>
public sealed class MapPlayer(Camera camera) : Component
{
    public Camera Camera => camera;

    protected override void OnEnable() => MapController.I?.RegisterPlayer(this);

    protected override void OnDisable() => MapController.I?.UnregisterPlayer(this);
}
