/*
 * Shoots the debug window and the debug console, both with DebugTools switched on in the settings.
 */
using Thistledown.Game.Core;

namespace Thistledown.Tour.Shots;

internal sealed class DebugShots : IShotList
{
    private static readonly AppSettings WithTools = new() { DebugTools = true };

    public IEnumerable<Shot> Shots =>
    [
        new("debug-window", Saves.WellOff, game => game.ClickThrough("DebugWindow")) { Settings = WithTools },
        new("debug-console", Saves.WellOff, PrintInputLog) { Settings = WithTools },
    ];

    private static void PrintInputLog(Playthrough game)
    {
        // The clicks end with Close, before the console is opened to print the log.
        game.ClickThrough("DebugWindow", "DebugInput", "Close");
        game.ClickThrough("DebugConsole", "Print input log");
    }
}
