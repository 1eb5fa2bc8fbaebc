/*
 * Builds the sea as flat sheets that follow the same Coast as the terrain: coloured water, a still
 * band of foam on the sand, foam round the skerries and three moving waves. The layers lie at
 * different heights, waves at 0.05, wash at 0.08 and shore foam at least at 0.12, so that they do
 * not share a plane and flicker.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Island;

/// <summary>The water round the island, from the foam on its sand to the horizon.</summary>
internal static class Sea
{
    private const int Sides = 96;
    private const int Waves = 3;
    private const int FoamTiles = 22;

    /// <summary>
    /// White rather than black at zero alpha, so foam blending towards it fades without darkening.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0f);

    /// <summary>White with a scalloped front at v = 1, breaking up into lace behind it.</summary>
    private static readonly Material Foam = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = Texture.Paint(512, 128, uv =>
        {
            // Sampling the noise on a circle makes u = 0 and u = 1 meet, so the repeated tiles
            // show no seam.
            var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
            // Zero at the foam's front, growing towards the land and negative beyond the front,
            // where the alpha drops to 0.
            var behind = 0.86f + Noise.At(new Vector2(sin, cos) * 1.6f, seed: 2) * 0.13f - uv.Y;
            var lace = MathF.Abs(Noise.At(new Vector3(sin * 2.6f, cos * 2.6f, uv.Y * 4.5f)));
            var cover = Scalar.SmoothStep(0f, 0.05f, 0.9f * MathF.Exp(-behind * 7f) - lace)
                * Scalar.SmoothStep(0.75f, 0.3f, behind);
            return Color.White.WithAlpha(
                Scalar.SmoothStep(0f, 0.02f, behind) * MathF.Max(cover, 0.25f * Scalar.SmoothStep(0.7f, 0f, behind)));
        }),
    };

    public static SceneObject Build()
    {
        var water = IslandLayout.Coast.Sheet(
            Sides, (-2f, Color.Hex(0xD8F0D0)), (3f, Color.Hex(0x9CE8D4)), (11f, Color.Hex(0x58DAD0)), (28f, Color.Hex(0x34C4D4)),
            (70f, Color.Hex(0x24A4D4)), (170f, Color.Hex(0x2484CC)), (760f, Color.Hex(0x2C78C4)));
        // The three waves share this mesh and start a third of a cycle apart, so one follows
        // another about every 4.3 seconds.
        var wave = FoamBand(0f, 5f, steps: 1).ToMesh();
        return new SceneObject("Sea").With(new MeshRenderer(water.ToMesh(), new Material { Shading = Shading.Water }))
            .With(new SceneObject("Foam").With(new MeshRenderer(FoamBand(-2f, 4f, steps: 3).Deform(OverSand).ToMesh(), Foam)))
            .With(Wash(IslandLandscape.Skerries.Select(rock =>
                new Clearing(IslandLayout.Coast.At(rock.Bearing, rock.Outside), rock.Scale * 3.2f))))
            .With([.. Enumerable.Range(0, Waves).Select(i => RollingWave.Build(wave, Foam, (float)i / Waves))]);
    }

    /// <summary>The ring of foam round something that stands in the water.</summary>
    private static SceneObject Wash(IEnumerable<Clearing> feet) => new SceneObject("Wash").With(new MeshRenderer(
        Shape.Merge(feet.Select(foot => new Shore(foot.Center, foot.Radius, foot.Radius)
            .Sheet(14, (-foot.Radius * 0.5f, Color.White), (0f, Color.White), (foot.Radius * 0.45f, Clear))))
            .Move(0f, 0.08f, 0f).ToMesh(),
        Foam with { Texture = null }));

    private static Shape FoamBand(float inner, float outer, int steps) => IslandLayout.Coast
        .Sheet(Sides, [.. Enumerable.Range(0, steps + 1).Select(i => (float.Lerp(inner, outer, (float)i / steps), Color.White))])
        .Edit(vertex => vertex with { Uv = vertex.Uv * new Vector2(FoamTiles, 1f) });

    /// <summary>
    /// Lifts the band over the beach but never below sea level: 0.32 where the sand is 0.2 high,
    /// 0.12 over the seabed.
    /// </summary>
    private static Vector3 OverSand(Vector3 point) =>
        point with { Y = MathF.Max(0f, IslandLayout.Ground.HeightAt(point.XZ)) + 0.12f };
}
