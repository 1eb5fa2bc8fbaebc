/*
 * Plays every place in a running game and checks that its spawners match the configuration, lay
 * out the right number of items and choose usable spots. The spots are sampled: Draw makes a
 * spawner place a probe again and again, and CheckSpot judges each distinct position for
 * reachability, height and distance to a basket.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenes;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Spawners;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Content;

public sealed class GatheringCheck : ContentCheck
{
    private const int Draws = 150;
    private const float HedgehogRadius = 1;

    // Eight seconds of running.
    private const float LongestCarry = 122;

    /// <summary>
    /// The theory runs once for each scene in the locations file, so a new location is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Places => [.. Locations.Locations.Select(location => location.SceneName)];

    [Fact]
    public void Every_item_has_a_template()
    {
        foreach (var item in Config.Items)
            ExpectAsset<ObjectTemplate>(item.Id, LocationScene.ItemAddress(item.PrefabId));
    }

    /// <remarks>Too few points or pooled copies, and an area that misses the ground, are errors in the log.</remarks>
    [Theory, MemberData(nameof(Places))]
    public void A_place_has_the_spawners_it_names_and_they_put_items_on_open_ground_a_walk_from_a_basket(string place)
    {
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        var grown = Config.Locations.Single(location => location.LocationId == game.LocationId).Items;
        var spawners = game.World.GetGroup(GameMatcher.Spawner).Select(holder => holder.spawner).ToList();

        ExpectExactly(place, spawners.Select(spawner => spawner.Id), grown.Select(entry => entry.SpawnerId));
        Expect(game.DistanceTo(game.Baskets[0]) > BasketTemplate.Radius, place, "starts the player inside a basket's ring");
        // The counts are taken before the loop below, which tells the spawners that their items
        // are gone.
        foreach (var entry in grown)
            ExpectBetween($"The number of {entry.ItemId} in {place}", game.Lying(entry.ItemId).Count, entry.Count, entry.Count);

        foreach (var spawner in spawners)
        {
            var lying = game.Lying().Where(item => item.spawnerId.Id == spawner.Id).ToList();
            // The spawner is told that its items are gone, as Draw does for each probe, so that
            // they do not stand in the way of the draws.
            lying.ForEach(spawner.Spawner.EntityDestroyed);
            foreach (var spot in Enumerable.Range(0, Draws).Select(_ => Draw(game.World, spawner.Spawner)).Distinct())
                CheckSpot(game, $"{spawner.Id} at {spot}", spot);
        }
    }

    /// <summary>
    /// The position has to be read before the probe is given back and destroyed. Giving it back
    /// each time keeps 150 draws from using up the spawner.
    /// </summary>
    private static Vector3 Draw(GameContext world, ISpawner spawner)
    {
        var probe = world.CreateEntity();
        spawner.SpawnEntity(probe);
        var spot = probe.position.Value;
        spawner.EntityDestroyed(probe);
        probe.Destroy();
        return spot;
    }

    private void CheckSpot(Playthrough game, string owner, Vector3 spot)
    {
        var navigation = game.Engine.Navigation;
        Expect(navigation.IsWalkable(spot) && navigation.AreConnected(game.Position, spot), owner, "cannot be reached");
        // A slide by zero gives the walkable point for the spot, so the difference in Y is the
        // height over the ground.
        ExpectBetween($"The height over the ground of {owner}", spot.Y - navigation.Slide(spot, Vector3.Zero).Y, -0.15, 0.15);
        // The nearest basket counts. The lower bound adds the ring, the reach and the hedgehog's
        // radius, which keeps items clear of the ring; the upper bound limits the walk back.
        ExpectBetween(
            $"The way to a basket from {owner}",
            game.Baskets.Min(basket => Vector3.Distance(basket, spot)),
            BasketTemplate.Radius + ItemTemplates.Reach + HedgehogRadius,
            LongestCarry);
    }
}
