using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>Shows a decoration standing, or lifted over a marker, green where it fits and red where not.</summary>
/// <param name="standing">Shown while it is not selected: what casts a shadow and blocks the way.</param>
/// <param name="selection">Shown while it is selected. The first material of its own renderer is the marker's.</param>
public sealed class OutsideObjectView(SceneObject standing, SceneObject selection) : Component, IViewComponent,
    ISelectedListener, ISelectedRemovedListener, IObjectCannotBePlacedListener, IObjectCannotBePlacedRemovedListener
{
    public static readonly Material Allowed =
        new() { Tint = new Color(0f, 1f, 0f, 0.8f), Shading = Shading.Unlit, Blending = Blending.Alpha };

    public static readonly Material Refused = Allowed with { Tint = new Color(1f, 0f, 0f, 0.8f) };

    private Material[] Marker => selection.Get<MeshRenderer>()!.Materials;

    public void Initialize(Contexts contexts, GameEntity entity)
    {
        // Shadows are drawn once, before the systems would have moved it.
        (Transform.Position, Transform.Rotation) = (entity.position.Value, entity.rotation.Value);
        entity.AddSelectedListener(this);
        entity.AddSelectedRemovedListener(this);
        entity.AddObjectCannotBePlacedListener(this);
        entity.AddObjectCannotBePlacedRemovedListener(this);
        Show(entity.isSelected);
    }

    public void OnSelected(GameEntity entity) => Show(isSelected: true);

    public void OnSelectedRemoved(GameEntity entity) => Show(isSelected: false);

    public void OnObjectCannotBePlaced(GameEntity entity) => Marker[0] = Refused;

    public void OnObjectCannotBePlacedRemoved(GameEntity entity) => Marker[0] = Allowed;

    private void Show(bool isSelected)
    {
        selection.SetActive(isSelected);
        standing.SetActive(!isSelected);
    }
}
