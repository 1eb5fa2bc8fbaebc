/*
 * Shares one material load among all users of a path. GetMaterial counts each user and either
 * calls back at once or queues the request until OnLoaded; ReleaseMaterial lets the handle go with
 * the last user.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Core.Loaders;

/// <summary>
/// An alternative to <see cref="KeyedMaterialLoader"/>: one load per path, counted by its users. A material that is
/// already loaded is handed over at once.
/// </summary>
public sealed class ResourceMaterialLoader(AssetService assets) : IRuntimeMaterialLoader
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ResourceMaterialLoader));

    private readonly Dictionary<string, Entry> _entries = [];

    public void GetMaterial(string path, Action<Material, AssetHandle> callback, Action? onFailed = null)
    {
        if (!_entries.TryGetValue(path, out var entry))
            _entries[path] = entry = new Entry(assets.Load<Material>(path, OnLoaded));

        // Counted before the callback and also while waiting. With three requests queued, the
        // first may release inside its callback and the count only drops to 2, so the material
        // stays for the others.
        entry.RefCounter++;
        if (entry.Handle.Asset is { } material)
            callback(material, entry.Handle);
        else
            entry.Waiting.Enqueue((callback, onFailed));
    }

    public void ReleaseMaterial(string path, AssetHandle handle)
    {
        if (!_entries.TryGetValue(path, out var entry) || --entry.RefCounter > 0)
            return;

        _entries.Remove(path);
        entry.Handle.Release();
    }

    private void OnLoaded(AssetHandle<Material> handle)
    {
        var waiting = _entries[handle.Address].Waiting;
        if (handle.Asset is null)
        {
            // Removed before the failure callbacks run, so a retry from one of them starts a new
            // load instead of joining the failed one.
            _entries.Remove(handle.Address);
            Log.Err($"Failed to load material: [{handle.Address}]");
        }

        while (waiting.TryDequeue(out var next))
        {
            if (handle.Asset is { } material)
                next.Loaded(material, handle);
            else
                next.Failed?.Invoke();
        }
    }

    private sealed class Entry(AssetHandle<Material> handle)
    {
        public AssetHandle<Material> Handle => handle;

        public Queue<(Action<Material, AssetHandle> Loaded, Action? Failed)> Waiting { get; } = new();

        public int RefCounter { get; set; }
    }
}
