/*
 * Checks what listeners are told when the generated event systems run. Changes to entities are
 * only gathered; a call to Execute, a pass, then delivers them. The constructor registers one
 * recording listener on _frog for its flag and its depth, and each test makes changes, runs passes
 * and compares the record.
 */
using Thistledown.Engine.Entities;

namespace Thistledown.Engine.Tests.Entities;

public sealed class EventTests : PondTest
{
    private readonly PondEventSystems _events;
    private readonly PondEntity _frog;
    private readonly Listener _listener = new();

    public EventTests()
    {
        _events = new PondEventSystems(Contexts);
        _frog = Pond.CreateEntity();
        _frog.AddSwimmingListener(_listener);
        _frog.AddSwimmingRemovedListener(_listener);
        _frog.AddDepthListener(_listener);
        _frog.AddDepthRemovedListener(_listener);
    }

    /// <summary>
    /// In the patterns + sets the flag, - clears it and . runs a pass. "+-." says "rests" although
    /// no pass ever saw the flag set, "+.-+." says "swims" twice because the flag changed in
    /// between, and "-." says nothing as the flag was already clear.
    /// </summary>
    [Theory]
    [InlineData("+.", "swims")]
    [InlineData("+-.", "rests")]
    [InlineData("+.+.", "swims")]
    [InlineData("+.-+.", "swims swims")]
    [InlineData("+-+-+..-.", "swims rests")]
    [InlineData("-.", "")]
    public void A_pass_tells_once_of_the_state_a_changed_flag_is_in(string setsClearsAndPasses, string heard)
    {
        foreach (var step in setsClearsAndPasses)
        {
            if (step == '.')
                _events.Execute();
            else
                _frog.isSwimming = step == '+';
        }

        Assert.Equal(heard, string.Join(' ', _listener.Heard));
    }

    [Fact]
    public void A_replacement_is_told_with_its_latest_value_and_is_no_removal()
    {
        _frog.AddDepth(1);
        _events.Execute();
        _frog.ReplaceDepth(2);
        _frog.ReplaceDepth(3);
        _events.Execute();
        _frog.RemoveDepth();
        _events.Execute();

        // The value 2 was overwritten before a pass could tell it. Replacing does not count as a
        // removal, so "surfaces" comes only from the real one.
        Assert.Equal([1, 3, "surfaces"], _listener.Heard);
    }

    [Fact]
    public void A_listener_that_unregisters_and_recycles_the_component_does_not_disturb_the_delivery()
    {
        var later = new Listener();
        _frog.AddDepthListener(later);
        // Registered twice on purpose: it is called twice in a pass, and one removal takes away
        // just one registration.
        _frog.AddDepthListener(later);
        // Runs in the middle of a delivery. It changes the listener list being served, then
        // replaces the depth and adds one elsewhere, so the old component may return from the pool
        // holding 99.
        _listener.Then = () =>
        {
            _frog.RemoveDepthListener(_listener);
            _frog.RemoveDepthListener(later);
            _frog.ReplaceDepth(2);
            Pond.CreateEntity().AddDepth(99);
        };

        _frog.AddDepth(1);
        _events.Execute();
        _events.Execute();

        Assert.Equal([1], _listener.Heard);
        // The first pass still calls both registrations with the old value 1. The second pass
        // tells the replacement, 2, to the one registration that is left.
        Assert.Equal([1, 1, 2], later.Heard);
    }

    [Fact]
    public void An_entity_destroyed_by_an_earlier_listener_is_told_nothing()
    {
        var doomed = Swimmer();
        var deaf = new Listener();
        doomed.AddDepthListener(deaf);
        doomed.AddDepthRemovedListener(deaf);
        doomed.AddSwimmingListener(deaf);
        // The frog's depth is added first and told first, so the other entity is destroyed while
        // its own changes still wait to be delivered.
        _listener.Then = doomed.Destroy;
        _frog.AddDepth(1);
        doomed.AddDepth(1);

        _events.Execute();

        // Neither the waiting changes nor the removals caused by the destruction are told.
        Assert.Empty(deaf.Heard);
    }

    [Fact]
    public void The_list_goes_with_its_last_listener_unless_asked_to_stay()
    {
        _frog.RemoveDepthListener(_listener);
        _frog.RemoveSwimmingListener(_listener, removeComponentWhenEmpty: false);

        // The swimming list is empty but still there. The depth list is gone, so removing from it
        // again throws.
        Assert.Equal((false, true), (_frog.hasDepthListener, _frog.hasSwimmingListener));
        Assert.Throws<EntityException>(() => _frog.RemoveDepthListener(_listener));
    }

    [Fact]
    public void Any_listeners_hear_of_every_entity_wherever_they_registered()
    {
        _frog.AddAnyCroakListener(_listener);
        Pond.CreateEntity().AddAnyCroakListener(_listener);
        _frog.AddAnyCroakRemovedListener(_listener);
        var toad = Pond.CreateEntity();

        // Assignment runs from right to left, so the frog croaks before the toad.
        toad.isCroak = _frog.isCroak = true;
        _events.Execute();
        toad.isCroak = false;
        _events.Execute();

        // Two registrations each hear two entities, which makes four calls. Only one registration
        // exists for removal, so "quiet" comes once.
        Assert.Equal([_frog, _frog, toad, toad, "quiet"], _listener.Heard);
    }

    [Fact]
    public void A_warm_frame_of_changes_walks_and_events_allocates_nothing()
    {
        var group = Pond.GetGroup(PondMatcher.DepthListener);
        _frog.AddAnyCroakListener(_listener);
        // Recording a depth would box the int and so allocate. The empty list is kept so that the
        // frog stays in the group walked below.
        _frog.RemoveDepthListener(_listener, removeComponentWhenEmpty: false);
        // A first round lets pools and lists grow to their working size before anything is
        // measured.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing merely because no event was delivered.
        Assert.NotEmpty(_listener.Heard);

        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                _listener.Heard.Clear();
                foreach (var frog in group)
                {
                    frog.ReplaceDepth(frame);
                    frog.ReplaceName("Ada");
                    // Flips the flag and gives both the same value, so every frame brings real
                    // changes.
                    frog.isCroak = frog.isSwimming = !frog.isSwimming;
                }

                Pond.isFrozen = !Pond.isFrozen;
                Pond.ReplaceSeason("spring");
                _events.Execute();
            }
        }
    }

    /// <summary>
    /// Records what it hears as text, a value or an entity, and then runs Then, with which a test
    /// acts from inside a delivery.
    /// </summary>
    private sealed class Listener : ISwimmingListener, ISwimmingRemovedListener, IDepthListener, IDepthRemovedListener,
        IAnyCroakListener, IAnyCroakRemovedListener
    {
        public List<object> Heard { get; } = [];

        public Action? Then { get; set; }

        public void OnSwimming(PondEntity entity) => Hear("swims");

        public void OnSwimmingRemoved(PondEntity entity) => Hear("rests");

        public void OnDepth(PondEntity entity, int value) => Hear(value);

        public void OnDepthRemoved(PondEntity entity) => Hear("surfaces");

        public void OnAnyCroak(PondEntity entity) => Hear(entity);

        public void OnAnyCroakRemoved(PondEntity entity) => Hear("quiet");

        private void Hear(object news)
        {
            Heard.Add(news);
            Then?.Invoke();
        }
    }
}
