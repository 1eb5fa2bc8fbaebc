using Thistledown.Engine.Assets;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Utilities;

namespace Thistledown.Game.Core.Loaders;

/// <summary>
/// An alternative to <see cref="KeyedPrefabLoader"/>: it keeps a template for as long as a copy of it lives, and makes
/// further copies at once.
/// </summary>
public sealed class ResourcesPrefabLoader(ListPool<Action<SceneObject>> callbackLists, AssetService assets, SceneManager scenes)
    : IRuntimePrefabLoader
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ResourcesPrefabLoader));

    private readonly Dictionary<string, Entry> _entries = [];

    public void GetPrefab(string path, Action<SceneObject> callback, Action? onFailed = null)
    {
        if (!_entries.TryGetValue(path, out var entry))
            _entries[path] = entry = new Entry(assets.Load<ObjectTemplate>(path, OnLoaded), callbackLists.GetItem(), []);

        if (entry.Handle.Asset is { } template)
        {
            callback(Copy(template, entry));
            return;
        }

        entry.Waiting.Add(callback);
        entry.Failed += onFailed;
    }

    public void ReleasePrefab(string path, SceneObject instance)
    {
        if (!_entries.TryGetValue(path, out var entry))
        {
            Log.Err($"No resource with path [{path}] found");
            return;
        }

        instance.Destroy();
        if (entry.Instances.Remove(instance) && entry.Instances.Count == 0)
        {
            _entries.Remove(path);
            entry.Handle.Release();
        }
    }

    private void OnLoaded(AssetHandle<ObjectTemplate> handle)
    {
        var entry = _entries[handle.Address];
        if (handle.Asset is { } template)
        {
            // Every copy exists before the first is handed over, so one given straight back cannot unload the template.
            foreach (var (callback, copy) in entry.Waiting.ConvertAll(callback => (callback, Copy(template, entry))))
                callback(copy);
        }
        else
        {
            _entries.Remove(handle.Address);
            Log.Info($"Failed to load template: [{handle.Address}]");
            entry.Failed?.Invoke();
        }

        callbackLists.ReturnItem(entry.Waiting);
    }

    private SceneObject Copy(ObjectTemplate template, Entry entry)
    {
        var copy = scenes.Instantiate(template);
        entry.Instances.Add(copy);
        return copy;
    }

    /// <summary><paramref name="Waiting"/> is on loan from the pool, until the load ends.</summary>
    private sealed record Entry(
        AssetHandle<ObjectTemplate> Handle,
        List<Action<SceneObject>> Waiting,
        List<SceneObject> Instances)
    {
        public Action? Failed { get; set; }
    }
}
