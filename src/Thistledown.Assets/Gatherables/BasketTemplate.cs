/*
 * Assembles the place where gathered items are handed in. At puts a basket, a ring and a signpost
 * under one root, which also carries the collider, the particle emitter and the scripts. The
 * ring's mesh, its material and the particle settings are shared by all baskets, so changing one
 * at run time would affect them all.
 */
using Thistledown.Assets.Places;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.DropPoints;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets.Gatherables;

/// <summary>Where gathered things are handed in: a basket, inside a ring that shows how near is near enough.</summary>
public static class BasketTemplate
{
    /// <summary>
    /// Sets both the outer edge of the drawn ring and the reach given to DropPointView, so what
    /// players see matches what is passed on.
    /// </summary>
    public const float Radius = 6f;

    private const float RingLift = 0.12f;
    private const float MarkerHeight = 5.4f;

    // Most paths run along the compass, and from none of them should the handle be seen edge on.
    private const float WickerYaw = 35f;

    private static readonly Vector3 Solid = new(4.4f, 2f, 4.4f);
    private static readonly Lazy<Mesh> RingMesh = new(() => Ring().ToMesh());
    private static readonly Material Glowing = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    /// <summary>
    /// A rate of 0 emits nothing by itself; particles come only from the burst BasketMotion asks
    /// for.
    /// </summary>
    private static readonly ParticleEffect Cheer = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 0f, Lifetime = 0.9f, Size = 1.1f, SizeSpread = 0.4f, Spin = 160f, Drag = 1.5f,
        Offset = Vector3.Up * 2.2f, Extents = new(1f, 0f, 1f), Velocity = Vector3.Up * 9f, VelocitySpread = new(6f, 3f, 6f),
        Acceleration = Vector3.Down * 11f, Color = Color.Hex(0xFFD34E), OtherColor = Color.White,
    };

    /// <summary>A basket for level ground. It is one object, so switching that off hides all of it.</summary>
    public static SceneObject At(Vector3 position)
    {
        var wicker = new SceneObject("Wicker").At(Vector3.Zero, WickerYaw)
            .With(new MeshRenderer(GatherableModels.Basket.Mesh), new BlobShadow(6.4f, 6.4f), new SeeThroughView());
        var ring = new SceneObject("Ring").At(Vector3.Up * RingLift).With(new MeshRenderer(RingMesh.Value, Glowing));
        // Held in locals because each is used twice: the obstacle takes its shape from this
        // collider, and BasketMotion fires this emitter. Both must be the instances attached to
        // the root.
        var (solid, cheer) = (new BoxCollider(Vector3.Up, Solid), new ParticleEmitter(Cheer));
        return new SceneObject("Basket").At(position).With(wicker, ring, Fixtures.Signpost(Icons.Basket, MarkerHeight)).With(
            solid,
            cheer,
            new NavObstacle(solid),
            new DropPointView(Radius),
            new BasketMotion(wicker.Transform, ring.Transform, cheer));
    }

    private static Shape Ring()
    {
        const int Sides = 48, Petals = 20;
        var gold = Color.Hex(0xFFD34E);
        // Opacity rises from 0 at radius 3.4 to about 0.53 at 5.7, where the solid line begins, so
        // the glow fades inwards. It needs the material's alpha blending.
        var glow = Shape.Lathe(Sides, (Radius - 0.3f, 0f), (Radius - 2.6f, 0f))
            .Paint(point => gold.WithAlpha(0.55f * Scalar.SmoothStep(Radius - 2.6f, Radius, point.Length())));
        var line = Shape.Lathe(Sides, (Radius, 0f), (Radius - 0.3f, 0f)).Paint(Palette.Cream);
        var petals = Shape.Disc(0.2f, 8).Scale(1f, 1f, 1.8f).Move(0f, 0.02f, Radius - 1f).Around(Petals).Paint(Palette.Cream);
        return Shape.Merge(glow, line, petals);
    }
}
