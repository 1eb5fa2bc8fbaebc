namespace Thistledown.Engine.Ui;

/// <summary>A row or a column. Children with a weight share what the others leave; without any, the run is centred.</summary>
public sealed class LinearLayout(Axis axis, params ReadOnlySpan<Widget> children) : Widget(children)
{
    private readonly int _along = (int)axis;
    private readonly int _across = 1 - (int)axis;

    private enum Turn { Fixed, Natural, Weighted }

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the run of children sits when it is shorter than this widget.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        (size[_along], var weights) = GapsAndWeights();

        // Fixed sizes are served first, so that a text wraps in the room they leave, wherever it stands among them.
        for (var turn = Turn.Fixed; turn <= Turn.Weighted; turn++)
        {
            var spare = available[_along] - size[_along];
            for (var i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                if (!child.TakesRoom || TurnOf(child) != turn) continue;
                var room = available;
                room[_along] = Math.Max(0, child.Weight > 0 ? spare * child.Weight / weights : available[_along] - size[_along]);
                var desired = child.Measure(room);
                size[_along] += desired[_along];
                size[_across] = Math.Max(size[_across], desired[_across]);
            }
        }
        return size;
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var (used, weights) = GapsAndWeights();
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is { TakesRoom: true, Weight: 0 } child) used += child.Desired[_along];
        var spare = size[_along] - used;
        if (weights == 0) corner[_along] += spare * Share(Justify);

        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.TakesRoom) continue;
            var room = size;
            room[_along] = child.Weight > 0 ? Math.Max(0, spare * child.Weight / weights) : child.Desired[_along];
            child.Arrange(corner, room);
            corner[_along] += room[_along] + Gap;
        }
    }

    private Turn TurnOf(Widget child) =>
        child.Weight > 0 ? Turn.Weighted
        : (axis == Axis.Horizontal ? child.Width : child.Height) is null ? Turn.Natural
        : Turn.Fixed;

    private (float Gaps, float Weights) GapsAndWeights()
    {
        var (count, weights) = (0, 0f);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i].TakesRoom) (count, weights) = (count + 1, weights + Children[i].Weight);
        return (Gap * Math.Max(0, count - 1), weights);
    }
}
