/*
 * Builds the home as a recipe of parts: grounds, air and weathers, cottage, inner room, ways,
 * regions and things to gather. The recipe holds functions, so making it builds nothing, and the
 * landscape is asked for when the grounds are built. Yard and room stand in one scene, and the
 * player passes between them by teleports that name markers, so both must use the same ids. The
 * Atmosphere made in Air is handed on to the lamplight and the weathers.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenery;
using Thistledown.Assets.Places.Home.Moods;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Landscape;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State;
using Thistledown.Game.Ui.Art;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home;

/// <summary>The hedgehog's own place: the cottage in its yard, and the room inside.</summary>
public static class HomeScene
{
    private const string YardMarker = "yardPos";
    private const string RoomMarker = "livingRoomPos";
    private const float DoorOpenDegrees = 72f;
    private const float DoorReach = 9f;

    /// <summary>Takes in the camera that looks into the room from high above.</summary>
    private const float IndoorsRadius = 500f;

    /// <summary>Low enough to reach under the eaves.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.48f, 0.68f, -0.55f));

    /// <summary>As wide as the door, and deep enough to be entered before the wall stops the player.</summary>
    private static readonly Vector3 Doorway = new(6f, 8f, 4f);

    /// <summary>
    /// Modelled at the first call of House and shared by later ones, so building the scene again
    /// does not model the cottage again.
    /// </summary>
    private static readonly Lazy<Mesh> CottageMesh = new(() => Cottage.Model().ToMesh());

    public const string Name = "Home";

    public static SceneRecipe Recipe(Func<Landscape> landscape) =>
        new(Name, () => Grounds(landscape()), Air, House, LivingRoom.Build, Ways, Regions, Gathering);

    /// <summary>The landscape, with its ground and blades of grass gathered into a lawn that can be sown anew.</summary>
    private static SceneObject Grounds(Landscape made)
    {
        var landscape = made.Build();
        // Blades are known by their exact draw distance, so they must be planted with
        // BladesSeenFrom itself: blades with another distance would stay out of the lawn, and an
        // unrelated renderer with the same one would be taken in. Inactive chunks count too.
        var grass = landscape.GetInChildren<MeshRenderer>(includeInactive: true)
            .Where(chunk => chunk.Owner.Layer == Layers.Terrain || chunk.DrawDistance == HomePlanting.BladesSeenFrom);
        return landscape.With(new SceneObject("Lawn")
            .With(grass.Select(chunk => chunk.Owner))
            .With(new GrassViewComponent(), new SceneEntityView()));
    }

    private static SceneObject Air()
    {
        // The shelter below gets a second Atmosphere, with the same sun direction but without the
        // yard's shadow area.
        var outdoors = new Atmosphere { ToSun = ToSun, ShadowArea = HomeLandscape.Ground.ShadowArea };
        return new SceneObject("Air").With(outdoors).With(
            Fixtures.AfterDark(outdoors, Lamplight.Build()),
            Weathers.Build(HomeLandscape.Ground, outdoors),
            new SceneObject("Indoors").At(RoomCentre).With(new Shelter(IndoorsRadius, new Atmosphere { ToSun = ToSun })));
    }

    private static SceneObject House()
    {
        // The leaf is modelled about its centre, from -3.7 to 3.7. Moving it by the radius puts
        // its edge at the object's origin, from 0 to 7.4, so that turning the object swings the
        // door on its hinge instead of spinning it about its middle.
        var hinge = new SceneObject("Door").At(Cottage.Hinge)
            .With(new MeshRenderer(Joinery.Door().Move(Joinery.DoorRadius, 0f, 0f).ToMesh()));
        return new SceneObject("Cottage", Layers.HouseWalls).At(Door, yaw: 180f)
            .With(
                new MeshRenderer(CottageMesh.Value) { CastsShadow = true },
                new CapsuleCollider(Cottage.StumpCentre, Cottage.StumpCentre + Vector3.Up * Stump.Height, Stump.Radius + 2f),
                new BoxCollider(new(0f, 6f, -3.5f), new(Cottage.PorchHalfWidth * 2f + 1f, 12f, 8.4f)))
            .With(
                hinge,
                Fixtures.Door(hinge, DoorOpenDegrees, Vector3.Zero, DoorReach),
                Fixtures.Signpost(Icons.HomeDoor, height: 11f),
                new SceneObject("Smoke").At(Cottage.ChimneyTop).With(new ParticleEmitter(Cottage.Smoke)));
    }

    private static SceneObject Gathering() => new SceneObject("Gathering").With(Baskets.Select(BasketTemplate.At)).With(
        Spawners.Within("home_apple_spawner", Windfalls),
        Spawners.AtPoints("home_strawberry_spawner", StrawberrySpots));

    /// <summary>
    /// A teleport names the marker it leads to and stands at the other end: the one at Door sends
    /// the player to the room, the one at RoomDoor to the yard.
    /// </summary>
    private static SceneObject Ways() => new SceneObject("Ways").With(
        Fixtures.Markers(Start, yaw: 0f, (YardMarker, YardArrival), (RoomMarker, RoomArrival)),
        Fixtures.Teleport(RoomMarker, HomeRegionType.LivingRoom, Door, Doorway),
        Fixtures.Teleport(YardMarker, HomeRegionType.Outside, RoomDoor, Doorway),
        WayOut());

    /// <summary>The room is entered facing the hearth, so the door out is behind the camera: its sign says where it is.</summary>
    private static SceneObject WayOut() =>
        new SceneObject("WayOut").At(RoomDoor).With(Fixtures.Signpost(Icons.HomeDoor, height: 9f));

    /// <summary>
    /// The room's polygon id is made from the enum member's name, so renaming LivingRoom changes
    /// the id.
    /// </summary>
    private static SceneObject Regions() => new SceneObject("Regions")
        .With(new OutisdeRegionSceneSetter(HomeRegionType.Outside))
        .With(
            Fixtures.Region(WorldIds.YardRegion, [.. Yard], HomeLandscape.AlongTheWalk),
            Fixtures.Region(DecorationIds.Polygon(nameof(HomeRegionType.LivingRoom)), [.. Room]),
            ObjectsPosition(HomeRegionType.Outside, YardObjects),
            ObjectsPosition(HomeRegionType.LivingRoom, RoomObjects),
            DecoratingCameras.Build());

    private static SceneObject ObjectsPosition(HomeRegionType region, Vector3 position)
    {
        // The region alone decides the id, so a second call for the same region would give two
        // objects one id.
        var id = DecorationIds.ObjectsPosition(region);
        return new SceneObject(id).At(position)
            .With(new IdViewComponent(id), new TransformViewComponent(), new SceneEntityView());
    }
}
