/*
 * Draws the transition as an iris that shrinks to the middle of the screen and opens again. The
 * window view supplies the openness, and PaintIris turns it into a hole with a green rim and a
 * dark surround.
 */
using SkiaSharp;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Framework.Theme;

namespace Thistledown.Game.Ui.Features.CircleTransition;

public sealed class CircleTransitionUIContextHolder()
    : InjectableContextHolder<CircleTransitionUIContext>(UiLayer.CircleTransition)
{
    private const float Seconds = 0.5f;
    private const float RimWidth = 20;

    /// <summary>The iris shuts early, so that the screen is still covered a slow frame later, when the action runs.</summary>
    private const float ShutAt = 0.78f;

    protected override Widget BuildView(CircleTransitionUIContext transition)
    {
        var view = new WindowView(transition, Seconds);
        view.Add(new Drawing((painter, bounds) => PaintIris(painter, bounds, Ease.InOutSine.At(view.Openness / ShutAt))));
        return view;
    }

    private static void PaintIris(Painter painter, SKRect bounds, float shut)
    {
        // For bounds that start at the origin this is the distance from centre to corner, plus the
        // rim, so a fully open iris lies off screen.
        var reach = float.Hypot(bounds.MidX, bounds.MidY) + RimWidth;
        var hole = reach * (1 - shut);
        // From here the rim's inner radius would be zero or less, so the whole area is filled.
        if (hole <= RimWidth)
        {
            painter.RoundRect(bounds, 0, UiColors.Dusk);
            return;
        }

        // One unit of overlap hides the seam between the rings.
        Ring(hole - RimWidth, hole + 1, UiColors.Green);
        Ring(hole, reach, UiColors.Dusk);

        void Ring(float inner, float outer, Color color) =>
            painter.Canvas.DrawCircle(bounds.MidX, bounds.MidY, (inner + outer) / 2, painter.Stroke(color, outer - inner));
    }
}
