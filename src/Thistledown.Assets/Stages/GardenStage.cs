/*
 * Builds a round garden scene: a stump in the middle of a lawn, ringed by flowers, bunting, bushes
 * and distant trees. What stands near the middle is merged into a single mesh, and the greenery
 * beyond is placed as separate objects that reuse a few meshes. The meshes are made once, when the
 * class is first used; Build only makes new scene objects around them. Its dice have fixed seeds,
 * so the garden comes out the same each time.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Assets.Stages;

/// <summary>A broad tree stump on a lawn hung with bunting. It looks the same all round, since its camera circles it.</summary>
internal static class GardenStage
{
    /// <summary>
    /// The height of the stump's flat top, where something can be stood on it.
    /// </summary>
    public const float FloorHeight = 1.1f;

    private const float StumpRadius = 3.8f;

    /// <summary>Nothing tall stands nearer than this, so that nothing comes between the stump and its camera.</summary>
    private const float ClearRadius = 24f;

    private const int Poles = 12;
    private const float PoleHeight = 6.4f;

    /// <summary>
    /// Must stay above Middle: static fields are initialised in the order they are written, and
    /// Bunting reads these colors while Middle is being made.
    /// </summary>
    private static readonly Color[] PennantColors =
        [Palette.Poppy, Palette.Buttercup, Palette.Cream, Palette.Bluebell, Palette.Blossom];

    private static readonly Mesh Middle = (Lawn() + Stump() + FlowerRing() + Bunting().Around(Poles)).ToMesh();
    private static readonly Mesh[] Bushes = MeshesOf([.. Shrubs.Bushes, .. Shrubs.FloweringBushes]);
    private static readonly Mesh[] Woods = MeshesOf([.. Trees.Cherries, .. Trees.Oaks, Trees.Maples[0]]);

    public static SceneObject Build(string name)
    {
        var dice = new Dice(7);
        return Piece(name, Middle)
            .With(Circle(Bushes, count: 30, ClearRadius + 7f, scale: 0.95f, dice))
            .With(Circle(Woods, count: 34, radius: 76f, scale: 0.6f, dice));
    }

    /// <summary>
    /// A piece here has one mesh, so the trimmings that a prop keeps apart are merged into it.
    /// </summary>
    private static Mesh[] MeshesOf(Prop[] props) => Array.ConvertAll(props, prop => (prop.Shape + prop.Trimmings).ToMesh());

    private static SceneObject Piece(string name, Mesh mesh) =>
        new SceneObject(name, Layers.Stage).With(new MeshRenderer(mesh, Surfaces.OfProps));

    /// <summary>
    /// Angles are even, 12 degrees apart for 30 bushes; only distance, turn, size and kind vary.
    /// The sequence is lazy and draws from the dice as it is read, so reading it twice would give
    /// two different circles.
    /// </summary>
    private static IEnumerable<SceneObject> Circle(Mesh[] kinds, int count, float radius, float scale, Dice dice) =>
        Enumerable.Range(0, count).Select(i => Piece("Greenery", dice.Pick(kinds)).At(
            Vector3.Polar(radius * dice.Between(0.94f, 1.1f), 360f * i / count),
            dice.Angle(), scale * dice.Between(0.85f, 1.15f)));

    private static Shape Lawn()
    {
        // Rings crowd towards the middle, where the lawn is seen from close by. Those at 24, 5.7
        // and 4.3 mark where the darkening below starts or is full.
        float[] radii = [260f, 120f, 60f, 36f, 28f, 24f, 20f, 17f, 14f, 11f, 8f, 5.7f, 4.3f, 0f];
        return Shape.Lathe(36, [.. radii.Select(radius => (radius, 0f))])
            .Paint(point => Color.Lerp(Palette.Grass, Palette.GrassLight, Math.Clamp(0.6f + Noise.At(point / 6f), 0f, 1f)))
            .Blush(Palette.GrassDark, point => Math.Max((5.7f - point.Length()) / 1.4f, (point.Length() - ClearRadius) / 8f));
    }

    private static Shape Stump()
    {
        const int Sides = 48;
        const int GrowthRings = 7;
        var bark = Shape.Lathe(Sides,
                (StumpRadius + 0.7f, 0f), (StumpRadius + 0.25f, 0.35f), (StumpRadius + 0.15f, FloorHeight - 0.1f),
                (StumpRadius, FloorHeight), (StumpRadius - 0.2f, FloorHeight))
            .PaintRibs(Sides / 2, Palette.BarkDark, Palette.BarkLight);
        var floor = Shape.Many(GrowthRings * 2, band =>
        {
            // The halving drops the remainder on purpose: even edges fall on whole rings, odd ones
            // 0.82 of the way to the next. So a broad light band alternates with a narrow dark
            // one, and edge 14 gives 3.6, meeting the bark's rim.
            float Edge(int edge) => (StumpRadius - 0.2f) * (edge / 2 + edge % 2 * 0.82f) / GrowthRings;
            return Shape.Lathe(Sides, (Edge(band + 1), FloorHeight), (Edge(band), FloorHeight))
                .Paint(band % 2 == 0 ? Palette.WoodLight : Color.Lerp(Palette.WoodLight, Palette.Wood, 0.6f));
        });
        return bark + floor;
    }

    private static Shape FlowerRing()
    {
        var dice = new Dice(3);
        // Each plant gets its own slice of the circle and a random place within it, which avoids
        // both bare stretches and a regular pattern. Turning and scaling come before the move, so
        // that they act about the plant's own foot.
        Shape Sow(IReadOnlyList<Prop> plants, int count, float from, float to, float scale) => Shape.Many(count, i =>
            dice.Pick(plants).Shape.Scale(scale * dice.Between(0.8f, 1.15f)).Turn(y: dice.Angle())
                .Move(Vector3.Polar(degrees: 360f * (i + dice.Next()) / count, radius: dice.Between(from, to))));
        return Sow(Grasses.Tufts, 40, 4.5f, 5.3f, 0.7f) + Sow(Grasses.Tufts, 70, 6f, 22f, 0.8f)
            + Sow(Flowers.Daisies, 18, 4.8f, 6.4f, 0.62f) + Sow(Flowers.Buttercups, 16, 4.8f, 7.5f, 0.7f)
            + Sow(Litter.Toadstools, 5, 4.9f, 5.4f, 0.7f) + Sow(Flowers.Poppies, 26, 19f, 25f, 1f)
            + Sow(Flowers.Lupins, 18, ClearRadius, 27f, 0.9f);
    }

    /// <summary>One pole, and the string of pennants that sags from it to the next.</summary>
    private static Shape Bunting()
    {
        const int Pennants = 8;
        const float Sag = 1.3f;
        // Spans one twelfth of the circle, from -15 to 15 degrees, so that the copies made by
        // Around(Poles) join up.
        var (from, to) = (Vector3.Polar(ClearRadius, -180f / Poles), Vector3.Polar(ClearRadius, 180f / Poles));
        // A parabola: 6.2 high at both poles and 4.9 halfway. Equal ends let each string meet the
        // next.
        Vector3 Along(float t) => Vector3.Lerp(from, to, t) + Vector3.Up * (PoleHeight - 0.2f - Sag * 4f * t * (1f - t));
        var pole = Shape.Cylinder(0.2f, PoleHeight, sides: 6).Paint(Palette.WoodLight)
            + Shape.Sphere(0.4f, sides: 8).Move(0f, PoleHeight, 0f).Paint(Palette.Buttercup);
        var pennant = Shape.Extrude(0.04f, (-0.58f, 0f), (0f, -1.35f), (0.58f, 0f)).Glow(0.35f);
        return pole.Move(from) + Shape.Many(Pennants, i =>
        {
            var (left, right) = (Along((float)i / Pennants), Along((i + 1f) / Pennants));
            // Measured in X and Y alone, which works because the span is centered on 0 degrees and
            // so runs along X. Around turns the finished piece afterwards.
            var slope = float.RadiansToDegrees(MathF.Atan2(right.Y - left.Y, right.X - left.X));
            return Shape.Rod(left, right, 0.05f, sides: 3).Paint(Palette.Cream)
                + pennant.Paint(PennantColors[i % PennantColors.Length]).Turn(z: slope).Move((left + right) / 2f);
        });
    }
}
