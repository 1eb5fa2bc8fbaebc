using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>The line round the screen on which markers wait. It keeps clear of the controls of the heads-up display.</summary>
internal readonly struct MarkerTrack(Vector2 size)
{
    // The joystick and the action button fill the bottom corners.
    private const float Corner = 400;
    private const float Spacing = 112;
    private const int SpreadingRounds = 4;

    private static readonly Insets Border = new(232, 200, 264, 88);

    public Vector2 Middle => size / 2;

    /// <summary>Whether a point lies within the track, where no control covers it.</summary>
    public bool Shows(Vector2 point) =>
        point == Vector2.Clamp(point, Border.TopLeft, size - Border.Total + Border.TopLeft)
        && (point.Y < size.Y - Corner || Math.Abs(point.X - Middle.X) < Middle.X - Corner);

    /// <summary>Where the track is met on the way from the middle, at a bearing in radians clockwise from straight up.</summary>
    public Vector2 At(float bearing)
    {
        var way = new Vector2(MathF.Sin(bearing), -MathF.Cos(bearing));
        var inset = Vector2.ConditionalSelect(Vector2.LessThan(way, Vector2.Zero), Border.TopLeft, Border.Total - Border.TopLeft);
        var toBorder = (Middle - inset) / Vector2.Abs(way);
        var toCorner = (Middle - new Vector2(Corner)) / Vector2.Abs(way);
        var reach = Math.Min(toBorder.X, toBorder.Y);
        return Middle + way * (way.Y > 0 ? Math.Min(reach, Math.Max(toCorner.X, toCorner.Y)) : reach);
    }

    /// <summary>Turns bearings apart until their markers lie side by side.</summary>
    public void Spread(Span<float> bearings)
    {
        for (var round = 0; round < SpreadingRounds; round++)
        {
            for (var first = 0; first < bearings.Length; first++)
            {
                for (var second = first + 1; second < bearings.Length; second++)
                    Part(ref bearings[first], ref bearings[second]);
            }
        }
    }

    private void Part(ref float first, ref float second)
    {
        var overlap = Spacing - Vector2.Distance(At(first), At(second));
        if (overlap <= 0) return;

        var turn = MathF.CopySign(overlap / 2 / Vector2.Distance(At(first), Middle), MathF.Sin(second - first));
        (first, second) = (first - turn, second + turn);
    }
}
