using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Assets;

/// <summary>Loads assets by address, off the main thread. Loads finish in order, and never in the frame of the request.</summary>
public sealed class AssetService
{
    private readonly EngineHost _host;
    private readonly Queue<AssetHandle> _loading = new();
    private readonly HashSet<AssetHandle> _held = [];
    private readonly Dictionary<SceneObject, AssetHandle> _instances = [];

    internal AssetService(EngineHost host, AssetCatalog catalog) => (_host, Catalog) = (host, catalog);

    public AssetCatalog Catalog { get; }

    /// <summary>Every load that has not been released.</summary>
    public IReadOnlyCollection<AssetHandle> Held => _held;

    public bool IsLoading => _loading.Count > 0;

    /// <summary>Starts a load; <paramref name="done"/> is called on the main thread whether it succeeds or fails.</summary>
    public AssetHandle<T> Load<T>(string address, Action<AssetHandle<T>> done) where T : class =>
        Begin(address, () => Catalog.Find<T>(address), done);

    /// <summary>
    /// Builds a copy of a template as a root of the active scene; <paramref name="done"/> gets null on failure.
    /// </summary>
    public void Instantiate(string address, Action<SceneObject?> done) =>
        Begin(address, () => Catalog.Find<ObjectTemplate>(address)?.Build(), handle =>
        {
            if (handle.Asset is { } instance)
            {
                _instances.Add(instance, handle);
                _host.Scenes.Active!.Add(instance);
            }

            done(handle.Asset);
        });

    /// <summary>Destroys a copy made by <see cref="Instantiate"/> and releases its load.</summary>
    public void ReleaseInstance(SceneObject instance)
    {
        if (_instances.Remove(instance, out var handle)) handle.Release();
        instance.Destroy();
    }

    /// <summary>Releases the loads of copies that went down with their scene.</summary>
    public void UnloadUnused()
    {
        foreach (var instance in _instances.Keys.Where(instance => instance.IsDestroyed).ToList()) ReleaseInstance(instance);
    }

    internal void Forget(AssetHandle handle) => _held.Remove(handle);

    internal void FinishLoads()
    {
        while (_loading.TryPeek(out var next) && next.RequestFrame < _host.Clock.Frame && _host.HasFinished(next.Work))
        {
            _loading.Dequeue();
            if (!next.IsReleased) LogConsole.Guard(next, static handle => handle.Finish());
        }
    }

    private AssetHandle<T> Begin<T>(string address, Func<T?> make, Action<AssetHandle<T>> done) where T : class
    {
        var handle = new AssetHandle<T>(this, address, make, done) { RequestFrame = _host.Clock.Frame };
        _held.Add(handle);
        _loading.Enqueue(handle);
        return handle;
    }
}
