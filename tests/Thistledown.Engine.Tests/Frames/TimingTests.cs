/*
 * Checks how routines, the clock and tweens advance as a test world is run frame by frame. Each
 * test starts its work on the host's services, calls Run with a frame count and perhaps a frame
 * length, then compares what was recorded. Steps tags each entry with the frame number, so "a2"
 * means that routine a got there in frame 2.
 */
using Thistledown.Engine.Frames;

namespace Thistledown.Engine.Tests.Frames;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _seen = [];

    private RoutineScheduler Routines => _world.Host.Routines;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Routines_begin_at_once_and_resume_in_the_order_started()
    {
        Routines.Start(Steps("a", Wait.Seconds(0.05f), Wait.Frame));
        Routines.Start(Steps("b", Wait.Frame, Wait.Frame));
        var stopped = Routines.Start(Steps("c", Wait.Frame, Wait.Frame));
        _world.Run();
        stopped.Stop();
        _world.Run(5);

        // Routine a sits out frame 1 because of its 0.05 seconds, yet comes before b in frame 2,
        // since the order of starting decides and not the order of waiting. There is no c2, as c
        // was stopped after frame 1.
        Assert.Equal(["a0", "b0", "c0", "b1", "c1", "a2", "b2", "a3"], _seen);
    }

    [Fact]
    public void A_routine_started_during_a_frame_waits_for_the_next_and_a_failure_hurts_no_other()
    {
        var failing = Routines.NextFrame(() => throw new InvalidOperationException("oops"));
        Routines.NextFrame(() => Routines.Start(Steps("inner", Wait.Frame)));
        _world.Run(3);

        // Frame 1 starts the routine, which runs to its first wait at once; resuming it in that
        // same frame would give inner1 twice.
        Assert.Equal(["inner1", "inner2"], _seen);
        Assert.False(failing.IsRunning);
        Assert.Equal("oops", Assert.Single(_world.Log).Exception!.Message);
    }

    [Fact]
    public void A_stalled_frame_counts_as_a_tenth_of_a_second()
    {
        _world.Run(seconds: 30);

        Assert.Equal(0.1, _world.Host.Clock.Time, 1e-6);
    }

    [Fact]
    public void A_sequence_carries_spare_time_over_ends_exactly_and_stays_put_when_killed()
    {
        var (value, killedAt) = (0f, 0f);
        _world.Host.Tweens.Sequence().Wait(0.15f).Then(() => _seen.Add("waited"))
            .Animate(0.2f, t => value = t, Ease.Linear).Then(() => _seen.Add("done"));
        var killed = _world.Host.Tweens.To(0, 10, 1, x => killedAt = x, Ease.Linear).Then(() => _seen.Add("never"));

        _world.Run(2, 0.1f);
        killed.Kill();
        // After 0.2 seconds the wait of 0.15 has left 0.05 for the animation, a quarter of its
        // 0.2. Without the carry-over it would still be at 0.
        Assert.Equal(0.25, value, 1e-4);

        _world.Run(20, 0.1f);
        Assert.Equal(1f, value);
        Assert.Equal(2, killedAt, 1e-4);
        Assert.Equal(["waited", "done"], _seen);
    }

    [Fact]
    public void An_animation_turns_back_from_where_it_is_and_rewinds_without_finishing()
    {
        var (value, finishes) = (-1f, 0);
        var animation = new TweenAnimation(_world.Host.Tweens, 1, t => value = t, Ease.Linear);
        animation.Finished += () => finishes++;

        animation.Restart();
        _world.Run(6, 0.1f);
        animation.PlayBackwards();
        _world.Run(2, 0.1f);
        Assert.Equal(0.4, value, 1e-4);

        _world.Run(10, 0.1f);
        animation.Restart();
        _world.Run(3, 0.1f);
        animation.Rewind();
        _world.Run(20, 0.1f);
        // The one finish comes from playing backwards to the start; the rewind from 0.3 adds none.
        Assert.Equal((0f, 1), (value, finishes));
    }

    /// <summary>
    /// An iterator's body runs only when enumerated, so the first entry shows when the scheduler
    /// first advances it, not when Steps is called.
    /// </summary>
    private IEnumerable<Wait> Steps(string name, params Wait[] waits)
    {
        _seen.Add(name + _world.Host.Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _seen.Add(name + _world.Host.Clock.Frame);
        }
    }
}
