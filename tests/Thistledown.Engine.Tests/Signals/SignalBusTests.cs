/*
 * Tests how the signal bus delivers a fire when handlers change the subscriptions, fire again or
 * throw. The constructor declares Knock as a signal that ought to be heard and Echo as an optional
 * one; handlers note their calls in a list whose order is compared.
 */
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;

namespace Thistledown.Engine.Tests.Signals;

public sealed class SignalBusTests
{
    private readonly SignalBus _bus = new();
    private readonly List<string> _seen = [];

    public SignalBusTests()
    {
        _bus.Declare(typeof(Knock));
        _bus.Declare(typeof(Echo), optional: true);
    }

    [Fact]
    public void A_fire_goes_depth_first_skips_the_removed_and_leaves_out_the_added()
    {
        // A named local function, because unsubscribing needs a delegate equal to the one
        // subscribed.
        void Removed() => _seen.Add("removed");
        _bus.Subscribe<Echo>(() => _seen.Add("echo"));
        _bus.Subscribe<Knock>(() =>
        {
            _bus.Unsubscribe<Knock>(Removed);
            _bus.Subscribe<Knock>(() => _seen.Add("added"));
            // The inner fire finishes before the outer one moves on, so "echo" comes before
            // "last".
            _bus.Fire<Echo>();
        });
        _bus.Subscribe<Knock>(Removed);
        _bus.Subscribe<Knock>(() => _seen.Add("last"));

        _bus.Fire<Knock>();

        Assert.Equal(["echo", "last"], _seen);
    }

    [Fact]
    public void A_failing_handler_ends_the_fire_and_reaches_the_firer()
    {
        _bus.Subscribe<Knock>(() => throw new FormatException());
        _bus.Subscribe<Knock>(() => _seen.Add("late"));

        // The exception reaches the firer with its own type, not wrapped in another.
        Assert.Throws<FormatException>(_bus.Fire<Knock>);
        Assert.Empty(_seen);
    }

    [Fact]
    public void An_undeclared_signal_throws_and_an_unheard_one_warns_unless_optional()
    {
        // Needed only to record the log. The optional Echo goes unheard without a warning, so the
        // single entry is Knock's.
        using var world = new TestWorld();
        _bus.Fire<Echo>();
        _bus.Fire<Knock>();

        Assert.Equal("Fired undeclared signal 'Object'!", Assert.Throws<InvalidOperationException>(_bus.Fire<object>).Message);
        Assert.Equal(LogSeverity.Warning, Assert.Single(world.Log).Severity);
        Assert.StartsWith("Fired signal 'Knock' but no subscriptions found!", world.Log[0].Text);
    }

    private sealed class Knock;

    private sealed class Echo;
}
