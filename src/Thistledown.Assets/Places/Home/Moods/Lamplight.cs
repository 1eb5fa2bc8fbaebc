/*
 * Builds the yard's night lights as one object: a single additive mesh of light pools on the
 * ground, and halo emitters at the gate posts and at two heights on either side of the cottage
 * door. Pool and Glow make the two kinds. Nothing here looks at the time of day; HomeScene hands
 * the result to Fixtures.AfterDark for that.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home.Moods;

/// <summary>What shines in the yard after dark: halos round the lanterns and windows, and their light on the ground.</summary>
internal static class Lamplight
{
    private const float PoolLift = 0.22f;

    private static readonly Color Warmth = Color.Hex(0xFF9A30);

    private static readonly Material Pools = new()
    {
        Shading = Shading.Unlit, Blending = Blending.Additive, Tint = Warmth.WithAlpha(0.5f),
        Texture = Texture.Paint(64, 64, uv => Color.White.WithAlpha(
            MathF.Pow(Scalar.SmoothStep(0.5f, 0f, Vector2.Distance(uv, new(0.5f))), 1.5f))),
    };

    // Halos overlap as they come and go, which makes the light waver.
    private static readonly ParticleEffect Halo = new()
    {
        Shape = ParticleShape.Glow, IsAdditive = true, IsPrewarmed = true, Rate = 1.5f, Lifetime = 2f, SizeSpread = 0.1f,
        FadeIn = 0.5f, FadeOut = 0.5f, Color = Warmth.WithAlpha(0.36f),
    };

    public static SceneObject Build()
    {
        // Copied to an array because the posts are walked twice, once for pools and once for
        // halos.
        Vector2[] posts = [.. HomeLandscape.GatePosts];
        var pools = Pool(FromDoor(0f, -9f), 24f) + Shape.Merge(posts.Select(post => Pool(post, 9f)));
        return new SceneObject("Lamplight")
            .With(new MeshRenderer(pools.ToMesh(), Pools))
            .With(posts.Select(post => Glow(post.AtHeight(4.5f), 7f)))
            .With(
                from side in (float[])[-1f, 1f]
                from glow in (SceneObject[])
                [
                    Glow(Door + new Vector3(side * (Cottage.PorchHalfWidth - 0.2f), 3.2f, -3f), 7f),
                    Glow(Door + new Vector3(side * 8f, 11.6f, -1.5f), 12f),
                ]
                select glow);
    }

    /// <summary>
    /// With a rate of 1.5 and a lifetime of 2, about three halos overlap at each spot.
    /// </summary>
    private static SceneObject Glow(Vector3 at, float size) =>
        new SceneObject("Halo").At(at).With(new ParticleEmitter(Halo with { Size = size }));

    /// <summary>
    /// The texture coordinates are taken while the disc still spans -0.5 to 0.5, which the added
    /// 0.5 turns into 0 to 1. After scaling they would run past the texture. A radius of 24 scales
    /// the half-unit disc by 48.
    /// </summary>
    private static Shape Pool(Vector2 at, float radius) => Shape.Disc(0.5f, 12)
        .Edit(vertex => vertex with { Uv = vertex.Position.XZ + new Vector2(0.5f) })
        .Scale(radius * 2f).Move(at.AtHeight(PoolLift));
}
