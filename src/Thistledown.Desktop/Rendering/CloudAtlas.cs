/*
 * Paints the atlas pixel by pixel. Heap lays out each cloud as a list of round puffs, and ColorAt
 * layers those puffs at one point, in list order, to get its colour and opacity.
 */
using Thistledown.Engine.Graphics;
using static Thistledown.Engine.Mathematics.Scalar;

namespace Thistledown.Desktop.Rendering;

/// <summary>A few heaped clouds with flat bases, each twice as wide as it is high, side by side in one texture.</summary>
internal static class CloudAtlas
{
    public const int Count = 4;

    private const int CellHeight = 128;
    private const float Base = 0.19f;

    private static readonly Color Underside = Color.Hex(0xCBDDF3);

    private static readonly (int Puffs, float Reach, float Height, float Radius)[] Rows =
        [(2, 0.2f, 0.55f, 0.28f), (4, 0.48f, 0.37f, 0.22f), (7, 0.74f, 0.24f, 0.17f)];

    public static Texture Paint()
    {
        // Fixed seeds, 3 to 6, give the same clouds on every run.
        var clouds = Enumerable.Range(0, Count).Select(seed => Heap(new Random(seed + 3))).ToArray();
        // A cell spans 0 to 2 across and 0 to 1 up: uv.X = 0.3 gives 1.2, so cloud 1 at x = 0.4.
        return Texture.Paint(Count * CellHeight * 2, CellHeight, uv =>
            ColorAt(clouds[(int)(uv.X * Count)], new Vector2(uv.X * Count % 1f * 2f, uv.Y)));
    }

    // Puffs as (x, y, radius), from the tall ones at the back to the small ones in front.
    private static Vector3[] Heap(Random random)
    {
        return [.. Rows.SelectMany(row => Enumerable.Range(0, row.Puffs).Select(i =>
        {
            var radius = row.Radius * (1f + 0.28f * Chance());
            // Spreads a row evenly about x = 1, so a row needs at least two puffs: four with reach
            // 0.48 stand near 0.52, 0.84, 1.16 and 1.48.
            var x = 1f + row.Reach * (2f * i / (row.Puffs - 1) - 1f) + 0.05f * Chance();
            return new Vector3(x, row.Height + (radius - row.Radius) * 0.8f, radius);
        }))];

        float Chance() => random.NextSingle() * 2f - 1f;
    }

    private static Color ColorAt(Vector3[] puffs, Vector2 point)
    {
        var (alpha, light) = (0f, 1f);
        foreach (var puff in puffs)
        {
            var offset = point - puff.AsVector2();
            var inside = puff.Z - offset.Length();
            if (inside <= 0f) continue;
            var ownLight = 0.62f + (offset.Y * 0.55f - offset.X * 0.2f) / puff.Z;
            // The first puff hit sets the light; later ones blend in from their rim, which keeps
            // their edges soft against those behind.
            light = Lerp(light, ownLight, alpha > 0f ? SmoothStep(0f, 0.09f, inside) : 1f);
            alpha += (1f - alpha) * SmoothStep(0f, 0.05f, inside);
        }

        light = light * 0.75f + (point.Y - Base) * 0.9f;
        // The flat base comes from this fade, from clear at 0.11 to full at 0.27.
        return Color.Lerp(Underside, Color.White, light).WithAlpha(alpha * SmoothStep(Base - 0.08f, Base + 0.08f, point.Y));
    }
}
