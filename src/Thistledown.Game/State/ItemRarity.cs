namespace Thistledown.Game.State;

/// <summary>In rising order. Exclusive items come from level rewards alone.</summary>
public enum ItemRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Exclusive,
}
