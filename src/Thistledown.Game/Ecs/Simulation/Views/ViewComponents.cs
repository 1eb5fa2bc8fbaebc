/*
 * Copies parts of a view onto its entity when ViewConfigService calls Initialize on the view's
 * components. The reference components share one lookup and differ only in where Hand stores the
 * result, while the transform, view and id components do without it. They all replace, so a value
 * already on the entity is overwritten, and the later of two components that set the same value
 * wins.
 */
using Thistledown.Engine.Animation;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

/// <summary>Hands the entity a component: the one it is given, or else the one on its own object.</summary>
public abstract class ReferenceViewComponent<T>(T? given) : Component, IViewComponent where T : Component
{
    /// <summary>
    /// A given component wins over the object's own. If neither exists, the exception stops
    /// ConfigViewObject before it links the view to the entity.
    /// </summary>
    public void Initialize(Contexts contexts, GameEntity entity) =>
        Hand(entity, given ?? Owner.Get<T>() ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}"));

    protected abstract void Hand(GameEntity entity, T component);
}

public sealed class AnimatorViewComponent(Animator? animator = null) : ReferenceViewComponent<Animator>(animator)
{
    protected override void Hand(GameEntity entity, Animator component) => entity.ReplaceAnimator(component);
}

public sealed class RendererViewComponent(MeshRenderer? renderer = null) : ReferenceViewComponent<MeshRenderer>(renderer)
{
    protected override void Hand(GameEntity entity, MeshRenderer component) => entity.ReplaceRenderer(component);
}

/// <summary>
/// Fills a different entity component from RendererViewComponent, although both hold a
/// MeshRenderer, so neither stands in for the other.
/// </summary>
public sealed class MeshRendererViewComponent(MeshRenderer? renderer = null) : ReferenceViewComponent<MeshRenderer>(renderer)
{
    protected override void Hand(GameEntity entity, MeshRenderer component) => entity.ReplaceMeshRenderer(component);
}

public sealed class RigidbodyViewComponent(Rigidbody? rigidbody = null) : ReferenceViewComponent<Rigidbody>(rigidbody)
{
    protected override void Hand(GameEntity entity, Rigidbody component) => entity.ReplaceRigidbody(component);
}

public sealed class ColliderViewComponent(Collider? collider = null) : ReferenceViewComponent<Collider>(collider)
{
    protected override void Hand(GameEntity entity, Collider component) => entity.ReplaceCollider(component);
}

public sealed class BoxColliderViewComponent(bool enabled, BoxCollider? collider = null)
    : ReferenceViewComponent<BoxCollider>(collider)
{
    protected override void Hand(GameEntity entity, BoxCollider component)
    {
        entity.ReplaceBoxCollider(component);
        // The collider takes the state given to the constructor, whatever it had before.
        component.Enabled = enabled;
    }
}

public sealed class TransformViewComponent(Transform? transform = null) : Component, IViewComponent
{
    /// <summary>
    /// UniformScaleSystem waits for this transform, so a scale set before the view came is applied
    /// once it arrives.
    /// </summary>
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceTransform(transform ?? Transform);
}

public sealed class ViewViewComponent(SceneObject? view = null) : Component, IViewComponent
{
    /// <summary>
    /// ConfigViewObject has added a view by the time this runs, so it must be replaced, not added.
    /// </summary>
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceView(view ?? Owner);
}

public sealed class IdViewComponent(string id) : Component, IViewComponent
{
    /// <summary>
    /// Readable without an entity, which lets OutsideRegionView use it to look up its camera.
    /// </summary>
    public string Id => id;

    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceId(id);
}
