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
    private Vertex[] _vertices = vertices;
    private int[] _indices = indices;

    /// <summary>The corners; none once the mesh has let them go.</summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>
    /// Whether nothing but a renderer reads the corners, so that the computer's copy may go once the graphics card holds its
    /// own. A place's scenery is made afresh on every visit, and is only drawn.
    /// </summary>
    public bool IsDrawnOnly { get; init; }

    /// <summary>Whether the corners are gone; what is counted and measured of them stays.</summary>
    public bool HasLetGo { get; private set; }

    public IReadOnlyList<Submesh> Submeshes { get; } = submeshes ?? [new Submesh(0, indices.Length)];

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public int TriangleCount { get; } = indices.Length / 3;

    /// <summary>Whether the breeze moves any corner. Without a graphics card, corners that stand still are cheaper.</summary>
    public bool Sways { get; } = Array.Exists(vertices, vertex => vertex.Sway > 0);

    /// <summary>Lets go of the corners of a mesh that is drawn only, once the graphics card holds them.</summary>
    /// <exception cref="InvalidOperationException">Something besides a renderer may read them.</exception>
    public void LetGo()
    {
        if (!IsDrawnOnly) throw new InvalidOperationException("Only a mesh that is drawn and nothing else may let its corners go.");
        (_vertices, _indices, HasLetGo) = ([], [], true);
    }
}
