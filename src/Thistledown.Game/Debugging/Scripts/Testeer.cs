/*
 * Adds its object to the permanent scene at the start, then fires a signal to open the help at
 * each press of space. Construct has to run before OnStart, since it supplies both the bus and the
 * scene's name.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>Opens the help on a trial question with the space key, in whichever location.</summary>
public sealed class Testeer : Script
{
    private SignalBus _bus = null!;
    private string _permanentScene = "";

    [Inject]
    public void Construct(SignalBus bus, SceneConfig scenes)
    {
        _bus = bus;
        // Single throws unless exactly one entry has the permanent scene's name. That entry needs
        // at least one file, and its first is used.
        _permanentScene = scenes.SceneData.Single(scene => scene.SceneName == scenes.PermanentScenes).SceneFiles[0].SceneFileName;
    }

    protected override void OnStart() => Host.Scenes.Find(_permanentScene)?.Add(Owner);

    protected override void OnUpdate()
    {
        if (!Host.Input.WasPressed(Key.Space)) return;

        _bus.Fire(new OpenWikiSignal { Path = "test-question" });
        LogConsole.Write(LogSeverity.Information, "Open wiki fired");
    }
}
