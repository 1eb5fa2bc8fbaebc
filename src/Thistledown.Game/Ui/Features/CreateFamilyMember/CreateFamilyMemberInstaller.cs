/*
 * Registers the naming form's context, declares its request and its result, and routes opening and
 * closing. The request signal is passed on because it says whether a mate or a child is named.
 */
namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

public sealed class CreateFamilyMemberInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<CreateFamilyMemberContext>();
        Declare<CreateFamilyMemberSignal>();
        Declare<FamilyMemberCreatedSignal>();

        RouteInput<CreateFamilyMemberInputController, CreateFamilyMemberSignal, CloseCreateFamilyMemberAction>();
        Route<CreateFamilyMemberSignal, CreateFamilyMemberContext>((window, signal) => window.OnOpenWindow(signal));
        Route<CloseCreateFamilyMemberAction, CreateFamilyMemberContext>(window => window.OnCloseWindow());
    }
}
