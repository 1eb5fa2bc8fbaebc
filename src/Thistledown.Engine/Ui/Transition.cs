namespace Thistledown.Engine.Ui;

/// <summary>A value that travels between 0 and 1 at a steady pace and may turn back on the way.</summary>
public sealed class Transition(float seconds)
{
    public float Value { get; set; }

    /// <summary>Moves towards 1 (or 0) and tells whether it is there.</summary>
    public bool Advance(bool towardsOne, float deltaTime)
    {
        var step = seconds > 0 ? deltaTime / seconds : 1;
        Value = Math.Clamp(Value + (towardsOne ? step : -step), 0, 1);
        return Value == (towardsOne ? 1 : 0);
    }
}
