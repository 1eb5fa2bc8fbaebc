/*
 * Plays the home from a save made after the tutorial and measures whether its layout works: the
 * camera near a wall, the fruit and baskets, and the areas open to decoration. xUnit creates the
 * class anew for each test case, so every case gets its own running game, which Dispose ends. The
 * tests read layout constants or entities and compare them with what the camera, navigation and
 * physics report.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Places;

public sealed class HomeTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(9f)]
    [InlineData(13f)]
    [InlineData(15f)]
    public void With_a_wall_at_their_back_the_player_stays_in_the_picture_and_sees_across_the_room(float fromMiddle)
    {
        _game.GoThroughDoor(HomeRegionType.LivingRoom);
        _game.WalkTo(HomeLayout.RoomCentre + Vector3.Forward * fromMiddle);

        _game.Face(HomeLayout.RoomDoor);
        _game.Wait(2f);

        // Dividing by the picture's height turns pixels into fractions, so the ranges hold at any
        // resolution.
        var (camera, head) = (_game.Camera, _game.Hedgehog.hatAnchor.Transform.Position);
        Assert.InRange(camera.WorldToScreen(head).Y / camera.PixelSize.Y, 0.05f, 0.5f);
        Assert.InRange(camera.WorldToScreen(HomeLayout.RoomDoor).Y / camera.PixelSize.Y, 0.4f, 0.9f);
    }

    [Fact]
    public void Fruit_and_the_baskets_lie_on_level_ground_that_the_player_can_reach()
    {
        var navigation = _game.Get<NavigationWorld>();

        var besideBaskets = HomeLayout.Baskets.Select(basket => basket + Vector3.UnitZ * 5.5f);
        Assert.All([.. besideBaskets, .. HomeLayout.Windfalls, .. HomeLayout.StrawberrySpots], spot =>
        {
            Assert.True(navigation.IsWalkable(spot) && navigation.AreConnected(HomeLayout.Start, spot));
            // Sliding by zero moves nothing but returns the height of the walkable surface, which
            // must agree with the layout's own.
            Assert.Equal(spot.Y, navigation.Slide(spot, Vector3.Zero).Y, tolerance: 0.1f);
        });
    }

    [Theory]
    [InlineData(HomeRegionType.Outside)]
    [InlineData(HomeRegionType.LivingRoom)]
    public void What_may_be_decorated_is_flat_and_free(HomeRegionType region)
    {
        var outline = _game.World.GetEntityWithId($"{region}_polygon")!.polygon.Points;
        var first = _game.World.GetEntityWithId($"{region}_objects_position")!.transform.Value.Position.XZ;
        var solid = LayerMask.Of(Layers.Terrain, Layers.Obstacles, Layers.HouseWalls, Layers.Zones);
        // The second argument of Range is a count: offsets run from -70 to 69 and from -40 to 39.
        // An outline reaching beyond them would go unchecked there.
        var points =
            from east in Enumerable.Range(-70, 140)
            from north in Enumerable.Range(-40, 80)
            select first + new Vector2(east, north);

        // Offset (0, 0) is in the grid, so this also ensures that the check below, which passes on
        // an empty list, has a point to test.
        Assert.True(Outlines.IsPointInPolygon(first, outline));
        Assert.All(points.Where(point => Outlines.IsPointInPolygon(point, outline)), point =>
        {
            // The ray falls from 60 to -40 and stops at the first solid thing, so anything
            // standing here gives a height above 0.
            Assert.True(_game.Get<PhysicsWorld>().Raycast(new Ray(point.AtHeight(60f), Vector3.Down), 100f, solid, out var hit));
            Assert.Equal(0f, hit.Point.Y, tolerance: 0.01f);
        });
    }
}
