using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>A widget with a background, which stops the pointer.</summary>
public sealed class Panel : Widget, IColored
{
    public Panel(BoxStyle style, params ReadOnlySpan<Widget> children) : base(children)
    {
        Style = style;
        BlocksPointer = true;
    }

    public BoxStyle Style { get; set; }
    public Color Color { get => Style.Fill; set => Style = Style with { Fill = value }; }
    public override bool IsOpaque => base.IsOpaque || Style is { Fill.A: >= 1, Radius: 0 };

    protected override void Paint(Painter painter) => painter.Box(LocalBounds, Style);
}

/// <summary>A widget with one main colour, which bindings can set.</summary>
public interface IColored
{
    Color Color { get; set; }
}
