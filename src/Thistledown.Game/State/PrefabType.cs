namespace Thistledown.Game.State;

/// <summary>The kinds of actor that the entity factories make.</summary>
public enum PrefabType
{
    Player,
    PlayerCamera,
    Vantle,
    Cat,
    Mushroom,
    Rabbit,
    Crab,
    Gull,
}
