/*
 * Loads and unloads through one shared routine, SceneRoutine, which is handed the operation to
 * start for each name. Each direction remembers its last Routine, so a second call in the same
 * direction is refused while the first still runs.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Core.SceneFlow;

/// <summary>Loads or unloads a list of scene files one after the other, reporting the progress of the whole list.</summary>
public sealed class SceneLoadService(SceneManager scenes, RoutineScheduler routines)
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SceneLoadService));

    /// <summary>
    /// Kept apart from the unload, so that the onCompleted of an unload can start a load from
    /// inside the unload's own routine.
    /// </summary>
    private Routine? _load;
    private Routine? _unload;

    public bool IsLoading => _load is { IsRunning: true };

    public bool IsUnloading => _unload is { IsRunning: true };

    public void LoadScenes(IReadOnlyList<string> names, Action<float> onProgress, Action onCompleted, string activeScene)
    {
        // A refused call is logged and dropped: neither of its callbacks runs.
        if (IsLoading)
            Log.Err("Scene load is in progress");
        else
            _load = routines.Start(SceneRoutine(names, scenes.Load, onProgress, onCompleted, activeScene));
    }

    public void UnloadScenes(IReadOnlyList<string> names, Action<float> onProgress, Action onCompleted)
    {
        if (IsUnloading)
            Log.Err("Scene unloading is in progress");
        else
            _unload = routines.Start(SceneRoutine(names, scenes.Unload, onProgress, onCompleted, activeScene: null));
    }

    private IEnumerable<Wait> SceneRoutine(
        IReadOnlyList<string> names,
        Func<string, SceneOperation> start,
        Action<float> onProgress,
        Action onCompleted,
        string? activeScene)
    {
        for (var i = 0; i < names.Count; i++)
        {
            var operation = start(names[i]);
            while (!operation.IsDone)
            {
                // Finished files count as whole ones: with 4 names, the third (i = 2) at half its
                // progress reports (2 + 0.5) / 4 = 0.625.
                onProgress((i + operation.Progress) / names.Count);
                yield return Wait.Frame;
            }
        }

        // Waits for the whole list, since a scene has to be loaded before it can become active.
        // Unloading passes null and skips this; a failure throws before onCompleted.
        if (activeScene is not null && !scenes.SetActive(activeScene))
            throw new InvalidOperationException($"Failed to set active scene [{activeScene}]");

        // The loop stops reporting once an operation is done, and an empty list never enters it,
        // so the end is reported here.
        onProgress(1);
        onCompleted();
    }
}
