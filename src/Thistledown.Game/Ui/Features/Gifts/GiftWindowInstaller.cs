/*
 * Registers the gift window's context, its signals and its two controllers, and routes messages
 * between them. The start and end of a load reach both the input controller and the window, while
 * an arriving gift goes to the window alone. A request to double travels the other way, from the
 * window to the gifts controller, which carries the callbacks to answer with.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Gifts;

public sealed class GiftWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<GiftWindowContext>().AtOnce();
        Declare<GiftAvailableSignal>();
        Declare<GiftDataLoadStarted>();
        Declare<DoubleGiftRewardSignal>();

        Single<GiftsController>().WithHooks();
        Single<GiftsInputController>().AtOnce();
        // This action shows nothing by itself; the window opens when a load starts.
        Route<OpenGiftWindowAction, GiftWindowContext>(_ => GiftWindowContext.OnOpenWindow());
        Route<CloseGiftWindowAction, GiftWindowContext>(window => window.OnCloseWindow());
        Route<GiftDataLoadStarted, GiftsInputController>((input, signal) => input.OnGiftDataLoadStarted(signal));
        Route<GiftDataLoadStarted, GiftWindowContext>((window, signal) => window.OnDataLoadStarted(signal));
        Route<GiftAvailableSignal, GiftWindowContext>((window, signal) => window.OnGiftAvailable(signal));
        Route<DoubleGiftRewardSignal, GiftsController>((gifts, signal) => gifts.OnDoubleReward(signal));
    }
}
