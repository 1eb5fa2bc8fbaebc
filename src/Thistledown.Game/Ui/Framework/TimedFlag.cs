using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;

namespace Thistledown.Game.Ui.Framework;

/// <summary>A bound flag for a passing notice: it lowers itself some seconds after it was last raised.</summary>
public sealed class TimedFlag(RoutineScheduler routines, float seconds) : IBindable<bool>
{
    private readonly Property<bool> _isRaised = new();
    private Routine? _lowering;

    public event Action? Changed
    {
        add => _isRaised.Changed += value;
        remove => _isRaised.Changed -= value;
    }

    public bool Value => _isRaised.Value;

    public void Raise()
    {
        _lowering?.Stop();
        _isRaised.Value = true;
        _lowering = routines.After(seconds, Lower);
    }

    public void Lower()
    {
        _lowering?.Stop();
        _isRaised.Value = false;
    }
}
