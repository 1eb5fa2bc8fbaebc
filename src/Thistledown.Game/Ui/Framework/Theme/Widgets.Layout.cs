using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

/// <summary>The words that views are written in. Bring them in with <c>using static</c>.</summary>
public static partial class Widgets
{
    private const float Gap = 16;

    public static LinearLayout Row(params ReadOnlySpan<Widget> children) => new(Axis.Horizontal, children) { Gap = Gap };

    public static LinearLayout Column(params ReadOnlySpan<Widget> children) => new(Axis.Vertical, children) { Gap = Gap };

    /// <summary>Lays its children over one another, each by its anchor.</summary>
    public static Widget Stack(params ReadOnlySpan<Widget> children) => new(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static GridLayout Grid(int columns, params ReadOnlySpan<Widget> children) => new(columns, children) { Gap = Gap };

    public static GridLayout Grid<T>(IBindable<IReadOnlyList<T>> items, int columns, Func<T, Widget> view) =>
        Grid(columns).Listing(items, view);

    public static LinearLayout List<T>(IBindable<IReadOnlyList<T>> items, Func<T, Widget> view) =>
        Column().Justified(Align.Start).Listing(items, view);

    /// <summary>Give it a size, or let it grow; it scrolls when its content is longer.</summary>
    public static ScrollView Scroll(Widget content, Axis axis = Axis.Vertical) =>
        new(axis, content) { Padding = 24, ThumbColor = UiColors.Wood };

    /// <summary>A raised cream board.</summary>
    public static Panel Board(params ReadOnlySpan<Widget> children) =>
        new(Styles.Panel, children) { Padding = new(32, 32, 32, 40) };

    /// <summary>A small board with round ends, for a line or a bar over the world.</summary>
    public static Panel Pill(params ReadOnlySpan<Widget> children) => new(Styles.Pill, children);

    /// <summary>One flat colour over all the room it is given.</summary>
    public static Drawing Veil(Color color, params ReadOnlySpan<Widget> children) =>
        new((painter, bounds) => painter.RoundRect(bounds, 0, color), children);

    /// <summary>A hollow in a board.</summary>
    public static Panel Well(params ReadOnlySpan<Widget> children) => new(Styles.Well, children) { Padding = 24 };

    /// <summary>A hollow that its scrolling content fills to the edge.</summary>
    public static Panel Well(ScrollView scroll) => new(Styles.Well, scroll) { Padding = new(0, 5, 0, 0) };

    /// <summary>Cuts off what reaches over its edge, such as rays.</summary>
    public static Panel Clipped(this Panel panel) => panel.With(clipped => clipped.Clips = true);

    /// <summary>A light sheet that is not clicked, such as a row of a list.</summary>
    public static Panel Sheet(params ReadOnlySpan<Widget> children) =>
        new(Styles.Tile, children) { Padding = new(24, 12, 24, 18) };
}
