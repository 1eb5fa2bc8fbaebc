namespace Thistledown.Game.State;

/// <summary>Saves name their rooms after these.</summary>
public enum HomeRegionType
{
    Outside,
    LivingRoom,
}
