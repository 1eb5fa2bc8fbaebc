using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>
/// Works out the light on what stands still once for each sky, instead of in every frame. Without a graphics card the main
/// thread lights every corner of every frame itself, and scenery is most of the corners.
/// </summary>
internal sealed class LightBaker : IDisposable
{
    public const string ShadeOutput = "bakedShade";
    public const string SunOutput = "bakedSun";

    private const int ShadeFloats = 4, SunFloats = 3;

    private readonly GL _gl;
    private readonly MaterialBinder _materials;
    private readonly MeshCache _meshes;
    private readonly GpuCache<MeshRenderer, Bake> _bakes;
    private readonly List<(MeshRenderer Renderer, Bake Bake, ShaderFeatures Features)> _stale = [];

    // Scenery comes into view and goes out of it chunk by chunk, and a frame allocates nothing, so a bake that is freed waits
    // here for the next chunk.
    private readonly Stack<Bake> _spare = new();

    public LightBaker(GL gl, MaterialBinder materials, MeshCache meshes)
    {
        (_gl, _materials, _meshes) = (gl, materials, meshes);
        _bakes = new(_ => _spare.TryPop(out var bake) ? bake : new Bake(gl, _spare));
    }

    /// <summary>Whether the light on a renderer can be baked: it stands still, and all its slots are lit alike.</summary>
    public static bool Suits(MeshRenderer renderer)
    {
        if (renderer is not { StandsStill: true, Bones.Length: 0 }) return false;
        var first = renderer.Materials[0];
        foreach (var material in renderer.Materials)
        {
            if (material.Shading is not (Shading.Lit or Shading.Hidden) || material.Dye is not null) return false;
            if (material.Tint != first.Tint) return false;
        }

        return true;
    }

    /// <summary>
    /// The vertex array that draws a suitable renderer with its baked light, which is worked out by <see cref="BakeStale"/>
    /// if the light has changed. Only snow and shadows of <paramref name="features"/> change what is baked.
    /// </summary>
    public uint LayoutFor(MeshRenderer renderer, in Lighting light, ShaderFeatures features)
    {
        var mesh = _meshes[renderer.Mesh];
        var bake = _bakes[renderer];
        features = ShaderFeatures.Lit | ShaderFeatures.Bake | (features & ShaderFeatures.Snow)
            | (light.HasShadows ? ShaderFeatures.VertexShadows : ShaderFeatures.None);
        if (bake.Mesh != mesh) bake.Fit(mesh);
        if (bake.Light != light || bake.Features != features)
        {
            (bake.Light, bake.Features) = (light, features);
            _stale.Add((renderer, bake, features));
        }

        return bake.Layout;
    }

    /// <summary>Lights what has been asked for since the last time. The view block and the shadow map must be bound.</summary>
    public void BakeStale()
    {
        if (_stale.Count == 0) return;
        _gl.Enable(EnableCap.RasterizerDiscard);
        foreach (var (renderer, bake, features) in _stale)
        {
            var shader = _materials.Use(features);
            shader.SetTint(renderer.Materials[0].Tint.ToVector());
            shader.SetModel(renderer.Transform.LocalToWorld);
            _gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, bake.Buffer);
            _gl.BindVertexArray(bake.Mesh!.Layout);
            _gl.BeginTransformFeedback(PrimitiveType.Points);
            _gl.DrawArrays(PrimitiveType.Points, 0, (uint)bake.Mesh.VertexCount);
            _gl.EndTransformFeedback();
        }

        _gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
        _gl.Disable(EnableCap.RasterizerDiscard);
        _stale.Clear();
    }

    /// <summary>Frees the light of what was not drawn since the last sweep.</summary>
    public void Sweep() => _bakes.Sweep();

    public void Dispose()
    {
        _bakes.Dispose();
        while (_spare.TryPop(out var bake)) bake.Delete();
    }

    /// <summary>What the light on scenery depends on besides the scenery.</summary>
    public readonly record struct Lighting(Atmosphere Air, SkyMaterial Sky, int ShadowVersion, bool HasShadows);

    /// <summary>The light on one renderer's vertices. Disposed, it gives up its room and waits among the spare ones.</summary>
    private sealed unsafe class Bake(GL gl, Stack<Bake> spare) : IDisposable
    {
        public uint Buffer { get; } = gl.GenBuffer();

        public uint Layout { get; private set; }

        public GpuMesh? Mesh { get; private set; }

        public Lighting? Light { get; set; }

        public ShaderFeatures Features { get; set; }

        /// <summary>Makes room for the light on every vertex of a mesh, which must be baked again.</summary>
        public void Fit(GpuMesh mesh)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
            gl.BufferData(
                BufferTargetARB.ArrayBuffer, (nuint)(mesh.VertexCount * (ShadeFloats + SunFloats) * sizeof(float)), null,
                BufferUsageARB.StaticCopy);
            if (Layout != 0) gl.DeleteVertexArray(Layout);
            (Mesh, Layout, Light) = (mesh, mesh.NewLayout(Buffer, ShadeFloats, SunFloats), null);
        }

        public void Dispose()
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Buffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, 0, null, BufferUsageARB.StaticCopy);
            if (Layout != 0) gl.DeleteVertexArray(Layout);
            (Mesh, Layout, Light) = (null, 0, null);
            spare.Push(this);
        }

        public void Delete() => gl.DeleteBuffer(Buffer);
    }
}
