namespace Thistledown.Game.Core.Randomness;

public interface IRandomService
{
    /// <summary>A number between the two ends, both included.</summary>
    float Range(float from, float to);

    /// <summary>A whole number below the upper end; <paramref name="from"/> when the range is empty.</summary>
    int Range(int from, int toExclusive);

    Vector3 InsideUnitSphere();

    Vector2 InsideUnitCircle();
}
