namespace Thistledown.Game.Core.Timing;

public interface ITimeService
{
    /// <summary>The length of the last frame, in seconds.</summary>
    float DeltaTime { get; }

    float FixedDeltaTime { get; }

    /// <summary>The number of frames since the start.</summary>
    int Tick { get; }
}
