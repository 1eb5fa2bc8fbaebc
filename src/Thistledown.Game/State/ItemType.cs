namespace Thistledown.Game.State;

/// <summary>What an item id stands for.</summary>
public enum ItemType
{
    Collectable,
    PlayerDecor,
    HomeDecor,
}
