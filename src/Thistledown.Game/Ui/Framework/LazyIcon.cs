using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Framework;

/// <summary>An icon that is fetched only once it is wanted: painting a whole catalogue would hold up the start.</summary>
public sealed class LazyIcon(AssetService assets, string address) : IBindable<Sprite?>
{
    private AssetHandle<Sprite>? _handle;

    public event Action? Changed;

    /// <summary>Null until it has loaded, and for good if it cannot be.</summary>
    public Sprite? Value => _handle?.Asset;

    public void Load()
    {
        if (address != "") _handle ??= assets.Load<Sprite>(address, _ => Changed?.Invoke());
    }
}
