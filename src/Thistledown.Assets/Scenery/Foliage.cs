using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>One round mass of leaves.</summary>
public readonly record struct Puff(Vector3 Center, float Radius);

/// <summary>A colouring of leaves, and the way to make crowns, bushes and hedges of it.</summary>
public sealed record Foliage(Color Shade, Color Body, Color Sunlit)
{
    private const float Squash = 0.86f;
    private const float LeavesPerTile = 6f;

    public static Foliage Summer { get; } = new(Palette.CrownDark, Palette.Crown, Palette.CrownLight);
    public static Foliage Deep { get; } = new(Color.Hex(0x2F7658), Color.Hex(0x459A58), Color.Hex(0x7CC25E));
    public static Foliage Spring { get; } = new(Color.Hex(0x58A450), Color.Hex(0x93CC55), Color.Hex(0xD2E878));
    public static Foliage Autumn { get; } = new(Color.Hex(0xDC7038), Palette.Autumn, Color.Hex(0xFFD868));
    public static Foliage Blossom { get; } = new(Color.Hex(0xEC84AC), Color.Hex(0xFFB0CC), Color.Hex(0xFFE0E8));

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

    /// <summary>Puffs as one leafy mass, less whatever is buried in it or in the ground.</summary>
    /// <param name="leaf">The length of a leaf.</param>
    /// <param name="sprigs">How many loose leaves break the outline of each puff.</param>
    public Shape Mass(Dice dice, Puff[] puffs, float leaf, int sprigs, int sides = 9)
    {
        var whole = puffs.Aggregate(Bounds.Empty, (bounds, puff) => bounds.Including(Bounds.Around(puff.Center, new(puff.Radius))));
        var mass = Shape.Merge(puffs.Select(puff =>
        {
            var tiles = new Vector2(MathF.Max(1f, MathF.Round(puff.Radius * 5.4f / leaf / LeavesPerTile)), puff.Radius * 3f / leaf / LeavesPerTile);
            var ball = Shape.Ellipsoid(puff.Radius, puff.Radius * Squash, puff.Radius, sides).Turn(dice.Spread(14f), dice.Angle())
                .Edit(vertex => vertex with { Uv = vertex.Uv * tiles }).Slot(Surfaces.LeavesSlot);
            var loose = Shape.Many(sprigs, _ => Sprig(dice, puff.Radius, leaf));
            return (ball + loose).Move(puff.Center).Without(point => point.Y < -0.3f || IsBuried(point, puffs, puff));
        }));
        return mass.Edit(vertex => vertex with
        {
            Color = Color.Ramp(
                0.2f + 0.52f * Scalar.InverseLerp(MathF.Max(0f, whole.Min.Y), whole.Max.Y, vertex.Position.Y) + 0.36f * vertex.Normal.Y,
                Shade, Body, Sunlit),
        }).Soften(0.3f, point => point - whole.Center);
    }

    /// <summary>Blossom or fruit over the open parts of some puffs. It is modelled facing up.</summary>
    public static Shape Dot(Dice dice, Puff[] puffs, Shape ornament, int count) => Shape.Many(count, _ =>
    {
        var (puff, outwards) = (dice.Pick(puffs), (dice.Direction() + Vector3.Up * 0.3f).Normalized);
        var at = puff.Center + outwards * new Vector3(1f, Squash, 1f) * puff.Radius;
        return at.Y < 0.6f || IsBuried(at, puffs, puff) ? Shape.Empty : ornament.Turn(y: dice.Angle()).Aim(outwards).Move(at);
    });

    private static bool IsBuried(Vector3 point, Puff[] puffs, Puff own) => puffs.Any(
        other => other != own && ((point - other.Center) / new Vector3(1f, Squash, 1f)).Length() < other.Radius * 0.92f);

    /// <summary>A leaf that stands off a puff but takes the light as the puff does there.</summary>
    private static Shape Sprig(Dice dice, float radius, float length)
    {
        var outwards = (dice.Direction() + Vector3.Up * 0.35f).Normalized;
        return Shape.Polygon((0f, 0f), (0.3f, 0.5f), (0f, 1.1f), (-0.3f, 0.5f)).TwoSided().Scale(length)
            .Turn(dice.Between(25f, 55f), dice.Angle()).Aim(outwards).Move(outwards * new Vector3(1f, Squash, 1f) * radius * 0.93f)
            .Soften(1f, _ => outwards + Vector3.Up * 0.2f);
    }
}
