/*
 * Registers itself as the registry's player while enabled and withdraws when disabled, so that
 * MapController can project marked elements through its camera.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>The eye through which markers are placed.</summary>
public sealed class MapPlayer(Camera camera) : Component
{
    [Inject] private readonly MapRegistry _map = null!;

    public Camera Camera => camera;

    protected override void OnEnable() => _map.RegisterPlayer(this);

    protected override void OnDisable() => _map.UnregisterPlayer(this);
}
