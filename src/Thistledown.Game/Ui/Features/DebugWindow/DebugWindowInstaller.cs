/*
 * Binds nothing: the override is empty, so installing it adds no bindings.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.DebugWindow;

public sealed class DebugWindowInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
