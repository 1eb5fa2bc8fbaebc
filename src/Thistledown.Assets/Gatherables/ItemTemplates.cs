/*
 * Registers a template for each gatherable and builds its object when the template asks for one.
 * The game moves the root, while ItemMotion gets the body, glint and shadow to animate apart from
 * it. One collider serves the object, the pick-up view and the collider view, so all three must be
 * given the same instance.
 */
using Thistledown.Assets.Scenes;
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.PickUp;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Assets.Gatherables;

/// <summary>The things to gather, as they lie about in the world and ride on the hedgehog's back.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Radius of the trigger sphere, whose centre is one unit up, so at ground level it reaches
    /// about 2.83.
    /// </summary>
    public const float Reach = 3f;

    // A carried item sinks this far into the spines.
    private const float AnchorHeight = 0.05f;

    private static readonly ParticleEffect Glint = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 3.5f, Lifetime = 1f, Size = 1.25f, FadeIn = 0.35f, FadeOut = 0.5f, Spin = 70f,
        Offset = Vector3.Up * 1.9f, Extents = new(1.3f, 0.8f, 1.3f), Velocity = Vector3.Up * 0.7f,
        Color = Color.White, OtherColor = Color.Hex(0xFFE98A),
    };

    internal static void AddTo(AssetCatalog catalog)
    {
        foreach (var (id, model) in GatherableModels.ById)
            catalog.Add(LocationScene.ItemAddress(id), () => new ObjectTemplate(id, () => Build(model)));
    }

    private static SceneObject Build(Model model)
    {
        // The anchor hangs from the root and not from the body, so bobbing and hopping do not move
        // it.
        var anchor = new SceneObject("Anchor").At(Vector3.Up * AnchorHeight);
        var body = new SceneObject("Body").With(new MeshRenderer(model.Mesh));
        var trigger = new SphereCollider(Vector3.Up, Reach) { IsTrigger = true };
        var (glint, shadow) = (new ParticleEmitter(Glint), new BlobShadow(2.8f, 2.8f));
        return new SceneObject(model.Id, Layers.Items).With(anchor, body, new SceneObject("Foot").With(glint, shadow)).With(
            trigger,
            new PickUpItemView(trigger),
            new TransformViewComponent(),
            new ColliderViewComponent(trigger),
            new GrabAnchorTransformViewComponent(anchor.Transform),
            new ItemMotion(body.Transform, glint, shadow));
    }
}
