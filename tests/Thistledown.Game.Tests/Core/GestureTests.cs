/*
 * Plays mouse and touch input into an engine without a real screen and checks which gestures
 * TouchController reports. Listen writes each event as a word into _heard, and the tests compare
 * the joined words, so order and count matter as much as kind. Input is only queued until Step
 * runs a frame and then ticks the controller. The mouse starts at (100, 100), from where the drags
 * are measured.
 */
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Gestures;

namespace Thistledown.Game.Tests.Core;

public sealed class GestureTests : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private readonly EngineHost _engine = new(new AssetCatalog());
    private readonly List<string> _heard = [];
    private readonly TouchController _gestures;

    public GestureTests()
    {
        (_engine.Screen.Size, _engine.Screen.Dpi) = (new Vector2(1000, 500), 200);
        _gestures = new TouchController(_engine.Input, _engine.Screen, _engine.Clock);
        Listen(_gestures);
        Input.MoveMouse(new Vector2(100, 100));
    }

    private InputQueue Input => _engine.Input.Queue;

    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// At 0.02 s a frame the presses last 0, 0.2, 0.4 and 1.2 s. The third is too long for a tap
    /// and too short for a long tap, so it gives neither.
    /// </summary>
    [Theory]
    [InlineData(0, "down tap up")]
    [InlineData(10, "down tap up")]
    [InlineData(20, "down up")]
    [InlineData(60, "down long up")]
    public void A_still_press_is_told_by_its_length(int frames, string expected)
    {
        Input.PressMouse();
        Step(frames);
        Input.ReleaseMouse();
        Step(2);

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void The_tap_after_a_double_tap_starts_afresh()
    {
        // The clicks are 0.08 s apart, close enough to pair. The second completes a double tap and
        // uses up the first, so the third counts as a new single tap.
        for (var click = 0; click < 3; click++)
        {
            Input.PressMouse();
            Input.ReleaseMouse();
            Step(4);
        }

        Assert.Equal("down tap up down double up down tap up", Heard);
    }

    [Fact]
    public void A_drag_starts_past_a_hundredth_of_the_screen_with_all_the_way_so_far()
    {
        Input.PressMouse();
        // The first point is 9 pixels away, under the 10 that start a drag. The second is (20, 10)
        // from the press, reported whole as 2 and 2 percent of the 1000 by 500 screen. The third
        // steps back 10 pixels, giving -1.
        foreach (var point in new Vector2[] { new(109, 100), new(120, 110), new(110, 110) })
        {
            Step();
            Input.MoveMouse(point);
        }

        Step();
        Input.ReleaseMouse();
        Step();

        Assert.Equal("down drag(2,2) drag(-1,0) up", Heard);
    }

    [Fact]
    public void Two_fingers_pinch_and_neither_drags_nor_taps()
    {
        Input.Touch(1, TouchPhase.Began, new Vector2(100, 100));
        Input.Touch(2, TouchPhase.Began, new Vector2(300, 100));
        Step();
        // The gap grows from 200 to 300 pixels, half an inch at 200 dpi, reported as -50 because
        // closedBy is negative when fingers part. The centre stays at 200, where the pinch began,
        // though the fingers now average 250.
        Input.Touch(2, TouchPhase.Moved, new Vector2(400, 100));
        Step();
        Assert.Equal(2, new EngineTouchService(_engine.Input).TouchCount);
        Input.Touch(2, TouchPhase.Ended, new Vector2(400, 100));
        Step();
        // The finger left over travels far enough for a drag, but after a pinch it must not start
        // one.
        Input.Touch(1, TouchPhase.Moved, new Vector2(200, 200));
        Step();
        Input.Touch(1, TouchPhase.Ended, new Vector2(200, 200));
        Step();

        Assert.Equal("down pinch(200,0) pinch(200,-50) pinch(200,0) up up", Heard);
    }

    [Fact]
    public void The_mouse_is_one_finger_and_its_wheel_two_moving_apart()
    {
        var touch = new EngineTouchService(_engine.Input);
        Input.TurnWheel(1);
        Step();
        // The wheel gives a pinch at the mouse position without counting as a finger, so
        // TouchCount stays 0 until the button goes down.
        Assert.Equal(("pinch(100,-36)", 0), (Heard, touch.TouchCount));

        Input.PressMouse();
        Step();
        Assert.Equal((1, true), (touch.TouchCount, touch.TouchStarted));
    }

    [Fact]
    public void A_touch_that_starts_on_the_interface_never_reaches_the_world()
    {
        var window = new Widget { BlocksPointer = true };
        _engine.Ui.Add(window);
        Input.TurnWheel(1);
        Input.PressMouse();
        Step();

        // Hiding the window in mid-press shows that the place where a touch starts decides its
        // fate: the 300 pixel move would otherwise be a drag. The plain down and up are still
        // reported, while the wheel turn gives no pinch.
        window.Visible = false;
        Input.MoveMouse(new Vector2(400, 400));
        Step(40);
        Input.ReleaseMouse();
        Step();
        Assert.Equal("down up", Heard);

        Input.PressMouse();
        Input.ReleaseMouse();
        Step(2);
        Assert.Equal("down up down tap up", Heard);
    }

    private void Listen(TouchController gestures)
    {
        gestures.OnTouchDown += () => _heard.Add("down");
        gestures.OnTouchUp += () => _heard.Add("up");
        gestures.OnTap += () => _heard.Add("tap");
        gestures.OnDoubleTap += () => _heard.Add("double");
        gestures.OnLongTap += () => _heard.Add("long");
        gestures.OnDrag += step => _heard.Add($"drag({step.X:0},{step.Y:0})");
        gestures.OnPinch += (centre, closedBy) => _heard.Add($"pinch({centre.X:0},{closedBy:0})");
    }

    private void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // The engine has to take in the queued input first, or the controller would tick on
            // the state of the frame before.
            _engine.RunFrame(FrameSeconds);
            _gestures.Tick();
        }
    }
}
