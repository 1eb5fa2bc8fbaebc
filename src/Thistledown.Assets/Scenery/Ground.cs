using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Core;

namespace Thistledown.Assets.Scenery;

/// <summary>
/// Rolling ground from a height function: fine and solid between two corners, and ever coarser from there to the horizon.
/// </summary>
public sealed class Ground
{
    /// <summary>The side of a cell. Level ground must reach this far beyond what stands on it.</summary>
    public const float Spacing = 4f;

    private const int ChunkCells = 12;
    private const float Coarsening = 1.3f;
    private const float PatchLift = 0.025f;

    /// <summary>How far in under the lifted edge of a patch the ground may still be glimpsed.</summary>
    private const float PatchOverhang = 0.4f;

    private const float TallestCaster = 60f;

    private readonly float[] _xs;
    private readonly float[] _zs;
    private readonly float[,] _heights;

    /// <param name="reach">How far beyond the corners it is still drawn.</param>
    public Ground(Vector2 min, Vector2 max, Func<Vector2, float> heightAt, float reach = 380f)
    {
        (_xs, _zs) = (Lines(min.X, max.X, reach), Lines(min.Y, max.Y, reach));
        _heights = new float[_xs.Length, _zs.Length];
        for (var column = 0; column < _xs.Length; column++)
        for (var row = 0; row < _zs.Length; row++)
            _heights[column, row] = heightAt(new Vector2(_xs[column], _zs[row]));
        Field = new HeightField(min, max, Spacing / 2f, HeightAt);
    }

    public HeightField Field { get; }

    /// <summary>For the place's <see cref="Atmosphere"/>: the ground, and the room above it that anything casting a shadow takes.</summary>
    public Bounds ShadowArea => new(Field.Bounds.Min + Vector3.Down, Field.Bounds.Max + Vector3.Up * TallestCaster);

    public Func<Vector2, Color> ColorAt { get; init; } = Meadow;

    public Material Material { get; init; } = Surfaces.Turf;

    /// <summary>Each lies over those before it.</summary>
    public IReadOnlyList<Patch> Patches { get; init; } = [];

    /// <summary>Where water hides it, so that it need not be drawn.</summary>
    public Func<Vector2, bool> IsSubmerged { get; init; } = _ => false;

    /// <summary>The three greens in broad soft patches.</summary>
    public static Color Meadow(Vector2 point) => Color.Ramp(
        0.55f + Noise.Layered(point / 11f, seed: 1) * 0.7f,
        Palette.GrassDark, Palette.Grass, Palette.GrassLight, Color.Lerp(Palette.GrassLight, Palette.GrassTip, 0.45f));

    /// <summary>For height functions: level with a spot within a radius, then easing back to the height given.</summary>
    public static float Levelled(float height, Vector2 point, Vector3 spot, float radius, float easing) =>
        float.Lerp(spot.Y, height, Scalar.SmoothStep(radius, radius + easing, Vector2.Distance(point, spot.XZ)));

    /// <summary>The height of the triangles that are drawn.</summary>
    public float HeightAt(Vector2 point)
    {
        var ((column, x), (row, z)) = (Locate(_xs, point.X), Locate(_zs, point.Y));
        var (first, last) = (_heights[column, row], _heights[column + 1, row + 1]);
        var between = x > z ? _heights[column + 1, row] : _heights[column, row + 1];
        return first + (between - first) * MathF.Max(x, z) + (last - between) * MathF.Min(x, z);
    }

    public Vector3 At(Vector2 point) => point.AtHeight(HeightAt(point));

    public Vector3 NormalAt(Vector2 point)
    {
        var (across, along) = (Vector2.UnitX * Spacing, Vector2.UnitY * Spacing);
        return Vector3.Cross(At(point + along) - At(point - along), At(point + across) - At(point - across)).Normalized;
    }

