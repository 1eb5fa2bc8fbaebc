/*
 * Checks generated shapes by measuring the meshes they turn into. Solids pairs each shape with the
 * volume expected of it, and one theory runs over its names, so a new entry is tested without
 * further code. The other tests cover the order of submeshes, the release of vertex data and even
 * spacing along curves.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Engine.Tests.Graphics.Modelling;

public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so an extrusion of 2 has volume 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// Volumes follow from the usual formulas. The pot is a cylinder of 8π less a hollow of π; the
    /// clipped box keeps the unit of length where X exceeds 1, moves its cut to the mirror plane
    /// and doubles to 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6f),
        ["rounded box"] = (Shape.RoundedBox(1, 2, 3, 0.1f, steps: 2), 5.95f),
        ["ellipsoid"] = (Shape.Ellipsoid(1, 2, 3, sides: 48), 8f * MathF.PI),
        ["ball"] = (Shape.Ball(1, detail: 8), 4f / 3f * MathF.PI),
        ["cone"] = (Shape.Cone(1, 3, sides: 48), MathF.PI),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["pot"] = (Shape.Lathe(48, (0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)), 7f * MathF.PI),
        ["concave slab"] = (Shape.Extrude(2, Ell), 6f),
        ["handle"] = (Shape.Tube(Curve.Arc(4), 0.5f, sides: 32, steps: 32), MathF.PI * MathF.PI),
        ["mirrored"] = (Shape.Box(1, 1, 1).Turn(10, 20, 30).Move(2, 0, 0).Mirrored(), 2f),
        ["bent"] = (Shape.Tube(Curve.Through(Vector3.Zero, new(0, 8, 0)), 0.5f, sides: 32, steps: 32).Bend(90), 2f * MathF.PI),
        ["clipped and mirrored"] = (Shape.Box(4, 1, 1).Turn(x: 30).Clip(point => point.X - 1f).Move(-1, 0, 0).Mirrored(), 2f),
        ["placed copies, one mirrored"] = (Shape.Merge([
            (Shape.Box(1, 1, 1), Matrix4x4.CreateTranslation(3, 0, 0)),
            (Shape.Box(1, 2, 1), Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateRotationY(0.5f)),
        ]), 3f),
        ["welded"] = (Shape.Cylinder(2, 1, sides: 32).Flat().Welded(), 4f * MathF.PI),
        ["jittered"] = (Shape.Cylinder(2, 1, sides: 32).Jitter(0.01f, seed: 3).Flat(), 4f * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, any hole or reversed face spoils the sum of signed volumes.
        var mesh = Solids[name].Shape.Move(7, 11, 13).ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var cross = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // One sixth of this product is the signed volume of the tetrahedron between the
            // triangle and the origin; over a closed surface the parts outside the solid cancel.
            volume += Vector3.Dot(corners[0].Position, cross) / 6f;
            // Smooth normals lean away from the flat face, so they need only agree roughly, but a
            // reversed one gives a negative product.
            Assert.All(corners, corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(cross)), 0.8f, 1.001f));
        }

        // Flat facets cut into round shapes: a circle of 32 sides lacks about 0.6 percent of its
        // area.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void Slots_become_submeshes_and_an_unused_one_stays_empty()
    {
        var mesh = (Shape.Box(1, 1, 1).Move(0, 5, 0).Slot(2) + Shape.Disc(1, sides: 5)).ToMesh();

        // Ranges go by slot and not by order of merging: five disc triangles take 15 indices, slot
        // 1 none, and twelve box triangles 36.
        Assert.Equal([new Submesh(0, 15), new Submesh(15, 0), new Submesh(15, 36)], mesh.Submeshes);
        Assert.All(mesh.Indices[15..].ToArray(), index => Assert.True(mesh.Vertices[index].Position.Y > 4f));
    }

    [Fact]
    public void A_mesh_that_is_only_drawn_lets_its_corners_go_and_keeps_what_was_measured_of_them()
    {
        var shape = Shape.Box(1, 1, 1).Move(0, 5, 0).Slot(1) + Shape.Disc(1, sides: 5);
        Assert.Throws<InvalidOperationException>(shape.ToMesh().LetGo);

        var mesh = shape.ToMesh(drawnOnly: true);
        // Read before LetGo, with the submeshes copied, so that the later comparison is with the
        // values from before.
        var (bounds, triangles, submeshes) = (mesh.Bounds, mesh.TriangleCount, mesh.Submeshes.ToArray());
        mesh.LetGo();

        Assert.Equal((true, 0, 0), (mesh.HasLetGo, mesh.Vertices.Length, mesh.Indices.Length));
        Assert.Equal((bounds, triangles), (mesh.Bounds, mesh.TriangleCount));
        Assert.Equal(submeshes, mesh.Submeshes);
    }

    [Fact]
    public void Points_along_a_curve_are_even_however_its_own_points_lie()
    {
        var points = Curve.Through(Vector3.Zero, new(3, 0, 0), new(12, 0, 0)).Every(2.1f);

        // A length of 12 does not divide by 2.1, so the step shrinks to 2 and the last point falls
        // on the curve's end.
        Assert.Equal([0, 2, 4, 6, 8, 10, 12], points.Select(point => MathF.Round(point.X, 2)));
    }
}
