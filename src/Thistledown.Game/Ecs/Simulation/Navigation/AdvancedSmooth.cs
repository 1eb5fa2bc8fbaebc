using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

public interface IPathModifier
{
    /// <summary>Modifiers with a lower order are applied first.</summary>
    int Order { get; }

    void Apply(AiPath path);
}

/// <summary>
/// Rounds a path off with level arcs. The walker still passes through every corner, heading halfway between the way it came and
/// the way it goes on, so a turn swings wide of whatever the corner leads round.
/// </summary>
public sealed partial class AdvancedSmooth : IPathModifier
{
    private readonly List<Turn> _candidates = [];
    private List<Vector3> _spare = [];

    public int Order => 40;

    public float TurningRadius { get; init; } = 1f;

    public TurnConstructor TurnConstruct1 { get; } = new MaxTurn();

    public TurnConstructor TurnConstruct2 { get; } = new ConstantTurn();

    public void Apply(AiPath path)
    {
        var (corners, smooth) = (path.Points, _spare);
        DropRepeats(corners);
        if (corners.Count < 3)
            return;

        smooth.Clear();
        smooth.Add(corners[0]);
        for (var i = 1; i < corners.Count; i++)
        {
            var leg = new Leg(corners[i - 1], HeadingAt(corners, i - 1), corners[i], HeadingAt(corners, i), TurningRadius);
            if (BestTurn(leg) is { } turn)
                turn.Constructor.Emit(leg, turn.Id, smooth);
            smooth.Add(corners[i]);
        }

        // The two lists change places, so that a path made anew in every frame costs no memory.
        (path.Points, _spare) = (smooth, corners);
    }

    // A corner on top of its neighbour has no direction to turn from. The two ends always stay.
    private static void DropRepeats(List<Vector3> corners)
    {
        for (var i = corners.Count - 2; i > 0; i--)
        {
            if (corners[i] == corners[i - 1] || corners[i] == corners[i + 1])
                corners.RemoveAt(i);
        }
    }

    private static Vector2 HeadingAt(List<Vector3> corners, int i) => i == 0 || i == corners.Count - 1
        ? Vector2.Zero
        : ((corners[i] - corners[i - 1]).XZ.Normalized + (corners[i + 1] - corners[i]).XZ.Normalized).Normalized;

    private Turn? BestTurn(Leg leg)
    {
        _candidates.Clear();
        TurnConstruct1.Propose(leg, _candidates);
        TurnConstruct2.Propose(leg, _candidates);

        Turn? best = null;
        foreach (var turn in _candidates)
        {
            if (best is null || turn.Score < best.Value.Score)
                best = turn;
        }

        return best;
    }

    /// <summary>The way from one corner to the next. At the ends of the path the heading is zero: any will do.</summary>
    public readonly record struct Leg(Vector3 From, Vector2 FromHeading, Vector3 To, Vector2 ToHeading, float TurningRadius);

    /// <summary>One way to walk a leg. The id tells its constructor which.</summary>
    public readonly record struct Turn(float Length, int Id, TurnConstructor Constructor)
    {
        public float Score => Length * Constructor.FactorBias + Constructor.ConstantBias;
    }
}
