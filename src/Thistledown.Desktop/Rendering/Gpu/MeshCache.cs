using System.Runtime.CompilerServices;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card's copies of meshes. Most are made when first drawn and freed once they go unused. A mesh that is only
/// drawn is sent whole and lets go of its corners; its copy is then the only one, and lasts as long as the mesh does.
/// </summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> _used = new(mesh => new GpuMesh(gl, mesh.Vertices, mesh.Indices));
    private readonly ConditionalWeakTable<Mesh, GpuMesh> _sent = [];

    // What was sent, to be freed once its mesh has been collected.
    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Copy)> _held = [];

    public GpuMesh this[Mesh mesh] => mesh.HasLetGo && _sent.TryGetValue(mesh, out var copy) ? copy : _used[mesh];

    /// <summary>Lets a copy outlive the next sweep although nothing draws it.</summary>
    public void Keep(Mesh mesh)
    {
        if (!mesh.HasLetGo) _used.Keep(mesh);
    }

    /// <summary>Sends a mesh that is only drawn, if it has not been, and lets its corners go. Tells whether it was sent now.</summary>
    public bool Send(Mesh mesh)
    {
        if (!mesh.IsDrawnOnly || mesh.HasLetGo) return false;
        if (!_used.TryTake(mesh, out var copy)) copy = new GpuMesh(gl, mesh.Vertices, mesh.Indices);
        _sent.Add(mesh, copy);
        _held.Add((new WeakReference<Mesh>(mesh), copy));
        mesh.LetGo();
        return true;
    }

    /// <summary>Frees what was not asked for since the last sweep, and what was sent for meshes that are gone.</summary>
    public void Sweep()
    {
        _used.Sweep();
        _held.RemoveAll(static held =>
        {
            if (held.Mesh.TryGetTarget(out _)) return false;
            held.Copy.Dispose();
            return true;
        });
    }

    public void Dispose()
    {
        _used.Dispose();
        foreach (var (_, copy) in _held) copy.Dispose();
        _held.Clear();
    }
}
