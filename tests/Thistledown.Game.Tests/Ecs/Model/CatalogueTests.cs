/*
 * Checks the entity contexts and the event systems built on them, without a running game. xUnit
 * creates the class anew for each test, so entities in the shared field do not carry over. The
 * tests pin the order of the event systems, the separation of the indexes, the reset, and the
 * refusal to set a unique component twice.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Tests.Ecs.Model;

public sealed class CatalogueTests
{
    private readonly Contexts _contexts = new();

    [Fact]
    public void Events_are_delivered_by_name_with_additions_before_removals_and_death_last()
    {
        // The order matters, not just the set. AnyPlayerAttackTarget stands among the names with
        // P, as its prefix does not count for sorting. Split keeps empty pieces, so a doubled
        // space here would yield a bare "EventSystem" and fail the test.
        const string Expected = """
            AttackState CameraDisabled CameraDisabledRemoved ChaseState DropPointReached DropPointReachedRemoved
            EnemyPlayerTarget EnemyPlayerTargetRemoved FleeState Health IdleAction ItemCollected Moving MovingRemoved
            ObjectCannotBePlaced ObjectCannotBePlacedRemoved PickedUp PickedUpRemoved PickedUpItem PickedUpItemRemoved
            PickUpTarget PickUpTargetRemoved AnyPlayerAttackTarget AnyPlayerAttackTargetRemoved ResourceLoading
            ResourceLoadingRemoved Selected SelectedRemoved TrashCollected WalkToPointSubstate WanderState Dead DeadRemoved
            """;

        Assert.Equal(
            Expected.Split().Select(name => $"{name}EventSystem"),
            new GameEventSystems(_contexts).Systems.Select(system => system.GetType().Name));
    }

    [Fact]
    public void Each_index_keeps_its_own_keys_and_a_reset_empties_every_context()
    {
        var (game, meta) = (_contexts.game, _contexts.meta);
        GameEntity[] keyed = [game.CreateEntity(), game.CreateEntity(), game.CreateEntity(), game.CreateEntity()];
        // All five entities share one key, so an index that mixed in another's entries would be
        // noticed.
        keyed[0].AddId("same");
        keyed[1].AddOrbitalCamera("same", 1f, 1f, 0f, 90f, Vector3.Zero);
        keyed[2].AddPlayerId("same");
        keyed[3].AddSpawner("same", null!);
        var pool = meta.CreateEntity();
        pool.AddPool("same", new("Pool"), [], []);
        // This puts an entity into the input context, so that its count of 0 after the reset means
        // something.
        _contexts.input.isPickUpItem = true;
        Assert.Equal([.. keyed, pool], Found());

        _contexts.Reset();

        Assert.All(Found(), Assert.Null);
        Assert.All(_contexts.allContexts, context => Assert.Equal(0, context.Count));

        // The order matches the keyed entities followed by the pool. It looks everything up anew
        // on each call, so it serves before and after the reset.
        Entity?[] Found() =>
        [
            game.GetEntityWithId("same"), game.GetEntityWithOrbitalCamera("same"), game.GetEntityWithPlayerId("same"),
            game.GetEntityWithSpawner("same"), meta.GetEntityWithPool("same"),
        ];
    }

    [Fact]
    public void Setting_a_unique_component_twice_says_what_to_do_instead()
    {
        var player = _contexts.game.CreateEntity();
        _contexts.game.SetFollowCameraTarget(player);

        Assert.Equal(
            "Could not set FollowCameraTarget!\nGame already has an entity with ECS.FollowCameraTargetComponent!\n"
            + "You should check if the context already has a followCameraTargetEntity before setting it "
            + "or use context.ReplaceFollowCameraTarget().",
            Assert.Throws<EntityException>(() => _contexts.game.SetFollowCameraTarget(null)).Message);
        // The refused call passed null, so the player still being there shows that nothing was
        // overwritten.
        Assert.Same(player, _contexts.game.followCameraTarget.Entity.Value);
    }
}
