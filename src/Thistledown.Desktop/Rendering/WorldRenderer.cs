using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>Draws what one camera sees of a <see cref="GraphicsWorld"/>.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Atmosphere FairWeather = new();

    private readonly GL _gl;
    private readonly uint _viewBlock;
    private readonly MeshCache _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly MaterialBinder _materials;
    private readonly ShadowMap _shadows;
    private readonly LightBaker _baker;
    private readonly MeshPass _meshPass;
    private readonly SkyPass _skyPass;
    private readonly SpeckPass _speckPass;

    public WorldRenderer(GL gl)
    {
        (_gl, _viewBlock) = (gl, gl.GenBuffer());
        _meshes = new(gl);
        _textures = new(texture => new GpuTexture(gl, texture));
        _materials = new MaterialBinder(gl, _textures);
        _shadows = new ShadowMap(gl, _meshes);
        _baker = new LightBaker(gl, _materials, _meshes);
        _meshPass = new MeshPass(gl, _materials, _meshes, _baker);
        _skyPass = new SkyPass(_materials, _meshes);
        _speckPass = new SpeckPass(gl, _materials);
    }

    /// <inheritdoc cref="FrameRenderer.Trial"/>
    public bool Trial { get; set; }

    public void Draw(GraphicsWorld world, Camera camera, double time, DrawSurface surface)
    {
        var air = world.AirFor(camera) ?? FairWeather;
        var uniforms = new ViewUniforms(camera, air, time);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _viewBlock);
        _gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);

        var hasShadows = camera.Atmosphere is null && air.ShadowArea is not null;
        if (hasShadows) _shadows.Prepare(world);

        // The sky's dome covers every pixel that the ground and what stands on it do not, so under it only the depth is cleared.
        var hasSky = camera is { Background: null, OrthographicSize: null };
        if (hasSky) surface.ClearDepth();
        else
        {
            var background = camera.Background ?? air.Sky.Horizon;
            surface.Clear(background.WithAlpha(1f).ToVector() * background.A);
        }

        var view = new CameraView(camera);
        var light = new LightBaker.Lighting(air, air.Sky, world.ShadowVersion, hasShadows);
        _meshPass.Collect(world, view, hasShadows ? uniforms.WorldToShadow : null, air.Snow > 0f, light);
        _meshPass.DrawOpaque();
        if (hasSky) _skyPass.Draw(air.Sky, time);
        _speckPass.DrawBlobs(world, view);
        _meshPass.DrawFigures();
        _meshPass.DrawBlended();
        _speckPass.DrawParticles(world, view);

        // What is seen through has a sampler of its own, which the shadows' blur and the interface must not inherit.
        _gl.BindSampler(ShaderProgram.PictureUnit, 0);
    }

    /// <summary>
    /// Sends the whole of a place's scenery to the card, which then holds the only copy of it. Tells whether anything was
    /// sent, and so let go.
    /// </summary>
    public bool SendScenery(GraphicsWorld world)
    {
        var sent = false;
        foreach (var renderer in world.Renderers) sent |= _meshes.Send(renderer.Mesh);
        return sent;
    }

    /// <summary>Frees the meshes and textures that were not drawn since the last sweep and are no longer in the world.</summary>
    public void Sweep(GraphicsWorld world)
    {
        foreach (var renderer in world.Renderers)
        {
            _meshes.Keep(renderer.Mesh);
            foreach (var material in renderer.Materials)
            {
                if (material.Texture is { } texture) _textures.Keep(texture);
            }
        }

        _baker.Sweep();
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Dispose()
    {
        _speckPass.Dispose();
        _baker.Dispose();
        _shadows.Dispose();
        _materials.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        _gl.DeleteBuffer(_viewBlock);
    }
}
