/*
 * Follows the touches that began over its children and, on each update, reports to the handler how
 * the gap between two of them changed. The ids in _fingers say which touches count, and _gap holds
 * the last distance, or null while there is no pinch. The wheel goes straight to the handler, with
 * no start or end call.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

/// <summary>Reports two fingers that went down on its children, or the wheel over them, as a pinch.</summary>
public sealed class PinchInputModule : Control
{
    private const float PixelsPerNotch = 40f;

    private readonly IPinchHandler _handler;
    private readonly List<long> _fingers = [];
    private float? _gap;

    public PinchInputModule(IPinchHandler handler, params ReadOnlySpan<Widget> children) : base(children)
    {
        _handler = handler;
        Updated += _ => FollowFingers();
        // A finger held down across the change counts again only after a new touch.
        ShownChanged += _ => _fingers.Clear();
    }

    protected override bool OnWheel(float notches)
    {
        _handler.OnPinchZoom(notches * PixelsPerNotch);
        return true;
    }

    private void FollowFingers()
    {
        var (first, last) = (default(Vector2?), Vector2.Zero);
        foreach (var touch in Canvas!.Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Canvas.HitTest(Canvas.FromScreen(touch.Position))?.IsWithin(this) == true)
                _fingers.Add(touch.Id);
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                _fingers.Remove(touch.Id);

            // The first followed touch stays in first while later ones overwrite last, so two
            // fingers give both ends.
            if (_fingers.Contains(touch.Id))
                (first, last) = (first ?? touch.Position, touch.Position);
        }

        // One finger, or three, gives null, which ends a running pinch.
        Report(_fingers.Count == 2 && first is { } one ? Vector2.Distance(one, last) : null);
    }

    private void Report(float? gap)
    {
        if (gap == _gap)
            return;

        // Going from null to 100 only starts a pinch, 100 to 130 zooms by 30, and 130 to null ends
        // it.
        if (_gap is not { } before)
            _handler.OnPinchStart();
        else if (gap is not { } now)
            _handler.OnPinchEnd();
        else
            _handler.OnPinchZoom(now - before);
        _gap = gap;
    }
}
