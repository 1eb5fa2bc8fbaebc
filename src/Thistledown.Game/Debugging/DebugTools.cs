using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Debugging.ConsoleWindow;
using Thistledown.Game.Debugging.Window;

namespace Thistledown.Game.Debugging;

/// <summary>Puts the debug window and the console on screen when the settings ask for them. Otherwise neither exists.</summary>
public sealed class DebugTools : Script
{
    private bool _areWanted;

    [Inject]
    public void Construct(AppSettings settings) => _areWanted = settings.DebugTools;

    protected override void OnStart()
    {
        if (_areWanted) Owner.With(new DebugWindowButtonHolder(), new DebugWindowConextHolder(), new DebugConsoleHolder());
    }
}
