/*
 * Travels between places and checks that a visit leaves nothing behind, that the family arrives as
 * it should and that the world stands still during a load. The main test notes entities, asset
 * loads and views before each journey and looks at the same ones afterwards. Entities are noted as
 * EntityRef, which can still be asked whether they live once they are gone.
 */
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Markers;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.Locations;

public sealed class TravelTests
{
    /// <summary>
    /// The cases come from the configuration itself, so a place added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Places => [.. ConfigurationFiles.LoadLocations().Locations.Select(place => place.SceneName)];

    [Theory, MemberData(nameof(Places))]
    public void Going_to_every_other_place_leaves_nothing_behind(string from)
    {
        using var game = Playthrough.From(Saves.WithFamily);
        var places = game.Get<LocationData>().Locations.Select(place => place.SceneName).ToList();
        var contexts = game.Get<Contexts>();

        // What lives for the whole run is there by now; all that is made later belongs to one visit.
        var lasting = Array.ConvertAll(game.World.GetEntities(), entity => new EntityRef<GameEntity>(entity));
        var lastingLoads = game.Engine.Assets.Held.ToList();
        // With places A, B and C and a start from A, the route is A, B, A, C, which reaches each
        // other place from A. The first stop is skipped when the game already begins there.
        foreach (var next in places.Where(place => place != from).SelectMany(other => new[] { from, other }))
        {
            if (next == game.SceneName)
                continue;

            // The player arrives on the start marker, so a short walk makes sure that it leaves
            // from somewhere else.
            game.Steer(new Vector2(0.4f, 1), seconds: 0.3f);
            // ToList matters in these notes: a query left to run later would see the entities,
            // loads and views of the next place.
            var entities = game.World.GetEntities()
                .Where(entity => entity.hasView || entity.hasViewId || entity.hasId || entity.hasPosition)
                .Select(entity => new EntityRef<GameEntity>(entity)).Except(lasting).ToList();
            var loads = game.Engine.Assets.Held.Except(lastingLoads).Where(load => load.Address.Contains("_dynamic")).ToList();
            var views = game.World.GetGroup(GameMatcher.ViewId).Select(entity => entity.view.Value).ToList();

            game.TravelTo(next);

            Assert.DoesNotContain(entities, entity => entity.IsAlive);
            Assert.All(loads, load => Assert.True(load.IsReleased, load.Address));
            Assert.All(views, view => Assert.True(view.IsDestroyed, view.Name));
            Assert.Single(contexts.meta.GetGroup(MetaMatcher.Pool));
            // A camera without a target has to be the only one of its kind, so one left over from
            // the old scene would be noticed.
            Assert.Single(game.Engine.Graphics.Cameras, camera => camera.Target is null);
            Assert.Equal(3, game.World.GetGroup(GameMatcher.Family, GameMatcher.View, GameMatcher.Skin).Count);
            Assert.Equal(game.LocationId, contexts.meta.locationItemData.LocationData?.LocationId);
            Assert.InRange(game.DistanceTo(game.World.positionPoints.Markers.Named(WorldIds.StartMarker).Position), 0, 0.01f);
        }
    }

    [Fact]
    public void The_family_arrives_dressed_and_sized_by_role()
    {
        // Index 1 in the stored family is the child that the world knows as Child(1); the mate
        // keeps the hat from the save.
        using var game = Playthrough.From(Saves.WithFamily.WithPlayer(player => player.Family[1].Decor.SetHat("hat_party")));

        var (mate, child) = (game.World.GetEntityWithId(FamilyIds.Mate)!, game.World.GetEntityWithId(FamilyIds.Child(1))!);
        Assert.Equal((0.5f, 0.3f), (mate.transform.Value.Scale.X, child.transform.Value.Scale.X));
        Assert.Equal((Saves.TutorialHat, "hat_party"), (mate.hat.ItemId, child.hat.ItemId));
        // The hat has to take on the child's scale of 0.3 and not keep its own.
        Assert.Equal(0.3f, Assert.Single(child.hatAnchor.Transform.Children).Scale.X, 0.001f);
        Assert.Equal(WorldIds.YardRegion, child.regionId.Id);

        game.TravelTo("Forest");
        // Looked up again, because the entity from home ended with that visit.
        Assert.Equal(WorldIds.DefaultRegion, game.World.GetEntityWithId(FamilyIds.Child(1))!.regionId.Id);
    }

    [Fact]
    public void The_world_stands_still_while_a_scene_loads()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var started = game.Record<StartSceneLoadSignal>();
        // The signal is fired directly because the test has to stop halfway through the load,
        // which TravelTo would carry to its end.
        game.Get<SignalBus>().Fire(new ChangeLocationSignal { LocationId = 1 });
        game.WaitUntil(() => started.Count > 0);
        Assert.Null(game.World.GetEntityWithId(WorldIds.Player));

        var doomed = game.World.CreateEntity();
        doomed.isDestroyed = true;
        game.WaitUntil(() => game.LocationId == 1);
        // The flag was set during the load and the entity still has it on arrival, so no cleanup
        // ran in between; the single step below then removes it.
        Assert.True(doomed.isDestroyed);

        var reference = new EntityRef<GameEntity>(doomed);
        game.Step();
        Assert.False(reference.IsAlive);
    }
}
