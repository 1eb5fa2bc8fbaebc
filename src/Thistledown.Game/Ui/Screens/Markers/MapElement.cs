using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>Gives its object a marker for as long as the object is active.</summary>
public sealed class MapElement(Sprite sprite) : Component
{
    [Inject] private readonly MapRegistry _map = null!;

    public Sprite Sprite => sprite;

    protected override void OnEnable() => _map.RegisterElement(this);

    protected override void OnDisable() => _map.UnregisterElement(this);
}
