/*
 * Checks where spawned items are placed, first with a bare PointsSpawner and then with a mushroom
 * in a running game. The first test frees and reuses points by hand and reads positions from the
 * entities. The second follows one body from delivery, through shrinking and a pending respawn,
 * back to its spot.
 */
using Thistledown.Game.Ecs.Content.PickUp;
using Thistledown.Game.Ecs.Content.Spawners;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.Spawners;

public sealed class SpawnerTests
{
    [Fact]
    public void A_freed_point_is_used_after_those_never_used_and_running_out_is_an_error()
    {
        using var log = new LogRecorder();
        var world = new Contexts().game;
        var spawner = new PointsSpawner([.. Enumerable.Range(1, 4).Select(x => Vector3.UnitX * x)]);
        GameEntity[] first = [Spawn(), Spawn(), Spawn()];

        spawner.EntityDestroyed(first[1]);
        // Points 1 to 3 are taken and 2 is freed, so the next two items get 4 and then 2. The
        // sixth spawn finds nothing left.
        GameEntity[] placed = [.. first, Spawn(), Spawn()];
        var unplaced = Spawn();
        // Destroying an item that never had a point must log nothing, as the single error below
        // belongs to the failed spawn.
        spawner.EntityDestroyed(unplaced);

        Assert.Equal([1, 2, 3, 4, 2], placed.Select(item => item.position.Value.X));
        Assert.False(unplaced.hasPosition);
        Assert.Contains("No available spawner points left", Assert.Single(log.Errors));

        GameEntity Spawn()
        {
            var item = world.CreateEntity();
            spawner.SpawnEntity(item);
            return item;
        }
    }

    [Fact]
    public void A_delivered_item_shrinks_away_and_grows_back_whole_on_its_own_spot_without_showing_anywhere_else()
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        var body = game.Lying()[0].transform.Value;
        var spot = body.Position;

        game.Fetch("mushroom");
        // The two waits end 0.2 seconds before and after the shrinking does, which pins the start
        // of the respawn to its end.
        game.Wait(PickUpItemView.ShrinkSeconds - 0.2f);
        Assert.Empty(game.PendingRespawns);
        game.Wait(0.4f);
        Assert.Single(game.PendingRespawns);
        game.Wait(44);
        Assert.Empty(game.Lying());

        // The player is still beside the basket, where the copy was last used.
        game.WaitUntil(() => game.Lying().Count == 1, seconds: 4);
        Assert.Same(body, game.Lying()[0].transform.Value);
        // A single frame at the basket would fail here: until it is on its spot, the body has to
        // be far below the ground.
        for (var frame = 0; frame < 10; frame++, game.Step())
            Assert.True(body.Position == spot || body.Position.Y < -1000, $"It shows at {body.Position}");

        Assert.Equal((spot, Vector3.One), (body.Position, body.Scale));
        game.Fetch("mushroom");
        Assert.Equal(2, game.Inventory("mushroom"));
    }
}
