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
    float Attack,
    float FleePathReccalculationInterval = 0,
    float ChasePathRecalculationInterval = 0);

/// <summary>An animal of the catalogue.</summary>
/// <param name="PrefabId">The name of its kind, one of <see cref="PrefabType"/>.</param>
public sealed record AnimalData(string Id, string PrefabId);
