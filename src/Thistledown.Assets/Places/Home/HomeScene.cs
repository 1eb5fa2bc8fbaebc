using Thistledown.Assets.Scenery;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home;

/// <summary>The hedgehog's own place: the cottage in its yard, and the room inside.</summary>
public static class HomeScene
{
    private const float DoorSwingSeconds = 0.45f;
    private const float DoorOpenDegrees = 82f;

    private static readonly Lazy<Landscape> Landscape = new(HomeLandscape.Make);
    private static readonly Lazy<Mesh> CottageMesh = new(() => Cottage.Model().ToMesh());

    public static SceneRecipe Recipe { get; } = new("Home", () => Landscape.Value.Build(), Daylight, House, LivingRoom.Build);

    private static SceneObject Daylight() => new SceneObject("Daylight").With(new Atmosphere { ShadowArea = Landscape.Value.ShadowArea });

    private static SceneObject House()
    {
        var swing = new TweenScript(DoorSwingSeconds, (hinge, t) => hinge.LocalRotation = Quaternion.Euler(0f, t * DoorOpenDegrees, 0f));
        var leaf = Joinery.Door().Move(Joinery.DoorRadius, 0f, 0f).ToMesh();
        return new SceneObject("Cottage", Layers.HouseWalls).At(Door, yaw: 180f)
            .With(
                new MeshRenderer(CottageMesh.Value) { CastsShadow = true },
                new CapsuleCollider(Cottage.StumpCentre, Cottage.StumpCentre + Vector3.Up * Stump.Height, Stump.Radius + 2f),
                new BoxCollider(new(0f, 6f, -3f), new(Cottage.PorchHalfWidth * 2f + 3f, 12f, 8f)))
            .With(
                new SceneObject("Door").At(Cottage.Hinge).With(new MeshRenderer(leaf), swing),
                new SceneObject("Smoke").At(Cottage.ChimneyTop).With(new ParticleEmitter(Cottage.Smoke)));
    }
}
