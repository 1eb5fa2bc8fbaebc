using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.YardTrash;

public sealed class YardTrashWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<TrashRewardSignal>();

        Single<YardTrashController>().WithHooks();
    }
}
