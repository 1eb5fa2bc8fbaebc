using System.Diagnostics;
using Thistledown.Engine;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>Runs an engine in a window in real time, no faster than the display or the game asks for.</summary>
internal sealed unsafe class FrameLoop(GameWindow window, EngineHost host)
{
    private const int IdleMilliseconds = 200;

    private readonly EventPump _events = new(window, host.Input);
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool? _waitsForDisplay;

    /// <summary>Returns when the window is closed or gone, or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        for (_events.Pump(); !_events.IsClosed && !window.IsGone && !stop.IsCancellationRequested; _events.Pump())
        {
            if (window.IsMinimised)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
                continue;
            }

            RunFrame();
            WaitForNextFrame();
        }
    }

    private void RunFrame()
    {
        if (_waitsForDisplay != host.Screen.WaitsForDisplay) SDL_GL_SetSwapInterval(host.Screen.WaitsForDisplay ? 1 : 0);
        _waitsForDisplay = host.Screen.WaitsForDisplay;

        var now = _watch.Elapsed;
        window.Fit(host);
        host.RunFrame((float)(now - _lastFrame).TotalSeconds);
        window.Show(host);
        _lastFrame = now;
    }

    // A late frame moves the timetable on, so this never sleeps on top of a wait for the display.
    private void WaitForNextFrame()
    {
        if (host.Screen.TargetFrameRate <= 0) return;
        var now = _watch.Elapsed;
        _nextFrame += TimeSpan.FromSeconds(1.0 / host.Screen.TargetFrameRate);
        if (_nextFrame > now) SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        else _nextFrame = now;
    }
}
