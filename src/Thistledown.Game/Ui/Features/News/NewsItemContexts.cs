/*
 * Holds bindable state for parts of the news window: a page dot's active flag, and an image whose
 * sprite loads on construction.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsPageDotViewContext : DataContext
{
    public Property<bool> IsActive { get; } = new();
}

public sealed class NewsImageViewContext : DataContext
{
    public NewsImageViewContext(AssetService assets, string address)
    {
        Icon = new LoadedSprite(assets);
        Icon.Load(address);
    }

    public LoadedSprite Icon { get; }
}
