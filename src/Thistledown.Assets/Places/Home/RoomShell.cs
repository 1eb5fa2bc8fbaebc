/*
 * Generates the shell of a rectangular room with rounded corners, as shapes and two painted
 * textures. AlongWall is the core: it turns a share of the perimeter into a floor point, and Band,
 * Moulding, Panelling and CutWood sweep that share from 0 to 1 to follow the wall. Shares 0 and 1
 * are the same point, so patterns that go round must match there too. FromWall measures against
 * the same Straight and CornerRadius, so walls and distances change together. Planks and Ceiling
 * cover the full rectangle, corners included.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>The floor, walls and ceiling of the living room, about the middle of its floor.</summary>
internal static class RoomShell
{
    public const float HalfWidth = 26f;
    public const float HalfDepth = 21f;
    public const float CornerRadius = 6f;
    public const float Height = 13.5f;

    private const float DadoHeight = 3.2f;
    private const float PaperRepeat = 2.6f;
    /// <summary>
    /// Even, so that the two panel shades still alternate where board 123 meets board 0.
    /// </summary>
    private const int Boards = 124;

    /// <summary>
    /// Half the length of the straight part of the walls, (20, 15); it is also the centre of a
    /// corner's arc. It must be declared before Perimeter, because static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Vector2 Straight = new(HalfWidth - CornerRadius, HalfDepth - CornerRadius);
    private static readonly float Perimeter = 4f * (Straight.X + Straight.Y) + MathF.Tau * CornerRadius;

    /// <summary>Cream stripes with a little sprig on every other one.</summary>
    public static Texture Wallpaper() => Texture.Paint(128, 128, uv =>
    {
        // Layers are painted from back to front: stripe, leaves, petals, then the eye. A
        // SmoothStep with its larger edge first gives 1 inside a radius and 0 outside it.
        var paper = Color.Lerp(Color.Hex(0xFFF3D9), Color.Hex(0xFBDFB4), Scalar.SmoothStep(0.29f, 0.3f, MathF.Abs(uv.X - 0.5f)));
        var fromBloom = uv - new Vector2(0.5f, 0.6f);
        // Five petals: the radius swings between 0.06 and 0.11 as the angle goes round.
        var petals = 0.085f + 0.025f * MathF.Cos(5f * MathF.Atan2(fromBloom.X, fromBloom.Y));
        // Abs folds the two halves together, so one sheared ellipse draws a leaf on both sides of
        // the stem line.
        var fromLeaf = new Vector2(MathF.Abs(fromBloom.X) - 0.075f, fromBloom.Y + 0.24f - MathF.Abs(fromBloom.X) * 0.7f);
        paper = Color.Lerp(paper, Sage, Scalar.SmoothStep(0.075f, 0.065f, (fromLeaf * new Vector2(1f, 2f)).Length()));
        paper = Color.Lerp(paper, Color.Hex(0xF0A08A), Scalar.SmoothStep(petals + 0.01f, petals, fromBloom.Length()));
        return Color.Lerp(paper, Brass, Scalar.SmoothStep(0.035f, 0.025f, fromBloom.Length()));
    });

    /// <summary>Streaks that run along v.</summary>
    public static Texture Grain() => Texture.Paint(128, 128, uv =>
    {
        var (sin, cos) = MathF.SinCos(uv.Y * MathF.Tau);
        // Noise is read on a circle in v, so the texture's edges at v = 0 and v = 1 match. The
        // step along u is far larger, which draws the noise out into streaks.
        var wander = Noise.At(new Vector3(uv.X * 5f, sin, cos), 2) * 1.6f;
        return Color.Lerp(
            Color.White, Color.Hex(0xE2CDB8), Noise.At(new Vector3(uv.X * 34f + wander, sin * 0.7f, cos * 0.7f)) * 0.7f + 0.3f);
    });

    /// <summary>
    /// Rounds the number of repeats to a whole one, 68 for a perimeter of about 177.7, so that the
    /// paper joins up with itself.
    /// </summary>
    public static Shape Paper() => Band(Boards, 4, DadoHeight, Height, 0f)
        .Edit(vertex =>
            vertex with { Uv = new Vector2(vertex.Uv.X * MathF.Round(Perimeter / PaperRepeat),
                vertex.Position.Y / PaperRepeat) });

    public static Shape Planks()
    {
        const int Rows = 25;
        const float Width = HalfWidth * 2f / Rows;
        const float Length = 13f;
        const float Gap = 0.035f;
        var dice = new Dice(2);
        var planks = Many(Rows * 5, i =>
        {
            // Five lengths of 13 cover the depth of 42 even after a row is shifted back by up to
            // one length. Row 1 is shifted by 0.38 of a length, so its first board starts at
            // -25.94 and is cut at -21.
            var (left, start) = (i / 5 * Width - HalfWidth, (i % 5 - i / 5 * 0.38f % 1f) * Length - HalfDepth);
            var (near, far, grain) = (MathF.Max(start, -HalfDepth), MathF.Min(start + Length, HalfDepth), dice.Next());
            // A board that falls wholly beyond the wall is dropped: the fifth in row 0 would start
            // at 31.
            return near >= far ? Empty : Surface(5, 1, (u, v) =>
                    new(left + float.Lerp(Gap, Width - Gap, v), 0f, float.Lerp(near + Gap, far - Gap, u)))
                .Paint(Color.Lerp(Color.Hex(0xCF9A68), Color.Hex(0xE8BE8A), dice.Next()))
                .Uv(point => new((point.X - left) / Width * 0.3f + grain * 0.7f, point.Z / 16f + grain));
        });
        // The dark box has its top at -0.03, just under the boards, and shows through the gaps
        // between them.
        return planks + Box(HalfWidth * 2f, 0.1f, HalfDepth * 2f).Paint(Oak.Darker(0.15f)).Move(0f, -0.08f, 0f);
    }

    /// <summary>
    /// Boards fill 0.04 to 0.96 of their slot and stand 0.15 in front of the band, which shows as a
    /// dark groove between them. The plaster moulding covers the joint with the paper.
    /// </summary>
    public static Shape Panelling() => Merge(
        Band(Boards, 1, 0f, DadoHeight, 0.05f).Paint(Sage.Darker(0.25f)),
        Many(Boards,
            i => Surface(1, 2, (u, v) => AlongWall((i + float.Lerp(0.04f, 0.96f, u)) / Boards, 0.2f).AtHeight(v * DadoHeight))
            .Paint(Sage.Lighter(0.05f + i % 2 * 0.05f))),
        Moulding(0.3f, 0.45f).Paint(Timber), Moulding(DadoHeight, 0.32f).Paint(Plaster),
        Moulding(Height - 0.4f, 0.5f).Paint(Timber));

    /// <summary>
    /// The outer of the seven beams lie at x = -20 and 20, where the corners begin to curve, so all
    /// of them can run the full depth.
    /// </summary>
    public static Shape Ceiling() => Merge(
        Surface(10, 10, (u, v) => new((u * 2f - 1f) * HalfWidth, Height, (v * 2f - 1f) * HalfDepth)).Paint(Color.Hex(0xFFE6BC))
            .Glow(0.5f),
        Beam(HalfDepth, 0.6f).Row(7, Vector3.Right * (Straight.X / 3f)).Move(0f, Height - 0.2f, 0f).Paint(Oak),
        Beam(HalfWidth, 0.85f).Turn(y: 90f).Row(2, Vector3.Forward * 27f).Move(0f, Height - 0.5f, 0f).Paint(Timber));

    /// <summary>The stump's growth rings, which frame the room when it is seen from above.</summary>
    public static Shape CutWood()
    {
        const int Rings = 36;
        return Many(Rings, ring => Surface(Boards / 2, 1, (u, v) => Ring(u, ring + v))
            .Edit(vertex =>
                vertex with { Color = Color.Lerp(Oak.Darker(0.1f + ring % 3 * 0.04f), Timber.Darker(0.1f),
                    vertex.Uv.Y * 0.7f + ring * 0.03f) }))
            .Glow();

        // Ring 0 lies on the wall and ring 10 onwards is fully round. Passing ring + v makes one
        // ring's outer edge the next one's inner edge, so no gaps open.
        static Vector3 Ring(float share, float ring)
        {
            var wall = AlongWall(share, 0f);
            var round = wall.Normalized * (HalfWidth + 2f + Noise.At(wall / 9f) * 1.5f);
            return (Vector2.Lerp(wall, round, Scalar.Clamp01(ring / 10f)) + wall.Normalized * ring * (1.6f + ring * 0.04f))
                .AtHeight(Height);
        }
    }

    /// <summary>How far a point of the floor is from the nearest wall.</summary>
    public static float FromWall(Vector2 point)
    {
        // Positive inside, 0 on the wall and negative outside. The centre gives 6 - 0 + 15 = 21,
        // and a point in a corner is measured from the arc's centre.
        var beyond = Vector2.Abs(point) - Straight;
        return CornerRadius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
    }

    /// <summary>The point at a share of the way anticlockwise round the room, some way in from the wall.</summary>
    private static Vector2 AlongWall(float share, float inset)
    {
        const float Bend = MathF.PI / 2f * CornerRadius;
        // Walks the sides, taking off a straight and a bend at a time until the rest falls on the
        // current side. Should rounding carry it past the fourth, the fifth coincides with the
        // first.
        var left = Scalar.Repeat(share, 1f) * Perimeter;
        for (var side = 0; ; side++)
        {
            var half = side % 2 == 0 ? Straight : new Vector2(Straight.Y, Straight.X);
            if (left > half.X * 2f + Bend)
            {
                left -= half.X * 2f + Bend;
                continue;
            }

            // The angle stays 0 along the straight and grows only in the bend. With left at 20 on
            // the first side the point is (0, -21) for no inset, the middle of that wall.
            var (sin, cos) = MathF.SinCos(MathF.Max(0f, left - half.X * 2f) / CornerRadius);
            var point = new Vector2(MathF.Min(left - half.X, half.X), -half.Y) + new Vector2(sin, -cos) * (CornerRadius - inset);
            return (Quaternion.Euler(0f, side * -90f, 0f) * point.AtHeight(0f)).XZ;
        }
    }

    private static Shape Beam(float halfLength, float radius) =>
        Tube(new Curve(along => Vector3.Forward * (along * 2f - 1f) * halfLength), radius, sides: 6, steps: 10);

    private static Shape Band(int columns, int rows, float from, float to, float inset) =>
        Surface(columns, rows, (u, v) => AlongWall(u, inset).AtHeight(float.Lerp(from, to, v)));

    /// <summary>
    /// A half-round bar: v sweeps half a turn from height - size to height + size, bulging into the
    /// room by 1.2 times the size.
    /// </summary>
    private static Shape Moulding(float height, float size) => Surface(Boards, 3, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(v * MathF.PI);
        return AlongWall(u, sin * size * 1.2f).AtHeight(height - cos * size);
    });
}
