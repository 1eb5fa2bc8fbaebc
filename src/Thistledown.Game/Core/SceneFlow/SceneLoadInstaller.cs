/*
 * Registers the scene config, the SceneController and the signals of a scene change. The
 * controller subscribes to BeforeSceneLoadStarsSignal and CompleteSceneLoadSignal, and fires the
 * other six as the change proceeds.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Core.SceneFlow;

public sealed class SceneLoadInstaller(SceneConfig config) : Installer
{
    public override void InstallBindings()
    {
        Instance(config);
        Single<SceneController>();

        Declare<SceneChangeStartedSignal>();
        Declare<BeforeSceneLoadStarsSignal>();
        Declare<StartSceneLoadSignal>();
        Declare<LoadingSceneProgressSignal>();
        Declare<SceneLoadedSignal>();
        Declare<AfterSceneLoadedSignal>();
        Declare<CompleteSceneLoadSignal>();
        Declare<SceneLoadCompletedSignal>();
    }
}
