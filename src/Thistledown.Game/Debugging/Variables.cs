namespace Thistledown.Game.Debugging;

/// <summary>The feel of the place-mode camera, tunable from the debug console.</summary>
public sealed class Variables(DebugConsole console)
{
    public ConsoleVariable PinchSpeed { get; } = console.AddVariable("Pinch speed", 10);

    public ConsoleVariable PinchLerpSpeed { get; } = console.AddVariable("Pinch lerp speed", 25);
}
