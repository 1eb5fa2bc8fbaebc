using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places.Forest;

/// <summary>The forest beyond the thicket. It is only ever seen from within, so its crowns are fronts with no backs.</summary>
internal static class Backwoods
{
    private static readonly Foliage[] Leaves = [Foliage.Deep, Foliage.Summer, Foliage.Deep, Foliage.Autumn];

    public static IReadOnlyList<Prop> Firs { get; } = [new(Timber.Tiers(count: 5, boughs: 6), Room: 5f)];

    public static IReadOnlyList<Prop> Giants { get; } = [.. Leaves.Select(foliage => new Prop(
        Shape.Lathe(5, (3.4f, -2f), (1.9f, 3f), (1.4f, 28f)).Edit(vertex => vertex with { Uv = vertex.Uv * 2f })
            .Slot(Surfaces.BarkSlot).Paint(point => point.Y < 0f ? Palette.Grass : Palette.Bark)
        + Crown(foliage, 13f, 9.5f).Move(0f, 30f, 0f),
        Room: 3f))];

    /// <summary>Leaves right down to the ground, to close the view between the trunks.</summary>
    public static IReadOnlyList<Prop> Copses { get; } =
        [.. Leaves.Select(foliage => new Prop(Crown(foliage, 15f, 14f).Move(0f, 5f, 0f)))];

    /// <summary>A shallow cone that bulges forward from a billowing rim.</summary>
    private static Shape Crown(Foliage foliage, float width, float height)
    {
        const int Billows = 9;
        const float LeafTile = 14f;
        return Shape.Surface(Billows * 4, 1, (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                var reach = (0.86f + 0.16f * MathF.Abs(MathF.Sin(u * MathF.PI * Billows))) * (1f - v);
                return new Vector3(cos * width * reach, sin * height * reach, v * width / 2f);
            })
            .PaintByHeight(foliage.Shade, foliage.Body, foliage.Sunlit).Soften(0.8f, _ => Vector3.Up).Glow(0.4f)
            .Uv(point => new Vector2(point.X, point.Y) / LeafTile).Slot(Surfaces.LeavesSlot);
    }
}
