using System.Runtime.InteropServices;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Where it lies in the material's texture, if that has one: (0, 0) is the first pixel.</summary>
    public Vector2 Uv;

    public PackedColor Color;

    /// <summary>Which of the renderer's bones moves it, if the renderer has any.</summary>
    public byte Bone;

    /// <summary>How far the breeze moves it: 255 is about one unit.</summary>
    public byte Sway;

    /// <summary>How strong a highlight the sun puts on it.</summary>
    public byte Gloss;

    /// <summary>How much it shines by itself, whatever the light.</summary>
    public byte Glow;
}

/// <summary>The stretch of a mesh's indices that one material slot draws.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);

/// <summary>
/// Triangles that never change once made, so any number of objects can share them.
/// The front of a triangle a, b, c is the side that cross(b - a, c - a) points to: it is seen clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Submesh[]? submeshes = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public IReadOnlyList<Submesh> Submeshes { get; } = submeshes ?? [new Submesh(0, indices.Length)];

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount => indices.Length / 3;

    /// <summary>Whether the breeze moves any corner. Without a graphics card, corners that stand still are cheaper.</summary>
    public bool Sways { get; } = Array.Exists(vertices, vertex => vertex.Sway > 0);
}
