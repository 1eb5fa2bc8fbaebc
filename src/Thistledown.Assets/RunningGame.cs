using Thistledown.Assets.Configuration;
using Thistledown.Assets.Scenes;
using Thistledown.Engine;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Localisation;
using Thistledown.Engine.Platform;
using Thistledown.Game.Composition;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Logging;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.Ui.Framework.Theme;
using Thistledown.Game.Ui.Screens.Loading;

namespace Thistledown.Assets;

/// <summary>The game joined to its content and started: the one way in, with a window or without.</summary>
public sealed class RunningGame : IDisposable
{
    private const string PreferencesFileName = "preferences.json";

    private readonly DataFolder _folder;
    private readonly GameLog _log;

    private RunningGame(DataFolder folder, HostServices host)
    {
        var content = host.SharesContent ? ContentCatalog.Shared : ContentCatalog.Create();
        Engine = new EngineHost(content) { WaitsForLoads = host.WaitsForLoads, CollectsAfterLoads = host.CollectsAfterLoads };
        _folder = folder;
        _log = new GameLog(_folder, host.Time);
    }

    /// <summary>The host feeds it input, runs its frames and draws it.</summary>
    public EngineHost Engine { get; }

    /// <summary>
    /// Takes the folder where the run keeps its saves and its log: the one that the settings name, or else the host's. A host
    /// takes it before it shows anything, so that a copy that may not run never opens a window.
    /// </summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder TakeDataFolder(AppSettings settings, HostServices host) =>
        new(string.IsNullOrWhiteSpace(settings.DataFolder) ? host.UserDataFolder : settings.DataFolder);

    /// <inheritdoc cref="Start(DataFolder, AppSettings, HostServices)"/>
    public static RunningGame Start(AppSettings settings, HostServices host) =>
        Start(TakeDataFolder(settings, host), settings, host);

    /// <summary>
    /// Reads the saves and puts up the loading screen. The first location loads as frames are run. The game keeps the folder
    /// from then on, and lets it go when it ends, or when it cannot start.
    /// </summary>
    /// <exception cref="StartupException">A file in the data folder cannot be used.</exception>
    public static RunningGame Start(DataFolder folder, AppSettings settings, HostServices host)
    {
        // The configuration is read beside the rest of the composing, which needs it only once the host's services are bound.
        var configuration = Task.Run(ConfigurationFiles.LoadAll);
        RunningGame game;
        try
        {
            game = new RunningGame(folder, host);
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        try
        {
            game.Compose(settings, host, configuration);
            return game;
        }
        catch (Exception fault)
        {
            LogConsole.Exception(fault);
            game.Dispose();
            throw;
        }
    }

    /// <summary>Ends the run in order: scenes are closed and unsaved changes written before the data folder is let go.</summary>
    public void Dispose()
    {
        using (_folder)
        using (_log)
            Engine.Dispose();
    }

    private void Compose(AppSettings settings, HostServices host, Task<BuiltInConfiguration> configuration)
    {
        // The scenes take longer to build than the game; a guess not taken is let go when the first place is chosen.
        if (host.BuildsUsualStartAhead)
        {
            foreach (var scene in GameScenes.UsualStart)
                Engine.Scenes.Prepare(scene);
        }

        var container = Engine.Container.Install(
            new HostInstaller(settings, host, _folder, _log),
            new ConfigurationInstaller(configuration),
            new ProjectInstaller(),
            new SceneLoadInstaller(GameScenes.Config),
            new LoadingSceneInstaller());

        TranslationFiles.LoadInto(container.Resolve<Localiser>());
        FontFiles.LoadInto(Engine.Ui.Fonts);
        Styles.Dress(Engine.Ui);
        container.Build();
        Engine.Scenes.LoadNow(GameScenes.Loading);
        container.Initialize();
    }

    private sealed class HostInstaller(AppSettings settings, HostServices host, DataFolder folder, GameLog log) : Installer
    {
        public override void InstallBindings()
        {
            Instance(settings);
            Instance(folder);
            Instance(log);
            Instance(host.Time);
            Instance(host.Random);
            Instance(host.Language);
            Instance(new HeapUse(host.CollectsAfterLoads));
            Instance(new LinkOpener(host.Links));
            Instance(new Preferences(folder.PathOf(PreferencesFileName), host.Time));
        }
    }
}
