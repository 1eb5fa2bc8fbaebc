namespace Thistledown.Game.Ecs.Simulation.Animals;

/// <summary>The triggers that every animal's animator answers to. Only the chasers need the last.</summary>
public static class AnimalTriggers
{
    public const string Idle = "StartIdle";
    public const string Walk = "StartWalk";
    public const string Run = "StartRun";
    public const string Attack = "StartAttack";
}
