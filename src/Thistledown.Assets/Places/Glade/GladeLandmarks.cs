/*
 * Models the things people have put up in the Glade, assembled in code from simple shapes. The
 * props are properties that build a new model at each read; GladeLandscape reads them and gives
 * each its place, turn and scale. Sails is a scene object instead, because it moves: GladeScene
 * hands it to the scene recipe, and it finds the mill through GladeLandscape.Mill. Turn, Scale and
 * Around work about the origin, so where they stand relative to Move decides the result.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Glade;

/// <summary>The things that somebody built along the lane.</summary>
internal static class GladeLandmarks
{
    private const float SecondsPerSailTurn = 16f;

    /// <summary>
    /// The door is on the +z side. Surround places the mill at yaw 180, which brings the door round
    /// to -z, the side where Sails puts its hub.
    /// </summary>
    public static Prop Mill
    {
        get
        {
            var tower = Shape.Cone(6.2f, 15f, sides: 10, topRadius: 4f).Move(0f, -1f, 0f)
                .PaintByHeight(Palette.Sand, Palette.Cream);
            var cap = Shape.Lathe(10, (0f, 13.6f), (5.2f, 13.6f), (4f, 17f), (0f, 20f)).Paint(Palette.Poppy);
            var door = Shape.Ellipsoid(1.6f, 4f, 0.6f, sides: 8).Move(0f, 0f, 5.8f).Paint(Palette.Bark);
            var window = Shape.Ellipsoid(0.9f, 1.1f, 0.4f, sides: 6).Move(0f, 8f, 4.8f).Paint(Palette.Bluebell).Around(5);
            return new Prop(tower + cap + door + window);
        }
    }

    public static Prop RoseArch
    {
        get
        {
            var dice = new Dice(8);
            var arc = Curve.Through(new(-7.4f, 1f, 0f), new(-7f, 7f, 0f), new(-4f, 10.8f, 0f), new(0f, 12f, 0f));
            // Half the arch is sampled and each point mirrored in x. Distinct drops the doubled
            // peak if a sample falls exactly on x = 0, and the jitter comes after it, so the two
            // halves differ slightly. ToArray is needed: Mass, Dot and Sprigs must see the same
            // puffs, while a lazy query would roll the dice again for each of them.
            var puffs = arc.Every(2.3f).SelectMany(point => (Vector3[])[point, point with { X = -point.X }]).Distinct()
                .Select(point => new Puff(point + dice.Direction() * 0.3f, dice.Between(1.6f, 2.1f))).ToArray();
            var rose = Flowers.Floret(0.66f, Color.Hex(0xFF7C9C), Palette.Cream);
            return new Prop(Foliage.Summer.Mass(dice, puffs, leaf: 0.85f, sides: 7) + Foliage.Dot(dice, puffs, rose, 90))
            {
                Trimmings = Foliage.Summer.Sprigs(dice, puffs, leaf: 0.85f, each: 8),
            };
        }
    }

    /// <summary>It needs no words: a mushroom is painted on its arm.</summary>
    public static Prop Signpost
    {
        get
        {
            var arm = Shape.Extrude(0.25f, (1.7f, -0.7f), (1.5f, 0f), (1.7f, 0.7f), (-1.5f, 0.7f), (-2.4f, 0f), (-1.5f, -0.7f))
                .PaintByHeight(Palette.Wood, Palette.WoodLight, Palette.WoodLight);
            var picture = Shape.Dome(0.58f, 0.5f).Paint(Palette.Poppy)
                + Shape.Cylinder(0.2f, 0.5f).Move(0f, -0.5f, 0f).Paint(Palette.Cream);
            var nails = Shape.Sphere(0.09f, sides: 5).Paint(Palette.BarkDark).Move(1.1f, 0f, 0.13f).Mirrored();
            // The mushroom is modelled in the round, then squashed to a tenth of its depth before
            // it moves to the face of the board. Scaling after the move would shrink its offset
            // too and sink it into the wood.
            var board = arm + picture.Scale(1f, 1f, 0.1f).Move(0f, 0f, 0.14f) + nails;
            return new Prop(Fences.Post(0.32f, 5.2f) + board.Turn(z: -7f).Move(0f, 3.9f, 0.42f)).Blocking(0.5f);
        }
    }

    /// <summary>A straw hive on a stool.</summary>
    public static Prop Beehive
    {
        get
        {
            const int Coils = 6;
            // The radii follow a dome: 1.45 for the lowest coil and 1.45 * sqrt(2 / 27), about
            // 0.39, for the sixth. A seventh would take the root of a negative number and get NaN
            // for its radius.
            var coils = Shape.Many(Coils, i => Shape.Torus(1.45f * MathF.Sqrt(1f - i * i / 27f), 0.36f, sides: 10, crossSides: 5)
                .PaintByHeight(Palette.Autumn, Palette.Straw, Palette.Sand).Move(0f, 0.3f + i * 0.5f, 0f));
            var entrance = Shape.Ellipsoid(0.42f, 0.48f, 0.25f, sides: 8).Paint(Palette.BarkDark).Move(0f, 0.45f, 1.65f);
            var stool = Shape.Cylinder(2.1f, 0.35f, sides: 10).Move(0f, -0.35f, 0f).Paint(Palette.Wood)
                + Shape.Rod(new(0f, -2f, 1.8f), new(0f, -0.3f, 1.2f), 0.24f, sides: 5).Around(3).Paint(Palette.Bark);
            // The hive is built with the stool's seat at zero and raised as a whole, which leaves
            // the feet at -2 + 1.6 = -0.4, a little way into the ground.
            return new Prop((coils + entrance + stool + Shape.Sphere(0.45f, sides: 6).Paint(Palette.Straw).Move(0f, 3.05f, 0f))
                .Move(0f, 1.6f, 0f)).Blocking(2f);
        }
    }

    /// <summary>Three ragged layers of hay around a pole.</summary>
    public static Prop Haystack
    {
        get
        {
            const int Wisps = 11;
            // Each layer is narrower than the one below, and the third closes to a point, as 2.4 -
            // 2 * 1.2 = 0; a fourth would get a negative radius. The hem is reshaped before the
            // layer is moved up, because the test for it relies on the hem lying at y = 0.
            var layers = Shape.Many(3, i => Shape
                .Lathe(Wisps * 2, (4.9f - i * 0.75f, 0f), (4.4f - i * 1.05f, 2f), (2.4f - i * 1.2f, 3.7f - i * 0.4f))
                .PaintRibs(Wisps, Palette.Straw, Palette.Straw.Lighter(0.3f))
                .Blush(Palette.Autumn, point => i < 2 ? point.Y / 4f : 0f)
                .Deform(point => point.Y > 0f ? point : point with { Y = Ragged(point) })
                .Move(0f, i * 2.4f - 0.6f, 0f));
            return new Prop(layers.Glow(0.3f) + Fences.Post(0.22f, 9f), Room: 7f).Blocking(4.6f);

            // Eleven waves over twenty-two sides put neighbouring hem points half a wave apart, so
            // one rises by as much as the next drops.
            static float Ragged(Vector3 hem) => MathF.Cos(MathF.Atan2(hem.X, hem.Z) * Wisps) * 0.4f;
        }
    }

    public static SceneObject Sails()
    {
        var cloth = Shape.Box(3f, 8.6f, 0.15f).Move(1.6f, 7f, 0f).Paint(Color.White).Glow(0.4f);
        var sail = cloth + Shape.Box(0.55f, 11.6f, 0.5f).Move(0f, 5.8f, 0f).Paint(Palette.Bark);
        var sails = Shape.Many(4, i => sail.Turn(z: i * 90f))
            + Shape.Rod(new(0f, 0f, -0.6f), new(0f, 0f, 3f), 0.9f).Paint(Palette.Bark);
        return new SceneObject("Sails").At(GladeLandscape.Mill + new Vector3(0f, 14.5f, -6.4f)).With(
            new MeshRenderer(sails.ToMesh()),
            new TweenScript(SecondsPerSailTurn, Spin, Ease.Linear) { AutoPlay = true, Loops = true });

        // Turns runs from 0 to 1 in sixteen seconds. A quarter gives 35 + 90 = 125 degrees, and 1
        // gives 395, the same pose as 35, so the loop restarts without a jump.
        static void Spin(Transform hub, float turns) => hub.LocalRotation = Quaternion.Euler(0f, 0f, 35f + turns * 360f);
    }
}
