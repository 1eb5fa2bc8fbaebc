/*
 * Checks the rules of entities through a generated context: misuse throws, destroyed entities are
 * reused, and keys and unique components stay consistent. Many tests depend on reuse, where
 * CreateEntity hands back an object destroyed earlier once nobody retains it. A reference or index
 * that outlived the entity would then point at the wrong one, so the tests look again after the
 * object's return.
 */
using Thistledown.Engine.Entities;

namespace Thistledown.Engine.Tests.Entities;

public sealed class EntityTests : PondTest
{
    [Fact]
    public void Misuse_fails_and_changes_nothing()
    {
        var frog = Pond.CreateEntity();
        Assert.Throws<EntityException>(() => frog.depth);
        Assert.Throws<EntityException>(frog.RemoveDepth);

        frog.AddDepth(1);
        Assert.Throws<EntityException>(() => frog.AddDepth(2));
        // The refused second Add left the first value in place.
        Assert.Equal(1, frog.depth.Value);

        frog.Destroy();
        // Queries still answer on a destroyed entity, but changes and a second Destroy throw.
        Assert.False(frog.hasDepth);
        Assert.Throws<EntityException>(() => frog.ReplaceDepth(3));
        Assert.Throws<EntityException>(() => frog.isAsleep = true);
        Assert.Throws<EntityException>(frog.Destroy);
    }

    [Fact]
    public void A_reference_stays_empty_when_the_destroyed_entity_is_used_again()
    {
        var frog = Swimmer();
        EntityRef<PondEntity> early = frog;
        Assert.Same(frog, early.Value);

        frog.Destroy();
        // A reference taken after the destruction must be as dead as the early one, even once the
        // object is in use again.
        EntityRef<PondEntity> late = frog;
        Assert.False(early.IsAlive);

        Assert.Same(frog, Pond.CreateEntity());
        Assert.All([early, late, default], reference => Assert.False(reference.TryGet(out _)));
        // The entity is alive again here, and converting it gives a reference to its new life,
        // which differs from one to its former life.
        Assert.NotEqual(early, frog);
    }

    [Fact]
    public void A_retained_entity_is_not_used_again_until_its_owner_lets_go()
    {
        var frog = Pond.CreateEntity();
        frog.Retain(this);
        // An owner can retain an entity only once, and only an owner that retains it can release
        // it.
        Assert.Throws<EntityException>(() => frog.Retain(this));
        Assert.Throws<EntityException>(() => frog.Release("a stranger"));

        frog.Destroy();
        // While retained, the destroyed object is held back and another is handed out; after the
        // release it is the next one used.
        Assert.NotSame(frog, Pond.CreateEntity());
        frog.Release(this);
        Assert.Same(frog, Pond.CreateEntity());
    }

    [Fact]
    public void An_index_follows_its_key_through_replacement_removal_and_destruction()
    {
        var frog = Pond.CreateEntity();
        frog.AddName("Ada");
        // Replacing a key with itself must neither collide with the entity's own entry nor drop
        // it.
        frog.ReplaceName("Ada");
        Assert.Same(frog, Pond.GetEntityWithName("Ada"));

        frog.ReplaceName("Bo");
        Assert.Equal((null, frog), (Pond.GetEntityWithName("Ada"), Pond.GetEntityWithName("Bo")));

        frog.RemoveName();
        Assert.Null(Pond.GetEntityWithName("Bo"));

        frog.AddName("Cy");
        frog.Destroy();
        Assert.Null(Pond.GetEntityWithName("Cy"));
        // Nothing retains the entity any longer, so its object is free for reuse.
        Assert.Empty(frog.Owners);
    }

    [Fact]
    public void A_key_that_is_taken_is_refused_and_both_entities_keep_their_own()
    {
        var (ada, bo) = (Pond.CreateEntity(), Pond.CreateEntity());
        ada.AddName("Ada");
        bo.AddName("Bo");

        // The key must be refused before the old one is given up, or the second entity would no
        // longer be found as "Bo".
        Assert.Throws<EntityException>(() => bo.ReplaceName("Ada"));

        Assert.Equal((ada, bo, "Bo"), (Pond.GetEntityWithName("Ada"), Pond.GetEntityWithName("Bo"), bo.name.Text));
    }

    [Fact]
    public void A_unique_component_lives_on_one_entity_that_comes_and_goes_with_it()
    {
        // Replace creates the holder entity when there is none and reuses it afterwards, whereas
        // Set refuses when the component exists. The count therefore stays at 1.
        Pond.ReplaceSeason("spring");
        var holder = Pond.seasonEntity;
        Pond.ReplaceSeason("summer");
        Assert.Throws<EntityException>(() => Pond.SetSeason("winter"));
        Assert.Equal((holder, "summer", 1), (Pond.seasonEntity, Pond.season.Value, Pond.Count));

        // The holder is destroyed together with its component, so the count falls to 0.
        Pond.RemoveSeason();
        Assert.Equal((false, 0), (Pond.hasSeason, Pond.Count));
        Assert.Throws<EntityException>(() => Pond.season);

        // Each value is set twice, so repeating it must neither create a second entity nor fail.
        foreach (var frozen in new[] { true, true, false, false })
        {
            Pond.isFrozen = frozen;
            Assert.Equal((frozen, frozen ? 1 : 0), (Pond.isFrozen, Pond.Count));
        }
    }

    [Fact]
    public void A_reset_names_who_still_retains_an_entity_and_otherwise_starts_afresh()
    {
        var collector = new Collector<PondEntity>(Pond, PondMatcher.Swimming.Removed());
        Swimmer().AddName("Ada");
        Pond.SetSeason("spring");
        // The reset destroys the swimmer, which the collector gathers and retains; the error then
        // names that owner.
        Assert.Contains("the collector of AllOf(Swimming)", Assert.Throws<EntityException>(Contexts.Reset).Message);

        // Deactivating makes the collector let go, so the second reset goes through.
        collector.Deactivate();
        Contexts.Reset();

        Assert.Equal((0, false, null), (Pond.Count, Pond.hasSeason, Pond.GetEntityWithName("Ada")));
        var frog = Swimmer();
        frog.AddName("Ada");
        // Creation indices start again at 0, and groups still take in entities made after the
        // reset.
        Assert.Equal((0, frog), (frog.CreationIndex, Pond.GetGroup(PondMatcher.Swimming).GetSingleEntity()));
    }
}
