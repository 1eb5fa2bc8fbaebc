using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Core;

namespace Thistledown.Assets.Scenery;

/// <summary>
/// Dresses a place: stands props on its ground, merges them into chunks that can be culled, and remembers what is solid.
/// Place the big things first; what is scattered later keeps out of them.
/// </summary>
public sealed class SceneryBuilder(Ground ground, int seed)
{
    // The main thread sets up every triangle of a chunk that is partly in view, however little of it shows.
    private const float ChunkSide = 16f;
    private const float DetailChunkSide = 8f;
    private const float SizeSpread = 0.2f;
    private const int TriesPerProp = 40;

    private readonly List<Piece> _pieces = [];
    private readonly List<Solid> _solids = [];
    private readonly List<Footprint> _taken = [];

    public Ground Ground => ground;

    public Dice Dice { get; } = new(seed);

    /// <summary>Keeps everything scattered from here on away from a spot.</summary>
    public void KeepClear(Vector2 center, float radius) => KeepClear(Footprint.Circle(center, radius));

    public void KeepClear(Footprint area) => _taken.Add(area);

    /// <summary>Makes some ground solid up to a height above it, for walkers and for rays.</summary>
    public void Block(Footprint footprint, float height)
    {
        _taken.Add(footprint);
        if (ground.Field.Covers(footprint.Center)) _solids.Add(new Solid(footprint, height));
    }

    /// <summary>Adds a shape that already stands where it belongs in the world.</summary>
    public void Add(Shape shape) => _pieces.Add(new Piece(shape, Matrix4x4.Identity, shape.Bounds.Center.XZ, null));

    /// <summary>Stands a prop exactly here, whatever else is.</summary>
    public void Place(Prop prop, Vector2 at, float yaw = 0f, float scale = 1f)
    {
        var turn = Quaternion.Euler(0f, yaw, 0f);
        var lean = prop.HugsGround ? Quaternion.FromTo(Vector3.Up, ground.NormalAt(at)) : Quaternion.Identity;
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(lean * turn);
        matrix.Translation = ground.At(at);
        _pieces.Add(new Piece(prop.Shape, matrix, at, prop.DrawDistance));
        if (prop.Trimmings.TriangleCount > 0) _pieces.Add(new Piece(prop.Trimmings, matrix, at, Flowers.SeenFrom));
        if (prop.Solid is not { } solid) return;

        var center = at + (turn * solid.Center.AtHeight(0f)).XZ * scale;
        var footprint = new Footprint(center, solid.Extents * scale, solid.Yaw + yaw, solid.Radius * scale);
        Block(footprint, prop.Shape.Bounds.Max.Y * scale);
    }

    /// <summary>Stands one of the kinds here, turned and sized by chance, if there is room for it.</summary>
    public bool TryPlace(IReadOnlyList<Prop> kinds, Vector2 at, float scale = 1f)
    {
        var (prop, size) = (Dice.Pick(kinds), scale * (1f + Dice.Spread(SizeSpread)));
        if (!HasRoom(at, prop.Room * size)) return false;
        Place(prop, at, Dice.Angle(), size);
        return true;
    }

    /// <summary>Strews props over a region; fewer than asked for if it is crowded.</summary>
    public void Scatter(IReadOnlyList<Prop> kinds, int count, Region region, float scale = 1f) =>
        Sow(count, region, at => TryPlace(kinds, at, scale));

    /// <summary>Strews clumps of about <paramref name="each"/> props over a region, as plants grow.</summary>
    public void Clumps(IReadOnlyList<Prop> kinds, int count, int each, float radius, Region region, float scale = 1f) =>
        Sow(count, region, at => HasRoom(at, 0f) && Clump(kinds, at, each, radius, scale) > 0);

    /// <summary>One clump, tallest in the middle. Returns how many of its props found room.</summary>
    public int Clump(IReadOnlyList<Prop> kinds, Vector2 center, int count, float radius, float scale = 1f)
    {
        // Seeds in a sunflower's spiral never fall on each other, yet show no rows.
        const float GoldenAngle = 2.39996f;
        var (start, placed) = (Dice.Next() * MathF.Tau, 0);
        for (var i = 0; i < count; i++)
        {
            var (outwards, (sin, cos)) = (MathF.Sqrt((i + 0.3f) / count), MathF.SinCos(start + i * GoldenAngle));
            var at = center + new Vector2(sin, cos) * outwards * radius + Dice.InCircle(radius / (count + 2f));
            if (TryPlace(kinds, at, scale * float.Lerp(1.15f, 0.8f, outwards))) placed++;
        }

        return placed;
    }

    /// <summary>Beds the trunks, stones and posts placed so far into the ground, with something growing at their feet.</summary>
    public void Fringe(IReadOnlyList<Prop> kinds, int each, Region region, float scale = 1f)
    {
        var feet = _solids.ConvertAll(solid => solid.Footprint);
        foreach (var foot in feet.Where(foot => foot.Extents == Vector2.Zero && region.Contains(foot.Center)))
            Scatter(kinds, each, Region.Ring(foot.Center, foot.Radius + 0.8f), scale);
    }

    /// <summary>Merges everything. Walkers can go wherever <paramref name="walkable"/> is not solid.</summary>
    public Landscape Finish(Region walkable)
    {
        var welded = _pieces.Select(piece => piece.Shape).Distinct()
            .ToDictionary(shape => shape, shape => shape.Welded());
        var props = _pieces.GroupBy(ChunkOf).AsParallel().AsOrdered().Select(pieces =>
        {
            var mesh = Shape.Merge([.. pieces.Select(piece => (welded[piece.Shape], piece.Matrix))]).ToMesh(drawnOnly: true);
            return pieces.Key.DrawDistance is { } distance
                ? new Chunk(mesh, Surfaces.OfProps, Layers.Detail, CastsShadow: false, distance)
                : new Chunk(mesh, Surfaces.OfProps, Layers.Default, CastsShadow: pieces.Key.IsInside);
        });
        return new Landscape(ground, [.. ground.ToChunks(), .. props], [.. _solids], walkable);
    }

    /// <summary>What stands beyond the walkable ground casts no shadow, so it keeps to chunks of its own.</summary>
    private (Vector2 Cell, bool IsInside, float? DrawDistance) ChunkOf(Piece piece)
    {
        var side = piece.DrawDistance is not null ? DetailChunkSide : ChunkSide;
        return (Vector2.Round(piece.At / side), ground.Field.Covers(piece.At), piece.DrawDistance);
    }

    private void Sow(int count, Region region, Func<Vector2, bool> tryAt)
    {
        for (var tries = count * TriesPerProp; count > 0 && tries > 0; tries--)
        {
            var at = region.Min + (region.Max - region.Min) * new Vector2(Dice.Next(), Dice.Next());
            if (region.Contains(at) && tryAt(at)) count--;
        }
    }

    private bool HasRoom(Vector2 at, float room)
    {
        foreach (var area in _taken)
        {
            var reach = area.Extents.X + area.Extents.Y + area.Radius + room;
            if (MathF.Abs(at.Y - area.Center.Y) < reach && area.DistanceTo(at) < room) return false;
        }

        return ground.Patches.All(patch => !patch.IsBare || patch.DepthAt(at) < -room);
    }

    private sealed record Piece(Shape Shape, Matrix4x4 Matrix, Vector2 At, float? DrawDistance);
}
