/*
 * Feeds corner lists to AdvancedSmooth and checks the shape of the path it leaves behind. Corners
 * turns a flat list of x and z pairs into points on the ground, Smoothed runs the smoother over
 * them, and Steps gives the moves from point to point, from which lengths and bends are measured.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Simulation.Navigation;

namespace Thistledown.Game.Tests.Ecs.Simulation.Navigation;

public sealed class AdvancedSmoothTests
{
    [Fact]
    public void A_straight_path_is_left_as_it_is() =>
        Assert.Equal([new(0, 0, 0), new(3, 0, 9)], Smoothed(Corners(0, 0, 3, 9)));

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_corner_becomes_an_arc_of_the_turning_radius_that_swings_wide_of_it(float side)
    {
        var points = Smoothed(Corners(0, -10, 0, 0, 10 * side, 0));

        // The centre lies on the inner bisector, 1 from the corner at the origin, so an arc of
        // radius 1 passes through the corner itself.
        var centre = new Vector3(side, 0, -1).Normalized;
        Assert.True(points.Count > 6);
        Assert.All(points[1..^1], point => Assert.Equal(1f, Vector3.Distance(point, centre), 0.001f));
        // The quadrant between the two legs is the inside of the bend; a point there would mean
        // the corner was cut.
        Assert.DoesNotContain(points, point => point.X * side > 0.001f && point.Z < -0.001f);
    }

    [Theory]
    [InlineData(16f, new[] { 0f, 0, 0, 10, 10, 10, 10, 20, 0, 30, 0, 40 })]
    [InlineData(16f, new[] { 0f, 0, 0, 10, 0, 20, 6, 20, 6, 0 })]
    [InlineData(25f, new[] { 0f, 0, 0, 5, 0.6f, 5.6f, 5, 5.6f })]
    [InlineData(90.1f, new[] { 0f, 0, 0, 0.3f, 1, 1, 1, 2, 2, 2, 9, 2 })]
    [InlineData(16f, new[] { 0f, 0, 0, 5, 0, 5, 5, 5 })]
    public void The_smooth_path_passes_every_corner_without_loops_and_as_gently_as_there_is_room_for(float sharpestBend,
        float[] plan)
    {
        var corners = Corners(plan);
        // A copy goes in, so corners stays a fair measure even if the smoother changes its list.
        var points = Smoothed([.. corners]);

        // Corners appear in order and once each; the plan with 0, 5 twice must yield that point
        // once.
        Assert.Equal(corners.Distinct(), points.Where(corners.Contains));
        Assert.Equal((corners[0], corners[^1]), (points[0], points[^1]));
        // The rounded path is never shorter than the corners' own, and at most 1 longer.
        Assert.InRange(Steps(points).Sum(step => step.Length()) - Steps(corners).Sum(step => step.Length()), 0f, 1f);
        // The direction of a tiny step is mostly rounding error and would show up as a false bend.
        var steps = Steps(points).Where(step => step.Length() > 0.01f).ToList();
        Assert.All(steps.Zip(steps.Skip(1), Vector3.Angle), bend => Assert.InRange(bend, 0f, sharpestBend));
    }

    private static IEnumerable<Vector3> Steps(List<Vector3> points) => points.Zip(points.Skip(1), (from, to) => to - from);

    private static List<Vector3> Corners(params float[] plan) =>
        [.. plan.Chunk(2).Select(pair => new Vector3(pair[0], 0, pair[1]))];

    private static List<Vector3> Smoothed(List<Vector3> corners)
    {
        var path = new AiPath { Points = corners };
        new AdvancedSmooth().Apply(path);
        return path.Points;
    }
}
