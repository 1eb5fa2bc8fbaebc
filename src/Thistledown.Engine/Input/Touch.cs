namespace Thistledown.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, in pixels from the bottom left.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The mouse buttons the engine tells apart.</summary>
public enum MouseButton { Primary, Secondary }
