using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Desktop.Rendering;

/// <summary>
/// The scenery's shadows, drawn and blurred once for each place. A texel is a sunbeam, named by where it meets the floor of the
/// shadow area, and holds the height of the first thing that the beam hits.
/// </summary>
internal sealed class ShadowMap(GL gl, MeshCache meshes) : IDisposable
{
    private const int Side = 1280;

    // The rim stays empty even after the blur, so everything beyond the map is in the sun.
    private const int Rim = 4;
    private const float TallestCaster = 500f;

    // The map is blurred a band at a time, through two strips that hold a band blurred across and the rows that the blur
    // down reaches on either side of it, rather than through a second map.
    private const int BandRows = 128;
    private const int Reach = 3;
    private const int StripRows = BandRows + 2 * Reach;
    private const int Bands = Side / BandRows;

    private readonly GpuTexture _heights = new(gl, Side, Side, InternalFormat.RG32f);
    private readonly ShaderProgram _caster = new(gl, "Caster");
    private readonly ShaderProgram _blurAcross = new(gl, "Blur", "ACROSS");
    private readonly ShaderProgram _blurDown = new(gl, "Blur");
    private readonly uint _noVertices = gl.GenVertexArray();
    private (GraphicsWorld World, int Version) _drawn;

    public static Matrix4x4 Projection(Bounds area, Vector3 toSun)
    {
        var alongBeams = Matrix4x4.Identity with { Y = new Vector4(-toSun.X / toSun.Y, 1f, -toSun.Z / toSun.Y, 0f) };
        var fit = new Matrix4x4
        {
            M11 = 1f / area.Extents.X, M32 = 1f / area.Extents.Z, M23 = -1f / TallestCaster, M44 = 1f,
        };
        return Matrix4x4.CreateTranslation(-(area.Center with { Y = area.Min.Y })) * alongBeams * fit;
    }

    /// <summary>Whether a shadow can fall on anything within these bounds.</summary>
    public static bool Reaches(Bounds bounds, in Matrix4x4 projection) =>
        bounds.Transformed(projection).Overlaps(new Bounds(-Vector3.One, Vector3.One));

    /// <summary>Binds the map, drawing it first if the casters have changed. The view block must be set.</summary>
    public void Prepare(GraphicsWorld world)
    {
        if (_drawn != (world, world.ShadowVersion)) Redraw(world);
        _drawn = (world, world.ShadowVersion);
        _heights.Bind(ShaderProgram.ShadowUnit);
    }

    public void Dispose()
    {
        _heights.Dispose();
        _caster.Dispose();
        _blurAcross.Dispose();
        _blurDown.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void Redraw(GraphicsWorld world)
    {
        gl.Disable(EnableCap.CullFace);
        using var map = DrawSurface.Over(gl, _heights, Side, Side);
        map.Clear(Vector4.Zero);

        // The highest thing in a beam casts its shadow. Heights are never below nought, so the greatest of them, and of their
        // squares, is what a depth test would keep, without a depth buffer the size of the map.
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(Rim, Rim, Side - 2 * Rim, Side - 2 * Rim);
        _caster.Use();
        foreach (var renderer in world.Renderers)
        {
            if (renderer.CastsShadow) DrawCaster(renderer);
        }

        gl.Disable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Blur(map);
        gl.Disable(EnableCap.ScissorTest);
        _heights.AddHalfSize();
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Blurs each band across into a strip, and down from the strip into the map. A band goes down only once the next one has
    /// gone across, as that reads the unblurred rows at the edge of this one.
    /// </summary>
    private void Blur(DrawSurface map)
    {
        using var first = new GpuTexture(gl, Side, StripRows, InternalFormat.RG32f);
        using var second = new GpuTexture(gl, Side, StripRows, InternalFormat.RG32f);
        using var firstStrip = DrawSurface.Over(gl, first, Side, StripRows);
        using var secondStrip = DrawSurface.Over(gl, second, Side, StripRows);
        gl.BindVertexArray(_noVertices);
        for (var band = 0; band <= Bands; band++)
        {
            if (band < Bands)
            {
                var strip = band % 2 == 0 ? firstStrip : secondStrip;
                strip.Bind();
                gl.Scissor(0, 0, Side, StripRows);
                _heights.Bind(ShaderProgram.PictureUnit);
                Pass(_blurAcross, firstRow: band * BandRows - Reach);
            }

            if (band > 0)
            {
                var bandBelow = band - 1;
                map.Bind();
                gl.Scissor(0, bandBelow * BandRows, Side, BandRows);
                (bandBelow % 2 == 0 ? first : second).Bind(ShaderProgram.PictureUnit);
                Pass(_blurDown, firstRow: Reach - bandBelow * BandRows);
            }
        }
    }

    private void Pass(ShaderProgram direction, int firstRow)
    {
        direction.Use();
        direction.SetFirstRow(firstRow);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawCaster(MeshRenderer renderer)
    {
        _caster.SetModel(renderer.Transform.LocalToWorld);
        for (var slot = 0; slot < renderer.Materials.Length; slot++)
        {
            if (renderer.Materials[slot] is { Blending: Blending.Opaque, Shading: not Shading.Hidden })
                meshes[renderer.Mesh].Draw(renderer.Mesh.Submeshes[slot]);
        }
    }

}
