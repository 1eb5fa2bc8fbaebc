namespace Thistledown.Game.State;

/// <summary>The slots in which a hedgehog wears things.</summary>
public enum PlayerDecorType
{
    Skins,
    Hats,
    Face,
    Clothes,
}
