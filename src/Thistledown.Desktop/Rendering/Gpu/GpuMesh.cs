using System.Runtime.InteropServices;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>Vertices and indices in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        Fill(vertices, BufferUsageARB.StaticDraw);
        Attribute(0, 3, VertexAttribPointerType.Float, nameof(Vertex.Position));
        Attribute(1, 3, VertexAttribPointerType.Float, nameof(Vertex.Normal));
        Attribute(2, 2, VertexAttribPointerType.Float, nameof(Vertex.Uv));
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Color));
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, nameof(Vertex.Bone));
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Draw(Submesh part)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, (void*)(part.FirstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, string field)
    {
        _gl.EnableVertexAttribArray(location);
        var isNormalised = type != VertexAttribPointerType.Float;
        _gl.VertexAttribPointer(location, size, type, isNormalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
