/*
 * Builds the stage for opening chests: a camera that draws to its own target, a knoll, and one
 * puppet for each chest. Build hangs them all under one root, so positions here are relative to
 * that root and not to the world. A puppet nests lid and treasure under the body, which lets
 * whoever animates it move the body and carry the rest along. The random numbers of the knoll are
 * drawn from a single Dice.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ui.Features.OpenChest;

namespace Thistledown.Assets.Chests;

/// <summary>The flowery knoll on which chests are opened, far from every location, with its camera.</summary>
internal static class ChestTheatre
{
    private const float KnollRadius = 6.2f;
    private const float CameraDistance = 22.5f;

    private static readonly Vector3 Place = new(1500f, 0f, -1500f);
    private static readonly Vector3 Mouth = Vector3.Up * 2.4f;
    private static readonly Color Glimmer = Color.Hex(0xFFF3B8);
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, IsDoubleSided = true };

    public static ChestStage Build()
    {
        var camera = Piece("Camera").With(new Camera
        {
            FieldOfView = 36f, Far = 80f, CullingMask = LayerMask.Of(Layers.Stage), Background = Color.Clear,
            Target = new RenderTarget(), Atmosphere = new Atmosphere { ToSun = Vector3.Normalize(new(0.1f, 0.7f, 0.7f)) },
        });
        var facing = Quaternion.Euler(14f, 198f, 0f);
        // The camera stands 22.5 units back along its own line of sight from a point 2.1 above the
        // root. Changing the angles therefore swings it round the chest and keeps the chest in the
        // middle.
        var tripod = Piece("Tripod").At(Vector3.Up * 2.1f - facing * Vector3.Forward * CameraDistance).With(camera);
        tripod.Transform.LocalRotation = facing;

        var common = Puppet(ChestModels.Common, Color.Hex(0x9FDCFF), sparkles: 40);
        var epic = Puppet(ChestModels.Epic, Color.Hex(0xE2A8FF), sparkles: 60);
        var legendary = Puppet(ChestModels.Legendary, Palette.Buttercup, sparkles: 85);
        var root = Piece("Chest theatre").At(Place)
            .With(new MeshRenderer(Knoll().ToMesh(), Surfaces.OfProps), new ParticleEmitter(Fireflies))
            .With(tripod, common.Root, epic.Root, legendary.Root);
        // The root is handed over inactive, so the stage stays hidden until its user activates it.
        return new(root.SetActive(false), camera, common, epic, legendary);
    }

    private static ParticleEffect Fireflies => new()
    {
        Shape = ParticleShape.Sparkle, IsPrewarmed = true, Rate = 9f, Lifetime = 2.4f, Size = 0.5f, FadeIn = 0.4f,
        Offset = Vector3.Up * 2f, Extents = new(6.5f, 2f, 4f), Velocity = Vector3.Up * 0.7f, Flutter = 0.4f, Color = Glimmer,
    };

    private static SceneObject Piece(string name) => new(name, Layers.Stage);

    private static ChestPuppet Puppet(ChestModel model, Color color, int sparkles)
    {
        // The lid mesh has its hinge at its origin, so placing it at the hinge lets a plain turn
        // about x open it.
        var lid = Piece("Lid").At(model.Hinge).With(new MeshRenderer(model.Lid));
        var fountain = new ParticleEffect
        {
            Shape = ParticleShape.Sparkle, Burst = sparkles, Rate = sparkles / 2f, Lifetime = 1.3f,
            Size = 0.85f, SizeSpread = 0.6f, Color = Glimmer, OtherColor = color,
            Offset = Mouth, Extents = new(1.6f, 0.1f, 0.9f), Velocity = new(0f, 11f, 1.5f), VelocitySpread = new(17f, 8f, 4f),
            Acceleration = Vector3.Up * -11f, Drag = 1f, Spin = 200f,
        };
        // A copy of the fountain, so offset, velocity and drag carry over and change with it. Rate
        // 0 leaves a single burst, halved in whole numbers: 85 sparkles give 42 leaves.
        var confetti = fountain with
        {
            Shape = ParticleShape.Leaf, Burst = sparkles / 2, Rate = 0f, Size = 0.55f, Spin = 500f,
            Color = Palette.Blossom, OtherColor = Palette.Buttercup,
        };
        var treasure = Piece("Treasure")
            .With(new MeshRenderer(Beams().ToMesh(), Light), new ParticleEmitter(fountain), new ParticleEmitter(confetti));
        var body = Piece("Body").With(new MeshRenderer(model.Body)).With(lid, treasure);
        var root = Piece("Chest").With(new BlobShadow(7.4f, 5.6f) { Opacity = 0.5f }).With(body);
        return new(root, body.Transform, lid.Transform, ChestModel.OpenAngle, treasure);
    }

    private static Shape Beams()
    {
        const int Count = 7;
        const float Length = 6.5f;
        // The alpha falls from 0.4 at the foot to 0 at the tip, so a beam has no hard end. Paint
        // must come before the turn and move below, because it reads the beam's own height.
        var beam = Shape.Extrude(0.01f, (-0.22f, 0f), (0.22f, 0f), (0.75f, Length), (-0.75f, Length))
            .Paint(point => Glimmer.WithAlpha(0.4f * (1f - point.Y / Length)));
        // Count / 2 is 3 in whole numbers, so beam 3 stands upright in the middle. Beam 0 leans 36
        // degrees to the left from x = -1.5 and beam 6 mirrors it, which opens the fan upwards.
        return Shape.Many(Count, i =>
            beam.Turn(z: (Count / 2 - i) * 12f).Move(Mouth + new Vector3((i - Count / 2) * 0.5f, -0.3f, 0.4f)));
    }

    private static Shape Knoll()
    {
        var dice = new Dice(11);
        // Each plant gets its own slice of the arc and a random place within it, which avoids both
        // clumps and even rows: 7 lupins over 115 to 290 degrees have 25 degrees each. The
        // distance starts at 4.3 to leave room for the chest.
        Shape Sow(IReadOnlyList<Prop> plants, int count, float fromYaw, float toYaw, float scale) => Shape.Many(count, i =>
            dice.Pick(plants).Shape.Scale(scale * dice.Between(0.85f, 1.15f)).Turn(y: dice.Angle())
                .Move(0f, -0.05f, dice.Between(4.3f, KnollRadius - 0.7f))
                .Turn(y: float.Lerp(fromYaw, toYaw, (i + dice.Next()) / count)));

        // The top is flat at y = 0, where the chests stand. Grass is at its lightest out to 3.5
        // units and darkens from there towards the edge.
        var turf = Shape.Lathe(36, (KnollRadius - 0.4f, -0.75f), (KnollRadius, -0.45f), (KnollRadius - 0.15f, -0.15f),
                (KnollRadius - 0.8f, 0f), (3f, 0f), (0f, 0f))
            .Paint(point => Color.Lerp(Palette.GrassLight, Palette.GrassDark, Math.Clamp(point.Length() / 3.5f - 1f, 0f, 1f)));
        var soil = Shape.Lathe(18, (0f, -3.2f), (3f, -2.7f), (5f, -1.7f), (KnollRadius - 0.35f, -0.6f))
            .Jitter(0.18f).Flat().PaintByHeight(Palette.BarkDark, Palette.BarkLight);
        return turf + soil + Sow(Grasses.Tufts, 40, 0f, 360f, 0.55f) + Sow(Flowers.Daisies, 12, 0f, 360f, 0.5f)
            + Sow(Flowers.Buttercups, 9, 50f, 350f, 0.6f) + Sow(Flowers.Lupins, 7, 115f, 290f, 0.62f)
            + Sow(Litter.Toadstools, 2, 60f, 100f, 0.8f) + Sow(Litter.Toadstools, 1, 300f, 320f, 0.7f);
    }
}
