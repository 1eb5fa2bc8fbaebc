/*
 * Draws a fixed scene through the game's own window and GL context, so that a frame's cost can be
 * given relative to this computer's speed. The meshes and shader are built once with the object,
 * which keeps that work out of the timed calls. Show only submits and presents, so FrameSampler
 * calls Finish after it before reading the clock.
 */
using Silk.NET.OpenGL;
using Thistledown.Desktop.Rendering;
using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Desktop.Windowing;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Tour.Measuring;

/// <summary>A yardstick for this computer: 250 balls of 200 triangles over a ground plane, with one trivial shader.</summary>
internal sealed class ReferenceFrame(GameWindow window) : IDisposable
{
    private const int Columns = 25;
    private const int Rows = 10;
    private const float Spacing = 2.4f;

    /// <summary>
    /// The profile runs from pole to pole with radius 0 at both ends: 10 sides times 9 full bands
    /// of two triangles, plus 10 at each pole, make 200.
    /// </summary>
    private static readonly Mesh Ball = Shape
        .Lathe(10, [.. Enumerable.Range(0, 12).Select(ring => (float.SinPi(ring / 11f), -float.CosPi(ring / 11f)))])
        .ToMesh();

    private static readonly Mesh Ground = Shape.Disc(400f, sides: 4).ToMesh();

    private readonly GL _gl = window.Renderer.Gl;
    private readonly ShaderProgram _shader = new(window.Renderer.Gl, "Bare", typeof(ReferenceFrame).Assembly);
    private readonly GpuMesh _ball = new(window.Renderer.Gl, Ball.Vertices, Ball.Indices);
    private readonly GpuMesh _ground = new(window.Renderer.Gl, Ground.Vertices, Ground.Indices);

    public void Show()
    {
        var size = window.Size;
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0f, 18f, -34f), Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(50f), size.X / size.Y, 1f, 900f);
        var surface = window.Renderer.Begin(size).World;
        surface.Clear(Vector4.One);
        // Set on every call, because the game's frames draw in the same context between two
        // reference frames.
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _shader.Use();
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Centres the grid on the origin: i = 0 gives (-12, -5) and i = 249 gives (12, 4), so
            // x runs from -28.8 to 28.8.
            var (column, row) = (i % Columns - Columns / 2, i / Columns - Rows / 2);
            _shader.SetModel(Matrix4x4.CreateTranslation(column * Spacing, 1f, row * Spacing) * view);
            _ball.Draw(Ball.Submeshes[0]);
        }

        _shader.SetModel(view);
        _ground.Draw(Ground.Submeshes[0]);
        surface.ResolveInto(WindowBuffers.WindowFramebuffer);
        window.Present();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _ball.Dispose();
        _ground.Dispose();
    }
}
