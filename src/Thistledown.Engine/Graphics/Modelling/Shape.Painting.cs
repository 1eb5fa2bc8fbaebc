using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Colour and finish. Shapes start white, matt and still.
public sealed partial class Shape
{
    public Shape Paint(Color color)
    {
        PackedColor packed = color;
        return Edit(vertex => vertex with { Color = packed });
    }

    /// <summary>Paints with a colour written as 0xRRGGBB.</summary>
    public Shape Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Paints each point by where it is; the colours blend across triangles.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Edit(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Paints each triangle by where its middle is, for stripes and checks with crisp edges.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        PerFace((corner, middle, _) => corner with { Color = colorAt(middle) });

    /// <summary>Paints equal wedges around the y axis with the colours in turn.</summary>
    public Shape PaintWedges(int count, params Color[] colors) =>
        PaintFaces(point => colors[(int)((point.Bearing / 360f + 1f) * count) % count % colors.Length]);

    /// <summary>Blends through the colours from the lowest point to the highest.</summary>
    public Shape PaintByHeight(params Color[] colors)
    {
        var (low, high) = Bounds;
        return Paint(point => Color.Ramp(Scalar.InverseLerp(low.Y, high.Y, point.Y), colors));
    }

    /// <summary>Blends through the colours from what faces down to what faces up: moss on a stone, sun on a crown.</summary>
    public Shape PaintByFacing(params Color[] colors) =>
        Edit(vertex => vertex with { Color = Color.Ramp(vertex.Normal.Y / 2f + 0.5f, colors) });

    /// <summary>Streaks a turned shape or tube from end to end, for bark or straw. It needs two sides for every rib.</summary>
    public Shape PaintRibs(int count, Color furrow, Color ridge) =>
        Edit(vertex => vertex with { Color = Color.Lerp(furrow, ridge, MathF.Cos(vertex.Uv.X * MathF.Tau * count) / 2f + 0.5f) });

    /// <summary>Mixes a colour into the paint, by a share from 0 to 1 for each point: a blush, a stain, a shaded foot.</summary>
    public Shape Blush(Color color, Func<Vector3, float> share) =>
        Edit(vertex => vertex with { Color = Color.Lerp(vertex.Color, color, share(vertex.Position)) });

    /// <summary>Multiplies the paint by a colour.</summary>
    public Shape Tint(Color color) => Edit(vertex => vertex with { Color = vertex.Color * color });

    /// <summary>How strong a highlight it takes, from 0 to 1.</summary>
    public Shape Gloss(float amount = 1f) => Edit(vertex => vertex with { Gloss = Color.Byte(amount) });

    /// <summary>How much it shines by itself, from 0 to 1.</summary>
    public Shape Glow(float amount = 1f) => Edit(vertex => vertex with { Glow = Color.Byte(amount) });

    /// <summary>Lets the breeze move the top by up to <paramref name="amount"/> (1 at most), and not the foot.</summary>
    public Shape Sway(float amount)
    {
        var (low, high) = Bounds;
        return Sway(point => amount * Scalar.InverseLerp(low.Y, high.Y, point.Y));
    }

    public Shape Sway(Func<Vector3, float> amountAt) =>
        Edit(vertex => vertex with { Sway = Color.Byte(amountAt(vertex.Position)) });

    /// <summary>Makes the shape follow one of its renderer's bones.</summary>
    public Shape Bone(int index) => Edit(vertex => vertex with { Bone = (byte)index });

    /// <summary>Lays a texture by position. Without this, u runs around or across a shape and v along it, from 0 to 1.</summary>
    public Shape Uv(Func<Vector3, Vector2> uvAt) => Edit(vertex => vertex with { Uv = uvAt(vertex.Position) });
}
