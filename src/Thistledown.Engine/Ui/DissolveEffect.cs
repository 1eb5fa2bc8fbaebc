/*
 * Erases the painted children with a grid of circles that grow as a timed progress runs from 0 to
 * 1. Play starts the run, OnUpdate advances it to its end, and PaintChildren reads it to paint the
 * children whole, with holes, or not at all.
 */
using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>Eats its content away in growing specks.</summary>
public sealed class DissolveEffect(float seconds, Widget content) : Widget(content)
{
    private const float SpeckSpacing = 16;

    /// <summary>The share of the effect's time in which one speck grows to its full size.</summary>
    private const float SpeckTime = 0.3f;

    private static readonly SKPaint Eraser = new() { BlendMode = SKBlendMode.Clear, IsAntialias = true };

    private readonly Transition _progress = new(seconds);
    private bool _isPlaying;

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float EffectFactor => _progress.Value;

    public void Play() => (_progress.Value, _isPlaying) = (0, true);

    public void Restore() => (_progress.Value, _isPlaying) = (0, false);

    /// <summary>
    /// Once specks open, what lies behind shows through, so it can no longer count as covered.
    /// </summary>
    internal override bool Hides(SKRect canvasArea) => EffectFactor <= 0 && base.Hides(canvasArea);

    protected override void OnUpdate(float deltaTime)
    {
        if (_isPlaying) _isPlaying = !_progress.Advance(towardsOne: true, deltaTime);
    }

    protected override void PaintChildren(Painter painter)
    {
        if (EffectFactor >= 1) return;
        if (EffectFactor > 0) painter.BeginFade(LocalBounds, 1);
        base.PaintChildren(painter);
        if (EffectFactor <= 0) return;

        for (var y = 0f; y < Size.Y + SpeckSpacing; y += SpeckSpacing)
            for (var x = 0f; x < Size.X + SpeckSpacing; x += SpeckSpacing)
            {
                // The start depends only on position, so a speck keeps its turn between frames,
                // and stays below 0.7 so that all finish by 1. At progress 0.5, one starting at
                // 0.35 has growth 0.5 and radius 8.
                var startsAt = Math.Abs(MathF.Sin(x * 12.9f + y * 78.2f) * 437.5f % 1) * (1 - SpeckTime);
                var growth = Math.Min(1, (EffectFactor - startsAt) / SpeckTime);
                if (growth > 0) painter.Canvas.DrawCircle(x, y, growth * SpeckSpacing, Eraser);
            }
    }
}
