using SkiaSharp;
using Thistledown.Desktop.Platform;
using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Platform;

namespace Thistledown.Desktop.Rendering;

/// <summary>Draws a whole frame: the cameras' own pictures, the world, then the interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int FramesPerSweep = 120;

    // Skia would keep all it uploads up to a budget far beyond a frame's needs, such as a blurred shadow for every size
    // that a growing window passed through.
    private const long SkiaKeepsUnusedMilliseconds = 5000;

    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private readonly GpuCache<RenderTarget, TargetPicture> _pictures;
    private WindowBuffers? _buffers;
    private (GraphicsWorld World, int ShadowVersion) _place;
    private int _frames;
    private int _framesInPlace;
    private bool _worldWasDrawn;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);

        // X11 answers for any name, and Skia would then call EGL functions that are not there.
        _skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions);
        _world = new WorldRenderer(Gl);
        _pictures = new(target => new TargetPicture(Gl, _skia, target));
    }

    public GL Gl { get; }

    /// <summary>
    /// Draws the world an untried way where one is being weighed against the usual, frame by frame. Nothing in the game
    /// sets it.
    /// </summary>
    public bool Trial
    {
        get => _world.Trial;
        set => _world.Trial = value;
    }

    public void Draw(EngineHost host)
    {
        var buffers = Begin(host.Screen.Size);
        var world = host.Graphics;
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is { Size: { X: >= 1f, Y: >= 1f } } target) DrawPicture(host, camera, target);
        }

        // A new place is drawn once under the loading screen, so that its first visible frame finds everything ready.
        var isNewPlace = _place != (world, world.ShadowVersion);
        _place = (world, world.ShadowVersion);

        if (isNewPlace)
        {
            // The last place was drawn lately, so its meshes would outlive the sweep below were they not swept once before.
            _world.Sweep(world);

            // The computer's copies of the scenery go with a collection, which a new place's scenery comes under the loading
            // screen to hide.
            if (_world.SendScenery(world) && host.CollectsAfterLoads)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        var mainCamera = isNewPlace || !host.Ui.HidesWorld ? world.MainCamera : null;
        if (mainCamera is not null)
        {
            _world.Draw(world, mainCamera, host.Clock.Time, buffers.World);
            buffers.World.ResolveInto(WindowBuffers.WindowFramebuffer);
        }

        if (++_frames % FramesPerSweep == 0 || isNewPlace)
        {
            _world.Sweep(world);
            _pictures.Sweep();
            _skia.PurgeUnusedResources(SkiaKeepsUnusedMilliseconds);

            // Shaders are compiled for a new place, and now and then for something new in view; the compiler's code is
            // hardly wanted in between.
            MappedCode.Release(MappedCode.CodeGenerator);
            if (isNewPlace) NativeHeap.Trim();
        }
        else if (mainCamera is null && _worldWasDrawn)
        {
            // What the renderer set aside for drawing the world is not wanted again until the world comes back.
            NativeHeap.Trim();
        }

        _worldWasDrawn = mainCamera is not null;

        Gl.Disable(EnableCap.SampleAlphaToCoverage);
        _skia.ResetContext();
        if (mainCamera is null) buffers.Canvas.Clear(SKColors.Black);
        LogConsole.Guard((host.Ui, buffers.Canvas), static frame => frame.Ui.Draw(frame.Canvas));
        buffers.Canvas.RestoreToCount(1);
        _skia.Flush();

        // The interface over a new place, and what its first frames bring into view, compile shaders of their own.
        _framesInPlace = isNewPlace ? 0 : _framesInPlace + 1;
        if (_framesInPlace < FramesPerSweep && int.IsPow2(_framesInPlace + 1)) MappedCode.Release(MappedCode.CodeGenerator);
    }

    /// <summary>
    /// Makes the buffers for a window of this size, and takes a picture that covers it to the graphics card as the first frame
    /// will draw it, so that the first frame, drawn while the game waits for it, goes quicker. Nothing of it is shown.
    /// </summary>
    public void Prepare(Vector2 size, Sprite cover)
    {
        var buffers = Begin(size);
        var scale = MathF.Max(size.X / cover.Size.X, size.Y / cover.Size.Y);
        var area = SKRect.Create(size.X / 2, size.Y / 2, 0, 0);
        area.Inflate(cover.Size.X * scale / 2, cover.Size.Y * scale / 2);
        using (var paint = new SKPaint { IsAntialias = true })
            cover.Draw(buffers.Canvas, area, paint);

        // A clear after a drawing would let Skia leave the drawing out, so each is sent on its own.
        _skia.Flush();
        buffers.Canvas.Clear(SKColors.Black);
        _skia.Flush();
    }

    /// <summary>Takes the context back from Skia, which leaves its settings behind, and fits the buffers to the window.</summary>
    public WindowBuffers Begin(Vector2 size)
    {
        if (_buffers?.Size != size)
        {
            _buffers?.Dispose();
            _buffers = new WindowBuffers(Gl, _skia, size);
        }

        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.Enable(EnableCap.DepthTest);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindSampler(ShaderProgram.PictureUnit, 0);
        Gl.BindSampler(ShaderProgram.ShadowUnit, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        return _buffers;
    }

    /// <summary>The frame last drawn, which must not have been shown yet.</summary>
    public SKBitmap ReadPixels()
    {
        var buffers = _buffers ?? throw new InvalidOperationException("Nothing has been drawn");
        var bitmap = new SKBitmap(buffers.World.Width, buffers.World.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        buffers.Interface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _buffers?.Dispose();
        _world.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        Gl.Dispose();
    }

    private void DrawPicture(EngineHost host, Camera camera, RenderTarget target)
    {
        if (_pictures[target].Size != target.Size) _pictures.Free(target);
        var picture = _pictures[target];
        _world.Draw(host.Graphics, camera, host.Clock.Time, picture.Surface);
        picture.Resolve();
    }
}
