/*
 * Reads the frame times and the frame count straight from the engine's Clock, storing nothing.
 */
using Thistledown.Engine.Frames;

namespace Thistledown.Game.Core.Timing;

public sealed class EngineTimeService(Clock clock) : ITimeService
{
    public float DeltaTime => clock.DeltaTime;

    public float FixedDeltaTime => Clock.FixedDeltaTime;

    public int Tick => clock.Frame;
}
