/*
 * Registers the tutorial's context and controllers, routes the open and close actions to the
 * context, and declares signals for the bus.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Tutorial;

public sealed class TutorialUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<TutorialUiContext>().AtOnce();
        Single<TutorialUiInputController>();
        // ShowNextStep fires this action as well, so the route also brings the overlay back after
        // a step done in the world.
        Route<OpenTutorialUiAction, TutorialUiContext>(window => window.OnOpenWindow());
        Route<CloseTutorialUiAction, TutorialUiContext>(window => window.OnCloseWindow());
        Single<TutorialController>().WithHooks();

        Declare<TutorialStepSignal>();
        Declare<TutorialSceneCompletedSignal>();
        Declare<TutorialShowBasketSignal>();
        Declare<ShowJoystickSignal>();
        Declare<CircleReachedSignal>();
        Declare<TutorialResourcePickedUpSignal>();
        Declare<ShowPlayerWindowIconSignal>();
        Declare<ShowMapSignal>();
    }
}
