using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.Chests;

public sealed class ChestsInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenChestSignal>();
        Declare<RewardSignal>();
        Declare<OpenCustomChestSignal>();
    }
}
