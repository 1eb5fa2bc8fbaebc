using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Tutorial;

public sealed class TutorialUiInstaller : Installer
{
    public override void InstallBindings()
    {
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
