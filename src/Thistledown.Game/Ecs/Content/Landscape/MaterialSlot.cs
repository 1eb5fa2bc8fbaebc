using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Core.Loaders;

namespace Thistledown.Game.Ecs.Content.Landscape;

/// <summary>Holds the one material in use. A load that a later choice or a journey has overtaken is let go unseen.</summary>
public sealed class MaterialSlot(IRuntimeMaterialLoader loader)
{
    private string? _wanted;
    private AssetHandle? _held;

    public void Load(string address, Action<Material> apply)
    {
        _wanted = address;
        loader.GetMaterial(address, (material, handle) =>
        {
            if (_wanted != address)
            {
                loader.ReleaseMaterial(address, handle);
                return;
            }

            Release();
            _held = handle;
            apply(material);
        });
    }

    public void Release()
    {
        if (_held is not null)
            loader.ReleaseMaterial(_held.Address, _held);
        (_wanted, _held) = (null, null);
    }
}
