/*
 * Registers the player form's context and declares the signals that request the form and report
 * its result.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

public sealed class CreatePlayerFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<CreatePlayerFormContext>();
        Declare<PlayerCreatedSignal>();
        Declare<CreatePlayerSignal>();
    }
}
