/*
 * Gathers the feature installers of the project in one list. Each is created here and handed to
 * Install in turn, from SignalBusInstaller down to DebugWindowInstaller, so what a feature
 * registers stays in its own class and this list settles which features are included and in what
 * order.
 */
using Thistledown.Engine.Injection;
using Thistledown.Game.Debugging.Window;
using Thistledown.Game.Ui.Features.ChestInfo;
using Thistledown.Game.Ui.Features.Feedback;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.News;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Features.RateUs;
using Thistledown.Game.Ui.Features.Safe;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Features.YardTrash;

namespace Thistledown.Game.Composition;

public sealed partial class ProjectInstaller
{
    /// <summary>
    /// Private, so it takes effect only when ProjectInstaller itself calls it. A new feature's
    /// installer has to be added here or installed elsewhere for its bindings to exist.
    /// </summary>
    private void InstallFeatures()
    {
        Install(new SignalBusInstaller());
        Install(new CreatePlayerFeatureInstaller());
        // Brings in Contexts and the transient types that EcsGameController.Entries lists.
        Install(new EcsInstaller());
        Install(new InputSignalsInstaller());
        Install(new OrdersInstaller());
        Install(new NoFundsDialogInstaller());
        Install(new ErrorDialogInstaller());
        Install(new ReceiveItemsInstaller());
        Install(new ChestsInstaller());
        Install(new GiftWindowInstaller());
        Install(new OpenChestInstaller());
        Install(new SafeWindowInstaller());
        Install(new GameUiInstaller());
        Install(new PlaceModeUiInstaller());
        Install(new ChestInfoDialogInstaller());
        Install(new FeedbackDialogInstaller());
        Install(new IapInstaller());
        Install(new NewsInstaller());
        Install(new ServicesInstaller());
        Install(new CreateFamilyMemberInstaller());
        Install(new WikiInstaller());
        Install(new DecorationUiInstaller());
        Install(new CircleTransitionUIInstaller());
        Install(new RateUsDialogInstaller());
        Install(new TutorialUiInstaller());
        Install(new YardTrashWindowInstaller());
        Install(new DebugWindowInstaller());
    }
}
