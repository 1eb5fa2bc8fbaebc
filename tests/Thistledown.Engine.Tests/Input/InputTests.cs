/*
 * Checks how queued device events are spread over frames and how actions are gated by category.
 * Tests queue events first, then Frames calls BeginFrame and takes one reading per frame. Pointer
 * turns the state into text, so that a whole sequence can be compared at once.
 */
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Tests.Input;

public sealed class InputTests
{
    private readonly InputDevices _input = new();

    [Fact]
    public void Clicks_shorter_than_a_frame_arrive_one_edge_at_a_time_where_they_happened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            _input.Queue.MoveMouse(new(x, 0));
            _input.Queue.PressMouse();
            _input.Queue.ReleaseMouse();
        }

        // Each frame takes events only as far as one button edge: the move to 20 waits until the
        // release at 10 has been seen.
        Assert.Equal(["down held 10", "up 10", "down held 20", "up 20", "20"], Frames(5, Pointer));
    }

    [Fact]
    public void Only_the_first_finger_is_the_pointer_and_a_cancelled_one_never_goes_up()
    {
        _input.Queue.Touch(1, TouchPhase.Began, new(10, 0));
        _input.Queue.Touch(2, TouchPhase.Began, new(50, 0));
        _input.Queue.Touch(2, TouchPhase.Ended, new(60, 0));
        _input.Queue.Touch(1, TouchPhase.Moved, new(15, 0));
        Assert.Equal(
            ["down held 10: Began Began", "held 15: Moved Ended", "held 15: Stationary"],
            Frames(3, () => $"{Pointer()}: {string.Join(' ', _input.Touches.ToArray().Select(touch => touch.Phase))}"));

        _input.Queue.Touch(1, TouchPhase.Canceled, new(15, 0));
        Assert.Equal(["15"], Frames(1, Pointer));
    }

    [Fact]
    public void A_tapped_key_is_held_for_one_frame()
    {
        _input.Queue.PressKey(Key.W);
        _input.Queue.ReleaseKey(Key.W);

        Assert.Equal([true, false], Frames(2, () => _input.IsHeld(Key.W)));
    }

    [Fact]
    public void An_action_counts_for_one_frame_and_only_while_one_of_its_categories_is_on()
    {
        var actions = new ActionMap();
        actions.Map(category: 1, 7, 8);
        actions.Map(category: 2, 7);
        actions.Raise(7);
        actions.SetAxis(8, 0.5f);
        Assert.Equal((false, 0f), Read());

        actions.SetCategory(2, true);
        // Action 7 was raised while its categories were off and still counts, so the gate applies
        // on reading. Action 8 belongs only to category 1 and stays 0.
        Assert.Equal((true, 0f), Read());

        actions.SetCategory(1, true);
        actions.BeginFrame();
        // A new frame clears the button but keeps the axis.
        Assert.Equal((false, 0.5f), Read());

        (bool, float) Read() => (actions.GetButtonDown(7), actions.GetAxis(8));
    }

    private string Pointer() =>
        $"{(_input.PointerDown ? "down " : "")}{(_input.PointerHeld ? "held " : "")}{(_input.PointerUp ? "up " : "")}"
        + _input.PointerPosition.X;

    /// <summary>
    /// The spread runs the query at once, so the frames have advanced by the time the list is
    /// returned.
    /// </summary>
    private List<T> Frames<T>(int count, Func<T> read) =>
        [.. Enumerable.Range(0, count).Select(_ => { _input.BeginFrame(); return read(); })];
}
