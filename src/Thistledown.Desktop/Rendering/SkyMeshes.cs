using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Desktop.Rendering;

/// <summary>The parts of a sky, on a sphere around the eye: far cheaper than a shader over every pixel.</summary>
internal static class SkyMeshes
{
    private const int DomeSegments = 24;
    private const int CloudsWhenOvercast = 56;
    private const int MostStars = 900;
    private const float HaloSize = 5f;

    // Steps of the golden angle spread any number of things evenly round the horizon.
    private const float GoldenAngle = 137.5f;

    private static readonly AtlasCell Glow = SpeckAtlas.CellOf(ParticleShape.Glow);
    // Below the horizon, in the horizon's colour, as far as the ground may fall short of it at the edge of a place. Further
    // down there is always ground, over which the dome would only cost the pixels beneath it, hidden as they are.
    private static readonly float[] DomeElevations = [-5f, 0f, 2f, 5f, 9f, 14f, 20f, 28f, 40f, 60f, 90f];

    public static Mesh Dome(SkyMaterial sky)
    {
        const int Ring = DomeSegments + 1;
        var vertices = DomeElevations.SelectMany(elevation => Enumerable.Range(0, Ring).Select(segment => new Vertex
        {
            Position = Facing(elevation, 360f * segment / DomeSegments) * Vector3.Forward,
            Color = Color.Lerp(sky.Horizon, sky.Zenith, 1f - MathF.Exp(-MathF.Max(elevation, 0f) / 11f)),
        }));
        var indices = Enumerable.Range(0, (DomeElevations.Length - 1) * Ring).Where(i => i % Ring < DomeSegments)
            .SelectMany(i => new[] { i, i + Ring, i + Ring + 1, i, i + Ring + 1, i + 1 });
        return new Mesh([.. vertices], [.. indices]);
    }

    public static Mesh Clouds(SkyMaterial sky)
    {
        var random = new Random(5);
        var count = (int)(sky.CloudCover * CloudsWhenOvercast);
        return Scatter(count, (corners, i) =>
        {
            // From low, small and faint in the distance to high and large.
            var nearness = (i + 0.5f) / count;
            var width = float.Lerp(0.11f, 0.25f, nearness) * (0.6f + sky.CloudCover * 0.6f + random.NextSingle() * 0.3f);
            var facing = Facing(4.5f + 24f * MathF.Pow(nearness, 2.5f), i * GoldenAngle + random.NextSingle() * 14f);
            var color = sky.Clouds.WithAlpha(sky.Clouds.A * float.Lerp(0.7f, 1f, MathF.Min(1f, nearness * 2f)));
            var halfSize = new Vector2(width, width * float.Lerp(0.36f, 0.48f, nearness));
            Face(corners, facing, halfSize, color, new AtlasCell(i % CloudAtlas.Count, CloudAtlas.Count));
        });
    }

    public static Mesh Stars(SkyMaterial sky)
    {
        var random = new Random(7);
        return Scatter((int)(sky.Stars * MostStars), (corners, i) =>
        {
            var elevation = 3f + 75f * MathF.Pow(random.NextSingle(), 1.6f);
            var brightness = MathF.Pow(random.NextSingle(), 4f);
            var color = Color.Lerp(Color.Hex(0xCFE0FF), Color.Hex(0xFFF2C4), random.NextSingle())
                .WithAlpha(float.Lerp(0.6f, 1f, brightness) * Scalar.InverseLerp(0f, 12f, elevation));
            var size = new Vector2(float.Lerp(0.004f, 0.012f, brightness));
            Face(corners, Facing(elevation, random.NextSingle() * 360f), size, color, SpeckAtlas.CellOf(ParticleShape.Sparkle));
        });
    }

    /// <summary>The sun or moon, in front of its halo.</summary>
    public static Mesh Orb(SkyMaterial sky) => Scatter(sky.Orb is null ? 0 : 2, (corners, i) =>
    {
        var (bearing, elevation, size, color, isCrescent) = sky.Orb!.Value;
        var facing = Facing(elevation, bearing);
        if (i == 0) Face(corners, facing, new(size * HaloSize), color.WithAlpha(isCrescent ? 0.3f : 0.9f), Glow);
        else Face(corners, facing, new(size), color, SpeckAtlas.CellOf(isCrescent ? ParticleShape.Crescent : ParticleShape.Disc));
    });

    private static Quaternion Facing(float elevation, float bearing) => Rotations.Euler(-elevation, bearing, 0f);

    private static void Face(Span<Vertex> corners, Quaternion facing, Vector2 halfSize, Color color, AtlasCell cell)
    {
        var (right, up) = (facing * Vector3.Right * halfSize.X, facing * Vector3.Up * halfSize.Y);
        Quads.Write(corners, facing * Vector3.Forward, right, up, color, cell);
    }

    private static Mesh Scatter(int count, Action<Span<Vertex>, int> write)
    {
        var vertices = new Vertex[count * Quads.CornerCount];
        for (var i = 0; i < count; i++) write(vertices.AsSpan(i * Quads.CornerCount), i);
        return new Mesh(vertices, Quads.Indices(count));
    }
}
