/*
 * Turns raw touch, mouse and wheel state into gesture events. Each Tick handles press, pinch, hold
 * and release in that order, so a press and release within one frame still resets the state before
 * it is judged. TouchDown clears the marks of the last gesture, Hold and Pinch set new ones, and
 * TouchUp reads them to decide whether the press was a tap. A press that began on the interface
 * raises no drag, tap or long tap.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;

namespace Thistledown.Game.Core.Gestures;

/// <summary>Recognises gestures, once a frame. The mouse is one finger and its wheel a pinch.</summary>
public sealed class TouchController(InputDevices devices, Screen screen, Clock clock) : ITickable
{
    private const float TapTime = 0.25f;
    private const float LongTapTime = 0.5f;
    private const float DoubleTapTime = 0.1f;
    private const float DragThresholdInScreens = 0.01f;
    private const float Hundredths = 100;
    /// <summary>
    /// A wheel value of 1 is reported as -36, the same sign as two fingers moving apart.
    /// </summary>
    private const float PinchPerNotch = 36;

    private float _holdTime;
    private double? _lastTapTime;
    private Vector3 _startTouchPos;
    private Vector3 _lastPointerPos;
    private Vector2 _pinchCenter;
    private float _prevPinchDist;
    private bool _longTapCompleted;
    private bool _isDrag;
    private bool _isOverUI;
    private bool _multiTouch;
    private bool _wasPinch;

    public event Action? OnTouchDown;
    public event Action? OnTouchHold;
    public event Action? OnTouchUp;
    public event Action? OnTap;
    public event Action? OnDoubleTap;
    public event Action? OnLongTap;

    /// <summary>The movement since the last drag step, in hundredths of the screen's width and height.</summary>
    public event Action<Vector3>? OnDrag;

    /// <summary>Where the pinch began, and how much closer the fingers came in this frame, in hundredths of an inch.</summary>
    public event Action<Vector2, float>? OnPinch;

    public bool DoubleTapEnabled { get; set; } = true;

    /// <summary>The number of real fingers.</summary>
    public int TouchCount => devices.Touches.Length;

    public bool TouchOverUI => TouchCount == 0 ? devices.PointerOverUi : devices.AnyTouchOverUi();

    /// <summary>
    /// A touch in its Began phase does not count as held yet, so TouchDown takes its start from the
    /// pointer position.
    /// </summary>
    public Vector3 CurrentPos => new(IsFirstTouchHeld ? devices.Touches[0].Position : devices.PointerPosition, 0);

    private bool IsFirstTouchHeld => devices.Touches is [{ Phase: TouchPhase.Stationary or TouchPhase.Moved }, ..];

    public void Tick()
    {
        var isOverUiNow = TouchOverUI;
        // With exactly one finger the old value stays. After two fingers become one, the remaining
        // finger therefore neither drags nor taps until the count reaches 0.
        if (TouchCount != 1)
            _multiTouch = TouchCount > 1;

        if (devices.PointerDown || devices.AnyTouch(TouchPhase.Began))
            TouchDown(isOverUiNow);

        if (devices.Touches is [var first, var second])
            Pinch(first, second);
        else if (devices.Wheel != 0 && !isOverUiNow)
            OnPinch?.Invoke(devices.PointerPosition, -devices.Wheel * PinchPerNotch);

        if (IsFirstTouchHeld || devices.PointerHeld)
            Hold(isOverUiNow);

        if (devices.PointerUp || devices.AnyTouch(TouchPhase.Ended))
            TouchUp();
    }

    private void TouchDown(bool isOverUiNow)
    {
        OnTouchDown?.Invoke();
        _longTapCompleted = _wasPinch = _isDrag = false;
        _holdTime = 0;
        _startTouchPos = _lastPointerPos = CurrentPos;
        // Combined with the old value, so a second finger landing off the interface does not
        // cancel the mark of the first; TouchUp clears it.
        _isOverUI |= isOverUiNow;
    }

    private void Pinch(Touch first, Touch second)
    {
        _wasPinch = true;
        var distance = Vector2.Distance(first.Position, second.Position);
        // Measuring afresh when either finger lands makes the first change 0 instead of a jump
        // from the previous pinch.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (_pinchCenter, _prevPinchDist) = ((first.Position + second.Position) / 2, distance);

        // Positive when the fingers close: from 300 to 252 pixels at 96 dpi gives 48 / 96 * 100 =
        // 50.
        var closedBy = (_prevPinchDist - distance) / screen.Dpi * Hundredths;
        _prevPinchDist = distance;
        OnPinch?.Invoke(_pinchCenter, closedBy);
    }

    private void Hold(bool isOverUiNow)
    {
        OnTouchHold?.Invoke();
        if (isOverUiNow || _isOverUI || _multiTouch)
            return;

        // Once set, this stays until the next press, so returning to the start does not turn a
        // drag into a tap. On a screen 1000 pixels wide, a sideways drag needs more than 10
        // pixels.
        _isDrag |= InScreens(CurrentPos - _startTouchPos).Length() > DragThresholdInScreens;
        if (_isDrag)
        {
            var step = CurrentPos - _lastPointerPos;
            _lastPointerPos = CurrentPos;
            OnDrag?.Invoke(InScreens(step) * Hundredths);
        }
        else if (_holdTime < LongTapTime)
        {
            _holdTime += clock.DeltaTime;
        }
        else if (!_longTapCompleted)
        {
            _longTapCompleted = true;
            OnLongTap?.Invoke();
        }
    }

    private void TouchUp()
    {
        // A still press of 0.3 seconds is too long for a tap and too short for a long tap, so it
        // raises only OnTouchUp here.
        if (!_isOverUI && !_multiTouch && !_isDrag && !_wasPinch && _holdTime < TapTime)
            Tap();

        OnTouchUp?.Invoke();
        _isOverUI = false;
    }

    private void Tap()
    {
        var isDouble = DoubleTapEnabled && clock.Time - _lastTapTime <= DoubleTapTime;
        // Forgetting the time after a double tap makes the next tap start a new pair: releases at
        // 1.00, 1.08 and 1.15 seconds give tap, double tap, tap. With no stored time the
        // comparison is false, so the first is single.
        _lastTapTime = isDouble ? null : clock.Time;
        (isDouble ? OnDoubleTap : OnTap)?.Invoke();
    }

    private Vector3 InScreens(Vector3 pixels) => pixels / new Vector3(screen.Size, 1);
}
