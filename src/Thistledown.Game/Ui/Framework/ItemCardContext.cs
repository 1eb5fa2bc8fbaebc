using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Framework;

/// <summary>What the card of a wearable and that of a decoration have in common.</summary>
public abstract class ItemCardContext(ItemRarity rarity, string iconAddress, ColorSettings colors, AssetService assets)
    : DataContext
{
    public LoadedSprite Icon { get; } = new(assets);
    public ItemRarity ItemRarity => rarity;
    public Color RarityColor { get; } = colors.GetcolorForRarity(rarity);
    public string RarityLocalizeKey { get; } = rarity.ToString();
    public Color RarityLabelColor { get; } = Color.White;
    public Property<bool> IsNew { get; } = new();

    /// <summary>For when its shelf is opened: painting the whole catalogue's icons would hold up the start of the game.</summary>
    public void LoadIcon() => Icon.Load(iconAddress);
}
