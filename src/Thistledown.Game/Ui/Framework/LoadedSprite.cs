using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Framework;

/// <summary>A bound sprite that comes by address. It is empty until its load succeeds, and holds one load at a time.</summary>
public sealed class LoadedSprite(AssetService assets) : IBindable<Sprite?>
{
    private readonly Property<Sprite?> _sprite = new();
    private AssetHandle? _load;

    public event Action? Changed
    {
        add => _sprite.Changed += value;
        remove => _sprite.Changed -= value;
    }

    public Sprite? Value => _sprite.Value;

    public void Load(string address)
    {
        if (_load is { IsReleased: false } && _load.Address == address) return;

        Release();
        _load = assets.Load<Sprite>(address, load => _sprite.Value = load.Asset);
    }

    public void Release()
    {
        _load?.Release();
        _sprite.Value = null;
    }
}