    /// <summary>Slot 0 of every chunk is the ground's own material; the patches' follow.</summary>
    public IEnumerable<Chunk> ToChunks()
    {
        Material[] materials = [Material, .. Patches.Select(patch => patch.Material)];
        return Runs(_xs).SelectMany(_ => Runs(_zs), (xs, zs) => (xs, zs)).AsParallel().AsOrdered()
            .Select(part => (Uncovered(part.xs, part.zs) + Shape.Merge(Cover(part.xs, part.zs)))
                .Without(point => IsSubmerged(point.XZ)))
            .Where(shape => shape.TriangleCount > 0)
            .Select(shape => new Chunk(shape.ToMesh(drawnOnly: true), materials, Layers.Terrain, Field.Covers(shape.Bounds.Center.XZ)));
    }

    private static float[] Lines(float min, float max, float reach)
    {
        var lines = Enumerable.Range(0, (int)MathF.Ceiling((max - min) / Spacing) + 1).Select(i => min + i * Spacing).ToList();
        for (var step = Spacing * Coarsening; min - lines[0] < reach; step *= Coarsening)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }

        return [.. lines];
    }

    private static (int Cell, float Share) Locate(float[] lines, float value)
    {
        var found = Array.BinarySearch(lines, value);
        var cell = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (cell, Scalar.InverseLerp(lines[cell], lines[cell + 1], value));
    }

    private static IEnumerable<float[]> Runs(float[] lines)
    {
        for (var first = 0; first < lines.Length - 1; first += ChunkCells)
            yield return lines[first..Math.Min(lines.Length, first + ChunkCells + 1)];
    }

    private static float[] Divide(float from, float to, int pieces) =>
        [.. Enumerable.Range(0, pieces + 1).Select(i => float.Lerp(from, to, (float)i / pieces))];

    private static float LineAt(float[] lines, float share) => lines[(int)MathF.Round(share * (lines.Length - 1))];

    private Shape Sheet(float[] xs, float[] zs) => Shape
        .Surface(zs.Length - 1, xs.Length - 1, (u, v) => At(new(LineAt(xs, v), LineAt(zs, u))))
        .Edit(vertex => vertex with { Normal = NormalAt(vertex.Position.XZ), Uv = vertex.Position.XZ / Surfaces.GroundTile });

    /// <summary>A chunk's own cells, less those that a patch hides: pixels cost as much drawn over as seen.</summary>
    private Shape Uncovered(float[] xs, float[] zs) => Sheet(xs, zs).Paint(point => ColorAt(point.XZ)).Where(middle =>
    {
        var (column, row) = (Locate(xs, middle.X).Cell, Locate(zs, middle.Z).Cell);
        return !Patches.Any(patch => Divide(xs[column], xs[column + 1], patch.Fineness)
            .All(x => Divide(zs[row], zs[row + 1], patch.Fineness).All(z => patch.DepthAt(new(x, z)) > PatchOverhang)));
    });

    /// <summary>The patches over a chunk. They are cut from the ground's own triangles, so they never dip under.</summary>
    private IEnumerable<Shape> Cover(float[] xs, float[] zs) =>
        from layer in Patches.Index()
        from column in Enumerable.Range(0, xs.Length - 1)
        from row in Enumerable.Range(0, zs.Length - 1)
        let patch = layer.Item
        let corners = (Min: new Vector2(xs[column], zs[row]), Max: new Vector2(xs[column + 1], zs[row + 1]))
        where patch.DepthAt((corners.Min + corners.Max) / 2f) > -Vector2.Distance(corners.Min, corners.Max) * 0.7f
        select Sheet(Divide(corners.Min.X, corners.Max.X, patch.Fineness), Divide(corners.Min.Y, corners.Max.Y, patch.Fineness))
            .Clip(point => patch.DepthAt(point.XZ))
            .Paint(point => patch.ColorAt(point.XZ, patch.DepthAt(point.XZ)))
            .Move(0f, PatchLift * (layer.Index + 1), 0f)
            .Slot(layer.Index + 1);
}
