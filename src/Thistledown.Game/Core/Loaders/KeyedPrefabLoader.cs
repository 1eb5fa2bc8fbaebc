using Thistledown.Engine.Assets;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Core.Loaders;

public sealed class KeyedPrefabLoader(AssetService assets) : IRuntimePrefabLoader
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(KeyedPrefabLoader));

    public void GetPrefab(string path, Action<SceneObject> callback) =>
        assets.Instantiate(path, instance =>
        {
            if (instance is not null)
                callback(instance);
            else
                Log.Info($"Failed to load template: [{path}]");
        });

    public void ReleasePrefab(string path, SceneObject instance) => assets.ReleaseInstance(instance);
}
