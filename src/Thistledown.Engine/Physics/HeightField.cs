using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Physics;

/// <summary>Ground as heights over a rectangle of the world's plan. Beyond its edge it keeps the edge's height.</summary>
public sealed class HeightField
{
    private readonly ValueGrid _heights;

    /// <summary>Samples <paramref name="heightAt"/> every <paramref name="spacing"/> units between two corners.</summary>
    public HeightField(Vector2 min, Vector2 max, float spacing, Func<Vector2, float> heightAt)
    {
        _heights = new ValueGrid(min, max, spacing, heightAt);
        Bounds = new Bounds(min.AtHeight(_heights.Values.Min()), max.AtHeight(_heights.Values.Max()));
    }

    public Bounds Bounds { get; }

    public float Spacing => _heights.Spacing;

    public bool Covers(Vector2 point) => _heights.Covers(point);

    public float HeightAt(Vector2 point) => _heights.At(point);

    /// <summary>The ground's normal, which changes smoothly from cell to cell.</summary>
    public Vector3 NormalAt(Vector2 point) => Vector3.Normalize((-_heights.SlopeAt(point)).AtHeight(1f));
}

/// <summary>The ground as a collider. It lies where its field says, wherever its object is.</summary>
public sealed class HeightFieldCollider(HeightField field) : Collider
{
    private const int Halvings = 16;

    public HeightField Field { get; } = field;

    internal override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        var found = ray.Direction == Vector3.Down ? Drop(ray, out distance) : March(ray, maxDistance, out distance);
        var spot = ray.At(distance).XZ;
        normal = Field.NormalAt(spot);
        return found && distance <= maxDistance && Field.Covers(spot);
    }

    private protected override Bounds Place() => Field.Bounds;

    private bool Drop(Ray ray, out float distance) => (distance = HeightOver(ray.Origin)) >= 0f;

    private bool March(Ray ray, float maxDistance, out float distance)
    {
        distance = 0f;
        if (HeightOver(ray.Origin) < 0f) return false;

        var stride = Field.Spacing / 2f;
        var end = MathF.Min(maxDistance, Vector3.Distance(ray.Origin, Field.Bounds.Center) + Field.Bounds.Extents.Length());
        while (HeightOver(ray.At(distance + stride)) > 0f)
        {
            distance += stride;
            if (distance > end) return false;
        }

        for (var i = 0; i < Halvings; i++)
        {
            stride /= 2f;
            if (HeightOver(ray.At(distance + stride)) > 0f) distance += stride;
        }

        return true;
    }

    private float HeightOver(Vector3 point) => point.Y - Field.HeightAt(point.XZ);
}
