/*
 * Checks which entities a group holds, what it reports and in what order it is walked. Groups come
 * from matchers and are kept up to date as components change. The tests cover membership by
 * matcher, the sequence of events around one entity, the order of entry under random changes, and
 * changes made to a group during a walk.
 */
using Thistledown.Engine.Entities;

namespace Thistledown.Engine.Tests.Entities;

public sealed class GroupTests : PondTest
{
    [Fact]
    public void Groups_select_by_all_any_and_none_and_equal_matchers_share_one()
    {
        var (swimmer, diver, sleeper) = (Swimmer(), Swimmer(), Pond.CreateEntity());
        diver.AddDepth(2);
        sleeper.isAsleep = true;
        // With these three entities, "either" covers the diver by its depth and the sleeper by its
        // sleep, but not the plain swimmer.
        var either = PondMatcher.AnyOf(PondMatcher.Depth, PondMatcher.Asleep);
        var both = Pond.GetGroup(PondMatcher.Swimming, PondMatcher.Depth);

        Assert.Equal([diver], both);
        Assert.Same(both, Pond.GetGroup(PondMatcher.Depth, PondMatcher.Swimming));
        Assert.Equal([diver, sleeper], Pond.GetGroup(either));
        Assert.Equal([sleeper], Pond.GetGroup(either.NoneOf(PondMatcher.Swimming)));
        Assert.Equal([diver], Pond.GetGroup(PondMatcher.Swimming.WithAnyOf(PondMatcher.Depth, PondMatcher.Asleep)));
        Assert.Equal([swimmer], Pond.GetGroup(PondMatcher.Swimming.NoneOf(PondMatcher.Depth)));
        // Asking for the single entity fails because this group holds two.
        Assert.Throws<EntityException>(Pond.GetGroup(either).GetSingleEntity);
        // AllOf accepts only matchers that themselves ask for all, so one built by AnyOf is
        // refused.
        Assert.Throws<EntityException>(() => PondMatcher.AllOf(PondMatcher.Swimming, either));
    }

    [Fact]
    public void A_group_reports_entering_replacing_and_leaving_but_no_change_that_is_none()
    {
        var group = Pond.GetGroup(PondMatcher.Swimming.NoneOf(PondMatcher.Depth));
        var deep = Pond.GetGroup(PondMatcher.Depth);
        List<string> heard = [];
        group.EntityAdded += _ => heard.Add("surfaced");
        // The count shows the order of updates: the depth group already holds the frog when this
        // group reports that it left.
        group.EntityRemoved += _ => heard.Add($"dived among {deep.Count}");
        deep.EntityAdded += entity => heard.Add($"at {entity.depth.Value}");
        deep.EntityRemoved += _ => heard.Add("left");

        var frog = Swimmer();
        // Setting a flag that is already set must report nothing.
        frog.isSwimming = true;
        frog.ReplaceDepth(1);
        frog.ReplaceDepth(2);
        // Losing its depth on the way out must not bring it to the surface.
        frog.Destroy();

        // Adding depth 1 gives the second and third entries. Replacing it with 2 is told as
        // leaving and entering, and the destruction adds only the last "left".
        Assert.Equal(["surfaced", "dived among 1", "at 1", "left", "at 2", "left"], heard);
    }

    [Fact]
    public void The_order_of_entry_survives_any_mix_of_changes()
    {
        var group = Pond.GetGroup(PondMatcher.Depth);
        var entities = Enumerable.Range(0, 12).Select(_ => Pond.CreateEntity()).ToArray();
        // A fixed seed repeats the same 500 steps on every run.
        var random = new Random(1);
        List<PondEntity> expected = [];
        for (var step = 0; step < 500; step++)
        {
            var entity = entities[random.Next(entities.Length)];
            // The plain list is the model: an entity joins at the end when it gains depth, and
            // replacing a depth it already has leaves its place alone.
            if (!entity.hasDepth)
                expected.Add(entity);
            entity.ReplaceDepth(step);
            if (random.Next(2) == 0)
            {
                entity.RemoveDepth();
                expected.Remove(entity);
            }

            Assert.Equal(expected, group);
        }
    }

    [Fact]
    public void A_walk_skips_entities_that_left_and_does_not_reach_newcomers()
    {
        var group = Pond.GetGroup(PondMatcher.Swimming);
        PondEntity[] frogs = [Swimmer(), Swimmer(), Swimmer(), Swimmer(), Swimmer()];
        List<PondEntity> walked = [];

        foreach (var frog in group)
        {
            walked.Add(frog);
            // Only the first step of the walk makes changes; later ones just record.
            if (walked.Count > 1)
                continue;
            // Destroys the first four frogs, including the one being visited, while a second walk
            // over the same group is under way.
            foreach (var other in group.Take(4))
                other.Destroy();
            Swimmer();
        }

        // Frogs 1 to 3 left before their turn and the newcomer joined after the walk began, so
        // only frog 4 follows. The group then holds frog 4 and the newcomer.
        Assert.Equal([frogs[0], frogs[4]], walked);
        Assert.Equal(2, group.Count);
    }
}
