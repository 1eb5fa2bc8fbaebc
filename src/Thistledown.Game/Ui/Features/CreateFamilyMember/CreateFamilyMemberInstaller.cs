using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

public sealed class CreateFamilyMemberInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<CreateFamilyMemberSignal>();
        Declare<FamilyMemberCreatedSignal>();
    }
}
