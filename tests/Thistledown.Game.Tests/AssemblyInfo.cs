using System.Runtime.CompilerServices;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Tests;

internal static class AssemblyInfo
{
    // Tests run side by side, each game on its own flow; a test hears only the log of its own games.
    [ModuleInitializer]
    internal static void HearEachTestAlone() => LogConsole.ListenPerFlow();
}
