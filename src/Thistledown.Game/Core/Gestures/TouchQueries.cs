using Thistledown.Engine.Input;

namespace Thistledown.Game.Core.Gestures;

internal static class TouchQueries
{
    public static bool AnyTouch(this InputDevices devices, TouchPhase phase)
    {
        foreach (var touch in devices.Touches)
        {
            if (touch.Phase == phase)
                return true;
        }

        return false;
    }

    /// <summary>Whether a touch, in the given phase or in any, lies on the interface.</summary>
    public static bool AnyTouchOverUi(this InputDevices devices, TouchPhase? phase = null)
    {
        foreach (var touch in devices.Touches)
        {
            if ((phase is null || touch.Phase == phase) && devices.IsOverUi(touch.Position))
                return true;
        }

        return false;
    }
}
