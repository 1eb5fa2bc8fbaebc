/*
 * Grows a hedgehog's spines once into a shared list, then shapes them in two groups that follow
 * the head and the back. Grow picks roots row by row and gives each a direction and length; Hood
 * and Back filter the list by row, sculpt those spines and add an undercoat. A spine's place in
 * the list also picks its texture coordinates, so adding, dropping or reordering spines shifts the
 * skin of those after it.
 */
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>
/// One spine. Patterns go by its <paramref name="Row"/> from the brow, by how many degrees <paramref name="Round"/> from the
/// backbone it grows, and by its <paramref name="Luck"/>, from 0 to 1.
/// </summary>
internal sealed record Spine(int Row, float Round, float Luck, Vector3 Root, Vector3 Outwards, Vector3 Reach)
{
    public Vector3 Middle => Root + Reach * 0.7f;
}

/// <summary>The spines, which lie in rows like the scales of a pine cone, and the dark undercoat they grow from.</summary>
internal static class Coat
{
    public const int Rows = HoodRows + BackRows;

    private const int HoodRows = 4, BackRows = 10;
    private const float HoodReach = 122f;
    private const float LowestRoot = 0.82f, LowestTip = 0.42f, EarRoom = 0.27f;

    /// <summary>
    /// The shape has unit height so that Sculpt can stretch it along Reach, and it starts at -0.1
    /// so that its base is sunk below the root.
    /// </summary>
    private static readonly Shape SpineShape =
        Shape.Lathe(3, (0.17f, -0.1f), (0.27f, 0.42f), (0f, 1f)).Scale(1.1f, 1f, 0.75f);

    public static IReadOnlyList<Spine> Spines { get; } = Grow();

    public static Shape Hood()
    {
        var undercoat = Shape.Surface(28, 4, (u, v) =>
        {
            var round = (u * 2f - 1f) * HoodReach;
            // Squaring v packs the rings near the hairline: halfway through, the surface has gone
            // back 21.25 of its 85 degrees.
            var point = Anatomy.OnHead(Anatomy.Bearing(Hairline(round) + v * v * 85f, round));
            return Vector3.Lerp(Anatomy.HeadMiddle, point, v == 0f ? 1.02f : 1.05f);
        });
        return (SpinesIn(row => row < HoodRows) + undercoat.Coloured(Swatch.Undercoat)).Following(Joint.Head);
    }

    public static Shape Back()
    {
        var undercoat = Shape.Surface(14, 8, (u, v) => Anatomy.OnBody(Anatomy.Bearing(30f + v * 150f, u * 360f)))
            .Without(point => point.Y < LowestRoot + 0.1f);
        return (SpinesIn(row => row >= HoodRows) + undercoat.Coloured(Swatch.Undercoat)).Following(Joint.Back);
    }

    private static List<Spine> Grow()
    {
        // The dice start from a fixed 7 and are drawn in sequence, so one more draw, or a change
        // in which roots are kept, alters the spines that follow.
        var (spines, dice) = (new List<Spine>(), new Dice(7));
        for (var row = 0; row < HoodRows; row++)
        {
            foreach (var round in Staggered(row, 17f, HoodReach))
            {
                // The mane flares round the cheeks and lies low on the crown, where a hat sits.
                var flare = Scalar.SmoothStep(15f, 60f, MathF.Abs(round));
                var lift = float.Lerp(14f, 38f, flare) + row * 3f;
                Add(row, round, Anatomy.OnHead, Hairline(round) + 7f + row * 13f, lift, 0.78f + row * 0.06f);
            }
        }

        for (var row = 0; row < BackRows; row++)
        {
            var back = 52f + row * 11.8f;
            // Rounding to a whole number of steps in the half circle spaces the row evenly. At 52
            // degrees back, 9.85 becomes 10 spines, 18 degrees apart; the last row, at 158.2, has
            // 5 steps of 36.
            var step = 180f / MathF.Round(12.5f * MathF.Sin(back * Scalar.DegreesToRadians));
            // Stopping at 179 leaves out 180, where the spine and its mirror would share one root.
            foreach (var round in Staggered(row, step, 179f))
                Add(HoodRows + row, round, Anatomy.OnBody, back, 22f + row * 2.3f, 1.06f - row * 0.015f);
        }

        return spines;

        void Add(int row, float round, Func<Vector3, Vector3> surface, float back, float lift, float length)
        {
            var root = surface(Anatomy.Bearing(back, round));
            if (root.Y < LowestRoot || Anatomy.DistanceToPair(root, Anatomy.Ear) < EarRoom) return;
            // Both directions are measured by stepping one degree along the surface, so the same
            // code serves head and body.
            var backwards = (surface(Anatomy.Bearing(back + 1f, round)) - root).Normalized;
            var outwards = Vector3.Cross(surface(Anatomy.Bearing(back, round + 1f)) - root, backwards).Normalized;
            var (sin, cos) = MathF.SinCos((lift + dice.Spread(3f)) * Scalar.DegreesToRadians);
            var reach = (backwards * cos + outwards * sin + dice.Direction() * 0.05f) * length * dice.Between(0.94f, 1.06f);
            // Lifts a drooping tip to 0.42 or higher: a root at 0.9 may reach down by 0.48 at
            // most.
            reach.Y = MathF.Max(reach.Y, LowestTip - root.Y);
            spines.Add(new Spine(row, round, dice.Next(), root, outwards, reach));
        }
    }

    private static IEnumerable<float> Staggered(int row, float step, float most)
    {
        // Odd rows start half a step out, so their spines fill the gaps of the row before. With a
        // step of 17, row 0 gives 0, 17, -17 and row 1 gives 8.5, -8.5, 25.5.
        for (var round = row % 2 * step / 2f; round <= most; round += step)
        {
            yield return round;
            if (round > 0f) yield return -round;
        }
    }

    /// <summary>How far back from the nose the coat begins: a peak on the brow, and an arch over each eye.</summary>
    private static float Hairline(float round) =>
        55f + 30f * Scalar.SmoothStep(15f, HoodReach, MathF.Abs(round)) - 17f * MathF.Exp(-MathF.Abs(round) / 14f);

    /// <summary>
    /// Unwanted rows yield an empty shape instead of being filtered out first, which keeps index
    /// equal to the spine's place in the whole list.
    /// </summary>
    private static Shape SpinesIn(Func<int, bool> rows) =>
        Shape.Many(Spines.Count, index => rows(Spines[index].Row) ? Sculpt(Spines[index], index) : Shape.Empty);

    private static Shape Sculpt(Spine spine, int index)
    {
        var ridge = spine.Outwards.ProjectOnPlane(spine.Reach).Normalized;
        // The cross product is as long as Reach, so a longer spine is also wider, while its depth
        // along the unit ridge stays the same.
        var across = Vector3.Cross(spine.Reach, ridge);
        var placement = Matrix4x4.Create(new(across, 0f), new(spine.Reach, 0f), new(ridge, 0f), new Vector4(spine.Root, 1f));
        // The texture coordinates must be taken before the transform, while point.Y still means
        // the share of the spine's length.
        return SpineShape.Uv(point => Skin.UvOf(index, point.Y)).Transformed(placement).Soften(0.45f, _ => spine.Outwards);
    }
}
