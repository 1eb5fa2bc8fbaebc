using System.Runtime.CompilerServices;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests;

internal static class AssemblyInfo
{
    // Tests run side by side; each hears only the log of its own flow.
    [ModuleInitializer]
    internal static void HearEachTestAlone() => LogConsole.ListenPerFlow();
}
