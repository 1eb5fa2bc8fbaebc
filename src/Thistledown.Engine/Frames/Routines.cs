namespace Thistledown.Engine.Frames;

/// <summary>What a routine yields: it resumes in the first later frame by which this much game time has passed.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>Runs iterators a step at a time. Those due in the same frame resume in the order they were started.</summary>
public sealed class RoutineScheduler(Clock clock)
{
    private readonly Roster<Routine> _running = new();

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator(), clock, _running);
        _running.Add(routine);
        Platform.LogConsole.Guard(routine, static started => started.Step());
        return routine;
    }

    public Routine NextFrame(Action action) => Start(Later(Wait.Frame, action));

    public Routine After(float seconds, Action action) => Start(Later(Wait.Seconds(seconds), action));

    internal void Update() => _running.Each(static routine => routine.StepIfDue());

    private static IEnumerable<Wait> Later(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

/// <summary>The handle of a started routine.</summary>
public sealed class Routine
{
    // Frame lengths are single-precision, so sixty sixtieths can fall a hair short of a second.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly Clock _clock;
    private readonly Roster<Routine> _roster;
    private int _lastFrame;
    private double _dueTime;

    internal Routine(IEnumerator<Wait> steps, Clock clock, Roster<Routine> roster) =>
        (_steps, _clock, _roster) = (steps, clock, roster);

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _roster.Remove(this);
    }

    internal void StepIfDue()
    {
        if (_clock.Frame > _lastFrame && _clock.Time + Tolerance >= _dueTime) Step();
    }

    internal void Step()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            if (goesOn) (_lastFrame, _dueTime) = (_clock.Frame, _clock.Time + _steps.Current.Duration);
            else Stop();
        }
    }
}
