/*
 * Builds the room around one static mesh of panelling, fittings, paper and planks, with further
 * objects for what needs its own layer, material or behaviour. Fittings are modelled against z = 0
 * and hung by South, North, West, East and Corner. Lamplit then paints light into the vertex
 * colours by position, so it must run after the shapes are in place. Material slots 0 to 2 are the
 * room's own, and Outlook fills the four after them with the view outside. Positions are relative
 * to the room's centre, save in Floor, which works in world coordinates.
 */
using Thistledown.Assets.Places.Home.Moods;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Assets.Places.Home.RoomShell;

namespace Thistledown.Assets.Places.Home;

/// <summary>The room inside the cottage: the door in the south wall, the hearth in the north, and the floor left free.</summary>
internal static class LivingRoom
{
    private const float WindowHeight = 7f;
    private const float WindowSpacing = 13f;
    private const float WallThickness = 4f;

    private static readonly Vector3 Lamp = new(-4f, 12f, -3f);
    private static readonly Vector3 Fire = new(0f, 2f, HalfDepth - Hearth.Depth);

    /// <summary>
    /// Static fields are set in the order they are written, and Lamplit reads Lamp and Fire, so
    /// both must stay above this field. Below it they would still be zero while the light is
    /// painted.
    /// </summary>
    private static readonly Mesh Interior =
        Lamplit(Shape.Merge(Panelling(), Fittings(), Paper().Slot(1), Planks().Slot(2))).ToMesh();

    /// <summary>
    /// The index is the slot that Interior gives to Paper (1) and Planks (2). A fourth finish would
    /// land on Outlook.SkySlot, which is 3.
    /// </summary>
    private static readonly Material[] Finishes =
        [Material.Default, new() { Texture = Wallpaper() }, new() { Texture = Grain() }];
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    public static SceneObject Build() => new SceneObject("LivingRoom").At(HomeLayout.RoomCentre).With(
        Inside(),
        new SceneObject("Ceiling", Layers.Ceiling)
            .With(new MeshRenderer(Lamplit(Ceiling() + Ornaments.Chandelier().Move(0f, Height, 3f)).ToMesh())),
        new SceneObject("CutWood").With(new MeshRenderer(CutWood().ToMesh())),
        new SceneObject("Halos").With(new MeshRenderer(Halos().ToMesh(), Light)),
        new SceneObject("Fire").At(new(0f, Hearth.FirePlace.Y, HalfDepth - Hearth.FirePlace.Z - 0.5f))
            .With(new ParticleEmitter(Hearth.Sparks)),
        Floor(),
        Walls());

    private static SceneObject Inside()
    {
        // Fills slots 3 to 6 (6 + 1 - 3 = 4 materials), so that Outlook can write to them by
        // index. The spread below makes a new collection, which keeps those writes out of the
        // shared Finishes.
        var windows = Enumerable.Repeat(Material.Default, Outlook.StarSlot + 1 - Finishes.Length);
        var interior = new MeshRenderer(Interior, [.. Finishes, .. windows]);
        var sunbeams = new MeshRenderer((Sunbeam(-WindowSpacing) + Sunbeam(WindowSpacing)).ToMesh(), Light);
        return new SceneObject("Interior").With(interior, sunbeams, new Outlook(interior, sunbeams));
    }

