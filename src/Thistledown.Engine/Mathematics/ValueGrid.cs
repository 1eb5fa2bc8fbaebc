/*
 * Samples a function once per node, then answers reads from the stored numbers. InNodes turns a
 * point into fractional node coordinates held inside the grid; At and CellOf start from it, and
 * SlopeAt differences At. The array is open to callers, and what they write shows in the next
 * read.
 */
namespace Thistledown.Engine.Mathematics;

/// <summary>Values at evenly spaced nodes of a rectangle, read anywhere by blending the four nodes around.</summary>
internal sealed class ValueGrid
{
    public ValueGrid(Vector2 min, Vector2 max, float spacing, Func<Vector2, float> valueAt)
    {
        (Min, Max, Spacing) = (min, max, spacing);
        // Rounding up makes the last node reach or pass the maximum: a width of 10.5 at spacing 1
        // gives 12 columns, the last 11 from the minimum.
        Columns = (int)MathF.Ceiling((max.X - min.X) / spacing) + 1;
        Rows = (int)MathF.Ceiling((max.Y - min.Y) / spacing) + 1;
        Values = new float[Columns * Rows];
        for (var node = 0; node < Values.Length; node++) Values[node] = valueAt(PointOf(node));
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public float Spacing { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>Row after row.</summary>
    public float[] Values { get; }

    public bool Covers(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    public Vector2 PointOf(int node) => Min + new Vector2(node % Columns, node / Columns) * Spacing;

    /// <summary>The column and row of the node nearest to a point.</summary>
    public (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = Vector2.Round(InNodes(point));
        return ((int)cell.X, (int)cell.Y);
    }

    public float At(Vector2 point)
    {
        var cell = InNodes(point);
        // On the far edge the cell steps back by one and its blend weight becomes 1, which keeps
        // node + 1 in the row.
        var (column, row) = (Math.Min((int)cell.X, Columns - 2), Math.Min((int)cell.Y, Rows - 2));
        var node = row * Columns + column;
        return float.Lerp(
            float.Lerp(Values[node], Values[node + 1], cell.X - column),
            float.Lerp(Values[node + Columns], Values[node + Columns + 1], cell.X - column),
            cell.Y - row);
    }

    public Vector2 SlopeAt(Vector2 point)
    {
        // Reads half a spacing to either side lie one spacing apart, hence the single division.
        var (across, along) = (Vector2.UnitX * Spacing / 2f, Vector2.UnitY * Spacing / 2f);
        return new Vector2(At(point + across) - At(point - across), At(point + along) - At(point - along)) / Spacing;
    }

    private Vector2 InNodes(Vector2 point) =>
        Vector2.Clamp((point - Min) / Spacing, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
}
