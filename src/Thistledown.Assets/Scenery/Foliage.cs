using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>One round mass of leaves.</summary>
public readonly record struct Puff(Vector3 Center, float Radius)
{
    /// <summary>Its three radii: leaves sag, so it is wider than high.</summary>
    public Vector3 Radii => new Vector3(1f, 0.86f, 1f) * Radius;

    public bool Buries(Vector3 point) => ((point - Center) / Radii).Length() < 0.95f;
}

/// <summary>A colouring of leaves, and the way to make crowns, bushes and hedges of it.</summary>
public sealed record Foliage(Color Shade, Color Body, Color Sunlit)
{

    /// <summary>The sun shines through leaves, so a crown is never dark from below.</summary>
    private const float Translucence = 0.3f;

    public static Foliage Summer { get; } = new(Palette.CrownDark, Palette.Crown, Palette.CrownLight);
    public static Foliage Deep { get; } = new(Color.Hex(0x2F7658), Color.Hex(0x459A58), Color.Hex(0x7CC25E));
    public static Foliage Spring { get; } = new(Color.Hex(0x58A450), Color.Hex(0x93CC55), Color.Hex(0xD2E878));
    public static Foliage Autumn { get; } = new(Color.Hex(0xEC9440), Palette.Autumn.Lighter(0.08f), Color.Hex(0xFFE070));
    public static Foliage Blossom { get; } = new(Color.Hex(0xFF9CBC), Color.Hex(0xFFC4D8), Color.Hex(0xFFECF0));

    /// <summary>Puffs spread evenly over the top and sides of an ellipsoid, around one that fills it.</summary>
    public static Puff[] Cloud(Dice dice, Vector3 center, float width, float height, int count) =>
    [
        new(center, MathF.Min(width, height) * 0.8f),
        .. Enumerable.Range(0, count).Select(i =>
        {
            var up = float.Lerp(0.95f, -0.5f, i / (count - 1f));
            var heading = Quaternion.Euler(0f, i * 137.5f + dice.Spread(15f), 0f) * Vector3.Forward;
            var offset = heading * MathF.Sqrt(1f - up * up) * width + Vector3.Up * up * height;
            return new Puff(center + offset * 0.66f, MathF.Min(width, height) * dice.Between(0.46f, 0.6f));
        }),
    ];

    /// <summary>Puffs as one leafy mass, less what is buried; a leaf is <paramref name="leaf"/> long.</summary>
    public Shape Mass(Dice dice, Puff[] puffs, float leaf, int sides = 9) => Colored(puffs, puff =>
    {
        var tiles = new Vector2(MathF.Tau, MathF.PI) * puff.Radii.Y / (leaf * Surfaces.LeavesPerTile);
        tiles.X = MathF.Max(1f, MathF.Round(tiles.X));
        return Shape.Ellipsoid(puff.Radius, puff.Radii.Y, puff.Radius, sides).Turn(dice.Spread(14f), dice.Angle())
            .Edit(vertex => vertex with { Uv = vertex.Uv * tiles })
            .Slot(Body.R > Body.G ? Surfaces.WarmLeavesSlot : Surfaces.LeavesSlot);
    });

    /// <summary>Loose leaves that break the outline of each puff.</summary>
    public Shape Sprigs(Dice dice, Puff[] puffs, float leaf, int each) =>
        Colored(puffs, puff => Shape.Many(each, _ => Sprig(dice, puff, leaf)));

    /// <summary>Blossom or fruit over the open parts of some puffs. It is modelled facing up.</summary>
    public static Shape Dot(Dice dice, Puff[] puffs, Shape ornament, int count) => Shape.Many(count, _ =>
    {
        var (puff, outwards) = (dice.Pick(puffs), (dice.Direction() + Vector3.Up * 0.3f).Normalized);
        var at = puff.Center + outwards * puff.Radii;
        var isHidden = at.Y < 0.6f || puffs.Any(other => other.Buries(at));
        return isHidden ? Shape.Empty : ornament.Turn(y: dice.Angle()).Aim(outwards).Move(at);
    });

    private Shape Colored(Puff[] puffs, Func<Puff, Shape> part)
    {
        var whole = puffs.Aggregate(Bounds.Empty,
            (bounds, puff) => bounds.Including(Bounds.Around(puff.Center, new(puff.Radius))));
        return Shape.Merge(puffs.Select(Exposed))
            .Without(point => point.Y < 0f)
            .Edit(vertex => vertex with { Color = Color.Ramp(Brightness(vertex), Shade, Body, Sunlit) })
            .Soften(0.3f, point => point - whole.Center)
            .Glow(Translucence);

        // One neighbour at a time: a triangle with its corners in different puffs may still show between them.
        Shape Exposed(Puff puff) => puffs.Where(other => other != puff)
            .Aggregate(part(puff).Move(puff.Center), (shape, other) => shape.Without(other.Buries));

        float Brightness(Vertex vertex) => 0.3f + 0.34f * vertex.Normal.Y
            + 0.42f * Scalar.InverseLerp(MathF.Max(0f, whole.Min.Y), whole.Max.Y, vertex.Position.Y);
    }

    /// <summary>A leaf that stands off a puff but takes the light as the puff does there.</summary>
    private static Shape Sprig(Dice dice, Puff puff, float length)
    {
        var outwards = (dice.Direction() + Vector3.Up * 0.35f).Normalized;
        return Shape.Polygon((0f, 0f), (0.3f, 0.5f), (0f, 1.1f), (-0.3f, 0.5f)).TwoSided().Scale(length)
            .Turn(dice.Between(25f, 55f), dice.Angle()).Aim(outwards).Move(outwards * puff.Radii * 0.88f)
            .Soften(1f, _ => outwards + Vector3.Up * 0.2f);
    }
}
