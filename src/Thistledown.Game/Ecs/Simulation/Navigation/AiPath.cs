namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>The way to one destination, and how far along it the walker has come.</summary>
public sealed class AiPath
{
    // Less than a shuffle on the spot.
    private const float Progress = 0.05f;

    private float _nearest;
    private float _stalled;

    public List<Vector3> Points { get; set; } = [];

    public PathInterpolator Interpolator { get; } = new();

    /// <summary>How far to the right of the path the walker keeps, to pass someone; negative to the left.</summary>
    public float Aside { get; set; }

    /// <summary>Where the walker is, from where it would be on the path, seen from above.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Sets off along <see cref="Points"/> from their beginning.</summary>
    public void Start()
    {
        Interpolator.SetPath(Points);
        (_nearest, _stalled, Aside, Shift) = (float.PositiveInfinity, 0f, 0f, Vector2.Zero);
    }

    /// <summary>Told at every step how far the walk has left, says whether it has come no nearer for longer than that.</summary>
    public bool HasStalled(float left, float seconds, float patience)
    {
        if (left < _nearest - Progress)
            (_nearest, _stalled) = (left, 0f);
        else
            _stalled += seconds;
        return _stalled > patience;
    }
}
