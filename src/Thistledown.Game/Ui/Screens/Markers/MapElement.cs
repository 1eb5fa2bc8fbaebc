using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>Gives its object a marker for as long as the object is active.</summary>
public sealed class MapElement(Sprite sprite) : Component
{
    public Sprite Sprite => sprite;

    protected override void OnEnable() => MapController.I?.RegisterElement(this);

    protected override void OnDisable() => MapController.I?.UnregisterElement(this);
}
