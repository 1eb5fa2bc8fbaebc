/*
 * Turns view-space triangles into an outlined picture on the processor. The constructor sets the
 * scale and rents the sample buffers. Draw projects the triangles that face the viewer and hands
 * them to Fill, which walks the samples inside, tests their depth and passes the colour from Shade
 * to Blend. Opaque parts must be drawn before see-through ones, which test the depth but do not
 * write it. Develop then reads the colours to make the image, and Dispose hands the buffers back.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>Draws triangles given in view space, without perspective, at two by two samples to a pixel.</summary>
internal sealed class IconRaster : IDisposable
{
    // The sun keeps its place over the viewer's left shoulder, so every icon is lit alike from whichever side it is seen.
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.42f, 0.62f, -0.66f));
    /// <summary>
    /// Halfway between the sun and the viewer. Without perspective the direction to the eye is the
    /// same everywhere, so one constant serves the whole picture.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(ToSun - Vector3.Forward);

    // Daylight, but with a floor of warm paper in place of grass, which would turn cream to green.
    private static readonly Vector4 Sunlight = new(0.42f, 0.39f, 0.32f, 0f);
    private static readonly Vector4 SkyLight = new(0.69f, 0.72f, 0.79f, 1f);
    private static readonly Vector4 GroundLight = new(0.68f, 0.62f, 0.62f, 1f);

    private readonly int _size;
    private readonly int _side;
    private readonly Vector2 _middle;
    private readonly float _samplesPerUnit;
    /// <summary>
    /// Rented, so it may be longer than _side * _side: take bounds from _side, not from its Length.
    /// </summary>
    private readonly float[] _depths;

    /// <summary>Premultiplied.</summary>
    private readonly Vector4[] _colors;

    public IconRaster(int size, Vector2 middle, float unitsAcross)
    {
        (_size, _side, _middle, _samplesPerUnit) = (size, size * 2, middle, size * 2 / unitsAcross);
        (_depths, _colors) = (ArrayPool<float>.Shared.Rent(_side * _side), ArrayPool<Vector4>.Shared.Rent(_side * _side));
        // Rented arrays keep old contents. The largest depth lets any first surface through, and
        // zero alpha marks a sample as uncovered, which CoverageAt relies on.
        Array.Fill(_depths, float.MaxValue);
        Array.Clear(_colors);
    }

    public void Draw(Vertex[] vertices, ReadOnlySpan<int> indices, Material material)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            // Smaller z is nearer, so a negative z here means that the face looks at the viewer.
            // Corners (0, 0), (0, 1), (1, 0) give -1 and are drawn; a triangle seen edge-on gives
            // 0 and is not.
            var away = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Z;
            if (away < 0f) Fill(Project(a, 1f), Project(b, 1f), Project(c, 1f), material);
            else if (away > 0f && material.IsDoubleSided) Fill(Project(a, -1f), Project(c, -1f), Project(b, -1f), material);
        }
    }

    /// <summary>Averages the samples and lays them over an outline of the given width in pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKImage Develop(float outlineWidth, Color outlineColor)
    {
        var distances = DistancesToModel();
        var pixels = new PackedColor[_size * _size];
        // Premultiplied like the samples. Alpha is set to 1 first, since multiplying the colour as
        // it stands would square its alpha.
        var outline = outlineColor.WithAlpha(1f).ToVector() * outlineColor.A;
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixels skipped here stay fully clear. Ink fades over the last pixel: with a width of
            // 4.096, a distance of 4.5 gets 4.096 + 1 - 4.5 = 0.596 of it.
            if (distances[i] > outlineWidth + 1f) continue;
            var color = PixelAt(i);

            // The outline stops at the model's edge, or it would show through glass.
            var ink = outlineWidth > 0f ? Scalar.Clamp01(outlineWidth + 1f - distances[i]) * (1f - CoverageAt(i)) : 0f;
            // The cast to byte cuts off fractions, so the added half makes it round; the limit of
            // one keeps the sum at 255.5 or less.
            color = Vector4.Min(color + outline * ink, Vector4.One) * 255f + new Vector4(0.5f);
            pixels[i] = new PackedColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        }

        var info = new SKImageInfo(_size, _size, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Copies the pixels, so the image outlives this raster and its buffers.
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    public void Dispose()
    {
        ArrayPool<float>.Shared.Return(_depths);
        ArrayPool<Vector4>.Shared.Return(_colors);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Shade(in Point a, in Point b, in Point c, Vector3 weights, Material material)
    {
        var paint = (a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z) * material.Tint.ToVector();
        var finish = a.Finish * weights.X + b.Finish * weights.Y + c.Finish * weights.Z;
        if (material.Texture is { } texture) paint *= texture.Sample(finish.AsVector2()).ToVector();
        if (material.Shading == Shading.Unlit) return paint;

        // Blending unit normals shortens them, which would dim the light between corners.
        var normal = (a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z).Normalized;
        var light = Vector4.Lerp(GroundLight, SkyLight, normal.Y / 2f + 0.5f)
            + Sunlight * MathF.Max(0f, Vector3.Dot(normal, ToSun));
        // The power keeps the highlight small: a normal 10 degrees off still gets about 0.54 of
        // it, one 25 degrees off only 0.02.
        var shine = finish.Z > 0f ? finish.Z * 0.6f * MathF.Pow(MathF.Max(0f, Vector3.Dot(normal, Highlight)), 40f) : 0f;
        // Glow moves the light towards plain white, so at 1 the paint shows unshaded. Shine is
        // added after the paint, so it stays white on any colour.
        var lit = paint * Vector4.Lerp(light, Vector4.One, finish.W) + new Vector4(shine);
        return Vector4.Min(lit, Vector4.One).WithElement(3, paint.W);
    }

    private Point Project(in Vertex vertex, float facing)
    {
        var offset = (vertex.Position.AsVector2() - _middle) * _samplesPerUnit;
        // _size is half of _side, so it is the centre in samples. Y is subtracted because rows
        // count downwards.
        return new Point(
            new Vector2(_size + offset.X, _size - offset.Y), vertex.Position.Z, vertex.Normal * facing,
            ((Color)vertex.Color).ToVector(), new Vector4(vertex.Uv, vertex.Gloss / 255f, vertex.Glow / 255f));
    }

    // Icons are painted in bursts that are over before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Point a, in Point b, in Point c, Material material)
    {
        var area = Vector2.Cross(b.At - a.At, c.At - a.At);
        // Written this way round so that NaN is turned away too.
        if (!(area > 0f)) return;
        var (min, max) = (Vector2.Min(a.At, Vector2.Min(b.At, c.At)), Vector2.Max(a.At, Vector2.Max(b.At, c.At)));
        var depths = new Vector3(a.Depth, b.Depth, c.Depth);
        // How much each corner's weight changes one sample to the right, which spares working the
        // weights out afresh at every sample.
        var perColumn = new Vector3(b.At.Y - c.At.Y, c.At.Y - a.At.Y, a.At.Y - b.At.Y) / area;

        // With a Focus the model can reach beyond the frame, so rows and columns are held inside
        // the buffers.
        for (var y = Math.Max(0, (int)(min.Y + 0.5f)); y < _side && y + 0.5f < max.Y; y++)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            Cross(a.At, b.At, y + 0.5f, ref left, ref right);
            Cross(b.At, c.At, y + 0.5f, ref left, ref right);
            Cross(c.At, a.At, y + 0.5f, ref left, ref right);
            if (left > right) continue;

            // Takes columns whose centres lie within the span: 2.3 to 5.6 gives 2 to 5. A
            // neighbour starting at 5.6 begins at 6, so no sample is drawn twice or missed.
            var first = Math.Max(0, (int)(left + 0.5f));
            var start = new Vector2(first + 0.5f, y + 0.5f);
            var weights = new Vector3(
                Vector2.Cross(b.At - start, c.At - start), Vector2.Cross(c.At - start, a.At - start),
                Vector2.Cross(a.At - start, b.At - start)) / area;
            for (int x = first, end = Math.Min(_side, (int)(right + 0.5f)); x < end; x++, weights += perColumn)
            {
                var (sample, depth) = (y * _side + x, Vector3.Dot(depths, weights));
                if (depth < _depths[sample]) Blend(sample, depth, Shade(a, b, c, weights, material), material.Blending);
            }
        }
    }

    /// <summary>Widens a row's span to where an edge crosses it. Both triangles on an edge get the very same answer.</summary>
    private static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        // Neighbours run along a shared edge in opposite directions; ordering its ends makes their
        // rounding identical.
        if (from.Y > to.Y) (from, to) = (to, from);
        // Counting only one end keeps a corner from being met twice, and rejects level edges,
        // which would divide by zero below.
        if (y < from.Y || y >= to.Y) return;
        var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(int sample, float depth, Vector4 color, Blending blending)
    {
        // With alpha at 1, scaling by color.W premultiplies: half-clear red over nothing becomes
        // (0.5, 0, 0, 0.5).
        var solid = color.WithElement(3, 1f);
        ref var under = ref _colors[sample];
        if (blending == Blending.Opaque) (under, _depths[sample]) = (solid, depth);
        else if (blending == Blending.Alpha) under = Vector4.Lerp(under, solid, color.W);
        else under = Vector4.Min(under + solid * color.W, Vector4.One);
    }

    /// <summary>
    /// With a size of 256, pixel 257 is row 1, column 1, and its first sample is 1 * 2 * 512 + 2 =
    /// 1026.
    /// </summary>
    private int FirstSampleOf(int pixel) => pixel / _size * 2 * _side + pixel % _size * 2;

    private Vector4 PixelAt(int pixel)
    {
        var first = FirstSampleOf(pixel);
        return (_colors[first] + _colors[first + 1] + _colors[first + _side] + _colors[first + _side + 1]) / 4f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float CoverageAt(int pixel)
    {
        var first = FirstSampleOf(pixel);
        return (Covers(first) + Covers(first + 1) + Covers(first + _side) + Covers(first + _side + 1)) / 4f;

        int Covers(int sample) => _colors[sample].W > 0f ? 1 : 0;
    }

    /// <summary>Each pixel's distance to the model, carried from its neighbours in one sweep down and one back up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] DistancesToModel()
    {
        const float Diagonal = 1.4f;
        var distances = new float[_size * _size];
        // A partly covered pixel starts at its uncovered share, so one with three samples of four
        // starts at 0.25, which keeps the outline's rim smooth.
        for (var i = 0; i < distances.Length; i++) distances[i] = CoverageAt(i) is var covered and > 0f ? 1f - covered : _size;
        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var y = 1; y < _size; y++)
            for (int x = 1, i = y * _size + 1; x < _size - 1; x++, i++)
            {
                var straight = float.MinNative(distances[i - 1], distances[i - _size]) + 1f;
                var slanted = float.MinNative(distances[i - _size - 1], distances[i - _size + 1]) + Diagonal;
                distances[i] = float.MinNative(distances[i], float.MinNative(straight, slanted));
            }

            // Reversing turns the picture half round, so the same loop next carries distances from
            // below and from the right; the second reversal restores the order.
            Array.Reverse(distances);
        }

        return distances;
    }

    /// <summary>A corner on the picture. <paramref name="Finish"/> holds its u, v, gloss and glow.</summary>
    private readonly record struct Point(Vector2 At, float Depth, Vector3 Normal, Vector4 Color, Vector4 Finish);
}
