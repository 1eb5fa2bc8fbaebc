/*
 * Binds the embedded server as the HTTP message handler, along with the services that resolve
 * addresses and send requests.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Services.Servers;

public sealed class ServersInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<HttpMessageHandler, EmbeddedServer>();
        Single<WebService>().WithHooks();
        Single<ServerAddresses>();
        Single<TimeServer>();
        Single<PostOffice>().AtOnce();
    }
}
