/*
 * Checks how PathInterpolator moves its point ahead of a walker along a path. The constructor lays
 * an L of 4 along X and 3 along Z, 7 in all, with the corner doubled so that a segment of no
 * length is always on the way.
 */
using Thistledown.Game.Ecs.Simulation.Navigation;

namespace Thistledown.Game.Tests.Ecs.Simulation.Navigation;

public sealed class PathInterpolatorTests
{
    private const float Radius = 0.5f;
    private const float Tolerance = 1e-4f;

    private readonly PathInterpolator _path = new();

    public PathInterpolatorTests() => _path.SetPath([new(0, 0, 0), new(4, 0, 0), new(4, 0, 0), new(4, 0, 3)]);

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0f, 6.5f)]
    [InlineData(1f, 0.3f, 1.4f, 0f, 5.6f)]
    [InlineData(3.7f, 0f, 4f, 0.4f, 2.6f)]
    [InlineData(2f, -5f, 2f, 0f, 5f)]
    [InlineData(5f, 1f, 4f, 1f, 2f)]
    [InlineData(-3f, 0f, 0f, 0f, 7f)]
    public void The_point_is_where_the_path_leaves_the_circle_or_else_nearest(
        float walkerX, float walkerZ, float x, float z, float remaining)
    {
        // The height of 9 must not count, or the circle would never meet the path.
        _path.MoveToCircleIntersection(new Vector3(walkerX, 9f, walkerZ), Radius);

        Assert.Equal(0f, Vector3.Distance(new Vector3(x, 0f, z), _path.Position), Tolerance);
        Assert.Equal(remaining, _path.RemainingDistance, Tolerance);
    }

    [Fact]
    public void Following_the_point_leads_to_the_very_end_and_it_never_goes_back()
    {
        // Fourteen steps of 0.5001 add up to 7.0014, just over the path's length of 7.
        for (var step = 0; step < 14; step++)
            _path.MoveToCircleIntersection(_path.Position, Radius + Tolerance);
        // A walker back at the start must not pull the point back from the end.
        _path.MoveToCircleIntersection(Vector3.Zero, Radius);

        Assert.Equal((new Vector3(4f, 0f, 3f), 0f), (_path.Position, _path.RemainingDistance));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_path_without_length_has_nothing_left(int points, bool valid)
    {
        _path.SetPath(new Vector3[points]);
        _path.MoveToCircleIntersection(Vector3.One, Radius);

        Assert.Equal((valid, 0f), (_path.IsValid, _path.RemainingDistance));
    }
}
