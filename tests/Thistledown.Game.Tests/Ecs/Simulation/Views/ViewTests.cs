/*
 * Follows views from the moment an entity asks for one until it is given back, for pooled copies,
 * loaded assets and objects placed in a scene. The tests only add or destroy entities and objects
 * and then step, since the game's systems do the lending, loading and releasing during a step.
 * What is held is read from the view component, the asset store and the world's ids.
 */
using Thistledown.Assets.Places;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Views;

public sealed class ViewTests : IDisposable
{
    private const string HatName = "Hats/hat_party";

    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial);

    /// <summary>
    /// Counts loads still held, whether finished or not, so a load that outlives its entity shows
    /// up.
    /// </summary>
    private int HatLoads => _game.Engine.Assets.Held.Count(load => load.Address.Contains(HatName));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_lends_what_it_has_and_lends_a_returned_copy_again()
    {
        GameEntity Borrow()
        {
            var entity = _game.World.CreateEntity();
            entity.AddViewId(WorldIds.Player);
            _game.Step();
            return entity;
        }

        // Three borrowers take the pool's whole stock of this type, so a fourth must go without
        // and log an error.
        GameEntity[] borrowers = [Borrow(), Borrow(), Borrow()];
        var copy = borrowers[1].view.Value;
        Assert.Equal((true, null), (copy.IsActive, copy.Parent));

        _game.ExpectError("No object of type player found in LocationPool");
        Assert.False(Borrow().hasView);
        Assert.Single(_game.Log.Errors);

        borrowers[1].isDestroyed = true;
        _game.Step();
        Assert.False(copy.IsActive);
        // The copy goes to this new entity, and being the same object shows that it was reused and
        // not made afresh.
        Assert.Same(copy, Borrow().view.Value);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    public void A_loaded_view_is_released_with_its_entity_even_if_it_comes_too_late(bool byName, int framesLived)
    {
        var entity = _game.World.CreateEntity();
        if (byName)
            entity.AddResourceView(HatName);
        else
            entity.AddAddressableView(AddResourceViewSystem.AddressOf(HatName));
        _game.Step(framesLived);
        // After one frame the load is held but the view has not arrived; after five it has.
        // Destroying the entity in either state must release the load.
        Assert.Equal((1, framesLived > 1), (HatLoads, entity.hasView));

        entity.isDestroyed = true;
        _game.Step(3);

        Assert.Equal(0, HatLoads);
    }

    [Fact]
    public void A_scene_object_gives_up_its_id_as_it_goes()
    {
        var scene = _game.Engine.Scenes.Active!;
        SceneObject Pond(float x) => scene.Add(Fixtures.Region("pond", [new(x, 0, 0), new(x, 0, 1), new(2, 0, 3)]));

        // The first pond goes before the second arrives with the same id. The points found under
        // that id must then start at x = 1, which only the second has.
        Pond(x: 0).Destroy();
        _game.Step();
        Pond(x: 1);
        _game.Step();

        Assert.Equal([new(1, 0), new(1, 1), new Vector2(2, 3)], _game.World.GetEntityWithId("pond")!.polygon.Points);
    }
}