    /// <summary>
    /// The door and its arch are flipped left to right, because a door's hinges change sides when
    /// it is seen from behind.
    /// </summary>
    private static Shape Fittings() => Shape.Merge(
        North(Hearth.Model(), 0f, 0f),
        North(Ornaments.Window(0), -WindowSpacing, WindowHeight), North(Ornaments.Window(1), WindowSpacing, WindowHeight),
        Corner(Ornaments.HangingPlant(), 1f).Mirrored(),
        Corner(Ornaments.PressedLeaf(Tile).Move(0f, -1.5f, 0.2f), -1f).Mirrored(),
        North(Ornaments.Post(), -20f, 0f).Mirrored(), South(Ornaments.Post(), -20f, 0f).Mirrored(),
        South((Joinery.Door().Move(0f, 0f, 0.4f)
            + Joinery.Archway(Joinery.DoorRadius, Joinery.DoorCentreHeight, 13).Move(0f, 0f, 0.3f))
            .Scale(-1f, 1f, 1f), 0f, Joinery.DoorCentreHeight),
        Lanterns(Joinery.WallLantern()),
        South(Ornaments.Herbs(), 13.5f, 8f), South(Ornaments.Picture(3), -12f, 7.4f),
        South(Ornaments.PressedLeaf(Ember), -16.3f, 6.4f),
        South(Ornaments.Bunting(19f).Row(2, new(19.5f, 0f, 0f)), 0f, 12.2f),
        East(Ornaments.Post().Row(2, new(27f, 0f, 0f)) + Ornaments.Bunting(12.5f).Row(2, new(13f, 0f, 0f)).Move(0f, 12.4f, 0f),
            0f, 0f).Mirrored(),
        East(Ornaments.Window(2), -4.2f, WindowHeight), East(Ornaments.Shelf(Ornaments.Preserves()), 5.4f, 5.2f),
        East(Ornaments.Shelf(Ornaments.Books()), 5.4f, 8.2f),
        West(Ornaments.Window(5), 0f, WindowHeight), West(Ornaments.Picture(4), 7.6f, 7f),
        West(Ornaments.PressedLeaf(Moss), -7.6f, 6.8f));

    /// <summary>
    /// Positive along runs east here, but west on the north wall, south on the west wall and north
    /// on the east wall, since those placings end in a turn. North(shape, -13, 7) therefore lands
    /// at x = 13.
    /// </summary>
    private static Shape South(Shape shape, float along, float height) => shape.Move(along, height, -HalfDepth);

    private static Shape North(Shape shape, float along, float height) => South(shape, along, height).Turn(y: 180f);

    private static Shape West(Shape shape, float along, float height) => shape.Move(along, height, -HalfWidth).Turn(y: 90f);

    private static Shape East(Shape shape, float along, float height) => West(shape, along, height).Turn(y: 180f);

    /// <summary>Hangs a shape in the eastern corner to the north (1) or the south (-1).</summary>
    private static Shape Corner(Shape shape, float north) => shape.Move(0f, 8.6f, -CornerRadius).Turn(y: -90f - north * 45f)
        .Move(HalfWidth - CornerRadius, 0f, north * (HalfDepth - CornerRadius));

