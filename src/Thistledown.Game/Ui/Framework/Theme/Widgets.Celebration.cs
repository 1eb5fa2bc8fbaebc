using SkiaSharp;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

public static partial class Widgets
{
    private const int StarCount = 46;

    private static readonly Color NightTop = Color.Hex(0x241A4A), NightBottom = Color.Hex(0x5B3580);
    private static readonly SKPath Star = SKPath.ParseSvgPathData("M0 -1Q.14 -.14 1 0Q.14 .14 0 1Q-.14 .14 -1 0Q-.14 -.14 0 -1Z");

    /// <summary>Takes the whole screen for a reward: a starry night, lit from the middle.</summary>
    public static WindowView Celebration(BaseWindowContext window, Func<Color> light, Widget content)
    {
        var seconds = 0f;
        var night = new Drawing((painter, bounds) => PaintNight(painter, bounds, light(), seconds), content) { IsOpaque = true };
        var view = new WindowView(window, PopSeconds);
        view.Add(night);
        view.Updated += deltaTime =>
        {
            seconds += deltaTime;
            night.Opacity = Ease.OutQuad.At(view.Openness);
        };
        return view;
    }

    /// <summary>The ribbon at the head of a <see cref="Celebration"/>.</summary>
    public static Widget Banner(Text title) => Ribbon(title).At(Anchor.Top, 136, 56);

    /// <summary>A quiet line at the foot of a <see cref="Celebration"/> that says what a click will do.</summary>
    public static Label Prompt(Text text) => Outlined(text).Lines(1).At(Anchor.Bottom, 48, 48).Pulsing(0.02f);

    private static void PaintNight(Painter painter, SKRect bounds, Color light, float seconds)
    {
        var canvas = painter.Canvas;
        painter.Shade(bounds, 0, NightTop, NightBottom);
        canvas.Save();
        canvas.Translate(bounds.MidX, bounds.MidY);
        canvas.Scale(bounds.Height * 0.72f);
        canvas.DrawCircle(0, 0, 1, painter.Glow(light.WithAlpha(0.55f), light.WithAlpha(0)));
        canvas.Restore();

        for (var star = 1; star <= StarCount; star++)
        {
            // Steps of these two irrational lengths spread the stars evenly without lining them up.
            var (x, y) = (star * 0.7548777f % 1, (star * 0.5698403f + MathF.Sin(star * 7) * 0.06f + 1) % 1);
            var twinkle = 0.5f + 0.5f * MathF.Sin(seconds * (1.5f + star % 3) + star);
            canvas.Save();
            canvas.Translate(x * bounds.Width, y * bounds.Height);
            canvas.Scale((8 + star % 4 * 5) * (0.6f + 0.4f * twinkle));
            canvas.DrawPath(Star, painter.Fill(UiColors.Cream.WithAlpha(0.25f + 0.55f * twinkle)));
            canvas.Restore();
        }
    }
}
