namespace Thistledown.Game.Core.Gestures;

public static class GesturePace
{
    /// <summary>
    /// The frame that the cameras' speeds are tuned for. A drag or a pinch is a distance already, so scaling it by the real
    /// frame would make the same gesture go farther on a slow machine.
    /// </summary>
    public const float FrameSeconds = 1f / 60;
}
