namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>Smooth seeded noise from -1 to 1, with swells about one unit across.</summary>
public static class Noise
{
    public static float At(Vector2 point, int seed = 0) => Layer(point.X, point.Y, 0, seed);

    public static float At(Vector3 point, int seed = 0)
    {
        var z = (int)MathF.Floor(point.Z);
        return float.Lerp(Layer(point.X, point.Y, z, seed), Layer(point.X, point.Y, z + 1, seed), Fade(point.Z - z));
    }

    /// <summary>Noise with finer swells laid askew over it, which hides its square lattice.</summary>
    public static float Layered(Vector2 point, int seed = 0) =>
        At(point, seed) * 0.68f + Layer(point.X * 1.7f + point.Y * 1.3f, point.Y * 1.7f - point.X * 1.3f, 1, seed) * 0.32f;

    /// <summary>A value from -1 to 1 for a cell, unrelated to that of its neighbours.</summary>
    public static float Cell(int x, int y, int z = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)z * 0xCB1AB31Fu + (uint)seed * 0x9E3779B9u + 0x68E31DA4u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return (bits >> 8) / (float)(1 << 23) - 1f;
    }

    internal static Vector3 Scatter((int X, int Y, int Z) cell, int seed) => new(
        Cell(cell.X, cell.Y, cell.Z, seed * 3),
        Cell(cell.X, cell.Y, cell.Z, seed * 3 + 1),
        Cell(cell.X, cell.Y, cell.Z, seed * 3 + 2));

    private static float Layer(float x, float y, int z, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Fade(x - column);
        return float.Lerp(
            float.Lerp(Cell(column, row, z, seed), Cell(column + 1, row, z, seed), across),
            float.Lerp(Cell(column, row + 1, z, seed), Cell(column + 1, row + 1, z, seed), across),
            Fade(y - row));
    }

    private static float Fade(float t) => t * t * (3f - 2f * t);
}
