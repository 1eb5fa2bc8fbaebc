/*
 * Runs reactive systems and features against a Pond context and checks which entities they serve,
 * when and in what order. Each test builds its system before it changes entities; a change only
 * queues the entity, and Execute serves the queue. Reacting hands what passes its filter to a
 * delegate, while Stepping writes its lifecycle calls to a list shared across the feature tree.
 */
using Thistledown.Engine.Entities;

namespace Thistledown.Engine.Tests.Entities;

public sealed class SystemTests : PondTest
{
    [Fact]
    public void A_reactive_system_serves_each_entity_once_in_the_order_triggered_and_filters_when_it_runs()
    {
        var (first, second, sleeper) = (Pond.CreateEntity(), Pond.CreateEntity(), Pond.CreateEntity());
        List<PondEntity> served = [];
        var system = new Reacting(Pond, served.Add, PondMatcher.Depth.Added(), PondMatcher.Swimming.Removed());
        second.AddDepth(1);
        sleeper.AddDepth(1);
        first.isSwimming = true;
        first.isSwimming = false;
        // A replacement triggers Added too, but second is already queued, so it keeps its first
        // place and is served once.
        second.ReplaceDepth(2);
        // The sleeper is queued by now, so only a filter applied during Execute can leave it out.
        sleeper.isAsleep = true;

        system.Execute();
        system.Execute();

        Assert.Equal([second, first], served);
    }

    [Fact]
    public void An_entity_destroyed_after_its_trigger_is_served_empty_and_not_used_again_before()
    {
        List<bool> alive = [];
        var system = new Reacting(Pond, entity => alive.Add(entity.IsAlive), PondMatcher.Swimming.Added());
        var frog = Swimmer();
        frog.Destroy();
        // The frog is still held by the system's queue, so this call has to make a different
        // entity; the frog can be reused only after the run.
        Pond.CreateEntity();

        system.Execute();

        Assert.Equal([false], alive);
        Assert.Same(frog, Pond.CreateEntity());
    }

    [Fact]
    public void What_a_system_triggers_itself_waits_for_its_next_run()
    {
        var system = new Reacting(Pond, entity => entity.ReplaceDepth(entity.depth.Value + 1), PondMatcher.Depth.Added());
        var frog = Pond.CreateEntity();
        frog.AddDepth(0);

        system.Execute();
        system.Execute();

        // The first run turns 0 into 1 and queues the frog again, and the second makes it 2. A
        // lost trigger would leave 1.
        Assert.Equal(2, frog.depth.Value);
    }

    [Fact]
    public void A_failing_run_lets_go_of_its_entities_and_is_not_repeated()
    {
        var system = new Reacting(Pond, _ => throw new TimeoutException(), PondMatcher.Swimming.Added());
        var frog = Swimmer();

        Assert.Throws<TimeoutException>(system.Execute);

        // Would throw again if the failed run had left the frog queued.
        system.Execute();
        Assert.Equal([Pond], frog.Owners);
    }

    [Fact]
    public void Features_pass_each_step_depth_first_and_reach_nested_reactive_systems()
    {
        List<string> steps = [];
        var reacting = new Reacting(Pond, _ => steps.Add("reacted"), PondMatcher.Swimming.Added());
        var root = new Feature(new Feature(new Stepping("a", steps), reacting), new Stepping("b", steps));

        root.Initialize();
        Swimmer();
        root.Clear();
        Swimmer();
        root.Execute();
        root.Cleanup();
        root.TearDown();
        // Queued before Deactivate, yet never served: deactivating drops what is waiting as well
        // as ending the collection.
        Swimmer();
        root.Deactivate();
        Swimmer();
        reacting.Execute();

        Assert.Equal(["a up", "b up", "a runs", "reacted", "b runs", "a cleans", "b cleans", "a down", "b down"], steps);
    }

    private sealed class Reacting(PondContext pond, Action<PondEntity> serve, params Trigger<PondEntity>[] triggers)
        : ReactiveSystem<PondEntity>(pond, triggers)
    {
        protected override bool Filter(PondEntity entity) => !entity.isAsleep;

        protected override void Execute(PondEntity entity) => serve(entity);
    }

    private sealed class Stepping(string name, List<string> steps)
        : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
    {
        public void Initialize() => steps.Add($"{name} up");

        public void Execute() => steps.Add($"{name} runs");

        public void Cleanup() => steps.Add($"{name} cleans");

        public void TearDown() => steps.Add($"{name} down");
    }
}
