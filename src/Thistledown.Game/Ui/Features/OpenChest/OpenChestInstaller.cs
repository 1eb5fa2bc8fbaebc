/*
 * Binds the chest context at once, declares its two signals and routes them to it; the opening
 * signal is passed along for its rarity.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.OpenChest;

public sealed class OpenChestInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<OpenChestContext>().AtOnce();
        Declare<OpenOpenChestSignal>();
        Declare<CloseOpenChestSignal>();
        Route<OpenOpenChestSignal, OpenChestContext>((window, signal) => window.OnOpenWindow(signal));
        Route<CloseOpenChestSignal, OpenChestContext>(window => window.OnCloseWindow());
    }
}
