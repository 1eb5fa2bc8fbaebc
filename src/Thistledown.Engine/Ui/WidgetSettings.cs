using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>Settings that chain, so that a view is one expression. Each returns the widget it was given.</summary>
public static class WidgetSettings
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Does anything else to the widget, such as handing it to a context.</summary>
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        public T Named(string? name) => widget.With(w => w.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T High(float height) => widget.With(w => w.Height = height);

        public T AtLeast(float width = 0, float height = 0) => widget.With(w => w.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.With(w => w.MaxSize = new(width, height));

        /// <summary>Takes a share of the room left in its row or column.</summary>
        public T Grow(float weight = 1) => widget.With(w => w.Weight = weight);

        public T At(Anchor anchor) => widget.With(w => w.Anchor = anchor);

        /// <summary>Anchors it, keeping this far from the edges; negative distances hang it over them.</summary>
        public T At(Anchor anchor, float x, float y) => widget.At(anchor).With(w => w.Margin = new(x, y));

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(w => w.Margin = new(left, top, right, bottom));

        public T Padded(Insets padding) => widget.With(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        /// <summary>Takes no room: it floats over its parent, by its anchor.</summary>
        public T Floating() => widget.With(w => w.IgnoreLayout = true);

        /// <summary>Adds a child that floats over it, such as a badge on its corner.</summary>
        public T Overlaid(Widget child) => widget.With(w => w.Add(child.Floating()));

        public T ClickThrough() => widget.With(w => w.PassesPointer = true);

        /// <summary>Runs every frame while the widget is shown, with the seconds since it appeared.</summary>
        public T Animated(Action<T, float> pose)
        {
            var seconds = 0f;
            widget.ShownChanged += _ => pose(widget, seconds = 0);
            widget.Updated += deltaTime => pose(widget, seconds += deltaTime);
            return widget;
        }
    }

    extension<T>(T button) where T : Button
    {
        public T Calls(Action? command) => button.With(b => b.Clicked += command);

        public T Raises(int inputAction) => button.With(b => b.InputAction = inputAction);

        public T OnKey(params Key[] keys) => button.With(b => b.Keys = keys);
    }

    public static LinearLayout Spaced(this LinearLayout layout, float gap) => layout.With(l => l.Gap = gap);

    public static GridLayout Spaced(this GridLayout layout, float gap) => layout.With(l => l.Gap = gap);

    public static LinearLayout Justified(this LinearLayout layout, Align align) => layout.With(l => l.Justify = align);

    public static Label AlignLeft(this Label label) => label.With(l => l.TextAlign = Align.Start);

    public static Label AlignRight(this Label label) => label.With(l => l.TextAlign = Align.End);

    public static Label Lines(this Label label, int most) => label.With(l => l.MaxLines = most);

    /// <summary>One line, cut short with an ellipsis where it cannot shrink enough: for what the player wrote.</summary>
    public static Label Truncated(this Label label) => label.With(l => (l.MaxLines, l.Truncates) = (1, true));

    /// <summary>Sets the size of the letters, and their outline in proportion.</summary>
    public static Label FontSize(this Label label, float size) =>
        label.With(l => l.Style = l.Style with { Size = size, OutlineWidth = l.Style.OutlineWidth * size / l.Style.Size });
}