    /// <summary>The room has no sun, so its light is painted on: a lamp overhead, the fire, and dusk in the corners.</summary>
    private static Shape Lamplit(Shape shape) => shape.Edit(vertex =>
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        var facing = Vector3.Dot(normal, (Lamp - point).Normalized + Vector3.Up * 0.35f) * 0.5f + 0.5f;
        // The edges are given high to low, so each step grows as its distance shrinks. Multiplying
        // them darkens the places near both a wall and the floor or ceiling, and spares the middle
        // of each surface.
        var nook = Scalar.SmoothStep(7f, -1f, FromWall(point.XZ))
            * Scalar.SmoothStep(4.5f, -1f, MathF.Min(point.Y, Height - point.Y));
        var distance = Scalar.SmoothStep(10f, 36f, point.XZ.Length());
        var light = Color.Ramp(
            facing + 0.12f - nook * 0.3f - distance * 0.24f, Color.Hex(0x87655F), Color.Hex(0xCDAA8E), Color.Hex(0xFFF7E6));
        // Fades out 15 units from the fire. The added 0.6 wraps the glow round corners: a face
        // gets full strength from a dot product of 0.4 upward, and none below -0.6.
        var firelight = Scalar.SmoothStep(15f, 0f, Vector3.Distance(point, Fire))
            * Scalar.Clamp01(Vector3.Dot(normal, (Fire - point).Normalized) + 0.6f);
        var lit = Color.Lerp(vertex.Color * light, Color.Hex(0xFFB85C), firelight * 0.55f);
        // Glowing vertices keep their own colour in proportion to their glow. That glow has to be
        // read here, before the closing Glow() is applied to the whole shape.
        return vertex with { Color = Color.Lerp(lit, vertex.Color, vertex.Glow / (float)byte.MaxValue) };
    }).Glow();

    /// <summary>The patch that a north window throws on the floor, and the shaft of light down to it.</summary>
    private static Shape Sunbeam(float east)
    {
        var (window, fall) = (new Vector3(east, WindowHeight, HalfDepth - 0.6f), new Vector3(0.25f, -1f, -2.3f));
        // Slides a point along fall until its height is 0.02, just clear of the floor. From the
        // window's centre, at height 7, the drop of 6.98 carries it about 1.75 east and 16.05
        // south.
        Vector3 OnFloor(Vector3 point) => point + fall * (point.Y - 0.02f);
        Vector3 OnPane(Vector3 point) => window + point;

        // One quarter of the pane. It starts 0.15 from both axes, so the four turned copies leave
        // dark strips where the window's bars cross.
        var quarter = Shape.Polygon([(0.15f, 0.15f), .. Enumerable.Range(0, 7)
            .Select(i => Curve.Arc(Ornaments.WindowRadius - 0.3f, 3f, 87f).At(i / 6f)).Select(point => (point.X, point.Y))]);
        var patch = Shape.Many(4, i => quarter.Turn(z: i * 90f)).Deform(point => OnFloor(OnPane(point)))
            .Paint(Candlelight.WithAlpha(0.17f));
        var shaft = Shape.Surface(16, 1, (u, v) =>
        {
            var rim = OnPane(Curve.Arc(Ornaments.WindowRadius - 0.3f, 0f, 360f).At(u));
            return Vector3.Lerp(rim, OnFloor(rim), v);
        }).Edit(vertex => vertex with { Color = Candlelight.WithAlpha(0.07f * (1f - vertex.Uv.Y)) });
        return (patch + shaft).TwoSided();
    }

    /// <summary>The pools of light on the walls behind the lanterns.</summary>
    private static Shape Halos()
    {
        const float Radius = 3.6f;
        // The middle ring bends the falloff, since colours blend evenly between vertices. At 0.45
        // of the radius the alpha is 0.34 * 0.55 * 0.55, about 0.10, where centre and rim alone
        // would give about 0.19.
        var halo = Joinery.Upright(Shape.Lathe(14, (Radius, 0f), (Radius * 0.45f, 0f), (0f, 0f)))
            .Paint(point => Ember.WithAlpha(0.34f * MathF.Pow(1f - point.Length() / Radius, 2f))).Move(0f, -1.6f, 0.1f);
        return Lanterns(halo);
    }

    private static Shape Lanterns(Shape lantern) =>
        (South(lantern, 7.5f, 8f) + East(lantern.Row(2, new(22f, 0f, 0f)), 0f, 8.4f)).Mirrored();

    private static SceneObject Floor()
    {
        // The collider and the navigation grid are laid out in world coordinates, so centre is
        // taken off again for FromWall, which measures from the room's middle.
        var (centre, half) = (HomeLayout.RoomCentre.XZ, new Vector2(HalfWidth + 1f, HalfDepth + 1f));
        var ground = new HeightField(centre - half, centre + half, 2f, _ => 0f);
        var hearth = Footprint.Box(centre + new Vector2(0f, HalfDepth), new(Hearth.Width, Hearth.Depth * 2f));
        return new SceneObject("Floor", Layers.Terrain).With(
            new HeightFieldCollider(ground),
            new NavSurface(NavGrid.Bake(ground, centre - half, centre + half, point => FromWall(point - centre) > 1f, [hearth])));
    }

    /// <summary>What the camera stays within: a little inside the walls, clear of what hangs on them.</summary>
    private static SceneObject Walls()
    {
        const float Clearance = 1.2f;
        var corner = new Vector2(HalfWidth - CornerRadius, HalfDepth - CornerRadius);
        // How far the rounded corner reaches at 45 degrees: its centre projected on the diagonal,
        // plus the radius.
        var diagonal = (corner.X + corner.Y) * MathF.Sqrt(0.5f) + CornerRadius;
        // The distances for yaws of 0, 45, 90 and 135 degrees. Opposite sides are equally far, so
        // side 6, at 270 degrees, wraps to index 2 and takes HalfWidth.
        float[] distances = [HalfDepth, diagonal, HalfWidth, diagonal];
        return new SceneObject("Walls").With(Enumerable.Range(0, 8)
            .Select(side => Wall(side * 45f, distances[side % 4] - Clearance, HalfWidth * 2f))
            .Append(Wall(0f, HalfDepth - Hearth.Depth + 0.6f, Hearth.Width)));

        static SceneObject Wall(float yaw, float distance, float width) => new SceneObject("Wall", Layers.HouseWalls)
            .At(Vector3.Zero, yaw)
            .With(new BoxCollider(new(0f, Height / 2f, distance + WallThickness / 2f), new(width, Height, WallThickness)));
    }
}
