using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

public sealed class LanguageDropdownContext : DropdownContext<LanguageDropdownItemContext>;

public sealed class LanguageDropdownItemContext : DropdownItemContext
{
    public LanguageDropdownItemContext(string spriteKey, string label, string id, AssetService assets)
    {
        (Label, Id) = (label, id);
        assets.Load<Sprite>(spriteKey, flag => Sprite.Value = flag.Asset);
    }

    /// <summary>The flag, once it has loaded.</summary>
    public Property<Sprite?> Sprite { get; } = new();

    /// <summary>The language's name in that language.</summary>
    public string Label { get; }

    public string Id { get; }
}
