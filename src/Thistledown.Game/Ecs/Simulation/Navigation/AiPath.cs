namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>The way to one destination, and how far along it the walker has come.</summary>
public sealed class AiPath
{
    public List<Vector3> Points { get; set; } = [];

    public PathInterpolator Interpolator { get; } = new();
}
