/*
 * Answers each query from the current InputDevices state and stores nothing between calls.
 */
using Thistledown.Engine.Input;

namespace Thistledown.Game.Core.Gestures;

public sealed class EngineTouchService(InputDevices devices) : ITouchService
{
    /// <summary>
    /// Takes the larger count, not the sum, so one touch that also holds the pointer gives 1.
    /// </summary>
    public int TouchCount => Math.Max(devices.Touches.Length, devices.PointerHeld ? 1 : 0);

    public bool TouchOverIU => devices.PointerOverUi || devices.AnyTouchOverUi(TouchPhase.Began);

    public bool TouchStarted => devices.PointerDown || devices.SecondaryDown || devices.AnyTouch(TouchPhase.Began);

    public Vector2 FirstTouchPosition => devices.PointerPosition;

    public bool SingleTouchHolding => devices.PointerHeld;
}
