/*
 * Creates prefab copies by path through AssetService and calls either callback or onFailed, never
 * both, for each result.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Core.Loaders;

public sealed class KeyedPrefabLoader(AssetService assets) : IRuntimePrefabLoader
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(KeyedPrefabLoader));

    public void GetPrefab(string path, Action<SceneObject> callback, Action? onFailed = null) =>
        assets.Instantiate(path, instance =>
        {
            if (instance is not null)
            {
                callback(instance);
                return;
            }

            Log.Info($"Failed to load template: [{path}]");
            onFailed?.Invoke();
        });

    /// <summary>
    /// AssetService finds what to release from the instance alone, so the path goes unused here.
    /// </summary>
    public void ReleasePrefab(string path, SceneObject instance) => assets.ReleaseInstance(instance);
}
