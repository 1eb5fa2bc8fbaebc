/*
 * Registers the loading screen's context as a single instance, declares the touch signal and hands
 * progress signals to the context's slot.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Screens.Loading;

public sealed class LoadingSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<LoadingSceneContext>().AtOnce();
        Declare<ShowTouchToContinueSignal>();
        Route<LoadingSceneProgressSignal, LoadingSceneContext>(
            (loading, signal) => loading.OnSceneLoadProgressChangedSlot(signal));
    }
}
