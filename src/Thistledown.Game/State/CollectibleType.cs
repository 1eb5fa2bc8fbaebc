/*
 * Tells the kinds of item apart; RestoresHp counts for Food only.
 */
namespace Thistledown.Game.State;

public enum CollectibleType
{
    Resource,
    Food,
    SpecialItem,
}
