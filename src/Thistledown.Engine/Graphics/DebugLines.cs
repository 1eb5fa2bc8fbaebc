using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>
/// Lines in the world that show a developer what the game is thinking. They last for the frame they are drawn in.
/// </summary>
public sealed class DebugLines
{
    private const int CircleSides = 32;

    private readonly List<DebugLine> _lines = [];

    /// <summary>While this is off, drawing costs nothing and leaves nothing.</summary>
    public bool IsEnabled { get; set; }

    public IReadOnlyList<DebugLine> Lines => _lines;

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        if (IsEnabled) _lines.Add(new DebugLine(from, to, color));
    }

    /// <summary>A level circle.</summary>
    public void Circle(Vector3 centre, float radius, Color color)
    {
        if (!IsEnabled) return;
        for (var side = 0; side < CircleSides; side++) Line(Corner(side), Corner(side + 1), color);

        Vector3 Corner(int side) => centre + Quaternion.Euler(0f, 360f * side / CircleSides, 0f) * Vector3.Forward * radius;
    }

    internal void BeginFrame() => _lines.Clear();
}
