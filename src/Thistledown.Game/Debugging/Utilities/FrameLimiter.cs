using System.Diagnostics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Takes over from the display's pacing and burns a fixed time in every frame, as a slow computer would.</summary>
public sealed class FrameLimiter(int desiredFPS = 60) : Script
{
    protected override void OnStart() => (Host.Screen.TargetFrameRate, Host.Screen.WaitsForDisplay) = (0, false);

    protected override void OnLateUpdate()
    {
        if (desiredFPS <= 0) return;

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 1.0 / desiredFPS)
            Thread.SpinWait(1);
    }
}
