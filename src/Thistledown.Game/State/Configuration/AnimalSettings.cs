namespace Thistledown.Game.State.Configuration;

/// <summary>How one kind of animal moves and fights.</summary>
/// <param name="RunSpeed">Its speed while it flees or chases.</param>
/// <param name="RotationSpeed">How fast it turns while it wanders.</param>
/// <param name="Attack">The damage of one attack.</param>
public sealed record AnimalSettings(
    PrefabType AnimalPrefab,
    float WalkSpeed,
    float RunSpeed,
    float MinWalkDistance,
    float MaxWalkDistance,
    float MinIdleTime,
    float MaxIdleTime,
    float RotationSpeed,
    float FleeLerpLookAtSpeed,
    float ChaseLerpLookAtSpeed,
    float AttackDistance,
    float Attack);
