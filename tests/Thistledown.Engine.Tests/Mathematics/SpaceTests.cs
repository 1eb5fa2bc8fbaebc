/*
 * Pins down the conventions of the vector and quaternion types, the behaviour of smoothing and the
 * edge cases of the box test. Other code relies on the signs and the order of rotations, so a
 * change that breaks these tests alters directions elsewhere. Expected values come from geometry
 * or a closed formula, mostly within a tolerance.
 */
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Tests.Mathematics;

public sealed class SpaceTests
{
    [Fact]
    public void Positive_turns_go_right_down_and_anticlockwise()
    {
        Near.Equal(Vector3.Right, Quaternion.AngleAxis(90, Vector3.Up) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // The first test turn takes forward to right by +90, so the way back is -90.
        Assert.Equal(-90, Vector3.SignedAngle(Vector3.Right, Vector3.Forward, Vector3.Up), 1e-3);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_products_their_right_side_first()
    {
        var (x, y, z) = (Quaternion.Euler(20, 0, 0), Quaternion.Euler(0, 50, 0), Quaternion.Euler(0, 0, 70));
        var point = new Vector3(1, 2, 3);

        Near.Equal(y * (x * (z * point)), Quaternion.Euler(20, 50, 70) * point);
        Near.Equal(y * (x * point), y * x * point);
    }

    /// <summary>
    /// Angles read back between 0 and 360, so -90 becomes 270. In the last row, with X at 90, Y and
    /// Z turn about the same axis, and the reading must still settle on Y 40 and Z 0.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 70, 20, 50, 70)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 200, -10, 330, 200, 350)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_within_a_full_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void Turning_towards_a_direction_arrives_even_from_opposite_and_ignores_nothingness()
    {
        var aim = Vector3.Normalize(new(1, 2, -3));
        var aboutFace = Quaternion.FromTo(Vector3.Forward, -Vector3.Forward);

        Near.Equal(aim, Quaternion.FromTo(Vector3.Up * 5, aim * 2) * Vector3.Up);
        Near.Equal(aim, Quaternion.LookRotation(aim) * Vector3.Forward);
        Near.Equal(-Vector3.Forward, aboutFace * Vector3.Forward);
        // Opposite directions leave the axis open, since their cross product is zero; this demands
        // a turn about up, so that nothing ends upside down.
        Near.Equal(Vector3.Up, aboutFace * Vector3.Up);
        Assert.Equal(Quaternion.Identity, Quaternion.FromTo(Vector3.Up, Vector3.Zero));
    }

    [Fact]
    public void Smoothing_is_critically_damped_whatever_the_frame_rate()
    {
        // After one smoothing time such a spring has 3 / e² of the way left.
        foreach (var frames in (int[])[5, 60, 240])
        {
            var (value, velocity) = (0f, 0f);
            // The step is 0.5 / frames, so each round covers exactly one smoothing time and must
            // end near 5.94.
            for (var i = 0; i < frames; i++) value = Scalar.SmoothDamp(value, 10, ref velocity, 0.5f, 0.5f / frames);
            Assert.Equal(10 * (1 - 3 / Math.Exp(2)), value, 1e-2);
        }
    }

    [Fact]
    public void Smoothing_keeps_to_its_speed_limit_and_never_overshoots()
    {
        var (at, velocity, target) = (Vector3.Zero, Vector3.Zero, Vector3.Right * 100);
        for (var i = 0; i < 500; i++)
        {
            var next = Vector3.SmoothDamp(at, target, ref velocity, 0.2f, 0.02f, maxSpeed: 20);
            // The lower bound forbids moving back, and the upper one a step above 0.4, which is 20
            // a second for 0.02 seconds, or passing 100.
            Assert.InRange(next.X, at.X, MathF.Min(at.X + 20 * 0.02f + 1e-3f, 100));
            at = next;
        }

        Near.Equal(target, at);
    }

    /// <summary>
    /// The box spans -1 to 1 in X and Z and 0 to 2 in Y. The slanting line enters at a height of
    /// 1.6 and leaves at 0.4. The last one runs down an edge with no extent in X or Z, and touching
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 5, 1, 0, true)]
    [InlineData(0, 0.5f, 0, 9, 9, 9, true)]
    [InlineData(-5, 1, 0, -1.5f, 1, 0, false)]
    [InlineData(-5, 3, 0, 5, 3, 0, false)]
    [InlineData(-5, 4, 0, 5, -2, 0, true)]
    [InlineData(-5, 4, 3, 5, -2, 3, false)]
    [InlineData(1, 9, 1, 1, 1.5f, 1, true)]
    public void A_line_crosses_a_box_where_some_of_it_lies_within(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool crosses) =>
        Assert.Equal(crosses, new Bounds(new(-1, 0, -1), new(1, 2, 1)).Crosses(new(fromX, fromY, fromZ), new(toX, toY, toZ)));
}
