/*
 * Registers a template for a trash pile and builds its scene object. The root holds the colliders,
 * the obstacle and the emitter, while a child holds the mesh, its shadow and the growth tween.
 * Build passes most of the same instances to YardTrashView, so that the view works on the very
 * components attached to the root.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Content.YardTrash;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Assets.Places.Home;

/// <summary>A pile of trash in the yard.</summary>
internal static class TrashTemplate
{
    private const float SolidSide = 2.4f;
    private const float Reach = 3.4f;

    /// <summary>Played backwards, it lasts as long as clearing does.</summary>
    private const float GrowthSeconds = 1.3f;

    /// <summary>
    /// Gravity brings a leaf back down, but at 0.6 seconds it is still about 1.4 above its start,
    /// so it vanishes in the air.
    /// </summary>
    private static readonly ParticleEffect Sweepings = new()
    {
        Shape = ParticleShape.Leaf, Rate = 34f, Lifetime = 0.6f, Size = 0.9f, Offset = Vector3.Up,
        Extents = new(1.2f, 0.4f, 1.2f), Velocity = Vector3.Up * 9f, VelocitySpread = new(5f, 2f, 5f),
        Acceleration = Vector3.Down * 22f, Spin = 400f, Color = Palette.Autumn, OtherColor = Palette.Bark,
    };

    /// <summary>
    /// The address must come from the same view name that the spawn system uses, or the lookup
    /// would not find this template.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(AddResourceViewSystem.AddressOf(YardTrashSpawnSystem.ViewName), () => new ObjectTemplate("Trash", Build));

    private static SceneObject Build()
    {
        // Scales only the child, so the colliders on the root keep their size. The floor of 0.01
        // avoids a scale of zero.
        var growth = new TweenScript(GrowthSeconds, (pile, size) => pile.LocalScale = new(MathF.Max(size, 0.01f)), Ease.OutQuad)
        {
            AutoPlay = true,
        };
        var trigger = new SphereCollider(Vector3.Up, Reach) { IsTrigger = true };
        // Starts disabled, so a new pile does not block as a solid at once.
        var solid = new BoxCollider(Vector3.Zero, new(SolidSide)) { Enabled = false };
        var obstacle = new NavObstacle(solid);
        var sweepings = new ParticleEmitter(Sweepings);
        return new SceneObject("Trash", Layers.Trash)
            .With(new SceneObject("Pile").With(new MeshRenderer(GatherableModels.TrashPile.Mesh), new BlobShadow(5f, 5f), growth))
            .With(new YardTrashView(trigger, obstacle, growth, sweepings), new TransformViewComponent())
            .With(trigger, solid, obstacle, sweepings);
    }
}
