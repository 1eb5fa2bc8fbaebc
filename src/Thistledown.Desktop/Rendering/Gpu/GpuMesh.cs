using System.Runtime.InteropServices;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>Vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Looked up once: a layout is made whenever scenery comes into view, and looking up a field allocates.
    private static readonly nint[] Offsets =
    [
        .. new[] { nameof(Vertex.Position), nameof(Vertex.Normal), nameof(Vertex.Uv), nameof(Vertex.Color), nameof(Vertex.Bone) }
            .Select(Marshal.OffsetOf<Vertex>),
    ];

    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (_gl, _vertices, _indices) = (gl, gl.GenBuffer(), gl.GenBuffer());

        // Bound as indices, they would be given to whatever vertex array is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Fill(vertices, BufferUsageARB.StaticDraw);
        Layout = NewLayout();
    }

    public int VertexCount { get; private set; }

    /// <summary>The vertex array that reads this mesh alone.</summary>
    public uint Layout { get; }

    /// <summary>
    /// A vertex array that reads this mesh with more of each vertex from other buffers: the first buffer's values from
    /// location 5 on, <paramref name="floats"/> floats to a location.
    /// </summary>
    public uint NewLayout(uint extra, params ReadOnlySpan<int> floats)
    {
        var layout = NewLayout();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, extra);
        var (stride, offset) = (0, 0);
        foreach (var count in floats) stride += count * sizeof(float);
        for (var i = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            _gl.EnableVertexAttribArray((uint)(5 + i));
            _gl.VertexAttribPointer((uint)(5 + i), floats[i], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }

        return layout;
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        VertexCount = vertices.Length;
    }

    public void Draw(Submesh part) => Draw(part, Layout);

    public void Draw(Submesh part, uint layout)
    {
        _gl.BindVertexArray(layout);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, (void*)(part.FirstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(Layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private uint NewLayout()
    {
        var layout = _gl.GenVertexArray();
        _gl.BindVertexArray(layout);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Attribute(0, 3, VertexAttribPointerType.Float);
        Attribute(1, 3, VertexAttribPointerType.Float);
        Attribute(2, 2, VertexAttribPointerType.Float);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte);
        return layout;
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type)
    {
        _gl.EnableVertexAttribArray(location);
        var isNormalised = type != VertexAttribPointerType.Float;
        _gl.VertexAttribPointer(location, size, type, isNormalised, (uint)sizeof(Vertex), (void*)Offsets[location]);
    }
}
