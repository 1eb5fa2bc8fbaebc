/*
 * Shows a window onto content that may be longer than the view along one axis. Every movement goes
 * through the Scrolled setter, which clamps the place and shifts the content the opposite way.
 * Press and drag move it directly, while OnUpdate turns the drag into speed, runs a timed glide,
 * or lets the speed die away after release. Layout measures the content without a limit on that
 * axis, and the difference in length gives Range.
 */
using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>A clipped view of longer content, moved by wheel or drag, with inertia. What was dragged is not clicked.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 140;
    private const float WheelSeconds = 0.18f;
    private const float Friction = 4;
    private const float RestingSpeed = 8;
    private const float ThumbThickness = 8;
    private const float ThumbInset = 12;

    private readonly int _axis;
    private float _velocity;
    private float _dragged;
    private (float From, float To, float Seconds, float Elapsed)? _glide;

    public ScrollView(Axis axis, Widget content) : base(content) => (_axis, Content, Clips, Focusable) = ((int)axis, content, true, false);

    public Widget Content { get; }
    public Axis Axis => (Axis)_axis;
    public Color ThumbColor { get; set; }

    /// <summary>How far the content has moved, from 0 to <see cref="Range"/>.</summary>
    public float Scrolled
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, Range);
            Content.Offset = Along(-field);
        }
    }

    /// <summary>
    /// Content 1000 long with 20 of padding in a view of 400 gives 620; content that fits gives 0.
    /// </summary>
    public float Range => Math.Max(0, (Content.Desired + Padding.Total - Size)[_axis]);

    /// <summary>Stops any movement and goes to a place, at once unless given time.</summary>
    public void ScrollTo(float place, float seconds = 0)
    {
        (_velocity, _glide) = (0, null);
        if (seconds > 0) _glide = (Scrolled, Math.Clamp(place, 0, Range), seconds, 0);
        else Scrolled = place;
    }

    protected internal override void OnPress(Vector2 point) => ScrollTo(Scrolled);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        Scrolled -= delta[_axis];
        _dragged -= delta[_axis];
    }

    protected internal override bool OnWheel(float notches)
    {
        // Counts from the running glide's target, so quick notches add up: two of -1 from 0 aim at
        // 140, then 280.
        ScrollTo((_glide?.To ?? Scrolled) - notches * WheelStep, WheelSeconds);
        return Range > 0;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (IsPressed)
        {
            // Averaging halves the old speed each frame, so holding still before release kills the
            // inertia. Dragging 10 in 0.02 s is 500 a second, which lifts 0 to 250.
            if (deltaTime > 0) _velocity = float.Lerp(_velocity, _dragged / deltaTime, 0.5f);
            _dragged = 0;
        }
        else if (_glide is { } glide)
        {
            // The pattern variable is a copy, so the elapsed time lasts only because it is stored
            // back below.
            glide.Elapsed += deltaTime;
            var left = 1 - Math.Min(1, glide.Elapsed / glide.Seconds);
            // Squaring slows the end: at half time 0.25 is left, so three quarters are done.
            Scrolled = float.Lerp(glide.To, glide.From, left * left);
            _glide = left > 0 ? glide : null;
        }
        else if (Math.Abs(_velocity) > RestingSpeed)
        {
            Scrolled += _velocity * deltaTime;
            _velocity *= MathF.Exp(-Friction * deltaTime);
        }
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var endless = available;
        endless[_axis] = float.PositiveInfinity;
        return Vector2.Min(Content.Measure(endless), available);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        size[_axis] = Content.Desired[_axis];
        Content.Arrange(corner, size);
        // Pulls the content back when Range has shrunk.
        Scrolled = Math.Min(Scrolled, Range);
    }

    protected override void PaintChildren(Painter painter)
    {
        base.PaintChildren(painter);
        // Also keeps the division by Range below from meeting zero.
        if (Range <= 0) return;
        var track = Size[_axis] - 2 * ThumbInset;
        // A view of 400 with a Range of 600 has a track of 376 and a thumb of 150.4, never under
        // 48.
        var length = Math.Max(track * Size[_axis] / (Size[_axis] + Range), 4 * ThumbInset);
        var (corner, size) = (Size - new Vector2(ThumbThickness * 1.5f), new Vector2(ThumbThickness));
        (corner[_axis], size[_axis]) = (ThumbInset + (track - length) * Scrolled / Range, length);
        painter.RoundRect(SKRect.Create(corner.X, corner.Y, size.X, size.Y), ThumbThickness, ThumbColor);
    }

    private Vector2 Along(float length) => Axis == Axis.Horizontal ? new(length, 0) : new(0, length);
}
