using Thistledown.Engine.Injection;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Composition;

/// <summary>Binds one piece of tunable data as it is. Its subclasses are all that the game asks of its content.</summary>
public abstract class SettingsInstaller<T>(T settings, string? id = null) : Installer where T : class
{
    public override void InstallBindings() => Instance(settings, id);
}

public sealed class GameStateScriptableInstaller(GameData game, ChestsData chests) : SettingsInstaller<GameData>(game)
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Instance(chests);
    }
}

public sealed class LocationDataInstaller(LocationData locations) : SettingsInstaller<LocationData>(locations);

public sealed class AnimalSettingsInstaller(AnimalSettings[] animals) : SettingsInstaller<AnimalSettings[]>(animals);

public sealed class IapCatalogInstaller(IapCatalogDto catalog) : SettingsInstaller<IapCatalogDto>(catalog);

public sealed class RaycastSettingsInstaller(RaycastSettings raycasts) : SettingsInstaller<RaycastSettings>(raycasts);

public sealed class SpritesInstaller(GeneralIcons icons) : SettingsInstaller<GeneralIcons>(icons);

public sealed class ColorsInstaller(ColorSettings colors) : SettingsInstaller<ColorSettings>(colors);

/// <summary>For templates that are asked for by an identifier. The locations' pools bring their own.</summary>
public sealed class PrefabSourcesInstaller(string id, PrefabSource[] sources) : SettingsInstaller<PrefabSource[]>(sources, id);
