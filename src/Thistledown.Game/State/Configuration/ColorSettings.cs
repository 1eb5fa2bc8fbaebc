using Thistledown.Engine.Graphics;

namespace Thistledown.Game.State.Configuration;

/// <summary>The colour of each rarity.</summary>
public sealed record ColorSettings(
    Color CommonColor,
    Color RareColor,
    Color EpicColor,
    Color LegendaryColor,
    Color ExclusiveColor)
{
    /// <summary>Things that have no rarity, such as coins, take the common colour.</summary>
    public Color GetcolorForRarity(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Rare => RareColor,
        ItemRarity.Epic => EpicColor,
        ItemRarity.Legendary => LegendaryColor,
        ItemRarity.Exclusive => ExclusiveColor,
        _ => CommonColor,
    };
}
