using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>Meshes made of separate four-cornered pictures.</summary>
internal static class Quads
{
    public const int CornerCount = 4;
    public const int IndexCount = 6;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];
    private static readonly Vector2[] Corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    public static int[] Indices(int quads) =>
        [.. Enumerable.Range(0, quads * IndexCount).Select(i => i / IndexCount * CornerCount + Triangles[i % IndexCount])];

    /// <summary>Writes a quad that reaches <paramref name="right"/> and <paramref name="up"/> from its middle.</summary>
    public static void Write(Span<Vertex> corners, Vector3 middle, Vector3 right, Vector3 up, PackedColor color, AtlasCell cell)
    {
        for (var i = 0; i < CornerCount; i++)
        {
            var corner = Corners[i];
            corners[i] = new Vertex
            {
                Position = middle + right * corner.X + up * corner.Y,
                Uv = new Vector2((cell.Index + corner.X / 2f + 0.5f) / cell.Count, corner.Y / 2f + 0.5f),
                Color = color,
            };
        }
    }
}

/// <summary>One of several pictures that stand side by side in a texture.</summary>
internal readonly record struct AtlasCell(int Index, int Count);
