using Thistledown.Engine.Input;

namespace Thistledown.Game.Debugging.Scripts;

internal static class HeldKeys
{
    /// <summary>1 or -1 for whichever of two keys is held, the first winning over the second; 0 for neither.</summary>
    public static float Direction(this InputDevices input, Key first, Key second) =>
        input.IsHeld(first) ? 1 : input.IsHeld(second) ? -1 : 0;
}
