/*
 * Gives widgets their movement. The extension methods register a function through Animated that
 * works out a property afresh from the seconds passed, so no error builds up from frame to frame.
 * Two motions that write the same property, such as BouncingIn and Pulsing with Scale, compete on
 * one widget, while Bobbing and Shaking keep to different axes of Offset. Showcase sets a picture
 * before Rays in a Well, and PaintRays draws the rays.
 */
using SkiaSharp;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

// Each motion starts afresh whenever its widget is shown.
public static partial class Widgets
{
    private const int RayCount = 12;
    private const float RayDegreesPerSecond = 14;

    /// <summary>
    /// A wedge with its tip at the origin, 1 long and 0.28 wide at the far end, to be scaled by the
    /// radius when painted.
    /// </summary>
    private static readonly SKPath Ray = SKPath.ParseSvgPathData("M0 0L-.14 -1H.14Z");

    /// <summary>Turning rays to put behind a reward. They take no room.</summary>
    public static Widget Rays(float size, Color? color = null) => Rays(size, () => color ?? UiColors.Gold);

    /// <summary>
    /// Takes a function because the colour is asked for again at each painting, so it may change
    /// while the rays turn.
    /// </summary>
    public static Widget Rays(float size, Func<Color> color) =>
        new Drawing((painter, bounds) => PaintRays(painter, bounds, color())).Sized(size).Floating().At(Anchor.Center)
            .Animated((rays, seconds) => rays.Rotation = seconds * RayDegreesPerSecond);

    /// <summary>A hollow in which a picture floats before turning rays.</summary>
    public static Panel Showcase(Widget picture)
    {
        var outline = new SKRoundRect();
        void ClipToWell(Painter painter, SKRect bounds)
        {
            outline.SetRect(bounds, Styles.Well.Radius, Styles.Well.Radius);
            painter.Canvas.ClipRoundRect(outline, antialias: true);
        }

        return Well(new Drawing(ClipToWell, Rays(880), picture.Bobbing(6))).Padded(0);
    }

    /// <summary>Springs up from nothing, as a reward does.</summary>
    public static T BouncingIn<T>(this T widget, float delay = 0) where T : Widget =>
        widget.Animated((w, seconds) => w.Scale = Ease.OutBack.At((seconds - delay) / 0.35f));

    /// <summary>
    /// Opacity is half at 0.1 seconds and stays at 1 from PopSeconds on.
    /// </summary>
    public static T FadingIn<T>(this T widget) where T : Widget =>
        widget.Animated((w, seconds) => w.Opacity = Math.Min(1, seconds / PopSeconds));

    /// <summary>
    /// With the default amount the scale swings between 0.94 and 1.06, once in about 1.26 seconds
    /// (2π / 5).
    /// </summary>
    public static T Pulsing<T>(this T widget, float amount = 0.06f) where T : Widget =>
        widget.Animated((w, seconds) => w.Scale = 1 + amount * MathF.Sin(seconds * 5));

    public static T Bobbing<T>(this T widget, float height = 10) where T : Widget =>
        widget.Animated((w, seconds) => w.Offset = w.Offset with { Y = height * MathF.Sin(seconds * 3) });

    /// <summary>Swings to and fro about its middle.</summary>
    public static T Rocking<T>(this T widget, float degrees, float speed, float lean = 0) where T : Widget =>
        widget.Animated((w, seconds) => w.Rotation = lean + degrees * MathF.Sin(seconds * speed));

    /// <summary>Shakes its head once, as a complaint does.</summary>
    public static T Shaking<T>(this T widget) where T : Widget =>
        widget.Animated((w, seconds) =>
            w.Offset = w.Offset with { X = 14 * MathF.Sin(seconds * 40) * Math.Max(0, 1 - seconds * 3) });

    private static void PaintRays(Painter painter, SKRect bounds, Color color)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(bounds.MidX, bounds.MidY);
        // Makes the radius one unit, so the circle and Ray fit any size: at a width of 880 one
        // unit is 440.
        canvas.Scale(bounds.Width / 2);
        canvas.DrawCircle(0, 0, 1, painter.Glow(color.WithAlpha(0.55f), color.WithAlpha(0)));
        var light = painter.Glow(color, color.WithAlpha(0));
        // The turns add up, 12 steps of 30 degrees making the full circle; Restore then undoes
        // them with the shift and scale.
        for (var ray = 0; ray < RayCount; ray++)
        {
            canvas.DrawPath(Ray, light);
            canvas.RotateDegrees(360f / RayCount);
        }
        canvas.Restore();
    }
}
