namespace Thistledown.Game.Core.Gestures;

/// <summary>The plain state of the fingers in this frame. A held mouse button counts as one finger.</summary>
public interface ITouchService
{
    int TouchCount { get; }

    /// <summary>Whether the pointer, or a touch that began in this frame, is on the interface.</summary>
    bool TouchOverIU { get; }

    bool TouchStarted { get; }

    Vector2 FirstTouchPosition { get; }

    bool SingleTouchHolding { get; }
}
