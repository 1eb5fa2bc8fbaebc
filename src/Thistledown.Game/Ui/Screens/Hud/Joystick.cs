/*
 * Turns a drag or held keys into one lean and passes it on to two input axes. Both ways end in
 * Lean, the one place that writes Push and the axes. While the stick is pressed the drag rules;
 * otherwise FollowKeys moves the lean on each update towards the held keys, or back to the middle.
 * On the screen y grows downwards but in Push it grows forwards, so FlipY stands between them both
 * when a drag is read and when the knob is painted.
 */
using SkiaSharp;
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Framework.Theme;

namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>
/// The stick that steers the player: drag its knob, or hold W A S D or the arrows. Like a button's key, those work only
/// while the stick is shown and uncovered.
/// </summary>
public sealed class Joystick : Control
{
    private const float Diameter = 304f;
    private const float KnobRadius = 64f;
    /// <summary>
    /// How far the knob's middle travels, and so the length of drag that makes a full push. At that
    /// point the knob reaches 96 + 64 = 160, which is 8 past the dish's edge at 152.
    /// </summary>
    private const float Reach = 96f;
    private const float ArrowDistance = 116f;
    private const float ArrowSize = 15f;
    private const float ArrowWidth = 11f;

    // Keys lean the stick over a moment, so that a tap makes a small correction.
    private const float KeyPushPerSecond = 9f;

    private static readonly BoxStyle Dish = new(UiColors.Cream.WithAlpha(0.6f), Styles.Round)
    {
        Border = UiColors.Bark, BorderWidth = 5f,
    };

    private static readonly BoxStyle Hollow = new(UiColors.Bark.WithAlpha(0.2f), Styles.Round);
    private static readonly BoxStyle Knob = Styles.Chunky(UiColors.Amber, Styles.Round);
    private static readonly BoxStyle LitKnob = Styles.Chunky(UiColors.Gold, Styles.Round);
    private static readonly Vector2[] Directions = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    public Joystick()
    {
        (Name, Width, Height) = (nameof(Joystick), Diameter, Diameter);
        Updated += FollowKeys;
        // A stick hidden in mid-push would otherwise leave its axes leaning.
        ShownChanged += _ => Lean(Vector2.Zero);
    }

    /// <summary>How far it leans: x to the right and y forwards, each from -1 to 1.</summary>
    public Vector2 Push { get; private set; }

    private Vector2 Middle => Size / 2f;

    /// <summary>
    /// Only the circle takes presses: a corner of the square lies about 215 from the middle, beyond
    /// the radius of 152.
    /// </summary>
    protected override bool Contains(Vector2 localPoint) => Vector2.Distance(localPoint, Middle) <= Diameter / 2f;

    protected override void OnPress(Vector2 point) => OnDrag(point, Vector2.Zero);

    /// <summary>
    /// A point 48 to the right of the middle gives (0.5, 0); one 192 above it would give (0, 2) and
    /// is clamped to (0, 1).
    /// </summary>
    protected override void OnDrag(Vector2 point, Vector2 delta) => Lean(FlipY((point - Middle) / Reach).ClampLength(1f));

    protected override void OnRelease(bool isClick) => Lean(Vector2.Zero);

    protected override void Paint(Painter painter)
    {
        // The dish never changes, and its arrows are lines, which cost many times a picture of them.
        painter.Still(LocalBounds, reach: 0f, Size, static (painter, bounds, _) => PaintDish(painter, bounds));
        // Two keys can push both axes to 1, a length of about 1.41, so the clamp keeps the knob
        // within its reach. A drag is clamped already.
        var knob = Middle + FlipY(Push.ClampLength(1f)) * Reach;
        painter.Box(Around(knob, KnobRadius), IsHovered || Push != Vector2.Zero ? LitKnob : Knob);
        PaintPaw(painter, knob);
    }

    private static Vector2 FlipY(Vector2 vector) => new(vector.X, -vector.Y);

    private static SKRect Around(Vector2 centre, float radius) =>
        new(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);

    private static void PaintPaw(Painter painter, Vector2 centre)
    {
        var ink = painter.Fill(UiColors.Cream);
        painter.Canvas.DrawOval(centre.X, centre.Y + 9f, 20f, 16f, ink);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            painter.Canvas.DrawOval(centre.X + side * 10f, centre.Y - 24f, 8f, 11f, ink);
            painter.Canvas.DrawOval(centre.X + side * 27f, centre.Y - 9f, 7.5f, 10f, ink);
        }
    }

    private static void PaintDish(Painter painter, SKRect bounds)
    {
        var middle = new Vector2(bounds.MidX, bounds.MidY);
        painter.Box(bounds, Dish);
        painter.Box(Around(middle, Reach - ArrowWidth), Hollow);
        foreach (var direction in Directions)
            PaintArrow(painter, middle, FlipY(direction));
    }

    private static void PaintArrow(Painter painter, Vector2 middle, Vector2 direction)
    {
        var tip = middle + direction * (ArrowDistance + ArrowSize / 2f);
        var across = new Vector2(direction.Y, -direction.X);
        var pen = painter.Stroke(UiColors.Bark, ArrowWidth);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            // Each arm runs 15 back and 15 aside from the tip, so the two meet at a right angle.
            var end = tip + (across * side - direction) * ArrowSize;
            painter.Canvas.DrawLine(tip.X, tip.Y, end.X, end.Y, pen);
        }
    }

    private void FollowKeys(float seconds)
    {
        // With no key held, the steps below would pull the knob back to the middle during a drag.
        if (IsPressed)
            return;

        // At 9 per second a full lean takes about 0.11 seconds; a frame of 1/60 second moves it by
        // 0.15. Opposite keys cancel out, since 1 - 1 gives 0.
        var step = KeyPushPerSecond * seconds;
        Lean(new Vector2(
            Scalar.MoveTowards(Push.X, Held(Key.D, Key.Right) - Held(Key.A, Key.Left), step),
            Scalar.MoveTowards(Push.Y, Held(Key.W, Key.Up) - Held(Key.S, Key.Down), step)));
    }

    private float Held(Key letter, Key arrow) => IsKeyHeld(letter) || IsKeyHeld(arrow) ? 1f : 0f;

    private void Lean(Vector2 push)
    {
        // FollowKeys calls this on every update, so a stick at rest writes no axes.
        if (push == Push)
            return;

        Push = push;
        Canvas?.Actions.SetAxis(InputActionId.HorizontalAxis, push.X);
        Canvas?.Actions.SetAxis(InputActionId.VerticalAxis, push.Y);
    }
}
