/*
 * Measures the children that take room to find one shared cell size, then places them in rows.
 * MeasureContent has to run first, because ArrangeContent reuses the cell it stored, replacing
 * only the width so that the columns fill the final size.
 */
namespace Thistledown.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top. The columns share the width.</summary>
public sealed class GridLayout(int columns, params ReadOnlySpan<Widget> children) : Widget(children)
{
    /// <summary>Asks for as many columns as fit the width.</summary>
    public const int FitColumns = 0;

    private Vector2 _cell;

    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>The size of a cell; without one, that of the largest child.</summary>
    public Vector2? CellSize { get; set => SetLayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        // When fitting columns, their number depends on the largest child, so each is offered the
        // whole width.
        var width = columns == FitColumns ? available.X : ColumnWidth(available.X, columns);
        var room = CellSize ?? new(width, float.PositiveInfinity);
        var (count, largest) = (0, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i].TakesRoom) (count, largest) = (count + 1, Vector2.Max(largest, Children[i].Measure(room)));
        if (count == 0) return Vector2.Zero;

        _cell = CellSize ?? largest;
        var across = ColumnsIn(available.X);
        // Rows round up: 7 children in 3 columns take 3. Each cell brings one gap and the last is
        // taken off, so 3 cells of 100 with gaps of 10 span 320.
        return new Vector2(across, (count + across - 1) / across) * (_cell + new Vector2(Gap)) - new Vector2(Gap);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var across = ColumnsIn(size.X);
        var cell = _cell with { X = ColumnWidth(size.X, across) };
        var placed = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom) continue;
            Children[i].Arrange(corner + new Vector2(placed % across, placed / across) * (cell + new Vector2(Gap)), cell);
            placed++;
        }
    }

    private float ColumnWidth(float width, int across) => (width - Gap * (across - 1)) / across;

    /// <summary>
    /// The half unit forgives a width just short of a full column: 319.5 still fits those 3.
    /// Unbounded width gives one column.
    /// </summary>
    private int ColumnsIn(float width) =>
        columns != FitColumns ? columns : float.IsFinite(width) ? Math.Max(1, (int)((width + Gap + 0.5f) / (_cell.X + Gap))) : 1;
}
