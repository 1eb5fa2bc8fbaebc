/*
 * Loads materials by path through AssetService, with a separate load for every request and no
 * sharing between callers.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Core.Loaders;

public sealed class KeyedMaterialLoader(AssetService assets) : IRuntimeMaterialLoader
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(KeyedMaterialLoader));

    public void GetMaterial(string path, Action<Material, AssetHandle> callback, Action? onFailed = null) =>
        assets.Load<Material>(path, handle =>
        {
            if (handle.Asset is { } material)
            {
                callback(material, handle);
                return;
            }

            Log.Err($"Failed to load material: [{path}]");
            onFailed?.Invoke();
        });

    /// <summary>
    /// The path is not needed: each GetMaterial call gave its caller a handle, and that handle
    /// alone ends the load.
    /// </summary>
    public void ReleaseMaterial(string path, AssetHandle handle) => handle.Release();
}
