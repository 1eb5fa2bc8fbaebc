using SkiaSharp;

namespace Thistledown.Engine.Ui;

// Layout runs in two passes, and only along branches that changed: children say what they want, then parents place them.
public partial class Widget
{
    private bool _measureDirty = true;
    private bool _arrangeDirty = true;
    private Vector2 _measuredFor;

    /// <summary>A fixed width; without one the widget is as wide as its content, or as its anchor stretches it.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }
    public Vector2 MinSize { get; set => SetLayout(ref field, value); }
    public Vector2 MaxSize { get; set => SetLayout(ref field, value); } = new(float.PositiveInfinity);
    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }
    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column, this widget's share of the room that the others leave.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>Floats over the whole parent by its anchor, taking no room and no place in a row, column or grid.</summary>
    public bool IgnoreLayout { get; set => SetLayout(ref field, value); }

    /// <summary>The top left corner within the parent, before <see cref="Offset"/>.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }
    public SKRect LocalBounds => new(0, 0, Size.X, Size.Y);

    /// <summary>What the last measuring asked for, margin included.</summary>
    internal Vector2 Desired { get; private set; }

    internal bool TakesRoom => Visible && !IgnoreLayout;

    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
            widget._measureDirty = widget._arrangeDirty = true;
    }

    internal Vector2 Measure(Vector2 available)
    {
        if (!_measureDirty && available == _measuredFor) return Desired;
        var room = Constrain(Vector2.Min(available - Margin.Total, MaxSize));
        var content = MeasureContent(Vector2.Max(room - Padding.Total, Vector2.Zero));
        (_measureDirty, _arrangeDirty, _measuredFor) = (false, true, available);
        return Desired = Constrain(content + Padding.Total) + Margin.Total;
    }

    internal void Arrange(Vector2 corner, Vector2 room)
    {
        room -= Margin.Total;
        var wanted = Desired - Margin.Total;
        var size = Constrain(new(Anchor.X == Align.Fill ? room.X : wanted.X, Anchor.Y == Align.Fill ? room.Y : wanted.Y));
        Position = corner + Margin.TopLeft + (room - size) * new Vector2(Share(Anchor.X), Share(Anchor.Y));
        if (!_arrangeDirty && size == Size) return;

        (Size, _arrangeDirty) = (size, false);
        ArrangeContent(Padding.TopLeft, size - Padding.Total);
        foreach (var child in _children)
        {
            if (!child.Visible || !child.IgnoreLayout) continue;
            child.Measure(size);
            child.Arrange(Vector2.Zero, size);
        }
    }

    /// <summary>How much of the spare room lies before something with this alignment.</summary>
    internal static float Share(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>The size the content wants, given the room inside the padding (which may be infinite).</summary>
    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
            if (child.TakesRoom) size = Vector2.Max(size, child.Measure(available));
        return size;
    }

    protected virtual void ArrangeContent(Vector2 corner, Vector2 size)
    {
        foreach (var child in _children)
            if (child.TakesRoom) child.Arrange(corner, size);
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        InvalidateLayout();
    }

    private Vector2 Constrain(Vector2 size)
    {
        size = Vector2.Max(Vector2.Min(size, MaxSize), MinSize);
        return new(Width ?? size.X, Height ?? size.Y);
    }
}
