using Thistledown.Engine.Frames;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core.SceneFlow;

/// <summary>Changes the scene, in step with the loading screen: it waits for the cover to come up, and to go again.</summary>
public sealed class SceneController
{
    /// <summary>The scene that is always loaded, and active while a change runs.</summary>
    public const string LoadingSceneName = "Loading";

    // Time for the world to clear the location before it stops ticking.
    private const int FramesBeforeLoad = 3;
    private const float UnloadShare = 0.5f;

    private readonly SignalBus _signalBus;
    private readonly SceneConfig _config;
    private readonly SceneManager _scenes;
    private readonly RoutineScheduler _routines;
    private readonly SceneLoadService _loader;
    private readonly Dictionary<string, IReadOnlyList<SceneFile>> _files;
    private readonly LoadingSceneProgressSignal _progress = new();
    private string? _previousScene;
    private string? _currentScene;
    private bool _isLoading;

    public SceneController(SignalBus signalBus, SceneConfig config, SceneManager scenes, RoutineScheduler routines)
    {
        (_signalBus, _config, _scenes, _routines) = (signalBus, config, scenes, routines);
        _loader = new SceneLoadService(scenes, routines);
        _files = config.SceneData.ToDictionary(scene => scene.SceneName, scene => scene.SceneFiles);

        signalBus.Subscribe<BeforeSceneLoadStarsSignal>(OnBeforeSceneLoadStart);
        signalBus.Subscribe<CompleteSceneLoadSignal>(OnCompleteSceneLoad);
    }

    private string CurrentScene => _currentScene ?? throw new InvalidOperationException("No scene change has started");

    private IEnumerable<string> FilesToLoad => _previousScene is null && _config.PermanentScenes != ""
        ? FileNamesOf(_config.PermanentScenes).Concat(FileNamesOf(CurrentScene))
        : FileNamesOf(CurrentScene);

    public void LoadScene(string sceneName, bool useTapToContinue)
    {
        if (_isLoading)
            throw new InvalidOperationException("Loading in progress");
        if (sceneName == _currentScene)
            throw new InvalidOperationException($"Scene {sceneName} already loaded");
        if (!_files.ContainsKey(sceneName))
            throw new InvalidOperationException("Scene name not found in config");

        _isLoading = true;
        (_previousScene, _currentScene) = (_currentScene, sceneName);
        _signalBus.Fire(new SceneChangeStartedSignal { Name = sceneName, TouchToContinue = useTapToContinue });
    }

    private void OnBeforeSceneLoadStart()
    {
        if (!_isLoading)
            throw new InvalidOperationException("Loading must be in progress");

        // At start-up this lets the scenes be built side by side, while the window is still opening; a place that was
        // guessed and not chosen is let go. A later place is built once the last one has gone, so that the two never take
        // up memory together.
        if (_previousScene is null)
        {
            string[] files = [.. FilesToLoad];
            foreach (var file in files)
                _scenes.Prepare(file);
            _scenes.KeepPrepared(files);
        }

        _routines.Start(DelayedLoadRoutine());
    }

    private IEnumerable<Wait> DelayedLoadRoutine()
    {
        for (var frame = 0; frame < FramesBeforeLoad; frame++)
            yield return Wait.Frame;

        _signalBus.Fire<StartSceneLoadSignal>();
        if (!_scenes.SetActive(LoadingSceneName))
            throw new InvalidOperationException("Failed to set Load scene as Active before scene change");

        if (_previousScene is null)
        {
            LoadCurrentScene(progressSoFar: 0);
        }
        else
        {
            _loader.UnloadScenes(
                [.. FileNamesOf(_previousScene).Reverse()],
                progress => OnLoadInProgress(progress * UnloadShare),
                () => LoadCurrentScene(UnloadShare));
        }
    }

    private void LoadCurrentScene(float progressSoFar) =>
        _loader.LoadScenes(
            [.. FilesToLoad],
            progress => OnLoadInProgress(float.Lerp(progressSoFar, 1, progress)),
            OnLoadCompleted,
            _files[CurrentScene].First(file => file.IsMain).SceneFileName);

    private IEnumerable<string> FileNamesOf(string sceneName) => _files[sceneName].Select(file => file.SceneFileName);

    private void OnLoadInProgress(float progress)
    {
        _progress.Value = progress;
        _signalBus.Fire(_progress);
    }

    private void OnLoadCompleted()
    {
        _signalBus.Fire(new SceneLoadedSignal { Name = CurrentScene });
        _signalBus.Fire<AfterSceneLoadedSignal>();
    }

    private void OnCompleteSceneLoad()
    {
        _isLoading = false;
        _signalBus.Fire(new SceneLoadCompletedSignal { Name = CurrentScene });
    }
}
