using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Core.Loaders;

public interface IRuntimeMaterialLoader
{
    /// <summary>Calls back in a later frame with the material and the handle of its load, or with the failure.</summary>
    void GetMaterial(string path, Action<Material, AssetHandle> callback, Action? onFailed = null);

    void ReleaseMaterial(string path, AssetHandle handle);
}
