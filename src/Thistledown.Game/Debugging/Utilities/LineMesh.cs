/*
 * Turns line segments into one renderer with a single mesh and an unlit, double-sided material.
 * Renderer walks the lines once, and AddStrip appends four corners and six indices for each strip,
 * so a line costs 8 vertices and 12 indices.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Lines for a renderer that draws only triangles: each is two thin crossed strips, seen from any side.</summary>
internal static class LineMesh
{
    private const float HalfWidth = 0.02f;

    private static readonly int[] StripIndices = [0, 1, 2, 2, 1, 3];

    public static MeshRenderer Renderer(Color color, params IEnumerable<(Vector3 From, Vector3 To)> lines)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (from, to) in lines)
        {
            // Right and up, turned to face along the line, give the two strips their crossed
            // sides. Each strip is 0.04 wide, half of it on either side.
            var along = Quaternion.LookRotation(to - from);
            AddStrip(from, to, along * Vector3.Right * HalfWidth);
            AddStrip(from, to, along * Vector3.Up * HalfWidth);
        }

        var ink = new Material { Tint = color, Shading = Shading.Unlit, IsDoubleSided = true };
        return new MeshRenderer(new Mesh([.. vertices], [.. indices]), ink);

        void AddStrip(Vector3 from, Vector3 to, Vector3 side)
        {
            // Must come before the vertices are added, while their count is still the index of the
            // strip's first corner: the second strip starts at 4 and gets 4, 5, 6, 6, 5, 7.
            indices.AddRange(StripIndices.Select(corner => vertices.Count + corner));
            foreach (var corner in new[] { from - side, from + side, to - side, to + side })
                vertices.Add(new Vertex { Position = corner, Normal = Vector3.Up, Color = Color.White });
        }
    }
}
