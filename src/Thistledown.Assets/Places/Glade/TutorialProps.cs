/*
 * Builds the two guides of the tutorial. AddTo registers a template for the arrow under the
 * address of the system that shows it, while Circle returns a finished scene object for
 * GladeScene. Both take their colours and transparency from painted shapes, merged into one mesh
 * each.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Tutorial;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Assets.Places.Glade;

/// <summary>What shows a new player the way: a circle of light, and an arrow that floats overhead.</summary>
internal static class TutorialProps
{
    private const float ArrowLift = 4.5f;
    private const float CircleLift = 0.15f;
    private const int Sides = 48;

    private static readonly Color Gold = Color.Hex(0xFFD34E);

    // Gold would be lost on the sandy path.
    private static readonly Color Dew = Color.Hex(0x5FE3FF);

    /// <summary>
    /// The pool and the glow carry their transparency in their painted colours, and it takes alpha
    /// blending to show it.
    /// </summary>
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(CreateDirectionArrowSystem.ViewAddress, () =>
        {
            // Made outside the template's inner function, so the arrows share one mesh. Nudging
            // sits on the child Body, and its offset leaves the transform of the root alone.
            var mesh = ArrowShape().ToMesh();
            return new ObjectTemplate("Arrow", () => new SceneObject("Arrow").With(new TransformViewComponent())
                .With(new SceneObject("Body").With(new MeshRenderer(mesh), new Nudging())));
        });

    /// <summary>
    /// The lift comes after the painting, which measures from y = 0, and keeps the flat disc out of
    /// the plane of the ground, where it would flicker. Sparkles rise 2.6 * 2 = 5.2, about as high
    /// as the glow.
    /// </summary>
    public static SceneObject Circle(Vector3 position, float radius) => new SceneObject("Circle").At(position).With(
        new TutorialPointView(radius),
        new MeshRenderer(CircleShape(radius).Move(0f, CircleLift, 0f).ToMesh(), Light),
        new ParticleEmitter(new ParticleEffect
        {
            Shape = ParticleShape.Sparkle, Rate = 16f, Lifetime = 2f, IsPrewarmed = true, Size = 0.9f, SizeSpread = 0.4f,
            FadeIn = 0.2f, FadeOut = 0.6f, Spin = 90f, Extents = new(radius * 0.7f, 0f, radius * 0.7f),
            Velocity = Vector3.Up * 2.6f, Color = Color.White, OtherColor = Gold,
        }));

    /// <summary>
    /// The radius must be larger than Rim, or the pool's outer edge turns negative.
    /// </summary>
    private static Shape CircleShape(float radius)
    {
        const float Rim = 0.35f, GlowHeight = 5f;
        var pool = Shape.Lathe(Sides, (radius - Rim, 0f), (0f, 0f))
            .Paint(point => Dew.WithAlpha(float.Lerp(0.4f, 0.9f, point.Length() / radius)));
        var rim = Shape.Lathe(Sides, (radius, 0f), (radius - Rim, 0f)).Paint(Color.White);
        // The middle ring does not change the straight wall; it gives the fade a point to bend at.
        // Alpha is 0.75 at the foot, about 0.33 at a third of the height and 0 at the top.
        var glow = Shape.Lathe(Sides, (radius, 0f), (radius, GlowHeight / 3f), (radius, GlowHeight)).TwoSided()
            .Paint(point => Dew.Lighter(0.25f).WithAlpha(0.75f * MathF.Pow(1f - point.Y / GlowHeight, 2f)));
        return Shape.Merge(pool, rim, glow);
    }

    // Its nose is raised, or from behind the hedgehog it would be seen edge on.
    private static Shape ArrowShape()
    {
        // Draws the arrow with its nose along +y. A rim pushes the outline outwards, more at the
        // sharp corners, so the border looks even. Wider slabs are given less depth, which lets
        // the face stand out from the edge, and the edge from the outline.
        static Shape Slab(float depth, float rim) => Shape.Extrude(depth,
            (0f, 1.25f + rim * 1.5f), (-1f - rim * 2.2f, 0.1f - rim), (-0.42f - rim, 0.1f - rim), (-0.42f - rim, -1f - rim),
            (0.42f + rim, -1f - rim), (0.42f + rim, 0.1f - rim), (1f + rim * 2.2f, 0.1f - rim));

        var face = Slab(0.42f, 0f).PaintByHeight(Color.Hex(0xF6A22C), Gold).Glow(0.6f);
        var edge = Slab(0.3f, 0.14f).Paint(Palette.Cream).Glow(0.6f);
        var outline = Slab(0.2f, 0.22f).Paint(0x8A5E3B).Glow(0.3f);
        return Shape.Merge(face, edge, outline).Scale(0.8f).Turn(x: 52f);
    }

    /// <summary>Nudges the arrow the way it points, high enough to clear what the hedgehog carries.</summary>
    private sealed class Nudging : Script
    {
        /// <summary>
        /// The offset swings between 0.15 and 1.05, so the arrow stays ahead of its root, and one
        /// swing takes about 1.26 seconds.
        /// </summary>
        protected override void OnUpdate() =>
            Transform.LocalPosition = new Vector3(0f, ArrowLift, 0.6f + 0.45f * (float)Math.Sin(Clock.Time * 5.0));
    }
}
