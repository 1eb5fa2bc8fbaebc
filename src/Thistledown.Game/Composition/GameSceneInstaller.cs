using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Content.Locations;

namespace Thistledown.Game.Composition;

/// <summary>Wires what lives as long as one location's scene.</summary>
public sealed class GameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<InitLocationController>().AtOnce();
        Route<BeforeSceneLoadStarsSignal, InitLocationController>(location => location.OnBeforeSceneLoadStarts());
    }
}
