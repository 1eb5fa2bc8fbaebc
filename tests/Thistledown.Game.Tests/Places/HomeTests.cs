using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Places;

public sealed class HomeTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial);

    private GameContext World => _game.Get<Contexts>().game;

    private Vector3 PlayerPosition => World.GetEntityWithId(WorldIds.Player)!.position.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_door_leads_in_and_out_and_walking_straight_on_never_leads_back()
    {
        var (doors, regions) = (_game.Record<DoorOpenedSignal>(), _game.Record<HomeRegionChangedSignal>());

        _game.Steer(Vector2.UnitY, seconds: 9f);
        Assert.Equal([HomeRegionType.LivingRoom], regions.Select(signal => signal.RegionType));
        Assert.Equal([true, false], doors.Select(signal => signal.State));
        Assert.InRange(PlayerPosition.Z - HomeLayout.RoomCentre.Z, 10f, 17f);

        _game.Steer(Vector2.UnitX);
        _game.WaitUntil(() => (World.GetEntityWithId(WorldIds.Player)!.rotation.Value * Vector3.Forward).Z < -0.998f);
        _game.Steer(Vector2.UnitY, seconds: 6f);
        Assert.Equal([HomeRegionType.LivingRoom, HomeRegionType.Outside], regions.Select(signal => signal.RegionType));
        Assert.True(Vector3.Distance(PlayerPosition, HomeLayout.Door) is > 20f and < 100f);
    }

    [Fact]
    public void Fruit_and_the_basket_lie_on_level_ground_that_the_player_can_reach()
    {
        var navigation = _game.Get<NavigationWorld>();

        Assert.All([HomeLayout.Basket, .. HomeLayout.Windfalls, .. HomeLayout.StrawberrySpots], spot =>
        {
            Assert.True(navigation.IsWalkable(spot) && navigation.AreConnected(HomeLayout.Start, spot));
            Assert.Equal(spot.Y, navigation.Slide(spot, Vector3.Zero).Y, tolerance: 0.1f);
        });
    }

    [Theory]
    [InlineData(HomeRegionType.Outside)]
    [InlineData(HomeRegionType.LivingRoom)]
    public void What_may_be_decorated_is_flat_and_free(HomeRegionType region)
    {
        var outline = World.GetEntityWithId($"{region}_polygon")!.polygon.Points;
        var first = World.GetEntityWithId($"{region}_objects_position")!.transform.Value.Position.XZ;
        var solid = LayerMask.Of(Layers.Terrain, Layers.Obstacles, Layers.HouseWalls, Layers.Zones);
        var points =
            from east in Enumerable.Range(-70, 140)
            from north in Enumerable.Range(-40, 80)
            select first + new Vector2(east, north);

        Assert.True(Outlines.IsPointInPolygon(first, outline));
        Assert.All(points.Where(point => Outlines.IsPointInPolygon(point, outline)), point =>
        {
            Assert.True(_game.Get<PhysicsWorld>().Raycast(new Ray(point.AtHeight(60f), Vector3.Down), 100f, solid, out var hit));
            Assert.Equal(0f, hit.Point.Y, tolerance: 0.01f);
        });
    }
}
