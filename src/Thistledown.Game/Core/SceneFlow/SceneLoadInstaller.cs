using Thistledown.Engine.Injection;

namespace Thistledown.Game.Core.SceneFlow;

public sealed class SceneLoadInstaller : Installer
{
    public override void InstallBindings()
    {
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
