/*
 * Supplies the rows of a language dropdown, each pairing a label and an id with a flag sprite that
 * the row starts loading as it is constructed.
 */
using Thistledown.Engine.Assets;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

public sealed class LanguageDropdownContext : DropdownContext<LanguageDropdownItemContext>;

public sealed class LanguageDropdownItemContext : DropdownItemContext
{
    public LanguageDropdownItemContext(string spriteKey, string label, string id, AssetService assets)
    {
        (Label, Id, Sprite) = (label, id, new(assets));
        // Has to follow the assignment above, which creates the sprite holder.
        Sprite.Load(spriteKey);
    }

    /// <summary>The flag, once it has loaded.</summary>
    public LoadedSprite Sprite { get; }

    /// <summary>The language's name in that language.</summary>
    public string Label { get; }

    public string Id { get; }
}
